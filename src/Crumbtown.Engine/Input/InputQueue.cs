namespace Crumbtown.Engine.Input;

/// <summary>Takes the host's input as it comes and deals it out to the frames: never more than one press or release to a frame.</summary>
public sealed class InputQueue
{
    private const float DragThresholdPixels = 10;

    private readonly Queue<(Gesture Kind, Vector2 Position)> _pointerActions = new();
    private readonly Queue<(Key Key, bool Down, string? Text)> _keyActions = new();
    private float _wheel;
    private bool _isDown;
    private bool _cancelledBetweenFrames;

    private enum Gesture
    {
        Move,
        Press,
        Release,
        Cancel,
    }

    /// <summary>The window's pixels to a design unit, by which the length of a drag is judged.</summary>
    public float PixelsPerUnit { get; set; } = 0.5f;

    /// <summary>Whether the host should switch on text input.</summary>
    public bool WantsText => Focus != null;

    internal ITextReceiver? Focus { get; set; }

    internal PointerRouter Router { get; } = new();

    internal PointerEvent Pointer { get; private set; } = new() { Position = new Vector2(-1) };

    internal TouchPhase Phase { get; private set; }

    internal float Travel { get; private set; }

    internal List<Key> PressedKeys { get; } = [];

    internal List<Key> ReleasedKeys { get; } = [];

    public void Move(Vector2 position) => _pointerActions.Enqueue((Gesture.Move, position));

    public void Press(Vector2 position) => _pointerActions.Enqueue((Gesture.Press, position));

    public void Release(Vector2 position) => _pointerActions.Enqueue((Gesture.Release, position));

    /// <summary>Ends a press and any drag without a click or a drop.</summary>
    public void Cancel() => _pointerActions.Enqueue((Gesture.Cancel, default));

    public void Scroll(float notches) => _wheel += notches;

    public void KeyDown(Key key) => _keyActions.Enqueue((key, true, null));

    public void KeyUp(Key key) => _keyActions.Enqueue((key, false, null));

    public void Type(string text) => _keyActions.Enqueue((Key.None, true, text));

    internal void Dispatch()
    {
        var before = Pointer.Position;
        var (kind, position) = NextGestureion(before);
        Pointer = Pointer with { Position = position, Wheel = _wheel, Cancelled = kind == Gesture.Cancel };
        _wheel = 0;
        Phase = PhaseOf(kind, position != before);
        _isDown = Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        _cancelledBetweenFrames = false;
        if (Phase == TouchPhase.Began)
            (Pointer, Travel) = (Pointer with { PressPosition = position }, 0);
        else if (Phase != TouchPhase.None)
            Travel = Math.Max(Travel, Vector2.Distance(position, Pointer.PressPosition) * PixelsPerUnit);

        Router.Route(Phase, Pointer, Travel > DragThresholdPixels);
        DispatchKeys();
    }

    /// <summary>
    /// Ends the press for the widgets at once, before a pause saves; readers of the raw touch learn of it on the next frame.
    /// </summary>
    internal void CancelPress()
    {
        _pointerActions.Clear();
        if (!_isDown)
            return;
        (_isDown, _cancelledBetweenFrames) = (false, true);
        Router.Route(TouchPhase.Cancelled, Pointer with { Cancelled = true }, false);
    }

    private (Gesture Kind, Vector2 Position) NextGestureion(Vector2 before)
    {
        var position = before;
        while (!_cancelledBetweenFrames && _pointerActions.TryPeek(out var next))
        {
            position = next.Kind == Gesture.Cancel ? position : next.Position;

            // The last stretch of a drag gets a frame of its own before the release.
            if (next.Kind == Gesture.Release && _isDown && position != before)
                break;
            _pointerActions.Dequeue();
            if (next.Kind != Gesture.Move)
                return (next.Kind, position);
        }

        return (Gesture.Move, position);
    }

    private TouchPhase PhaseOf(Gesture kind, bool moved) => (kind, _isDown) switch
    {
        _ when _cancelledBetweenFrames => TouchPhase.Cancelled,
        (Gesture.Press, false) => TouchPhase.Began,
        (_, false) => TouchPhase.None,
        (Gesture.Release, _) => TouchPhase.Ended,
        (Gesture.Cancel, _) => TouchPhase.Cancelled,
        _ => moved ? TouchPhase.Moved : TouchPhase.Stationary,
    };

    private void DispatchKeys()
    {
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        while (_keyActions.TryDequeue(out var action))
        {
            if (Focus is not { } focus)
                (action.Down ? PressedKeys : ReleasedKeys).Add(action.Key);
            else if (action.Text != null)
                Log.Guard(focus.OnText, action.Text);
            else if (action.Down)
                Log.Guard(focus.OnKey, action.Key);
        }
    }
}
