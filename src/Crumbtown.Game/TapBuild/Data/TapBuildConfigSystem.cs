/*
 * Answers questions about items, levels and clouds from the config tables and keeps no state of
 * its own. Item questions go through the shared lookup object of the game data, while clouds are
 * found by way of the present level's row. Missing rows give 0, false, null or an empty list in
 * the methods that handle them here, so callers must allow for these values.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Modules;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.TapBuild.Data;

/// <summary>Answers the board's questions about the tables.</summary>
public sealed class TapBuildConfigSystem : GameSystemComponent
{
    /// <summary>
    /// Level rows are numbered from this base: level 5 has the id 3005.
    /// </summary>
    private const int LevelIdBase = 3000;
    /// <summary>
    /// Applies to whatever is not one of the two sacks, including items that have no countdown.
    /// </summary>
    private const int BoxSeconds = 90;

    public static IReadOnlyList<Vector2Int> OneCell { get; } = [new(0, 0)];

    /// <summary>
    /// Offsets, not board positions: added to cell (3, 4) they give (3, 4), (4, 4), (3, 5) and (4,
    /// 5).
    /// </summary>
    public static IReadOnlyList<Vector2Int> TwoByTwo { get; } = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>The clouds of the present level, in the order in which they open.</summary>
    public IReadOnlyList<CloudItem> Clouds =>
        GameEntry.Config.Tables.TbTapBuildLevel_Config.GetById(GetLevelId()) is { } level
            ? GameEntry.Config.Tables.TbTapBuildCloud_Config.GetById(level.CloudId)?.Items ?? []
            : [];

    private static ConfigCtr Lookups => GameGlobalEntry.GameGlobalData.configCtr;

    public TapBuildProp_Config? GetPropConfig(int propId) => Lookups.GetPropConfig(propId);

    public string GetItemIcon(int propId) => Lookups.GetItemIcon(propId);

    /// <summary>The item's <see cref="TemplateKind"/>; 0 without a row.</summary>
    public int GetTemplateType(int itemId) => GetPropConfig(itemId)?.TemplateType ?? 0;

    /// <summary>
    /// The result is empty in two cases: an id of no known kind, which is logged, and a template
    /// type that is not listed, which is not.
    /// </summary>
    public IReadOnlyList<Vector2Int> GetItemOccupyGrid(int itemId)
    {
        if (PropKind.Of(itemId) is null)
        {
            Log.Error($"道具{itemId} 配置为空");
            return [];
        }

        return GetTemplateType(itemId) switch
        {
            TemplateKind.Food or TemplateKind.Box or TemplateKind.Worker or TemplateKind.Task or TemplateKind.Bag => OneCell,
            TemplateKind.Large => TwoByTwo,
            _ => [],
        };
    }

    /// <summary>
    /// Logs an error for anything but a collector, so it suits places that expect one, not a plain
    /// test of kind.
    /// </summary>
    public bool CheckItemCollect(int itemId)
    {
        var isCollector = PropKind.Of(itemId) == PropKind.Collector;
        if (!isCollector)
            Log.Error($"{itemId}：不是合成类道具");
        return isCollector;
    }

    /// <summary>What an item must gather to upgrade, and how much of each.</summary>
    public (int[] Ids, int[] Counts) GetRecipe(int itemId) => Lookups.GetPropUpItemInfos(itemId);

    /// <summary>
    /// Adds up the needs of all stages: counts of 2 and 3 give 5. An item that is not a collector
    /// gives 0 and logs an error through the check.
    /// </summary>
    public int GetItemMaxCollect(int itemId) => CheckItemCollect(itemId) ? GetRecipe(itemId).Counts.Sum() : 0;

    /// <summary>
    /// An item without a row is not at its maximum level.
    /// </summary>
    public bool IsMaxLevel(int itemId) => GetPropConfig(itemId) is { } row && row.PropLevel == row.LevelMax;

    public bool IsItemSmallPeople(int itemId) => GetTemplateType(itemId) == TemplateKind.Worker;

    /// <summary>The seconds that a timed item stays.</summary>
    public int GetAdTime(int itemId) =>
        itemId is GameDefine.MiniSackPropId or GameDefine.TaskSackPropId ? GameDefine.SackTimer : BoxSeconds;

    /// <summary>
    /// Clouds uses this id to find the level's row, so a change of CurrentLevel changes the clouds
    /// at the next read.
    /// </summary>
    public int GetLevelId() => GameGlobalEntry.GameGlobalData.CurrentLevel + LevelIdBase;

    /// <summary>
    /// Searches by CloudId, not by position in the list, and gives null for a cloud that is not
    /// part of the present level.
    /// </summary>
    public CloudItem? GetCloudConfig(int cloudIndex) => Clouds.FirstOrDefault(cloud => cloud.CloudId == cloudIndex);

    /// <summary>The experience that completes a level.</summary>
    public int GetSumExperience(int minLevel) => Lookups.GetExperienceConfig(minLevel);

    public int UnlockDecorationSpendStar(int areaId, int index) => ConfigKit.UnlockDecorationSpendStar(areaId, index);
}
