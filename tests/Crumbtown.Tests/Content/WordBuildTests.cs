/*
 * Writes a language table and a word list to a temporary folder, runs WordBuild from there into an
 * "out" folder below it, and checks the fault and the written list. xUnit makes a new instance for
 * each case, so no case sees another's files.
 */
using Crumbtown.Content;
using Crumbtown.Content.Tables;
using Crumbtown.Content.Words;

namespace Crumbtown.Tests.Content;

/// <summary>Builds a content folder with one Thai text and a Thai word list.</summary>
public sealed class WordBuildTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("crumbtown-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>A loanword that the dictionary cuts into pieces no Thai word begins with is reported until the list has it.</summary>
    [Theory]
    [InlineData("คัพเค้กเชอร์รี", "", "\"คัพเค้กเชอร์รี\" has a word that the dictionary lacks, cut as \"คัพ|เค้ก|เชอ|ร์|รี\"")]
    [InlineData("<color=#C05610>โทสต์ไข่ดาว</color> มีพระอาทิตย์", "", "\"โทสต์ไข่ดาว\" has a word that the dictionary lacks, cut as \"โทส|ต์|ไข่|ดาว\"")]
    [InlineData("ออร์เดอร์วันนี้", "", "\"ออร์เดอร์วันนี้\" has a word that the dictionary lacks, cut as \"ออร์เด|อร์|วัน|นี้\"")]
    [InlineData("คัพเค้กเชอร์รี", "# fruit\nเชอร์รี\n", null)]
    [InlineData("ขนมปังอบใหม่ทุกวัน", "", null)]
    public void AThaiTextWithAWordThatTheDictionaryLacksIsReported(string thai, string list, string? message)
    {
        var output = new OutputFolder(_root);
        // Nine copies fill the language columns after the empty one. The header counts as row 1,
        // so the text is in row 2, as the expected message says.
        output.Write("tables/language/a.csv", $"{DataBuildTests.TextHeader}\n1,,{string.Join(',', Enumerable.Repeat(thai, 9))}");
        output.Write("words/th.txt", list);
        var built = Path.Combine(_root, "out");

        // Record.Exception gives null when nothing is thrown, so the same assertion serves the
        // reported and the accepted texts.
        var fault = Record.Exception(() => WordBuild.Run(_root, LanguageFiles.Read(_root), new OutputFolder(built)));

        Assert.Equal(message == null ? null : $"tables/language/a.csv, row 2, column Thai: {message}; add it to words/th.txt", fault?.Message);
        // This holds for the reported texts too, so the list must be written before the fault is
        // thrown.
        Assert.Equal(list, File.ReadAllText(Path.Combine(built, "words/th.txt")));
    }

    [Fact]
    public void AListMustBeNamedForALanguageWithWordLists()
    {
        var output = new OutputFolder(_root);
        output.Write("tables/language/a.csv", $"{DataBuildTests.TextHeader}\n1,,a,a,a,a,a,a,a,a,a");
        // Only the name is wrong here: an empty list is accepted as words/th.txt above.
        output.Write("words/thai.txt", "");

        var built = new OutputFolder(Path.Combine(_root, "out"));

        var fault = Assert.Throws<ContentException>(() => WordBuild.Run(_root, LanguageFiles.Read(_root), built));

        Assert.StartsWith("words/thai.txt: a word list is named for its language", fault.Message);
    }
}
