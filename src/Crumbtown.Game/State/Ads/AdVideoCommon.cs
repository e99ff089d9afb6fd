using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.State.Ads;

/// <summary>The flow behind every button that trades an advertisement for a reward.</summary>
public static class AdVideoCommon
{
    private static readonly PerRun<(Action? Finish, Action? Advertise)> Pending = new(() => (null, null));

    /// <summary>Rewards a super VIP at once, offers a ticket to whoever holds one, or else takes the caller's road.</summary>
    public static void OnBtnClick(Action? finish, Action? adGetAward)
    {
        Pending.Value = (finish, adGetAward);
        var wallet = Global.Model<IGlobalModel>();
        if (wallet.SuperVipState.Value)
        {
            Global.System<IAdTriggerTimerSystem>().UpdateAdState(true);
            FinishAward();
        }
        else if (wallet.AdSkip.Value < 1)
        {
            AdGetAward();
        }
        else
        {
            GameEntry.UI.OpenWindow(GameDefine.UIGameAdSkipBox, new Action<bool>(SkipAdCallBack));
        }
    }

    /// <summary>The flow with the usual road: an advertisement reported under <paramref name="place"/>, and a toast if it fails.</summary>
    public static void Offer(string place, Action finish, string eventName = GameDefine.Analytics_EventName_ReAd, Action? failed = null) =>
        OnBtnClick(finish, () => Play(place, finish, eventName, failed));

    /// <summary>The usual road alone, without the offer of a ticket.</summary>
    public static void Play(string place, Action finish, string eventName = GameDefine.Analytics_EventName_ReAd, Action? failed = null) =>
        Global.System<IAdRewardSystem>().AdClickRewardedAd(eventName, place, finish, ShowFailure + failed);

    public static void ShowFailure() => Toast.Show(TextId.AdFailed);

    public static void FinishAward() => Pending.Value.Finish?.Invoke();

    public static void AdGetAward() => Pending.Value.Advertise?.Invoke();

    /// <summary>The answer of the ticket window: whether a ticket was spent.</summary>
    public static void SkipAdCallBack(bool used)
    {
        GameEntry.UI.CloseWindow(GameDefine.UIGameAdSkipBox);
        if (used)
            FinishAward();
        else
            AdGetAward();
    }
}
