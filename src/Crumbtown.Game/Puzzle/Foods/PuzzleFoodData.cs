using Crumbtown.Game.Puzzle.Supply;

namespace Crumbtown.Game.Puzzle.Foods;

/// <summary>One food target: the food it shows, whether it is won, and when it was last renewed.</summary>
public sealed class PuzzleFoodData(string prefix, int id, int defaultPropId, bool isVip)
{
    public const int Open = 0;
    public const int Reached = 1;
    public const int Claimed = 2;

    public int Id => id;

    public bool IsVip => isVip;

    public PuzzleFoodConfig Config => ConfigKit.PuzzleFoodConfigDic[id];

    public SavedIntProperty PropId { get; } = new($"{prefix}FoodData_PropId_{id}", defaultPropId);

    public SavedIntProperty State { get; } = new SavedIntProperty($"{prefix}FoodData_State1_{id}").Within(Open, Claimed);

    public SavedDateTimeProperty LastTime { get; } = new($"{prefix}FoodData_LastCompletedTime_{id}");

    public void Renew(int propId, DateTime now)
    {
        (PropId.Value, State.Value, LastTime.Value) = (propId, Open, now);

        // A food that equals the unsaved default counts as no change, and would be drawn anew in the next run.
        PropId.SaveIfMissing();
    }
}
