using Crumbtown.Game.Framework.Audio;

namespace Crumbtown.Game.Framework.Widgets;

/// <summary>The game's button: a click with a sound, and if wanted a double click, a long press and drags.</summary>
public sealed class UIButtonSuper : Button, IDragHandler
{
    private float downTime;
    private float clickIntervalTime;
    private int clickTimes;

    public event Action? DoubleClicked;

    /// <summary>Raised in every frame of a long press, or once with <see cref="ResponseOnceByPress"/>.</summary>
    public event Action? LongPressed;

    public event Action<PointerEvent>? DragBegan;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;

    public List<ButtonSoundCell> ButtonUISounds { get; set; } = [ButtonSoundCell.Click];

    public bool CanClick { get; set; } = true;
    public bool CanDoubleClick { get; set; }
    public bool CanLongPress { get; set; }
    public bool ResponseOnceByPress { get; set; }

    /// <summary>Seconds that a click waits for a second one, when double clicks or long presses are on.</summary>
    public float DoubleClickIntervalTime { get; set; } = 0.1f;

    public float LongPressDurationTime { get; set; } = 1;

    public bool IsDown { get; private set; }

    /// <summary>Whether this press has become a long one.</summary>
    public bool IsPress { get; private set; }

    /// <summary>Whether the pointer has left or let go since it pressed.</summary>
    public bool IsDownExit { get; private set; }

    /// <summary>Whether a pointer is being followed; there is only the one.</summary>
    public bool IsDraging => IsDown;

    public ButtonSoundCell? GetButtonSound(ButtonSoundType type) => ButtonUISounds.Find(cell => cell.ButtonSoundType == type);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (IsDown, IsPress, IsDownExit, downTime) = (true, false, false, 0);
        PlaySound(ButtonSoundType.Down);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        (IsDown, IsDownExit) = (false, true);
        PlaySound(ButtonSoundType.Up);
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        PlaySound(ButtonSoundType.Enter);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        if (IsDown)
            (IsPress, IsDownExit) = (false, true);
        PlaySound(ButtonSoundType.Exit);
    }

    /// <summary>Only counts the click: the frame step decides what it was.</summary>
    public override void OnClick(PointerEvent pointer)
    {
        if (IsPress)
        {
            IsPress = false;
        }
        else if (Interactable)
        {
            clickTimes++;
            PlaySound(ButtonSoundType.Click);
        }
    }

    // Without listeners a drag is left to the scroll view that holds the button.
    public bool WantsDrag(PointerEvent pointer) => (DragBegan ?? Dragged ?? DragEnded) != null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        PlaySound(ButtonSoundType.Drag);
        DragBegan?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    protected override void OnUpdate()
    {
        if (IsDown)
        {
            if (!CanLongPress || (ResponseOnceByPress && IsPress))
                return;
            CountHold();
        }

        if (clickTimes > 0)
            ResolveClicks();
    }

    // A button hidden under the pointer hears no release, and must not fire an old click when it is shown again.
    protected override void OnDisable()
    {
        base.OnDisable();
        (IsDown, IsPress, clickTimes, clickIntervalTime) = (false, false, 0, 0);
    }

    private void CountHold()
    {
        downTime += Clock.DeltaTime;
        if (downTime <= LongPressDurationTime || !Interactable)
            return;

        IsPress = true;
        LongPressed?.Invoke();
    }

    private void ResolveClicks()
    {
        var atOnce = CanClick && !CanLongPress && !CanDoubleClick;
        clickIntervalTime += Clock.DeltaTime;
        if (!atOnce && clickIntervalTime < DoubleClickIntervalTime)
            return;

        var isSingle = atOnce || clickTimes == 1;
        (clickTimes, clickIntervalTime) = (0, 0);
        if (isSingle && CanClick)
            RaiseClicked();
        else if (!isSingle && CanDoubleClick)
            DoubleClicked?.Invoke();
    }

    private void PlaySound(ButtonSoundType type)
    {
        if (Interactable && GetButtonSound(type) is { } cell)
            SoundSetting.Play(cell.ButtonUISoundName);
    }
}
