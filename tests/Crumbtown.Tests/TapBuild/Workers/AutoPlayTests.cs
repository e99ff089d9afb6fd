/*
 * Sends the board's workers out on automatic runs and checks what they take, deliver, count and
 * leave behind. A run starts with a click on a worker or with SendToWork, reserves the place it is
 * working on, and ends in Sleep or Idle. The tests watch the worker's state, ReservedPlaces and
 * the use counters, and two of them let a seeded player interfere at the same time. Foods and
 * orders must add up afterwards, and no reservation may be left.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Foods;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.TapBuild.Workers.Figures;
using Crumbtown.Game.TapBuildWindows.Workers;
using Crumbtown.Game.Windows;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Tests.TapBuild.BoardItems;

namespace Crumbtown.Tests.TapBuild.Workers;

public sealed class AutoPlayTests
{
    /// <summary>
    /// Neither kind of energy is available, so the workers have to make do with the boxes and foods
    /// that a test lays out.
    /// </summary>
    private static Saves NoEnergy => Saves.WorkersInSight with { Energy = 0, ExtraEnergy = 0 };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ThreeWorkersPlayAFullRunBesideThePlayer(int seed)
    {
        int[] orderCells = [12, 20, 21, 23, 35, 39];
        var save = (Saves.WorkersInSight with { ExtraEnergy = 900 }).WithAllWorkers()
            .WithUnlocked([.. Enumerable.Range(0, 4).SelectMany(series => Enumerable.Range(Bun + 100 * series, 5))])
            .WithFoods([.. orderCells.Select(cell => (cell, GameDefine.TaskPropId, 0))]);
        using var game = GameRun.StartOnBoard(save, seed: seed);
        game.Host.FrameTime = 1 / 30f;
        var workers = Enumerable.Range(0, GameDefine.MiniPeopleMax).Select(game.Worker).ToArray();
        // One roll for each slot gives the workers something to open before they are sent out.
        for (var slot = 0; slot < TapBuildGridSystem.SlotCount; slot++)
            game.Roll();
        Array.ForEach(workers, game.Click);

        var player = new Random(seed);
        for (var turn = 0; workers.Any(worker => game.State.IsAutoing(worker.Prop.MiniPeopleIndex)); turn++)
        {
            // Every turn waits half a second, so the limit allows at least 300 seconds of game
            // time before the test gives up.
            Assert.True(turn < 600, "The runs never end.");
            PlayOneTurn(game, player, turn);
        }

        game.WaitUntil(() => workers.All(worker => worker.State == Enum_AutoState.Sleep));
        game.AssertBoardMatchesRecords();
        Assert.Empty(game.ReservedPlaces);
        // Each of the three workers was sent once, and the player's interference must not add to
        // either counter.
        Assert.Equal((3, 3), (game.Workers.UseTotal, game.WorkersDay.DailyTotal));
        Assert.All(workers, worker => Assert.Equal(Vector2.Zero, worker.Prop.MoveTran.Position));
        // At least one order must have received something, or the runs would have passed without a
        // delivery.
        Assert.Contains(game.Orders.DataList.activeTasks, order => order.requiredItemCount > 0);

        // The boxes with offers last only for one visit.
        game.WaitUntil(() => game.CountOnBoard(GameDefine.AdBoxPropId) + game.CountOnBoard(GameDefine.DiamondBoxPropId) == 0, 91);
        // Taken once the offer boxes are gone, since the description after the crash has to match
        // it exactly.
        var board = game.DescribeBoard();
        game.CrashAndRestart();
        game.EnterBoard();
        Assert.Equal(board, game.DescribeBoard());
        Assert.Equal(Enum_AutoState.Sleep, game.Worker(2).State);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WorkersWhoShareFoodsWithThePlayerNeitherLoseNorDoubleAny(int seed)
    {
        // Three bread boxes with 7 buns each make the 21 buns that are counted at the end. The
        // fourth box holds 7 more, but the workers must leave it closed, so those never enter the
        // sum.
        int[] buns = [.. Enumerable.Repeat(Bun, 7)];
        using var game = GameRun.StartOnBoard(NoEnergy.WithAllWorkers()
            .WithBox(1, BreadBox, buns).WithBox(2, BreadBox, buns).WithBox(3, BreadBox, buns).WithBox(4, GameDefine.StarPropId, buns));
        for (var worker = 0; worker < GameDefine.MiniPeopleMax; worker++)
            game.Click(game.Worker(worker));
        game.Step(3);
        // Each worker holds a different box, and slot 4 with the star box is not reserved.
        Assert.Equal([1, 2, 3], game.ReservedPlaces);

        var player = new Random(seed);
        for (var turn = 0; turn < 60; turn++)
        {
            // Whatever lies on the cells that fill first is tapped or moved, in flight or not.
            var (from, to) = (game.Place(player.Next(7, 17)).ScreenPosition, game.Place(player.Next(7, 17)).ScreenPosition);
            CloseWindows();
            // Every third turn the drag ends where it began, which makes it a press of 2 to 19
            // frames. The other turns really move something.
            game.Host.Drag(from, turn % 3 == 0 ? from : to, frames: player.Next(2, 20));
        }

        game.Wait(15);
        // Reservations must be gone before counting, as a worker that still holds a place could be
        // moving food.
        game.WaitUntil(() => game.ReservedPlaces is []);
        Assert.Equal((0, 1), (game.CountOnBoard(BreadBox), game.CountOnBoard(GameDefine.StarPropId)));
        var foods = game.BoardItems.OfType<CompoundProp>().ToArray();
        Assert.InRange(foods.Length, 1, 5);
        // Each food is turned back into the buns it was made of and multiplied by the number
        // collected in it. A food with a collected number of 0 still counts as one.
        Assert.Equal(21, foods.Sum(food =>
            BunsIn(food.ItemId) * Math.Max(1, TapBuildGameManager.DataSystem.GetPropAllCollectNum(food.DataId))));

        // A food is worth the one before it times the number needed to combine that one. If Bun
        // needed 3 and Bun + 1 needed 4, then Bun + 2 would be worth 4 * 3 = 12 buns. Ids below
        // Bun would never reach the end of the recursion.
        static int BunsIn(int food) => food == Bun ? 1 : BunsIn(food - 1) * TapBuildGameManager.ConfigSystem.GetItemMaxCollect(food - 1);
    }

    [Fact]
    public void DeliveriesPassOverFullOrdersAndAdvertisementOrders()
    {
        int[] cells = [12, 20, 21];
        using var game = GameRun.StartOnBoard(NoEnergy.WithFoods([.. cells.Select(cell => (cell, GameDefine.TaskPropId, 0)), (7, Bun, 0)]));
        var orders = Array.ConvertAll(cells, cell => game.ItemAt(cell)!.Node.Get<TaskComponent>());
        foreach (var order in orders)
        {
            // All three orders want the single bun on cell 7, so only the rules for passing over
            // an order decide who gets it.
            order.Order!.requiredItemId = Bun;
            TapBuildGameManager.DataSystem.UpdateTaskPropData(order.Item.DataId, order.TaskIndex);
        }

        // The first order is filled to its maximum and the second is entered in the advertisement
        // list. The bun must therefore reach the third, leaving counts of 0 and 1.
        orders[0].Order!.requiredItemCount = orders[0].GetMaxCollect();
        ((GameTaskModel)game.Orders).AdTaskDataList.activeTasks.Add(new(orders[1].Order!));

        game.SendToWork(0);
        Assert.Equal((0, 1), (orders[1].Order!.requiredItemCount, orders[2].NowCollectNum()));
    }

    [Fact]
    public void ARunBegunWithTheStaminaBoostIsCountedAndAResumedOneIsNot()
    {
        using var game = GameRun.StartOnBoard(NoEnergy.WithBox(1, BreadBox, Bun));
        game.SendToWork(0);
        game.WaitUntil(() => game.Worker(0).State == Enum_AutoState.Run, 1);
        Assert.Equal(1, game.Workers.UseTotal);

        game.WorkersDay.UseBuffer(Enum_MiniBufferType.Collect);
        game.State.UnlockMini(1);
        // Worker 1 is already on a run before it is sent. Sending it must not count that run
        // again, so the totals are one for each worker, 2 in all.
        Assert.True(game.State.IsAutoing(1));
        game.SendToWork(1);
        Assert.Equal((2, 2), (game.Workers.UseTotal, game.WorkersDay.DailyTotal));
    }

    [Fact]
    public void AnErrorEndsTheRunAndReleasesItsPlace()
    {
        using var game = GameRun.StartOnBoard(NoEnergy.WithBox(1, BreadBox, Bun, Bun));
        game.Click(game.Worker(0));
        // The error must strike while a place is held, otherwise the empty list afterwards would
        // prove nothing.
        game.WaitUntil(() => game.ReservedPlaces is [1]);
        // The listener throws when the collecting event is sent and is removed at the end of the
        // using block. The worker has to leave Run because of that error.
        using (GameEntry.Messenger.AddListener(
            GameGlobalEventName.EVENT_GAME_AUTO_COLLECT, () => throw new InvalidOperationException("burnt")))
            game.ExpectError("burnt", () => game.WaitUntil(() => game.Worker(0).State != Enum_AutoState.Run));

        Assert.Empty(game.ReservedPlaces);
        Assert.True(game.Worker(0).Prop.IsCanMove);
    }

    [Fact]
    public void ARunCutOffByTheSceneIsResumedOnTheNextVisit()
    {
        using var game = GameRun.StartOnBoard(Saves.WorkersInSight);
        game.Click(game.Worker(0));
        // Leaves the board in the middle of the run, with some actions done and between 1 and 147
        // still to go.
        game.WaitUntil(() => game.State.GetCurrentCollect(0) is > 0 and < 148);
        // Kept in a local so that the marks of this board can still be read after its scene has
        // been left.
        var cells = TapBuildGameManager.GridSystem;
        game.LoadScene(SceneName.Restaurant);
        Assert.DoesNotContain(Enumerable.Range(1, 54).Append(TapBuildGameDefine.AddGridIndex), cells.IsExistAuto);

        var left = game.State.GetCurrentCollect(0);
        game.EnterBoard();
        // Nobody clicks the worker on this visit, so a falling count means that the run went on by
        // itself. The use total stays at 1 because it is still the same run.
        game.WaitUntil(() => game.State.GetCurrentCollect(0) < left);
        Assert.Equal(1, game.Workers.UseTotal);
    }

    [Fact]
    public void AWorkerStaysPutUnderACloudAndCanBeDraggedAndThenSentFromItsNewCell()
    {
        // This worker has 9 actions left from an earlier run, but must stay idle while its cell is
        // covered.
        var interrupted = new MiniPeopleInfo { Index = 2, State = MiniPeopleInfo.Unlocked, CurrentCollectTimes = 9 };
        using var game = GameRun.StartOnBoard(
            (Saves.OnBoard with { Energy = 6, ExtraEnergy = 0 }).WithClouds(open: 3, level: 2).WithWorkers(interrupted));
        // Moves worker 0 to cell 8, which is also where it must stand after its run.
        game.DragItem(11, 8);
        game.Wait(1);
        Assert.Equal((Enum_AutoState.Idle, Enum_AutoState.Idle), (game.Worker(0).State, game.Worker(2).State));

        game.SendToWork(0);
        // The run uses up all 6 energy and then ends without opening the energy window.
        Assert.Equal(0, game.Energy.NowEnergy);
        Assert.False(GameEntry.UI.IsOpen(GameWindows.UITapBuildUIGameEnergyBox));
        Assert.Equal(game.Place(8).ScreenPosition, game.Worker(0).Prop.MoveTran.ScreenPosition);
    }

    [Fact]
    public void TheFirstRunEndsTheLessonAndIsFollowedByNoRest()
    {
        // The two saved values describe a board whose first run is still ahead. At the end
        // IsFirstUesAuto must be false and IsFirstUesAutoFinish true.
        using var game = GameRun.StartOnBoard(
            Saves.OnBoard.WithClouds(open: 2, level: 2).With("TapBuild_FirstAutoData", 1).With("TapBuild_FirstAutoFinishData", 0));
        game.Click(game.Cloud(2));
        game.WaitUntil(() => game.PointedAt is not null);
        game.Click(game.PointedAt!.ScreenPosition);
        game.Step(2);
        Assert.False(game.IsShown(GameDefine.TapGuideStep13));
        // Set once the run has begun, to leave a single action and bring its end within the 20
        // seconds. The worker must then be Idle, where later runs end in Sleep.
        game.Workers.GetMiniPeopleData(0)!.CurrentCollectTimes = 1;
        game.WaitUntil(() => game.Worker(0).State == Enum_AutoState.Idle, 20);

        Assert.Single(game.AnalyticsEvents, "game_guide_finish TapBuild=0");
        Assert.False(TapBuildGameManager.DataSystem.IsFirstUesAuto);
        Assert.True(TapBuildGameManager.DataSystem.IsFirstUesAutoFinish);
        Assert.Null(GameEntry.UI.GetWindow(GameWindows.UIGameMarkBox));
    }

    [Fact]
    public void AShakyTapSendsAWorkerOut()
    {
        using var game = GameRun.StartOnBoard(Saves.WorkersInSight);
        var point = game.Worker(0).Node.ScreenPosition;
        // The finger slips 5 across and 4 down, about 6.4 in all, and this must still count as a
        // tap.
        game.Host.Drag(point, point + new Vector2(5, -4));
        game.WaitUntil(() => game.Worker(0).State == Enum_AutoState.Run, 1);
    }

    /// <summary>
    /// In the first row the burst runs out first, with 4 steps left and 100 actions to go. In the
    /// second the run ends after 2 actions although the burst is hardly used, and the burst has to
    /// stop with it.
    /// </summary>
    [Theory]
    [InlineData(100, MiniPeopleDataCtr.BurstLength - 4, 4)]
    [InlineData(2, 0, 2)]
    public void ABurstHurriesTheFigureUntilItsLastStepOrTheRunsLastAction(int actions, int stepsTaken, int stepsLeft)
    {
        var save = NoEnergy.WithBox(1, BreadBox, [.. Enumerable.Repeat(Bun, 7)])
            .WithWorkers(new MiniPeopleInfo { State = MiniPeopleInfo.Unlocked, CurrentCollectTimes = actions });
        using var game = GameRun.StartOnBoard(save);
        var (worker, burst) = (game.Worker(0), game.State.GetMiniPeopleGasData(0)!);
        burst.SetGasState(0, isFailBottom: false);
        // Brings the burst forward to the step where the row wants it to begin.
        game.Workers.AddGasStep(burst, stepsTaken);
        var mark = worker.Prop.MoveTran["Item0/Image"];
        Assert.Equal((0.7f, true), (worker.GetSpeed(), mark.Active));

        // The mark goes out when the burst ends. GetSpeed must then be back from 0.7 to 0.8, and
        // TotalStep must be the steps given at the start plus those walked, such as 0 + 2 = 2.
        game.WaitUntil(() => !mark.Active);
        Assert.Equal((0.8f, stepsTaken + stepsLeft), (worker.GetSpeed(), burst.TotalStep));
    }

    private static void PlayOneTurn(GameRun game, Random player, int turn)
    {
        // A window left open by the last turn would cover the board and catch the press.
        CloseWindows();
        var foods = game.BoardItems.OfType<CompoundProp>().Where(food => food.IsCanMove).ToArray();
        // With no movable food the roll button stands in for it, so every kind of turn has
        // something to press or drag.
        var food = foods.Length == 0 ? game.RollButton : foods[player.Next(foods.Length)].Node;
        // With fewer than 3 empty cells the food is dragged onto the roll button instead of
        // another cell, which leaves the workers room to go on.
        var isCrowded = TapBuildGameManager.GridSystem.GetIsEmptyGridNum() < 3;
        switch (turn % 4)
        {
            case 0:
                game.Click(game.RollButton.ScreenRect.Center);
                break;
            case 1:
                game.Drag(food.ScreenRect.Center, (isCrowded ? game.RollButton : game.Place(player.Next(7, 55))).ScreenRect.Center);
                break;
            case 2:
                game.Click(food.ScreenRect.Center);
                break;
            default:
                game.Open<TapBuildUIMiniUp>();
                break;
        }

        game.Wait(0.5f);
    }

    private static void CloseWindows()
    {
        // The gameplay window belongs to the board itself and has to stay open; every other open
        // window is closed.
        foreach (var name in WindowTemplate.All.Keys.Where(name => name != GameWindows.UITapBuildUIGamePlay && GameEntry.UI.IsOpen(name)))
            GameEntry.UI.CloseWindow(name);
    }
}
