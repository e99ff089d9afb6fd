using Crumbtown.Game.Framework.Utilities;
using PuzzleGame;

namespace Crumbtown.Game.Puzzle.Saving;

/// <summary>
/// The puzzle's save file. A new board is written beside it, numbered, and takes its place only once the save holds that number with
/// the scores of the same move; the start after a crash puts the board in place or drops it, so that board and scores always agree.
/// Trouble with the file is logged, and play goes on.
/// </summary>
public static class MapDataFile
{
    /// <summary>The number of the newest board that the save goes with.</summary>
    private const string BoardKey = "PuzzleGameModel_BoardNumber";

    private static readonly PerRun<Pending> Waiting = new(() => new());

    public static string Location => Path.Combine(App.Current.Host.DataFolder, GameDefine.MapDataName);

    /// <summary>Writes the board beside the file, whole, to take its place when this frame's changes are saved.</summary>
    public static void Save(MapData data) => Stage(MapDataWriter.Write(data));

    /// <summary>Ends the board, when this frame's changes are saved.</summary>
    public static void Delete() => Stage([]);

    /// <summary>The saved board; a damaged file counts as none.</summary>
    public static MapData? Load(int colours)
    {
        var number = Waiting.Value.Number ?? KeyValueStore.GetInt(BoardKey);
        if (Waiting.Value.Number == null)
            Settle(number);

        // A board that could not take the file's place is still the newest.
        var path = File.Exists(NextOf(number)) ? NextOf(number) : Location;
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
        {
            LauncherLog.Error($"找不到保存文件  {Location}");
            return null;
        }

        MapData? data = null;
        Attempt(() => data = MapDataReader.Read(File.ReadAllBytes(path), colours));
        if (data == null)
            Log.Warning($"{GameDefine.MapDataName} cannot be read; the puzzle starts afresh.");
        return data;
    }

    private static string NextOf(int number) => $"{Location}.next-{number}";

    // An empty file stands for no board.
    private static void Stage(byte[] board)
    {
        var number = KeyValueStore.GetInt(BoardKey) + 1;
        var isWritten = false;
        Attempt(() =>
        {
            var unfinished = Location + ".tmp";
            File.WriteAllBytes(unfinished, board);
            File.Move(unfinished, NextOf(number), overwrite: true);
            isWritten = true;
        });
        if (!isWritten)
            return;

        KeyValueStore.SetInt(BoardKey, number);
        var waiting = Waiting.Value;
        waiting.Number = number;
        waiting.Subscription ??= App.Current.Store.Written.Register(() =>
        {
            if (waiting.Number is { } saved)
                Settle(saved);
            waiting.Number = null;
        });
    }

    /// <summary>
    /// Puts the board with the number that the save holds in place, if it is still beside the file, and drops any other; one that
    /// cannot take the place stays beside the file, to be read from there.
    /// </summary>
    private static void Settle(int number)
    {
        var next = NextOf(number);
        Attempt(() =>
        {
            if (File.Exists(next) && new FileInfo(next).Length == 0)
            {
                File.Delete(Location);
                File.Delete(next);
            }
            else if (File.Exists(next))
            {
                File.Move(next, Location, overwrite: true);
            }
        });

        Attempt(() =>
        {
            foreach (var dropped in Directory.EnumerateFiles(App.Current.Host.DataFolder, GameDefine.MapDataName + ".next-*"))
            {
                if (Path.GetFileName(dropped) != Path.GetFileName(next))
                    File.Delete(dropped);
            }
        });
    }

    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{GameDefine.MapDataName}: {fault.Message}");
        }
    }

    private sealed class Pending
    {
        public int? Number { get; set; }

        public IDisposable? Subscription { get; set; }
    }
}
