namespace Crumbtown.Game.Windows.Messages;

/// <summary>The argument of a confirm window: its text, or a key that the window understands, and what runs on confirming.</summary>
public readonly record struct MessageBoxParam(string _strContent, MessageBoxParam.VOIDDELEGATE? _action_click_confirm)
{
    public delegate void VOIDDELEGATE();
}
