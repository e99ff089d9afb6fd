using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A seated customer who offers one of the day's energy gifts once its hour has come.</summary>
public sealed class DailyRewardNpc(NpcUnlockable npcUnlockable, DailyReward dailyReward)
{
    private const int Energy = 30;
    private const float BubbleHeight = 1.3f;
    private const float BubbleScale = 0.6f;

    private bool _bShow;
    private Node? _popObj;

    private static PopFactory Factory => RestaurantGameManager.Instance.Resouse;

    public void Update()
    {
        if (_bShow || dailyReward.Claimed || Clock.Now <= dailyReward.NextRewardTime)
            return;

        _bShow = true;
        _popObj = Factory.CreatPopObject(PopType.Recover, npcUnlockable.Node)!.At(0, BubbleHeight).Scaled(BubbleScale);
        _popObj.Get<EmptyClickEvent>().OnClickAction = OnBtnClick;
    }

    public void OnBtnClick() =>
        GameEntry.UI.OpenWindow(GameWindows.UIRestaurantUIGameEnergyBox, Energy, TextId.CustomerEnergyGift, (Action<int>)OnResult);

    private void OnResult(int result)
    {
        if (result != GiftBox.Granted)
        {
            Log.Info("取消了领取");
            return;
        }

        Log.Info("领取了每日奖励");
        GameGlobalEntry.GameGlobalData.dailyRewardCtr.ClaimReward(dailyReward);

        // A result can come after the scene has gone.
        if (_popObj.IsAlive())
            Factory.DestroyPopObject(_popObj);
        _popObj = null;
    }
}
