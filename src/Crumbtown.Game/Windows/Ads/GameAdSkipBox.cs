/*
 * Turns two buttons into one answer for the callback given as the first argument. Declining a
 * ticket answers false at once, while using one answers true only after the command to take it has
 * succeeded.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Ads;

/// <summary>Offers to spend a ticket in place of an advertisement, and tells its opener whether one was spent.</summary>
public sealed partial class GameAdSkipBox : DialogWindow
{
    private UIButtonSuper m_Btn_Yes = null!;
    private UIButtonSuper m_Btn_No = null!;
    private Label m_TxtM_Tickets = null!;
    private Action<bool>? _action;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_No.Clicked += () => Answer(false);
        m_Btn_Yes.Clicked += SpendTicket;
        Global.Model<IGlobalModel>().AdSkip.RegisterWithValue(count => m_TxtM_Tickets.Text = Words.Times(count)).UntilDestroyed(Node);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Opened without arguments, the window has no callback and an answer merely closes it.
        _action = (Action<bool>?)args.FirstOrDefault();
    }

    private void SpendTicket()
    {
        // If the ticket cannot be taken, nothing is answered and the window stays open for the
        // other choice.
        if (Global.Send(new AddSkipCommand(-1)))
            Answer(true);
    }

    private void Answer(bool spent)
    {
        // Hidden before the callback runs, so a callback that opens this window again does not
        // have it closed behind it.
        Hide();
        _action?.Invoke(spent);
    }
}
