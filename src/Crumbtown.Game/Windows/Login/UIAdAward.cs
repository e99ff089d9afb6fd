/*
 * Shows one advertisement milestone and handles the click that claims it. The owner sets its
 * picture, numbers, condition and action through chained calls, then calls Watch, which ties the
 * look to the milestone's state. A click runs the action only when the condition holds at that
 * moment.
 */
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Login;

/// <summary>One milestone of the day's advertisements.</summary>
public sealed class UIAdAward : Component
{
    private Func<bool>? _condition;
    private Action? _action;

    /// <summary>
    /// Null until Watch is called.
    /// </summary>
    public AdLookAwardData Data { get; private set; } = null!;

    public UIAdAward WithIcon(string key)
    {
        Node["Icon"].Get<Image>().Sprite = Sprite.Get(key);
        return this;
    }

    public UIAdAward WithNum(int amount) => WithNumber("TxtNum", amount);

    public UIAdAward WithAdTimes(int times) => WithNumber("TxtAdTimes", times);

    public UIAdAward WithCondition(Func<bool> condition)
    {
        _condition = condition;
        return this;
    }

    public UIAdAward WithAction(Action action)
    {
        _action = action;
        return this;
    }

    /// <summary>Follows the milestone's state until the subscription ends.</summary>
    public IDisposable Watch(AdLookAwardData data) => (Data = data).State.TotalCount.RegisterWithValue(ShowState);

    /// <summary>
    /// The button is wired once, at creation. Setting the action again replaces the old one, so a
    /// click does not claim twice.
    /// </summary>
    protected override void OnCreate() => Node["bg"].Get<Button>().Clicked += OnClick;

    private UIAdAward WithNumber(string label, int value)
    {
        Node[label].Get<Label>().Text = Words.Number(value);
        return this;
    }

    private void ShowState(int state)
    {
        // The three states exclude each other, so at most one of lock, ready card and tick is
        // visible.
        Node["Icon"].ShowWon(state == AdLookAwardData.Ready);
        Node["bg/Face/Locked"].Active = state == AdLookAwardData.Unreached;
        Node["bg/Face/Ready"].Active = state == AdLookAwardData.Ready;
        Node["ok"].Active = state == AdLookAwardData.Claimed;
    }

    private void OnClick()
    {
        // With no condition set the comparison is false, and the click does nothing.
        if (_condition?.Invoke() == true)
            _action?.Invoke();
    }
}
