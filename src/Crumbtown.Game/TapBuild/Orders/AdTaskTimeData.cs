namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>The clock of one advertisement order.</summary>
public sealed class AdTaskTimeData
{
    public int index;
    public int taskId;
    public string creatTime = "";

    /// <summary>Seconds since the order was made, up to its lifetime.</summary>
    public int duration;
}

public sealed class AdTaskTimeDataList
{
    public List<AdTaskTimeData> taskTimeDataList = [];
}
