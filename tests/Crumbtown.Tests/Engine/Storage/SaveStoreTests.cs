/*
 * Checks that saved values survive restarts, kills, failed writes and damaged files. Each test
 * runs a headless game, sets values through KeyValueStore, stops the game, alters the files in its
 * data folder, and starts it again to see which values and which SaveTrouble come back. A start
 * backs up the save it finds, so the backup normally lags one run behind. Sql and OnDisk look at
 * the save through a connection of their own and so see what is committed, not what the game holds
 * in memory. Files are replaced only while the game is stopped.
 */
using System.Collections.Concurrent;
using Crumbtown.Tests.Journeys;
using Microsoft.Data.Sqlite;

namespace Crumbtown.Tests.Engine.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private const string Stars = "stars", Gold = "gold";
    /// <summary>
    /// One page written to SQLite's write-ahead log takes a 24-byte frame header and the page, 4120
    /// bytes here.
    /// </summary>
    private const int PageSize = 4096, LogFrame = 24 + PageSize;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case shares a host with
    /// another.
    /// </summary>
    private readonly HeadlessHost _host = new(_ => { });

    /// <summary>
    /// The first four change the bytes of the file; the last two leave a valid database whose table
    /// is missing or has the wrong column.
    /// </summary>
    public enum Damage
    {
        Garbage,
        Emptied,
        CutShort,
        PageOverwritten,
        TableGone,
        OtherTable,
    }

    private string SavePath => Path.Combine(_host.Host.DataFolder, "save.db");

    private string BackupPath => Path.Combine(_host.Host.DataFolder, "save.backup.db");

    /// <summary>
    /// Lists files only, so a folder that was set aside has to be looked up separately.
    /// </summary>
    private string[] SetAside => Directory.GetFiles(_host.Host.DataFolder, "save.damaged-*.db");

    /// <summary>
    /// Matches the pattern of SetAside, so a test that plants this file must leave it out when
    /// counting new ones.
    /// </summary>
    private string DamagedPath => Path.Combine(_host.Host.DataFolder, "save.damaged-20260101-000000.db");

    private SaveTrouble Trouble => _host.App.Store.Trouble.Value;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ValuesComeBackExactlyAndDeletedOnesDoNot()
    {
        string[] texts = ["", "007", "1.5", "it's \"แป้ง\" 🍞\n'); DROP TABLE kv; --", "a\0b", new('x', 200_000)];
        _host.Start();
        KeyValueStore.SetInt("least", int.MinValue);
        KeyValueStore.SetFloat("whole", 2);
        KeyValueStore.SetFloat("tenth", 0.1f);
        KeyValueStore.SetInt(Gold, 1);
        // Each text is its own key, so quotes, SQL, a NUL character and a value of many pages are
        // tried in both columns. "007" and "1.5" must not come back as numbers.
        Array.ForEach(texts, text => KeyValueStore.SetString(text, text));
        // Saves the gold first, so the delete has to remove a stored row and not merely a pending
        // value.
        _host.Step();
        KeyValueStore.DeleteKey(Gold);
        _host.Restart();

        Assert.Equal(int.MinValue, KeyValueStore.GetInt("least"));
        Assert.Equal((2f, 0.1f), (KeyValueStore.GetFloat("whole"), KeyValueStore.GetFloat("tenth")));
        Assert.Equal(texts, texts.Select(text => KeyValueStore.GetString(text, "missing")));
        Assert.False(KeyValueStore.HasKey(Gold));
        // The journal mode is kept in the database file, so a separate connection can read it.
        Assert.Equal("wal", Sql("PRAGMA journal_mode"));

        KeyValueStore.DeleteAll();
        _host.Restart();
        Assert.Empty(_host.App.Store.Keys);
        Assert.Equal(SaveTrouble.None, Trouble);
    }

    // A number kept in another form reads as that number; what is no number of the kind reads as the default. Each is read from
    // the value as it was stored, since a read writes back what it found.
    [Theory]
    [InlineData("5", 5, 5f, "?")]
    [InlineData("5.0", 5, 5f, "?")]
    [InlineData("'5'", 5, 5f, "5")]
    [InlineData("99999999999", -1, 99999999999f, "?")]
    [InlineData("1e300", -1, -1f, "?")]
    [InlineData("'1e300'", -1, -1f, "1e300")]
    [InlineData("x'05'", -1, -1f, "?")]
    [InlineData("NULL", -1, -1f, "?")]
    public void AValueOfAnotherTypeReadsAsTheNumberItHoldsOrAsTheDefault(string stored, int asInt, float asFloat, string asString)
    {
        PlayTo(stars: 3);
        // SQLite allows NULL in a text primary key; such a row must not keep the others from being
        // read.
        Sql("INSERT INTO kv VALUES (NULL, 1)");

        // Each start reads the value in one way only, as a number that is read is written back as the kind asked for.
        (Func<object> Read, object Expected)[] reads =
        [
            (() => KeyValueStore.GetInt(Gold, -1), asInt), (() => KeyValueStore.GetFloat(Gold, -1), asFloat),
            (() => KeyValueStore.GetString(Gold, "?"), asString),
        ];
        foreach (var (read, expected) in reads)
        {
            // The value is replaced while the game is stopped. 99999999999 is beyond int's
            // 2147483647 and so gives the default as an int but still fits a float; 1e300 is
            // beyond both.
            Sql($"REPLACE INTO kv VALUES ('{Gold}', {stored})");
            _host.Start();
            Assert.Equal(expected, read());
            Assert.Equal(3, KeyValueStore.GetInt(Stars));
            _host.Kill();
        }
    }

    [Fact]
    public void AFrameAndAPauseSaveButAnUnfinishedFrameDoesNot()
    {
        _host.Start();
        Set(stars: 1, gold: 1);
        _host.Step();
        Assert.Equal("1,1", OnDisk());

        // The values change inside the pause callback, so the save has to happen after the
        // listeners have run for "2,2" to reach the disk.
        using (_host.App.PauseChanged.Register(_ => Set(stars: 2, gold: 2)))
            _host.App.Pause();
        Assert.Equal("2,2", OnDisk());

        Set(stars: 3, gold: 3);
        _host.Kill();
        Assert.Equal("2,2", OnDisk());
    }

    // Between frames the log reaches the disk a second late, but a pause or a quit may be the last that the game hears.
    [Fact]
    public void WhatAPauseSavesIsOnTheDiskItselfAtOnce()
    {
        _host.Start();
        Set(stars: 1, gold: 1);
        _host.Step();
        var store = _host.App.Store;
        // Syncing may still be running in the background; waiting for it keeps SyncedLog from
        // changing between the reads.
        store.WaitForFilesBeside();
        var logged = new FileInfo(SavePath + "-wal").Length;
        // At least one byte of the log must still be unsynced after an ordinary frame, or the
        // check after the pause would prove nothing.
        Assert.InRange(store.SyncedLog, 0, logged - 1);

        using (_host.App.PauseChanged.Register(_ => Set(stars: 2, gold: 2)))
            _host.App.Pause();
        store.WaitForFilesBeside();
        Assert.Equal(new FileInfo(SavePath + "-wal").Length, store.SyncedLog);
    }

    [Fact]
    public void AnUnchangedFrameWritesNothing()
    {
        _host.Start();
        Set(stars: 1, gold: 1);
        _host.Step();
        var written = new FileInfo(SavePath + "-wal").Length;

        // Setting equal values and deleting a missing key both count as no change; a write would
        // append frames and lengthen the log.
        Set(stars: 1, gold: 1);
        KeyValueStore.DeleteKey("never set");
        _host.Step(3);
        Assert.Equal(written, new FileInfo(SavePath + "-wal").Length);
    }

    // A value changed in its row leaves the other pages of the table and of its index alone.
    [Fact]
    public void AChangedValueWritesOnlyThePageThatHoldsIt()
    {
        _host.Start();
        // Lengths run from 0 to 240 in steps of 40, spreading the rows over many pages. The keys
        // changed below, 90, 180 and 270, hold 240, 200 and 160 characters, so their new short
        // values fit where they were.
        for (var key = 0; key < 300; key++)
            KeyValueStore.SetString($"key {key}", new string('x', key % 7 * 40));
        _host.Step();
        foreach (var frame in (int[])[1, 2, 3])
        {
            var written = new FileInfo(SavePath + "-wal").Length;
            KeyValueStore.SetString($"key {frame * 90}", $"changed {frame}");
            _host.Step();
            // Exactly one frame more means that one page was written.
            Assert.Equal(written + LogFrame, new FileInfo(SavePath + "-wal").Length);
        }
    }

    [Fact]
    public void AWriteCutOffAnywhereLeavesAWholeFrame()
    {
        _host.Start();
        foreach (var frame in (int[])[1, 2])
        {
            Set(stars: frame, gold: frame);
            // Fills more than three pages, so a frame's save takes several log frames and can be
            // cut in the middle. The letter is 'b' for frame 1 and 'c' for frame 2.
            KeyValueStore.SetString("several pages", new string((char)('a' + frame), 3 * PageSize));
            _host.Step();
        }

        var (save, log) = (ReadShared(SavePath), ReadShared(SavePath + "-wal"));
        var seen = new SortedSet<string>();
        // Half-page steps against log frames of 4120 bytes make the cuts fall inside frames as
        // well as near their edges.
        for (var lost = 0; lost < log.Length; lost += PageSize / 2)
        {
            _host.Kill();
            // Without a backup, a wrongly read log cannot be hidden by a restore.
            File.Delete(BackupPath);
            File.WriteAllBytes(SavePath, save);
            File.WriteAllBytes(SavePath + "-wal", log[..^lost]);
            _host.Start();
            Assert.Equal(SaveTrouble.None, Trouble);
            seen.Add($"{KeyValueStore.GetInt(Stars)},{KeyValueStore.GetInt(Gold)},{KeyValueStore.GetString("several pages", "a")[^1]}");
        }

        // A torn save would add a fourth entry, such as "2,1,b".
        Assert.Equal(["0,0,a", "1,1,b", "2,2,c"], seen);
    }

    [Fact]
    public void FilesBesideAreWrittenInTheOrderAskedAndTheirFaultsToldOnTheGameThreadUpToTheQuit()
    {
        _host.Start();
        // The work runs off the game thread and needs a concurrent queue; the faults are expected
        // on the game thread, so a plain list will do.
        var (written, told) = (new ConcurrentQueue<int>(), new List<(string Fault, int Thread)>());
        var game = Environment.CurrentManagedThreadId;
        for (var piece = 0; piece < 12; piece++)
        {
            // The loop variable is shared by the closures, so each piece needs its own copy.
            var number = piece;
            _host.App.Store.WriteBeside(
                () =>
                {
                    // The first is slow, so that the others are still waiting when the frame and the quit come.
                    if (number == 0)
                        Thread.Sleep(200);
                    // Enqueued before the throw, so failing pieces still show in the order, and a
                    // fault must not stop those behind it.
                    written.Enqueue(number);
                    if (number % 4 == 3)
                        throw new IOException($"{number}");
                },
                fault => told.Add((fault.Message, Environment.CurrentManagedThreadId)));
        }

        _host.Step();
        // Piece 11 is the last and fails, so quitting has to finish the queue and then still
        // report its fault.
        _host.Quit();

        Assert.Equal(Enumerable.Range(0, 12), written);
        Assert.Equal([("3", game), ("7", game), ("11", game)], told);
    }

    // A full disk makes SQLite undo either the one statement or the whole transaction.
    [Theory]
    [InlineData("ABORT")]
    [InlineData("ROLLBACK")]
    public void AFailedWriteSavesNothingIsReportedOnceAndIsTriedAgain(string undo)
    {
        _host.Start();
        Set(stars: 1, gold: 1);
        _host.Step();
        // Only the gold row is refused. Stars is set in the same frame, so finding "1,1"
        // afterwards shows that the frame is saved whole or not at all.
        Sql($"CREATE TRIGGER no_room BEFORE INSERT ON kv WHEN NEW.key = '{Gold}' BEGIN SELECT RAISE({undo}, 'disk is full'); END");

        Set(stars: 2, gold: 2);
        // Long enough for repeated attempts, which together may report just one error. Memory
        // keeps the new values meanwhile.
        _host.Wait(10);
        Assert.Equal("1,1", OnDisk());
        Assert.Equal(2, KeyValueStore.GetInt(Gold));
        Assert.Equal(SaveTrouble.CannotWrite, Trouble);
        Assert.Contains("disk is full", Assert.Single(_host.TakeErrors()));

        Sql("DROP TRIGGER no_room");
        // No value is set again, so the save must come from the store's own retry.
        _host.Wait(3);
        Assert.Equal("2,2", OnDisk());
        Assert.Equal(SaveTrouble.None, Trouble);
    }

    [Theory]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.PageOverwritten)]
    [InlineData(Damage.TableGone)]
    [InlineData(Damage.OtherTable)]
    public void ADamagedSaveIsKeptAndTheLastGoodStartRestored(Damage damage)
    {
        PlayTo(stars: 1);
        PlayTo(stars: 2);
        // The third start backs up the save holding 2 stars, so that is what a restore brings
        // back; the 3 is lost with the damaged file.
        PlayTo(stars: 3);
        Inflict(damage);
        var damaged = File.ReadAllBytes(SavePath);
        _host.Start();

        Assert.Equal((SaveTrouble.Restored, 2), (Trouble, KeyValueStore.GetInt(Stars)));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(SetAside)));

        KeyValueStore.SetInt(Stars, 4);
        _host.Restart();
        Assert.Equal((SaveTrouble.None, 4), (Trouble, KeyValueStore.GetInt(Stars)));
    }

    [Fact]
    public void NoDamagedByteOfTheHeaderStopsTheGameFromStartingAndSaving()
    {
        // SQLite's file header is 100 bytes long, so this also covers the start of the first
        // page's b-tree header.
        const int HeaderLength = 112;
        PlayTo(stars: 1);
        // The second start makes a backup that also holds 1 star, so the result is the same
        // whether the damaged file is still readable or gets replaced.
        PlayTo(stars: 1);
        var sound = File.ReadAllBytes(SavePath);
        Assert.All(Enumerable.Range(0, HeaderLength), at =>
        {
            _host.Kill();
            File.WriteAllBytes(SavePath, [.. sound[..at], (byte)~sound[at], .. sound[(at + 1)..]]);
            _host.Start();
            // A different number each round, so a value left from the round before cannot pass.
            KeyValueStore.SetInt(Gold, at + 1);
            _host.Step();
            Assert.Equal($"1,{at + 1}", OnDisk());
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutASoundBackupTheGameStartsAfreshAndKeepsEveryDamagedFile(bool damagedBackup)
    {
        // A single run has no earlier save to back up, so no backup exists yet; File.Copy below
        // would throw if one did.
        PlayTo(stars: 1);
        Inflict(Damage.Garbage);
        if (damagedBackup)
            File.Copy(SavePath, BackupPath);
        _host.Start();

        Assert.Equal(SaveTrouble.StartedAfresh, Trouble);
        Assert.Empty(_host.App.Store.Keys);
        Assert.Equal(damagedBackup ? 2 : 1, SetAside.Length);
    }

    [Fact]
    public void ARestoreThatFailsIsTriedAgainAtTheNextStart()
    {
        PlayTo(stars: 1);
        PlayTo(stars: 2);
        Inflict(Damage.Garbage);
        // A folder under the temporary file's name makes the restore fail before it can set
        // anything aside.
        Directory.CreateDirectory(SavePath + ".tmp");
        Assert.Throws<StartException>(() => _host.Start());
        // Nothing has moved: the damaged save and the backup are both in place for the next
        // attempt.
        Assert.Equal([BackupPath, SavePath], Directory.GetFiles(_host.Host.DataFolder, "save.*db").Order());

        Directory.Delete(SavePath + ".tmp");
        _host.Start();
        Assert.Equal((SaveTrouble.Restored, 1), (Trouble, KeyValueStore.GetInt(Stars)));
    }

    // A crash, or a power cut once each step is on the disk, may stop a restore after any of its steps.
    [Theory]
    [InlineData("copied", SaveTrouble.Restored)]
    [InlineData("set aside-wal", SaveTrouble.Restored)]
    [InlineData("set aside-shm", SaveTrouble.Restored)]
    [InlineData("set aside", SaveTrouble.Restored)]
    [InlineData("renamed", SaveTrouble.None)]
    public void ARestoreStoppedAfterAnyStepIsFinishedByTheNextStart(string step, SaveTrouble told)
    {
        PlayTo(stars: 1);
        PlayTo(stars: 2);
        Inflict(Damage.Garbage);
        // Gives the damaged save its companion files, so that the steps which set those aside take
        // place.
        File.WriteAllBytes(SavePath + "-wal", new byte[PageSize]);
        File.WriteAllBytes(SavePath + "-shm", new byte[PageSize]);
        var damaged = File.ReadAllBytes(SavePath);
        var steps = new List<string>();
        // The hook is static and would reach into later tests, hence the finally that clears it.
        SaveDatabase.StepDone = done =>
        {
            steps.Add(done);
            if (done == step)
                throw new IOException("killed");
        };
        try
        {
            Assert.Throws<StartException>(() => _host.Start());
        }
        finally
        {
            SaveDatabase.StepDone = null;
        }

        Assert.Equal(step, steps[^1]);
        _host.Start();
        // Once the copy is renamed the save is sound again, so the next start finds no trouble;
        // after any earlier step it still has a restore to do.
        Assert.Equal((told, 1), (Trouble, KeyValueStore.GetInt(Stars)));
        Assert.Contains(SetAside, aside => File.ReadAllBytes(aside).SequenceEqual(damaged));
        KeyValueStore.SetInt(Stars, 3);
        _host.Restart();
        Assert.Equal((SaveTrouble.None, 3), (Trouble, KeyValueStore.GetInt(Stars)));
        // The restart backed up the save with 3 stars, so the backup follows play again. SQLite
        // integers arrive as long.
        Assert.Equal(3L, SaveFile.Values(BackupPath)[Stars]);
    }

    // A kill while the copy is written leaves it beside its journal, which only a writer may roll back: none, some or all of its
    // pages written, the last just before the journal is deleted.
    [Theory]
    [InlineData(0)]
    [InlineData(PageSize)]
    [InlineData(int.MaxValue)]
    public void ARestoreKilledWhileItCopiesIsMadeAgainFromTheBackup(int written)
    {
        PlayTo(stars: 1);
        PlayTo(stars: 2);
        Inflict(Damage.Garbage);
        var copy = File.ReadAllBytes(BackupPath);
        // int.MaxValue is capped to the file's length and leaves a complete copy. It must still be
        // made again, as its journal is there.
        File.WriteAllBytes(SavePath + ".tmp", copy[..Math.Min(written, copy.Length)]);
        File.WriteAllBytes(SavePath + ".tmp-journal", copy[..PageSize]);

        _host.Start();
        Assert.Equal((SaveTrouble.Restored, 1), (Trouble, KeyValueStore.GetInt(Stars)));
        _host.Restart();
        Assert.Equal((SaveTrouble.None, 1), (Trouble, KeyValueStore.GetInt(Stars)));
    }

    public static TheoryData<bool, bool, bool, bool> EveryFolder()
    {
        var folders = new TheoryData<bool, bool, bool, bool>();
        // Each bit of the counter stands for one file: 5 is binary 0101, an unfinished restore and
        // a backup.
        for (var files = 0; files < 16; files++)
            folders.Add((files & 8) != 0, (files & 4) != 0, (files & 2) != 0, (files & 1) != 0);
        return folders;
    }

    /// <summary>
    /// Every folder of a damaged or missing save, a restore cut short, a damaged save that can still be read and the backup, the last
    /// three written in the opposite order: the newest sound one is restored, and only an empty folder is a new game.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFolder))]
    public void TheNewestSoundCopyIsRestoredAndOnlyAnEmptyFolderIsANewGame(bool save, bool unfinished, bool readable, bool backup)
    {
        (bool Present, string Path, int Stars)[] files = [(backup, BackupPath, 1), (unfinished, SavePath + ".tmp", 2), (readable, DamagedPath, 3)];
        // The index sets the age: the backup is 3 hours old, the unfinished copy 2 and the
        // readable one 1. Their star counts tell which was restored.
        foreach (var (at, (_, path, stars)) in files.Index().Where(file => file.Item.Present))
            Write(path, stars, keys: 10, written: DateTime.UtcNow.AddHours(at - 3));
        if (save)
            File.WriteAllText(SavePath, "This is no database, whatever its name says.");
        _host.Start();

        // Files run from oldest to newest, so the last one present should win. With none, the
        // default tuple gives 0 stars, as a missing key does.
        var restored = files.LastOrDefault(file => file.Present).Stars;
        var told = restored > 0 ? SaveTrouble.Restored : save ? SaveTrouble.StartedAfresh : SaveTrouble.None;
        Assert.Equal((told, restored), (Trouble, KeyValueStore.GetInt(Stars)));
        Assert.Equal(readable, File.Exists(DamagedPath));
        // The planted file is left out, so this counts just the broken save set aside by this
        // start.
        Assert.Equal(save ? 1 : 0, SetAside.Count(aside => aside != DamagedPath));
        _host.Restart();
        Assert.Equal((SaveTrouble.None, restored), (Trouble, KeyValueStore.GetInt(Stars)));
    }

    [Fact]
    public void APoorerSaveGivesWayToARicherOneAndNeverTakesTheBackupsPlace()
    {
        Write(BackupPath, stars: 5, keys: 40, written: DateTime.UtcNow.AddHours(-2));
        // Newer than the backup by an hour, but with 2 keys against 40 it is passed over.
        Write(DamagedPath, stars: 1, keys: 2, written: DateTime.UtcNow.AddHours(-1));
        _host.Start();
        Assert.Equal((SaveTrouble.Restored, 5), (Trouble, KeyValueStore.GetInt(Stars)));

        // A new game in the save's place is played, but the backup keeps the progress.
        _host.Kill();
        // Write creates the table and would fail on a file that already has one.
        File.Delete(SavePath);
        Write(SavePath, stars: 1, keys: 2, written: DateTime.UtcNow);
        _host.Start();
        Assert.Equal(1, KeyValueStore.GetInt(Stars));
        Assert.Equal((40, 5L), (SaveFile.Values(BackupPath).Count, SaveFile.Values(BackupPath)[Stars]));

        // A save that has only given up a few keys, as a paid reward does, is no poorer.
        _host.Kill();
        File.Delete(SavePath);
        // 37 keys against 40 is close enough to replace the backup, whereas 2 against 40 was not.
        Write(SavePath, stars: 6, keys: 37, written: DateTime.UtcNow);
        _host.Start();
        Assert.Equal((37, 6L), (SaveFile.Values(BackupPath).Count, SaveFile.Values(BackupPath)[Stars]));
    }

    // The backup was taken by a start after the older copy was set aside, so it holds the play that came after, however few keys.
    [Fact]
    public void ADamagedSaveOlderThanTheBackupIsNoLongerRestored()
    {
        // The same key counts as in the test before with the ages swapped: here the older copy is
        // the rich one, and still the backup wins.
        Write(DamagedPath, stars: 3, keys: 40, written: DateTime.UtcNow.AddHours(-2));
        Write(BackupPath, stars: 1, keys: 2, written: DateTime.UtcNow.AddHours(-1));
        File.WriteAllText(SavePath, "This is no database, whatever its name says.");
        _host.Start();
        Assert.Equal((SaveTrouble.Restored, 1), (Trouble, KeyValueStore.GetInt(Stars)));
    }

    [Fact]
    public void AFolderInPlaceOfTheSaveGivesWayToTheBackupOrIsNamed()
    {
        PlayTo(stars: 1);
        PlayTo(stars: 2);
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath);
        _host.Start();
        Assert.Equal((SaveTrouble.Restored, 1), (Trouble, KeyValueStore.GetInt(Stars)));
        Assert.True(Directory.Exists(Assert.Single(Directory.GetDirectories(_host.Host.DataFolder, "save.damaged-*.db"))));

        _host.Kill();
        File.Delete(SavePath);
        // With no backup left the start is refused, unlike a garbage file, which is set aside for
        // a new game.
        File.Delete(BackupPath);
        Directory.CreateDirectory(SavePath);
        Assert.Equal($"Cannot open the save: {SavePath} is a folder, not a file. Move it away to go on.",
            Assert.Throws<StartException>(() => _host.Start()).Message);
    }

    [Fact]
    public void AFolderThatIsInUseOrUnusableIsRefused()
    {
        _host.Start();
        Assert.StartsWith("Another game", Refusal(_host.Host.DataFolder));
        // The running game's save is a file, so no folder can be created below it.
        Assert.StartsWith("Cannot save in", Refusal(Path.Combine(SavePath, "below a file")));
        Assert.Equal($"Cannot save in {SavePath}: it is a file, not a folder.", Refusal(SavePath));

        // The refused attempts must not have disturbed the game that holds the folder.
        Set(stars: 1, gold: 1);
        _host.Step();
        Assert.Equal("1,1", OnDisk());

        string Refusal(string folder) => Assert.Throws<StartException>(() => SaveStore.Open(folder, _host.Clock)).Message;
    }

    private static void Set(int stars, int gold)
    {
        KeyValueStore.SetInt(Stars, stars);
        KeyValueStore.SetInt(Gold, gold);
    }

    private static byte[] ReadShared(string path)
    {
        // The game still has these files open for writing, so the read has to allow other writers;
        // File.ReadAllBytes shares for reading only and can be refused.
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// One whole run. Its start backs up what the previous run left, so after PlayTo(1) and
    /// PlayTo(2) the save holds 2 and the backup 1. The quit does the saving, so no step is needed.
    /// </summary>
    private void PlayTo(int stars)
    {
        _host.Start();
        KeyValueStore.SetInt(Stars, stars);
        _host.Quit();
    }

    /// <summary>
    /// Expects a stopped game and a sound save. CutShort keeps one page and 100 bytes of the next;
    /// PageOverwritten keeps the length but zeroes the last page.
    /// </summary>
    private void Inflict(Damage damage)
    {
        if (damage is Damage.TableGone or Damage.OtherTable)
        {
            Sql(damage == Damage.TableGone ? "DROP TABLE kv" : "ALTER TABLE kv RENAME value TO other");
            return;
        }

        var sound = File.ReadAllBytes(SavePath);
        File.WriteAllBytes(SavePath, damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort => sound[..(PageSize + 100)],
            Damage.PageOverwritten => [.. sound[..^PageSize], .. new byte[PageSize]],
            _ => "This is no database, whatever its name says."u8.ToArray(),
        });
    }

    /// <summary>Writes a save of the given stars and as many keys in all, as last written at the given moment.</summary>
    private static void Write(string path, int stars, int keys, DateTime written)
    {
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "CREATE TABLE kv(key TEXT PRIMARY KEY, value); INSERT INTO kv VALUES ($key, $stars);";
            // The stars row counts as one key, so keys - 1 fillers follow: 40 keys are the stars
            // and 39 fillers.
            command.CommandText += string.Concat(Enumerable.Range(1, keys - 1).Select(key => $"INSERT INTO kv VALUES ('filler {key}', {key});"));
            command.Parameters.AddWithValue("$key", Stars);
            command.Parameters.AddWithValue("$stars", stars);
            command.ExecuteNonQuery();
        }

        // Set after the connection is closed, since writing the rows would renew the time.
        File.SetLastWriteTimeUtc(path, written);
    }

    /// <summary>
    /// Joining with NULL gives NULL in SQL, so if either key is missing the result is no text at
    /// all and cannot match a pair like "1,1".
    /// </summary>
    private object? OnDisk() =>
        Sql($"SELECT (SELECT value FROM kv WHERE key = '{Stars}') || ',' || (SELECT value FROM kv WHERE key = '{Gold}')");

    private object? Sql(string text)
    {
        // Without pooling, disposing closes the file, so tests can replace or delete it right
        // after.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = text;
        return command.ExecuteScalar();
    }
}
