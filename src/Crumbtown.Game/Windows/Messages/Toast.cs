using System.Globalization;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>Shows one line of text for a moment.</summary>
public static class Toast
{
    public const string Window = "FrameMessageBox";

    public static void Show(int textId) => GameEntry.UI.OpenWindow(Window, new FrameMessageBoxData(textId));

    /// <summary>Shows a language text with its placeholders filled.</summary>
    public static void Show(int textId, params object[] values) =>
        Show(string.Format(CultureInfo.InvariantCulture, GameEntry.Config.GetLanguageMsg(textId), values));

    public static void Show(string text) => GameEntry.UI.OpenWindow(Window, new FrameMessageBoxData(text));
}
