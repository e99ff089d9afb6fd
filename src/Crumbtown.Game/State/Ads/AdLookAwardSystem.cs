using Crumbtown.Game.Config;

namespace Crumbtown.Game.State.Ads;

/// <summary>Makes each milestone ready when today's count of advertisements reaches it.</summary>
public interface IAdLookAwardSystem : ISystem;

/// <inheritdoc cref="IAdLookAwardSystem"/>
public sealed class AdLookAwardSystem : AbstractSystem, IAdLookAwardSystem
{
    protected override void OnInit() =>
        this.GetSystem<IAdTriggerTimerSystem>().NowDayAdTotalTimes.TotalCount.RegisterWithValue(OpenReachedMilestones);

    private void OpenReachedMilestones(int watchedToday)
    {
        foreach (var milestone in this.GetModel<IAdLookAwardModel>().AdLookAwardDataList)
        {
            var state = milestone.State.TotalCount;
            var needed = ConfigKit.AdLookAwardSO.AdLookAwardConfigs[milestone.Id].AdTimes;
            if (state.Value == AdLookAwardData.Unreached && watchedToday >= needed)
                state.Value = AdLookAwardData.Ready;
        }
    }
}
