using System.Runtime.InteropServices;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.State.Collection;

namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>Draws the task of a new order from the difficulty groups.</summary>
internal sealed class OrderPicker
{
    public const int Easy = 0;
    public const int Medium = 1;
    public const int Hard = 2;

    private const int MaxHardOrders = 3;

    /// <summary>The task ids of each group; empty until the order board opens.</summary>
    public Dictionary<int, List<int>> Groups { get; set; } = [];

    public static Task_Config? Row(int taskId) => GameEntry.Config.Tables.TbTask_Config.GetById(taskId);

    /// <summary>An open order always has a row: loading drops those without one.</summary>
    public static Task_Config RowOf(TaskData order) => Row(order.taskId)!;

    /// <summary>Nothing has to be gathered for it, so its food need not be known yet.</summary>
    public Task_Config? PickForAdvertisement() => Shuffled(Medium).FirstOrDefault();

    /// <summary>A task for a known food that is not excluded, from the drawn group or an easier one.</summary>
    public Task_Config? Pick(IGameCollectModel book, List<TaskData> active, Func<int, bool> isExcluded)
    {
        for (var group = DrawGroup(book.GetCollectMaxLevel(), active); group >= Easy; group--)
        {
            if (Shuffled(group).FirstOrDefault(row => book.IsUnlockById(row.ItemId) && !isExcluded(row.ItemId)) is { } distinct)
                return distinct;
        }

        // A repeated food is better than none: a place that gets no order stays empty for good.
        return Shuffled(Easy).FirstOrDefault(row => book.IsUnlockById(row.ItemId));
    }

    private static int DrawGroup(int foodLevel, List<TaskData> active) => (foodLevel, RandomKit.GetRandomDouble() * 100) switch
    {
        (5, >= 85) when active.Count(order => Row(order.taskId)?.TaskLevel == Hard) < MaxHardOrders => Hard,
        (5, > 45) or (4, > 55) or (3, > 65) => Medium,
        _ => Easy,
    };

    private IEnumerable<Task_Config> Shuffled(int group)
    {
        var ids = Groups.GetValueOrDefault(group, []);
        RandomKit.Shuffle(CollectionsMarshal.AsSpan(ids));
        return ids.Select(Row).OfType<Task_Config>();
    }
}
