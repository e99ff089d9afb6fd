using Crumbtown.Game.Config;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>Draws the three cards of an advertisement box: levels by weight out of a shared budget, then an item of each level.</summary>
public static class AdBoxDraw
{
    private const int CardCount = 3;
    private const int LevelBudget = 8;
    private const int GuaranteedLevel = 2;

    private static readonly int[] LevelWeights = [25, 35, 20, 15, 5];

    /// <summary>Everything unlocked in the collection book, and the diamond piles up to the highest level among it.</summary>
    public static List<int> GetAdBoxAllPropId()
    {
        var book = Global.Model<IGameCollectModel>();
        var unlocked = book.CollectDataList.Select(entry => entry.ID).Where(book.IsUnlockById).ToList();
        return [.. unlocked, .. GameDefine.DiamondProp.Take(unlocked.Select(LevelOf).DefaultIfEmpty().Max())];
    }

    /// <summary>
    /// <paramref name="roll"/> answers a number from 0 to just below its argument. A level that no unlocked food has is filled by the
    /// guaranteed level's food of the last food's own series, so that a card never shows a series that the player has not reached.
    /// </summary>
    public static int[] GetPropIds(IEnumerable<int> candidates, Func<int, int> roll)
    {
        var foods = candidates.Where(id => PropKind.Of(id) == PropKind.Collector).ToList();
        var series = foods is [.., var last] ? Math.Min(FoodIds.SeriesOf(last), ConfigKit.PropSpanIds.Count - 1) : 0;
        return [.. DrawLevels(foods.Select(LevelOf).Append(1).Max(), roll).Select(PickOfLevel)];

        int PickOfLevel(int level) => foods.FindAll(id => LevelOf(id) == level) is { Count: > 0 } ids
            ? ids[roll(ids.Count)]
            : ConfigKit.PropSpanIds[series][GuaranteedLevel];
    }

    private static int LevelOf(int propId) => ConfigKit.GetPropConfig(propId)?.PropLevel ?? 0;

    private static int[] DrawLevels(int topLevel, Func<int, int> roll)
    {
        var (levels, budget) = (new int[CardCount], LevelBudget);
        Log.Debug($"总阶数：{budget}");
        for (var i = 0; i < CardCount; i++)
        {
            var value = roll(WeightUpTo(topLevel));
            var level = Enumerable.Range(1, topLevel).First(candidate => WeightUpTo(candidate) >= value);
            var fits = level <= budget;
            Log.Debug(fits ? $"随机到的值{value} 随机到得阶数：{level} 总阶数：{budget}" : $"随机到的值{value} 填充阶数：1 总阶数：0");
            (levels[i], budget) = fits ? (level, budget - level) : (1, 0);
        }

        if (levels.Max() < GuaranteedLevel)
        {
            Log.Debug($"触发了普通保底，{levels[^1]}级替换{GuaranteedLevel}级");
            levels[^1] = GuaranteedLevel;
        }

        return levels;
    }

    private static int WeightUpTo(int level) => LevelWeights.Take(level).Sum();
}
