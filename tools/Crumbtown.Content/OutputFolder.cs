using System.Text;

namespace Crumbtown.Content;

/// <summary>A folder of built files. Unchanged files keep their time stamp, so the build copies and compiles only what changed.</summary>
internal sealed class OutputFolder(string root)
{
    private readonly HashSet<string> _written = [];

    /// <summary>What an earlier build wrote to a file, if anything.</summary>
    public byte[]? Read(string relativePath) =>
        Path.Combine(root, relativePath) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    public void Write(string relativePath, string text) => Write(relativePath, Encoding.UTF8.GetBytes(text));

    public void Write(string relativePath, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(root, relativePath));
        _written.Add(path);
        if (Read(relativePath)?.SequenceEqual(bytes) == true)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Deletes what an earlier build wrote and this one did not.</summary>
    public void RemoveStale()
    {
        Directory.CreateDirectory(root);
        foreach (var path in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            if (!_written.Contains(Path.GetFullPath(path)))
                File.Delete(path);
        }
    }
}
