/*
 * Splits a CSV file into rows whose cells are looked up by column name and carry their place for
 * error messages. ReadAll checks the header first and then the width of each row, so every row it
 * returns has one cell for each column.
 */
using nietras.SeparatedValues;

namespace Crumbtown.Content.Tables;

/// <summary>One row of a CSV file. Rows are numbered as a spreadsheet shows them: the header is row 1.</summary>
internal sealed class CsvRow(string file, int number, string[] columns, string[] cells)
{
    /// <summary>
    /// The column must be one of the header's; for another, IndexOf gives -1 and the array access
    /// throws.
    /// </summary>
    public Cell this[string column] => new(cells[Array.IndexOf(columns, column)], PlaceOf(file, number, column));

    /// <summary>Reads a file of the content folder, whose header must be exactly <paramref name="columns"/>.</summary>
    public static List<CsvRow> ReadAll(string contentFolder, string file, string[] columns)
    {
        var lines = Split(ContentFile.Read(contentFolder, file));
        if (lines is not [var header, ..] || !header.SequenceEqual(columns))
            throw new ContentException($"{file}, row 1: the header must be {string.Join(',', columns)}");

        List<CsvRow> rows = [];
        // Index runs before the blank rows are dropped, so they still count: the record after the
        // header has index 1 and is row 2.
        foreach (var (index, cells) in lines.Index().Skip(1).Where(line => line.Item.Any(cell => cell != "")))
        {
            if (cells.Length != columns.Length)
            {
                // Names the first column without a cell: with 3 cells for 5 columns, columns[3]. A
                // row that is too long gets the last column.
                var place = PlaceOf(file, index + 1, columns[Math.Min(cells.Length, columns.Length - 1)]);
                throw new ContentException($"{place}: the row has {cells.Length} cells, not {columns.Length}");
            }

            rows.Add(new CsvRow(file, index + 1, columns, cells));
        }

        return rows;
    }

    private static string PlaceOf(string file, int row, string column) => $"{file}, row {row}, column {column}";

    private static List<string[]> Split(string text)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text);
        return [.. reader.Enumerate(row => row[..].ToStringsArray())];
    }
}
