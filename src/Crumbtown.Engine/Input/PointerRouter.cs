namespace Crumbtown.Engine.Input;

/// <summary>Turns the pointer's phases into hovers, presses, clicks, drags and drops on the nodes under it.</summary>
internal sealed class PointerRouter
{
    private const float DoubleClickSeconds = 0.3f;

    private readonly View _view = new();
    private Target _hovered;
    private Target _pressed;
    private Target _dragStart;
    private Target _dragged;
    private (Node? Node, float Time, int Count) _lastPress;

    // What lay under the pointer when it was last looked for, and whether the frame drawn since showed the same there.
    private Target _hit;
    private Vector2 _hitPoint = new(float.NaN);
    private Node? _unchangedIn;
    private int _switches;

    public bool PressedOnScreenCanvas { get; private set; }

    /// <summary>The times that the pointer was looked for through the whole stage.</summary>
    internal int HitTests { get; private set; }

    public Node? HitAt(Vector2 point, Node? scope = null) => Screen.Bounds.Contains(point) ? _view.HitTest(point, scope)?.Node : null;

    /// <summary>Takes note of a frame drawn: whether it changed what shows under the pointer.</summary>
    public void Seen(bool changedUnderPointer) => _unchangedIn = changedUnderPointer ? null : Stage.Scene;

    public void Route(TouchPhase phase, PointerEvent pointer, bool farEnoughToDrag)
    {
        var hit = Under(phase, pointer);
        pointer = pointer with { ClickCount = _lastPress.Count, Dragged = _dragged.Node };
        Hover(Nearest<IHoverHandler>(hit, pointer), pointer);
        if (phase == TouchPhase.Began)
            Press(hit, pointer);
        else if (phase == TouchPhase.Moved && farEnoughToDrag)
            Drag(pointer);
        else if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
            Release(hit, pointer);

        if (pointer.Wheel != 0)
        {
            var wheeled = Nearest<IWheelHandler>(hit, pointer, static (handler, _) => handler.WantsWheel);
            Send<IWheelHandler>(wheeled, pointer, static (handler, e) => handler.OnWheel(e));
        }
    }

    // A pointer that rests where nothing has changed since it was last looked for finds the same there, and the whole stage is not
    // gone through again for it in every frame; a press, a release or the wheel always looks anew. So does a frame that showed or hid
    // a graphic anywhere, which may take the pointer before it is seen, as a backdrop that fades in does.
    private Node? Under(TouchPhase phase, PointerEvent pointer)
    {
        var still = phase is TouchPhase.None or TouchPhase.Stationary && pointer.Wheel == 0 && pointer.Position == _hitPoint
            && _unchangedIn == Stage.Scene && _switches == Stage.Current.Switches && !_hit.IsGone;
        _unchangedIn = null;
        if (still)
            return _hit.Node;

        HitTests++;
        var hit = HitAt(pointer.Position);
        (_hit, _hitPoint, _switches) = (new Target(hit), pointer.Position, Stage.Current.Switches);
        return hit;
    }

    private static Node? Nearest<T>(Node? node, PointerEvent pointer, Func<T, PointerEvent, bool>? wants = null)
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is T handler && component.IsRunning && wants?.Invoke(handler, pointer) != false)
                    return node;
            }
        }

        return null;
    }

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> send)
    {
        for (var i = 0; i < node?.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is { IsRunning: true } and T handler)
                Log.Guard(static call => call.send(call.handler, call.pointer), (send, handler, pointer));
        }
    }

    private void Hover(Node? node, PointerEvent pointer)
    {
        if (node == _hovered.Node)
            return;
        Send<IHoverHandler>(_hovered.Node, pointer, static (handler, e) => handler.OnPointerExit(e));
        _hovered = new Target(node);
        Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
    }

    private void Press(Node? hit, PointerEvent pointer)
    {
        PressedOnScreenCanvas = hit?.IsOnScreenCanvas == true;
        var pressed = Nearest<IPressHandler>(hit, pointer);
        var again = pressed == _lastPress.Node && Clock.Time - _lastPress.Time < DoubleClickSeconds;
        _lastPress = (pressed, Clock.Time, again ? _lastPress.Count + 1 : 1);
        pointer = pointer with { ClickCount = _lastPress.Count };
        (_pressed, _dragStart) = (new Target(pressed), new Target(Nearest<IDragHandler>(hit, pointer)));
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
        Send<IDragHandler>(_dragStart.Node, pointer, static (handler, e) => handler.OnPotentialDrag(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (Nearest<IDragHandler>(_dragStart.Node, pointer, static (handler, e) => handler.WantsDrag(e)) is { } dragged)
        {
            (_dragStart, _dragged) = (default, new Target(dragged));
            pointer = pointer with { Dragged = dragged };
            if (_pressed.Node != dragged)
                LetGo(pointer with { Cancelled = true });
            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }

        Send<IDragHandler>(_dragged.Node, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(Node? hit, PointerEvent pointer)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (_dragStart, _dragged) = (default, default);
        var clicks = !pointer.Cancelled && dragged == default && pressed.Node == Nearest<IPressHandler>(hit, pointer);
        LetGo(pointer);
        if (clicks)
            Send<IPressHandler>(pressed.Node, pointer, static (handler, e) => handler.OnClick(e));
        if (!pointer.Cancelled && dragged.Node != null)
            Send<IDropHandler>(Nearest<IDropHandler>(hit, pointer), pointer, static (handler, e) => handler.OnDrop(e));
        Send<IDragHandler>(dragged.Node, pointer, static (handler, e) => handler.OnEndDrag(e));
    }

    private void LetGo(PointerEvent pointer)
    {
        var pressed = _pressed.Node;
        _pressed = default;
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
    }

    /// <summary>A node that the pointer is busy with; it is forgotten if a pool takes it back meanwhile.</summary>
    private readonly record struct Target
    {
        private readonly Node? _node;
        private readonly int _generation;

        public Target(Node? node) => (_node, _generation) = (node, node?.Generation ?? 0);

        public Node? Node => _node?.Generation == _generation ? _node : null;

        /// <summary>Whether there was a node, which has ended or which a pool has taken back since.</summary>
        public bool IsGone => _node != null && (Node == null || _node.IsDestroyed);
    }
}
