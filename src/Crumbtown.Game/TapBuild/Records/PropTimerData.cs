namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The countdown of a timed item.</summary>
public sealed class PropTimerData
{
    public const int Running = 0;
    public const int Expired = 1;
    public const int Deleted = 2;

    public string CreatTime = "";
    public string ExpiredTime = "";
    public int PropDataIndex;
    public int PropId;
    public int State;

    /// <summary>The board that the item stands on, since every board counts its indices from 100. Empty matches any board.</summary>
    public string Area = "";
}

public sealed class PropTimerDataList : PropRecordList<PropTimerData>;
