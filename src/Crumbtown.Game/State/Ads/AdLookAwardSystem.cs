using Crumbtown.Game.Config;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Ads;

/// <summary>Makes each milestone ready when today's count of advertisements reaches it, and pays it once.</summary>
public interface IAdLookAwardSystem : ISystem
{
    /// <summary>Whether the milestone may be claimed: today's advertisements reach it and it is not claimed yet.</summary>
    bool CanClaim(int id);

    /// <summary>
    /// Pays the milestone and marks it claimed; the reward flies from where it was asked for. A second ask finds it claimed and
    /// pays nothing.
    /// </summary>
    bool Claim(int id, Vector2 from);
}

/// <inheritdoc cref="IAdLookAwardSystem"/>
public sealed class AdLookAwardSystem : AbstractSystem, IAdLookAwardSystem
{
    private static AdLookAwardConfig[] Milestones => ConfigKit.AdLookAwardSO.AdLookAwardConfigs;

    private int WatchedToday => this.GetSystem<IAdTriggerTimerSystem>().NowDayAdTotalTimes.TotalCount.Value;

    public bool CanClaim(int id) => WatchedToday >= Milestones[id].AdTimes && StateOf(id).Value == AdLookAwardData.Ready;

    public bool Claim(int id, Vector2 from)
    {
        if (!CanClaim(id))
            return false;

        StateOf(id).Value = AdLookAwardData.Claimed;
        var milestone = Milestones[id];
        if (CurrencyOf(milestone.DailyAward) is { } currency)
            Outcome.Raise(new Outcome.Earned(currency, milestone.AwardTotal, from));
        return true;
    }

    protected override void OnInit() =>
        this.GetSystem<IAdTriggerTimerSystem>().NowDayAdTotalTimes.TotalCount.RegisterWithValue(OpenReachedMilestones);

    private static Currency? CurrencyOf(Enum_DailyAward award) => award switch
    {
        Enum_DailyAward.Energy => Currency.Energy,
        Enum_DailyAward.Diamond => Currency.Diamond,
        Enum_DailyAward.AdSkip => Currency.AdSkip,
        _ => null,
    };

    private SavedIntProperty StateOf(int id) => this.GetModel<IAdLookAwardModel>().AdLookAwardDataList[id].State.TotalCount;

    private void OpenReachedMilestones(int watchedToday)
    {
        foreach (var milestone in this.GetModel<IAdLookAwardModel>().AdLookAwardDataList)
        {
            var state = milestone.State.TotalCount;
            if (state.Value == AdLookAwardData.Unreached && watchedToday >= Milestones[milestone.Id].AdTimes)
                state.Value = AdLookAwardData.Ready;
        }
    }
}
