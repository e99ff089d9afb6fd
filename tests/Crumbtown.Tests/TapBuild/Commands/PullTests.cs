/*
 * Checks pulling, where a tapped or held item draws matching foods to itself, and what must hold
 * when a pull is cut short, overfilled or refused. Each test lays out a few items by cell, taps or
 * holds one, and reads the items back with what they have gathered. Most finish by comparing the
 * board with its records, since items in flight are where the two could part.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Commands;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuildWindows.Unlocks;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Tests.TapBuild.BoardItems;

namespace Crumbtown.Tests.TapBuild.Commands;

public sealed class PullTests
{
    [Theory]
    [InlineData(0, 0, Bun, 2, null)]
    [InlineData(0, 3, Bun, 4, null)]
    [InlineData(2, 0, Bun, 3, null)]
    [InlineData(3, 3, Croissant, 0, null)]
    [InlineData(4, 5, Croissant, 0, 3)]
    public void APullAddsWhatTheTargetIsWorthAndLeavesItTheRest(int held, int targetHeld, int becomes, int holds, int? targetKeeps)
    {
        // A food is worth what it has gathered, but at least 1, and 6 make the next food. So 0 and
        // 0 give 2, and 0 and 3 give 4; 3 and 3 make a Croissant; 4 and 5 make one with 3 over,
        // which the target keeps.
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithUnlocked(Croissant).WithFoods((7, Bun, held), (16, Bun, targetHeld)));
        game.Tap(7);

        Assert.Equal((becomes, holds), game.FoodAt(7));
        Assert.Equal(targetKeeps, game.ItemAt(16) is null ? null : game.FoodAt(16).Gathered);
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void HoldingAFoodUpgradesItAndSendsBackWhatWasStillFlying()
    {
        int[] cells = [7, 8, 9, 10, 13, 14, 15, 16];
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithUnlocked(Croissant).WithFoods([.. cells.Select(cell => (cell, Bun, 0))]));
        game.HoldItem(7, 1.5f);

        // Eight Buns are worth 8: six go into the Croissant and two must come back to the board.
        Assert.Equal((1, 2), (game.CountOnBoard(Croissant), game.CountOnBoard(Bun)));
        game.AssertBoardMatchesRecords();
    }

    [Theory]
    [InlineData(7, 8)]
    [InlineData(8, 7)]
    public void DeletingOneSideOfAPullInMidFlightLeavesTheOtherAsItWas(int deleted, int kept)
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithFoods((7, Bun, 2), (8, Bun, 2)));
        game.Click(game.ItemAt(7)!);
        // The deletion has to fall while the target is on its way, for either side of the pull.
        game.WaitUntil(() => game.ItemAt(8)!.IsMoving);
        TapBuildGameManager.PropSystem.DeleteProp(game.ItemAt(deleted)!);

        // The pool hands the deleted object out again at once.
        SpanItemCommand.SpanItemToGrid(Bun, default);
        game.AssertBoardMatchesRecords();
        // The survivor has its own 2 again, and the new Bun in the freed cell starts at 0, with
        // nothing carried over from the deleted one.
        Assert.Equal(((Bun, 2), (Bun, 0)), (game.FoodAt(kept), game.FoodAt(deleted)));
    }

    [Fact]
    public void AnOrderTakesWhatItStillNeedsAndNoMore()
    {
        using var game = GameRun.StartOnBoard(
            Saves.OnBoard.WithClouds(3, 2).WithUnlocked(Croissant).WithFoods((12, GameDefine.TaskPropId, 0)));
        var task = game.ItemAt(12)!.Node.Get<TaskComponent>();
        var (food, wanted) = (task.Order!.requiredItemId, task.GetMaxCollect());
        for (var delivered = 1; delivered <= wanted; delivered++)
        {
            SpanItemCommand.SpanItemToGrid(food, game.Place(7).WorldPosition);
            game.Settle();
            game.Tap(12);
            Assert.Equal(delivered, task.NowCollectNum());
        }

        // The order is full by now, so this extra food must stay on the board even when the
        // command is called directly.
        SpanItemCommand.SpanItemToGrid(food, default);
        game.Settle();
        game.Board.AddTaskCommand(task, isLongPress: false);
        game.AssertBoardMatchesRecords();
        Assert.Equal(1, game.CountOnBoard(food));
        Assert.True(Global.System<IGameTaskSystem>().IsCanSubmitTask(task.TaskIndex));
    }

    [Fact]
    public void ASlowClickOnALockedFoodIsStillATap()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithFoods((7, 110104, 0), (8, 110104, 0)));
        game.HoldItem(7, 0.4f);

        game.WaitUntil(() => GameEntry.UI.IsOpen<GameUnlockProp>());
        // Both foods are still there: the hold of 0.4 seconds opened the unlock window and pulled
        // nothing.
        Assert.Equal(2, game.CountOnBoard(110104));
    }

    [Fact]
    public void TheFourthHastyTapShowsTheHintToHold()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithFoods((7, Bun, 0)));
        for (var taps = 1; taps <= 4; taps++)
        {
            game.Tap(7);
            // Checked after each tap, so a hint that comes too early fails as well.
            Assert.Equal(taps == 4, game.IsShown("Board/MessageInfo"));
        }
    }
}
