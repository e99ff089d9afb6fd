using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Game.Windows.Counters;

/// <summary>A heads-up counter: shows an amount, tells the fly-in where its currency lands, and opens the shop when clicked.</summary>
public abstract class CurrencyCounter : Component
{
    private GameEffectPanel? _registeredWith;

    public bool IsRegisterPos { get; init; } = true;

    public required Button Bg { get; init; }

    public required Label Text { get; init; }

    public required Node Icon { get; init; }

    protected abstract Currency Currency { get; }

    protected abstract int Amount { get; }

    protected override void OnCreate()
    {
        Text.Text = Words.Number(Amount);
        Bg.Clicked += UIShop.Open;
    }

    protected override void OnEnable() => _registeredWith = null;

    // A counter outlives the fly-in panel, of which every scene has its own.
    protected override void OnLateUpdate()
    {
        if (IsRegisterPos && !_registeredWith.IsAlive() && GameEffectPanel.Exists)
            _registeredWith = GameEffectPanel.Instance.WithTarget(Currency, Icon.ScreenPosition);
    }

    protected void Follow(Bindable<int> value) => value.Register(_ => ShowChange()).UntilDestroyed(Node);

    private void ShowChange()
    {
        Text.Text = Words.Number(Amount);
        Icon.RewindTweens();
        Icon.PunchScale(0.25f, 0.25f, vibrato: 4);
    }
}
