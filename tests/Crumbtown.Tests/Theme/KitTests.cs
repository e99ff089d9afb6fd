/*
 * Builds one dialog in a running game, with the same text in nine languages one below the other, a
 * reward well and two buttons, and checks what was drawn: no label lacks glyphs or overflows, and
 * the panel stays within the screen.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Theme;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Tests.Theme;

public sealed class KitTests
{
    private const int AboveEveryWindow = 30000;

    [Fact]
    public void OneDialogShowsAllNineLanguages()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var row = GameEntry.Config.Tables.TbLanguage_Config.DataList.Single(text => text.Id == TextId.RatingLiked.Value);
        string[] texts =
            [row.English, row.Schinese, row.ChineseTraditional, row.Japanese, row.Korean, row.Spanish, row.Thai, row.Vietnamese,
                row.Indonesian];
        var dialog = Dialog(TextId.WelcomeBack,
            RewardWell("Icon", "Amount", "ui/star"),
            Column(8, [.. texts.Select(text => Paragraph(text))]),
            Row(FreeButton("Free", TextId.Get), AdButton("Ad", TextId.GetDouble)));
        // Gives the amount a text of its own, so the check over the labels below covers a number
        // too.
        dialog.FindDeep("Amount")!.Get<Label>().Text = Words.Times(9);

        Stage.Scene.AddChild(Canvas.OnScreen("Sample", AboveEveryWindow).Holding(dialog));
        game.Wait(1);
        game.Screenshot("nine-languages", pixelsPerUnit: 0.75f);

        // Comparing both values as one tuple makes a failure print the missing characters beside
        // the overflow flag.
        Assert.All(dialog.AllInChildren<Label>(), label => Assert.Equal(("", false), (label.MissingGlyphs, label.Overflows)));
        Assert.True(Screen.Bounds.Contains(dialog["Panel"].ScreenRect));
    }
}
