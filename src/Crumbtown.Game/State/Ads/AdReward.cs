using Crumbtown.Game.Config;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Ads;

/// <summary>
/// The one way to pay for a reward by advertisement. A super VIP is paid at once, a holder of tickets is offered to spend one, and
/// everybody else watches an advertisement. However the answer comes and however late, the reward is paid once, and only while it
/// is still due.
/// </summary>
public static class AdReward
{
    /// <param name="failureText">The toast of an advertisement that fails, or null to say nothing.</param>
    /// <param name="place">Names the button in the analytics.</param>
    /// <param name="pay">Pays the reward. The window may have moved on by then: capture what is to be paid.</param>
    /// <param name="stillDue">Asked when the answer comes: false when the reward has been taken or has gone meanwhile.</param>
    /// <param name="beforeAd">Asked before an advertisement starts: false refuses it, having said why.</param>
    /// <param name="failed">Runs after the toast of a failed advertisement.</param>
    /// <param name="ticket">Whether a ticket or the super VIP may stand in for the advertisement.</param>
    public static void Take(TextId? failureText, string place, Action pay, Func<bool>? stillDue = null, Func<bool>? beforeAd = null,
        Action? failed = null, string eventName = GameDefine.Analytics_EventName_ReAd, bool ticket = true)
    {
        var paid = false;
        if (ticket)
            AdVideoCommon.OnBtnClick(Pay, Advertise);
        else
            Advertise();

        void Advertise()
        {
            if (beforeAd?.Invoke() != false)
                Global.System<IAdRewardSystem>().AdClickRewardedAd(eventName, place, Pay, Fail);
        }

        void Pay()
        {
            if (paid || stillDue?.Invoke() == false)
                return;
            paid = true;
            pay();
        }

        void Fail()
        {
            if (failureText is { } text)
                Outcome.Raise(new Outcome.Notice(text));
            failed?.Invoke();
        }
    }
}
