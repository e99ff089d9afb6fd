/*
 * Drives the order board's daily chests, its two boosts, its tips and a switch for test timings.
 * InitExtras wires the buttons once and OpenExtras refreshes everything at each opening. After
 * that UpdateDailyBuffer redraws on saved changes, while TickExtras moves only the clocks. The tip
 * bubble is shared by two help buttons, with one timer for both.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.TapBuildWindows.Chests;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.TapBuildWindows.Orders;

// What surrounds the orders: the day's chests and boosts, the tips and the test switch.
public sealed partial class TapBuildUITask
{
    private const float TipSeconds = 3;

    /// <summary>
    /// Seconds an advertisement order lives, then the gap setting; Btn_TestAdTaskEvent swaps
    /// between the two pairs.
    /// </summary>
    private static readonly (int Life, int Gap) QuickAdOrders = (10, 5);
    private static readonly (int Life, int Gap) SlowAdOrders = (300, 1200);

    private UIButtonSuper m_Btn_Pop = null!;
    private UIButtonSuper m_Btn_DailyTips = null!;
    private Node m_Trans_Pop = null!;
    private Label m_TxtM_PopMessage = null!;
    private UIButtonSuper m_Btn_BoxCapImg = null!;
    private Label m_TxtM_CapTimer = null!;
    private UIButtonSuper m_Btn_BoxStarImg = null!;
    private Label m_TxtM_StarTotal = null!;
    private UIButtonSuper m_Btn_TestAdTask = null!;
    private Label m_TxtM_TestDes = null!;
    private UITaskDaily _taskDaily = null!;
    private Tween? _tipTimer;

    private IAdDailyTaskModel Daily => this.GetModel<IAdDailyTaskModel>();

    /// <summary>
    /// Shows exactly one half of an offer. The dot lies inside the UnUse half, so it is seen only
    /// while the boost is not running.
    /// </summary>
    private static void SetBufferState(UIButtonSuper offer, bool isUsing, bool isCanUse)
    {
        (offer.Node["Face/Using"].Active, offer.Node["Face/UnUse"].Active) = (isUsing, !isUsing);
        offer.Node["Face/UnUse/ImgDot"].Active = isCanUse;
    }

    private void InitExtras()
    {
        // Wraps the node that the layout names TaskDaily, so the two names must stay alike.
        _taskDaily = new UITaskDaily(Node["Panel/TaskDaily"]);
        m_Btn_Pop.Clicked += () => ShowSalesPop(m_Btn_Pop.Node, TextId.OrdersTip);
        m_Btn_DailyTips.Clicked += () => ShowSalesPop(m_Btn_DailyTips.Node, TextId.DailyChestsTip);
        m_Btn_BoxCapImg.Clicked += () => GameEntry.UI.OpenWindow(GameWindows.UIMiniBufferGetMessage, Enum_MiniBufferType.CollectUp);
        m_Btn_BoxStarImg.Clicked += () => GameEntry.UI.OpenWindow(GameWindows.UIMiniBufferGetMessage, Enum_MiniBufferType.StarBox);
        m_Btn_TestAdTask.Clicked += Btn_TestAdTaskEvent;
    }

    private void OpenExtras()
    {
        // A player who became a VIP with both chests taken finds them back here.
        DailyChests.RenewForVip();
        // Follows the VIP renewal so that the chests are drawn with their renewed state.
        UpdateDailyBuffer();
        HideSalesPop();
        UpdateTest();
    }

    /// <summary>
    /// Called on the window's half-second tick, and by UpdateDailyBuffer for an immediate refresh.
    /// </summary>
    private void TickExtras()
    {
        _taskDaily.Tick();
        // With no time left the label keeps its last text; it belongs to the Using half, which
        // UpdateDailyBuffer hides.
        if (Daily.IsRemainingTime())
            m_TxtM_CapTimer.Text = StringUtil.ClockFormat((int)Daily.RemainingTime.Value, isShowH: true);
    }

    private void UpdateDailyBuffer()
    {
        _taskDaily.UpdateInfo();
        m_TxtM_StarTotal.Text = $"{Daily.StarBoxTotal.Value}/{GameDefine.DailyStarBoxTotal}";
        SetBufferState(m_Btn_BoxCapImg, Daily.IsRemainingTime(), Daily.IsCanUseCap().CanUse);
        SetBufferState(m_Btn_BoxStarImg, Daily.IsStarBox(), Daily.IsCanUseStarBox().CanUse);
        // Fills in the clocks now, so that a boost just started does not show old text until the
        // next tick.
        TickExtras();
    }

    private void ShowSalesPop(Node beside, TextId textId)
    {
        // Cancels the earlier tip's timer, which would otherwise close the new tip too soon.
        HideSalesPop();
        m_TxtM_PopMessage.Text = Words.Of(textId);
        // Hangs the bubble 50 units below the pressed button; its pivot near the left end of the
        // top edge lets it spread right and down.
        m_Trans_Pop.ScreenPosition = beside.ScreenPosition + new Vector2(0, -50);
        m_Trans_Pop.Active = true;
        _tipTimer = Node.Delay(TipSeconds, HideSalesPop);
    }

    private void HideSalesPop()
    {
        _tipTimer?.Cancel();
        m_Trans_Pop.Active = false;
    }

    /// <summary>
    /// The first value in the label is true when the order life equals the quick one, 10 seconds.
    /// </summary>
    private void UpdateTest()
    {
        m_Btn_TestAdTask.Node.Active = GameDefine.GameTest;
        m_TxtM_TestDes.Text = $"AdTask:{GameDefine.AdTaskCutDownTime == QuickAdOrders.Life}  "
            + $"计时：{GameDefine.AdTaskCutDownTime}  间隔：{GameDefine.AdTaskTotalCutDownTime}";
    }

    /// <summary>
    /// Changes the shared settings, not just this window: a life of 10 switches to 300 and 1200,
    /// and any other life switches to 10 and 5.
    /// </summary>
    private void Btn_TestAdTaskEvent()
    {
        (GameDefine.AdTaskCutDownTime, GameDefine.AdTaskTotalCutDownTime) =
            GameDefine.AdTaskCutDownTime == QuickAdOrders.Life ? SlowAdOrders : QuickAdOrders;
        UpdateTest();
    }
}
