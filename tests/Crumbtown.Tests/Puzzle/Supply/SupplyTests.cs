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
        Assert.Equal([0, .. bands.Select(band => band.EndScore)], [.. bands.Select(band => band.StartScore), int.MaxValue]);
        Assert.Contains(new ShapeConfigData(ShapeType_SINGLE_1, 0, int.MaxValue), ConfigKit.ConfigData.ShapeConfigDataList);
        Assert.Equal(ShapeTools.All, ConfigKit.ConfigData.ShapeConfigDataList.Select(row => row.ShapeType).Distinct().Order());
        Assert.Equal(5, ConfigKit.PuzzleFoodConfigDic.Count);
    }

    [Fact]
    public void LayoutsHaveTheBlocksThatTheirNamesSayAndTurnCounterClockwise()
    {
        Assert.All(ShapeTools.All, type =>
            Assert.Equal(type.ToString()[^1] - '0', ShapeTools.GetShapeData(type)!.GridPosList.Distinct().Count()));
        Assert.Equal([new(3, 3), new(4, 3), new(4, 2), new(5, 2)], Placement.Of(ShapeType_Z_ROW_4, 90, new Cell(3, 3)).Cells);
    }

    [Theory]
    [InlineData(1, 0, 0, 10, 13)]
    [InlineData(0, 1, 0, 13, 16)]
    [InlineData(0, 0, 0, 16, 20)]
    [InlineData(1, 0, 100, 6, 19)]
    public void TheBlockTotalComesFromTheDrawnThirdOfItsBand(float start, float middle, int score, int lowest, int highest)
    {
        var config = new ConfigData([], [new ScoreConfigData(0, 100, 10, 20, start, middle, 0, 0, 0)]);
        var totals = Enumerable.Range(0, 300).Select(_ => config.GetCurrentBlockSumConfig(score)).ToList();
        Assert.Equal((lowest, highest), (totals.Min(), totals.Max()));
    }

    [Fact]
    public void TheBestShapeClearsMostLinesWithFewestBlocks()
    {
        var board = Boards.Filled("1111111.\n1111111.");
        Assert.Equal((ShapeType_SINGLE_ROW_2, 90),
            ShapeTools.GetCurrentBestShapeType(board, [ShapeType_SINGLE_1, ShapeType_SINGLE_ROW_4, ShapeType_SINGLE_ROW_2]));
        Assert.Equal((ShapeType_None, 0), ShapeTools.GetCurrentBestShapeType(board, [ShapeType_GRID_4]));
        Assert.Equal((ShapeType_GRID_9, 0), ShapeTools.GetCurrentBestShapeType(Boards.Filled(""), []));
    }

    [Fact]
    public void ThePlainDrawEndsOnTheHighestTypeAndFillsUpWithSmallShapes()
    {
        var (types, angles) =
            ShapeTools.GetShapesRandom(13, [ShapeType_GRID_4, ShapeType_L_ROW_4, ShapeType_GRID_9], ShapeType_L_ROW_4, 180);
        Assert.Equal((ShapeType_L_ROW_4, 180), (types[0], angles[0]));
        Assert.True(types[1] == ShapeType_GRID_9 ? ShapeTools.SmallShapes.Contains(types[2]) : types[2] == ShapeType_GRID_4);

        (types, _) = ShapeTools.GetShapesRandom(4, [ShapeType_GRID_9, ShapeType_GRID_4], ShapeType_None, 0);
        Assert.Equal(ShapeType_GRID_4, types[0]);
        Assert.All(types[1..], type => Assert.Contains(type, ShapeTools.SmallShapes));
    }

    [Fact]
    public void TheBoardAwareDrawDoesNotPromiseTheSameHoleTwice()
    {
        var board = Boards.Filled(string.Join('\n', [.. Enumerable.Repeat("11111111", 5), "1111.1.1", "..111111", "..111111"]));
        var (types, _) =
            ShapeTools.GetShapesRandom2(20, [ShapeType_GRID_9, ShapeType_GRID_4, ShapeType_SINGLE_1], ShapeType_None, 0, board);
        Assert.Equal([ShapeType_GRID_4, ShapeType_SINGLE_1, ShapeType_SINGLE_1], types);
    }

    [Fact]
    public void AfterTheFirstRunOnlyRunsFromTheEdgeCount()
    {
        var runs = ShapeTools.GetContinuousBlockMax(Boards.Filled("1.1\n.111\n..11.1"), [], [], byRows: true);
        Assert.Equal([new(0, 2), new(0, 3), new(2, 0)], runs);
    }
}
