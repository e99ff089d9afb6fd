using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Crumbtown.Engine.Text;

/// <summary>The system's faces in order of preference. Each is opened when a character first needs it.</summary>
internal sealed class FontStack
{
    // Each list names the Linux face first, then those of Windows and macOS.
    private static readonly Lazy<Font?> Display = Installed(0.03f, "Quicksand");
    private static readonly Lazy<Font?> Latin = Installed(0, "Noto Sans", "Segoe UI", "Arial Rounded MT Bold", "Helvetica Neue");
    private static readonly Lazy<Font?> Thai = Installed(0, "Noto Sans Thai", "Leelawadee UI", "Sukhumvit Set", "Thonburi");
    private static readonly Lazy<Font?> SimplifiedFace = Installed(0, "Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC");
    private static readonly Lazy<Font?> TraditionalFace = Installed(0, "Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC");
    private static readonly Lazy<Font?> JapaneseFace = Installed(0, "Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans");
    private static readonly Lazy<Font?> KoreanFace = Installed(0, "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo");

    private static readonly FontStack Simplified = new(SimplifiedFace);
    private static readonly FontStack Traditional = new(TraditionalFace);
    private static readonly FontStack Japanese = new(JapaneseFace);
    private static readonly FontStack Korean = new(KoreanFace);

    private static readonly ConcurrentDictionary<Rune, Font?> LastResorts = new();
    private static readonly ConcurrentDictionary<SKTypeface, Font> LastResortFaces = new();

    private readonly Lazy<Font?>[] _fonts;

    private FontStack(Lazy<Font?> eastAsian) => _fonts = [Display, Latin, Thai, eastAsian, SimplifiedFace];

    /// <summary>Chinese characters are drawn differently from land to land, so the script and the language choose their face.</summary>
    public static FontStack For(string text, CultureInfo language) => language.Name.Split('-') switch
    {
        _ when text.Any(Scripts.IsKana) => Japanese,
        _ when text.Any(Scripts.IsHangul) => Korean,
        ["ja", ..] => Japanese,
        ["ko", ..] => Korean,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Traditional,
        _ => Simplified,
    };

    /// <summary>The first face that has a character with all its marks; failing that, any face of the system that has its base.</summary>
    public Font? Pick(ReadOnlySpan<char> character)
    {
        foreach (var candidate in _fonts)
        {
            if (candidate.Value is { } font && font.Covers(character))
                return font;
        }

        Rune.DecodeFromUtf16(character, out var first, out _);
        return LastResorts.GetOrAdd(first, static rune => SKFontManager.Default.MatchCharacter(rune.Value) is { GlyphCount: > 0 } typeface
            ? LastResortFaces.GetOrAdd(typeface, static typeface => new Font(typeface))
            : null);
    }

    private static Lazy<Font?> Installed(float thickening, params string[] families) => new(() => families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(typeface => typeface is { GlyphCount: > 0 }) is { } found ? new Font(found, thickening) : null);
}
