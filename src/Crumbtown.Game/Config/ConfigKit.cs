using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Config;

/// <summary>The game's door to the designer-made assets, the food ids, and the item and block tables.</summary>
public static class ConfigKit
{
    private const int NoPrice = -1;

    private static readonly PerRun<DesignerDatabase> Database = new(ReadDatabase);
    private static readonly PerRun<FoodTable> Foods = new(ReadFoods);

    public static AdLookAwardSO AdLookAwardSO => Database.Value.AdLookAwards;
    public static LoginAwardSO LoginAwardSO => Database.Value.LoginAwards;
    public static TurntableRewardSO TurntableRewardConfig => Database.Value.Turntable;
    public static GameBoxSO GameBoxConfig => Database.Value.Boxes;
    public static IReadOnlyDictionary<int, GameCollectConfig> GameBoxDic => Database.Value.BoxesById;
    public static GameBgSO GameBgConfig => Database.Value.Backgrounds;
    public static IReadOnlyDictionary<int, GameShopConfig> GameShopConfigDic => Database.Value.CitiesById;
    public static IReadOnlyDictionary<int, NpcSpriteInfo> NpcSpriteInfoDic => Database.Value.CustomersById;
    public static TownMap TownMap => Database.Value.Town;
    public static DecorationConfig DecorationConfig => Database.Value.Decorations;
    public static IReadOnlyDictionary<string, DecorationSkin> DecorationSkinDic => Database.Value.DecorationsByName;

    /// <summary>The decorations of each block, by its number from 1.</summary>
    public static IReadOnlyDictionary<int, List<DecorationSkin>> AllDecorationsDic => Database.Value.DecorationsByBlock;

    /// <summary>A row a food level, holding that level's food of each series.</summary>
    public static IReadOnlyList<int[]> PropTypeIds => Foods.Value.ByLevel;

    /// <summary>A row a series, holding its box and then its five foods.</summary>
    public static IReadOnlyList<int[]> PropSpanIds => Foods.Value.BySeries;

    /// <summary>Reads the assets, during the splash.</summary>
    public static void LoadDatabase() => Database.Value = ReadDatabase();

    public static TapBuildProp_Config? GetPropConfig(int id) => Reported(GameEntry.Config.Tables.TbTapBuildProp_Config.GetById(id), id);

    /// <summary>Whether the item can be collected without being bought first.</summary>
    public static bool IsFreeCollect(int id) =>
        GetPropConfig(id)?.PropLevel < GameDefine.PropUpLock || GameDefine.IsFreeCollectUnlockType.Contains(id);

    public static int UnlockAreaSpendStar(int areaId) => GetArea(areaId)?.ExpendStar ?? NoPrice;

    public static int UnlockDecorationSpendStar(int areaId, int index) =>
        UnlockAreaAllItems(areaId)?.FirstOrDefault(box => box.Index == index)?.ExpendStar ?? NoPrice;

    public static IReadOnlyList<AreaItem>? UnlockAreaAllItems(int areaId) => GetArea(areaId)?.Items;

    public static int GetNextAreaId(int areaId) => GetArea(areaId)?.NextId ?? -1;

    /// <summary>The sprite key of a decoration in a skin, or null when it has no such skin.</summary>
    public static string? GetDecorationSkin(string decorationName, string skinName) => FindSkin(decorationName, skinName)?.skinSprite;

    public static string? GetDecorationIcon(string decorationName, string skinName) => FindSkin(decorationName, skinName)?.skinIcon;

    public static NpcSpriteInfo GetNpcSpriteInfo(int id) => NpcSpriteInfoDic[id];

    public static int GetNpcCount() => NpcSpriteInfoDic.Count;

    public static Npc_Config? GetNpcConfig(int id) => GameEntry.Config.Tables.TbNpc_Config.GetById(id);

    /// <summary>Passes a row on, logging its id when it is missing.</summary>
    internal static T? Reported<T>(T? row, int id) where T : RowRecord
    {
        if (row is null)
            Log.Error($"{id}没有找到配置");
        return row;
    }

    private static Bakery_Config? GetArea(int areaId) => CheckError(GameEntry.Config.Tables.TbBakery_Config.GetById(areaId), areaId);

    private static Bakery_Config? CheckError(Bakery_Config? area, int areaId)
    {
        if (area is null)
            Log.Error($"获取主场景的子区域配置出错：{areaId}");
        return area;
    }

    private static Skin? FindSkin(string decorationName, string skinName)
    {
        var decoration = DecorationSkinDic[decorationName];
        return decoration.skins.Prepend(decoration.defaultSkin).FirstOrDefault(skin => skin.skinName == skinName);
    }

    private static DesignerDatabase ReadDatabase() => new(App.Current.Content.ReadText);

    private static FoodTable ReadFoods()
    {
        var seriesCount = FoodIds.SeriesCount(GameEntry.Config.Tables.TbTapBuildProp_Config);
        var levels = Enumerable.Range(1, FoodIds.FoodsPerSeries).ToArray();
        var series = Enumerable.Range(0, seriesCount).ToArray();
        return new(
            [.. levels.Select(level => series.Select(each => FoodIds.Food(each, level)).ToArray())],
            [.. series.Select(each => levels.Select(level => FoodIds.Food(each, level)).Prepend(FoodIds.Box(each)).ToArray())]);
    }

    private sealed record FoodTable(int[][] ByLevel, int[][] BySeries);
}
