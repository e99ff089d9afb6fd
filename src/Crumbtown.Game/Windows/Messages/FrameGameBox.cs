/*
 * Shows the text of a MessageBoxParam, which OnOpen stores so that a later click on Btn_Jump can
 * run its action, while Btn_Close hides the window without it.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>A text with a confirm button.</summary>
public sealed partial class FrameGameBox : UIFixBaseForm
{
    private UIButtonSuper m_Btn_Close = null!;
    private Label m_TxtM_message = null!;
    private UIButtonSuper m_Btn_Jump = null!;
    private MessageBoxParam _param;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close.Clicked += () => Hide();
        m_Btn_Jump.Clicked += Confirm;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Without such an argument the last text and action stay in place.
        if (args is not [MessageBoxParam param, ..])
            return;
        _param = param;
        m_TxtM_message.Text = param._strContent;
    }

    private void Confirm()
    {
        // Runs before Hide, so the action finds this window still open.
        _param._action_click_confirm?.Invoke();
        Hide();
    }
}
