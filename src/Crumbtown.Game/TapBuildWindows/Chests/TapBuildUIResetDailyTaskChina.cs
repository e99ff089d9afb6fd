/*
 * Offers a reset by one of two buttons, a free try or a ticket, and ShowButton decides which of
 * them is visible. Either way the payment is consumed first, and the inherited OnHandlePaySuccess
 * then does the reset.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>The regional reset window, which offers the free tries before it asks for a ticket.</summary>
public sealed class TapBuildUIResetDailyTaskChina : ResetChestsWindow, IWindowLayout
{
    private UIButtonSuper m_Btn_Get = null!;
    private UIButtonSuper m_Btn_Try = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Get.Clicked += ResetByTicket;
        m_Btn_Try.Clicked += ResetByFreeTry;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Daily.Box1Status.Register(_ => ShowButton()).UntilDisabled(this);
        Daily.TryTimes.RegisterWithValue(_ => ShowButton()).UntilDisabled(this);
    }

    public static Node Layout() => ResetDialog(TicketButton("Btn_Get"), Kit.FreeButton("Btn_Try", TextId.Free, "TxtM_Try"));

    private void ShowButton()
    {
        // The free button needs both a try left and Box2Status set: with no tries left, the ticket
        // button shows whatever the status is.
        m_Btn_Try.Node.Active = Daily.TryTimes.Value > 0 && Daily.Box2Status.Value;
        // Derived from the line above, so that exactly one button is on offer.
        m_Btn_Get.Node.Active = !m_Btn_Try.Node.Active;
    }

    /// <summary>
    /// Uses up a try first; if ConsumeTryTimes returns false, nothing is reset and the window stays
    /// open.
    /// </summary>
    private void ResetByFreeTry()
    {
        if (Daily.ConsumeTryTimes())
            OnHandlePaySuccess();
    }
}
