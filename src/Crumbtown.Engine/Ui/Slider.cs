namespace Crumbtown.Engine.Ui;

/// <summary>A share shown from left to right: a progress bar, which the pointer can set if it is <see cref="Interactable"/>.</summary>
public sealed class Slider : Component, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>
    /// The child that shows the value. It fills its parent at 1, and is never narrower than it is high, to keep its round ends.
    /// </summary>
    public Node? Fill { get; set; }

    public bool Interactable { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    public bool WantsDrag(PointerEvent pointer) => Interactable;

    public void OnPotentialDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            Value = (Node.ScreenToLocal(pointer.Position).X - Node.Rect.Min.X) / Node.Width;
    }

    internal override Action CaptureLook()
    {
        var value = Value;
        return () => Value = value;
    }

    protected override void OnCreate()
    {
        if (Interactable)
            HitArea.Ensure(Node);
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        if (Fill is not { Parent: { Width: > 0 } track })
            return;
        var least = Math.Min((Fill.Height - Fill.SizeDelta.X) / track.Width, 1);
        Fill.AnchorMax = Fill.AnchorMax with { X = float.Lerp(least, 1, Value) };
        Fill.Active = Value > 0;
    }
}
