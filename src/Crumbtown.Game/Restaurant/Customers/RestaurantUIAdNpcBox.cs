using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.State.Ads;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>Offers one customer for an advertisement. Its arguments are the callback and the customer's id.</summary>
public sealed partial class RestaurantUIAdNpcBox : GiftBox
{
    private int _npcId;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is [var report, int npcId, ..])
            (Report, _npcId) = (report as Action<int>, npcId);
    }

    protected override void Claim() => AdVideoCommon.OnBtnClick(FinishAward, AdGetAward);

    private void AdGetAward() => RestaurantGameManager.Instance.ClickRewardedAd(
        GameDefine.Analytics_EventName_ReAd, GameDefine.Analytics_Parameter_TapBuild_RandomAd, FinishAward, () => Report?.Invoke(NotGranted));

    private void FinishAward()
    {
        if (_npcId == 0)
            return;

        Hide();
        Log.Debug($"当前待解锁的人物是：{_npcId}");
        this.SendCommand(new UnlockNpcCommand([_npcId], Enum_NpcState.Unlocked, Enum_NpcRewardState.WaitGet));
        GameEntry.UI.OpenWindow(GameDefine.UIGameNpcInfo, _npcId);
        Report?.Invoke(Granted);
    }
}
