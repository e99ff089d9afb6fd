/*
 * Carries a message, its button set and the actions behind the buttons to UIGameMessageBox, which
 * Show opens with this record.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>The argument of the message window.</summary>
public sealed record UIGameMessageBoxData(string Message, string Yes, string No, UIGameMessageType MessageType)
{
    /// <summary>
    /// Both actions stay null here, so either button just closes the window.
    /// </summary>
    public UIGameMessageBoxData(string message, UIGameMessageType messageType) : this(message, "", "", messageType)
    {
    }

    public UIGameMessageBoxData(string message, Action? yesAction, Action? noAction, UIGameMessageType messageType)
        : this(message, Words.Of(TextId.Ok), Words.Of(TextId.Cancel), messageType)
    {
        YesAction = yesAction;
        NoAction = noAction;
    }

    /// <summary>
    /// With no setter, both actions can come from the constructor above alone, and a with copy
    /// keeps them.
    /// </summary>
    public Action? YesAction { get; }
    public Action? NoAction { get; }

    /// <summary>Opens the message window with this record.</summary>
    public void Show() => GameEntry.UI.OpenWindow<UIGameMessageBox>(this);
}
