namespace Crumbtown.Engine.Ui;

/// <summary>A button that every click switches on or off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>The node that is shown while it is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            ShowMark();
            Changed?.Invoke(value);
        }
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
        base.OnClick(pointer);
    }

    internal override Action CaptureLook()
    {
        var isOn = _isOn;
        return base.CaptureLook() + (() => _isOn = isOn);
    }

    protected override void OnEnable() => ShowMark();

    private void ShowMark() => Mark?.Active = _isOn;
}
