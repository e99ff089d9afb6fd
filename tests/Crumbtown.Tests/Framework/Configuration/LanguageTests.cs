/*
 * Checks the language table through a running game: that the device's culture picks the right
 * column and text speed, and that the wording suits a mouse. Columns are named with nameof and
 * read by reflection, so a renamed column breaks the build here and not the run.
 */
using System.Text.RegularExpressions;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Framework.Configuration;

public sealed class LanguageTests
{
    /// <summary>
    /// A culture without a column, such as fr-FR, falls back to English. A region is matched by its
    /// language, as es-MX is to Spanish, but Chinese is split by script: zh-TW and zh-Hant share
    /// the traditional column.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", nameof(Language_Config.English), 40)]
    [InlineData("zh-CN", nameof(Language_Config.Schinese), 20)]
    [InlineData("zh-TW", nameof(Language_Config.ChineseTraditional), 20)]
    [InlineData("zh-Hant", nameof(Language_Config.ChineseTraditional), 20)]
    [InlineData("ja", nameof(Language_Config.Japanese), 20)]
    [InlineData("ko", nameof(Language_Config.Korean), 20)]
    [InlineData("es-MX", nameof(Language_Config.Spanish), 40)]
    [InlineData("th", nameof(Language_Config.Thai), 60)]
    [InlineData("vi", nameof(Language_Config.Vietnamese), 40)]
    [InlineData("id", nameof(Language_Config.Indonesian), 40)]
    public void TextsComeFromTheColumnOfTheDeviceLanguage(string culture, string column, uint speed)
    {
        using var game = GameRun.Start(language: culture);
        var config = GameEntry.Config;
        var cell = typeof(Language_Config).GetProperty(column)!;

        // Cells write a line break as a backslash and an n, two characters; the game must hand out
        // a real line break in their place.
        Assert.All(config.Tables.TbLanguage_Config.DataList,
            row => Assert.Equal(((string)cell.GetValue(row)!).Replace("\\n", "\n"), config.GetLanguageMsg(row.Id)));
        // An id of -1 yields an empty text and no exception.
        Assert.Equal("", config.GetLanguageMsg(-1));
        Assert.Equal(speed, config.GetLanguageSpeed());
    }

    // The game is played with a mouse. Chinese and Korean say "press" and "click" with one word, which also serves for holding;
    // Thai waddles with the same letters as it taps.
    [Fact]
    public void NoTextTellsThePlayerToTap()
    {
        using var game = GameRun.Start();
        (string Column, Regex Tap)[] words =
        [
            (nameof(Language_Config.English), new(@"\b[Tt]ap")),
            (nameof(Language_Config.Japanese), new("タップ")),
            (nameof(Language_Config.ChineseTraditional), new("點擊")),
            (nameof(Language_Config.Spanish), new(@"\b[Tt][oó]ca")),
            (nameof(Language_Config.Thai), new("(?<!เตาะ)แตะ")),
            (nameof(Language_Config.Vietnamese), new(@"\b[Cc]hạm\b")),
            (nameof(Language_Config.Indonesian), new(@"\b[Kk]etuk")),
        ];

        // Tests every row against every pattern, so a row is listed once for each column that
        // offends. The English pattern has no word boundary at its end and thus finds "Taps" and
        // "tapping" as well.
        var taps = from row in GameEntry.Config.Tables.TbLanguage_Config.DataList
                   from word in words
                   where word.Tap.IsMatch((string)typeof(Language_Config).GetProperty(word.Column)!.GetValue(row)!)
                   select $"{row.Id} {word.Column}";
        Assert.Empty(taps);
    }
}
