namespace Crumbtown.Engine.Ui;

/// <summary>Takes clicks on its node's rectangle. It sinks when pressed and brightens under the pointer.</summary>
public class Button : Component, IPressHandler, IHoverHandler
{
    private const float PressedScale = 0.93f;
    private const float HoverBrightness = 0.08f;

    private Tween? _sinking;
    private bool _hovered;

    public event Action? Clicked;

    /// <summary>The child that sinks and brightens; without one, as for a backdrop, the button shows nothing.</summary>
    public Node? Face { get; set; }

    /// <summary>A button that is not interactable still takes the pointer, but turns grey and does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
        }
    } = true;

    public void ClearListeners() => Clicked = null;

    // Sunk at once, so that the press shows in the frame that hears it; the release springs back.
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        _sinking?.Kill();
        Face?.Scale = new Vector2(PressedScale);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Sink(1, 0.18f, Ease.OutBack);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            RaiseClicked();
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => SetHovered(true);

    public virtual void OnPointerExit(PointerEvent pointer) => SetHovered(false);

    internal override Action CaptureLook()
    {
        var interactable = Interactable;
        return () => Interactable = interactable;
    }

    protected void RaiseClicked() => Clicked?.Invoke();

    protected override void OnCreate()
    {
        HitArea.Ensure(Node);
        if (!Interactable)
            ShowState();
    }

    protected override void OnDisable()
    {
        _sinking?.Kill();
        Face?.Scale = Vector2.One;
        SetHovered(false);
    }

    private void Sink(float scale, float seconds, Ease ease)
    {
        _sinking?.Kill();
        _sinking = Face?.ScaleTo(scale, seconds).Eased(ease);
    }

    private void SetHovered(bool hovered)
    {
        if (_hovered == hovered)
            return;
        _hovered = hovered;
        foreach (var image in FaceImages())
            image.Brightness = hovered && Interactable ? HoverBrightness : 0;
    }

    private void ShowState()
    {
        foreach (var image in FaceImages())
            (image.Grey, image.Brightness) = (!Interactable, 0);
    }

    private IEnumerable<Image> FaceImages() => Face?.AllInChildren<Image>() ?? [];
}
