/*
 * Serves the supply settings by score and the food targets, both taken from one puzzle asset.
 * LoadDatabase fills the two holders, and the lookups by score pass straight to the ConfigData
 * loaded last, so it must run before they can answer from the asset.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Puzzle.Supply;

namespace Crumbtown.Game.Puzzle;

/// <summary>The puzzle's configuration, read anew whenever its scene is made.</summary>
public static class ConfigKit
{
    /// <summary>
    /// Starts from empty lists, so reading ConfigData before LoadDatabase gives an empty object,
    /// not null.
    /// </summary>
    private static readonly PerRun<ConfigData> Supply = new(() => new ConfigData([], []));
    private static readonly PerRun<OrderedDictionary<int, PuzzleFoodConfig>> Foods = new(() => []);

    public static ConfigData ConfigData => Supply.Value;

    /// <summary>The food targets by id, in the order of their rows.</summary>
    public static IReadOnlyDictionary<int, PuzzleFoodConfig> PuzzleFoodConfigDic => Foods.Value;

    public static void LoadDatabase()
    {
        var asset = DataFile.Asset<PuzzleConfigSO>();
        Supply.Value = asset.ConfigData;
        // Building the dictionary throws on a repeated Id, by which time Supply already holds the
        // new data.
        Foods.Value = new(asset.PuzzleFoodConfigs.Select(food => KeyValuePair.Create(food.Id, food)));
    }

    public static int GetCurrentBlockSumConfig(int score) => ConfigData.GetCurrentBlockSumConfig(score);

    public static ShapeConfigData[] GetShapeConfigDataByScore(int score) => ConfigData.GetShapeConfigDataByScore(score);

    public static float GetShapeConfigBestWeightByScore(int score) => ConfigData.GetShapeConfigBestWeightByScore(score);

    public static float GetShapeConfigCommonWeightByScore(int score) => ConfigData.GetShapeConfigCommonWeightByScore(score);
}
