/*
 * Loads scenes in a repeating round of four within a single game and prints a row after every 40
 * loads, up to 200, so that growth shows down the columns.
 */
using Crumbtown.Game.Framework.Scenes;

namespace Crumbtown.Benchmarks;

/// <summary>Whether memory grows as the player goes from scene to scene.</summary>
internal static class SceneSwitches
{
    private const int Switches = 200, SwitchesPerRow = 40;

    /// <summary>
    /// The 40 switches of a row make ten whole rounds, so each row is taken after a switch to
    /// Restaurant and the node counts compare like with like.
    /// </summary>
    private static readonly SceneName[] Round = [SceneName.TapBuild, SceneName.Restaurant, SceneName.PuzzleGame, SceneName.Restaurant];

    public static void Report(FrameMeter meter)
    {
        Figures.Table("Scene switches", "resident MB", "managed MB", "nodes", "longest ms");
        using var game = meter.Launch(Saves.LateBoard with { BoxesBought = 110, Customers = 25, Workers = 3 });
        game.WaitForScene(SceneName.Restaurant);
        for (var done = SwitchesPerRow; done <= Switches; done += SwitchesPerRow)
        {
            var frames = meter.Measure(() =>
            {
                for (var i = 0; i < SwitchesPerRow; i++)
                    game.LoadScene(Round[i % Round.Length]);
            });
            // Resident memory is read before GetTotalMemory forces a collection.
            Figures.Row($"After {done}", $"{Figures.ResidentMegabytes:F0}", $"{GC.GetTotalMemory(true) / Figures.Megabyte:F2}",
                $"{Stage.AllNodes().Count()}", $"{frames.Max(frame => frame.Whole):F1}");
        }
    }
}
