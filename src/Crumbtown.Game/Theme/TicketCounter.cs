namespace Crumbtown.Game.Theme;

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
