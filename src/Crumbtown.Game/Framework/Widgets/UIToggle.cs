using Crumbtown.Game.Framework.Audio;

namespace Crumbtown.Game.Framework.Widgets;

/// <summary>A switch or tab that shows one node while on and another while off.</summary>
public sealed class UIToggle : Component, IPressHandler
{
    private Func<bool>? _condition;
    private bool _isOn;

    public event Action<bool>? OnValueChanged;

    public Node? Select { get; set; }

    public Node? UnSelect { get; set; }

    /// <summary>Its group; when it has none as it is first shown, the nearest one above it.</summary>
    public UIToggleGroup? Group { get; set; }

    public bool IsOn { get => _isOn; set => Set(value, send: true); }

    public bool IsActive => IsRunning;

    public void SetIsOnWithoutNotify(bool value) => Set(value, send: false);

    /// <summary>Lets a click through only while the condition holds.</summary>
    public UIToggle OnCondition(Func<bool> mayToggle)
    {
        _condition = mayToggle;
        return this;
    }

    public void Set(bool value, bool send)
    {
        if (value == _isOn)
            return;

        _isOn = value;
        if (Group != null && (_isOn || (!Group.AnyTogglesOn() && !Group.AllowSwitchOff)))
        {
            _isOn = true;
            Group.NotifyToggleOn(this, send);
        }

        ShowState();
        if (send)
            OnValueChanged?.Invoke(_isOn);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (_condition?.Invoke() == false || !IsActive)
            return;

        SoundSetting.Play(ButtonSoundCell.Click.ButtonUISoundName);
        IsOn = !_isOn;
    }

    protected override void OnCreate()
    {
        Group ??= Node.InParents<UIToggleGroup>();
        HitArea.Ensure(Node);
        ShowState();
    }

    protected override void OnEnable()
    {
        Group?.RegisterToggle(this);
        if (_isOn)
            Group?.NotifyToggleOn(this);
    }

    protected override void OnDisable() => Group?.UnregisterToggle(this);

    private void ShowState()
    {
        Select?.Active = _isOn;
        UnSelect?.Active = !_isOn;
    }
}
