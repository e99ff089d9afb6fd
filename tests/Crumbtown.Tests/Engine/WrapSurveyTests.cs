using System.Collections.Concurrent;
using System.Globalization;
using Crumbtown.Game.Config;
using Crumbtown.Tests.Config;
using Crumbtown.Tests.Framework;

namespace Crumbtown.Tests.Engine;

/// <summary>
/// Every text of the tables, wrapped at every width that a widget gives it, from every size that a label starts at down to
/// the size that the fitting shrinks it to: no line begins inside a word. What a word is comes from the word lists and from the rules of each script, not from the breaker.
/// </summary>
[Trait("Category", "Long")]
public sealed class WrapSurveyTests : BareStage
{
    private const float Largest = 40;
    private const float Smallest = 30;
    private const float ShrinkStep = 0.96f;

    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiFollowingVowels = "ะาำๅๆฯ";
    private const string SmallKana = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶーゝゞヽヾ";

    // The kana that a particle ends with: a phrase may begin after one of them and after nothing else in hiragana.
    private const string ParticleEnds = "はがをにへでとものやかねよらり";
    private static readonly string[] JapaneseEndings = ["ます", "ました", "ません", "です", "でした", "す", "た", "だ", "よ", "ね"];

    [Theory]
    [InlineData("th", nameof(Language_Config.Thai))]
    [InlineData("ja", nameof(Language_Config.Japanese))]
    [InlineData("vi", nameof(Language_Config.Vietnamese))]
    public void NoLineBeginsInsideAWord(string language, string column)
    {
        var culture = CultureInfo.GetCultureInfo(language);
        var words = WordList.Parse(BuiltData.Text($"{WordList.Folder}/{language}.txt"));
        var texts = BuiltData.Tables.TbLanguage_Config.DataList
            .Select(row => (Id: row.Id, Text: (string)typeof(Language_Config).GetProperty(column)!.GetValue(row)!))
            .Select(text => (text.Id, Letters: Shaped(text.Text, culture)))
            .ToList();

        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(texts, text =>
        {
            var plain = Shaper.Join(text.Letters);
            var listed = words.Find(plain);
            foreach (var size in Sizes())
            {
                for (var width = 300; width <= 900; width += 10)
                {
                    var format = new TextFormat(new Vector2(width, 0), size, Smallest, true, 0.5f, 0, 0);
                    var layout = new TextLayout(text.Letters, format);
                    foreach (var (above, start) in LineStarts(layout))
                    {
                        if (FaultAt(language, text.Letters, listed, above, start) is { } fault)
                            faults.Add($"{text.Id} at {width} and {layout.FontSize:0.#}: {fault} in \"{Lines(layout)}\"");
                    }
                }
            }
        });

        Assert.True(faults.IsEmpty, $"{faults.Count} lines begin inside a word:\n{string.Join('\n', faults.Order().DistinctBy(fault => fault[..5]).Take(80))}");
    }

    private static IEnumerable<float> Sizes()
    {
        for (var size = Largest; size > Smallest; size *= ShrinkStep)
            yield return size;
        yield return Smallest;
    }

    private static Letter[] Shaped(string text, CultureInfo language)
    {
        var letters = Markup.Read(text, Largest, readsTags: true);
        Shaper.Shape(letters, language);
        return letters;
    }

    /// <summary>The first letter of each line after the first, with that of the line above.</summary>
    private static IEnumerable<(int Above, int Start)> LineStarts(TextLayout layout)
    {
        var above = 0;
        for (var i = 1; i < layout.Letters.Length; i++)
        {
            if (layout.Origin(i).Y == layout.Origin(i - 1).Y || layout.Letters[i - 1].EndsLine)
                continue;
            yield return (above, i);
            above = i;
        }
    }

    private static string Lines(TextLayout layout)
    {
        var starts = LineStarts(layout).Select(line => line.Start).ToHashSet();
        return string.Concat(layout.Letters.Select((letter, i) => (starts.Contains(i) ? " / " : "") + letter.Text));
    }

    /// <summary>
    /// Whether a line begins with the ending of a verb or an auxiliary, even after a kana that a particle ends with ("で|す"):
    /// one that ends its clause, or one that no word begins with.
    /// </summary>
    private static bool IsEnding(string rest) => Array.Exists(JapaneseEndings, ending => rest.StartsWith(ending, StringComparison.Ordinal)
        && (ending.StartsWith('ま') || rest.Length == ending.Length || !char.IsLetter(rest[ending.Length])));

    private static string? FaultAt(string language, Letter[] letters, List<Range> listed, int above, int start)
    {
        var at = letters[..start].Sum(letter => letter.Text.Length);
        var (last, next) = (letters[start - 1], letters[start]);
        if (listed.Find(range => range.Start.Value < at && at < range.End.Value) is { End.Value: > 0 } word)
        {
            var aboveAt = letters[..above].Sum(letter => letter.Text.Length);
            // In Vietnamese the word moves down only where the line above has more than its first half.
            if (language != "vi" || aboveAt < word.Start.Value)
                return $"a listed word is split";
        }

        return language switch
        {
            "th" when next.Text.Contains('\u0E4C') => "a silent consonant begins a line",
            "th" when ThaiFollowingVowels.Contains(next.Base) => "a following vowel begins a line",
            "th" when ThaiLeadingVowels.Contains(last.Base) => "a leading vowel ends a line",
            "ja" when SmallKana.Contains(next.Base) => "a small kana or a prolonged mark begins a line",
            "ja" when Scripts.IsHiragana(last.Base) && Scripts.IsHiragana(next.Base) && !ParticleEnds.Contains(last.Base) =>
                "a line begins inside hiragana that no particle ends",
            "ja" when Scripts.IsHiragana(last.Base) && IsEnding(string.Concat(letters[start..].Select(letter => letter.Text))) =>
                "an ending begins a line",
            _ => null,
        };
    }
}
