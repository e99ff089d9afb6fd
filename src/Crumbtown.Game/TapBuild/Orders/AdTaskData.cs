using System.Text.Json.Serialization;

namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>An order that is filled by watching an advertisement.</summary>
public sealed record AdTaskData : TaskData
{
    [JsonPropertyOrder(1)]
    public int playTimes;

    [JsonPropertyOrder(1)]
    public int requiredPlayTimes = 1;

    public AdTaskData()
    {
    }

    public AdTaskData(TaskData order) : base(order)
    {
    }
}

public sealed class AdTaskDataList
{
    public List<AdTaskData> activeTasks = [];

    /// <summary>The orders ended since the last advertisement order was made or ended.</summary>
    public int subTotal;

    /// <summary>When the last advertisement order ended.</summary>
    public string lastSubTime = "";
}
