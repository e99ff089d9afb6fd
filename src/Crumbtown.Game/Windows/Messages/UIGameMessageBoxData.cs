using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>Which buttons the message window shows.</summary>
public enum UIGameMessageType
{
    Confirm,
    ConfirmCancel,
}

/// <summary>The argument of the message window.</summary>
public sealed record UIGameMessageBoxData(string Message, string Yes, string No, UIGameMessageType MessageType)
{
    public const string Window = "UIGameMessageBox";

    public UIGameMessageBoxData(string message, UIGameMessageType messageType) : this(message, "", "", messageType)
    {
    }

    public UIGameMessageBoxData(string message, Action? yesAction, Action? noAction, UIGameMessageType messageType)
        : this(message, Words.Of(TextId.Ok), Words.Of(TextId.Cancel), messageType)
    {
        YesAction = yesAction;
        NoAction = noAction;
    }

    public Action? YesAction { get; }
    public Action? NoAction { get; }

    /// <summary>Opens the message window with this record.</summary>
    public void Show() => GameEntry.UI.OpenWindow(Window, this);
}
