namespace Crumbtown.Game.Config;

/// <summary>One file of the table set. <see cref="Read"/> builds the table and stores it in its set.</summary>
public sealed record TableFile(string Group, Type TableType, Func<RowBuffer, Table> Read)
{
    public string Name => $"{Group}_{TableType.Name}".ToLowerInvariant();

    public string Key => $"{Group}.{TableType.Name}";

    /// <summary>Where a table's file lies in the built content.</summary>
    public static string PathOf(string name) => $"bytes/{name}.bytes";

    internal static TableFile Of<T>(string group, Func<RowBuffer, T> read) where T : Table => new(group, typeof(T), read);
}
