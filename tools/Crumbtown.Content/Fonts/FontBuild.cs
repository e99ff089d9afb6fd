/*
 * Copies the files of the font folder to the output, then opens the .ttf and .otf ones and looks
 * up the characters of all texts in them. The first character that no face can draw ends the run
 * with a fault at its cell.
 */
using System.Text;
using Crumbtown.Content.Tables;
using SkiaSharp;

namespace Crumbtown.Content.Fonts;

/// <summary>Ships the faces of fonts/ with their licences, and makes sure that together they can draw every text.</summary>
internal static class FontBuild
{
    private const string Folder = "fonts";

    public static void Run(string contentFolder, List<CsvRow> texts, OutputFolder output)
    {
        var folder = Path.Combine(contentFolder, Folder);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder).Order(StringComparer.Ordinal).ToList() : [];
        foreach (var file in files)
            output.Write($"{Folder}/{Path.GetFileName(file)}", File.ReadAllBytes(file));

        var faces = files.Where(file => Path.GetExtension(file) is ".ttf" or ".otf").Select(Open).ToList();
        try
        {
            foreach (var cell in texts.SelectMany(LanguageFiles.TextsOf))
            {
                // FirstOrDefault gives U+0000 when nothing is missing, so a Value of 0 means that
                // all are drawn. A real U+0000 in a text is a control character and passes IsDrawn
                // anyway.
                if (cell.Text.EnumerateRunes().FirstOrDefault(rune => !IsDrawn(rune, faces)) is { Value: not 0 } missing)
                    throw cell.Fault($"no face in {Folder}/ has \"{missing}\" (U+{missing.Value:X4}); scripts/fonts makes them anew with it");
            }
        }
        finally
        {
            faces.ForEach(face => face.Dispose());
        }
    }

    private static SKFont Open(string file) => SKTypeface.FromFile(file) is { } typeface
        ? new SKFont(typeface)
        : throw new ContentException($"{Folder}/{Path.GetFileName(file)}: the face cannot be read");

    /// <summary>
    /// One face with the glyph is enough.
    /// </summary>
    private static bool IsDrawn(Rune rune, List<SKFont> faces) =>
        Rune.IsControl(rune) || Rune.IsWhiteSpace(rune) || faces.Exists(face => face.ContainsGlyph(rune.Value));
}
