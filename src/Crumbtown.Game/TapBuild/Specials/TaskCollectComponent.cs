/*
 * Waits for a press on its node, then flies the item to the orders button, hides it, records it as
 * finished and tells its cells that it has left.
 */
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Gestures;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>Sends a special item to the orders button on its first press, and marks it as collected.</summary>
public sealed class TaskCollectComponent : InventoryEmpty
{
    /// <summary>
    /// A flight of 1 s shrinks over 1.1 s, so the item has not vanished before it arrives.
    /// </summary>
    private const float ShrinkShare = 1.1f;

    private IDisposable? _listening;

    public InventoryItem Item => Node.Get<InventoryItem>();

    protected override void OnEnable() => _listening = PressIntervalImage.On(Node).onProduce.Register(_ => Collect().Forget());

    protected override void OnDisable() => _listening?.Dispose();

    private async Task Collect()
    {
        // Stops listening first, so a second press during the flight cannot collect the item
        // twice.
        _listening?.Dispose();
        var goal = TapBuildGameManager.EffectSystem.TaskEndPos;
        var seconds = TapBuildGameDefine.CalculationTime(goal, Node.WorldPosition, TapBuildPropSystem.FlightSpeed);

        // It may still be on its way to its cells.
        Node.KillTweens();
        TapBuildGameManager.PropSystem.TakeOff(Item);
        await Node.Sequence().Append(Node.MoveToWorld(goal, seconds)).Join(Node.ScaleTo(0, seconds * ShrinkShare));

        // The flight left the scale at 0; it is restored for the node's next showing.
        Node.Scaled(1).Active = false;
        Item.SetState(InventoryState.Finish);
        TapBuildGameManager.DataSystem.UpdateTaskState(Item.DataId);
        var notice = DragDropEventData.About(Item, Item.attachedTargets);
        foreach (var cell in Item.attachedTargets ?? [])
            cell.OnItemDetach(notice);
    }
}
