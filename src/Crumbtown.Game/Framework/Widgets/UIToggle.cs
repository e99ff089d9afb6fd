using Crumbtown.Game.Framework.Audio;

namespace Crumbtown.Game.Framework.Widgets;

/// <summary>A switch or tab that shows one node while on and another while off.</summary>
public sealed class UIToggle : Component, IPressHandler
{
    private Func<bool>? condition;
    private bool isOn;

    public event Action<bool>? OnValueChanged;

    public Node? Select { get; set; }

    public Node? UnSelect { get; set; }

    /// <summary>Its group; when it has none as it is first shown, the nearest one above it.</summary>
    public UIToggleGroup? Group { get; set; }

    public bool IsOn { get => isOn; set => Set(value, send: true); }

    public bool IsActive => IsRunning;

    public void SetIsOnWithoutNotify(bool value) => Set(value, send: false);

    /// <summary>Lets a click through only while the condition holds.</summary>
    public UIToggle OnCondition(Func<bool> mayToggle)
    {
        condition = mayToggle;
        return this;
    }

    public void Set(bool value, bool send)
    {
        if (value == isOn)
            return;

        isOn = value;
        if (Group != null && (isOn || (!Group.AnyTogglesOn() && !Group.AllowSwitchOff)))
        {
            isOn = true;
            Group.NotifyToggleOn(this, send);
        }

        ShowState();
        if (send)
            OnValueChanged?.Invoke(isOn);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (condition?.Invoke() == false || !IsActive)
            return;

        SoundSetting.Play(ButtonSoundCell.Click.ButtonUISoundName);
        IsOn = !isOn;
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
        if (isOn)
            Group?.NotifyToggleOn(this);
    }

    protected override void OnDisable() => Group?.UnregisterToggle(this);

    private void ShowState()
    {
        Select?.Active = isOn;
        UnSelect?.Active = !isOn;
    }
}
