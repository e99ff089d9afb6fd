using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>Starts the day's chests again for a reset ticket.</summary>
public sealed class TapBuildUIResetDailyTask : ResetChestsWindow
{
    private UIButtonSuper m_Btn_Try = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Try.Clicked += ResetByTicket;
    }

    private static Node Layout() => ResetDialog(TicketButton("Btn_Try"));
}
