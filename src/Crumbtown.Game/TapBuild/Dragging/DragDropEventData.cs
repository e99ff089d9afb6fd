using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Dragging;

/// <summary>An item and the cells that concern it: the one drag under way, or a notice to cells and listeners.</summary>
public sealed class DragDropEventData(bool dummyEvent = false)
{
    private static readonly PerRun<DragDropEventData> Shared = new(() => new DragDropEventData());

    /// <summary>The drag under way.</summary>
    public static DragDropEventData current => Shared.Value;

    /// <summary>True from the beginning of a drag until its release has been handled.</summary>
    public Bindable<bool> eligibleForDrag { get; } = new(false);

    /// <summary>True from a press until its drag begins.</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>A dummy notice fires no item events.</summary>
    public bool dummy => dummyEvent;

    public InventoryItem? Item { get; set; }

    public Container[]? target { get; set; }

    public int matchingChannel => Item?.matchingChannel ?? 0;

    public bool valid => target is { Length: > 0 } && Item is not null && DragDropHelper.IsChannelMatch(target, Item);

    public static DragDropEventData About(InventoryItem item, Container[]? targets) => new() { Item = item, target = targets };

    public void Reset()
    {
        (Item, target, eligibleForClick) = (null, null, false);
        eligibleForDrag.Value = false;
    }

    public override string ToString() =>
        $"\n---\n <b>dummy</b> = {dummy} \n <b>item</b> = {Item} \n <b>target</b> = {target} \n"
        + $" <b>matchingChannel</b> = B{matchingChannel:b} \n <b>eligibleForDrag</b> = {eligibleForDrag} \n"
        + $" <b>eligibleForClick</b> = {eligibleForClick} \n---";
}
