/*
 * Plays the first minutes of a new player, from the restaurant guide to the first purchase, and
 * checks that stars and progress come out right however the run is interrupted. The guide gives
 * three stars and spends one, so a sound run ends it with two, and most checks compare the wallet
 * with that sum. Interruptions come as a restart in the middle of a step, a crash, a double click
 * or clicks all over the screen. Saves with GuideSteps set skip straight to the step in question.
 */
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Restaurant.BigMap;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Hud;
using Crumbtown.Game.State.Guide;
using Crumbtown.Game.Windows.Guide;

namespace Crumbtown.Tests.Journeys;

public sealed class NewPlayerTests
{
    [Fact]
    public void ANewPlayerOpensTheBakehouseBuysABoxRunsShortLooksAroundAndFindsItAllAgain()
    {
        using var game = GameRun.Start();
        game.PlayRestaurantGuide();
        Assert.Equal(2, game.Wallet.Star.Value);

        game.Tap(game.Town.Pops[0]);
        Assert.True(game.Blocks.GetBlockAreaIsUnlock(BlockModel.FirstBlockId, 0));

        // The first purchase took both stars, so this tap cannot buy: it opens a box that shows 0
        // of the 3 stars needed.
        game.Tap(game.Town.Pops[0]);
        Assert.Equal("0/3", game.Window<RestaurantGameBox>().Node.FindDeep("TxtM_message")!.Get<Label>().PlainText);
        game.Click("RestaurantGameBox/Btn_Close");

        var first = View();
        game.Pan(new Vector2(-200, 300));
        game.Zoom(2);
        var moved = View();
        Assert.True(moved.Position != first.Position && moved.Size < first.Size);

        game.Click("Btn_JumpToMap");
        game.WaitForScene(SceneName.GameBigMap);
        game.Click(Stage.All<BigMapBuilding>().First());
        game.WaitForScene(SceneName.Restaurant);
        Assert.True(game.CanClick(game.Find("Btn_JumpToSubScene")));

        game.Restart();
        game.Window<GameRestaurant>();
        // The view was taken before the trip to the big map, so neither that trip nor the restart
        // may shift the camera or its zoom.
        Assert.Equal((0, moved), (game.Wallet.Star.Value, View()));
        Assert.True(game.Blocks.GetBlockAreaIsUnlock(BlockModel.FirstBlockId, 0));
        Assert.False(game.IsShown(nameof(GameGuidePanel)));

        (Vector2 Position, float Size) View() => (game.TownCamera.Node.Position, game.TownCamera.cam.Size);
    }

    [Fact]
    public void QuittingInTheMiddleOfEachStepResumesThereAndPaysOnce()
    {
        using var game = GameRun.Start();
        // The list is fetched once, from the first run's model. The loop goes on over it while the
        // game restarts, and only the step ids are used.
        foreach (var step in game.RestaurantGuide.GuideDataList.Select(guide => guide.GuideId))
        {
            // Sends the camera off in the first step and opens the gift in the third; the others would end at a click.
            if (step is Enum_GuideStep.RestaurantStep1 or Enum_GuideStep.RestaurantStep3)
                game.Click($"{step}/Btn_Next");
            game.Wait(1.8f);
            game.Restart();
            game.PlayRestaurantGuideStep(step);
        }

        game.Window<GameRestaurant>();
        Assert.Equal((2, BlockModel.FirstBlockId), (game.Wallet.Star.Value, game.Blocks.CurrentAreaId.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGiftOfStarsIsPaidOnceAcrossADoubleClickAndACrash(bool crashInFlight)
    {
        const Enum_GuideStep gift = Enum_GuideStep.RestaurantStep3;
        using var game = GameRun.Start(Saves.Fresh with { GuideSteps = 2 });
        // The centre is read once, so that the second click lands on the same point even if the
        // button has gone by then.
        var button = game.Find($"{gift}/Btn_Next").ScreenRect.Center;
        for (var i = 0; i < 2; i++)
        {
            game.Host.Press(button);
            game.Host.Release();
        }

        // After 1.8 s the gift is still under way, so the crash must leave the step unfinished, to
        // be played again. In the other case the step has ended, and the crash must not undo it.
        if (crashInFlight)
            game.Wait(1.8f);
        else
            game.WaitUntil(() => game.RestaurantGuide.IsGuideFinished(gift));
        game.CrashAndRestart();
        Assert.Equal(!crashInFlight, game.RestaurantGuide.IsGuideFinished(gift));
        if (crashInFlight)
            game.PlayRestaurantGuideStep(gift);

        Assert.Equal(3, game.Wallet.Star.Value);
        // Ending the finished step once more must not pay again.
        Global.System<IGameGuideSystem>().NextGuide(gift);
        Assert.Equal(3, game.Wallet.Star.Value);
    }

    [Fact]
    public void ASaveThatLostTheGiftOfStarsOpensTheBakehouseWithoutDebt()
    {
        // Three steps count as done but the wallet is empty, so the star that the guide spends is
        // not there: the block must open all the same and the wallet stay at 0, not -1.
        using var game = GameRun.Start(Saves.Fresh with { GuideSteps = 3 });
        game.PlayRestaurantGuide();

        Assert.Equal((0, BlockModel.FirstBlockId), (game.Wallet.Star.Value, game.Blocks.CurrentAreaId.Value));
    }

    [Fact]
    public void WildClickingThroughTheGuideSpendsOnlyTheFirstStar()
    {
        using var game = GameRun.Start();
        for (var i = 0; !game.IsOpen<GameRestaurant>(); i++)
        {
            Assert.True(i < 2000, "The guide never ended.");
            // The clicks sweep a grid of 6 columns and 12 rows, 72 points, and then begin again.
            // Click 13, for example, goes to x = 90 + 1 * 180 = 270 and y = 80 + 2 * 160 = 400.
            game.Click(new Vector2(90 + (i % 6 * 180), 80 + (i / 6 % 12 * 160)));
            // Gives the heads-up window time to open, so that the loop ends before another click
            // can buy something or leave the scene.
            if (game.RestaurantGuide.IsGuideFinished(Enum_GuideStep.RestaurantStep5))
                game.Step(2);
        }

        Assert.Equal((2, nameof(SceneName.Restaurant)), (game.Wallet.Star.Value, Stage.Scene.Name));
    }
}
