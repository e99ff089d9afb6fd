/*
 * Lets an order item pull a food that its order requires and passes the amount to
 * Manager.TaskPropCollect. FindTarget needs an open order that takes food, and the base class
 * handles the flight between it and Absorb.
 */
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>An order item pulls in one of the foods that it wants.</summary>
public sealed class TaskCommand(TaskComponent task, bool isLongPress) : PullCommand(task.Item, isLongPress)
{
    protected override InventoryItem? FindTarget() =>
        task.TakesFood && task.Order is { } order ? TapBuildGameManager.GridSystem.GetIsCollectedItem(Puller, order.requiredItemId) : null;

    protected override void Absorb(InventoryItem target)
    {
        // The order is checked again because it may have been filled or replaced during the
        // flight; returning here sends the food back. A food that has gathered nothing counts as
        // 1.
        var (held, missing) = (Data.GetPropAllCollectNum(target.DataId), task.GetMaxCollect() - task.NowCollectNum());
        if (missing <= 0 || task.Order?.requiredItemId != target.ItemId)
            return;

        Manager.TaskPropCollect(task, Puller, target, Math.Max(held, 1), leftover: held <= missing ? 0 : missing);
    }
}
