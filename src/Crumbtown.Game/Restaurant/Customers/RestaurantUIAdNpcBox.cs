/*
 * Trades an advertisement for an unlocked customer. OnOpen keeps the callback and the id, Claim
 * starts the advertisement, and on success Welcome unlocks the customer, opens their window and
 * reports Granted; a failure reports NotGranted.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Ads;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>Offers one customer for an advertisement. Its arguments are the callback and the customer's id.</summary>
public sealed partial class RestaurantUIAdNpcBox : GiftBox
{
    private int _npcId;
    private RewardOffer _offer = null!;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _offer = new RewardOffer(this);
        if (args is [var report, int npcId, ..])
            (Report, _npcId) = (report as Action<int>, npcId);
    }

    protected override void Claim()
    {
        // Copied to locals because the callbacks may run after another OnOpen has replaced the
        // fields; each claim keeps the customer it was made for.
        var (offer, npcId, report) = (_offer, _npcId, Report);
        AdReward.Take(null, GameDefine.Analytics_Parameter_TapBuild_RandomAd, () => offer.Take(() => Welcome(npcId, report)),
            stillDue: () => npcId != 0, failed: () => report?.Invoke(NotGranted));
    }

    private void Welcome(int npcId, Action<int>? report)
    {
        Log.Debug($"当前待解锁的人物是：{npcId}");
        this.SendCommand(new UnlockNpcCommand([npcId], Enum_NpcState.Unlocked, Enum_NpcRewardState.WaitGet));
        GameEntry.UI.OpenWindow(GameWindows.UIGameNpcInfo, npcId);
        report?.Invoke(Granted);
    }
}
