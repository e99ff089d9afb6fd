/*
 * Reads tables and designer assets from the content folder beside the test binaries and parses
 * them with the game's own loaders.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Tests.Config;

/// <summary>The tables and assets that the game ships with, read without starting it.</summary>
internal static class BuiltData
{
    /// <summary>
    /// Loaded once and shared by the tests that use it, so a test that changes tables needs its
    /// own.
    /// </summary>
    public static Tables Tables { get; } = LoadTables();

    public static byte[] Bytes(string table) => File.ReadAllBytes(PathOf(TableFile.PathOf(table)));

    public static string Text(string file) => File.ReadAllText(PathOf(file));

    public static T Asset<T>() => DesignerAsset.Parse<T>(Text(DesignerAsset.PathOf<T>()));

    private static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "content", file);

    private static Tables LoadTables()
    {
        var tables = new Tables();
        tables.Load(name => new RowBuffer(Bytes(name)));
        return tables;
    }
}
