using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>Shows one line of text for a moment.</summary>
public static class Toast
{
    public static readonly WindowName Window = WindowName.Of<FrameMessageBox>();

    /// <summary>Opens the colour of a toast's text.</summary>
    public const string Tint = "<color=#C05610>";

    public static void Show(TextId textId) => GameEntry.UI.OpenWindow<FrameMessageBox>(new FrameMessageBoxData(textId));

    /// <summary>Shows a text unless it is on show already, so that a press held down does not start it again and again.</summary>
    public static void Remind(TextId textId)
    {
        if (GameEntry.UI.GetWindow<FrameMessageBox>() is not { Visible: true } toast || !toast.Shows(Words.Of(textId)))
            Show(textId);
    }

    /// <summary>Shows a language text with its placeholders filled.</summary>
    public static void Show(TextId textId, params ReadOnlySpan<object?> values) => Show(Words.Of(textId, values));

    public static void Show(string text) => GameEntry.UI.OpenWindow<FrameMessageBox>(new FrameMessageBoxData(text));

    public static void ShowTinted(string text) => Show($"{Tint} {text}");
}
