namespace Crumbtown.Tests;

/// <summary>The game's own source, for the tests that read how it is written.</summary>
public static class SourceTree
{
    public static string Game { get; } = Path.Combine(Root(), "src", "Crumbtown.Game");

    private static string Root()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "src", "Crumbtown.Game")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}
