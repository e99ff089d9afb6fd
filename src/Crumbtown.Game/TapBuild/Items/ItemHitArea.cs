namespace Crumbtown.Game.TapBuild.Items;

/// <summary>An item in flight takes the pointer only over its own cells, and so never swallows a press meant for what it passes.</summary>
public sealed class ItemHitArea(InventoryItem item) : HitArea
{
    public override bool IsHit(Rect rect, Vector2 localPoint, Vector2 screenPoint) =>
        base.IsHit(rect, localPoint, screenPoint) && (!item.IsMoving || IsOverOwnCell(screenPoint));

    private bool IsOverOwnCell(Vector2 screenPoint) =>
        item.attachedTargets?.Any(cell => cell.Node.ContainsScreenPoint(screenPoint)) == true;
}
