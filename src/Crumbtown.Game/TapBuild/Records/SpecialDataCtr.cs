/*
 * Keeps the special items of one board as records. Both ways of adding end in the inherited Add,
 * while each update looks its record up by data index, changes it in place and then saves. When no
 * record has the index, an update changes nothing but still saves.
 */
namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The special items of one board.</summary>
public sealed class SpecialDataCtr(string area)
    : PropRecordCtr<TapBuildSpecialData, TapBuildSpecialDataList>(area, "Data_SpecialData", PropKind.Special)
{
    protected override string UnreadableMessage => "特效道具数据反序列失败";

    /// <summary>
    /// Takes the index from TakeIndex and leaves the storing to the overload that is given one.
    /// </summary>
    public int AddSpecialData(int propId, int[] gridId) => AddSpecialData(propId, TakeIndex(), gridId);

    public int AddSpecialData(int propId, int dataIndex, int[] gridId) =>
        Add(new() { DataIndex = dataIndex, GridId = gridId, PropId = propId });

    public TapBuildSpecialData? GetPropData(int dataId) => Find(dataId);

    public TapBuildSpecialDataList GetSpecialList() => Data;

    public void UpdatePos(int itemDataId, int[] gridsIds)
    {
        Find(itemDataId)?.GridId = gridsIds;
        Save();
    }

    public void UpdateState(int itemDataId, int state)
    {
        Find(itemDataId)?.State = state;
        Save();
    }

    public void MarkPaid(int itemDataId)
    {
        Find(itemDataId)?.IsPaidFor = true;
        Save();
    }

    public void DeletePropData(int dataId)
    {
        Data.PropDataList.RemoveAll(record => record.DataIndex == dataId);
        Save();
    }

    protected override bool Repair(TapBuildSpecialData record)
    {
        // Holds the state to the range from Active, 0, to Collected, 1, and answers true whatever
        // the state was.
        record.State = record.State.Within(TapBuildSpecialData.Active, TapBuildSpecialData.Collected);
        return true;
    }

    protected override void OnLoaded(string text) => Log.Debug("特效道具数据加载:", text);

    protected override void OnSaving(string text) => Log.Debug("特效道具数据保存 SaveData:", text);
}
