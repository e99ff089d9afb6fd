/*
 * Checks how the puzzle chooses the shapes it hands out: the configured score bands and block
 * totals, the layouts, the searches for shapes that suit a board, and the two draws that spend a
 * block total over the slots. xUnit makes a new instance for each test case, so each one starts
 * its own HeadlessHost with the config database and disposes it afterwards. The draws are random,
 * so the tests assert ranges over many draws, or results that hold whichever way a draw goes.
 */
using Crumbtown.Game.Puzzle;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.Puzzle.Supply;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Tests.Puzzle.Supply;

public sealed class SupplyTests : IDisposable
{
    private readonly HeadlessHost _host = new(_ => ConfigKit.LoadDatabase());

    public SupplyTests() => _host.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheAssetHasFiveFoodsAndABandWithSmallShapesForEveryScore()
    {
        var bands = ConfigKit.ConfigData.ScoreConfigDataList;
        // Shifting the two lists against each other proves that the bands have no gap or overlap:
        // bands 0 to 100 and 100 to the maximum give 0, 100, maximum on both sides. It also pins
        // the first start to 0 and the last end to int.MaxValue.
        Assert.Equal([0, .. bands.Select(band => band.EndScore)], [.. bands.Select(band => band.StartScore), int.MaxValue]);
        Assert.Contains(new ShapeConfigData(ShapeType_SINGLE_1, 0, int.MaxValue), ConfigKit.ConfigData.ShapeConfigDataList);
        Assert.Equal(ShapeTools.All, ConfigKit.ConfigData.ShapeConfigDataList.Select(row => row.ShapeType).Distinct().Order());
        Assert.Equal(5, ConfigKit.PuzzleFoodConfigDic.Count);
    }

    [Fact]
    public void LayoutsHaveTheBlocksThatTheirNamesSayAndTurnCounterClockwise()
    {
        // The last character of the type's name is its block count, so ShapeType_L_ROW_4 must
        // cover 4 different cells; Distinct catches a cell listed twice.
        Assert.All(ShapeTools.All, type =>
            Assert.Equal(type.ToString()[^1] - '0', ShapeTools.GetShapeData(type)!.GridPosList.Distinct().Count()));
        // The cells are compared in order: rows 3 and 4 of column 3, then rows 4 and 5 of column
        // 2.
        Assert.Equal([new(3, 3), new(4, 3), new(4, 2), new(5, 2)], Placement.Of(ShapeType_Z_ROW_4, 90, new Cell(3, 3)).Cells);
    }

    /// <summary>
    /// The band runs from 10 to 20 blocks, and its thirds meet at 13 and 16. Weight on start or
    /// middle picks that third, and no weight on either picks the last. Score 100 is the band's own
    /// end, which no longer belongs to it, so the total falls back to 6 to 19.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 10, 13)]
    [InlineData(0, 1, 0, 13, 16)]
    [InlineData(0, 0, 0, 16, 20)]
    [InlineData(1, 0, 100, 6, 19)]
    public void TheBlockTotalComesFromTheDrawnThirdOfItsBand(float start, float middle, int score, int lowest, int highest)
    {
        var config = new ConfigData([], [new ScoreConfigData(0, 100, 10, 20, start, middle, 0, 0, 0)]);
        // Both ends of the range must turn up, so the draw is repeated often enough to make a miss
        // very unlikely.
        var totals = Enumerable.Range(0, 300).Select(_ => config.GetCurrentBlockSumConfig(score)).ToList();
        Assert.Equal((lowest, highest), (totals.Min(), totals.Max()));
    }

    [Fact]
    public void TheBestShapeClearsMostLinesWithFewestBlocks()
    {
        var board = Boards.Filled("1111111.\n1111111.");
        // An upright two or an upright four closes both gaps in column 7, while a single closes
        // one. The two wins the tie because it spends fewer blocks.
        Assert.Equal((ShapeType_SINGLE_ROW_2, 90),
            ShapeTools.GetCurrentBestShapeType(board, [ShapeType_SINGLE_1, ShapeType_SINGLE_ROW_4, ShapeType_SINGLE_ROW_2]));
        // A 2 by 2 square cannot enter a gap one cell wide, so it clears nothing and no shape is
        // chosen.
        Assert.Equal((ShapeType_None, 0), ShapeTools.GetCurrentBestShapeType(board, [ShapeType_GRID_4]));
        Assert.Equal((ShapeType_GRID_9, 0), ShapeTools.GetCurrentBestShapeType(Boards.Filled(""), []));
    }

    /// <summary>
    /// What the searches choose on boards that make rows and columns, full lines and runs, and cells kept for other slots count: the
    /// shape that clears most, the placement with the best runs on the free board and beside the kept cells, and the runs down the
    /// columns outside the kept cells.
    /// </summary>
    [Theory]
    [InlineData("...1....\n...1....\n...1....\n...1....\n...1....\n...1....\n...1....\n111.1111",
        "ShapeType_SINGLE_1 0 | ShapeType_GRID_9 0 1,0 19 | ShapeType_GRID_9 0 1,4 16 | 0,0 0,1 0,2 0,4 0,5 0,6 0,7")]
    [InlineData("1.......\n1.1.....\n1.1.1...\n1.1.1.1.\n1.1.1.1.\n1.1.1.1.\n1.1.1.1.\n1.1.1.1.",
        "ShapeType_L_ROW_4 180 | ShapeType_G_5 270 7,1 31 | ShapeType_G_5 270 7,1 31 | "
        + "0,0 1,0 2,0 3,0 4,0 6,0 7,0 0,2 1,2 4,2 5,2 6,2 0,4 1,4 2,4 3,4 4,4 5,4 0,6 1,6 2,6 3,6 4,6")]
    [InlineData("11.11111\n11.11111\n........\n.111.11.\n.111.11.\n........\n11111.11\n11111.11",
        "ShapeType_SINGLE_ROW_2 90 | ShapeType_G_5 90 5,2 33 | ShapeType_SINGLE_ROW_2 90 6,2 30 | "
        + "0,0 1,0 0,1 1,1 0,2 1,2 1,3 0,4 1,4 0,6 1,6 0,7 1,7")]
    [InlineData("1111111.\n1111111.\n1111111.\n1111111.\n........\n.......1\n.......1\n.......1",
        "ShapeType_SINGLE_ROW_5 90 | ShapeType_GRID_9 0 0,0 40 | ShapeType_GRID_9 0 0,4 40 | 4,0 6,0 7,0 0,7 1,7 2,7")]
    [InlineData(".123.56.\n..234.6.\n.1.345..\n.12.456.\n.123.56.\n..234.6.\n.1.345..\n.12.456.",
        "ShapeType_None 0 | ShapeType_SINGLE_ROW_5 90 3,0 23 | ShapeType_L_COLUMN_4 0 2,0 21 | 0,1 1,1 0,2 0,4 1,4 2,4 0,5 1,5 0,6")]
    [InlineData("..1..1..\n.1.11.1.\n1.1..1.1\n.1.11.1.\n..1..1..\n1.1..1.1\n.1....1.\n1.1111.1",
        "ShapeType_None 0 | ShapeType_SINGLE_ROW_4 0 1,2 16 | ShapeType_SINGLE_ROW_4 0 1,2 16 | 0,0 0,2 0,4 0,5 0,7")]
    public void TheSearchesWeighLinesAndRunsInBothDirections(string picture, string chosen)
    {
        var board = Boards.Filled(picture);
        List<Cell> kept = [new(0, 3), new(2, 2), new(3, 2), new(5, 0), new(7, 7)];
        var best = ShapeTools.GetCurrentBestShapeType(board, ShapeTools.All);
        var free = ShapeTools.GetPropShapeType(board, ShapeTools.All, []);
        // The kept cells push placements aside: in the first case GRID_9 at 1,0 would cover the
        // kept cell 2,2, so it moves to 1,4 and its score drops from 19 to 16.
        var beside = ShapeTools.GetPropShapeType(board, ShapeTools.All, kept);
        var columns = ShapeTools.GetContinuousBlockMax(board, [], kept, byRows: false).Select(cell => $"{cell.Row},{cell.Column}");

        // One joined text shows all four answers when a case fails. A placement reads as type,
        // angle, origin row and column, then score.
        Assert.Equal(chosen, $"{best.Type} {best.Angle} | {Describe(free)} | {Describe(beside)} | {string.Join(' ', columns)}");

        static string Describe(Placement placement) =>
            $"{placement.Type} {placement.Angle} {placement.Origin.Row},{placement.Origin.Column} {placement.Score}";
    }

    [Fact]
    public void ThePlainDrawEndsOnTheHighestTypeAndFillsUpWithSmallShapes()
    {
        var (types, angles) =
            ShapeTools.GetShapesRandom(13, [ShapeType_GRID_4, ShapeType_L_ROW_4, ShapeType_GRID_9], ShapeType_L_ROW_4, 180);
        Assert.Equal((ShapeType_L_ROW_4, 180), (types[0], angles[0]));
        // The preset shape takes 4 of 13 blocks and leaves 9. GRID_9 in second place uses them up,
        // so a small shape follows; a shape of 4 leaves 5, too few for GRID_9, and the last slot
        // goes to GRID_4.
        Assert.True(types[1] == ShapeType_GRID_9 ? ShapeTools.SmallShapes.Contains(types[2]) : types[2] == ShapeType_GRID_4);

        (types, _) = ShapeTools.GetShapesRandom(4, [ShapeType_GRID_9, ShapeType_GRID_4], ShapeType_None, 0);
        // GRID_9 is over the total of 4, and GRID_4 spends all of it, so the other slots can only
        // be filled up with small shapes.
        Assert.Equal(ShapeType_GRID_4, types[0]);
        Assert.All(types[1..], type => Assert.Contains(type, ShapeTools.SmallShapes));
    }

    [Fact]
    public void TheBoardAwareDrawDoesNotPromiseTheSameHoleTwice()
    {
        // The board has three holes: single cells at 5,4 and 5,6, and a 2 by 2 square in the
        // bottom left corner.
        var board = Boards.Filled(string.Join('\n', [.. Enumerable.Repeat("11111111", 5), "1111.1.1", "..111111", "..111111"]));
        var (types, _) =
            ShapeTools.GetShapesRandom2(20, [ShapeType_GRID_9, ShapeType_GRID_4, ShapeType_SINGLE_1], ShapeType_None, 0, board);
        // The total of 20 would pay for more squares, but the only square hole is taken by the
        // first, so the singles go to the two remaining holes.
        Assert.Equal([ShapeType_GRID_4, ShapeType_SINGLE_1, ShapeType_SINGLE_1], types);
    }

    [Fact]
    public void AfterTheFirstRunOnlyRunsFromTheEdgeCount()
    {
        // Both cell lists are empty, so the result depends on the board and the direction alone.
        var runs = ShapeTools.GetContinuousBlockMax(Boards.Filled("1.1\n.111\n..11.1"), [], [], byRows: true);
        Assert.Equal([new(0, 2), new(0, 3), new(2, 0)], runs);
    }
}
