/*
 * Turns a box id into the list of item ids that the box will release. GetBoxPropList picks the
 * source: the star box repeats one item, the two sacks draw from unlocked foods through
 * GetSackList, and other boxes go through Roll. Roll repeats Draw under the row's DropType,
 * expands the hits into single items and tops up a short list. An empty result means that nothing
 * could be rolled, which the data system treats as an error when it creates a box.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Game.TapBuild.Data;

/// <summary>Rolls what boxes and sacks hold.</summary>
public static class DropTables
{
    /// <summary>
    /// These three are the values of DropType that Draw understands. The first makes one roll for
    /// the whole row, the second one roll per entry so that several can hit, and the third walks
    /// the entries from last to first and stops at the first hit.
    /// </summary>
    private const int OnePickPerDraw = 1;
    private const int IndependentChances = 2;
    private const int FirstHitFromEnd = 3;
    private const int Percent = 100;

    private static IGameCollectModel Book => Global.Model<IGameCollectModel>();

    /// <summary>The items of a new box, in the order in which they come out.</summary>
    public static List<int> GetBoxPropList(int id)
    {
        if (ConfigKit.GetPropConfig(id) is not { } box)
            return [];

        // The row is needed even for star boxes and sacks, whose items do not come from it:
        // without one they stay empty too.
        if (GameEntry.Config.Tables.TbTapBuildDrop_Config.GetById(box.DropId) is not { } row)
        {
            Log.Error($"{id}:箱子的配置不存在");
            return [];
        }

        // While the daily time runs, a fixed number of draws replaces the row's own. Sacks ignore
        // it and use their caps.
        var draws = Global.Model<IAdDailyTaskModel>().IsRemainingTime() ? GameDefine.DailyMaxCap : row.DropTimes;
        var state = GameGlobalEntry.GameGlobalData;
        return id switch
        {
            GameDefine.StarPropId => [.. Enumerable.Repeat(Global.Model<IGameTaskModel>().GetStarBoxSpanPropId(), draws)],
            GameDefine.MiniSackPropId => GetSackList(
                state.dailyMiniCtr.StackLevel,
                state.dailyMiniCtr.State < DailyMiniCtr.ClaimedDoubled ? GameDefine.StackCap : GameDefine.StackAdCap),
            GameDefine.TaskSackPropId => GetSackList(state.taskSackCtr.GetSackLevel(), GameDefine.TaskStackCap),
            _ => Roll(row, draws),
        };
    }

    /// <summary>Draws from a drop row, and fills a short list up with the first item that has no limit.</summary>
    public static List<int> Roll(TapBuildDrop_Config row, int draws)
    {
        List<DropItem> hits = [];
        if (row.DropType is OnePickPerDraw or IndependentChances or FirstHitFromEnd)
        {
            // The spread finishes a draw before hits grows, so the limits in Draw see just the
            // draws before it. DropMax limits hits, not items: one hit with a DropNum of 3 uses up
            // 1 of the limit and yields 3 items.
            for (var draw = 0; draw < draws; draw++)
                hits.AddRange([.. Draw(row, hits)]);
        }
        else
        {
            Log.Error("找不到对应宝箱类型的配置,请检查配置文件");
        }

        List<int> items = [.. hits.SelectMany(hit => Enumerable.Repeat(hit.DropId, hit.DropNum))];
        // With a DropLeast of 5 and 3 items rolled, the filler is added 2 times, whatever its
        // DropNum. If every entry has a limit, the list stays short. An unknown DropType has no
        // hits, so it gets filler alone.
        if (items.Count < row.DropLeast && row.DropInfo.FirstOrDefault(drop => drop.DropMax == 0) is { } filler)
            items.AddRange(Enumerable.Repeat(filler.DropId, row.DropLeast - items.Count));
        return items;
    }

    /// <summary>Random unlocked foods of a sack's level, or of the level below when none is unlocked.</summary>
    public static List<int> GetSackList(int sackLevel, int cap)
    {
        List<int> foods = [];
        if (sackLevel == DailyMiniCtr.UpgradedStackLevel)
            FillList(foods, propType: 2);
        if (foods.Count == 0)
            FillList(foods, propType: 1);
        // Each of the cap picks is made from the full list, so a food can come up more than once.
        return foods.Count == 0 ? [] : [.. Enumerable.Range(0, cap).Select(_ => RandomKit.Pick(foods))];
    }

    /// <summary>Appends the unlocked foods of one level, counted from 0.</summary>
    public static void FillList(List<int> list, int propType) => list.AddRange(ConfigKit.PropTypeIds[propType].Where(Book.IsUnlockById));

    // Limits count only under the first rule.
    private static IEnumerable<DropItem> Draw(TapBuildDrop_Config row, List<DropItem> earlier) => row.DropType switch
    {
        OnePickPerDraw => PickOne(
            row.DropInfo.Where(drop => drop.DropMax == 0 || earlier.Count(hit => hit.DropId == drop.DropId) < drop.DropMax)),
        IndependentChances => row.DropInfo.Where(drop => RandomKit.GetRandomInt(1, Percent + 1) <= drop.DropProbability),
        _ => row.DropInfo.Reverse().Where(drop => Book.IsUnlockById(drop.DropId) && Hits(drop)).Take(1),
    };

    /// <summary>
    /// Subtracts each probability from one roll until nothing is left. With 30, 50 and 20, a roll
    /// of 45 leaves 15, then -35, so the second entry wins. Once that entry has reached its limit,
    /// a roll of 80 leaves 50, then 30, and the draw yields nothing. The filter changes left as it
    /// runs, so the result must be enumerated only once.
    /// </summary>
    private static IEnumerable<DropItem> PickOne(IEnumerable<DropItem> drops)
    {
        var left = RandomKit.GetRandomInt(1, Percent + 1);
        return drops.Where(drop => (left -= drop.DropProbability) <= 0).Take(1);
    }

    /// <summary>
    /// Makes a new roll for each entry it is asked about. Draw tests the unlock first, so a locked
    /// food is passed over without a roll.
    /// </summary>
    private static bool Hits(DropItem drop)
    {
        var number = RandomKit.GetRandomInt(0, Percent + 1);
        Log.Debug($"randomValue:{number} Probability:{drop.DropProbability} DropId:{drop.DropId}");
        return number <= drop.DropProbability;
    }
}
