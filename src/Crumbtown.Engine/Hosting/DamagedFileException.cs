namespace Crumbtown.Engine.Hosting;

/// <summary>A file that ships with the game is missing or cannot be read.</summary>
public sealed class DamagedFileException(string file, Exception cause)
    : StartException($"This game file is missing or damaged: {file}. Please install the game again. Your progress is safe.", cause)
{
    /// <summary>The file's path below the content folder.</summary>
    public string File => file;

    /// <summary>Runs the reading of a file, and blames that file for whatever goes wrong in it.</summary>
    public static T Guard<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(file);
        }
        catch (Exception fault) when (fault is not DamagedFileException)
        {
            throw new DamagedFileException(file, fault);
        }
    }
}
