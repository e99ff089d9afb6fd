/*
 * Checks how a puzzle board is turned into bytes and back, and what a running game does when the
 * stored board is damaged, unplayable or cannot be written. The first tests call MapDataWriter and
 * MapDataReader directly. The later ones start a GameRun, enter the puzzle, and put files or
 * directories in the way at MapDataFile.Location. Boards are compared through the text of
 * Boards.Describe, and file writes must be waited for with WaitForFilesBeside before the disk is
 * looked at.
 */
using Crumbtown.Game.Puzzle.Saving;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Tests.Journeys;
using PuzzleGame;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Tests.Puzzle.Saving;

public sealed class SaveFileTests
{
    /// <summary>
    /// Handed to the reader as the number of block types, so a type from 0 to 6 is accepted and 7
    /// is already out of range.
    /// </summary>
    private const int Colours = 7;

    [Theory]
    [InlineData("")]
    [InlineData(Boards.Crowded)]
    public void ABoardIsReadAsItWasWritten(string picture)
    {
        var board = Boards.Of(picture, ShapeType_G_5, ShapeType_None, ShapeType_GRID_9);
        // The first slot is turned by hand, so the round trip also covers an angle other than 0.
        board.PropShapeTypes[0].Angle = 270;
        Assert.Equal(Boards.Describe(board), Boards.Describe(MapDataReader.Read(MapDataWriter.Write(board), Colours)!));
    }

    [Fact]
    public void TheRecordsFollowEachOtherWithIdsInOrderOfFirstReference()
    {
        var file = Convert.ToHexString(MapDataWriter.Write(Boards.Of(".36", ShapeType_G_3, ShapeType_G_5, ShapeType_SINGLE_1)));

        Assert.StartsWith("00 01000000 FFFFFFFF 01000000 00000000 0C 02000000".Replace(" ", ""), file);
        // The picture .36 gives one empty cell, references to records 5 and 6, then 61 empty
        // cells: 1 + 2 + 61 = 64, the whole 8 by 8 board. Numbers are little-endian, so 05000000
        // is 5.
        Assert.Contains(
            ("0A 0905000000 0906000000" + string.Concat(Enumerable.Repeat("0A", 61)) + "07 04000000 00").Replace(" ", ""), file);
        Assert.Contains("0007 0208 02000000 03 090A000000 01 06000000 05000000 06 090B000000 05 07000000".Replace(" ", ""), file);
        // The position arrays 10 and 11 come last; their pairs 0, 1 and 0, 2 are the row and
        // column of the blocks drawn as 3 and 6.
        Assert.EndsWith(
            ("01 09000000 07000000 09 02 00000000 0F 0A000000 02000000 08 00000000 01000000"
                + "0F 0B000000 02000000 08 00000000 02000000 0B").Replace(" ", ""),
            file);
    }

    [Fact]
    public void AnyTruncatedOrChangedFileIsRefusedOrPlayable()
    {
        var file = MapDataWriter.Write(Boards.Of("3.\n.6", ShapeType_G_3, ShapeType_None, ShapeType_GRID_9));
        for (var i = 0; i < file.Length; i++)
        {
            // The prefix of length i stops short of the full file even in the last round, so each
            // cut, down to zero bytes, must give null.
            Assert.Null(MapDataReader.Read(file[..i], Colours));
            // Each byte is changed by one low, one middle and the top bit, then by all eight: 0x03
            // becomes 0x02, 0x0B, 0x83 and 0xFC.
            foreach (var flipped in new byte[] { 0x01, 0x08, 0x80, 0xFF })
            {
                byte[] changed = [.. file];
                changed[i] ^= flipped;
                if (MapDataReader.Read(changed, Colours) is not { } board)
                    continue;
                // A changed file may still be read, but then each block must sit in the cell that
                // its own Pos names, or play would move and clear the wrong cells.
                Assert.All(board.Blocks, block => Assert.Same(block, board.ShapeDatas[block.Pos[0], block.Pos[1]]));
                Assert.All(board.Blocks, block => Assert.InRange(block.BlockType, 0, Colours - 1));
                Assert.All(board.PropShapeTypes, slot => Assert.True(slot is { ShapeType: <= 16, BlockType: < Colours, Angle: 0 }));
            }
        }
    }

    /// <summary>
    /// A full row, a full column, and a block type one past the highest allowed.
    /// </summary>
    [Theory]
    [InlineData("11111111")]
    [InlineData("1\n1\n1\n1\n1\n1\n1\n1")]
    [InlineData("7")]
    public void ABoardThatPlayCannotLeaveCountsAsNoFile(string picture)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle(Boards.Of(picture, ShapeType_G_3));

        Assert.True(ShapeTools.IsEmptyMap(game.Puzzle.MapTransforms));
        // Only one slot was given a shape, so a full set shows that the slots were dealt anew and
        // not taken from the refused board.
        Assert.Equal(MapData.SlotCount, game.PuzzleSlots.Count(slot => slot.Shape != null));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileThePlayAndTheSavedBoardAndTheFileCatchesUp()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle(Boards.Of("1", ShapeType_G_3, ShapeType_G_3, ShapeType_G_3));
        // A directory under the temporary name makes the write fail, because no file can be
        // created there.
        Directory.CreateDirectory(MapDataFile.Location + ".tmp");

        game.ExpectError(GameDefine.MapDataName, () =>
        {
            game.PlaceShape(0, new Cell(4, 4));
            App.Current.Store.WaitForFilesBeside();
        });
        Assert.Equal(3, game.PuzzleScores.Score.Value);
        // The file still holds the one block from before the move, while the score and the board
        // in play have moved on.
        Assert.Single(FileBoard().Blocks);
        var played = Boards.Describe(game.Puzzle.MapData);
        game.CrashAndRestart();
        game.EnterPuzzle();
        Assert.Equal(played, Boards.Describe(game.Puzzle.MapData));

        Directory.Delete(MapDataFile.Location + ".tmp");
        game.PlaceShape(1, new Cell(6, 4));
        App.Current.Store.WaitForFilesBeside();
        Assert.Equal(Boards.Describe(game.Puzzle.MapData), Boards.Describe(FileBoard()));
    }

    [Fact]
    public void ABoardLeftBesideTheFileByACrashCountsOnlyIfTheSaveHoldsItsNumber()
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("PuzzleGameModel_BoardNumber", 7));
        // The three candidates hold one, two and three blocks, so the block count alone tells
        // which was read: two means .next-7, the number in the save.
        foreach (var (suffix, picture) in new[] { ("", "1"), (".next-7", "22"), (".next-8", "333") })
            File.WriteAllBytes(MapDataFile.Location + suffix, MapDataWriter.Write(Boards.Of(picture, ShapeType_G_3)));

        game.EnterPuzzle();
        Assert.Equal(2, game.Puzzle.MapData.Blocks.Count());
        Assert.Equal([MapDataFile.Location], Directory.GetFiles(Path.GetDirectoryName(MapDataFile.Location)!, GameDefine.MapDataName + "*"));
    }

    [Fact]
    public void ABoardThatCannotTakeTheFilesPlaceIsStillTheOneReadAndLeavesNoneBesideIt()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle(Boards.Of("1", ShapeType_SINGLE_1, ShapeType_SINGLE_1, ShapeType_SINGLE_1));
        File.Delete(MapDataFile.Location);
        // With a directory in the file's own place, a newly written board cannot be moved there.
        Directory.CreateDirectory(MapDataFile.Location);

        game.ExpectError(GameDefine.MapDataName, () =>
        {
            game.PlaceShape(0, new Cell(4, 4));
            game.PlaceShape(1, new Cell(6, 6));
            App.Current.Store.WaitForFilesBeside();
        });
        var played = Boards.Describe(game.Puzzle.MapData);
        // GetFiles lists no directories. With no board file and no .next- file left, the board
        // that returns after the restart cannot have come from either.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(MapDataFile.Location)!, GameDefine.MapDataName + ".next-*"));

        game.CrashAndRestart();
        game.EnterPuzzle();
        Assert.Equal(played, Boards.Describe(game.Puzzle.MapData));
    }

    private static MapData FileBoard() => MapDataReader.Read(File.ReadAllBytes(MapDataFile.Location), Colours)!;
}
