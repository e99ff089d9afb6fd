/*
 * Checks what the Escape key does to windows in a running game: it acts on the topmost one as a
 * press on its cross would, and does nothing where no cross can be pressed or a guide step is
 * showing. Each test starts its own GameRun, presses the key and then asks which windows are still
 * open.
 */
using Crumbtown.Game.Restaurant.Letters;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Settings;
using Crumbtown.Game.Windows.Testing;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Framework.Windows;

public sealed class EscapeKeyTests
{
    [Fact]
    public void EscapeClosesOnlyTheTopmostWindowAndDoesWhatItsCrossDoes()
    {
        using var game = GameRun.Start(Saves.InRestaurant, testBuild: true);
        game.Click("GameRestaurant/Btn_ResetData");
        game.Click("GameTestPanel/Btn_Appraise");
        game.Window<GameMarkBox>();

        // The rating prompt's backdrop does not close it; its cross does, after it has shown its answer.
        game.Click("GameMarkBox/Btn_Like");
        game.Host.PressKey(Key.Escape);
        // The pair reads prompt closed, panel beneath still open: one key press closes one window.
        Assert.Equal((false, true), (game.IsOpen<GameMarkBox>(), game.IsOpen<GameTestPanel>()));

        game.Host.PressKey(Key.Escape);
        Assert.False(game.IsOpen<GameTestPanel>());
        game.Host.PressKey(Key.Escape);
        Assert.True(game.IsShown("GameRestaurant/Btn_ResetData"));
    }

    [Fact]
    public void EscapeLeavesAWindowWithoutACrossOrWithItsCrossStillHidden()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Open<GameEnding>();
        game.Host.PressKey(Key.Escape);
        Assert.True(game.IsOpen<GameEnding>());
        game.Click("GameEnding/Btn_Close");

        // The advertisement lies over its cover, and its cross ends it early, unpaid. The cover's own button shows only later.
        List<string> results = [];
        // The two callbacks write down how the advertisement ended, so an early end must not leave
        // "paid" in the list.
        game.Open<GameRewordAd>(new GameRewordParams("", "", () => results.Add("paid"), () => results.Add("failed")));
        game.WaitUntil(() => game.IsAdShown);
        game.Host.PressKey(Key.Escape);
        Assert.False(game.IsAdShown);
        Assert.DoesNotContain("paid", results);
        // The cover is now on top, but Btn_Close2 is not shown yet, so this press changes nothing;
        // the same key works once the button appears.
        game.Host.PressKey(Key.Escape);
        Assert.True(game.IsOpen<GameRewordAd>());
        game.WaitUntil(() => game.IsShown("GameRewordAd/Btn_Close2"));
        game.Host.PressKey(Key.Escape);
        Assert.False(game.IsOpen<GameRewordAd>());
    }

    [Fact]
    public void EscapeDoesNothingWhileAGuideStepIsShowing()
    {
        using var game = GameRun.Start();
        game.Open<GameSetting>();
        game.Host.PressKey(Key.Escape);
        Assert.True(game.IsOpen<GameSetting>());

        // The window is hidden from code because the key was just refused. With the guide played
        // through, the same key closes it.
        game.Window<GameSetting>().Hide();
        game.PlayRestaurantGuide();
        game.Open<GameSetting>();
        game.Host.PressKey(Key.Escape);
        Assert.False(game.IsOpen<GameSetting>());
    }
}
