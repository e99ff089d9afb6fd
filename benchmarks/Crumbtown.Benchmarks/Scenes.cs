/*
 * Measures a floor of plain sprites first, then plays each scene in a game of its own and prints
 * its costs beside that floor. Play launches the scene's save, reaches the scene, lets it settle,
 * measures idle frames and then busy ones, and returns the busy median. The first block and the
 * town keep theirs for the closing ratio.
 */
namespace Crumbtown.Benchmarks;

/// <summary>Each scene at rest and in busy play, beside the floor.</summary>
internal static class Scenes
{
    private const int FloorFrames = 200;
    private const int IdleFrames = 180;
    private const float SettlingSeconds = 2;

    public static void Report(FrameMeter meter)
    {
        Figures.Table("Scene (ms: median / 99th percentile)", "update", "draw", "whole", "x floor", "bytes a frame", "idle bytes",
            "resident MB");
        Frame[] floorFrames;
        // The launch is needed although the floor bypasses the engine: the meter creates its
        // window on a launch, and MeasureFloor draws to it.
        using (meter.Launch(Saves.Fresh))
            floorFrames = meter.MeasureFloor(FloorFrames);
        var floor = floorFrames.Median(frame => frame.Whole);
        // Passed as both busy and idle, so its ratio to itself is 1.00.
        Row("Floor: 200 sprites of 160 units", floorFrames, floorFrames);

        var firstBlock = Play(ScenePlay.FirstBlock);
        var town = Play(ScenePlay.TownPanning);
        Play(ScenePlay.TownZooming);
        Play(ScenePlay.Board);
        Play(ScenePlay.Album);
        Play(ScenePlay.Puzzle);
        Console.WriteLine($"\nThe finished town takes {town / firstBlock:F2} times as long as the first block.");

        double Play(ScenePlay scene)
        {
            using var game = meter.Launch(scene.Save);
            scene.Reach(game);
            game.Wait(SettlingSeconds);
            var idle = meter.Measure(() => game.Step(IdleFrames));
            var busy = meter.Measure(() => scene.Play(game));
            Row(scene.Name, busy, idle);
            return busy.Median(frame => frame.Whole);
        }

        // A busy median of 3 ms over a floor of 2 ms prints 1.50. Idle bytes show median and mean,
        // since a rare large allocation moves only the mean.
        void Row(string name, Frame[] busy, Frame[] idle) => Figures.Row(
            name, Spread(busy, frame => frame.Update), Spread(busy, frame => frame.Draw), Spread(busy, frame => frame.Whole),
            $"{busy.Median(frame => frame.Whole) / floor:F2}", $"{busy.Average(frame => frame.Bytes):F0}",
            $"{idle.Median(frame => frame.Bytes):F0} / {idle.Average(frame => frame.Bytes):F0}", $"{Figures.ResidentMegabytes:F0}");
    }

    private static string Spread(Frame[] frames, Func<Frame, double> cost) =>
        $"{frames.Median(cost):F2} / {frames.Percentile(cost, 99):F2}";
}
