namespace Crumbtown.Game.TapBuild.Gestures;

/// <summary>Tap and hold: one signal for a tap, a repeated one while the press lasts, and none once it drags.</summary>
public sealed class PressIntervalImage : Component
{
    /// <summary>The repeat interval of everything on the board but the workers.</summary>
    public const float ItemInterval = 0.1f;

    private float _lastProduceTime;
    private bool _mouseDown;
    private bool _isResponse;

    public event Action? onEnter;

    public event Action? onExit;

    public event Action? onMouseDown;

    public event Action? onMouseDrag;

    public event Action? onMouseUp;

    /// <summary>True is a repeat of a held press, false a tap.</summary>
    public Signal<bool> onProduce { get; } = new();

    public float intervalTime { get; set; } = 1;

    /// <summary>Off for a target that only answers taps: a mouse click often outlasts the interval, and must still count as one.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>The gesture of a board item, added if it has none.</summary>
    public static PressIntervalImage On(Node item)
    {
        var press = item.GetOrAdd<PressIntervalImage>();
        press.intervalTime = ItemInterval;
        return press;
    }

    /// <summary>Ends the press without a further signal.</summary>
    public void Reset() => _mouseDown = false;

    protected override void OnCreate()
    {
        var listener = EventTriggerListener.Get(Node);
        listener.onEnter += _ => onEnter?.Invoke();
        listener.onExit += _ => onExit?.Invoke();
        listener.onDown += (_, _) => Press();
        listener.onDrag += (_, _) => Drag();
        listener.onUp += (_, _) => Release();
    }

    protected override void OnDisable() => Reset();

    protected override void OnUpdate()
    {
        if (!_mouseDown || !Repeats || Clock.Time - _lastProduceTime < intervalTime)
            return;

        // A window that has opened over the held item ends the hold.
        if (Mouse.IsOverUi)
        {
            Reset();
            return;
        }

        (_lastProduceTime, _isResponse) = (Clock.Time, true);
        onProduce.Trigger(true);
    }

    private void Press()
    {
        (_mouseDown, _isResponse, _lastProduceTime) = (Enabled, false, Clock.Time);
        onMouseDown?.Invoke();
    }

    private void Drag()
    {
        Reset();
        onMouseDrag?.Invoke();
    }

    private void Release()
    {
        onMouseUp?.Invoke();
        var isTap = _mouseDown && !_isResponse && Mouse.Phase != TouchPhase.Cancelled;
        Reset();
        if (isTap)
            onProduce.Trigger(false);
    }
}
