using System.IO.Compression;
using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>The sprites in the content's art.zip: recorded pictures by key, each with its SVG's root tag as the entry's comment.</summary>
public sealed class SpriteLibrary : IDisposable
{
    private const string Archive = "art.zip";

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Lazy<ZipArchive> _archive;

    internal SpriteLibrary(ContentFolder content) =>
        _archive = new Lazy<ZipArchive>(() => DamagedFileException.Guard(Archive, file => new ZipArchive(content.Open(file))));

    public IEnumerable<string> Keys => _archive.Value.Entries.Select(entry => entry.FullName);

    public Sprite? Find(string key) => _sprites.GetValueOrDefault(key) ?? Load(key);

    public Sprite Get(string key)
    {
        if (Find(key) is { } sprite)
            return sprite;
        Log.Error($"There is no sprite \"{key}\".");
        return new Sprite(key, "", static () => null);
    }

    public void Dispose()
    {
        if (_archive.IsValueCreated)
            _archive.Value.Dispose();
    }

    // Apart from Find, which would otherwise allocate this closure on every call.
    private Sprite? Load(string key) => DamagedFileException.Guard(Archive, _ =>
        _archive.Value.GetEntry(key) is { } entry ? _sprites[key] = new Sprite(key, entry.Comment, () => Read(entry)) : null);

    // Sprites are drawn on several threads, and all entries share the archive's one stream.
    private SKPicture? Read(ZipArchiveEntry entry)
    {
        using var data = SKData.Create(entry.Length);
        lock (_archive)
        {
            using var stream = entry.Open();
            stream.ReadExactly(data.Span);
        }

        return SKPicture.Deserialize(data);
    }
}
