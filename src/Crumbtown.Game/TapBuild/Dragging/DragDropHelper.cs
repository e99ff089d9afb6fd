/*
 * Moves items on and off cells outside the pick-up itself. Both directions build a notice of their
 * own, tell the cells first and the item second, and leave the shared drag data alone. ClearDrag
 * is the exception, as it works on that shared data.
 */
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Dragging;

/// <summary>Puts items on cells and takes them off, telling both sides.</summary>
public static class DragDropHelper
{
    /// <summary>
    /// Channels are bit masks and one shared bit is enough: 0b0110 fits 0b0100 but not 0b1001, and
    /// 0 fits nothing.
    /// </summary>
    public static bool IsChannelMatch(Container target, InventoryItem item) => (target.matchingChannel & item.matchingChannel) != 0;

    public static bool IsChannelMatch(Container[] targets, InventoryItem item) => targets.All(target => IsChannelMatch(target, item));

    public static bool TryAddItem(DragComponent? item, Container[]? targets, bool sendCallback)
    {
        if (targets is null || item is not { IsRunning: true } || !IsChannelMatch(targets, item.Item))
            return false;

        // Without callbacks the notice is a dummy: cells and item are still attached, but the
        // item's listeners hear nothing.
        var notice = new DragDropEventData(!sendCallback) { Item = item.Item, target = targets };
        Array.ForEach(targets, target => target.OnItemAttach(notice));
        item.OnItemAttach(notice);
        return true;
    }

    public static bool TryRemoveItem(DragComponent? item, Container[]? attachedTargets) => TryRemoveItem(item?.Item, attachedTargets);

    public static bool TryRemoveItem(InventoryItem? item, Container[]? attachedTargets)
    {
        if (item is null || attachedTargets is null)
            return false;

        var notice = DragDropEventData.About(item, attachedTargets);
        Array.ForEach(attachedTargets, target => target.OnItemDetach(notice));
        item.OnItemDetach();

        // An item without a DragComponent is still taken off its cells; it merely has no listeners
        // to tell.
        var drag = item.Node.TryGet<DragComponent>();
        drag?.HandleEventForType(DragDropEventTriggerType.ItemDetach, notice);
        drag?.OnSetFree(notice);
        return true;
    }

    /// <summary>Forgets the drag under way, so that the next one can begin.</summary>
    public static void ClearDrag()
    {
        // The flag in the drag system is separate from the shared data, so both have to be
        // cleared.
        Global.System<IGamePropDragSystem>().IsDrag.Value = false;
        DragDropEventData.current.Reset();
    }
}
