using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.Puzzle.Foods;

/// <summary>
/// The five food targets, each renewed after its own number of days. A target is reached while the current game's score is at its
/// goal, and pays its row's stars and diamonds once, when it is claimed.
/// </summary>
public sealed class PuzzleGameFoodModel : AbstractModel
{
    private const int VipIndex = 4;
    private const int RewardScoreWhenAllClaimed = 500;

    private static readonly int[] RefreshDays = [1, 1, 1, 3, 7];

    public IReadOnlyList<PuzzleFoodData> PuzzleFoodDataList { get; private set; } = [];

    private Bindable<int> Score => this.GetModel<PuzzleGameModel>().Score;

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

    /// <summary>Whether a target may be claimed now: reached in this game, and the VIP's own only by a VIP.</summary>
    public bool CanClaim(PuzzleFoodData food) =>
        food.State.Value == PuzzleFoodData.Reached && Score.Value >= food.Config.ScoreTarget
        && (!food.IsVip || Global.Model<IGlobalModel>().VipState.Value);

    /// <summary>
    /// Pays a reached target once and marks it claimed in the same frame; its stars and diamonds fly from the two points. A target
    /// that is not claimable pays nothing: the answer is whether it paid.
    /// </summary>
    public bool Claim(PuzzleFoodData food, Vector2 starsFrom, Vector2 diamondsFrom)
    {
        if (!CanClaim(food))
            return false;

        food.State.Value = PuzzleFoodData.Claimed;
        Outcome.Raise(new Outcome.Earned(Currency.Star, food.Config.RewardStar, starsFrom));
        Outcome.Raise(new Outcome.Earned(Currency.Diamond, food.Config.RewardDiamond, diamondsFrom));
        return true;
    }

    protected override void OnInit()
    {
        var defaults = GetPropIds();
        PuzzleFoodDataList =
        [
            .. ConfigKit.PuzzleFoodConfigDic.Keys.Select((id, slot) =>
                new PuzzleFoodData(PuzzleGameModel.KeyPrefix, id, defaults[slot], slot == VipIndex)),
        ];
        RefreshCheck();
        Score.RegisterWithValue(FollowScore);
    }

    // A claimed target stays claimed; the others follow the game, and a new game starts below them.
    private void FollowScore(int score)
    {
        foreach (var food in PuzzleFoodDataList)
        {
            if (food.State.Value != PuzzleFoodData.Claimed)
                food.State.Value = score >= food.Config.ScoreTarget ? PuzzleFoodData.Reached : PuzzleFoodData.Open;
        }
    }

    // A damaged save may name anything, and only foods have a picture here.
    private static bool IsFood(int propId) => Config.ConfigKit.PropTypeIds.Any(level => level.Contains(propId));
}
