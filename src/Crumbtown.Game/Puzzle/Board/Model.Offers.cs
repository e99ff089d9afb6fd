using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Puzzle.Shapes;

namespace Crumbtown.Game.Puzzle.Board;

// An offer that was paid for is saved at once; an ordinary one reaches the file with the next placement.
public sealed partial class Model
{
    /// <summary>Draws the offer for a score.</summary>
    public void RandomCreatPropShape(int score)
    {
        LauncherLog.ConfigInfo($"分数：{score} ");
        var (types, angles) = DrawOffer(score, out _);
        SetPropShapeData(types, ShapeTools.GetBlockTypes(), angles);
    }

    /// <summary>The reshuffle: a board-aware draw also turns one of its first two shapes into one block or two.</summary>
    public void AdRandomCreatPropShape(int score)
    {
        var (types, angles) = DrawOffer(score, out var boardAware);
        if (boardAware)
        {
            var slot = RandomKit.GetRandomInt(0, 2);
            (types[slot], angles[slot]) = (RandomKit.Pick([ShapeType.ShapeType_SINGLE_1, ShapeType.ShapeType_SINGLE_ROW_2]), 0);
        }

        SetPropShapeData(types, ShapeTools.GetBlockTypes(), angles);
        SaveMapData();
    }

    /// <summary>Goes on with the same board and three small shapes.</summary>
    public void Revive()
    {
        IsGameOver = false;
        RecoverMapAllBlock();
        ShapeType[] types = [.. MapData.PropShapeTypes.Select(_ => RandomKit.Pick(ShapeTools.SmallShapes))];
        SetPropShapeData(types, ShapeTools.GetBlockTypes(), ShapeTools.GetShapeAnagleRandom(types));
        SaveMapData();
    }

    public void SetPropShapeData(ShapeType[] types, byte[] colours, float[] angles)
    {
        LauncherLog.ConfigInfo($"angels:{angles[0]}  {angles[1]} {angles[2]}");
        MapData.RefreshPropType(types, colours, angles);
    }

    private static bool GateOpens(string logName, float weight)
    {
        var chance = RandomKit.GetRandomFloat(0, 1);
        LauncherLog.ConfigInfo($"{logName}：{weight}  当前随机数：{chance}");
        return chance != 0 && weight >= chance;
    }

    private (ShapeType[] Types, float[] Angles) DrawOffer(int score, out bool boardAware)
    {
        var blockSum = ConfigKit.GetCurrentBlockSumConfig(score);
        ShapeType[] candidates = [.. ConfigKit.GetShapeConfigDataByScore(score).Select(row => row.ShapeType)];
        var (bestType, bestAngle) = GateOpens("当前推荐概率", ConfigKit.GetShapeConfigBestWeightByScore(score))
            ? ShapeTools.GetCurrentBestShapeType(MapTransforms, candidates)
            : default;
        boardAware = GateOpens("当前普通概率", ConfigKit.GetShapeConfigCommonWeightByScore(score));
        return boardAware
            ? ShapeTools.GetShapesRandom2(blockSum, candidates, bestType, bestAngle, MapTransforms)
            : ShapeTools.GetShapesRandom(blockSum, candidates, bestType, bestAngle);
    }
}
