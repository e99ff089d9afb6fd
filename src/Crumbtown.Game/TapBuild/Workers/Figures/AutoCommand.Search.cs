using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.TapBuild.Workers.Figures;

// What a worker turns to next. The oldest item that will do is taken.
public sealed partial class AutoCommand
{
    private IGameCollectModel Book => this.GetModel<IGameCollectModel>();

    private bool HasFreeCell => _cells.GetIsEmptyGrid() is not null;

    private static bool CanDeliverTo(InventoryItem item) =>
        item.Node.TryGet<TaskComponent>() is { TakesFood: true } && TapBuildPropHelp.IsCanCollect(item, isTaskProp: true);

    private bool IsCanContinueAuto() =>
        _cells.GetCanAutoEmptySlot() is not null
        || (HasFreeCell && GetFreeBox() is not null)
        || GetFreeCollect(isPropTask: false) is not null;

    // The book knows only the boxes of the food series, which leaves star boxes, sacks and the boxes with offers to the player.
    private InventoryItem? GetFreeBox() =>
        FirstAvailable(PropKind.Box, box => Book.IsUnlockById(box.ItemId) && !Book.IsNewUnlockPropBoxById(box.ItemId));

    private InventoryItem? GetFreeCollect(bool isPropTask) => FirstAvailable(PropKind.Collector, item =>
        Book.IsCollectUnlockState(item.ItemId)
        && (isPropTask ? CanDeliverTo(item) : TapBuildPropHelp.IsCanCollect(item, isTaskProp: false)));

    /// <summary>The first item of a kind that will do, of those that rest in a slot or on an open cell and that no other worker has chosen.</summary>
    private InventoryItem? FirstAvailable(int kind, Func<InventoryItem, bool> willDo)
    {
        foreach (var item in Props.Items)
        {
            if (item is { IsCanMove: true, FirstTarget: { } place and (SlotItem or { IsUnLock: true }) }
                && PropKind.Of(item.ItemId) == kind
                && !_cells.IsExistAuto(place.gridIndex)
                && willDo(item))
                return item;
        }

        return null;
    }
}
