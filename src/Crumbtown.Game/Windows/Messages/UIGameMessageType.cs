namespace Crumbtown.Game.Windows.Messages;

/// <summary>Which buttons the message window shows.</summary>
public enum UIGameMessageType
{
    Confirm,
    ConfirmCancel,
}
