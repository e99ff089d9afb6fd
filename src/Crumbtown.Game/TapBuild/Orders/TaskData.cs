namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>One order. It pays either stars or diamonds.</summary>
public record TaskData
{
    /// <summary>The order's number, unique over the whole game.</summary>
    public int index;

    public int taskId;
    public int requiredItemId;

    /// <summary>The units delivered so far. The number wanted is in the task's row.</summary>
    public int requiredItemCount;

    public bool completed;
    public int starCount;
    public int diamondCount;
}

/// <summary>Every order, open and past.</summary>
public sealed class TaskDataList
{
    internal const int FirstIndex = 10;

    public List<TaskData> activeTasks = [];
    public List<TaskData> availableTasks = [];
    public List<TaskData> completedTasks = [];
    public int taskMax = 2;

    /// <summary>The number of the next order.</summary>
    public int taskIndex = FirstIndex;

    public string lastRefreshDate = "";
    public int dailyRefreshCount = 3;
}
