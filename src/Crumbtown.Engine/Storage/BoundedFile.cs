namespace Crumbtown.Engine.Storage;

/// <summary>A file of lines that cannot fill the disk: once it is too long it becomes the ".old" file and starts afresh.</summary>
public sealed class BoundedFile(string path, long maxBytes = 512 * 1024)
{
    /// <summary>Adds a line. A line that cannot be written is dropped, since there is nowhere left to report it.</summary>
    public void AppendLine(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }
}
