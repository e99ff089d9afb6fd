/*
 * Relays the pointer callbacks of one node to subscribers, who reach it through Get. Get adds the
 * component only when the node has none, so several behaviours share one listener.
 * PressIntervalImage builds its tap and hold on these events.
 */
namespace Crumbtown.Game.TapBuild.Gestures;

/// <summary>Turns what the pointer does on a node into plain events that carry the node.</summary>
public sealed class EventTriggerListener : Component, IPressHandler, IHoverHandler, IDragHandler, IDropHandler, IWheelHandler
{
    public event Action<Node>? onClick;

    public event Action<Node>? onDoubleClick;

    /// <summary>
    /// The flag is true here and false in onUp, so one handler can serve both and tell them apart.
    /// </summary>
    public event Action<Node, bool>? onDown;

    public event Action<Node, bool>? onUp;

    public event Action<Node>? onEnter;

    public event Action<Node>? onExit;

    public event Action<Node, float>? onScroll;

    public event Action<Node, Vector2>? onDrag;

    public event Action<Node, Vector2>? onDragEnd;

    public event Action<Node, Node?>? onDrop;

    /// <summary>The time of the latest press or release.</summary>
    public float mCurrDragTime { get; private set; }

    public static EventTriggerListener Get(Node node) => node.GetOrAdd<EventTriggerListener>();

    /// <summary>
    /// A ClickCount of 1 raises onClick and 2 raises onDoubleClick; any other count selects null
    /// and raises nothing.
    /// </summary>
    void IPressHandler.OnClick(PointerEvent pointer) =>
        (pointer.ClickCount switch { 1 => onClick, 2 => onDoubleClick, _ => null })?.Invoke(Node);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // Stamped before the event, so a handler that reads mCurrDragTime sees this press.
        mCurrDragTime = Clock.Time;
        onDown?.Invoke(Node, true);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        mCurrDragTime = Clock.Time;
        onUp?.Invoke(Node, false);
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(Node);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => onExit?.Invoke(Node);

    void IWheelHandler.OnWheel(PointerEvent pointer) => onScroll?.Invoke(Node, pointer.Wheel);

    void IDragHandler.OnDrag(PointerEvent pointer) => onDrag?.Invoke(Node, pointer.Position);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => onDragEnd?.Invoke(Node, pointer.Position);

    void IDropHandler.OnDrop(PointerEvent pointer) => onDrop?.Invoke(Node, pointer.Dragged);
}
