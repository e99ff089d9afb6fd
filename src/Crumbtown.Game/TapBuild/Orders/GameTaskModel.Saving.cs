using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>Reading, checking and writing the three order records.</summary>
public sealed partial class GameTaskModel
{
    internal const string OrdersKey = "AvailableTasks";
    internal const string AdOrdersKey = "AdAvailableTasks";
    internal const string AdClocksKey = "AdTaskTimeList";

    /// <summary>A saved amount may be this many times the most that an order of the table pays; only damage makes more.</summary>
    private const int SavedPayLeeway = 10;

    private static string PastOrNow(string stamp) => DateText.Device(GameTools.GetLastTimeData(stamp));

    /// <summary>Whether a stamp reads as a moment in the future, as a clock set back leaves it; an empty one does not.</summary>
    private static bool IsAhead(string stamp) => DateText.ParseDevice(stamp) > Clock.Now;

    private static void RepairOrders(TaskDataList list)
    {
        var rows = GameEntry.Config.Tables.TbTask_Config.DataList;
        var most = new OrderPay(rows.Max(row => row.Star) * SavedPayLeeway, rows.Max(row => row.Diamond) * SavedPayLeeway);
        list.activeTasks =
            [.. list.activeTasks.Present().Where(order => RepairOrder(order, most)).DistinctBy(order => order.index).Take(MaxActiveTasks)];
        list.availableTasks = [];
        list.completedTasks = [.. list.completedTasks.Present()];
        list.taskIndex = list.activeTasks.Select(order => order.index + 1).Append(list.taskIndex.AsCount(TaskDataList.FirstIndex)).Max();
    }

    private static bool RepairOrder(TaskData order, OrderPay most)
    {
        if (!order.index.IsCount() || OrderPicker.Row(order.taskId) is not { } row)
            return false;

        order.requiredItemId = row.ItemId;
        order.requiredItemCount = Math.Clamp(order.requiredItemCount, 0, row.ItemNum);
        // The amount stays what the card showed, even where the table has changed since; only a damaged one is dropped.
        (order.starCount, order.diamondCount) = (order.starCount.Within(0, most.Stars), order.diamondCount.Within(0, most.Diamonds));
        return true;
    }

    private void RepairAdOrders(AdTaskDataList list)
    {
        list.activeTasks = [.. list.activeTasks.Present().IntersectBy(Active.Select(order => order.index), order => order.index)];
        list.subTotal = list.subTotal.AsCount();
        foreach (var order in list.activeTasks)
            (order.playTimes, order.requiredPlayTimes) = (order.playTimes.Within(0, 1), 1);
    }

    private void RepairClocks(AdTaskTimeDataList list)
    {
        var adOrders = AdTaskDataList.activeTasks.Select(order => order.index);
        list.taskTimeDataList = [.. list.taskTimeDataList.Present().IntersectBy(adOrders, clock => clock.index)];
    }

    private void LoadData()
    {
        DataList = SavedRepair.Load<TaskDataList>(OrdersKey, RepairOrders) ?? new() { lastRefreshDate = DateText.Device(Clock.Now) };

        // A stamp that a clock set back left ahead counts from now, and is saved so: left ahead in the save, each start would count
        // from that start again and the wait would never run down until the calendar caught up. An empty stamp is kept as saved.
        var adOrders = SavedRepair.Load<AdTaskDataList>(AdOrdersKey, RepairAdOrders);
        if (adOrders is not null && IsAhead(adOrders.lastSubTime))
        {
            adOrders.lastSubTime = DateText.Device(Clock.Now);
            SavedRecord.Save(AdOrdersKey, adOrders);
        }
        adOrders?.lastSubTime = PastOrNow(adOrders.lastSubTime);
        AdTaskDataList = adOrders ?? new();

        AdTaskTimeDataList = SavedRepair.Load<AdTaskTimeDataList>(AdClocksKey, RepairClocks) ?? new();
        var clocks = AdTaskTimeDataList.taskTimeDataList;
        var ahead = clocks.FindAll(clock => IsAhead(clock.creatTime));
        ahead.ForEach(clock => clock.creatTime = DateText.Device(Clock.Now));
        if (ahead.Count > 0)
            SavedRecord.Save(AdClocksKey, AdTaskTimeDataList);
        clocks.ForEach(clock => clock.creatTime = PastOrNow(clock.creatTime));
        AdTaskDataList.activeTasks.FindAll(order => !clocks.Exists(clock => clock.index == order.index)).ForEach(StartClock);
    }

    private void SaveData(bool isBroadcast)
    {
        SavedRecord.Save(OrdersKey, DataList);
        SavedRecord.Save(AdOrdersKey, AdTaskDataList);
        SavedRecord.Save(AdClocksKey, AdTaskTimeDataList);
        if (isBroadcast)
            DataSaveEvent.Trigger();
    }
}
