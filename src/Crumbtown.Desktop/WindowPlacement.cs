namespace Crumbtown.Desktop;

/// <summary>
/// Where the window was left, in the system's window units: its place and size when not full screen, and whether it was. Kept in a
/// settings file of the data folder, apart from the game's save.
/// </summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    public const string FileName = "window.json";

    /// <summary>The placement of the last run, or none when it left none or the file is unreadable.</summary>
    public static WindowPlacement? Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path) && Json.TryRead<WindowPlacement>(File.ReadAllText(path), out var placement) && placement.HasArea)
                return placement;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {FileName}: {fault.Message}");
        }

        return null;
    }

    /// <summary>Writes the placement; a failure is told to <paramref name="trouble"/>, since the game and its log have ended.</summary>
    public void Save(string dataFolder, TextWriter trouble)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // Written aside and moved over the old file, so that a crash meanwhile leaves one or the other whole.
            File.WriteAllText(path + ".new", Json.Write(this));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            trouble.WriteLine($"Cannot write {FileName}: {fault.Message}");
        }
    }

    /// <summary>Whether the window's middle lies on one of the displays, given as their bounds.</summary>
    public bool IsOnAny(IEnumerable<(int X, int Y, int Width, int Height)> displays)
    {
        var (x, y) = ((long)X + Width / 2, (long)Y + Height / 2);
        return displays.Any(display => x >= display.X && x < (long)display.X + display.Width && y >= display.Y && y < (long)display.Y + display.Height);
    }

    private bool HasArea => Width > 0 && Height > 0;
}
