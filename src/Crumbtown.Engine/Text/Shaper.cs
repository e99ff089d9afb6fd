/*
 * Picks a font for each letter, shapes neighbours that share one as a single run, and hands the
 * resulting glyphs back to their letters before line breaks are marked. ShapeRun adds to what a
 * letter already holds, so an array must be shaped only once; TextCache does so before its first
 * layout.
 */
using System.Globalization;

namespace Crumbtown.Engine.Text;

/// <summary>Gives letters their faces, glyphs and widths.</summary>
internal static class Shaper
{
    public static void Shape(Letter[] letters, CultureInfo language)
    {
        var text = Join(letters);
        var fonts = FontStack.For(text, language);
        foreach (var letter in letters)
        {
            // A sprite is one em high before scaling, so one of 64 by 32 advances 2 ems.
            if (letter.Sprite is { } sprite)
                letter.Advance = sprite.Size.X / sprite.Size.Y * letter.Style.Scale;
            else if (!char.IsControl(letter.Base))
                letter.Font = fonts.Pick(letter.Text);
        }

        for (int start = 0, end = 1; start < letters.Length; end++)
        {
            if (end < letters.Length && letters[end].Font == letters[start].Font)
                continue;
            if (letters[start].Font is { } font)
                ShapeRun(letters[start..end], font);
            start = end;
        }

        LineBreaks.Mark(letters, text, language);
    }

    public static string Join(IEnumerable<Letter> letters) => string.Concat(letters.Select(letter => letter.Text));

    private static void ShapeRun(Letter[] run, Font font)
    {
        var (current, end) = (0, run[0].Text.Length);
        foreach (var (index, glyph) in font.Shape(Join(run)))
        {
            // The index counts characters within the run, and the search only moves forward, so
            // indexes must not decrease.
            while (index >= end)
                end += run[++current].Text.Length;
            var letter = run[current];
            letter.Glyphs = [.. letter.Glyphs, glyph];
            letter.Advance += glyph.Advance * letter.Style.Scale;
        }
    }
}
