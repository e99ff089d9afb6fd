/*
 * Compile groups the rows into records, refuses repeated keys, and writes the number of records
 * followed by each record's fields in property order. WriteRecord handles one record or list
 * element, handing lists to WriteList, which calls it again for each element, and single cells to
 * WriteValue. Each cell outside a list element's own lists is also offered to References, to be
 * checked by the caller when all tables are loaded. One writer serves the whole table.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Crumbtown.Game.Config;

namespace Crumbtown.Content.Tables;

/// <summary>
/// Turns CSV rows into a table file, with the row type's properties as the columns. A list is spread over columns such as
/// "Items.Index", one element a row; a row whose first cell is empty adds an element to the record above it.
/// </summary>
internal sealed class TableCompiler(References references)
{
    private readonly RowWriter _writer = new();

    /// <summary>
    /// The recursion names nested fields by their full path, and the order is the one in which
    /// WriteRecord visits the fields. The first column is the key of the table.
    /// </summary>
    public static string[] ColumnsOf(Type rowType) =>
    [
        .. RowRecord.FieldsOf(rowType).SelectMany(field =>
            ElementOf(field) is { } element ? ColumnsOf(element).Select(column => $"{field.Name}.{column}") : [field.Name]),
    ];

    public static byte[] Compile(Type rowType, IEnumerable<CsvRow> rows, References references)
    {
        var key = ColumnsOf(rowType)[0];
        var records = GroupIntoRecords(rows, key, RowRecord.FieldsOf(rowType).Any(field => ElementOf(field) is not null));
        UniqueCells.Check(records.Select(record => record[0][key]));

        var compiler = new TableCompiler(references);
        compiler._writer.WriteCompactInt(records.Count);
        foreach (var record in records)
            compiler.WriteRecord(rowType, record, prefix: "");
        return compiler._writer.ToArray();
    }

    /// <summary>
    /// The element type of a list, or null for a field of a type that is not generic, which is one
    /// cell.
    /// </summary>
    private static Type? ElementOf(PropertyInfo field) => field.PropertyType.GenericTypeArguments.FirstOrDefault();

    /// <summary>
    /// Keys "5", "", "6" give two records, the first with two rows. An empty key is a fault when
    /// the type has no list, or when no record stands above it.
    /// </summary>
    private static List<List<CsvRow>> GroupIntoRecords(IEnumerable<CsvRow> rows, string key, bool hasList)
    {
        List<List<CsvRow>> records = [];
        foreach (var row in rows)
        {
            if (row[key].Text != "")
                records.Add([row]);
            else if (hasList && records.Count > 0)
                records[^1].Add(row);
            else
                throw row[key].Fault("the cell is empty");
        }

        return records;
    }

    private void WriteRecord(Type type, List<CsvRow> rows, string prefix)
    {
        foreach (var field in RowRecord.FieldsOf(type))
        {
            var column = prefix + field.Name;
            if (ElementOf(field) is { } element)
            {
                WriteList(element, rows, $"{column}.");
                continue;
            }

            // Only the first row is written for a plain field, so a value further down would be
            // lost without a word.
            if (rows.Skip(1).FirstOrDefault(row => row[column].Text != "") is { } stray)
                throw stray[column].Fault("a row that continues a list must leave this cell empty");
            WriteValue(field.PropertyType, rows[0][column]);
            references.Note(field, rows[0][column]);
        }
    }

    private void WriteList(Type element, List<CsvRow> rows, string prefix)
    {
        var columns = ColumnsOf(element);
        // A row that is empty in all columns of this list adds no element to it. A record may thus
        // have an empty list, or two lists of different lengths side by side.
        var filled = rows.FindAll(row => columns.Any(column => row[prefix + column].Text != ""));
        _writer.WriteCompactInt(filled.Count);
        // The element gets its one row only, so a list inside an element holds at most one
        // element.
        foreach (var row in filled)
            WriteRecord(element, [row], prefix);
    }

    private void WriteValue(Type type, Cell cell)
    {
        if (type == typeof(string))
            _writer.WriteString(cell.Text);
        else if (type == typeof(int))
            _writer.WriteCompactInt(Parse<int>(cell, "a whole number"));
        else if (type == typeof(float))
            _writer.WriteFloat(Parse<float>(cell, "a number"));
        else if (type == typeof(bool))
            _writer.WriteBool(Parse<bool>(cell, "true or false"));
        else if (type.IsEnum)
            _writer.WriteCompactInt(Enum.TryParse(type, cell.Text, out var member) ? (int)member : throw NotA(cell, type.Name));
        else
            WriteSubtype(type, cell);
    }

    /// <summary>Writes a cell such as "ErrorStyleMsgbox|Again|RESTART": the subtype's name, then its fields.</summary>
    private void WriteSubtype(Type baseType, Cell cell)
    {
        var parts = cell.Text.Split('|');
        var subtype = baseType.Assembly.GetTypes().FirstOrDefault(type => type.BaseType == baseType && type.Name == parts[0]);
        // "ErrorStyleMsgbox|Again|RESTART" has three parts, so the subtype must have two fields.
        if (subtype is null || RowRecord.FieldsOf(subtype).Count() != parts.Length - 1)
            throw NotA(cell, $"a kind of {baseType.Name} with its fields");

        // The id comes from an instance made without running a constructor, so GetTypeId must not
        // depend on any field.
        _writer.WriteCompactInt(((RowRecord)RuntimeHelpers.GetUninitializedObject(subtype)).GetTypeId());
        foreach (var (field, text) in RowRecord.FieldsOf(subtype).Zip(parts[1..]))
            WriteValue(field.PropertyType, cell with { Text = text });
    }

    private static T Parse<T>(Cell cell, string expected) where T : struct, IParsable<T> =>
        T.TryParse(cell.Text, CultureInfo.InvariantCulture, out var value) ? value : throw NotA(cell, expected);

    private static ContentException NotA(Cell cell, string expected) => cell.Fault($"\"{cell.Text}\" is not {expected}");
}
