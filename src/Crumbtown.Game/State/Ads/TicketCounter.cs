using Crumbtown.Game.Theme;

namespace Crumbtown.Game.State.Ads;

/// <summary>Shows a number of tickets on a button, and a hint box for a moment when it is clicked.</summary>
public abstract class TicketCounter : Component
{
    private const float HintSeconds = 1.5f;

    private Tween? _hiding;

    public required Label Text { get; init; }
    public required Node Box { get; init; }

    protected abstract Bindable<int> Tickets { get; }

    protected override void OnCreate()
    {
        Box.Active = false;
        Node.Get<Button>().Clicked += ShowHint;
    }

    protected override void OnEnable() =>
        Tickets.RegisterWithValue(count => Text.Text = Words.Number(count)).UntilDisabled(this);

    private void ShowHint()
    {
        Box.Active = true;
        _hiding?.Kill();
        _hiding = Node.Delay(HintSeconds, () => Box.Active = false);
    }
}

/// <summary>The counter of ad-skip tickets.</summary>
public sealed class AdSkipTotalComp : TicketCounter
{
    protected override Bindable<int> Tickets => Global.Model<IGlobalModel>().AdSkip;
}

/// <summary>The counter of box-refresh tickets.</summary>
public sealed class BoxRefreshTotalComp : TicketCounter
{
    protected override Bindable<int> Tickets => GameGlobalEntry.GameGlobalData.BoxRefreshTimes;
}
