using System.Reflection;
using Crumbtown.Game.Config;

namespace Crumbtown.Content.Tables;

/// <summary>Gathers the cells that name something else, to be checked once everything has been read.</summary>
internal sealed class References
{
    private readonly List<(Target Target, Cell Cell)> _found = [];

    /// <summary>Notes the cell if its field is a reference. One cell may hold several, joined by commas.</summary>
    public void Note(PropertyInfo field, Cell cell)
    {
        if (field.GetCustomAttribute<RefersAttribute>() is { } refers && cell.Text != refers.None)
            _found.AddRange(cell.Text.Split(',').Select(key => (refers.Target, cell with { Text = key })));
    }

    public void Check(Func<Target, string, bool> exists)
    {
        foreach (var (target, cell) in _found)
        {
            if (!exists(target, cell.Text))
                throw cell.Fault($"there is no {target.ToString().ToLowerInvariant()} \"{cell.Text}\"");
        }
    }
}
