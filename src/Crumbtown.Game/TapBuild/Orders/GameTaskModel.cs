/*
 * Holds the open orders and, for those filled by advertisement, a second entry and a clock; the
 * order's index joins the three lists. AcceptTask picks a table row, builds the order and adds it
 * to the lists, the collect methods raise its progress, and SubmitTask moves it to the completed
 * ones. Each of these changes ends in SaveData, which writes all three records together. OnInit
 * has to run first, since it creates TaskState and loads the lists.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Collection;

namespace Crumbtown.Game.TapBuild.Orders;

/// <inheritdoc cref="IGameTaskModel"/>
public sealed partial class GameTaskModel : AbstractModel, IGameTaskModel
{
    /// <summary>
    /// AcceptTask does not test this limit; IsCanAcceptTask answers it for callers.
    /// </summary>
    public const int MaxActiveTasks = 6;

    /// <summary>The number that stands for no order.</summary>
    public const int NoTask = -1;

    /// <summary>Up to this many open orders may want the same food, and none of them is an advertisement order.</summary>
    private const int TaskMin = 2;

    /// <summary>
    /// Counted in subTotal, which returns to zero when an advertisement order is due and when one
    /// ends.
    /// </summary>
    private const int OrdersBetweenAdOrders = 3;

    private readonly OrderPicker _picker = new();
    /// <summary>
    /// The chance, from 0 to 1, that a new order pays diamonds; zero until it is set.
    /// </summary>
    private float _probability;

    public Signal DataSaveEvent { get; } = new();

    public TaskDataList DataList { get; private set; } = new();

    public AdTaskDataList AdTaskDataList { get; private set; } = new();

    public AdTaskTimeDataList AdTaskTimeDataList { get; private set; } = new();

    public SavedIntProperty TaskState { get; private set; } = null!;

    private List<TaskData> Active => DataList.activeTasks;

    /// <summary>
    /// One entry per order, so a series wanted by two orders is twice as likely to be picked at
    /// random.
    /// </summary>
    private List<int> StarBoxList => Active.ConvertAll(order => FoodIds.FirstOfSeries(order.requiredItemId));

    /// <summary>
    /// Keeps the old series while an open order still wants it, and otherwise draws a new one. The
    /// flag is false in either case.
    /// </summary>
    public (bool Flag, int PropId) GetStarBoxSpanPropId(int oldId) => (false, StarBoxList.Contains(oldId) ? oldId : GetStarBoxSpanPropId());

    /// <summary>
    /// With no open orders there is nothing to draw from, so the first food stands in.
    /// </summary>
    public int GetStarBoxSpanPropId() => Active.Count == 0 ? FoodIds.First : RandomKit.Pick(StarBoxList);

    public void SetTaskIds(Dictionary<int, List<int>> taskIds) => _picker.Groups = taskIds;

    public void SetDiamondTaskProbability(float probability) => _probability = probability;

    public TaskData? GetActiveTask(int taskIndex) => Active.Find(order => order.index == taskIndex);

    public AdTaskData? GetAdActiveTask(int taskIndex) => AdTaskDataList.activeTasks.Find(order => order.index == taskIndex);

    public bool IsTaskProp(int propId) => Active.Exists(order => order.requiredItemId == propId);

    public bool IsCanAcceptTask() => Active.Count < MaxActiveTasks;

    public void AcceptTask(bool isBroadcast, bool refresh, out int taskIndex)
    {
        var isAdOrder = refresh && IsCanCreatAdTask();
        if (isAdOrder)
            AdTaskDataList.subTotal = 0;

        taskIndex = NoTask;
        // When no advertisement row is found an ordinary one is used, and the order still gets its
        // advertisement entry and clock. With no row at all the caller receives NoTask.
        if (((isAdOrder ? _picker.PickForAdvertisement() : null) ?? PickOrdinary()) is not { } row)
            return;

        var order = CreatTaskData(row);
        if (isAdOrder)
        {
            // The entry is a separate object with the same index: progress on the order does not
            // show in it, nor the reverse.
            AdTaskDataList.activeTasks.Add(new(order));
            StartClock(order);
        }

        taskIndex = order.index;
        Active.Add(order);
        SaveData(isBroadcast);
    }

    public void CollectItem(int taskIndex, int count, int max)
    {
        if (GetActiveTask(taskIndex) is not { } order)
            return;

        // Capped at the given maximum: 4 collected plus 3 with a maximum of 5 gives 5.
        order.requiredItemCount = Math.Min(max, order.requiredItemCount + count);
        RefreshBroad();
    }

    public void CollectAdItem(int taskIndex, int count)
    {
        if (GetAdActiveTask(taskIndex) is not { } order)
            return;

        order.playTimes = Math.Min(order.requiredPlayTimes, order.playTimes + count);
        RefreshBroad();
    }

    public void SubmitTask(int taskIndex, bool isBroadcast)
    {
        if (GetActiveTask(taskIndex) is not { } order)
            return;

        // Has to run before the save, so that the three records agree on which orders are open.
        EndAdvertisementPart(taskIndex);
        Active.Remove(order);
        DataList.completedTasks.Add(order);
        SaveData(isBroadcast);
    }

    public void RefreshBroad() => SaveData(isBroadcast: true);

    protected override void OnInit()
    {
        TaskState = new(GameDefine.TaskState, 0);
        LoadData();
    }

    /// <summary>
    /// All three must hold: at least three open orders, three ended since the last advertisement
    /// order, and the wait since its end.
    /// </summary>
    private bool IsCanCreatAdTask() => Active.Count > TaskMin
        && AdTaskDataList.subTotal >= OrdersBetweenAdOrders
        && GameTools.Since(DateText.ParseDevice(AdTaskDataList.lastSubTime)).TotalSeconds >= GameDefine.AdTaskTotalCutDownTime;

    /// <summary>
    /// With up to two open orders a food may repeat; from three on, any food already wanted is
    /// excluded.
    /// </summary>
    private Task_Config? PickOrdinary() =>
        _picker.Pick(this.GetModel<IGameCollectModel>(), Active, isExcluded: food => Active.Count > TaskMin && IsTaskProp(food));

    private TaskData CreatTaskData(Task_Config row)
    {
        // An order pays one currency, never both: at a chance of 0.3 a draw of 0.25 gives diamonds
        // and 0.4 gives stars.
        var paysDiamonds = RandomKit.GetRandomDouble() < _probability;
        return new()
        {
            index = DataList.taskIndex++,
            taskId = row.Id,
            requiredItemId = row.ItemId,
            starCount = paysDiamonds ? 0 : row.Star,
            diamondCount = paysDiamonds ? row.Diamond : 0,
        };
    }

    private void StartClock(TaskData order) => AdTaskTimeDataList.taskTimeDataList.Add(
        new() { index = order.index, taskId = order.taskId, creatTime = DateText.Device(Clock.Now) });

    private void EndAdvertisementPart(int taskIndex)
    {
        // The number removed tells the kind of order: an advertisement order restarts the count
        // and the wait, any other adds one to the count.
        if (AdTaskDataList.activeTasks.RemoveAll(order => order.index == taskIndex) > 0)
            (AdTaskDataList.subTotal, AdTaskDataList.lastSubTime) = (0, DateText.Device(Clock.Now));
        else
            AdTaskDataList.subTotal++;
        AdTaskTimeDataList.taskTimeDataList.RemoveAll(clock => clock.index == taskIndex);
    }
}
