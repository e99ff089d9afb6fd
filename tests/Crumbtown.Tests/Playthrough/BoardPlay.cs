/*
 * Chooses one move at a time on the board. Player.Play calls Move repeatedly, with Dialogs
 * answering windows in between, until Move returns false and the player goes back to town. Move
 * tries its steps in order and stops at the first that acts, so a step runs only when the ones
 * before it found nothing to do. The steps read the board afresh and act through Hand, whose
 * presses can miss; a later call then tries again.
 */
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Boxes;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Clouds;
using Crumbtown.Game.TapBuild.Foods;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Specials;
using Crumbtown.Game.TapBuild.Workers.Figures;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Playthrough;

/// <summary>The player at the board: rolls, unpacks, delivers and combines until the energy is gone.</summary>
internal sealed class BoardPlay(GameRun game, Hand hand, AdPatience ads, Spending spending)
{
    private const float GlanceSeconds = 0.3f;
    private const int CellsToClear = 6;

    private static bool HasRoom => TapBuildGameManager.GridSystem.GetIsEmptyGrid() is not null;

    private bool HasEnergy => game.Energy.NowEnergy >= GameDefine.SingleEnergyCost;

    private bool CanRoll => HasEnergy && TapBuildGameManager.GridSystem.GetEmptySlot() is not null;

    private BoxProp? NextBox => Resting<BoxProp>().FirstOrDefault(box => game.Collection.IsBoxUnlockById(box.ItemId));

    /// <summary>Does the most pressing thing. False when there is nothing to do.</summary>
    public bool Move() =>
        OpenCloud() || HandIn() || SpendDiamonds() || TakeTreat() || SendWorker()
        || Unpack() || Deliver() || Combine() || AwaitFlights() || MakeRoom() || Roll();

    private bool OpenCloud() =>
        Click(game.Board.LevelSystem.currentShopArea!.Clouds.FirstOrDefault(cloud => cloud.State == CloudState.WaitLock));

    private bool HandIn() => Click(Orders().FirstOrDefault(order => order.Finish()));

    private bool SpendDiamonds()
    {
        if (spending.RecipeToBuy is { } dish)
            return Click(dish);
        if (!spending.WorkerChoices().Any())
            return false;

        hand.Click("Btn_UnlockAuto");
        return true;
    }

    private bool TakeTreat() => ads.Treats > 0 && Click(Resting<DiamondBoxSpecialProp>().FirstOrDefault());

    private bool SendWorker() => CanRoll && Click(Resting<SmallManSpecialProp>().FirstOrDefault(worker =>
        game.Workers.IsUnlockState(worker.MiniPeopleIndex) && worker.Node.Get<AutoComponent>().State == Enum_AutoState.Idle));

    private bool Unpack() => HasRoom && Hold(NextBox, _ => HasRoom);

    private bool Deliver() => Hold(Orders().Select(order => order.Item).FirstOrDefault(CanDeliver), CanDeliver);

    /// <summary>
    /// The lowest level goes first. An ordered dish may be picked, but the hold ends as soon as the
    /// dish is one that an order asks for, so that it does not grow past it.
    /// </summary>
    private bool Combine() => Hold(Resting<CompoundProp>().Where(CanCombine).MinBy(Level), food => CanCombine(food) && !IsOrdered(food));

    /// <summary>
    /// Returning true keeps Move from reporting that nothing is left while items are still on their
    /// way, and lets MakeRoom and Roll see a settled board.
    /// </summary>
    private bool AwaitFlights()
    {
        if (!game.BoardItems.Any(item => item is not SmallManSpecialProp && !item.IsCanMove))
            return false;

        game.Wait(GlanceSeconds);
        return true;
    }

    // Dishes that can grow no further go first, several at a time; without any, the least work is thrown away.
    private bool MakeRoom()
    {
        if (HasRoom || NextBox is null)
            return false;

        // False sorts before true, so dishes that no order wants come first, lowest level first.
        var foods = Resting<CompoundProp>().OrderBy(IsOrdered).ThenBy(Level).ToList();
        Assert.True(foods.Count > 0, $"The board is full and nothing on it can be recycled: {string.Join(' ', game.DescribeBoard())}");
        // The first dish of each ItemId is kept and the rest are spare: of 1003, 1003 and 1005,
        // only the second 1003 is a double.
        var doubles = foods.Except(foods.DistinctBy(food => food.ItemId));
        var finished = foods.Where(food => TapBuildGameManager.ConfigSystem.IsMaxLevel(food.ItemId));
        // The queries are lazy, so ToList settles the choice before the first drag changes the
        // board.
        foreach (var spare in doubles.Union(finished).DefaultIfEmpty(foods[0]).Take(CellsToClear).ToList())
            hand.Drag(spare.Node, game.RollButton);
        return true;
    }

    /// <summary>
    /// Without energy, the click asks for a refill, and Dialogs then chooses between advertisement
    /// and diamonds. With energy but no empty slot, there is nothing to do.
    /// </summary>
    private bool Roll()
    {
        if (CanRoll)
            hand.Hold(game.RollButton, () => CanRoll);
        else if (!HasEnergy && (ads.Refills > 0 || spending.CanSpareForEnergy))
            hand.Click(game.RollButton);
        else
            return false;
        return true;
    }

    private static int Level(InventoryItem food) => food.ItemId % 10;

    private static bool CanCombine(InventoryItem food) => TapBuildPropHelp.IsCanCollect(food, isTaskProp: false);

    private static bool CanDeliver(InventoryItem order) =>
        order.Node.Get<TaskComponent>().TakesFood && TapBuildPropHelp.IsCanCollect(order, isTaskProp: true);

    private bool IsOrdered(InventoryItem food) => Orders().Any(order => order.TakesFood && order.Order!.requiredItemId == food.ItemId);

    private IEnumerable<TaskComponent> Orders() => Resting<TaskProp>().Select(order => order.Node.Get<TaskComponent>());

    /// <summary>
    /// Leaves out items that cannot move and those whose FirstTarget is a locked grid; an item
    /// without a target passes.
    /// </summary>
    private IEnumerable<T> Resting<T>() where T : InventoryItem =>
        game.BoardItems.OfType<T>().Where(item => item is { IsCanMove: true, FirstTarget: not TapBuildGrid { IsUnLock: false } });

    /// <summary>
    /// True means that there was something to click, even if the hand missed it.
    /// </summary>
    private bool Click(Component? thing)
    {
        if (thing is not null)
            hand.Click(thing.Node);
        return thing is not null;
    }

    private bool Hold(InventoryItem? item, Func<InventoryItem, bool> isWorthIt)
    {
        // The key is read before the press, so that the hold ends once the item no longer matches
        // it.
        if (item is { Key: var key })
            hand.Hold(item.Node, () => item.IsStill(key) && isWorthIt(item));
        return item is not null;
    }
}
