using Crumbtown.Game.Config;

namespace Crumbtown.Game.State.Wheel;

/// <summary>The chance in a spin: which slice wins, and where in it the wheel stops.</summary>
public static class WheelDraw
{
    /// <summary>The slice that every first spin wins, and that no other spin can win while a skin is locked.</summary>
    public const int Jackpot = 3;

    /// <summary>The share of a slice, at either edge, where the pointer would seem to show the neighbour and so never stops.</summary>
    private const float EdgeShare = 0.2f;

    /// <summary>The slice that a roll from 0 to 1 falls on, by weight.</summary>
    public static int Pick(IReadOnlyList<TurntableReward> rewards, float roll, bool withoutJackpot)
    {
        var slices = rewards.Index().Where(slice => !(withoutJackpot && slice.Index == Jackpot)).ToList();
        var target = roll * slices.Sum(slice => slice.Item.weight);
        var sum = 0f;
        foreach (var (index, reward) in slices)
        {
            sum += reward.weight;
            if (sum >= target)
                return index;
        }

        return slices[^1].Index;
    }

    public static float StopAngle(TurntableReward reward) =>
        float.Lerp(reward.startAngle, reward.endAngle, RandomKit.GetRandomFloat(EdgeShare, 1 - EdgeShare));
}
