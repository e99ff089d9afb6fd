/*
 * Carries an offered shape from its slot to the board. A press borrows two copies from the pools,
 * one for the pointer and one as the ghost; moves put the ghost where the shape would land, and a
 * release places it if it is showing. A drag runs while _drag is set, and EndDrag returns both
 * copies however it ends.
 */
using Crumbtown.Game.Puzzle.Effects;
using Crumbtown.Game.Puzzle.Shapes;

namespace Crumbtown.Game.Puzzle;

public sealed partial class GameManager
{
    /// <summary>The tag of the three offer slots.</summary>
    public const string SlotTag = "miniShape";

    private readonly ScreenTouch _touch = new();
    private Drag? _drag;

    /// <summary>From the pointer to the middle of the dragged shape; a mouse hides nothing, so it needs none.</summary>
    public Vector2 TargetOffset { get; init; }

    /// <summary>The copy that follows the pointer.</summary>
    public Shape? CurrentDragShape => _drag?.Copy;

    /// <summary>The ghost, which is active while it shows a place where the shape fits.</summary>
    public Shape? TempShape => _drag?.Ghost;

    private static Shape CopyOf(Shape shape, Node parent)
    {
        var copy = ShapePools.Borrow(shape.ShapeType, shape.BlockType);
        copy.SetParent(parent);
        copy.SetLocalRotate(shape.Rotate);
        return copy;
    }

    private void OnTouchDown()
    {
        // A press during a drag is ignored, since a new Drag would lose the copies of the first.
        if (Model.IsGameOver || _drag != null || _touch.GetOverUI(Canvas) is not { Tag: SlotTag } hit)
            return;
        if (PropShapes.FirstOrDefault(slot => slot.Node == hit) is not { Shape: { } shape } pressed)
            return;

        pressed.SetActive(false);
        _drag = new Drag(pressed, CopyOf(shape, Canvas), CopyOf(shape, WaitPlaceObj));
        _drag.Copy.Lift(fromScale: hit.Scale.X);
        _drag.Ghost.SetTempColor();
        // Hidden until a move finds a fit, so a press and release without a move places nothing.
        _drag.Ghost.SetActive(false);
        MoveCurrentDragShape(_drag.Copy, _touch.MouseDownPos);
        AudioManager.Instance.PlayDrop();
    }

    private void OnTouchMove()
    {
        if (Model.IsGameOver || !_touch.IsDown || _drag is not var (_, copy, ghost))
            return;
        MoveCurrentDragShape(copy, _touch.MouseMovePos);
        var overEmptyCell = Model.IsValidMapPosition(copy.Pivot);
        // The ghost moves first, because the fit is then tested on its own transform.
        if (overEmptyCell)
            ghost.Node.Position =
                ShapeTools.GetUguiPosByGridPos(copy.ShapeType, ShapeTools.GetPivotGridPosGridPosByShape(copy), copy.Rotate);
        ghost.SetActive(overEmptyCell && Model.IsValidMapBlock(ghost.ShapeTransform));
    }

    private void OnTouchUp()
    {
        if (_drag is not var (slot, _, ghost))
            return;
        // Read before EndDrag, which gives the ghost back.
        var placed = ghost.Node.Active && !_touch.WasCancelled && !Model.IsGameOver;
        if (placed)
        {
            // Emptied now, so that EndDrag finds no shape to glide back.
            slot.Destroy();
            AudioManager.Instance.PlayControl();
            Controller.Instance.PlaceShape(ghost, slot.Index);
        }

        EndDrag();
        if (placed)
            GoOnAfterPlacement();
    }

    private void MoveCurrentDragShape(Shape copy, Vector2 pointer)
    {
        // Set afresh from the pointer each time, so the offset added next does not pile up over
        // moves.
        copy.Node.ScreenPosition = pointer;
        copy.Node.Position += ShapeTools.GetShapeOffset(copy) + TargetOffset;
    }

    /// <summary>Takes away the copies; a shape that its slot still holds glides back there.</summary>
    private void EndDrag()
    {
        // Without a drag this does nothing, so ShowOffer can call it for every new offer.
        if (_drag is not var (slot, copy, ghost))
            return;
        _drag = null;
        slot.SetActive(true);
        // The glide starts from the copy, so it comes before the copy returns to the pool.
        slot.Shape?.GlideFrom(copy);
        ShapePools.GiveBack(copy);
        ShapePools.GiveBack(ghost);
    }

    private sealed record Drag(PropShape Slot, Shape Copy, Shape Ghost);
}
