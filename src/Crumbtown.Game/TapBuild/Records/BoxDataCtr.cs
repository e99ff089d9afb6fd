namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The production boxes and sacks of one board.</summary>
public sealed class BoxDataCtr(string area) : PropRecordCtr<TapBuildBoxData, TapBuildBoxDataList>(area, "Data_BoxData", PropKind.Box)
{
    protected override string UnreadableMessage => "箱子数据反序列失败";

    /// <summary>Loads the boxes, without those whose time ran out while the board was closed.</summary>
    public void InitData(PropTimerDataCtr timers)
    {
        InitData();
        foreach (var box in Data.PropDataList.FindAll(box => timers.PropIsExpiredTime(box.PropId, box.DataIndex)))
            DeleteBoxData(box.DataIndex);
    }

    public int AddBoxData(int propId, int[] gridId, List<int> propList) => AddBoxData(propId, TakeIndex(), gridId, propList);

    public int AddBoxData(int propId, int dataId, int[] gridId, List<int> propList) =>
        Add(new() { DataIndex = dataId, GridId = gridId, PropId = propId, PropList = propList });

    public TapBuildBoxData? GetBoxData(int dataId) => Find(dataId);

    public TapBuildBoxDataList GetBoxDataList() => Data;

    /// <summary>Takes the box's next item out and answers its id; -1 when there is none.</summary>
    public int BoxSpan(int index)
    {
        if (Find(index) is not { PropList: [var next, ..] } box)
            return -1;

        box.PropList.RemoveAt(0);
        Save();
        return next;
    }

    /// <summary>Fills the box up to <paramref name="num"/> items with copies of its next one; -1 when nothing was added.</summary>
    public int AddBoxCapData(int dataId, int num)
    {
        if (Find(dataId) is not { PropList: [var next, ..] } box || box.PropList.Count >= num)
            return -1;

        box.PropList.AddRange(Enumerable.Repeat(next, num - box.PropList.Count));
        Save();
        return dataId;
    }

    public int UpdateBoxCapData(int dataId, int newPropId) => UpdateBoxCapData(dataId, [newPropId]);

    /// <summary>Replaces the box's items without changing their number; the list's first entry fills what it does not cover.</summary>
    public int UpdateBoxCapData(int dataId, List<int> list)
    {
        if (Find(dataId) is not { } box || list.Count == 0)
            return -1;

        for (var i = 0; i < box.PropList.Count; i++)
            box.PropList[i] = list[i < list.Count ? i : 0];
        Save();
        return dataId;
    }

    public void UpdatePos(int dataId, int[] gridIds)
    {
        if (Find(dataId) is not { } box)
            return;

        box.GridId = gridIds;
        Save();
    }

    /// <summary>A box placed in the scene stays behind as an empty record, so that the next load does not place it again.</summary>
    public void DeleteBoxData(int dataId)
    {
        if (Find(dataId) is not { } box)
            return;

        if (box.IsPlacedInScene())
            box.PropList.Clear();
        else
            Data.PropDataList.Remove(box);
        Save();
    }

    protected override bool Repair(TapBuildBoxData record)
    {
        record.PropList = [.. record.PropList.Present().Where(id => PropKind.Of(id) is not null)];
        return record.IsPlacedInScene() || record.PropList.Count > 0;
    }
}
