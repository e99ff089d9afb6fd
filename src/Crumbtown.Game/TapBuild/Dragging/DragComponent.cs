using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuild.Dragging;

/// <summary>Lets an item be dragged: into the bag, onto the roll button to be recycled, or onto other cells.</summary>
public sealed partial class DragComponent : InventoryEmpty, IDragHandler
{
    public InventoryItem Item => field ??= Node.Get<InventoryItem>();

    /// <summary>The cells that the item was picked up from, and goes back to when it finds no other place.</summary>
    public Container[]? LastTarget { get; private set; }

    private static DragDropEventData Current => DragDropEventData.current;

    private IGamePropDragSystem Areas => this.GetSystem<IGamePropDragSystem>();

    private bool CanPickUp => Item.IsCanMove && !Item.FreeItem && !Current.eligibleForDrag.Value;

    private bool IsDragged => Current.eligibleForDrag.Value && Current.Item == Item;

    public void OnPotentialDrag(PointerEvent pointer)
    {
        if (!CanPickUp)
            return;

        Current.Reset();
        (Current.Item, Current.eligibleForClick) = (Item, true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // An item that was flying or pulling when the drag began is picked up as soon as it rests.
        if (CanPickUp)
            HandleDragDropEvent();
        if (!IsDragged)
            return;

        Node.ScreenPosition = pointer.Position;
        OnItemDragged(Current);
        ReplaceDropTarget(TapBuildGameManager.GridSystem.FindDropTargets(Item));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (IsDragged)
        {
            Areas.IsDrag.Value = false;
            var origin = LastTarget![0].gridIndex;
            Drop(pointer.Cancelled);
            CarrySelection(origin);
        }

        if (Current.Item == Item)
            Current.Reset();
        LastTarget = null;
    }

    protected override void OnDisable()
    {
        RemoveAllCallback();
        LastTarget = null;
    }

    /// <summary>Begins the drag: picks the item up from its cells.</summary>
    private void HandleDragDropEvent()
    {
        (Current.Item, Current.eligibleForClick) = (Item, false);
        Current.target = LastTarget = Item.attachedTargets!;
        Areas.IsDrag.Value = Current.eligibleForDrag.Value = true;
        Array.ForEach(LastTarget, cell => cell.OnItemDetach(Current));
        OnItemDetach(Current);
        Node.SetParent(TapBuildGameManager.PropSystem.Layer, keepPlace: true);
        ItemMotion.Lift(Item);
    }

    // The marker follows the selected item, and goes when the item has left the board.
    private void CarrySelection(int origin)
    {
        var selection = this.GetModel<IGlobalModel>();
        if (selection.SelectGirdIndex.Value == origin)
            selection.SelectGirdIndex.Value = Item.FirstTarget?.gridIndex ?? GlobalModel.NoSelection;
    }

    // Off the board the target stays the cells hovered last.
    private void ReplaceDropTarget(Container[] hovered)
    {
        if (hovered.Length == 0 || hovered.SequenceEqual(Current.target!))
            return;

        Array.ForEach(Current.target!, cell => cell.OnItemExit(Current));
        OnItemExit(Current);
        Current.target = hovered;
        Array.ForEach(hovered, cell => cell.OnItemEnter(Current));
        OnItemEnter(Current);
    }

    private void Drop(bool cancelled)
    {
        if (cancelled)
            OnItemMoveToFree(this, oldTarget: true);
        else if (Areas.CheckUiBag())
            DropIntoBag();
        else if (Areas.CheckRecycle())
            Recycle();
        else if (Current.valid && Current.target!.All(Accepts))
            DropOnCells(Current.target!);
        else
            Refuse(oldTarget: false);
    }

    /// <summary>Whether a cell is open, and whatever stands on it can make way now.</summary>
    internal static bool Accepts(Container cell) =>
        cell.IsUnLock && cell.GetAllAttachedItems().All(item => item.IsCanMove && item.Node.TryGet<DragComponent>() is not null);

    private void DropOnCells(Container[] cells)
    {
        var occupants = cells.SelectMany(cell => cell.GetAllAttachedItems()).Distinct().ToList();
        if (occupants is [.., { ItemId: GameDefine.BagPropId }])
        {
            DropIntoBag();
            return;
        }

        DragDropHelper.TryAddItem(this, cells, sendCallback: true);
        occupants.ForEach(occupant => OnItemMoveToFree(occupant.Node.Get<DragComponent>(), oldTarget: false));
    }

    private void DropIntoBag()
    {
        var place = Node.WorldPosition;
        if (Areas.SaveToBag())
            Vanish(place);
        else
            Refuse(oldTarget: true);
    }

    private void Recycle()
    {
        if (Item.ItemId == GameDefine.TaskPropId || TapBuildGameManager.ConfigSystem.IsItemSmallPeople(Item.ItemId))
        {
            OnItemMoveToFree(this, oldTarget: true);
            return;
        }

        Vanish(Node.WorldPosition);
        TapBuildGameManager.PropSystem.DeleteProp(Item);
    }

    private static void Vanish(Vector2 place)
    {
        TapBuildGameManager.EffectSystem.ShowPuff(place);
        SoundSetting.Play(UiSound.CardFlip);
    }

    private void Refuse(bool oldTarget)
    {
        SoundSetting.Play(UiSound.Refuse);
        OnItemMoveToFree(this, oldTarget);
        OnSetFree(Current);
    }

    /// <summary>Sends an item to the first free place or, failing that or when asked to, to where the dragged item came from.</summary>
    private void OnItemMoveToFree(DragComponent moved, bool oldTarget)
    {
        DragDropHelper.TryRemoveItem(moved, moved.Item.attachedTargets);
        var room = oldTarget ? [] : TapBuildPropHelp.FindRoom(moved.Item.ItemId);
        DragDropHelper.TryAddItem(moved, room.Length > 0 ? room : LastTarget, sendCallback: true);
    }
}
