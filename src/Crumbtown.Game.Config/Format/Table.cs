namespace Crumbtown.Game.Config;

/// <summary>A table of any layout.</summary>
public abstract class Table
{
    protected virtual IEnumerable<RowRecord> LinkedRows => [];

    public void Resolve(IReadOnlyDictionary<string, Table> tables)
    {
        foreach (var row in LinkedRows)
            row.Resolve(tables);
    }

    public void TranslateText(Func<string, string, string> translator)
    {
        foreach (var row in LinkedRows)
            row.TranslateText(translator);
    }
}

/// <summary>A table of exactly one row.</summary>
public abstract class OneRowTable<TRow>(RowBuffer buffer, Func<RowBuffer, TRow> read) : Table where TRow : RowRecord
{
    protected TRow Row { get; } = buffer.ReadCount() == 1 ? read(buffer) : throw new RowFormatError("table mode=one, but size != 1");
}

/// <summary>Rows in file order, each under a key of its own.</summary>
public abstract class KeyedTable<TKey, TRow> : Table where TKey : notnull where TRow : RowRecord
{
    protected KeyedTable(RowBuffer buffer, Func<RowBuffer, TRow> read, Func<TRow, TKey> key)
    {
        // No room is reserved: a damaged count must run out of bytes, not of memory.
        List<TRow> rows = [];
        for (var left = buffer.ReadCount(); left > 0; left--)
            rows.Add(read(buffer));
        DataList = rows;
        Index = rows.ToDictionary(key);
    }

    public IReadOnlyList<TRow> DataList { get; }

    protected IReadOnlyDictionary<TKey, TRow> Index { get; }

    protected override IEnumerable<RowRecord> LinkedRows => DataList;
}

/// <summary>A table whose keys are expected to exist.</summary>
public abstract class MapTable<TKey, TRow>(RowBuffer buffer, Func<RowBuffer, TRow> read, Func<TRow, TKey> key)
    : KeyedTable<TKey, TRow>(buffer, read, key) where TKey : notnull where TRow : RowRecord
{
    public IReadOnlyDictionary<TKey, TRow> DataMap => Index;

    public TRow this[TKey key] => Index[key];

    public TRow Get(TKey key) => Index[key];

    public TRow? GetOrDefault(TKey key) => Index.GetValueOrDefault(key);
}

/// <summary>A table that is searched by id.</summary>
public abstract class ListTable<TRow>(RowBuffer buffer, Func<RowBuffer, TRow> read, Func<TRow, int> id)
    : KeyedTable<int, TRow>(buffer, read, id) where TRow : RowRecord
{
    public TRow? GetById(int id) => Index.GetValueOrDefault(id);
}

/// <summary>A table that is searched by id or by name.</summary>
public abstract class NamedTable<TRow> : ListTable<TRow> where TRow : RowRecord
{
    private readonly Dictionary<string, TRow> _byName;

    protected NamedTable(RowBuffer buffer, Func<RowBuffer, TRow> read, Func<TRow, int> id, Func<TRow, string> name)
        : base(buffer, read, id) => _byName = DataList.ToDictionary(name);

    public TRow? GetByName(string name) => _byName.GetValueOrDefault(name);
}
