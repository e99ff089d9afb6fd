/*
 * Plays a busy game and notes, at every write, the time, the log's length and all values. It then
 * copies the database with the log cut at one length after another, opens each copy and looks for
 * the noted save that it equals. Every cut must give back one whole save, and cuts at or after the
 * last flush may lose no more than the bound.
 */
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Endurance;

/// <summary>A power cut keeps of the save's log only what reached the disk, which may end anywhere after the last flush.</summary>
public sealed class PowerCutTests
{
    /// <summary>
    /// The layout of SQLite's write-ahead log: one header, then frames of 24 + 4096 = 4120 bytes,
    /// each holding a page.
    /// </summary>
    private const int PageSize = 4096, LogHeader = 32, FrameHeader = 24;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(2), LastSeconds = TimeSpan.FromSeconds(4);

    [Fact]
    public void APowerCutAnywhereAfterTheLastFlushLosesAtMostTwoSecondsOfPlay()
    {
        using var game = GameRun.Start(Saves.LateGame);
        var store = game.Host.App.Store;
        var log = Path.Combine(game.Host.Host.DataFolder, "save.db-wal");
        // The first entry stands for the state before any write, with an empty log.
        var saves = new List<(DateTime At, long Logged, Dictionary<string, object> Values)> { (Clock.UtcNow, 0, Snapshot(store)) };
        var player = new RandomPlayer(game, seed: 3) { Interrupts = false };

        // The cut comes in busy play, which saves several times a second.
        using (store.Written.Register(() => saves.Add((Clock.UtcNow, new FileInfo(log).Length, Snapshot(store)))))
        {
            player.Play(100);
            // Plays on for at most 100 inputs, until ten saves fall within the last seconds; the
            // assertion below fails if they never do.
            for (var more = 0; more < 100 && saves.Count(save => save.At > Clock.UtcNow - LastSeconds) < 10; more++)
                player.Play(1);
        }

        store.WaitForFilesBeside();

        var (cutAt, synced) = (Clock.UtcNow, store.SyncedLog);
        var (database, written) = (ReadShared(Path.Combine(game.Host.Host.DataFolder, "save.db")), ReadShared(log));
        // The log's length at the latest save that is at least four seconds old, which the last
        // flush must have passed.
        var firstCut = saves.Last(save => save.At <= cutAt - LastSeconds).Logged;
        Assert.InRange(synced, firstCut, written.Length);
        Assert.True(saves.Count(save => save.At > cutAt - LastSeconds) >= 10, "too little was saved in the last seconds to cut");

        var folder = Directory.CreateTempSubdirectory("crumbtown-cut-").FullName;
        try
        {
            for (var cut = firstCut; cut <= written.Length; cut += FrameHeader + PageSize)
            {
                File.WriteAllBytes(Path.Combine(folder, "save.db"), database);
                // A cut of 0 still keeps the 32 bytes of the header.
                File.WriteAllBytes(Path.Combine(folder, "save.db-wal"), written[..(int)Math.Max(cut, LogHeader)]);
                using (var opened = SaveStore.Open(folder, game.Host.Clock))
                {
                    Assert.Equal(SaveTrouble.None, opened.Trouble.Value);
                    // The last match counts, since two saves may hold the same values.
                    var kept = saves.FindLastIndex(save => Same(save.Values, Snapshot(opened)));
                    Assert.True(kept >= 0, $"the log cut at {cut} of {written.Length} holds no frame's save");
                    // Loss is measured from the oldest save that is missing: if that was made 1.3
                    // seconds before the cut, 1.3 seconds are lost. Nothing is lost when the
                    // newest save was kept.
                    var lost = kept + 1 < saves.Count ? cutAt - saves[kept + 1].At : TimeSpan.Zero;
                    if (cut >= synced)
                        Assert.True(lost <= Bound, $"the log cut at {cut}, after the last flush at {synced}, lost {lost.TotalSeconds:F2} s");
                }

                // Cleared for the next cut, so that no file made while opening this one is read
                // with it.
                foreach (var file in Directory.GetFiles(folder))
                    File.Delete(file);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Dictionary<string, object> Snapshot(SaveStore store) => store.Keys.ToDictionary(key => key, key => store[key]!);

    private static bool Same(Dictionary<string, object> one, Dictionary<string, object> other) =>
        one.Count == other.Count && one.All(entry => other.TryGetValue(entry.Key, out var value) && Equals(value, entry.Value));

    /// <summary>
    /// Sharing for reading and writing is needed because the running game still has these files
    /// open.
    /// </summary>
    private static byte[] ReadShared(string path)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
