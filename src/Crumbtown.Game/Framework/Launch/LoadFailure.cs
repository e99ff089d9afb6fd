using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Framework.Launch;

/// <summary>Tells the player that the game's data is damaged. Its texts are fixed, since the language table may be what failed.</summary>
internal static class LoadFailure
{
    public static Node Layout(string file) => Dialog(new DialogStyle { Cross = null }, "Cannot start",
        Paragraph("This game file is missing or damaged:"),
        Well(Metrics.ContentWidth, 100, Caption(file, Metrics.ContentWidth - 60, Metrics.SmallText).Named("TxtM_File")),
        Paragraph("Please install the game again. Your progress is safe."),
        FreeButton("Btn_Quit", "Quit").Set<UIButtonSuper>(button => button.Clicked += App.Current.RequestQuit));
}
