using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Crumbtown.Engine.Text;

/// <summary>One face of the system. It never changes, so all runs of a process share it.</summary>
/// <param name="typeface">The face.</param>
/// <param name="thickening">What is added to the width of its strokes, in ems.</param>
/// <param name="file">The name of its file, for a face that ships with the game; none for one of the system.</param>
internal sealed class Font(SKTypeface typeface, float thickening = 0, string? file = null)
{
    private const int UnitsPerEm = 2048;

    // Ligatures would join two characters that a typewriter shows one by one.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly HarfBuzzSharp.Font _shaper = OpenShaper(typeface);

    public SKTypeface Typeface { get; } = typeface;

    public float Thickening => thickening;

    public string? File => file;

    public bool Covers(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!_shaper.TryGetNominalGlyph(rune.Value, out _))
                return false;
        }

        return true;
    }

    /// <summary>The glyphs of a text, each with the index in the text that it came from.</summary>
    public (int Index, Glyph Glyph)[] Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new (int, Glyph)[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var (offset, advance) = (new Vector2(positions[i].XOffset, positions[i].YOffset), (float)positions[i].XAdvance);
            glyphs[i] = ((int)infos[i].Cluster, new Glyph((ushort)infos[i].Codepoint, offset / UnitsPerEm, advance / UnitsPerEm));
        }

        return glyphs;
    }

    private static HarfBuzzSharp.Font OpenShaper(SKTypeface typeface)
    {
        // The blob is a view of the mapped file and keeps its stream open.
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        return shaper;
    }
}

/// <summary>A shape of a font, measured in ems.</summary>
internal readonly record struct Glyph(ushort Id, Vector2 Offset, float Advance);
