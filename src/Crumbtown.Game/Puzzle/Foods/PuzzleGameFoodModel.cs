using Crumbtown.Game.Puzzle.Scores;

namespace Crumbtown.Game.Puzzle.Foods;

/// <summary>The five food targets, each renewed after its own number of days.</summary>
public sealed class PuzzleGameFoodModel : AbstractModel
{
    private const int VipIndex = 4;
    private const int RewardScoreWhenAllClaimed = 500;

    private static readonly int[] RefreshDays = [1, 1, 1, 3, 7];

    public IReadOnlyList<PuzzleFoodData> PuzzleFoodDataList { get; private set; } = [];

    /// <summary>For each target a food of its own level, from any series.</summary>
    public int[] GetPropIds()
    {
        var levels = Config.ConfigKit.PropTypeIds;
        return [.. RefreshDays.Select((_, slot) => RandomKit.Pick(levels.ElementAt(slot % levels.Count)))];
    }

    public void RefreshCheck()
    {
        var (fresh, now) = (GetPropIds(), GameDefine.Now());
        foreach (var (slot, food) in PuzzleFoodDataList.Index())
        {
            if ((now.Date - food.LastTime.Value.Date).Days >= RefreshDays[slot])
                food.Renew(fresh[slot], now);
            else if (!IsFood(food.PropId.Value))
                food.PropId.Value = fresh[slot];
        }
    }

    /// <summary>The points of the special colour's reward: half of the next target.</summary>
    public int GetRewardScore() =>
        PuzzleFoodDataList.FirstOrDefault(food => food.State.Value != PuzzleFoodData.Claimed)?.Config.ScoreTarget / 2
            ?? RewardScoreWhenAllClaimed;

    protected override void OnInit()
    {
        var defaults = GetPropIds();
        PuzzleFoodDataList =
        [
            .. ConfigKit.PuzzleFoodConfigDic.Keys.Select((id, slot) =>
                new PuzzleFoodData(PuzzleGameModel.KeyPrefix, id, defaults[slot], slot == VipIndex)),
        ];
        RefreshCheck();
    }

    // A damaged save may name anything, and only foods have a picture here.
    private static bool IsFood(int propId) => Config.ConfigKit.PropTypeIds.Any(level => level.Contains(propId));
}
