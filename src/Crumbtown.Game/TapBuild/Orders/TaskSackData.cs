namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>A task sack that has been placed on the board.</summary>
public sealed class TaskSackData
{
    /// <summary>The index of the sack's box record.</summary>
    public int PropDataId;

    /// <summary>An <see cref="Enum_SackType"/>.</summary>
    public int SackType;
}

public sealed class TaskSackDataList
{
    public List<TaskSackData> TaskSackDatas = [];
}
