using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Game.Framework.Launch;

/// <summary>Tells the player that the game's data is damaged. Its texts are fixed, since the language table may be what failed.</summary>
internal static class LoadFailure
{
    public static Node Layout(string file) => new Node(nameof(LoadFailure)).Fill().Holding(
        new Node("TxtM_Message").Sized(800, 400).With(new Label { Text = Message(file) }),
        new Node("Btn_Quit").Sized(400, 120).At(0, -300).With(new UIButtonSuper())
            .Set<UIButtonSuper>(button => button.Clicked += App.Current.RequestQuit));

    private static string Message(string file) => $"This game file cannot be read:\n{file}\n\nPlease install the game again. Your progress is safe.";
}
