/*
 * Follows the building of the town from the first box to the last: offers shown as price bubbles,
 * purchases, celebrations, the camera, and what survives a restart or a crash. A purchase starts
 * with a click or tap on an offer in game.Town.Pops, takes the stars, and brings up the next
 * offers once its celebration is over, so tests wait for that before reading them. Other tests
 * cover presses that must not buy, prop boxes, skins, changes of scene, resetting the data, and
 * the cost of an idle frame.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Restaurant;
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.PropBoxes;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant;

public sealed class TownTests
{
    /// <summary>
    /// This name serves both for the scene node that the first box of block 1001 reveals and for
    /// the decoration whose skins are changed below.
    /// </summary>
    private const string Oven = "bakehouse-oven";

    [Fact]
    public void AClickOnABubbleOpensItsBoxForGood()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Stars = 20 });
        var price = game.Town.Pops[0].Price;
        Assert.Equal($"x{price}", game.PriceBubbles[0].PriceLabel.Text);
        Assert.False(game.IsShown(Oven));

        game.Click(game.PriceBubbles[0]);
        Assert.True(game.IsShown(nameof(Celebration)));
        game.WaitUntil(() => !game.IsShown(nameof(Celebration)));
        // Two boxes are on offer at a time here, so buying box 0 leaves 1 and brings up 2.
        Assert.Equal([1, 2], game.Town.Pops.Select(pop => pop.BoxIndex));

        // After the restart the oven stands and the box is gone, but the celebration must not play
        // a second time.
        game.Restart();
        Assert.Equal(20 - price, game.Wallet.Star.Value);
        Assert.True(game.IsShown(Oven));
        Assert.False(game.IsShown("Block1001/Unlock0/Box") || game.IsShown(nameof(Celebration)));
    }

    // Stars to the last one buy a box; one star short buys nothing and says so.
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void TheLastStarBuysABoxAndOneShortBuysNothing(int spare)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var price = game.Town.Pops[0].Price;
        game.Wallet.Star.Value = price + spare;

        game.Click(game.PriceBubbles[0]);
        if (spare < 0)
            game.Window<RestaurantGameBox>();
        else
            game.WaitUntil(() => !game.IsShown(nameof(Celebration)));

        game.Restart();
        // With exactly the price, box 0 is open and 0 stars remain. One short, it stays shut and
        // all price - 1 stars are kept.
        Assert.Equal((spare == 0, spare == 0 ? 0 : price - 1), (game.Blocks.GetBlockAreaIsUnlock(1001, 0), game.Wallet.Star.Value));
    }

    // The map's ends: the first block's first and last boxes, the last block offered whole, and the town's very last box. A negative
    // count of boxes bought counts back from the whole town. An offer is a block and a box, -1 for the block itself.
    [Theory]
    [InlineData(0, "1001:0 1001:1", "1001:1 1001:2")]
    [InlineData(11, "1001:11 1002:-1", "1002:-1")]
    [InlineData(-13, "1009:-1", "1009:0 1009:1")]
    [InlineData(-1, "1009:12", "")]
    public void TheFirstAndLastBlocksOfferTheirBoxesInTurnAndEachIsPaidOnce(int bought, string offered, string next)
    {
        // With -13 the count stops 13 short of the sum, which is the size of the last block, so
        // the block itself is still to be bought.
        var boxes = bought >= 0 ? bought : BlockModel.BoxCounts.Sum() + bought;
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = boxes, Customers = 25, Stars = 5000 });
        Assert.Equal(offered, Offers());
        var pop = game.Town.Pops[0];
        var (block, box, price) = (pop.BlockId, pop.BoxIndex, pop.Price);
        Assert.True(price > 0);
        Assert.Equal($"x{price}", game.PriceBubbles[0].PriceLabel.Text);

        game.Tap(pop);
        // New offers come after the celebration, and finishing a block also moves the camera, so
        // both must end before the offers are compared.
        game.WaitUntil(() => !game.IsShown(nameof(Celebration)));
        game.WaitForCamera();
        AssertBought();

        // The same checks run again after a crash, so the payment and the unlocking must have been
        // stored together, and the price must not be taken twice.
        game.CrashAndRestart();
        AssertBought();

        void AssertBought()
        {
            Assert.Equal(5000 - price, game.Wallet.Star.Value);
            Assert.True(box == BlockBoxPop.WholeBlock ? game.Blocks.GetBlockIsUnlock(block) : game.Blocks.GetBlockAreaIsUnlock(block, box));
            // Buying a whole block also changes its background, which is kept in a model of its
            // own.
            if (box == BlockBoxPop.WholeBlock)
                Assert.Equal(GameBgData.Unlocked, Global.Model<IGameBgModel>().GameBgDataList.Single(bg => bg.BlockId == block).State.Value);
            Assert.Equal(next, Offers());
            // No further offer is expected exactly when the town is complete, so the finished flag
            // must agree with the empty list.
            Assert.Equal(next == "", game.Blocks.UnlockAllBlockAndBoxFinish());
        }

        string Offers() => string.Join(' ', game.Town.Pops.Select(pop => $"{pop.BlockId}:{pop.BoxIndex}"));
    }

    /// <summary>
    /// A travel of 4 still counts as a click and buys, while 60 counts as a pan.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(60, false)]
    public void APressThatMovesIsAPanThoughTheBubbleStaysUnderThePointer(float travel, bool buys)
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Stars = 20 });
        var start = game.PriceBubbles[0].Node.ScreenRect.Center;
        game.Host.Press(start);
        game.Host.MoveTo(start + new Vector2(travel, 0));
        // The map has a second to move along with the pointer, so the release comes over the
        // bubble again and travel alone must tell a pan from a click.
        game.Wait(1);
        game.Host.Release();

        Assert.Equal(buys, game.Blocks.GetBlockAreaIsUnlock(1001, 0));
    }

    [Fact]
    public void APressThatClosesAWindowOrLosesTheFocusBuysNothing()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Stars = 20 });
        var bubble = game.PriceBubbles[0].Node.ScreenRect.Center;
        var cover = Stage.Scene.AddChild(Canvas.OnScreen("Cover").With(new HitArea()));
        // The press lands on the cover lying over the bubble. Once the cover is destroyed, the
        // release reaches the bubble, which never got the press and so must not count it as a
        // click.
        game.Host.Press(bubble);
        cover.Destroy();
        game.Host.Release();
        game.Host.Press(bubble);
        // This time the bubble itself gets the press, but the press is cancelled before any
        // release.
        game.Host.CancelPress();

        Assert.Equal(20, game.Wallet.Star.Value);
    }

    [Fact]
    public void FinishingABlockLeadsTheCameraToTheNext()
    {
        // With 11 of the first block's 12 boxes bought, the next purchase finishes it.
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = 11, Stars = 500 });
        game.Tap(game.Town.Pops[0]);
        game.WaitForCamera();

        Assert.Equal(game.Town.GetBlockByAreaId(1002)!.GetCenterPos(), game.TownCamera.Node.Position);
        // Block 1002 as a whole is the single offer now, and it must be clickable where the camera
        // has stopped.
        Assert.True(game.CanClick(Assert.Single(game.PriceBubbles).Node));
        Assert.True(game.IsShown("Block1002/WaitUnLock") && game.IsShown("Wall0"));
    }

    [Fact]
    public void EveryBubbleCanBeBroughtToTheOpenMiddleAtTheWidestView()
    {
        using var game = GameRun.Start(Saves.FinishedTown);
        game.Zoom(-10);
        // The rectangle stands for the middle of the screen, where a bubble can be reached.
        var (camera, open) = (game.TownCamera, Rect.Around(Screen.Center, new Vector2(560, 1000)));
        foreach (var box in game.Town.Node.AllInChildren<DecorationUnlock>())
        {
            // The camera aims at the box but is held within its limits, so a box near the map's
            // edge ends up off centre. It still has to fall inside the rectangle.
            camera.cameraMove.WithPosition(camera.confine.ConfinePoint(box.Pos.WorldPosition));
            Assert.True(open.Contains(box.Pos.ScreenPosition), $"{box.Node} stays at {box.Pos.ScreenPosition}");
        }
    }

    [Fact]
    public void APropBoxExplainsItselfUntilItsBlockIsBuiltFarEnough()
    {
        // The first two blocks are complete with 12 and 13 boxes, and three boxes of the third are
        // built.
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = 12 + 13 + 3, CloudIndex = 2 });
        var box = Assert.Single(Stage.All<PropBox>());
        game.Tap(box.Node["Body"]);
        Assert.Equal("Decorate block 3 to open me!\nDecorations needed: 4", box.MessagePop.Label.Text);
        // The explanation goes away by itself, with no second tap.
        game.WaitUntil(() => !box.Grid.Active && !box.MessagePop.Node.Active, timeout: 2);

        // This unlocks a box out of turn, and that is enough to make the prop box ready.
        game.Blocks.UnlockBox(1003, 12);
        Assert.True(box.IsReady);
        box.OnClickAction();
        Assert.True(game.Collection.IsUnlockById(190103));
        Assert.Empty(Stage.All<PropBox>());
    }

    [Fact]
    public void ADecorationWearsTheChosenSkinAlsoOnTheNextVisit()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        // The decoration is looked up anew on each call, because loading the scene again replaces
        // the one seen before.
        string Shown() => Global.System<IDecorationSystem>().GetDecorationByName(Oven)!.Icon.Sprite!.Key;
        Assert.True(game.Skins.GetDecorationData(Oven)!.isUnlocked);
        game.Skins.ChangeSkin(Oven, "berry");
        Assert.Equal(ConfigKit.GetDecorationSkin(Oven, "berry"), Shown());

        game.LoadScene(SceneName.Restaurant);
        Assert.Equal(ConfigKit.GetDecorationSkin(Oven, "berry"), Shown());
    }

    [Fact]
    public void TheBoardIsToldOfTheBoxesOnOfferButNotOfTheBlock()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = 8, Stars = 500 });
        Stage.Scenes.Remove(nameof(SceneName.TapBuild));
        game.Town.Pops[0].OnClickBtn();
        RestaurantGameManager.Instance.JumpToCollect();
        game.WaitForScene(SceneName.TapBuild);

        // AreaIds and BoxIds are parallel lists, so they are paired by position.
        Assert.Equal([(1001, 9)], TapbuildArgHelp.AreaIds.Zip(TapbuildArgHelp.BoxIds));
        Assert.Empty(Global.System<IUnlockPopSystem>().PopList);
    }

    [Theory]
    [InlineData("Bakery")]
    [InlineData("Btn_Bakery")]
    [InlineData("Btn_Back")]
    public void TheBigMapLiftsTheCoverAndEveryWayLeadsHome(string way)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.LoadScene(SceneName.GameBigMap);
        Assert.False(UISceneLoading.Instance.IsShown);

        game.Click(way);
        game.WaitForScene(SceneName.Restaurant);
        // Two bubbles are the two offers of this save, which shows that the restaurant was set up
        // fully on the way back.
        Assert.Equal(2, game.PriceBubbles.Length);
    }

    [Fact]
    public void ResettingTheDataKeepsTheSceneWholeAndTheNextStartIsANewGame()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        // The data is cleared beneath a running scene, which must carry on for a second without
        // seating anyone twice.
        RestaurantGameManager.Instance.ResetData();
        game.Wait(1);
        Assert.Equal(game.SeatedCustomers.Length, game.SeatedCustomers.DistinctBy(slot => slot.NpcId).Count());

        game.Restart();
        // Even the first block is locked again, unlike in the saves used elsewhere here.
        Assert.False(game.Blocks.GetBlockIsUnlock(BlockModel.FirstBlockId));
    }

    [Fact]
    public void ALivelyTownAllocatesNothingInAnIdleFrame()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown with { CloudIndex = 8 });
        // Five seconds let the work of starting up finish, so that the count covers idle frames.
        game.Wait(5);
        // The game's clocks tick and save once a second.
        Assert.InRange(game.FramesThatAllocate(120), 0, 10);
    }
}
