namespace Crumbtown.Benchmarks;

/// <summary>
/// Busy play on the board with the save's log flushed to the disk a second behind, and left to the system, in turns. The benchmark's
/// frames come faster than the game's clock, so the flushes come more often than in play.
/// </summary>
internal static class SaveFlushes
{
    private const int Rounds = 6;

    public static void Report(FrameMeter meter)
    {
        Figures.Table("Busy board, the save's log (ms)", "update median", "update 99th", "whole 99th", "log KB a second");
        var (flushed, unflushed) = (new List<Frame>(), new List<Frame>());
        var (flushedBytes, unflushedBytes) = (0.0, 0.0);
        for (var round = 0; round < Rounds; round++)
        {
            flushedBytes += Play(TimeSpan.FromSeconds(1), flushed) / Rounds;
            unflushedBytes += Play(null, unflushed) / Rounds;
        }

        Row("Flushed at most a second behind", [.. flushed], flushedBytes);
        Row("Left to the system", [.. unflushed], unflushedBytes);

        double Play(TimeSpan? lag, List<Frame> frames)
        {
            var scene = ScenePlay.Board;
            using var game = meter.Launch(scene.Save, lag);
            scene.Reach(game);
            game.Wait(2);
            var log = Path.Combine(game.Host.Host.DataFolder, "save.db-wal");
            var (before, started) = (new FileInfo(log).Length, Clock.UtcNow);
            frames.AddRange(meter.Measure(() => scene.Play(game)));
            return (new FileInfo(log).Length - before) / (Clock.UtcNow - started).TotalSeconds / 1024;
        }
    }

    private static void Row(string name, Frame[] frames, double logBytes) => Figures.Row(
        name, $"{frames.Median(frame => frame.Update):F2}", $"{frames.Percentile(frame => frame.Update, 99):F2}",
        $"{frames.Percentile(frame => frame.Whole, 99):F2}", $"{logBytes:F0}");
}
