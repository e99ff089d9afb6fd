using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;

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
        foreach (var (index, view) in Node.AllInChildren<UIAdAward>().Index())
        {
            var milestone = Milestones[index];
            var data = this.GetModel<IAdLookAwardModel>().AdLookAwardDataList[index];
            var state = data.State.TotalCount;
            view.WithIcon(milestone.Icon).WithNum(milestone.AwardTotal).WithAdTimes(milestone.AdTimes)
                .WithCondition(() => WatchedToday.Value >= milestone.AdTimes && state.Value == AdLookAwardData.Ready)
                .WithAction(() => Claim(milestone, view))
                .Watch(data).UntilDisabled(this);
        }

        WatchedToday.RegisterWithValue(ShowCount).UntilDisabled(this);
    }

    private static void Claim(AdLookAwardConfig milestone, UIAdAward view)
    {
        view.Data.State.TotalCount.Value = AdLookAwardData.Claimed;
        SoundSetting.Play(UiSound.Reward);
        if (CurrencyOf(milestone.DailyAward) is { } currency)
            GameEffectPanel.Fly(currency, milestone.AwardTotal, view.Node.ScreenPosition);
    }

    private static Currency? CurrencyOf(Enum_DailyAward award) => award switch
    {
        Enum_DailyAward.Energy => Currency.Energy,
        Enum_DailyAward.Diamond => Currency.Diamond,
        Enum_DailyAward.AdSkip => Currency.AdSkip,
        _ => null,
    };

    private void ShowCount(int watched)
    {
        TxtTitle.Text = Words.Of(TextId.AdsWatchedToday, watched);
        ImgPro.FillAmount = Math.Min(1, (float)watched / Milestones[^1].AdTimes);
        Log.Info($"NowDayAdTotalTimes:{watched}");
    }
}
