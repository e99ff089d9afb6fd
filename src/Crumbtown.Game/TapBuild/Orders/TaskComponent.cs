/*
 * Binds an item on the board to one order through the order's number, TaskIndex. Init sets that
 * number, and UpdateProgress redraws the TaskProp from counts read afresh from the order model, so
 * no progress is held here. While enabled it listens for collection, advertisement and hand-in
 * broadcasts, and acts only on those that name its own item or order. A press becomes a delivery
 * while food would count; otherwise it starts TaskPlayCommand or opens the task window.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild.Commands;
using Crumbtown.Game.TapBuild.Gestures;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>Keeps an order item in step with its order, and turns a press into a delivery, an offer or the order board.</summary>
public sealed class TaskComponent : InventoryEmpty
{
    private PressIntervalImage _interval = null!;
    private AdTaskTimeData? _adTaskTimeData;

    public TaskProp Item => field ??= Node.Get<TaskProp>();

    public int TaskIndex { get; private set; }

    public TaskData? Order => Orders.GetActiveTask(TaskIndex);

    /// <summary>Whether a delivery would count: the order is not full, and is not one that wants advertisements.</summary>
    public bool TakesFood => AdOrder is null && !Finish();

    private AdTaskData? AdOrder => Orders.GetAdActiveTask(TaskIndex);

    private IGameTaskModel Orders => this.GetModel<IGameTaskModel>();

    public void Init(int taskIndex)
    {
        // Set before anything else, because AdOrder and the counts look their order up by it.
        // UpdateProgress has to run last: it hides the advertisement bar of a full order, which
        // SetTaskIndex may just have shown.
        TaskIndex = taskIndex;
        _adTaskTimeData = AdOrder is null ? null : Orders.AdTaskTimeDataList.taskTimeDataList.FindLast(clock => clock.index == taskIndex);
        Item.SetTaskIndex(taskIndex, isAdTask: AdOrder is not null);
        UpdateProgress();
    }

    public int NowCollectNum() => AdOrder?.playTimes ?? Order?.requiredItemCount ?? 0;

    public int GetMaxCollect() => AdOrder?.requiredPlayTimes ?? (Order is { } order ? OrderPicker.RowOf(order).ItemNum : 0);

    /// <summary>
    /// With no order at all both numbers are 0, so a missing order counts as finished and takes no
    /// food.
    /// </summary>
    public bool Finish() => NowCollectNum() >= GetMaxCollect();

    public void UpdateProgress()
    {
        // With 3 of 5 units the fill is 0.6 and the label shows 2; the cast to float keeps the
        // division from losing the fraction.
        var (now, max) = (NowCollectNum(), GetMaxCollect());
        Item.SetProState(now >= max ? TaskProp.Done : TaskProp.Open);
        Item.UpdatePro((float)now / max);
        Item.SetTextNum(max - now);
        if (now >= max)
            Item.SetAdProObj(false);
    }

    protected override void OnCreate() => _interval = PressIntervalImage.On(Node);

    protected override void OnEnable()
    {
        var messenger = GameEntry.Messenger;
        _interval.onProduce.Register(OnHandlePressEvent).UntilDisabled(this);
        messenger.AddListener<int>(GameTapBuildEventName.EVENT_DATA_UPDATE_COLLECT, id => UpdateIf(id == Item.DataId)).UntilDisabled(this);
        messenger.AddListener<int>(GameTapBuildEventName.EVENT_GAME_TASK_AdCOLLECT, index => UpdateIf(index == TaskIndex))
            .UntilDisabled(this);
        messenger.AddListener<int, int, bool>(GameTapBuildEventName.EVENT_DATA_SUBMIT_TASK, OnSubmitted).UntilDisabled(this);
    }

    protected override void OnFixedUpdate()
    {
        if (_adTaskTimeData is { } clock)
            Item.UpdateAdPro((float)clock.duration / GameDefine.AdTaskCutDownTime);
    }

    private void UpdateIf(bool isConcerned)
    {
        if (isConcerned)
            UpdateProgress();
    }

    private void OnHandlePressEvent(bool isLongPress)
    {
        if (Item.IsMoving)
            return;

        UpdateProgress();
        Log.Debug("OnHandlePressEvent");
        if (TakesFood)
        {
            Manager.AddTaskCommand(this, isLongPress);
            return;
        }

        // What is left opens a window, which the rest of the press must not open again.
        _interval.Reset();
        // Without a clock the comparison with null is false, so the order counts as not expired.
        // An unfinished order that gets this far is an advertisement order, since TakesFood was
        // false.
        var hasExpired = _adTaskTimeData?.duration >= GameDefine.AdTaskCutDownTime;
        if (!Finish() && !hasExpired)
            new TaskPlayCommand(TaskIndex).Execute();
        else if (!GameEntry.UI.IsOpen(GameWindows.UITapBuildUITask))
            GameEntry.UI.OpenWindow(GameWindows.UITapBuildUITask, TaskIndex);
    }

    private void OnSubmitted(int taskIndex, int newTaskIndex, bool delete)
    {
        if (taskIndex != TaskIndex)
            return;

        _interval.Reset();
        if (delete)
        {
            TapBuildGameManager.PropSystem.DeleteProp(Item);
        }
        else if (TapBuildGameManager.DataSystem.UpdateTaskPropData(Item.DataId, newTaskIndex))
        {
            // Runs only once the saved record has taken the new order; Init then reads that
            // order's counts and clock.
            Init(newTaskIndex);
            ItemMotion.Pop(Item);
        }
    }
}
