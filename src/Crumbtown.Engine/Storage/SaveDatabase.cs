using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Crumbtown.Engine.Storage;

/// <summary>The file save.db, and its copy from the last good start.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int NotOurTable = 1, CannotRollBack = 8, Corrupt = 11, NotADatabase = 26;
    private const string Unfinished = ".tmp";

    /// <summary>Told the name of each step of a restore once it is done, so that a test can stop the restore there as a crash would.</summary>
    [ThreadStatic]
    internal static Action<string>? StepDone;

    private readonly SqliteConnection _connection;
    private readonly string _log;
    private SqliteCommand? _replace, _delete;
    private long _syncedLog;
    private bool _logNamed;

    private SaveDatabase(string path)
    {
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        _log = path + "-wal";
    }

    /// <summary>How much of the log the last <see cref="Sync"/> put on the disk, in bytes from its start.</summary>
    public long SyncedLog => Interlocked.Read(ref _syncedLog);

    /// <summary>
    /// Opens the save, or restores the best copy left in the folder when the save is damaged or missing: a restore cut short, a damaged
    /// save that can still be read, or the backup. Only a folder with none of them begins a new game.
    /// </summary>
    public static (SaveDatabase, Dictionary<string, object>, SaveTrouble) OpenOrRecover(string folder, DateTimeOffset now)
    {
        var path = Path.Combine(folder, "save.db");
        var backup = Path.Combine(folder, "save.backup.db");
        var copies = Copies(folder, path, backup);

        // A folder in the save's place is set aside like a damaged save, but only for a copy: a new game would hide the mistake.
        if (Directory.Exists(path) && copies.Length == 0)
            throw new StartException($"Cannot open the save: {path} is a folder, not a file. Move it away to go on.");

        // Beside a copy, a file without our table is no new save, and neither is a missing one.
        var (mayBeBlank, existed) = (copies.Length == 0, File.Exists(path));
        if ((existed || mayBeBlank) && TryOpen(path, mayBeBlank) is var (database, values))
        {
            if (!existed)
                Disk.FlushFolder(folder);
            database.Back(values, backup);
            return (database, values, SaveTrouble.None);
        }

        if (Best(copies) is { } best)
        {
            Restore(best, path, now);
            if (TryOpen(path, mayBeBlank: false) is var (restored, restoredValues))
                return (restored, restoredValues, SaveTrouble.Restored);
        }

        // The backup is damaged too, or missing; kept aside, it is no longer taken for one.
        SetAside(path, now);
        SetAside(backup, now, path);
        var (fresh, none) = TryOpen(path, mayBeBlank: true) ?? throw new IOException("A new save cannot be created.");
        return (fresh, none, SaveTrouble.StartedAfresh);
    }

    /// <summary>Whether a save of <paramref name="keys"/> keys is poorer than one of <paramref name="than"/>, as a new game is.</summary>
    /// <remarks>Rewards paid and waits ended take a few keys away, so a save a little smaller than its backup is no poorer.</remarks>
    private static bool IsPoorer(int keys, int than) => keys * 10L < than * 9L;

    /// <summary>Stores the values of the given keys, and deletes those that have none, in one transaction.</summary>
    public void Write(HashSet<string> keys, Dictionary<string, object> values)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var key in keys)
        {
            var value = values.GetValueOrDefault(key);
            var command = value is null or double.NaN
                ? _delete ??= KeyCommand("DELETE FROM kv WHERE key = $key")
                : _replace ??= KeyCommand("INSERT INTO kv VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value");
            (command.Transaction, command.Parameters[0].Value, command.Parameters[1].Value) = (transaction, key, value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>
    /// Flushes the log to the disk; it may run on another thread while the next frame writes. The log's frames carry checksums, so one
    /// cut short by a power cut ends the save at the last whole frame before it.
    /// </summary>
    public void Sync()
    {
        if (!File.Exists(_log))
            return;
        var length = new FileInfo(_log).Length;
        Disk.FlushFile(_log);

        // The log is made anew by each start, and its name is in the folder only once the folder is flushed too.
        if (!_logNamed)
            Disk.FlushFolder(Path.GetDirectoryName(_log)!);
        _logNamed = true;
        Interlocked.Exchange(ref _syncedLog, length);
    }

    public void Dispose()
    {
        _replace?.Dispose();
        _delete?.Dispose();
        _connection.Dispose();
    }

    /// <summary>Opens and reads a save; null when it is damaged.</summary>
    private static (SaveDatabase, Dictionary<string, object>)? TryOpen(string path, bool mayBeBlank)
    {
        if (Directory.Exists(path) || (File.Exists(path) && HasHiddenDamage(path, mayBeBlank)))
            return null;
        var database = new SaveDatabase(path);
        Dictionary<string, object>? values = null;
        try
        {
            values = database.Load(mayBeBlank);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is NotOurTable or Corrupt or NotADatabase)
        {
        }
        finally
        {
            if (values == null)
                database.Dispose();
        }

        return values == null ? null : (database, values);
    }

    // SQLite would take an empty file for a new database, and one with an unknown write version for read-only.
    private static bool HasHiddenDamage(string path, bool mayBeBlank)
    {
        const int WriteVersionOffset = 18, WalWriteVersion = 2;
        using var file = File.OpenRead(path);
        file.Position = WriteVersionOffset;
        return file.Length == 0 ? !mayBeBlank : file.ReadByte() > WalWriteVersion;
    }

    /// <summary>What the save may be restored from, where it is: a restore cut short, damaged saves newer than the backup, the backup.</summary>
    private static string[] Copies(string folder, string path, string backup)
    {
        var backedUp = File.Exists(backup) ? LastWritten(backup) : DateTime.MinValue;
        var damaged = Directory.GetFiles(folder, "save.damaged-*.db").Where(copy => LastWritten(copy) > backedUp);
        return [.. ((string[])[path + Unfinished, .. damaged, backup]).Where(File.Exists)];
    }

    // A save's last change may lie in its log alone.
    private static DateTime LastWritten(string path) =>
        File.Exists(path + "-wal") && File.GetLastWriteTimeUtc(path + "-wal") is var logged && logged > File.GetLastWriteTimeUtc(path)
            ? logged
            : File.GetLastWriteTimeUtc(path);

    /// <summary>The newest of the sound copies that are not poorer than the richest of them; null when none is sound.</summary>
    private static string? Best(string[] copies)
    {
        var sound = copies.Select(copy => (Path: copy, Keys: KeyCount(copy))).Where(copy => copy.Keys > 0).ToList();
        if (sound.Count == 0)
            return null;
        var richest = sound.Max(copy => copy.Keys!.Value);
        return sound.Where(copy => !IsPoorer(copy.Keys!.Value, richest)).MaxBy(copy => LastWritten(copy.Path)).Path;
    }

    /// <summary>
    /// Puts a copy in the save's place in steps that a crash or a power cut may stop anywhere, since each leaves a folder from which the
    /// next start restores the same: the copy is written whole beside the save, then the save is set aside, then the copy takes its name.
    /// </summary>
    private static void Restore(string copy, string path, DateTimeOffset now)
    {
        var restoring = path + Unfinished;
        if (copy != restoring)
        {
            File.Delete(restoring);
            using var source = new SqliteConnection(ReadOnly(copy));
            source.Open();
            using var command = source.CreateCommand();
            command.CommandText = "VACUUM INTO $path";
            command.Parameters.AddWithValue("$path", restoring);
            command.ExecuteNonQuery();
            StepDone?.Invoke("copied");
        }

        Disk.FlushFile(restoring);
        SetAside(path, now);
        Disk.Move(restoring, path);
        StepDone?.Invoke("renamed");
    }

    /// <summary>The number of keys in a sound save, read without changing it; null when it is damaged.</summary>
    /// <remarks>A copy that a kill cut short while it was written keeps its journal, which only a writer may roll back.</remarks>
    private static int? KeyCount(string path)
    {
        if (HasHiddenDamage(path, mayBeBlank: false))
            return null;
        try
        {
            using var connection = new SqliteConnection(ReadOnly(path));
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
                return null;
            command.CommandText = "SELECT count(*) FROM kv";
            return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is NotOurTable or CannotRollBack or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    private static string ReadOnly(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();

    /// <summary>Moves a damaged file and its log to a name of its own, named for the save of <paramref name="save"/>.</summary>
    private static void SetAside(string path, DateTimeOffset now, string? save = null)
    {
        var stem = Path.ChangeExtension(save ?? path, "damaged-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var aside = stem + ".db";
        for (var copy = 2; File.Exists(aside) || Directory.Exists(aside); copy++)
            aside = $"{stem}-{copy}.db";
        var moved = false;
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
            else if (Directory.Exists(path + suffix))
                Directory.Move(path + suffix, aside + suffix);
            else
                continue;
            moved = true;
            StepDone?.Invoke("set aside" + suffix);
        }

        if (moved)
            Disk.FlushFolder(Path.GetDirectoryName(path)!);
    }

    private Dictionary<string, object>? Load(bool mayBeBlank)
    {
        _connection.Open();
        if (Run("PRAGMA integrity_check") is not "ok")
            return null;
        if (!mayBeBlank && Run("SELECT name FROM sqlite_schema WHERE name = 'kv'") == null)
            return null;
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = NORMAL");
        Run("CREATE TABLE IF NOT EXISTS kv(key TEXT PRIMARY KEY, value)");

        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM kv";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && rows.GetValue(1) is (long or double or string) and var value)
                values[key] = value;
        }

        return values;
    }

    /// <summary>Makes this save the backup, unless it is empty or poorer than the backup: a new game never takes the place of progress.</summary>
    private void Back(Dictionary<string, object> values, string backup)
    {
        var partial = backup + Unfinished;
        try
        {
            if (values.Count == 0 || (File.Exists(backup) && KeyCount(backup) is { } kept && IsPoorer(values.Count, kept)))
                return;
            File.Delete(partial);
            Run("VACUUM INTO $path", partial);
            Disk.FlushFile(partial);
            Disk.Move(partial, backup);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The older copy stays; the first failed commit tells the player about the disk.
        }
    }

    /// <summary>A command to keep, so that its text is compiled once.</summary>
    private SqliteCommand KeyCommand(string sql) =>
        new(sql, _connection) { Parameters = { new SqliteParameter("$key", ""), new SqliteParameter("$value", "") } };

    private object? Run(string sql, string path = "")
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$path", path);
        return command.ExecuteScalar();
    }
}
