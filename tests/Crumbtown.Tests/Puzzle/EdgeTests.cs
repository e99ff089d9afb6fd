/*
 * Drives a whole game to check the board's outermost lines. Each row of a table names a gap, the
 * shape that fills it and the lines around it; the theory builds the board from these, starts a
 * run, drops the shape through the real drag, and compares the blocks that remain, their views and
 * the score with what the row promises. A second test empties the board with one drop. Small text
 * helpers turn "7,5" and "c0" into cells and a set of cells into a picture.
 */
using System.Globalization;
using Crumbtown.Game.Puzzle;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Tests.Journeys;
using PuzzleGame;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Tests.Puzzle;

/// <summary>The board's first and last rows and columns, filled by a shape dragged into their gap.</summary>
public sealed class EdgeTests
{
    /// <summary>Lines are written "r7" for row 7 and "c0" for column 0; rows count up from the bottom.</summary>
    public static TheoryData<string, ShapeType, float, string, string, int> Drops => new()
    {
        // Where the gap lies, the shape and its angle that fill it, the lines filled, the lines that clear, the score.
        { "0,0", ShapeType_SINGLE_1, 0, "r0", "r0", 11 },
        { "7,5 7,6 7,7", ShapeType_SINGLE_ROW_3, 0, "r7", "r7", 13 },
        { "0,0 1,0", ShapeType_SINGLE_ROW_2, 90, "c0", "c0", 12 },
        { "4,7 5,7 6,7 7,7", ShapeType_SINGLE_ROW_4, 90, "c7", "c7", 14 },
        { "7,7", ShapeType_SINGLE_1, 0, "r7 c7", "r7 c7", 31 },
        { "0,7", ShapeType_SINGLE_1, 0, "r0 c7", "r0 c7", 31 },
        { "7,0", ShapeType_SINGLE_1, 0, "r7 c0", "r7 c0", 31 },
        { "6,0 6,1 7,0 7,1", ShapeType_GRID_4, 0, "r7 c0 c1", "r7 c0 c1", 64 },
        { "0,6 0,7 1,6 1,7", ShapeType_GRID_4, 0, "r0 r1 c7", "r0 r1 c7", 64 },
        { "5,5 5,6 5,7 6,5 6,6 6,7 7,5 7,6 7,7", ShapeType_GRID_9, 0, "r5 r6 r7 c5 c6 c7", "r5 r6 r7 c5 c6 c7", 219 },
        // A line with a gap elsewhere stays.
        { "7,7", ShapeType_SINGLE_1, 0, "r7 c7 r6-", "r7 c7", 31 },
    };

    /// <summary>
    /// The scores in the table are one point for a dropped block plus 10, 30, 60 or 210 for one,
    /// two, three or six lines, that is 10 × (1 + 2 + … + n). A square of nine that clears six
    /// lines gives 9 + 210 = 219.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drops))]
    public void AShapeDroppedIntoTheGapOfAnEdgeClearsItsLinesAndScores(
        string gap, ShapeType type, float angle, string filled, string cleared, int score)
    {
        var gapCells = Cells(gap);
        // A trailing "-" leaves out the line's first cell, so that line is never full. Crossing
        // lines share a cell, which the set keeps once.
        var board = new HashSet<Cell>(filled.Split(' ').SelectMany(line => LineCells(line.TrimEnd('-')).Skip(line.EndsWith('-') ? 1 : 0)));
        // The gap has to be empty before the drop: "r7 c7" without 7,7 leaves 14 blocks.
        board.ExceptWith(gapCells);
        // This block lies on none of the table's lines, so the board never empties and the
        // empty-board bonus stays out of the expected scores.
        var stray = new Cell(3, 3);
        board.Add(stray);

        var data = new MapData();
        foreach (var cell in board)
            data.AddMapData(cell.Row, cell.Column, 1);
        data.RefreshPropType([type, ShapeType_SINGLE_1, ShapeType_SINGLE_1], [2, 2, 2], [angle, 0, 0]);

        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle(data);
        // Single fails the test if no origin, or more than one, puts the shape exactly on the gap,
        // which catches a mistaken row in the table.
        var origin = Cell.Board.Single(cell => Placement.Of(type, angle, cell).Cells.ToHashSet().SetEquals(gapCells));
        game.PlaceShape(0, origin);
        game.Wait(3.5f);

        // For "r7 c7 r6-" row 6 loses only its crossing with column 7, so six of its blocks stay
        // beside the stray one.
        var left = board.Concat(gapCells).Except(cleared.Split(' ').SelectMany(LineCells)).ToHashSet();
        Assert.Equal(Picture(left), Picture(game.Puzzle.MapData.Blocks.Select(block => new Cell(block.Pos[0], block.Pos[1]))));
        // The board is held twice, as data and as views, and both must show the same cells.
        Assert.Equal(Picture(left), Picture(Cell.Board.Where(cell => game.Puzzle.MapTransforms[cell.Row, cell.Column] != null)));
        Assert.All(left, cell => Assert.Equal(
            0, Vector2.Distance(CentreOf(game, cell), game.Puzzle.MapTransforms[cell.Row, cell.Column]!.ScreenPosition), 0.5f));
        Assert.Equal((cleared.Split(' ').Length, $"{score}"), (game.Puzzle.GetRowColumnSocre(), game.TextOf("UIScore")));
    }

    [Fact]
    public void ClearingTheLastLineOfTheBoardEarnsTheEmptyBoardBonus()
    {
        // Seven blocks and no stray one, so the drop at the row's end leaves nothing behind.
        var data = new MapData();
        foreach (var column in Enumerable.Range(0, 7))
            data.AddMapData(GameDefine.RowMax - 1, column, 1);
        data.RefreshPropType([ShapeType_SINGLE_1, ShapeType_SINGLE_1, ShapeType_SINGLE_1], [2, 2, 2], [0, 0, 0]);

        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle(data);
        game.PlaceShape(0, new Cell(GameDefine.RowMax - 1, GameDefine.ColumnMax - 1));
        game.Wait(3.5f);

        Assert.Empty(game.Puzzle.MapData.Blocks);
        // 1 for the block, 10 for the line and 300 for the empty board.
        Assert.Equal((true, "311"), (game.Puzzle.IsClearALL, game.TextOf("UIScore")));
    }

    /// <summary>Where a cell's middle is on the screen, from the board's own geometry.</summary>
    private static Vector2 CentreOf(GameRun game, Cell cell) => GameManager.Instance.GridMapRectTransform.LocalToScreen(
        Vector3Extension.GridPosToUGUIPos(cell.Row, cell.Column, game.Puzzle.StartPos + GameDefine.GridSize / 2));

    private static HashSet<Cell> Cells(string text) =>
        [.. text.Split(' ').Select(pair => pair.Split(',')).Select(pair => new Cell(Number(pair[0]), Number(pair[1])))];

    /// <summary>
    /// The letter picks row or column and the rest must be a plain number, so callers trim a "-"
    /// first.
    /// </summary>
    private static IEnumerable<Cell> LineCells(string line) => Cell.Line(line[0] == 'r', Number(line[1..]));

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The board as rows of marks, the top row first, so that a failure shows where the blocks are.</summary>
    private static string Picture(IEnumerable<Cell> cells)
    {
        var set = cells.ToHashSet();
        return string.Join('\n', Enumerable.Range(0, GameDefine.RowMax).Reverse()
            .Select(row => string.Concat(Enumerable.Range(0, GameDefine.ColumnMax)
                .Select(column => set.Contains(new Cell(row, column)) ? '#' : '.'))));
    }
}
