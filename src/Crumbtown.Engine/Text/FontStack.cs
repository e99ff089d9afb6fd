using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Crumbtown.Engine.Text;

/// <summary>
/// The faces that ship in the content folder, in order of preference, so that the text looks the same on every machine. Each is
/// opened when a character first needs it; the system's faces draw only a character that none of ours has.
/// </summary>
internal sealed class FontStack
{
    public const string Folder = "fonts";

    private const string Japanese = "NotoSansCJKjp-Bold.otf";
    private const string Korean = "NotoSansCJKkr-Bold.otf";
    private const string Traditional = "NotoSansCJKtc-Bold.otf";

    // It has every Chinese character of the texts, the others only those of their own language.
    private const string Simplified = "NotoSansCJKsc-Bold.otf";

    private static readonly ConcurrentDictionary<(string Root, string EastAsian), FontStack> Stacks = new();
    private static readonly ConcurrentDictionary<string, Font?> Shipped = new();
    private static readonly ConcurrentDictionary<Rune, Font?> LastResorts = new();
    private static readonly ConcurrentDictionary<SKTypeface, Font> LastResortFaces = new();

    private readonly Lazy<Font?>[] _fonts;

    private FontStack(string root, string eastAsian) => _fonts =
    [
        Face(root, "Quicksand-Bold.ttf", 0.03f),
        Face(root, "NotoSans-Bold.ttf"),
        Face(root, "NotoSansThai-Bold.ttf"),
        Face(root, eastAsian),
        Face(root, Simplified),
    ];

    /// <summary>Chinese characters are drawn differently from land to land, so the script and the language choose their face.</summary>
    public static FontStack For(string text, CultureInfo language)
    {
        var eastAsian = language.Name.Split('-') switch
        {
            _ when text.Any(Scripts.IsKana) => Japanese,
            _ when text.Any(Scripts.IsHangul) => Korean,
            ["ja", ..] => Japanese,
            ["ko", ..] => Korean,
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Traditional,
            _ => Simplified,
        };
        return Stacks.GetOrAdd((App.Current.Content.Root, eastAsian), static key => new FontStack(key.Root, key.EastAsian));
    }

    /// <summary>The first face that has a character with all its marks; failing that, any face of the system that has its base.</summary>
    public Font? Pick(ReadOnlySpan<char> character)
    {
        foreach (var candidate in _fonts)
        {
            if (candidate.Value is { } font && font.Covers(character))
                return font;
        }

        Rune.DecodeFromUtf16(character, out var first, out _);
        return LastResorts.GetOrAdd(first, static rune => SystemFace(rune));
    }

    private static Lazy<Font?> Face(string root, string file, float thickening = 0) =>
        new(() => Shipped.GetOrAdd(Path.Combine(root, Folder, file), path => Open(path, thickening)));

    private static Font? Open(string path, float thickening)
    {
        if (SKTypeface.FromFile(path) is { GlyphCount: > 0 } typeface)
        {
            Log.Info($"Text face: {path}");
            return new Font(typeface, thickening, Path.GetFileName(path));
        }

        Log.Warning($"The text face {path} is missing or damaged, so the system's faces stand in for it");
        return null;
    }

    private static Font? SystemFace(Rune rune)
    {
        if (SKFontManager.Default.MatchCharacter(rune.Value) is not { GlyphCount: > 0 } typeface)
        {
            Log.Warning($"No face has the character U+{rune.Value:X4}");
            return null;
        }

        Log.Warning($"No face of the game has the character U+{rune.Value:X4}, so the system's {typeface.FamilyName} draws it");
        return LastResortFaces.GetOrAdd(typeface, static typeface => new Font(typeface));
    }
}
