/*
 * Answers, for a score, which shapes may be offered, how many blocks an offer holds and with what
 * chances it is chosen. Scores are matched to half-open bands, and the block total is drawn in two
 * steps: first a third of the band's range, then a number within it.
 */
using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Puzzle.Supply;

/// <summary>Which shapes are offered at which score, and how many blocks an offer has.</summary>
public sealed record ConfigData(List<ShapeConfigData> ShapeConfigDataList, List<ScoreConfigData> ScoreConfigDataList)
{
    private const int FallbackLowest = 6;
    private const int FallbackHighest = 19;

    /// <summary>
    /// The first matching band wins if bands overlap; a score equal to EndScore falls outside the
    /// band.
    /// </summary>
    public ScoreConfigData? GetBlockSumConfig(int score) =>
        ScoreConfigDataList.Find(band => band.StartScore <= score && score < band.EndScore);

    /// <summary>Draws the block total of an offer.</summary>
    public int GetCurrentBlockSumConfig(int score)
    {
        if (GetBlockSumConfig(score) is not { } band)
        {
            LauncherLog.Error("没有格子配置文件,从6-20中随机");
            return RandomKit.GetRandomInt(FallbackLowest, FallbackHighest + 1);
        }

        var third = (int)MathF.Round((float)((band.EndBlockSum - band.StartBlockSum) * 0.33));
        var chance = RandomKit.GetRandomFloat(0, 1);
        var segment = chance < band.StartWeight ? 1 : chance < band.StartWeight + band.MiddleWeight ? 2 : 3;
        // Neighbouring segments share their border, and the last one absorbs the rounding: totals
        // 6 to 16 give a third of 3, so 6~9, 9~12 and 12~16.
        var lowest = band.StartBlockSum + (segment - 1) * third;
        var highest = segment == 3 ? band.EndBlockSum : lowest + third;
        LauncherLog.ConfigInfo($"随机到的数字{chance}");
        LauncherLog.ConfigInfo($"难度命中三段中的:{segment}");
        LauncherLog.ConfigInfo($"总格子数随机范围:{lowest}~{highest}");
        return RandomKit.GetRandomInt(lowest, highest + 1);
    }

    public ShapeConfigData[] GetShapeConfigDataByScore(int score) =>
        [.. ShapeConfigDataList.Where(row => row.StartScore <= score && score < row.EndScore)];

    /// <summary>
    /// Without a band for the score the chance is 0.
    /// </summary>
    public float GetShapeConfigBestWeightByScore(int score) => GetBlockSumConfig(score)?.BestWeight ?? 0;

    public float GetShapeConfigCommonWeightByScore(int score) => GetBlockSumConfig(score)?.CommonWeight ?? 0;
}
