/*
 * Shows a UIGameMessageBoxData and runs the action that belongs to the clicked button. OnOpen
 * keeps the record for the click handlers, which are attached in OnInit and hand their action to
 * Answer. A null action just closes the window.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>A message with one or two buttons.</summary>
public sealed partial class UIGameMessageBox : DialogWindow
{
    private Label m_TxtM_Message = null!;
    private UIButtonSuper m_Btn_No = null!;
    private UIButtonSuper m_Btn_Yes = null!;
    private UIGameMessageBoxData? mMessageBoxData;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // The field is read at the click, not here, so the handler uses the record of the latest
        // opening.
        m_Btn_No.Clicked += () => Answer(mMessageBoxData?.NoAction);
        m_Btn_Yes.Clicked += () => Answer(mMessageBoxData?.YesAction);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        mMessageBoxData = args.FirstOrDefault() as UIGameMessageBoxData;
        // Without a record the old text stays, and both buttons just close the window.
        if (mMessageBoxData == null)
            return;

        m_TxtM_Message.Text = mMessageBoxData.Message;
        m_Btn_No.Node.Active = mMessageBoxData.MessageType == UIGameMessageType.ConfirmCancel;
    }

    // Closed first, so that the action may open this window again.
    private void Answer(Action? action)
    {
        Hide();
        action?.Invoke();
    }
}
