/*
 * Checks how the food album turns its pages, which page it opens on, and how its log viewer is
 * reached. Pages and strip entries count from 0, and ExpectPage compares both after a turn.
 */
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuildWindows.Album;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuildWindows.Album;

public sealed class FoodAlbumTests
{
    private const string Album = nameof(TapBuildUIAchievement);

    [Fact]
    public void PagesTurnByALongDragTheWheelAndTheStrip()
    {
        using var game = GameRun.StartOnBoard();
        game.Click("TapBuildUIGamePlay/Btn_Achievement");
        game.Window<TapBuildUIAchievement>();
        game.Wait(0.3f);

        // A positive value drags to the left, to the next page. This one goes right, and the first
        // page has none before it.
        Swipe(-300);
        ExpectPage(game, 0);
        // One unit on either side of the limit separates a drag that springs back from one that
        // turns.
        Swipe(SwitchPage.MinScrollDis - 1);
        ExpectPage(game, 0);
        Swipe(SwitchPage.MinScrollDis + 1);
        ExpectPage(game, 1);
        game.Host.Scroll(Screen.Center, -1);
        ExpectPage(game, 2);
        game.Click($"{Album}/Series4");
        ExpectPage(game, 4);

        void Swipe(float left) => game.Drag(Screen.Center, Screen.Center - new Vector2(left, 0));
    }

    [Fact]
    public void AFoodOpensItsSeriesPageWhichTheNextOpeningKeeps()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // Series 1109 is the ninth, hence page 8.
        game.Open<TapBuildUIAchievement>(110905);
        ExpectPage(game, 8);
        game.Click($"{Album}/Btn_Close");

        game.Collection.UpdateCollectPropState(110903, Enum_CollectState.Unlock);
        // Opened without a food, so the page must come from the last visit.
        game.Open<TapBuildUIAchievement>();
        ExpectPage(game, 8);
        Assert.Equal("110903-on", game.Find($"{Album}/Series8/Icon").Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void ADoubleClickOnTheCatOpensTheLogViewer()
    {
        using var game = GameRun.Start(Saves.InRestaurant, testBuild: true);
        game.Open<TapBuildUIAchievement>();
        game.Click($"{Album}/Btn_Debug");
        game.Click($"{Album}/Btn_Debug");
        game.WaitUntil(() => LogViewer.Current!.IsOpen);
    }

    private static void ExpectPage(GameRun game, int page)
    {
        // Gives the page time to stop sliding before its centre is compared, within half a unit.
        game.Wait(1.5f);
        Assert.Equal(Screen.Center.X, game.Find($"{Album}/Page{page}").ScreenRect.Center.X, 0.5f);
        Assert.True(game.IsShown($"{Album}/Series{page}/{SwitchPage.CurrentMark}"));
    }
}
