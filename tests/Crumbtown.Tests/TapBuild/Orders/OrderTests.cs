/*
 * Covers the life of an order: accepting it, collecting for it, handing it in and replacing it,
 * together with the advertisement orders and the sacks that handed-in orders earn. Accept,
 * FillBoard and ReplaceOrders drive the order system, while collecting and handing in go mostly
 * through Counter. Numbers, counts and waits are checked again after restarts, crashes, clock
 * changes and damaged saves. ReplaceOrders needs a filled list, because it hands in the first
 * active order each time.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuild.Orders;

public sealed class OrderTests
{
    /// <summary>
    /// Resolved at each use instead of being kept in a field, so a test that restarts the game asks
    /// for the system registered at that moment.
    /// </summary>
    private static IGameTaskSystem Counter => Global.System<IGameTaskSystem>();

    [Fact]
    public void NoOrderIsMadeBeforeTheBoardOpens()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        Assert.Equal(-1, Accept(game));
        Assert.Equal(110101, game.Orders.GetStarBoxSpanPropId());

        // Opening the board is enough for orders to start, and the numbering begins at 10.
        game.State.NowUnlockCloudIndex(2);
        Assert.Equal(10, Accept(game));
    }

    [Fact]
    public void AllSixPlacesGetAnOrderWhenFewFoodsAreKnown()
    {
        using var game = GameRun.Start(AtCloud(2));
        FillBoard(game);

        Assert.Equal(6, game.Orders.DataList.activeTasks.Count);
        Assert.All(game.Orders.DataList.activeTasks, order => Assert.True(game.Collection.IsUnlockById(order.requiredItemId)));
        Assert.All(game.Orders.DataList.activeTasks, order => Assert.True(order is { starCount: > 0, diamondCount: 0 }));
    }

    [Fact]
    public void FromTheFourthOrderOnNoFoodIsRepeatedWhileOthersAreKnown()
    {
        using var game = GameRun.Start(AtCloud(9));
        // Every food of this type is made known first, so a repeat cannot be excused by a lack of
        // choice.
        foreach (var food in ConfigKit.PropTypeIds[1])
            game.Collection.GetGameCollectDataById(food)!.State.Value = (int)Enum_CollectState.Unlock;
        FillBoard(game);

        var wanted = game.Orders.DataList.activeTasks.ConvertAll(order => order.requiredItemId);
        // The first three orders may repeat a food. Orders 3, 4 and 5, counted from zero, are each
        // compared with all those before them.
        Assert.All([3, 4, 5], i => Assert.DoesNotContain(wanted[i], wanted[..i]));
        // The arithmetic finds the first food of a series: 110102 - 2 + 1 = 110101. Asking for a
        // star box food of that series must give back the same id.
        Assert.All(wanted, food => Assert.Equal(food - food % 100 + 1, game.Orders.GetStarBoxSpanPropId(food - food % 100 + 1).PropId));
    }

    [Fact]
    public void AnOrderIsFilledAcrossARestartAndCountsOnce()
    {
        using var game = GameRun.Start(AtCloud(2));
        var order = Accept(game);
        Assert.True(Counter.TaskCollectItem(order, 1));
        // One item is not enough for this order, so handing it in is refused and the order stays
        // open.
        Assert.False(Counter.SubmitTask(order, isBroadcast: false));
        game.Restart();

        Assert.Equal(1, game.Orders.GetActiveTask(order)!.requiredItemCount);
        // 100 is far more than needed and fills the order; the next item is then refused because
        // nothing is wanted any more.
        Assert.True(Counter.TaskCollectItem(order, 100));
        Assert.False(Counter.TaskCollectItem(order, 1));
        Assert.True(Counter.SubmitTask(order, isBroadcast: false));
        Assert.False(Counter.SubmitTask(order, isBroadcast: false));
        // Two refused submissions surround the one that succeeded, and both daily counters must
        // have moved by one only.
        Assert.Equal((1, 1), (game.DailyTasks.DailySubTaskTotal.Value, game.State.dailySevenDay.GetNowTaskTotal()));
    }

    [Fact]
    public void AHandedInOrderStaysHandedInThroughACrashAndTheNextOrderHasANumberOfItsOwn()
    {
        using var game = GameRun.Start(AtCloud(2));
        FillBoard(game);
        var (order, numbers) = (game.Orders.DataList.activeTasks[0].index, game.Orders.DataList.activeTasks.ConvertAll(task => task.index));
        Assert.True(Counter.TaskCollectItem(order, 100));
        Assert.True(Counter.SubmitTask(order, isBroadcast: false));
        // The stars have to arrive before the balance is read, or the comparison after the crash
        // would rest on a half-paid reward.
        game.WaitForRewards();
        var stars = game.Wallet.Star.Value;

        game.CrashAndRestart();

        Assert.Null(game.Orders.GetActiveTask(order));
        Assert.Equal(stars, game.Wallet.Star.Value);
        // The new number must lie above all six earlier ones, not only differ from the order
        // handed in, since other records refer to orders by number.
        Assert.True(Accept(game) > numbers.Max());
    }

    /// <summary>
    /// A day back is a clock set back after the stamps were written: they lie ahead, and the waits must still run from the start
    /// after it, across further starts, and be no longer than their length.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnAdvertisementOrderComesAfterThreeOthersAgesWhileAwayAndThenKeepsItsDistance(int daysBack)
    {
        using var game = GameRun.Start(AtCloud(7));
        FillBoard(game);
        // The filled board brings no hand-ins of its own; the replacement for the third one is the
        // advertisement order.
        Assert.Equal([false, false, true], ReplaceOrders(game, 3));

        SetBack(game, daysBack);
        game.Restart(TimeSpan.FromMinutes(4));
        game.Wait(1.1f);
        var clock = Assert.Single(game.Orders.AdTaskTimeDataList.taskTimeDataList);
        Assert.Equal(180, clock.duration);

        // Handing in by the number on the clock shows that clock and order share it, and the clock
        // must go with its order.
        game.Orders.SubmitTask(clock.index, isBroadcast: false);
        Assert.Empty(game.Orders.AdTaskTimeDataList.taskTimeDataList);
        // Five hand-ins exceed the three that sufficed before, so here it is the wait that holds
        // the next advertisement order back. Once the twenty minutes are over, a single
        // replacement brings it.
        Assert.DoesNotContain(true, ReplaceOrders(game, 5));

        SetBack(game, daysBack);
        game.Restart(TimeSpan.FromMinutes(20));
        Assert.Equal([true], ReplaceOrders(game, 1));
    }

    [Fact]
    public void EveryTwentyFifthOrderEarnsASackThatWantsOneAdvertisement()
    {
        using var game = GameRun.Start(AtCloud(2));
        TaskSack Sacks() => game.State.taskSackCtr;
        FillBoard(game);
        // Only handed-in orders count, not those accepted by FillBoard: 24 earn nothing and the
        // next one earns the sack.
        ReplaceOrders(game, 24);
        Assert.False(Sacks().ConsumeSack().Earned);

        ReplaceOrders(game, 1);
        Assert.True(Sacks().ConsumeSack().Earned);
        Sacks().AddSackData(100);
        game.Restart();
        // The earned sack has been spent and must not come back with the restart, whereas the mark
        // on sack 100 must.
        Assert.False(Sacks().ConsumeSack().Earned);
        Assert.True(Sacks().IsAdSack(100));

        Sacks().UpdateConsumeSack(100);
        Assert.False(Sacks().IsAdSack(100));
    }

    [Fact]
    public void AnEarnedSackTakesTheBoxsTurnOnceAndItsAdvertisementIsWatchedOnceAlsoAcrossCrashes()
    {
        const int BreadBox = 190101;
        // The saved counter already stands at the number that earns a sack, so the first click on
        // the box lets one out without any orders being played.
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithUnlocked(FoodIds.Second)
            .With(GameDefine.DailySackBox, GameDefine.TaskNumSpanStackBox).WithBox(1, BreadBox, FoodIds.First, FoodIds.First));
        game.Click(game.ItemAt(1)!);
        // The crash below must hit while the sack is still in flight, so this guards the premise
        // of the test.
        Assert.True(TapBuildGameManager.PropSystem.ExistMovingProp());

        game.CrashAndRestart();
        game.EnterBoard();
        var sack = game.BoardItems.Single(item => item.ItemId == GameDefine.TaskSackPropId);
        var box = TapBuildGameManager.DataSystem.GetBoxData(game.ItemAt(1)!.DataId)!;
        // The box went from two foods to one although no food is on the board: the sack used up
        // that turn. The next tap gives the remaining food and no second sack.
        Assert.Equal((1, 0), (box.PropList.Count, game.CountOnBoard(FoodIds.First)));
        Assert.True(game.State.taskSackCtr.IsAdSack(sack.DataId));
        game.Tap(1);
        Assert.Equal((1, 1), (game.CountOnBoard(GameDefine.TaskSackPropId), game.CountOnBoard(FoodIds.First)));

        // The advertisement opens it once: the food that it lets out stays, and it asks no more.
        var others = OthersThanTheSack(game);
        game.Click(sack);
        game.WatchAd();
        game.Settle();
        Assert.Equal(others + 1, OthersThanTheSack(game));
        game.CrashAndRestart();
        game.EnterBoard();
        // The item has to be looked up again, since the one found earlier belongs to the game
        // before the crash.
        sack = game.BoardItems.Single(item => item.ItemId == GameDefine.TaskSackPropId);
        Assert.Equal((false, others + 1), (game.State.taskSackCtr.IsAdSack(sack.DataId), OthersThanTheSack(game)));
        game.AssertBoardMatchesRecords();
    }

    /// <summary>
    /// The same text goes under all four keys. Cut-off JSON and null lists keep nothing and
    /// numbering starts at 10. In the last case one of four entries survives, and the next number
    /// is 41, one above the highest saved.
    /// </summary>
    [Theory]
    [InlineData("[1,", 0, 10)]
    [InlineData("""{"activeTasks":null,"completedTasks":null,"taskTimeDataList":null,"TaskSackDatas":null,"taskIndex":-1}""", 0, 10)]
    [InlineData("""{"activeTasks":[null,{"index":12,"taskId":1},{"index":40,"taskId":1001},{"index":40,"taskId":1002}]}""", 1, 41)]
    public void DamagedRecordsKeepTheirSoundOrders(string saved, int kept, int nextIndex)
    {
        string[] keys = ["AvailableTasks", "AdAvailableTasks", "AdTaskTimeList", "TapBuild_DailySackBox_TaskSackDataList"];
        using var game = GameRun.Start(keys.Aggregate(AtCloud(2), (save, key) => save.With(key, saved)));

        Assert.Equal(kept, game.Orders.DataList.activeTasks.Count);
        Assert.Equal(nextIndex, Accept(game));
        // Accepting alone could hide broken lists, so one order is also handed in and replaced.
        Assert.Single(ReplaceOrders(game, 1));
    }

    /// <summary>
    /// An unreadable order list takes the advertisement orders and their clocks with it, since their numbers come again on new orders,
    /// but not the orders counted towards the next advertisement order, which are no mark on any order.
    /// </summary>
    [Fact]
    public void AnUnreadableOrderListTakesTheAdvertisementOrdersButNotTheCountTowardsTheNext()
    {
        using var game = GameRun.Start(AtCloud(7).With("AvailableTasks", "[1,")
            .With("AdAvailableTasks", """{"activeTasks":[{"index":12,"taskId":1}],"subTotal":2,"lastSubTime":"1/1/2020 12:00:00 AM"}""")
            .With("AdTaskTimeList", """{"taskTimeDataList":[{"index":12,"taskId":1,"creatTime":"1/1/2020 12:00:00 AM"}]}"""));

        Assert.Null(game.Orders.GetAdActiveTask(12));
        Assert.Empty(game.Orders.AdTaskTimeDataList.taskTimeDataList);
        FillBoard(game);
        // The saved count of 2 plus this hand-in makes the three that an advertisement order
        // needs, and the old time stamp leaves no wait in the way.
        Assert.Equal([true], ReplaceOrders(game, 1));
    }

    private static int OthersThanTheSack(GameRun game) => game.BoardItems.Count(item => item.ItemId != GameDefine.TaskSackPropId);

    private static Saves AtCloud(int cloud) => Saves.InRestaurant with { CloudIndex = cloud };

    /// <summary>
    /// Returns the number of the new order, or -1 when none was made.
    /// </summary>
    private static int Accept(GameRun game, bool refresh = false)
    {
        game.Orders.AcceptTask(isBroadcast: true, refresh, out var index);
        return index;
    }

    private static void FillBoard(GameRun game)
    {
        // The assertion also ends the loop: if the game claimed room but made no order, it would
        // otherwise run forever.
        while (game.Orders.IsCanAcceptTask())
            Assert.NotEqual(-1, Accept(game));
    }

    /// <summary>Sets the clock back by whole days with a restart, and plays a moment there.</summary>
    private static void SetBack(GameRun game, int days)
    {
        if (days != 0)
            game.Restart(TimeSpan.FromDays(-days));
        // The moment is played for zero days too, so both cases go through the same steps.
        game.Wait(2);
    }

    /// <summary>Hands in the oldest orders and tells which of their replacements are advertisement orders.</summary>
    private static List<bool> ReplaceOrders(GameRun game, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            // The index is read afresh each round, because the replaced order leaves the front of
            // the list. The spread runs the rounds at once, so callers that ignore the result
            // still get their orders handed in.
            var oldest = game.Orders.DataList.activeTasks[0].index;
            Counter.TaskCollectItem(oldest, 100);
            Assert.True(Counter.SubmitTask(oldest, isBroadcast: false));
            return game.Orders.GetAdActiveTask(Accept(game, refresh: true)) is not null;
        }),
    ];
}
