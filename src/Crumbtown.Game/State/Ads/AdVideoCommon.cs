using Crumbtown.Game.State.Outcomes;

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
            Outcome.Raise(new Outcome.TicketOffered(SkipAdCallBack));
        }
    }

    public static void FinishAward() => Pending.Value.Finish?.Invoke();

    public static void AdGetAward() => Pending.Value.Advertise?.Invoke();

    /// <summary>The answer of the ticket window: whether a ticket was spent.</summary>
    public static void SkipAdCallBack(bool used)
    {
        Outcome.Raise(new Outcome.TicketAnswered());
        if (used)
            FinishAward();
        else
            AdGetAward();
    }
}
