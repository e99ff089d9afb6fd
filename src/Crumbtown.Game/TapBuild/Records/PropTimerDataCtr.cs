namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The countdowns of timed items, one list for every board.</summary>
public sealed class PropTimerDataCtr
{
    internal const string Key = "PropTimerDataCtrData_BoxData";

    private readonly PropTimerDataList _data = SavedRepair.Load<PropTimerDataList>(Key, Repair) ?? new();

    public PropTimerDataCtr()
    {
        foreach (var timer in _data.PropDataList.Where(timer => DateText.ParseDevice(timer.ExpiredTime) < Clock.Now))
            timer.State = PropTimerData.Expired;
    }

    /// <summary>False when the item already has a countdown, which then stays.</summary>
    public bool AddPropTimerData(int propId, int dataIndex, int seconds)
    {
        if (Find(propId, dataIndex) is not null)
            return false;

        _data.PropDataList.Add(new()
        {
            CreatTime = DateText.Device(Clock.Now),
            ExpiredTime = DateText.Device(Clock.Now.AddSeconds(seconds)),
            PropDataIndex = dataIndex,
            PropId = propId,
            Area = TapBuildArea.Current,
        });
        SaveData();
        return true;
    }

    /// <summary>Whole seconds left, negative once they have passed; -1 for an item without a countdown.</summary>
    public int GetPropTimer(int propId, int dataIndex)
    {
        if (Find(propId, dataIndex) is not { } timer)
            return -1;

        var expiry = DateText.ParseDevice(timer.ExpiredTime);

        // The stored moment has no fraction of a second; rounding down would rob a new item of its first second.
        return expiry == DateTime.MinValue ? 0 : (int)Math.Ceiling(GameTools.Until(expiry).TotalSeconds);
    }

    public bool PropIsExpiredTime(int propId, int dataIndex) =>
        Find(propId, dataIndex)?.State is PropTimerData.Expired or PropTimerData.Deleted;

    /// <summary>Marks the countdown as deleted. The mark is written with the next save.</summary>
    public bool DeletePropTimerData(int propId, int dataIndex)
    {
        var timer = Find(propId, dataIndex);
        timer?.State = PropTimerData.Deleted;
        return timer is not null;
    }

    public void SaveData() => SavedRecord.Save(Key, _data);

    private static void Repair(PropTimerDataList list) => list.PropDataList = [.. list.PropDataList.Present()];

    // Each record kind counts its indices from 100, so an index alone does not name an item.
    private PropTimerData? Find(int propId, int dataIndex) => _data.PropDataList.Find(timer =>
        timer.PropDataIndex == dataIndex && timer.PropId == propId
        && (string.IsNullOrEmpty(timer.Area) || timer.Area == TapBuildArea.Current));
}
