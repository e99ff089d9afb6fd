/*
 * Plays drag gestures on the board through a simulated host and checks where the items end up. A
 * test starts a GameRun from a prepared save, drags by cell number or by raw press, move and
 * release, then reads the cells back. Most finish with AssertBoardMatchesRecords, so a move that
 * shows on screen but is missing from the saved records fails too.
 */
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.TapBuild.Commands;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Tests.TapBuild.BoardItems;

namespace Crumbtown.Tests.TapBuild.Dragging;

public sealed class DragTests
{
    private static Saves TwoFoods => Saves.OnBoard.WithFoods((7, Bun, 0), (8, Milk, 0)).WithBox(16, 190101, Bun);

    /// <summary>
    /// Bun starts in 7 and Milk in 8. On free cell 14 Bun simply lands. On 8 it takes the cell and
    /// Milk moves to 9, not back to the vacated 7. On the box in 16, or on cell 30, Bun is turned
    /// away and goes to 9.
    /// </summary>
    [Theory]
    [InlineData(14, 14, 8)]
    [InlineData(8, 8, 9)]
    [InlineData(16, 9, 8)]
    [InlineData(30, 9, 8)]
    public void ADropTakesTheCellOrTheFirstFreeOne(int droppedOn, int bunAt, int milkAt)
    {
        using var game = GameRun.StartOnBoard(TwoFoods);
        game.DragItem(7, droppedOn);

        Assert.Equal((Bun, Milk), (game.FoodAt(bunAt).Id, game.FoodAt(milkAt).Id));
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void OnAFullBoardTwoFoodsSwap()
    {
        // Cells 7 to 10 and 13 to 16 are the open ones here. The two foods and the box hold three
        // of them, so five fillers leave no free cell for the displaced Milk and force the swap.
        using var game = GameRun.StartOnBoard(TwoFoods.WithFoods([.. new[] { 9, 10, 13, 14, 15 }.Select(cell => (cell, 110102, 0))]));
        game.DragItem(7, 8);

        Assert.Equal((Milk, Bun), (game.FoodAt(7).Id, game.FoodAt(8).Id));
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void TheRollButtonRecyclesFoodsButNeitherWorkersNorOrders()
    {
        using var game = GameRun.StartOnBoard(Saves.LateBoard);
        foreach (var cell in new[] { 15, 11, 12 })
            game.DragItem(cell, game.RollButton);

        Assert.Equal([false, true, true], new[] { 15, 11, 12 }.Select(cell => game.ItemAt(cell) is not null));
        Assert.Equal(200, game.Energy.NowEnergy);
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void TheBagItemStoresFoodsWithTheirProgressUntilItIsFull()
    {
        using var game = GameRun.StartOnBoard(Saves.LateBoard.WithClouds(9, 8));
        foreach (var cell in new[] { 8, 7, 9, 10, 13 })
            game.DragItem(cell, 31);

        var bag = Global.Model<IGameBagModel>().List.BagDataList;
        // Entries come in the order of the drags, each with the progress of its first requirement.
        // Four fit, so the fifth food, Milk, has to be still in cell 13.
        Assert.Equal([(Bun, 3), (Bun, 0), (110102, 0), (110102, 2)], bag.Select(entry => (entry.PropId, entry.CollectNum[0])));
        Assert.Equal(Milk, game.FoodAt(13).Id);
        game.AssertBoardMatchesRecords();
    }

    [Theory]
    [InlineData("pressed in flight")]
    [InlineData("deleted")]
    [InlineData("focus lost")]
    [InlineData("scene closed")]
    public void ADragThatIsInterruptedLeavesTheNextOneWorking(string how)
    {
        using var game = GameRun.StartOnBoard(TwoFoods);
        var item = SpanItemCommand.SpanItemToGrid(110102, game.Place(9).WorldPosition + new Vector2(0.5f, 0))!;
        // Without settling, the press meets the item while it is still flying to its cell; the
        // other cases press it at rest.
        if (how != "pressed in flight")
            game.Settle();
        game.Host.Press(item.Node.ScreenPosition);
        game.Wait(0.3f);
        game.Host.MoveTo(game.Place(15).ScreenPosition);
        Assert.True(Global.System<IGamePropDragSystem>().IsDrag.Value);

        if (how == "deleted")
            TapBuildGameManager.PropSystem.DeleteProp(item);
        else if (how == "focus lost")
            game.Host.CancelPress();
        else if (how == "scene closed")
            game.LoadScene(SceneName.TapBuild);
        // The release comes in each case, even when the item, the press or the scene is already
        // gone, and must still leave the drag flag down.
        game.Host.Release();

        Assert.False(Global.System<IGamePropDragSystem>().IsDrag.Value);
        game.DragItem(7, 13);
        Assert.Equal(Bun, game.FoodAt(13).Id);
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void TheBoardSlidesThreeUnitsAtMostWhileHeldAndTheCounterStays()
    {
        using var game = GameRun.StartOnBoard(TwoFoods);
        var slot = game.Place(1).ScreenPosition;
        game.Host.Press(new Vector2(540, 1500));
        // Eight moves of 112.5 pixels cover 900 in all, so the stop at -3 is reached during a
        // continuous pull and not by one jump.
        for (var step = 1; step <= 8; step++)
            game.Host.MoveTo(new Vector2(540, 1500 - 900 * step / 8f));
        Assert.Equal(-3, game.Board.Node.WorldPosition.Y, 0.001f);
        Assert.Equal(slot, game.Place(1).ScreenPosition);

        game.Host.Release();
        game.Wait(0.3f);
        game.DragItem(7, 13);
        // The slide must be undone by now, or later drags would start from a shifted board.
        Assert.Equal(0, game.Board.Node.WorldPosition.Y, 0.001f);
        Assert.Equal(Bun, game.FoodAt(13).Id);
    }
}
