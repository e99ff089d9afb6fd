using Microsoft.Data.Sqlite;

namespace Crumbtown.Engine.Storage;

/// <summary>
/// The saved values in memory, as long, double or string. All changes between two commits reach the disk together or not at all.
/// </summary>
public sealed class SaveStore : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly HashSet<string> _changed = [];
    private readonly Dictionary<string, object?> _asked = [];
    private readonly FileStream _lock;
    private readonly SaveDatabase _database;
    private readonly Dictionary<string, object> _values;
    private readonly TimeProvider _time;
    private readonly SideWriter _sideWriter = new();
    private readonly TimeSpan? _diskLag;
    private long? _failedAt;
    private long _syncedAt;
    private bool _unsynced, _syncFailed;
    private volatile bool _syncWaiting;

    private SaveStore(FileStream folderLock, string folder, TimeProvider time, TimeSpan? diskLag)
    {
        _lock = folderLock;
        (_time, _diskLag) = (time, diskLag);
        (_database, _values, Trouble.Value) = SaveDatabase.OpenOrRecover(folder, time.GetLocalNow());
        _syncedAt = time.GetTimestamp();
    }

    public Bindable<SaveTrouble> Trouble { get; } = new();

    /// <summary>Raised once changes are written to the save, so that a file kept beside the save can follow it.</summary>
    public Signal Written { get; } = new();

    public IEnumerable<string> Keys => _values.Keys;

    /// <summary>
    /// Each key that has been read since the start, with the first default given (null where only its presence was asked), so that the
    /// tests can hold the saved keys to their catalogue.
    /// </summary>
    public IReadOnlyDictionary<string, object?> Asked => _asked;

    /// <summary>The value under a key; null stands for none.</summary>
    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;
            if (value == null)
                _values.Remove(key);
            else
                _values[key] = value;
            _changed.Add(key);
        }
    }

    /// <summary>The value under a key, or null; the key and its default are remembered in <see cref="Asked"/>.</summary>
    public object? Read<T>(string key, T defaultValue)
        where T : notnull
    {
        if (!_asked.ContainsKey(key))
            _asked[key] = defaultValue;
        return this[key];
    }

    /// <summary>Whether a value is under a key; the key is remembered in <see cref="Asked"/>.</summary>
    public bool Contains(string key)
    {
        _asked.TryAdd(key, null);
        return this[key] != null;
    }

    /// <exception cref="StartException">The folder cannot be written, or another game is using it.</exception>
    public static SaveStore Open(string folder, TimeProvider time, TimeSpan? diskLag = null)
    {
        FileStream? folderLock = null;
        try
        {
            folderLock = Lock(folder);
            return new SaveStore(folderLock, folder, time, diskLag);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or SqliteException)
        {
            folderLock?.Dispose();
            throw new StartException($"Cannot save in {folder} (is it read-only or full?): {fault.Message}", fault);
        }
    }

    /// <summary>How much of the save's log has surely reached the disk, in bytes from its start.</summary>
    internal long SyncedLog => _database.SyncedLog;

    /// <summary>Writes the changes, unless a write has only just failed, and has the disk follow once the lag allows.</summary>
    public void Commit()
    {
        _sideWriter.ReportFaults();
        if (_failedAt is not { } failedAt || _time.GetElapsedTime(failedAt) >= RetryInterval)
            Write();
        if (_diskLag is { } lag && _time.GetElapsedTime(_syncedAt) >= lag)
            Sync();
    }

    /// <summary>Writes the changes now, and has the disk follow at once: a pause or a quit may be the last the game hears.</summary>
    public void Flush()
    {
        Write();
        if (_diskLag != null)
            Sync();
    }

    /// <summary>
    /// Flushes the log to the disk on the other thread, if anything was written since the last flush. While a flush still waits for its
    /// turn, it will take these writes too.
    /// </summary>
    private void Sync()
    {
        if (_syncWaiting)
            return;
        _syncedAt = _time.GetTimestamp();
        if (!_unsynced)
            return;
        (_unsynced, _syncWaiting) = (false, true);
        _sideWriter.Add(() =>
        {
            _syncWaiting = false;
            _database.Sync();
        }, fault =>
        {
            if (!_syncFailed)
                Log.Warning($"The save cannot be flushed to the disk: {fault.Message}");
            _syncFailed = true;
        });
    }

    private void Write()
    {
        if (_changed.Count == 0)
            return;
        try
        {
            _database.Write(_changed, _values);
        }
        catch (SqliteException fault)
        {
            if (_failedAt == null)
                Log.Error($"The save cannot be written: {fault.Message}");
            _failedAt = _time.GetTimestamp();
            Trouble.Value = SaveTrouble.CannotWrite;
            return;
        }

        _changed.Clear();
        _unsynced = true;
        if (_failedAt != null)
            (_failedAt, Trouble.Value) = (null, SaveTrouble.None);
        Written.Trigger();
    }

    /// <summary>
    /// Has a file that follows the save written on another thread, after the files asked for before, so that a frame need not wait for
    /// the disk. The save itself must hold what the file does, for a crash may come first. <paramref name="failed"/> is told on the
    /// game's thread.
    /// </summary>
    public void WriteBeside(Action write, Action<Exception> failed) => _sideWriter.Add(write, failed);

    /// <summary>Waits until the files asked for are written, and tells their faults.</summary>
    public void WaitForFilesBeside()
    {
        _sideWriter.WaitForAll();
        _sideWriter.ReportFaults();
    }

    /// <summary>Ends the store; the files being written beside the save are finished first, and their faults told.</summary>
    public void Dispose()
    {
        try
        {
            WaitForFilesBeside();
        }
        finally
        {
            _database.Dispose();
            _lock.Dispose();
        }
    }

    private static FileStream Lock(string folder)
    {
        if (File.Exists(folder))
            throw new StartException($"Cannot save in {folder}: it is a file, not a folder.");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "save.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(path))
        {
            throw new StartException($"Another game is already using {folder}.", fault);
        }
    }
}
