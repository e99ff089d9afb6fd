/*
 * Pins the binary row format byte for byte, from single values up to whole files. Integers are
 * checked in both directions, through RowWriter and RowBuffer, and tables are read from short hex
 * rows. The later tests damage the input or make a load fail, and check which error comes out and
 * what has been loaded by then.
 */
using Crumbtown.Content.Tables;
using Crumbtown.Game.Config;

namespace Crumbtown.Tests.Config;

public sealed class RowFormatTests
{
    /// <summary>
    /// The leading set bits of the first byte tell how many bytes follow, and the rest is the
    /// value, high byte first. So 300, which is 01 2C in hex, becomes 81 2C. Values from 268435456
    /// up, and negative ones, take F0 and four full bytes.
    /// </summary>
    [Theory]
    [InlineData(5, "05")]
    [InlineData(127, "7F")]
    [InlineData(128, "80 80")]
    [InlineData(300, "81 2C")]
    [InlineData(16384, "C0 40 00")]
    [InlineData(110101, "C1 AE 15")]
    [InlineData(2097152, "E0 20 00 00")]
    [InlineData(264343942, "EF C1 91 86")]
    [InlineData(268435456, "F0 10 00 00 00")]
    [InlineData(-1, "F0 FF FF FF FF")]
    [InlineData(-1127190535, "F0 BC D0 6F F9")]
    public void IntegersAreWrittenAndReadByteForByte(int value, string hex)
    {
        var writer = new RowWriter();
        writer.WriteCompactInt(value);

        Assert.Equal(Hex.Bytes(hex), writer.ToArray());
        Assert.Equal(value, Hex.Buffer(hex).ReadCompactInt());
    }

    [Fact]
    public void UnusualButValidFormsAreRead()
    {
        // In order: 5 in two bytes where one would do; 9 after a first byte whose low bits are
        // ignored; a bool written as 2; a string of length -1, read as empty; "abc"; a byte order
        // mark, which is kept, and an invalid byte, which becomes the replacement character; and
        // 1.5 with its low byte first.
        var buffer = Hex.Buffer("80 05  F7 00 00 00 09  02  F0 FF FF FF FF  03 61 62 63  04 EF BB BF FF  00 00 C0 3F");

        Assert.Equal(5, buffer.ReadCompactInt());
        Assert.Equal(9, buffer.ReadCompactInt());
        Assert.True(buffer.ReadBool());
        Assert.Equal("", buffer.ReadString());
        Assert.Equal("abc", buffer.ReadString());
        Assert.Equal("\uFEFF\uFFFD", buffer.ReadString());
        Assert.Equal(1.5f, buffer.ReadFloat());
        Assert.Equal(0, buffer.Remaining);
    }

    [Fact]
    public void ATableKeepsItsRowsInOrderAndIgnoresWhatFollows()
    {
        // Two rows, (1, 10) and (2, 200), where 80 C8 is 200. The last FF lies beyond the row
        // count and is left unread.
        var levels = new TbTapBuildLevelExperience_Config(Hex.Buffer("02 01 0A 02 80 C8  FF"));
        // One row: id 1001, price 50, next id 1002, then two items of three numbers each.
        var blocks = new TbBakery_Config(Hex.Buffer("01 83 E9 32 83 EA 02 01 14 02 02 23 00"));

        Assert.Equal([(1, 10), (2, 200)], levels.DataList.Select(row => (row.Id, row.Experience)));
        Assert.Null(levels.GetById(3));
        Assert.Equal(
            "{ Id:1001,ExpendStar:50,NextId:1002,Items:[{ Index:1,ExpendStar:20,NextIndex:2,},{ Index:2,ExpendStar:35,NextIndex:0,}],}",
            blocks.GetById(1001)!.ToString());
        // The count here is the lowest int, and a negative row count reads as an empty table.
        Assert.Empty(new TbBakery_Config(Hex.Buffer("F0 80 00 00 00")).DataList);
    }

    [Fact]
    public void AMapTableTakesCodesThatHaveNoName()
    {
        // One entry: 93 88 is the code 5000, followed by a text of one byte, "a".
        var codes = new TbCodeInfo(Hex.Buffer("01 93 88 01 61"));

        Assert.Equal("a", codes.Get((EErrorCode)5000).Key);
        Assert.Null(codes.GetOrDefault(EErrorCode.OK));
        Assert.Throws<KeyNotFoundException>(() => codes[EErrorCode.OK]);
    }

    /// <summary>
    /// Assert.Throws wants the exact type, so a derived exception does not pass for its base. A
    /// count of F0 7F FF FF FF, the highest int, has to end in a RowFormatError. A negative count
    /// of items inside a row is refused, unlike a negative count of rows, and so is a repeated id.
    /// </summary>
    [Theory]
    [InlineData("game_tbbakery_config", "", typeof(RowFormatError))]
    [InlineData("game_tbbakery_config", "01 83", typeof(RowFormatError))]
    [InlineData("game_tbbakery_config", "F0 7F FF FF FF 01 01 01 00", typeof(RowFormatError))]
    [InlineData("game_tbbakery_config", "01 01 01 01 F0 7F FF FF FF 01 01 01", typeof(RowFormatError))]
    [InlineData("game_tbbakery_config", "01 01 01 01 F0 FF FF FF FF", typeof(ArgumentOutOfRangeException))]
    [InlineData("game_tbbakery_config", "02 01 01 01 00 01 02 02 00", typeof(ArgumentException))]
    [InlineData("game_tbchild_config", "02 01 01 61 00 02 01 61 00", typeof(ArgumentException))]
    [InlineData("game_tbchild_config", "01 01 05 61 62 63", typeof(RowFormatError))]
    [InlineData("game_tbchild_config", "01 01 F0 7F FF FF FF 61", typeof(RowFormatError))]
    [InlineData("error_tberrorinfo", "01 00 00 00", typeof(RowFormatError))]
    [InlineData("common_tbglobalconfig", "00", typeof(RowFormatError))]
    public void DamagedFilesAreRefused(string name, string hex, Type error) =>
        Assert.Throws(error, () => new Tables().Files.Single(file => file.Name == name).Read(Hex.Buffer(hex)));

    [Fact]
    public void RandomDamageRaisesOnlyTheKnownErrors()
    {
        // The fixed seed makes each run damage the same bytes, so a failure can be repeated.
        var random = new Random(1);
        foreach (var file in new Tables().Files)
        {
            var sound = BuiltData.Bytes(file.Name);
            for (var round = 0; round < 100; round++)
            {
                var damaged = sound.ToArray();
                // One byte among the first 200 is replaced by a value from 70 to FF in hex, which
                // takes in the first bytes of all the longer integer forms. Each round starts from
                // a new copy, so damage does not add up.
                damaged[random.Next(Math.Min(damaged.Length, 200))] = (byte)random.Next(0x70, 0x100);
                Assert.True(Record.Exception(() => file.Read(new RowBuffer(damaged))) is null or RowFormatError or ArgumentException);
            }
        }
    }

    [Fact]
    public async Task FilesLoadOneAtATimeAndTheFirstFailureEndsTheLoad()
    {
        var tables = new Tables();
        List<string> asked = [];
        var ninth = new TaskCompletionSource<RowBuffer>();

        var load = tables.LoadAsync(name =>
        {
            asked.Add(name);
            // The ninth file stays pending, which holds the load there. If files were asked for
            // side by side, more than nine names would be on the list and its last entry would
            // differ.
            return asked.Count == 9 ? ninth.Task : Task.FromResult(new RowBuffer(BuiltData.Bytes(name)));
        });
        ninth.SetException(new FileNotFoundException());

        await Assert.ThrowsAsync<FileNotFoundException>(() => load);
        Assert.Equal(("common_tbglobalconfig", "game_tbchild_config"), (asked[0], asked[^1]));
        // Tables read before the failure stay set, while the failed one and a later one are still
        // null.
        Assert.NotNull(tables.TbWallpaper_Config);
        Assert.Null(tables.TbChild_Config);
        Assert.Null(tables.TbTask_Config);
    }
}
