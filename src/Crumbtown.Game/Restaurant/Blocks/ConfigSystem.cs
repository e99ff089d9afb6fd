/*
 * Passes each lookup in the block table straight to ConfigKit and keeps no state; the item list
 * can be null, so callers must be ready for that.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>The scene's own view of the block table.</summary>
public sealed class ConfigSystem
{
    public IReadOnlyList<AreaItem>? UnlockAreaAllItems(int areaId) => ConfigKit.UnlockAreaAllItems(areaId);

    public int UnlockAreaSpendStar(int areaId) => ConfigKit.UnlockAreaSpendStar(areaId);

    public int UnlockDecorationSpendStar(int areaId, int index) => ConfigKit.UnlockDecorationSpendStar(areaId, index);

    public int GetNextAreaId(int areaId) => ConfigKit.GetNextAreaId(areaId);
}
