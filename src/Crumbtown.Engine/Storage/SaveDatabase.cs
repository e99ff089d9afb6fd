using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Crumbtown.Engine.Storage;

/// <summary>The file save.db, and its copy from the last good start.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int NotOurTable = 1, Corrupt = 11, NotADatabase = 26;
    private const string Unfinished = ".tmp";

    private readonly SqliteConnection _connection;
    private SqliteCommand? _replace, _delete;

    private SaveDatabase(string path) =>
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    public static (SaveDatabase, Dictionary<string, object>, SaveTrouble) OpenOrRecover(string folder, DateTimeOffset now)
    {
        var path = Path.Combine(folder, "save.db");
        var backup = Path.Combine(folder, "save.backup.db");

        // A folder in the save's place is set aside like a damaged save, but only for a backup: a new game would hide the mistake.
        if (Directory.Exists(path) && !File.Exists(backup))
            throw new StartException($"Cannot open the save: {path} is a folder, not a file. Move it away to go on.");

        // Beside a backup, a file without our table is no new save. A missing file is: the player deleted it to begin again.
        var mayBeBlank = !File.Exists(backup) || !File.Exists(path);
        if (TryOpen(path, mayBeBlank) is var (database, values))
        {
            if (values.Count > 0)
                database.CopyTo(backup);
            return (database, values, SaveTrouble.None);
        }

        if (File.Exists(backup))
        {
            // Copied first: were the disk full once the save was set aside, the next start would take itself for a new game.
            var copy = path + Unfinished;
            File.Copy(backup, copy, overwrite: true);
            SetAside(path, now);
            File.Move(copy, path);
            if (TryOpen(path, mayBeBlank: false) is var (restored, restoredValues))
                return (restored, restoredValues, SaveTrouble.Restored);
        }

        SetAside(path, now);
        var (fresh, none) = TryOpen(path, mayBeBlank: true) ?? throw new IOException("A new save cannot be created.");
        return (fresh, none, SaveTrouble.StartedAfresh);
    }

    /// <summary>Stores the values of the given keys, and deletes those that have none, in one transaction.</summary>
    public void Write(HashSet<string> keys, Dictionary<string, object> values)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var key in keys)
        {
            var value = values.GetValueOrDefault(key);
            var command = value is null or double.NaN
                ? _delete ??= KeyCommand("DELETE FROM kv WHERE key = $key")
                : _replace ??= KeyCommand("REPLACE INTO kv VALUES ($key, $value)");
            (command.Transaction, command.Parameters[0].Value, command.Parameters[1].Value) = (transaction, key, value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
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

    private static void SetAside(string path, DateTimeOffset now)
    {
        var stem = Path.ChangeExtension(path, "damaged-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var aside = stem + ".db";
        for (var copy = 2; File.Exists(aside) || Directory.Exists(aside); copy++)
            aside = $"{stem}-{copy}.db";
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
            else if (Directory.Exists(path + suffix))
                Directory.Move(path + suffix, aside + suffix);
        }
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

    private void CopyTo(string backup)
    {
        var partial = backup + Unfinished;
        try
        {
            File.Delete(partial);
            Run("VACUUM INTO $path", partial);
            File.Move(partial, backup, overwrite: true);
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
