using Crumbtown.Game.Puzzle.Foods;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.Puzzle.Scores;

/// <summary>The score, the allowances of a game, and the special colour whose cleared blocks earn a reward.</summary>
public sealed class PuzzleGameModel : AbstractModel
{
    public const string KeyPrefix = "PuzzleGameModel_";
    public const int RevivesPerGame = 1;

    /// <summary>The stars of the special colour's reward.</summary>
    public const int SpecialRewardStars = 2;

    private const int ReshufflesPerGame = 5;
    private const int MaxSpecialCount = 99;
    private const float SpecialRewardFlightSeconds = 0.3f;

    private int? _specialRewardScore;

    /// <summary>Not saved: a new run starts at 0, also on the saved board.</summary>
    public Bindable<int> Score { get; } = new();

    public SavedIntProperty HighScore { get; } = new SavedIntProperty(KeyPrefix + "HighScore").Within(0);

    public Bindable<int> ReviveTimes { get; } = new(RevivesPerGame);

    /// <summary>The reshuffles that are left.</summary>
    public SavedIntProperty RestartTimes { get; } = new SavedIntProperty(KeyPrefix + "RestartTimes", ReshufflesPerGame).Within(0);

    public SavedIntProperty SpecialBlockType { get; } =
        new SavedIntProperty(KeyPrefix + "SpecialBlockId", RandomColour()).Within(0, ShapePools.Colours - 1);

    public SavedIntProperty SpecialBlockCount { get; } = new SavedIntProperty(KeyPrefix + "SpecialBlockCount").Within(0, MaxSpecialCount);

    /// <summary>A total for the score label to count up to; it lags behind <see cref="Score"/> while pop-ups play.</summary>
    public Signal<int> OnScoreUpdate { get; } = new();

    public bool HasSpecialReward => SpecialBlockCount.Value >= GameDefine.PuzzleGameSpecialTotal;

    public string SpecialProgress => $"{SpecialBlockCount.Value}/{GameDefine.PuzzleGameSpecialTotal}";

    /// <summary>
    /// The points of the special colour's reward: taken from the foods the first time they are asked for in a visit of the puzzle,
    /// and kept until the visit ends, so that what the panel shows is what is paid.
    /// </summary>
    public int SpecialRewardScore => _specialRewardScore ??= this.GetModel<PuzzleGameFoodModel>().GetRewardScore();

    public void AddScore(int score)
    {
        Score.Value += score;
        HighScore.Value = Math.Max(HighScore.Value, Score.Value);
    }

    public void AddSpecialBlock(int blockType)
    {
        if (blockType == SpecialBlockType.Value)
            SpecialBlockCount.Value = Math.Min(SpecialBlockCount.Value + 1, MaxSpecialCount);
    }

    /// <summary>
    /// Pays the special colour's reward once its blocks are cleared, and draws a new colour in the same frame: the stars fly from a
    /// point, and the points go to the game. A colour not yet done pays nothing: the answer is whether it paid.
    /// </summary>
    public bool ClaimSpecialReward(Vector2 starsFrom)
    {
        if (!HasSpecialReward)
            return false;

        var points = SpecialRewardScore;
        FinishSpecialBlock();
        Outcome.Raise(new Outcome.Earned(Currency.Star, SpecialRewardStars, starsFrom, SpecialRewardFlightSeconds));
        AddScore(points);
        OnScoreUpdate.Trigger(Score.Value);
        return true;
    }

    /// <summary>A visit of the puzzle begins: the special colour's points are taken anew when next asked for.</summary>
    public void StartVisit() => _specialRewardScore = null;

    public void AddReviveTimes(int count) => ReviveTimes.Value = Math.Max(ReviveTimes.Value + count, 0);

    public void RestartGame()
    {
        (Score.Value, ReviveTimes.Value, RestartTimes.Value) = (0, RevivesPerGame, ReshufflesPerGame);
        OnScoreUpdate.Trigger(0);
    }

    // The count belongs to its colour, so a colour drawn as the default has to last too.
    protected override void OnInit() => SpecialBlockType.SaveIfMissing();

    private void FinishSpecialBlock() => (SpecialBlockType.Value, SpecialBlockCount.Value) = (RandomColour(), 0);

    private static int RandomColour() => RandomKit.GetRandomInt(0, ShapePools.Colours);
}
