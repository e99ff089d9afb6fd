using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Crumbtown.Tests.Engine.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private const string Stars = "stars", Gold = "gold";
    private const int PageSize = 4096;

    private readonly HeadlessHost _host = new(_ => { });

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

    private string[] SetAside => Directory.GetFiles(_host.Host.DataFolder, "save.damaged-*.db");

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
        Array.ForEach(texts, text => KeyValueStore.SetString(text, text));
        _host.Step();
        KeyValueStore.DeleteKey(Gold);
        _host.Restart();

        Assert.Equal(int.MinValue, KeyValueStore.GetInt("least"));
        Assert.Equal((2f, 0.1f), (KeyValueStore.GetFloat("whole"), KeyValueStore.GetFloat("tenth")));
        Assert.Equal(texts, texts.Select(text => KeyValueStore.GetString(text, "missing")));
        Assert.False(KeyValueStore.HasKey(Gold));
        Assert.Equal("wal", Sql("PRAGMA journal_mode"));

        KeyValueStore.DeleteAll();
        _host.Restart();
        Assert.Empty(_host.App.Store.Keys);
        Assert.Equal(SaveTrouble.None, Trouble);
    }

    [Theory]
    [InlineData("5", 5, 5f, "?")]
    [InlineData("5.0", 5, 5f, "?")]
    [InlineData("'5'", 5, 5f, "5")]
    [InlineData("99999999999", -1, 99999999999f, "?")]
    [InlineData("1e300", -1, -1f, "?")]
    [InlineData("x'05'", -1, -1f, "?")]
    [InlineData("NULL", -1, -1f, "?")]
    public void AValueOfAnotherTypeReadsAsTheNumberItHoldsOrAsTheDefault(string stored, int asInt, float asFloat, string asString)
    {
        PlayTo(stars: 3);
        Sql("INSERT INTO kv VALUES (NULL, 1)");

        // Each start reads the value in one way only, as a number that is read is written back as the kind asked for.
        (Func<object> Read, object Expected)[] reads =
        [
            (() => KeyValueStore.GetInt(Gold, -1), asInt), (() => KeyValueStore.GetFloat(Gold, -1), asFloat),
            (() => KeyValueStore.GetString(Gold, "?"), asString),
        ];
        foreach (var (read, expected) in reads)
        {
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

        using (_host.App.PauseChanged.Register(_ => Set(stars: 2, gold: 2)))
            _host.App.Pause();
        Assert.Equal("2,2", OnDisk());

        Set(stars: 3, gold: 3);
        _host.Kill();
        Assert.Equal("2,2", OnDisk());
    }

    [Fact]
    public void AnUnchangedFrameWritesNothing()
    {
        _host.Start();
        Set(stars: 1, gold: 1);
        _host.Step();
        var written = new FileInfo(SavePath + "-wal").Length;

        Set(stars: 1, gold: 1);
        KeyValueStore.DeleteKey("never set");
        _host.Step(3);
        Assert.Equal(written, new FileInfo(SavePath + "-wal").Length);
    }

    [Fact]
    public void AWriteCutOffAnywhereLeavesAWholeFrame()
    {
        _host.Start();
        foreach (var frame in (int[])[1, 2])
        {
            Set(stars: frame, gold: frame);
            KeyValueStore.SetString("several pages", new string((char)('a' + frame), 3 * PageSize));
            _host.Step();
        }

        var (save, log) = (ReadShared(SavePath), ReadShared(SavePath + "-wal"));
        var seen = new SortedSet<string>();
        for (var lost = 0; lost < log.Length; lost += PageSize / 2)
        {
            _host.Kill();
            File.Delete(BackupPath);
            File.WriteAllBytes(SavePath, save);
            File.WriteAllBytes(SavePath + "-wal", log[..^lost]);
            _host.Start();
            Assert.Equal(SaveTrouble.None, Trouble);
            seen.Add($"{KeyValueStore.GetInt(Stars)},{KeyValueStore.GetInt(Gold)},{KeyValueStore.GetString("several pages", "a")[^1]}");
        }

        Assert.Equal(["0,0,a", "1,1,b", "2,2,c"], seen);
    }

    [Fact]
    public void FilesBesideAreWrittenInTheOrderAskedAndTheirFaultsToldOnTheGameThreadUpToTheQuit()
    {
        _host.Start();
        var (written, told) = (new ConcurrentQueue<int>(), new List<(string Fault, int Thread)>());
        var game = Environment.CurrentManagedThreadId;
        for (var piece = 0; piece < 12; piece++)
        {
            var number = piece;
            _host.App.Store.WriteBeside(
                () =>
                {
                    // The first is slow, so that the others are still waiting when the frame and the quit come.
                    if (number == 0)
                        Thread.Sleep(200);
                    written.Enqueue(number);
                    if (number % 4 == 3)
                        throw new IOException($"{number}");
                },
                fault => told.Add((fault.Message, Environment.CurrentManagedThreadId)));
        }

        _host.Step();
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
        Sql($"CREATE TRIGGER no_room BEFORE INSERT ON kv WHEN NEW.key = '{Gold}' BEGIN SELECT RAISE({undo}, 'disk is full'); END");

        Set(stars: 2, gold: 2);
        _host.Wait(10);
        Assert.Equal("1,1", OnDisk());
        Assert.Equal(2, KeyValueStore.GetInt(Gold));
        Assert.Equal(SaveTrouble.CannotWrite, Trouble);
        Assert.Contains("disk is full", Assert.Single(_host.TakeErrors()));

        Sql("DROP TRIGGER no_room");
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
        const int HeaderLength = 112;
        PlayTo(stars: 1);
        PlayTo(stars: 1);
        var sound = File.ReadAllBytes(SavePath);
        Assert.All(Enumerable.Range(0, HeaderLength), at =>
        {
            _host.Kill();
            File.WriteAllBytes(SavePath, [.. sound[..at], (byte)~sound[at], .. sound[(at + 1)..]]);
            _host.Start();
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
        using (File.Open(BackupPath, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<StartException>(() => _host.Start());

        _host.Start();
        Assert.Equal((SaveTrouble.Restored, 1), (Trouble, KeyValueStore.GetInt(Stars)));
    }

    [Fact]
    public void DeletingTheSaveBeginsANewGame()
    {
        PlayTo(stars: 1);
        PlayTo(stars: 2);
        File.Delete(SavePath);
        _host.Start();
        Assert.Equal((SaveTrouble.None, 0), (Trouble, KeyValueStore.GetInt(Stars)));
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
        Assert.StartsWith("Cannot save in", Refusal(Path.Combine(SavePath, "below a file")));
        Assert.Equal($"Cannot save in {SavePath}: it is a file, not a folder.", Refusal(SavePath));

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
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private void PlayTo(int stars)
    {
        _host.Start();
        KeyValueStore.SetInt(Stars, stars);
        _host.Quit();
    }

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

    private object? OnDisk() =>
        Sql($"SELECT (SELECT value FROM kv WHERE key = '{Stars}') || ',' || (SELECT value FROM kv WHERE key = '{Gold}')");

    private object? Sql(string text)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = text;
        return command.ExecuteScalar();
    }
}
