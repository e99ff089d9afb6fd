/*
 * Fills the milestones page and keeps it current while it is enabled. OnEnable gives each card its
 * configuration, claim check and action, then subscribes it to its saved state; the count of
 * advertisements watched drives the title and bar. The subscriptions end on disabling and are made
 * anew on the next enabling.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Login;

/// <summary>The page of rewards for the advertisements watched today.</summary>
public sealed partial class UIAdRewardElement : Component, IGlobalController
{
    private static AdLookAwardConfig[] Milestones => ConfigKit.AdLookAwardSO.AdLookAwardConfigs;

    public required Label TxtTitle { get; init; }

    public required Image ImgPro { get; init; }

    private SavedIntProperty WatchedToday => this.GetSystem<IAdTriggerTimerSystem>().NowDayAdTotalTimes.TotalCount;

    protected override void OnEnable()
    {
        // Cards, configuration and saved data are matched by index alone, so all three need the
        // same order, and the last two at least as many entries as there are cards.
        foreach (var (index, view) in Node.AllInChildren<UIAdAward>().Index())
        {
            var milestone = Milestones[index];
            var data = this.GetModel<IAdLookAwardModel>().AdLookAwardDataList[index];
            var milestones = this.GetSystem<IAdLookAwardSystem>();
            view.WithIcon(milestone.Icon).WithNum(milestone.AwardTotal).WithAdTimes(milestone.AdTimes)
                .WithCondition(() => milestones.CanClaim(data.Id))
                .WithAction(() => Claim(milestones, data.Id, view))
                .Watch(data).UntilDisabled(this);
        }

        WatchedToday.RegisterWithValue(ShowCount).UntilDisabled(this);
    }

    private static void Claim(IAdLookAwardSystem milestones, int id, UIAdAward view)
    {
        // The sound plays only if the system accepts the claim.
        if (milestones.Claim(id, view.Node.ScreenPosition))
            SoundSetting.Play(UiSound.Reward);
    }

    private void ShowCount(int watched)
    {
        TxtTitle.Text = Words.Of(TextId.AdsWatchedToday, watched);
        // The last milestone is the full bar, so it should need the most advertisements. If it
        // needed 10, then 4 watched would give 0.4, and 12 would stay at 1.
        ImgPro.FillAmount = Math.Min(1, (float)watched / Milestones[^1].AdTimes);
        Log.Info($"NowDayAdTotalTimes:{watched}");
    }
}
