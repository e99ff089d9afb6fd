/*
 * Collects the sprites in memory and writes them out as one archive. Load reads the drawn files
 * first, then lets each art class add its own through Add, and WriteTo packs the result. Composed
 * art can reuse earlier sprites through the indexer and Body, so the order within Load matters.
 */
using Crumbtown.Content.Art.City;
using Crumbtown.Content.Art.Kit;
using Crumbtown.Content.Art.People;
using Crumbtown.Content.Art.Posters;
using Crumbtown.Content.Art.Town;

namespace Crumbtown.Content.Art;

/// <summary>
/// Every sprite of the game as SVG text, by key: the drawn ones ("items/110101" is art/items/110101.svg) and the composed ones.
/// </summary>
internal sealed class SpriteSet
{
    /// <summary>
    /// Ordinal sorting gives the archive the same order whatever order the files were found in.
    /// </summary>
    private readonly SortedDictionary<string, string> _sprites = new(StringComparer.Ordinal);

    public IEnumerable<string> Keys => _sprites.Keys;

    public string this[string key] => _sprites.TryGetValue(key, out var svg) ? svg : throw new ContentException($"no sprite \"{key}\"");

    public static SpriteSet Load(string contentFolder)
    {
        var set = new SpriteSet();
        var art = Path.Combine(contentFolder, "art");
        // The key is the path below "art" without its extension, with forward slashes on every
        // system.
        foreach (var file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories))
            set.Add(Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'), File.ReadAllText(file));

        KitArt.AddTo(set);
        PeopleArt.AddTo(set);
        TownArt.AddTo(set);
        CityArt.AddTo(set);
        Backgrounds.AddTo(set);
        // Must follow the people and the other art, whose sprites the posters read.
        PosterArt.AddTo(set);
        return set;
    }

    public bool Contains(string key) => _sprites.ContainsKey(key);

    /// <summary>
    /// Refuses a duplicate instead of replacing it, so a composed sprite cannot silently hide a
    /// drawn one.
    /// </summary>
    public void Add(string key, string svg)
    {
        if (!_sprites.TryAdd(key, svg))
            throw new ContentException($"two sprites are called \"{key}\"");
    }

    /// <summary>The shapes of a sprite without their document, to be placed inside another.</summary>
    public string Body(string key)
    {
        // Searching from "<svg" skips the ">" of an XML declaration before it.
        var svg = this[key];
        var start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        return svg[start..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
    }

    public void WriteTo(OutputFolder output) =>
        output.Write(ArtArchive.FileName,
            ArtArchive.Pack(_sprites.Select(pair => (pair.Key, pair.Value)), output.Read(ArtArchive.FileName)));
}
