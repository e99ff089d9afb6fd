/*
 * Offers a ticket as the only payment: its one button runs the inherited ResetByTicket, which
 * resets the chests and hides the window if a ticket could be consumed.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>Starts the day's chests again for a reset ticket.</summary>
public sealed class TapBuildUIResetDailyTask : ResetChestsWindow, IWindowLayout
{
    private UIButtonSuper m_Btn_Try = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Try.Clicked += ResetByTicket;
    }

    public static Node Layout() => ResetDialog(TicketButton("Btn_Try"));
}
