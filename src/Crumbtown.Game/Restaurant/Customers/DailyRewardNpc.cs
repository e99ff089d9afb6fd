/*
 * Raises a bubble over a seated customer while the day's gift waits, and grants the gift when the
 * player accepts it. Update polls the gift and creates the bubble; a click on it opens a window
 * that is handed Take as its callback, and Take sends the command and removes the bubble.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A seated customer who offers one of the day's energy gifts once its hour has come.</summary>
public sealed class DailyRewardNpc(NpcUnlockable npcUnlockable, DailyReward dailyReward)
{
    private const float BubbleHeight = 1.3f;
    private const float BubbleScale = 0.6f;

    private bool _bShow;
    private Node? _popObj;

    private static PopFactory Factory => RestaurantGameManager.Instance.Resouse;

    public void Update()
    {
        // The flag is not cleared after the gift is taken, so one instance raises at most one
        // bubble.
        if (_bShow || !TakeDailyGiftCommand.Waits(dailyReward))
            return;

        _bShow = true;
        _popObj = Factory.CreatPopObject(PopType.Recover, npcUnlockable.Node)!.At(0, BubbleHeight).Scaled(BubbleScale);
        _popObj.Get<EmptyClickEvent>().OnClickAction = OnBtnClick;
    }

    public void OnBtnClick() =>
        GameEntry.UI.OpenWindow(GameWindows.UIRestaurantUIGameEnergyBox, TakeDailyGiftCommand.Energy, TextId.CustomerEnergyGift,
            (Func<bool>)Take);

    private bool Take()
    {
        // A refused command leaves the bubble and its click handler in place.
        if (!Global.Send(new TakeDailyGiftCommand(dailyReward)))
            return false;

        // The window can be answered after the scene has gone.
        if (_popObj.IsAlive())
            Factory.DestroyPopObject(_popObj);
        _popObj = null;
        return true;
    }
}
