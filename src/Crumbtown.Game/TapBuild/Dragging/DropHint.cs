using Crumbtown.Game.Config;

namespace Crumbtown.Game.TapBuild.Dragging;

/// <summary>Lights the cell under a dragged item: green where it may land, red where it may not.</summary>
public sealed class DropHint : Component
{
    private readonly Sprite _good = Sprite.Get(SpriteKey.Board.CellGood);
    private readonly Sprite _bad = Sprite.Get(SpriteKey.Board.CellBad);

    protected override void OnLateUpdate()
    {
        var image = Node.Get<Image>();
        if (DragDropEventData.current is not { eligibleForDrag.Value: true, target: [var cell, ..] })
        {
            image.Sprite = null;
            return;
        }

        image.Sprite = DragComponent.Accepts(cell) ? _good : _bad;
        Node.WorldPosition = cell.Node.WorldPosition;
    }
}
