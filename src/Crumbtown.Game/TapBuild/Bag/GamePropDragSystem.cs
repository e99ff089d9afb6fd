/*
 * Answers where the currently dragged item is and moves it into the bag, reading the item from the
 * shared current drag event. The two area nodes are set from outside.
 */
using Crumbtown.Game.TapBuild.Dragging;

namespace Crumbtown.Game.TapBuild.Bag;

/// <inheritdoc cref="IGamePropDragSystem"/>
public sealed class GamePropDragSystem : AbstractSystem, IGamePropDragSystem
{
    public Bindable<bool> IsDrag { get; } = new(false);

    public Node? RedRectTransform { get; set; }

    public Node? BagRectTransform { get; set; }

    public bool SaveToBag() => DragDropEventData.current.Item is { } item && BagStorage.Store(item);

    public bool CheckRecycle() => IsDraggedOver(RedRectTransform);

    public bool CheckUiBag() => IsDraggedOver(BagRectTransform);

    /// <summary>
    /// False when the area is unset or inactive, or nothing is dragged; otherwise the test point is
    /// the item node's screen position, not the pointer's.
    /// </summary>
    private static bool IsDraggedOver(Node? area) =>
        area is { ActiveInHierarchy: true } && DragDropEventData.current.Item is { } item
        && area.ContainsScreenPoint(item.Node.ScreenPosition);
}
