using Crumbtown.Game.State.Energy;

namespace Crumbtown.Game.State.Daily;

/// <summary>Hands over a customer's gift of the day, once: adds its energy and marks it taken in the same save. False where the
/// gift's hour has not come or it is taken already.</summary>
public sealed class TakeDailyGiftCommand(DailyReward reward) : AbstractCommand<bool>
{
    /// <summary>The energy that a customer's gift of the day brings.</summary>
    public const int Energy = 30;

    /// <summary>Whether the gift waits: its hour has come and it is not taken today.</summary>
    public static bool Waits(DailyReward reward) => !reward.Claimed && Clock.Now > reward.NextRewardTime;

    protected override bool OnExecute()
    {
        if (!Waits(reward))
            return false;

        this.GetModel<IGameEnergyModel>().AddExtraEnergy(Energy);
        GameGlobalEntry.GameGlobalData.dailyRewardCtr.ClaimReward(reward);
        return true;
    }
}
