/*
 * Follows the board's clouds from locked through waiting to open, with the cells, rewards, orders
 * and advertisements that depend on them. Most tests start on the board from a save with a chosen
 * number of open clouds and a level, click a cloud, wait for the rewards and compare wallet, cells
 * and records. Several restart to see that the result was stored. Others start from damaged saves,
 * look for room for large items, or roll drop tables.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Services.StandIn;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Clouds;
using Crumbtown.Game.TapBuild.Data;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.Theme;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Tests.TapBuild.BoardItems;

namespace Crumbtown.Tests.TapBuild.Clouds;

public sealed class AreaTests
{
    [Fact]
    public void ExperienceReadiesTheNextCloudWhichOpensTheOrders()
    {
        // One point is missing: clouds 0 and 1 are open, and the single Bun in the box brings the
        // experience that readies cloud 2.
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(2, 1, experience: 23).WithBox(1, 190101, Bun));
        List<string> heard = [];
        game.Host.App.Mixer.Started += clip => heard.Add(clip.Name);
        game.Click(game.Cloud(2));
        Assert.Equal(CloudState.Lock, game.Cloud(2).State);
        Assert.True(game.IsShown("Cloud2/Hint"));
        Assert.Contains(UiSound.Refuse.Key, heard);

        game.Tap(1);
        // Forgets the refusal heard at the first click, so that the check below speaks for the
        // second one alone.
        heard.Clear();
        game.Click(game.Cloud(2));
        game.WaitForRewards();
        Assert.Contains(SoundName.UiReward.Key, heard);
        Assert.DoesNotContain(UiSound.Refuse.Key, heard);

        Assert.Equal((3, 5), (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
        Assert.Equal(1, Global.Model<IGameTaskModel>().TaskState.Value);
        Assert.NotNull(game.ItemAt(12)!.Node.Get<TaskComponent>().Order);
        Assert.True(game.IsShown("Cloud3/Trans_Pro"));
        game.AssertBoardMatchesRecords();
    }

    // Only the next cloud shows its bar, only a waiting one its button and glow, and an open one nothing at all.
    [Fact]
    public void EachCloudShowsHowFarItIsFromOpening()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(2, 1, experience: 23).WithBox(1, 190101, Bun));
        string[] locked = [.. Enumerable.Repeat("dim", 8)];
        // 23 of the 24 points needed give 0.958, shown as 0.96.
        Assert.Equal(["gone", "gone", "bar 0.96, glitter", "dim", .. locked], Faces());

        game.Tap(1);
        Assert.Equal(["gone", "gone", "button, glitter, glow", "dim", .. locked], Faces());

        game.Click(game.Cloud(2));
        game.WaitForRewards();
        string[] afterwards = ["gone", "gone", "gone", "bar 0.00, glitter", .. locked];
        Assert.Equal(afterwards, Faces());

        game.CrashAndRestart();
        game.EnterBoard();
        // The restarted board draws its faces from the save, so the same list means that the
        // opening and the emptied bar were stored.
        Assert.Equal(afterwards, Faces());

        string[] Faces() => [.. Enumerable.Range(0, 12).Select(index => Face(game.Cloud(index)))];

        static string Face(Cloud cloud)
        {
            var face = cloud.Node["Puff/Face"];
            // The glow is not a child of the cloud but of the effect system, so it is matched by
            // place. One left behind on an opened cloud would read "gone, glow" and fail.
            var glows = TapBuildGameManager.Instance.Node["EffectSystem"].Children
                .Count(glow => glow.Name == "UnLockCloud" && Vector2.Distance(glow.WorldPosition, cloud.Node.WorldPosition) < 0.01f);
            string?[] parts =
            [
                cloud.Node.Active ? null : "gone",
                cloud.Node.Active && face["Open"].Active ? "button" : null,
                cloud.Node.Active && face["Trans_Pro"].Active
                    ? FormattableString.Invariant($"bar {face["Trans_Pro/pro_progress"].Get<Image>().FillAmount:0.00}")
                    : null,
                cloud.Node.Active && face["Wait"].Active ? "glitter" : null,
                glows > 0 ? "glow" : null,
            ];
            var bright = face["TxtM_Index"].Get<Label>().Alpha == 1;
            Assert.True(bright == face["Wait"].Active, $"cloud {cloud.Index}'s number is bright only while it glitters");
            // A cloud that is visible but has no part showing is dim; a hidden one always has
            // "gone" among its parts.
            return parts.Any(part => part is not null) ? string.Join(", ", parts.OfType<string>()) : "dim";
        }
    }

    [Fact]
    public void AfterTheLastCloudABoxStillGivesItsFoodsAndThereIsNoExperienceToEarn()
    {
        using var game = GameRun.StartOnBoard((Saves.OnBoard with { AdsOff = true }).WithClouds(12, 11, experience: 5)
            .WithBox(1, 190101, Bun, Bun));
        game.Tap(1);
        game.Tap(1);
        game.Wait(2);

        Assert.Equal(2, game.CountOnBoard(Bun));
        game.AssertBoardMatchesRecords();
        game.CrashAndRestart();
        game.EnterBoard();
        var level = TapBuildGameManager.DataSystem.GetLevelData();
        // The experience stays at the 5 it began with, although two foods came out of the box.
        Assert.Equal((12, 11, 5), (level.cloudIndexList.Count, level.Level, level.Experience));
        Assert.Equal(2, game.CountOnBoard(Bun));
    }

    [Fact]
    public void EveryCloudPaysOnceAndTogetherTheyUncoverEverything()
    {
        using var game = GameRun.StartOnBoard((Saves.OnBoard with { AdsOff = true }).WithClouds(2, 11).WithUnlocked(110102, 110103));
        foreach (var cloud in Enumerable.Range(2, 10).Select(game.Cloud))
        {
            game.Click(cloud);
            // Opens the same cloud a second time while the first opening's rewards may still be on
            // their way. A second payment would push the stars above the sum checked below.
            game.Board.UnlockCloud(cloud.Index, cloud.Grids, default);
        }

        game.WaitForRewards();
        Assert.Equal(TapBuildGameManager.ConfigSystem.Clouds.Sum(cloud => cloud.CloudStar), game.Wallet.Star.Value);
        // Clouds 0 and 1 were open from the start and the loop opens the ten from 2 to 11, so no
        // cell may remain closed.
        Assert.All(TapBuildGameManager.GridSystem.grids, cell => Assert.True(cell.IsUnLock));
        Assert.All(ConfigKit.PropSpanIds.Skip(2), series => Assert.Equal(1, game.CountOnBoard(series[0])));
        Assert.Equal(6, game.CountOnBoard(GameDefine.TaskPropId));
        game.AssertBoardMatchesRecords();
    }

    // The clouds along the board's edges: the last of the first row, both sides, the bottom corners and the bottom row between them.
    [Theory]
    [InlineData(2, new[] { 11, 12, 17, 18 }, 3, 5)]
    [InlineData(5, new[] { 23, 24, 29, 30 }, 6, 10)]
    [InlineData(7, new[] { 35, 36, 41, 42 }, 10, 15)]
    [InlineData(8, new[] { 31, 32, 37, 38 }, 12, 20)]
    [InlineData(9, new[] { 43, 44, 49, 50 }, 15, 20)]
    [InlineData(10, new[] { 45, 46, 51, 52 }, 20, 30)]
    [InlineData(11, new[] { 47, 48, 53, 54 }, 30, 50)]
    public void ACloudAtTheEdgeOpensItsOwnCellsAndPaysOnce(int index, int[] cells, int stars, int diamonds)
    {
        // The clouds before this one are open, and level 11 makes it wait for a tap and not for
        // experience.
        using var game = GameRun.StartOnBoard((Saves.OnBoard with { AdsOff = true }).WithClouds(index, 11));
        var before = OpenCells();
        // Without this check, cells that were open already would let the comparison below pass for
        // nothing.
        Assert.Empty(before.Intersect(cells));

        game.Click(game.Cloud(index));
        game.WaitForRewards();

        Assert.Equal(CloudState.UnLock, game.Cloud(index).State);
        // An exact match, so a cell opened under a neighbouring cloud fails as surely as one left
        // closed.
        Assert.Equal(before.Union(cells).Order(), OpenCells());
        Assert.Equal((stars, diamonds), (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
        game.AssertBoardMatchesRecords();

        game.CrashAndRestart();
        game.EnterBoard();
        Assert.Equal(before.Union(cells).Order(), OpenCells());
        // Equal balances after the restart show that the reward was neither lost nor paid again.
        Assert.Equal((stars, diamonds), (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
        Assert.Equal(CloudState.UnLock, game.Cloud(index).State);

        static int[] OpenCells() =>
            [.. TapBuildGameManager.GridSystem.grids.Where(cell => cell.IsUnLock).Select(cell => cell.gridIndex).Order()];
    }

    // The last cloud's chance of an advertisement is 1.3 less a tenth for each one watched: a sure one, or none, unless the player
    // has not yet opened the orders' cloud, who is spared them all.
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, 13, false)]
    public void AnAdvertisementMayComeBeforeACloudOpensButNotBeforeTheOrders(int open, int watched, bool isAdShown)
    {
        // With none watched the chance is 1.3, which is certain; after 13 it is 1.3 - 1.3 = 0. In
        // the first row only clouds 0 and 1 are open, so the orders' cloud is still closed and the
        // sure advertisement is left out.
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(open, 11).With(GameDefine.AdTriggerTotalTimes, watched));
        game.Click(game.Cloud(11));
        game.Step(2);

        Assert.Equal(isAdShown, game.IsAdShown);
        // While the advertisement is up the cloud must go on waiting; closing it is what opens the
        // cloud.
        Assert.Equal(isAdShown ? CloudState.WaitLock : CloudState.UnLock, game.Cloud(11).State);
        if (isAdShown)
            game.CloseAd();
        Assert.Equal(CloudState.UnLock, game.Cloud(11).State);
        game.WaitForRewards();
        Assert.Equal((30, 50), (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
    }

    [Fact]
    public void TheThirdFailedAdvertisementOpensTheCloudAnyway()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(11, 11));
        game.Ads.Outcome = AdOutcome.NoFill;
        for (var taps = 1; taps <= 3; taps++)
        {
            // The first two failures each show a toast and leave the cloud waiting, so it can be
            // tapped again; the third opens it without an advertisement.
            game.Click(game.Cloud(11));
            if (taps < 3)
                game.ExpectToast(TextId.AdFailed);
            Assert.False(game.IsShown("Cloud11/Hint"), "a waiting cloud gives no hint to wait");
            game.Wait(1);
            Assert.Equal(taps == 3 ? CloudState.UnLock : CloudState.WaitLock, game.Cloud(11).State);
        }
    }

    [Fact]
    public void AWaitingCloudIgnoresTapsWhileTheTutorialRuns()
    {
        // The level is high enough for cloud 2 to wait, and only the first guide step is stored as
        // finished, so it is the running tutorial that holds the tap back.
        using var game = GameRun.StartOnBoard(Saves.Fresh.WithClouds(2, 2).With(GameDefine.TapGuideStep1, (int)ENUM_GuideState.Finish));
        game.Click(game.Cloud(2).Node.ScreenPosition);
        Assert.Equal(CloudState.WaitLock, game.Cloud(2).State);
    }

    [Fact]
    public void ACloudOpenedOutOfTurnOpensTheOrdersToo()
    {
        using var game = GameRun.StartOnBoard((Saves.OnBoard with { AdsOff = true }).WithClouds(2, 5).WithUnlocked(110102));
        // Clouds 2 to 5 are all waiting and the last of them is opened first, passing over cloud
        // 2. The task window must still open, which the toast of its locked slot proves.
        game.Click(game.Cloud(5));
        game.Click("Btn_Task");
        game.Click("Bottom1/BtnLock");
        game.ExpectToast(TextId.OrderSlotLocked, 1);
    }

    [Fact]
    public void APlacedBoxThatWasEmptiedStaysAwayAndAResetRebuildsTheSameBoard()
    {
        using var game = GameRun.StartOnBoard(Saves.LateBoard);
        // The hold empties the box in cell 17. The reset must then rebuild the board from its
        // records without putting that box back.
        game.HoldItem(17, 1.2f);
        var before = game.DescribeBoard();
        game.Board.AddResetCommonad();

        game.AssertBoardMatchesRecords();
        Assert.Equal(before, game.DescribeBoard());
        Assert.Equal(0, game.CountOnBoard(190103));
    }

    [Fact]
    public void ItemsOfADamagedSaveAreMovedToFreeCells()
    {
        // Cell 99 does not exist, and two foods and the box all claim cell 7. None of the four
        // foods may be lost in sorting this out.
        using var game = GameRun.StartOnBoard(
            Saves.OnBoard.WithFoods((99, Bun, 0), (7, Bun, 0), (7, Bun, 0), (1, Bun, 0)).WithBox(7, 190101, Bun));

        game.AssertBoardMatchesRecords();
        Assert.Equal(4, game.CountOnBoard(Bun));
    }

    [Fact]
    public void OrdersGetNewItemsWhenTheSaveHasLostTheOldOnes()
    {
        using var game = GameRun.StartOnBoard(Saves.LateBoard);
        // The game is stopped first, so that nothing it saves can replace the broken text before
        // the next start.
        game.Host.Quit();
        game.Host.Start(() => KeyValueStore.SetString("TapBuild_shop0_level1_Data_PropData", "{broken"));
        game.WaitForScene(SceneName.Restaurant);
        game.EnterBoard();

        // Compares as sequences, so each active order must have exactly one item, in the same
        // order as the list.
        Assert.Equal(game.Orders.DataList.activeTasks, Stage.All<TaskComponent>().Select(item => item.Order));
        Assert.Equal(6, game.CountOnBoard(GameDefine.TaskPropId));
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void ACloudThatADamagedSaveClosedOverAnOrderOpensAgainWithoutASecondOrder()
    {
        // The late save already has an order on cell 12, which belongs to cloud 2, while only
        // clouds 0 and 1 are recorded as open.
        using var game = GameRun.StartOnBoard(Saves.LateBoard.WithClouds(open: 2, level: 7));

        Assert.Equal(CloudState.UnLock, game.Cloud(2).State);
        Assert.Equal(6, game.CountOnBoard(GameDefine.TaskPropId));
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void ALargeItemTakesFourCellsOrTwoInTheLastColumn()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(6, 5));
        Assert.Equal([7, 8, 13, 14], Room());

        foreach (var cell in TapBuildGameManager.GridSystem.grids.Take(4))
            cell.IsUnLock = false;
        // Rows are six cells wide, so 12 ends its row and has no right-hand neighbour; the item
        // gets 12 and the cell below it, 18.
        Assert.Equal([12, 18], Room());

        static IEnumerable<int> Room() =>
            TapBuildGameManager.GridSystem.GetFreeGrid(TapBuildConfigSystem.TwoByTwo).Select(cell => cell.gridIndex);
    }

    // A row is: id, draws, rule, least, the number of entries, and for each its item, chance, limit and copies.
    [Theory]
    [InlineData(new byte[] { 1, 3, 1, 5, 1, 7, 50, 0, 1 }, new[] { 7, 7, 7, 7, 7 })]
    [InlineData(new byte[] { 1, 3, 1, 0, 2, 7, 100, 1, 2, 8, 100, 0, 1 }, new[] { 7, 7, 8, 8 })]
    [InlineData(new byte[] { 1, 2, 2, 0, 2, 7, 100, 1, 2, 8, 100, 0, 1 }, new[] { 7, 7, 8, 7, 7, 8 })]
    [InlineData(new byte[] { 1, 2, 3, 1, 2, 7, 100, 1, 1, 8, 100, 0, 3 }, new[] { 8 })]
    public void DropRowsFollowTheirRule(byte[] bytes, int[] items)
    {
        using var game = GameRun.Start(Saves.OnBoard);
        var row = new TapBuildDrop_Config(new RowBuffer(bytes));
        // In the first row the least of 5 outweighs 3 draws at a chance of 50. Under rule 1 a draw
        // takes one entry: two copies of 7 use up its limit of 1, and the other two draws give 8.
        // Under rule 2 each draw goes through both entries, and the limit starts afresh. The rule
        // 3 row yields a single 8 despite its two draws and three copies.
        Assert.Equal(items, DropTables.Roll(row, row.DropTimes));
    }
}
