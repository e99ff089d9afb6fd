/*
 * Plays the order board in a running game, from filling an order to its pay and its replacement.
 * Each test starts its own GameRun and disposes it on leaving. An order is filled by a direct call
 * into the task system, handed in through the buttons of the task window, and judged by the wallet
 * and the cards on the board. WaitForRewards has to stand between a hand-in and the wallet check,
 * because the click itself does not finish the payment.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuildWindows.Orders;
using Crumbtown.Game.Theme;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuildWindows.Orders;

public sealed class OrderBoardTests
{
    [Fact]
    public void AFullOrderPaysOnceAndIsReplacedHereAndOnTheBoard()
    {
        using var game = GameRun.StartOnBoard(Saves.LateBoard);
        // Position 5 of the active list is the order shown in row Bottom5, so the index here and
        // the row names below must change together.
        var order = game.Orders.DataList.activeTasks[5];
        Fill(order);
        game.Find("Btn_Task/Trans_ok");
        game.Click("Btn_Task");
        var button = game.Find("Bottom5/BtnGet");
        Assert.False(game.IsShown("Bottom6"));
        // The second click goes to a point on the screen instead of looking the button up again.
        // If it handed the order in twice, the wallet check below would fail.
        game.Click(button);
        game.Click(button.ScreenPosition);
        game.WaitForRewards();

        // The order's amounts are compared with the whole wallet, which works only because this
        // save starts without stars or diamonds.
        Assert.Equal((order.starCount, order.diamondCount), (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
        Assert.StartsWith("0/", game.TextOf("Bottom5/TxtItemNum"), StringComparison.Ordinal);
        Assert.False(game.IsShown("Btn_Task/Trans_ok"));
        AssertBoardShowsTheOrders(game);
    }

    /// <summary>
    /// A highest opened cloud that damage has cut back (it reads as cloud 1, as though the order board had not opened) is raised again to
    /// the board's own clouds: the orders go on being replaced, and no item is left on the board for an order that has gone.
    /// </summary>
    [Theory]
    [InlineData(-1L)]
    [InlineData((long)int.MinValue)]
    [InlineData("text")]
    public void AFullOrderIsReplacedAfterTheHighestCloudWasDamaged(object damaged)
    {
        // The reached cloud is read before the damage, as it is the value the restarted game must
        // come back to. The damage is written in the callback given to Start, after Quit, so that
        // the quitting game cannot save over it.
        using var game = GameRun.StartOnBoard(Saves.LateBoard);
        var reached = game.Wallet.NowCloudIndex.Value;
        game.Host.Quit();
        game.Host.Start(() => App.Current.Store[GameDefine.NowUnlockCloudIndex] = damaged);
        game.WaitForScene(SceneName.Restaurant);
        game.EnterBoard();
        Assert.Equal(reached, game.Wallet.NowCloudIndex.Value);

        Fill(game.Orders.DataList.activeTasks[5]);
        game.Click("Btn_Task");
        game.Click("Bottom5/BtnGet");
        game.WaitForRewards();

        AssertBoardShowsTheOrders(game);
        // A full count shows that the paid order was replaced and not merely removed.
        Assert.Equal(GameTaskModel.MaxActiveTasks, game.Orders.DataList.activeTasks.Count);
    }

    /// <summary>
    /// What an order pays is made once from its row, then is its own: it survives a table that changed since, and an order saved
    /// without one, or with one far beyond what any order pays, which only damage makes, pays its row's stars. The card shows what is
    /// paid. An amount <paramref name="added"/> goes on top of the one made; otherwise it replaces it.
    /// </summary>
    [Theory]
    [InlineData("as made", 0, 0, true)]
    [InlineData("more than the table now gives", 7, 0, true)]
    [InlineData("diamonds the table no longer gives", 0, 3, true)]
    [InlineData("none saved", 0, 0, false)]
    [InlineData("stars far beyond any order's", 999_999_999, 0, false)]
    [InlineData("diamonds far beyond any order's", 0, 999_999_999, false)]
    public void AnOrderShowsAndPaysTheAmountItWasMadeWith(string saved, int savedStars, int savedDiamonds, bool added)
    {
        using var game = GameRun.StartOnBoard(Saves.LateBoard);
        var order = game.Orders.DataList.activeTasks[5];
        var row = GameEntry.Config.Tables.TbTask_Config.GetById(order.taskId)!;
        // An order with diamonds and no stars must match its row's Diamond, any other its row's
        // Star. The case's name is passed along as the failure message.
        Assert.True(order is { starCount: 0, diamondCount: > 0 } ? order.diamondCount == row.Diamond : order.starCount == row.Star, saved);
        if (added)
            (order.starCount, order.diamondCount) = (order.starCount + savedStars, order.diamondCount + savedDiamonds);
        else
            (order.starCount, order.diamondCount) = (savedStars, savedDiamonds);
        // Where the amount was added, the changed order itself is expected, so 7 more stars give
        // starCount + 7. Where it was replaced, the row's stars and no diamonds are expected,
        // whether the saved amount was 0 or 999,999,999.
        var (stars, diamonds) = added ? (order.starCount, order.diamondCount) : (row.Star, 0);
        game.Orders.RefreshBroad();
        game.Restart();
        game.EnterBoard();

        // The list is read again because the order taken above belongs to the run before the
        // restart.
        Fill(game.Orders.DataList.activeTasks[5]);
        game.Click("Btn_Task");
        Assert.Equal(
            (stars > 0, diamonds > 0), (game.IsShown("Bottom5/Unlock/Reward/Star"), game.IsShown("Bottom5/Unlock/Reward/Diamond")));
        // A currency that pays nothing is left out, since its icon is hidden and has no amount to
        // compare.
        foreach (var (reward, amount) in new[] { ("Star", stars), ("Diamond", diamonds) }.Where(reward => reward.Item2 > 0))
            Assert.Equal(Words.Times(amount), game.TextOf($"Bottom5/Unlock/Reward/{reward}/TxtNum"));
        game.Click("Bottom5/BtnGet");
        game.WaitForRewards();

        Assert.Equal((stars, diamonds), (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertisementOrderIsWatchedOrExpiresUnpaid(bool watch)
    {
        using var game = GameRun.StartOnBoard(Saves.LateBoard);
        GameDefine.AdTaskTotalCutDownTime = 0;
        game.Click("Btn_Task");
        // After three hand-ins the advertisement order stands in row Bottom0, and it is the last
        // one in the active list.
        for (var i = 0; i < 3; i++)
            HandInFirstSlot(game);
        game.Find("Bottom0/BtnPlay");
        // The stars are noted after the three orders were paid, so the later difference is the
        // advertisement order's alone.
        var (order, stars) = (game.Orders.DataList.activeTasks[^1], game.Wallet.Star.Value);

        if (watch)
        {
            game.Click("Bottom0/BtnPlay");
            game.PayByAd("GameAdMessageBox/Btn_Record");
            game.Click("Bottom0/BtnGet");
        }
        else
        {
            // The pause lasts the whole countdown of the order, so it runs out without being
            // watched.
            game.Pause(TimeSpan.FromSeconds(GameDefine.AdTaskCutDownTime));
        }

        game.WaitUntil(() => game.Orders.GetActiveTask(order.index) == null);
        game.WaitForRewards();
        Assert.Equal(stars + (watch ? order.starCount : 0), game.Wallet.Star.Value);
        // The three orders handed in count, and a watched one makes four. An order that expired is
        // not counted.
        Assert.Equal(watch ? 4 : 3, game.DailyTasks.DailySubTaskTotal.Value);
        AssertBoardShowsTheOrders(game);
    }

    [Fact]
    public void TheNextSlotTellsHowManyCloudsItWaitsFor()
    {
        using var game = GameRun.StartOnBoard();
        game.Open<TapBuildUITask>();
        // The slot names the cloud level it opens at, 2, while the toast after the click gives the
        // number of clouds still to go, 1.
        Assert.Equal("Lv.2", game.TextOf("Bottom0/TxtCloudNum"));
        Assert.False(game.IsShown("Bottom1"));
        game.Click("Bottom0/BtnLock");
        game.ExpectToast(TextId.OrderSlotLocked, 1);
    }

    /// <summary>
    /// Calling the task system directly means that no dish has to be made on the board. The order
    /// is addressed by its own index, not by its position in the list.
    /// </summary>
    private static void Fill(TaskData order) => Global.System<IGameTaskSystem>().TaskCollectItem(order.index, 100);

    private static void HandInFirstSlot(GameRun game)
    {
        // The first hand-in takes position 0. Once an order has been completed, the one in row
        // Bottom0 is found at the end of the list instead.
        Fill(game.Orders.DataList.activeTasks[game.Orders.DataList.completedTasks.Count == 0 ? 0 : ^1]);
        game.Click("Bottom0/BtnGet");
        game.Wait(1);
        game.WaitForRewards();
    }

    /// <summary>
    /// Both sides are sorted, so their sequence does not matter, but a missing, extra or doubled
    /// card fails. Cards that no longer run are ignored.
    /// </summary>
    private static void AssertBoardShowsTheOrders(GameRun game) => Assert.Equal(
        game.Orders.DataList.activeTasks.Select(task => task.index).Order(),
        game.Board.Node.AllInChildren<TaskComponent>().Where(item => item.IsRunning).Select(item => item.TaskIndex).Order());
}
