namespace Crumbtown.Engine.Hosting;

/// <summary>The read-only files that ship with the game, by their path below the content folder.</summary>
public sealed class ContentFolder(string root)
{
    public string Root => root;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(root, path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Path.Combine(root, path));

    public Stream Open(string path) => File.OpenRead(Path.Combine(root, path));
}
