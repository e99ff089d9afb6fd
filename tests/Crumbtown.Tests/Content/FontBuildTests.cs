/*
 * Checks that FontBuild refuses a text with a character that the fonts cannot draw, using a
 * temporary folder that holds one font and one text file written by the test.
 */
using Crumbtown.Content;
using Crumbtown.Content.Fonts;
using Crumbtown.Content.Tables;

namespace Crumbtown.Tests.Content;

/// <summary>Builds a content folder whose only face is the display face.</summary>
public sealed class FontBuildTests : IDisposable
{
    private const string Face = "fonts/Quicksand-Bold.ttf";

    private readonly string _root = Directory.CreateTempSubdirectory("crumbtown-").FullName;

    public FontBuildTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "fonts"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", Face), Path.Combine(_root, Face));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// A null message means the build must succeed. The cake takes two UTF-16 units but must be
    /// reported as one character.
    /// </summary>
    [Theory]
    [InlineData("¡Sí!\\n<b>{0}</b> Được", null)]
    [InlineData("ขนมปัง", "row 3, column English: no face in fonts/ has \"ข\" (U+0E02)")]
    [InlineData("Tiệm 🍰", "row 3, column English: no face in fonts/ has \"🍰\" (U+1F370)")]
    public void ATextThatNoShippedFaceCanDrawIsRefusedWithItsCharacter(string text, string? message)
    {
        // Row 2 is drawable, so the fault must point to row 3, and to English as the first of its
        // nine columns.
        var texts = $"{DataBuildTests.TextHeader}\n1,,a,a,a,a,a,a,a,a,a\n2,,{string.Join(',', Enumerable.Repeat(text, 9))}";
        new OutputFolder(_root).Write("tables/language/a.csv", texts);
        var output = Path.Combine(_root, "out");

        var fault = Record.Exception(() => FontBuild.Run(_root, LanguageFiles.Read(_root), new OutputFolder(output)));

        Assert.Equal(message == null ? null : $"tables/language/a.csv, {message}; scripts/fonts makes them anew with it", fault?.Message);
        // The font is copied to the output even when a text is refused.
        Assert.True(File.Exists(Path.Combine(output, Face)));
    }
}
