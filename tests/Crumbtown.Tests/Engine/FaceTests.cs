/*
 * Checks which font file each letter ends up with after shaping. Both tests go through Letters,
 * which reads the markup and shapes the result for one language, and then they look at the Font of
 * each letter. The first runs over a whole column of the language table, the second over short
 * samples with a known face.
 */
using System.Globalization;
using Crumbtown.Game.Config;
using Crumbtown.Tests.Config;
using Crumbtown.Tests.Framework;

namespace Crumbtown.Tests.Engine;

/// <summary>The game draws its texts with the faces that it ships, whatever the machine has installed.</summary>
public sealed class FaceTests : BareStage
{
    /// <summary>Every letter of every text has a shipped face, and Chinese characters, kana and hangul that of the language.</summary>
    [Theory]
    [InlineData("en", nameof(Language_Config.English), null)]
    [InlineData("zh-Hans", nameof(Language_Config.Schinese), "NotoSansCJKsc-Bold.otf")]
    [InlineData("zh-Hant", nameof(Language_Config.ChineseTraditional), "NotoSansCJKtc-Bold.otf")]
    [InlineData("ja", nameof(Language_Config.Japanese), "NotoSansCJKjp-Bold.otf")]
    [InlineData("ko", nameof(Language_Config.Korean), "NotoSansCJKkr-Bold.otf")]
    [InlineData("es", nameof(Language_Config.Spanish), null)]
    [InlineData("th", nameof(Language_Config.Thai), null)]
    [InlineData("vi", nameof(Language_Config.Vietnamese), null)]
    [InlineData("id", nameof(Language_Config.Indonesian), null)]
    public void EveryTextIsDrawnByTheShippedFaces(string language, string column, string? eastAsian)
    {
        // The column is found by reflection from the property name in the test data, so one test
        // body serves all the languages.
        var texts = BuiltData.Tables.TbLanguage_Config.DataList
            .Select(row => (string)typeof(Language_Config).GetProperty(column)!.GetValue(row)!);
        // Blanks and sprites need no face and are left out. A letter is wrong if it has no font
        // file, or if it is Han, kana or hangul and the language names another file; with
        // eastAsian null only the first rule counts.
        var wrong = texts.SelectMany(text => Letters(language, text)
            .Where(letter => letter is { IsBlank: false, Sprite: null }
                && (letter.Font?.File == null || (eastAsian != null && IsEastAsian(letter.Base) && letter.Font.File != eastAsian)))
            .Select(letter => $"\"{letter.Text}\" of \"{text}\" in {letter.Font?.File ?? "no face of ours"}"));
        Assert.Empty(wrong);
    }

    /// <summary>
    /// The last row shows that kana in an English text still goes to the Japanese face.
    /// </summary>
    [Theory]
    [InlineData("en", "Roll Ăn ¡Sí!", "Quicksand-Bold.ttf")]
    [InlineData("vi", "Được", "Quicksand-Bold.ttf")]
    [InlineData("th", "ขนมปัง", "NotoSansThai-Bold.ttf")]
    [InlineData("en", "ぁゖヶ", "NotoSansCJKjp-Bold.otf")]
    public void EachScriptGetsItsOwnFace(string language, string text, string file)
    {
        var files = Letters(language, text).Where(letter => !letter.IsBlank).Select(letter => letter.Font?.File).Distinct();
        // Comparing with a list of one also fails when a single letter of the sample falls to a
        // second face.
        Assert.Equal([file], files);
    }

    private static bool IsEastAsian(char c) => Scripts.IsHan(c) || Scripts.IsKana(c) || Scripts.IsHangul(c);

    private static Letter[] Letters(string language, string text)
    {
        var letters = Markup.Read(text, 40, readsTags: true);
        Shaper.Shape(letters, CultureInfo.GetCultureInfo(language));
        return letters;
    }
}
