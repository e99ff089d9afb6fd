/*
 * Applies the rules of the order board on top of the order model, which stores and saves. Items go
 * in through TaskCollectItem until the table's amount is reached; SubmitTask then closes the
 * order, raises its pay and tells the daily, seven-day and sack counters. Changes of the cloud
 * index set the picker's groups once and adjust the chance of diamond pay. Update refreshes the
 * ages of the advertisement clocks about once a second.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.TapBuild.Orders;

/// <inheritdoc cref="IGameTaskSystem"/>
public sealed class GameTaskSystem : AbstractSystem, IGameTaskSystem
{
    private bool _taskInited;
    private float _time;

    private IGameTaskModel Model => this.GetModel<IGameTaskModel>();

    private SavedIntProperty CloudIndex => this.GetModel<IGlobalModel>().NowCloudIndex;

    public void Update(float deltaTime)
    {
        _time += deltaTime;
        if (_time < 1)
            return;

        // The overshoot is dropped without harm to the clocks, since each age is computed from its
        // creation stamp and not summed from ticks.
        _time = 0;
        foreach (var clock in Model.AdTaskTimeDataList.taskTimeDataList)
        {
            var age = GameTools.Since(DateText.ParseDevice(clock.creatTime));
            clock.duration = (int)Math.Clamp(age.TotalSeconds, 0, GameDefine.AdTaskCutDownTime);
        }
    }

    public void TaskAllIdsReset()
    {
        // Does its work once, at the first call with the orders' cloud reached; earlier calls
        // leave the flag unset, so a later one can still succeed.
        if (_taskInited || CloudIndex.Value < TapBuildGameDefine.OrdersCloud)
            return;

        _taskInited = true;
        // Maps each level to its row ids, leaving out levels above Hard.
        Model.SetTaskIds(GameEntry.Config.Tables.TbTask_Config.DataList
            .Where(row => row.TaskLevel <= OrderPicker.Hard)
            .GroupBy(row => row.TaskLevel, row => row.Id)
            .ToDictionary(group => group.Key, group => group.ToList()));
    }

    /// <summary>
    /// An index with no open order gives false.
    /// </summary>
    public bool IsCanSubmitTask(int taskIndex) => Model.GetActiveTask(taskIndex) is { } order && order.requiredItemCount >= Wanted(order);

    public bool TaskCollectItem(int taskIndex, int count)
    {
        // A full order takes nothing more, and false tells the caller that the item was not used.
        if (Model.GetActiveTask(taskIndex) is not { } order || IsCanSubmitTask(taskIndex))
            return false;

        Model.CollectItem(taskIndex, count, Wanted(order));
        GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_GAME_TASK_AdCOLLECT, taskIndex);
        return true;
    }

    public bool SubmitTask(int taskIndex, bool isBroadcast)
    {
        if (!IsCanSubmitTask(taskIndex))
            return false;

        // Read before the model closes the order, because afterwards GetActiveTask no longer finds
        // it.
        var pay = OrderPay.Of(Model.GetActiveTask(taskIndex)!);
        Model.SubmitTask(taskIndex, isBroadcast);
        Outcome.Raise(new Outcome.OrderPaid(taskIndex, pay.Stars, pay.Diamonds));
        this.GetModel<IAdDailyTaskModel>().AddSubmitTaskTotal();
        GameGlobalEntry.GameGlobalData.dailySevenDay.AddNowTask();
        GameGlobalEntry.GameGlobalData.taskSackCtr.AddTotal();
        return true;
    }

    public bool IsTaskProp(int propId) => Model.IsTaskProp(propId);

    /// <summary>
    /// At cloud index 7, for example, new orders pay diamonds with a chance of 0.3; below 3 they
    /// never do.
    /// </summary>
    protected override void OnInit() => CloudIndex.RegisterWithValue(cloudIndex =>
    {
        TaskAllIdsReset();
        UpdateDiamondTask(cloudIndex);
    });

    /// <summary>
    /// The wanted amount comes from the table row; the order's own requiredItemCount is what has
    /// been collected.
    /// </summary>
    private static int Wanted(TaskData order) => OrderPicker.RowOf(order).ItemNum;

    /// <summary>Sets the chance that a new order pays diamonds.</summary>
    private void UpdateDiamondTask(int cloudIndex) => Model.SetDiamondTaskProbability(cloudIndex switch
    {
        >= 9 => 0.5f,
        >= 6 => 0.3f,
        >= 3 => 0.15f,
        _ => 0,
    });
}
