/*
 * Shows the active orders in a fixed set of slots and swaps each finished one for a new order.
 * OnInit wraps the slots and OnOpen fills them; while enabled, model events refresh the numbers
 * and a half-second tick runs the advertisement clocks. A hand-in and an expiry remove the order
 * in different ways, but both end in Replace, which refills the slot and tells the rest of the
 * game. The slots hold only a task's number and display values; the order list itself belongs to
 * the model.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Game.TapBuildWindows.Orders;

/// <summary>The order board: full orders are handed in here for stars or diamonds, and replaced.</summary>
[LatestRequestWins]
public sealed partial class TapBuildUITask : DialogWindow, IGlobalController
{
    /// <summary>
    /// The number of cards laid out, and the total in the progress text; MostOrders instead decides
    /// whether a locked slot is offered.
    /// </summary>
    private const int SlotCount = 12;
    private const int MostOrders = GameTaskModel.MaxActiveTasks;
    private const float TickSeconds = 0.5f;

    private UIButtonSuper m_Btn_RefreshSales = null!;
    private Node m_Trans_Content = null!;
    private Label m_TxtM_TaskProgress = null!;
    private UITaskActiveItem[] _activeItems = [];
    private float mTime;

    private IGameTaskModel Orders => this.GetModel<IGameTaskModel>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Wraps every child in order, so the content node may hold only cards, and a child's
        // position becomes its slot number.
        _activeItems = [.. m_Trans_Content.Children.Select(slot => new UITaskActiveItem(slot, OnActiveItemClick))];
        m_Btn_RefreshSales.Clicked += () =>
            AdReward.Take(TextId.AdFailed, GameDefine.Analytics_Parameter_TapBuild_SaveToBag, UpdateActiveItem, ticket: false);
        InitExtras();
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        UpdateActiveItem();
        OpenExtras();
        m_TxtM_TaskProgress.Text = Words.Of(TextId.OrdersCount, Orders.DataList.activeTasks.Count, SlotCount);
        // Exists is tested first, so the data system is not read when there is no board manager.
        if (TapBuildGameManager.Exists && TapBuildGameManager.DataSystem.IsFirstOpenTask)
            TapBuildGameManager.Instance.GuideCustomEvent(GameDefine.TapGuideStep14);
    }

    protected override void OnEnable()
    {
        // OnEnable subscribes again each time, which matches the end of both subscriptions on
        // disabling.
        Orders.DataSaveEvent.Register(OnHandleItemUpdate).UntilDisabled(this);
        Daily.UpdateHandleEvent.Register(UpdateDailyBuffer).UntilDisabled(this);
    }

    protected override void OnFixedUpdate()
    {
        mTime += Stage.FixedStep;
        if (mTime < TickSeconds)
            return;

        // Starts from zero and drops any surplus, so ticks are at least half a second apart; the
        // clocks read stored durations and do not drift.
        mTime = 0;
        TickAdOrders();
        TickExtras();
    }

    /// <summary>The cloud that opens a slot.</summary>
    private static int GetCloudIndexByIndex(int slot) => TapBuildGameDefine.OrdersCloud + slot;

    /// <summary>
    /// With 3 orders and room for more, slots 0 to 2 show them, slot 3 shows cloud OrdersCloud + 3,
    /// and the rest are hidden. At MostOrders no locked slot appears.
    /// </summary>
    private void UpdateActiveItem()
    {
        var tasks = Orders.DataList.activeTasks;
        foreach (var (i, slot) in _activeItems.Index())
        {
            slot.SetActive(i < tasks.Count || (i == tasks.Count && i < MostOrders));
            if (i < tasks.Count)
                slot.SetItemInfo(tasks[i]);
            else
                slot.SetCloudText(GetCloudIndexByIndex(i));
        }
    }

    /// <summary>
    /// Refreshes progress only; which order sits in which slot changes in UpdateActiveItem and
    /// Replace.
    /// </summary>
    private void OnHandleItemUpdate()
    {
        foreach (var slot in _activeItems)
            slot.UpdateNum();
        UpdateDailyBuffer();
    }

    private void OnActiveItemClick(UITaskActiveItem card)
    {
        // A refused hand-in leaves the card as it was. The broadcast is left to Replace, which
        // makes it after the slot is refilled.
        if (this.GetSystem<IGameTaskSystem>().SubmitTask(card.TaskIndex, isBroadcast: false))
            Replace(card);
    }

    /// <summary>Flies what an order paid from its card, while the board shows it, or else from the middle of the screen.</summary>
    public static void ShowPaid(Outcome.OrderPaid paid)
    {
        // The card is found by the paid order's number, so once the slot has taken a new order the
        // reward flies from the middle instead.
        var card = GameEntry.UI.GetWindow<TapBuildUITask>() is { Visible: true } board ? board.SlotOf(paid.TaskIndex) : null;
        SoundSetting.Play(UiSound.Reward);
        if (paid.Diamonds > 0)
            GameEffectPanel.Fly(Currency.Diamond, paid.Diamonds, card?.GetDiaPos());
        if (paid.Stars > 0)
            GameEffectPanel.Fly(Currency.Star, paid.Stars, card?.GetStarPos());
    }

    // Backwards, because an expiry takes its clock off the list and may append a new one.
    private void TickAdOrders()
    {
        var clocks = Orders.AdTaskTimeDataList.taskTimeDataList;
        for (var i = clocks.Count - 1; i >= 0; i--)
        {
            // A clock without a visible card is passed over, and does not expire here.
            if (SlotOf(clocks[i].index) is not { } slot)
                continue;

            // With a life of 300 and a duration of 120, 180 seconds are left; at 300 or more the
            // order is removed.
            var secondsLeft = GameDefine.AdTaskCutDownTime - clocks[i].duration;
            slot.UpdateCutDownTime(secondsLeft);
            if (secondsLeft <= 0)
                OnTimeDeleteTask(slot);
        }
    }

    /// <summary>
    /// A hidden slot keeps its last number, so IsActive guards against matching a stale one.
    /// </summary>
    private UITaskActiveItem? SlotOf(int taskIndex) => Array.Find(_activeItems, slot => slot.IsActive && slot.TaskIndex == taskIndex);

    private void OnTimeDeleteTask(UITaskActiveItem slot)
    {
        // The order may already be gone while its clock is still listed; replacing it again would
        // take one order too many.
        if (Orders.GetActiveTask(slot.TaskIndex) == null)
            return;

        // Goes straight to the model, unlike a player's hand-in, which goes through the task
        // system and can be refused.
        Orders.SubmitTask(slot.TaskIndex, isBroadcast: false);
        Replace(slot);
    }

    private void Replace(UITaskActiveItem slot)
    {
        // The ended number is saved first, because refilling the slot overwrites its TaskIndex.
        var (ended, next) = (slot.TaskIndex, GameTaskModel.NoTask);
        // Read once before accepting, since taking an order may use up the room, and the final
        // broadcast must report the earlier answer.
        var hasRoom = Orders.IsCanAcceptTask();
        if (hasRoom)
            next = UpdateItemTask(slot);
        else
            slot.SubmitTaskAnimation();

        Orders.RefreshBroad();
        // Sent last, with the slot settled; next stays NoTask when there was no room.
        GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_DATA_SUBMIT_TASK, ended, next, !hasRoom);
    }

    /// <summary>Takes a new order into a slot, and answers its number.</summary>
    private int UpdateItemTask(UITaskActiveItem slot)
    {
        // The slot is redrawn only if the model really holds the accepted order; the number is
        // returned either way.
        Orders.AcceptTask(isBroadcast: true, refresh: true, out var taskIndex);
        if (Orders.GetActiveTask(taskIndex) is { } task)
            slot.RefreshTask(task);
        return taskIndex;
    }
}
