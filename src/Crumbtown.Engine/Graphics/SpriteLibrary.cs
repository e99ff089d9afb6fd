using System.IO.Compression;

namespace Crumbtown.Engine.Graphics;

/// <summary>The sprites in the content's art.zip.</summary>
public sealed class SpriteLibrary : IDisposable
{
    private const string Archive = "art.zip";
    private const string Extension = ".svg";
    private const string Blank = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1" width="1" height="1"/>""";

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Lazy<ZipArchive> _archive;

    internal SpriteLibrary(ContentFolder content) =>
        _archive = new Lazy<ZipArchive>(() => DamagedFileException.Guard(Archive, file => new ZipArchive(content.Open(file))));

    public IEnumerable<string> Keys => _archive.Value.Entries.Select(entry => entry.FullName[..^Extension.Length]);

    public Sprite? Find(string key) => _sprites.GetValueOrDefault(key) ?? Load(key);

    public Sprite Get(string key)
    {
        if (Find(key) is { } sprite)
            return sprite;
        Log.Error($"There is no sprite \"{key}\".");
        return new Sprite(key, static () => Blank);
    }

    public void Dispose()
    {
        if (_archive.IsValueCreated)
            _archive.Value.Dispose();
    }

    // Apart from Find, which would otherwise allocate this closure on every call.
    private Sprite? Load(string key) => DamagedFileException.Guard(Archive, _ =>
        _archive.Value.GetEntry(key + Extension) is { } entry ? _sprites[key] = new Sprite(key, () => Read(entry)) : null);

    private static string Read(ZipArchiveEntry entry)
    {
        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }
}
