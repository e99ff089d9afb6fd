/*
 * Shows a message in a fixed colour, grows it in and fades it out after a delay. OnOpen sets the
 * text and starts both the animation and the closing timer. InternalSetVisible replaces a hard
 * switch-off with the fade of UIAnimator.
 */
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>The toast: shows a text for a moment and closes itself. A new text replaces the one on show.</summary>
[LatestRequestWins]
public sealed partial class FrameMessageBox : UIFixBaseForm
{
    private const string ColorTag = Toast.Tint + " ";
    private const float AppearSeconds = 0.3f;
    private const float ShowSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;

    private Label m_TxtM_message = null!;
    private Tween? _closing;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // The timer of the toast before would close the new one early: opened 1 s later, it would
        // get 0.5 s.
        _closing?.Kill();
        if (args is [FrameMessageBoxData data, ..])
        {
            m_TxtM_message.Text = ColorTag + data.Message;
        }
        else if (args.Length > 0)
        {
            // An argument of another type shows nothing, and the node goes at once, without the
            // fade.
            Hide();
            Node.Active = false;
            return;
        }

        Node.GetOrAdd<UIAnimator>().Show(AppearSeconds);
        _closing = Node.Delay(ShowSeconds, () => Hide());
    }

    /// <summary>
    /// The tag is part of the comparison because OnOpen writes it into the label.
    /// </summary>
    public bool Shows(string message) => m_TxtM_message.Text == ColorTag + message;

    protected override void InternalSetVisible(bool visible)
    {
        if (visible)
            Node.Active = true;
        else
            Node.GetOrAdd<UIAnimator>().Hide(FadeSeconds);
    }
}
