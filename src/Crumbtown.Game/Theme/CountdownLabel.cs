using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Theme;

/// <summary>Shows seconds as a clock on its node's label, and makes a new text only when the second changes.</summary>
public sealed class CountdownLabel : Component
{
    private int? _shown;

    public bool ShowsHours { get; init; }

    /// <summary>Asked every frame for the seconds left. Without it, the owner calls <see cref="Show"/>.</summary>
    public Func<int>? Source
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Refresh();
        }
    }

    public void Show(int seconds)
    {
        if (seconds == _shown)
            return;
        _shown = seconds;
        Node.Get<Label>().Text = StringUtil.ClockFormat(seconds, ShowsHours);
    }

    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        if (Source != null)
            Show(Source());
    }
}
