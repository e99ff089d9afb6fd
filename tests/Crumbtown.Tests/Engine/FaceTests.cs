using System.Globalization;
using Crumbtown.Game.Config;
using Crumbtown.Tests.Config;
using Crumbtown.Tests.Framework;

namespace Crumbtown.Tests.Engine;

/// <summary>The game draws its texts with the faces that it ships, whatever the machine has installed.</summary>
public sealed class FaceTests : BareStage
{
    [Theory]
    [InlineData("en", nameof(Language_Config.English))]
    [InlineData("zh-Hans", nameof(Language_Config.Schinese))]
    [InlineData("zh-Hant", nameof(Language_Config.ChineseTraditional))]
    [InlineData("ja", nameof(Language_Config.Japanese))]
    [InlineData("ko", nameof(Language_Config.Korean))]
    [InlineData("es", nameof(Language_Config.Spanish))]
    [InlineData("th", nameof(Language_Config.Thai))]
    [InlineData("vi", nameof(Language_Config.Vietnamese))]
    [InlineData("id", nameof(Language_Config.Indonesian))]
    public void EveryTextIsDrawnByTheShippedFaces(string language, string column)
    {
        var texts = BuiltData.Tables.TbLanguage_Config.DataList
            .Select(row => (string)typeof(Language_Config).GetProperty(column)!.GetValue(row)!);
        var drawnBySystem = texts.SelectMany(text => Letters(language, text)
            .Where(letter => letter is { IsBlank: false, Sprite: null, Font.File: null })
            .Select(letter => $"\"{letter.Text}\" of \"{text}\""));
        Assert.Empty(drawnBySystem);
    }

    [Theory]
    [InlineData("en", "Roll Ăn ¡Sí!", "Quicksand-Bold.ttf")]
    [InlineData("vi", "Được", "Quicksand-Bold.ttf")]
    [InlineData("th", "ขนมปัง", "NotoSansThai-Bold.ttf")]
    [InlineData("ja", "最高においしい", "NotoSansCJKjp-Bold.otf")]
    [InlineData("zh-Hant", "點擊繼續", "NotoSansCJKtc-Bold.otf")]
    [InlineData("zh-Hans", "点击继续", "NotoSansCJKsc-Bold.otf")]
    [InlineData("ko", "상자 뽑기", "NotoSansCJKkr-Bold.otf")]
    [InlineData("ja", "简", "NotoSansCJKsc-Bold.otf")]
    public void EachScriptAndLanguageGetsItsOwnFace(string language, string text, string file)
    {
        var files = Letters(language, text).Where(letter => !letter.IsBlank).Select(letter => letter.Font?.File).Distinct();
        Assert.Equal([file], files);
    }

    private static Letter[] Letters(string language, string text)
    {
        var letters = Markup.Read(text, 40, readsTags: true);
        Shaper.Shape(letters, CultureInfo.GetCultureInfo(language));
        return letters;
    }
}
