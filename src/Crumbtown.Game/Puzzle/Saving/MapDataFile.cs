using System.Runtime.ExceptionServices;
using Crumbtown.Game.Framework.Utilities;
using PuzzleGame;

namespace Crumbtown.Game.Puzzle.Saving;

/// <summary>
/// The puzzle's save file. Each new board is kept in the save as well, with the scores of the same move, so that board and scores always
/// agree and a frame need not wait for the disk; the file follows it on the save's other thread once it is saved, and is flushed to the
/// disk before it takes the old one's place. A save from before keeps its board only in the file, and may have left a numbered board
/// beside it, which takes its place only if the save holds that number. Trouble with the file is logged, and play goes on.
/// </summary>
public static class MapDataFile
{
    /// <summary>The number of the newest board beside the file, in a save from before the board was kept in the save.</summary>
    private const string BoardKey = "PuzzleGameModel_BoardNumber";

    /// <summary>The newest board, as the file holds it, in base 64; empty for none.</summary>
    private const string KeptKey = "PuzzleGameModel_Board";

    private static readonly PerRun<Follower> Follow = new(() => new());

    public static string Location => Path.Combine(App.Current.Host.DataFolder, GameDefine.MapDataName);

    /// <summary>Keeps the board in this frame's changes, for the file to follow once they are saved.</summary>
    public static void Save(MapData data) => Keep(MapDataWriter.Write(data));

    /// <summary>
    /// Writes the board out as a move does, but keeps nothing: the encoder's vector code is compiled at its first use, which is then
    /// behind the loading cover and not in the first move.
    /// </summary>
    public static void Prepare(MapData data) => _ = Convert.ToBase64String(MapDataWriter.Write(data));

    /// <summary>Ends the board, in this frame's changes.</summary>
    public static void Delete() => Keep([]);

    /// <summary>The saved board; a damaged one counts as none.</summary>
    public static MapData? Load(int colours)
    {
        App.Current.Store.WaitForFilesBeside();
        var board = KeyValueStore.HasKey(KeptKey) ? Kept() : FromFile();
        if (board is not { Length: > 0 })
        {
            LauncherLog.Error($"找不到保存文件  {Location}");
            return null;
        }

        if (MapDataReader.Read(board, colours) is { } data)
            return data;
        Log.Warning($"{GameDefine.MapDataName} cannot be read; the puzzle starts afresh.");
        return null;
    }

    private static byte[]? Kept()
    {
        try
        {
            return Convert.FromBase64String(KeyValueStore.GetString(KeptKey));
        }
        catch (FormatException)
        {
            return [0];
        }
    }

    // As a save from before left it: a board that could not take the file's place is still the newest.
    private static byte[]? FromFile()
    {
        var number = KeyValueStore.GetInt(BoardKey);
        var next = $"{Location}.next-{number}";
        Attempt(() => Settle(Location, next));
        var path = File.Exists(next) ? next : Location;
        byte[]? board = null;
        Attempt(() => board = File.Exists(path) ? File.ReadAllBytes(path) : null);
        return board;
    }

    private static void Keep(byte[] board)
    {
        KeyValueStore.SetString(KeptKey, Convert.ToBase64String(board));
        var follow = Follow.Value;
        follow.Board = board;
        if (follow.Subscription != null)
            return;
        var (store, location) = (App.Current.Store, Location);
        follow.Subscription = store.Written.Register(() =>
        {
            if (follow.Board is { } saved)
                store.WriteBeside(() => WriteFile(location, saved), Report);
            follow.Board = null;
        });
    }

    // Flushed to the disk before it is renamed, and the folder after, so that a power cut cannot leave the name to a board not yet written.
    private static void WriteFile(string location, byte[] board)
    {
        if (board.Length == 0)
        {
            File.Delete(location);
        }
        else
        {
            var unfinished = location + ".tmp";
            using (var file = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(board);
                file.Flush(flushToDisk: true);
            }

            Disk.Move(unfinished, location);
        }

        DropNumberedBoards(location, except: null);
    }

    /// <summary>
    /// Puts the numbered board that the save holds in place, if it is still beside the file, and drops any other; one that cannot take
    /// the place stays beside the file, to be read from there.
    /// </summary>
    private static void Settle(string location, string next)
    {
        try
        {
            if (File.Exists(next) && new FileInfo(next).Length == 0)
            {
                File.Delete(location);
                File.Delete(next);
            }
            else if (File.Exists(next))
            {
                File.Move(next, location, overwrite: true);
            }
        }
        finally
        {
            DropNumberedBoards(location, except: next);
        }
    }

    /// <summary>Drops the numbered boards that a save from before left beside the file, all but <paramref name="except"/>.</summary>
    private static void DropNumberedBoards(string location, string? except)
    {
        foreach (var dropped in Directory.EnumerateFiles(Path.GetDirectoryName(location)!, GameDefine.MapDataName + ".next-*"))
        {
            if (except == null || Path.GetFileName(dropped) != Path.GetFileName(except))
                File.Delete(dropped);
        }
    }

    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Report(fault);
        }
    }

    private static void Report(Exception fault)
    {
        if (fault is not (IOException or UnauthorizedAccessException))
            ExceptionDispatchInfo.Throw(fault);
        Log.Error($"{GameDefine.MapDataName}: {fault.Message}");
    }

    private sealed class Follower
    {
        /// <summary>The board kept in changes not yet saved.</summary>
        public byte[]? Board { get; set; }

        public IDisposable? Subscription { get; set; }
    }
}
