namespace Crumbtown.Content.Tables;

/// <summary>Refuses a key that is written twice.</summary>
internal static class UniqueCells
{
    public static void Check(IEnumerable<Cell> cells)
    {
        Dictionary<string, Cell> seen = [];
        foreach (var cell in cells)
        {
            // "07" and "7" are the same id.
            var key = int.TryParse(cell.Text, out var number) ? $"{number}" : cell.Text;
            if (!seen.TryAdd(key, cell))
                throw cell.Fault($"{cell.Text} is already used in {seen[key].Place}");
        }
    }
}
