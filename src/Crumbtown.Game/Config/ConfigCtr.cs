using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Config;

/// <summary>The board's lookups of items, recipes and experience.</summary>
public sealed class ConfigCtr
{
    private const int UpgradesByRecipe = 1;
    private const int NeedsOwnKind = 1;

    public TapBuildProp_Config? GetPropConfig(int id) => ConfigKit.GetPropConfig(id);

    public TapBuildPropUp_Config? GetPropUpConfig(int upId) =>
        ConfigKit.Reported(GameEntry.Config.Tables.TbTapBuildPropUp_Config.GetById(upId), upId);

    /// <summary>The materials that upgrade an item and how many of each; both are empty when it has no recipe.</summary>
    public (int[] Ids, int[] Counts) GetPropUpItemInfos(int id)
    {
        if (GetPropConfig(id) is not { EventType: UpgradesByRecipe, UpId: not 0 } item || GetPropUpConfig(item.UpId) is not { } recipe)
            return ([], []);

        return recipe.UpType == NeedsOwnKind
            ? ([id], [recipe.Items[0].ItemNum])
            : ([.. recipe.Items.Select(material => material.ItemId)], [.. recipe.Items.Select(material => material.ItemNum)]);
    }

    /// <summary>The points that complete an experience level.</summary>
    public int GetExperienceConfig(int level) => level == 0
        ? 0
        : ConfigKit.Reported(GameEntry.Config.Tables.TbTapBuildLevelExperience_Config.GetById(level), level)?.Experience ?? 0;

    public string GetItemIcon(int id) => GetPropConfig(id)?.Icon ?? "";
}
