using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Benchmarks;

/// <summary>The longest frame when each scene is first entered and each window first opens.</summary>
internal static class FirstOpenings
{
    private const int WatchedFrames = 24;

    public static void Report(FrameMeter meter)
    {
        Figures.Table("First opening (longest frame, ms)", "update", "draw", "whole");
        using var game = meter.Launch(Saves.LateBoard with { BoxesBought = 52, Customers = 10, Workers = 3 });
        Watch("Splash", () => game.Wait(1));
        Watch("Scene Restaurant", () => game.WaitForScene(SceneName.Restaurant));
        OpenWindows(onBoard: false);
        Watch("Scene PuzzleGame", () => game.EnterPuzzle());
        Watch("Scene TapBuild", game.EnterBoard);
        OpenWindows(onBoard: true);

        void OpenWindows(bool onBoard)
        {
            foreach (var name in WindowTemplate.All.Keys.Order().Where(name => GameEntry.UI.GetWindow(name) == null && IsOfBoard(name) == onBoard))
            {
                Scenes.CloseDialogs();
                Watch(name, () => GameEntry.UI.OpenWindow(name, ArgumentsOf(name)));
            }
        }

        void Watch(string name, Action open)
        {
            var longest = meter.Measure(() =>
            {
                open();
                game.Host.Step(WatchedFrames);
                foreach (var e in game.Host.TakeErrors()) Console.WriteLine(e[..Math.Min(e.Length, 200)]);
            }).MaxBy(frame => frame.Whole);
            Figures.Row(name, $"{longest.Update:F1}", $"{longest.Draw:F1}", $"{longest.Whole:F1}");
        }
    }

    private static bool IsOfBoard(string window) => window.StartsWith("TapBuild", StringComparison.Ordinal) || window is "TaskMessageBox" or "GameUnlockProp" or "UIGamePropBlockInfo";

    private static object[] ArgumentsOf(string window) => window switch
    {
        _ => [],
    };
}
