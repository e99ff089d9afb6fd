/*
 * Keeps the saved records of a board's collectors, on top of the loading, saving and numbering in
 * PropRecordCtr. CollectProp lists a record's requirements, CollectNum holds the units gathered
 * for the same positions, and CollectIndex points at the one being filled, so the two arrays must
 * match in length. Deliveries move that index forward and removals move it back. Where a change is
 * broadcast it is saved first, so a listener such as TaskComponent reads the new state; deletions
 * and UpdateTaskPropData save without a broadcast.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The foods, task items and bag item of one board, and what each has gathered.</summary>
public sealed class CollectPropDataCtr(string area)
    : PropRecordCtr<TapBuildCollectPropData, TapBuildCollectPropDataList>(area, "Data_PropData", PropKind.Collector)
{
    /// <summary>The <c>TaskIndex</c> of a collector that serves no order.</summary>
    public const int NoTask = GameTaskModel.NoTask;

    public int AddNewPropData(int propId, int[] gridId, int[] collectProp, int[] collectNum, int collectIndex, int taskIndex) =>
        AddCollector(propId, TakeIndex(), gridId, collectProp, collectNum, collectIndex, taskIndex);

    /// <summary>
    /// The caller supplies the index here, and it must be free: Find answers the first match, and
    /// loading keeps only the first record of an index. Filling starts at the first requirement.
    /// </summary>
    public int AddNewPropData(int propId, int dataId, int[] gridId, int[] collectProp, int[] collectNum, int taskIndex) =>
        AddCollector(propId, dataId, gridId, collectProp, collectNum, 0, taskIndex);

    public bool UpdateTaskPropData(int dataId, int[] collectProp, int[] collectNum, int collectIndex, int taskIndex)
    {
        if (Find(dataId) is not { } record)
            return false;

        (record.CollectProp, record.CollectNum, record.CollectIndex, record.TaskIndex) = (collectProp, collectNum, collectIndex, taskIndex);
        // No broadcast follows, so the caller has to redraw the item itself, as TaskComponent does
        // through Init.
        Save();
        return true;
    }

    public TapBuildCollectPropData? GetPropData(int dataIndex) => Find(dataIndex);

    public TapBuildCollectPropDataList GetPropList() => Data;

    public int GetPropNumByPropId(int propId) => Owned(propId).Count();

    public void UpdatePos(int dataId, int[] gridId)
    {
        if (Find(dataId) is not { } record)
            return;

        record.GridId = gridId;
        SaveAndBroadcast(record);
    }

    /// <summary>An item placed in the scene stays behind as a spent record, so that the next load does not place it again.</summary>
    public void DeletePropData(int dataId)
    {
        if (Find(dataId) is not { } record)
            return;

        if (record.IsPlacedInScene())
            record.CollectIndex = TapBuildCollectPropData.Spent;
        else
            Data.PropDataList.Remove(record);
        Save();
    }

    public (bool Deleted, int DataIndex) DeletePropDataByPropId(int propId)
    {
        if (Owned(propId).FirstOrDefault() is not { } first)
            return (false, -1);

        DeletePropData(first.DataIndex);
        return (true, first.DataIndex);
    }

    /// <summary>Adds to the requirement being filled, dropping any surplus. Answers whether it, and whether the last one, is met.</summary>
    public (bool RequirementMet, bool AllMet) PropAddCollect(int dataId, int num, int[] upNeedNums)
    {
        if (Find(dataId) is not { } record || !record.IsCollecting() || record.CollectIndex >= upNeedNums.Length)
            return (false, false);

        // With needs of 2 and 3 and counts of 1 and 0, adding 5 sets the first count to 2, drops
        // the other 4, moves the index to 1 and answers (true, false). Adding 3 then fills the
        // second and answers (true, true).
        var step = record.CollectIndex;
        var isLast = step == record.CollectProp.Length - 1;
        record.CollectNum[step] = Math.Min(record.CollectNum[step] + num, upNeedNums[step]);
        var isMet = record.CollectNum[step] == upNeedNums[step];
        // The index stays on the last requirement once all are met, so that it still points into
        // the arrays.
        if (isMet && !isLast)
            record.CollectIndex++;
        SaveAndBroadcast(record);
        return (isMet, isMet && isLast);
    }

    /// <summary>Gives gathered units back, from the requirement being filled towards the first.</summary>
    public void PropRemoveCollect(int dataId, int num)
    {
        if (Find(dataId) is not { } record || !record.IsCollecting())
            return;

        var counts = record.CollectNum;
        // With counts of 2 and 1 and the index at 1, removing 2 clears the second count, steps
        // back to index 0 with 1 left to remove, and leaves 1 there.
        while (record.CollectIndex > 0 && counts[record.CollectIndex] < num)
        {
            num -= counts[record.CollectIndex];
            counts[record.CollectIndex--] = 0;
        }

        // The first requirement may hold fewer units than are left to remove; the floor at zero
        // drops the rest.
        counts[record.CollectIndex] = Math.Max(0, counts[record.CollectIndex] - num);
        SaveAndBroadcast(record);
    }

    /// <summary>The requirement being filled; (-1, 0) when there is none.</summary>
    public (int PropId, int Count) GetPropCurrentCollectInfo(int dataId) => Find(dataId) is { } record && record.IsCollecting()
        ? (record.CollectProp[record.CollectIndex], record.CollectNum[record.CollectIndex])
        : (-1, 0);

    /// <summary>The units gathered over all requirements. An item without a record counts as one unit.</summary>
    public int GetPropAllCollectNum(int dataId) => Find(dataId)?.CollectNum.Sum() ?? 1;

    /// <summary>Turns the record into the next item of its series, under the same index.</summary>
    public void UpgradeProp(int dataId, int[] gridId, int nextPropId, int maxLevel, int[] collectProp, int[] collectNum)
    {
        if (Find(dataId) is not { } record)
            return;

        (record.GridId, record.PropId, record.TaskIndex) = (gridId, nextPropId, NoTask);
        (record.CollectProp, record.CollectNum, record.CollectIndex) = (collectProp, collectNum, 0);
        SaveAndBroadcast(record);
    }

    protected override bool Repair(TapBuildCollectPropData record)
    {
        // Read before the repair, which limits the index to a position in the array and could
        // erase the spent mark; the mark is put back afterwards. A record whose requirements are
        // missing or unknown is dropped all the same, spent or not.
        var isSpent = record.IsPlacedInScene() && record.CollectIndex == TapBuildCollectPropData.Spent;
        var isSound = CollectProgress.Repair(record.CollectProp, ref record.CollectNum, ref record.CollectIndex);
        if (isSpent)
            record.CollectIndex = TapBuildCollectPropData.Spent;
        return isSound;
    }

    protected override void OnLoaded(string text) => Log.Debug("加载收集型数据:", text);

    protected override void OnSaving(string text) => Log.Debug("SaveData:", text);

    private static void Broadcast(int dataId) => GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_DATA_UPDATE_COLLECT, dataId);

    /// <summary>
    /// Spent records still sit in the list, and Find still answers them; leaving them out here
    /// keeps them from being counted, or picked for deletion again, by item id.
    /// </summary>
    private IEnumerable<TapBuildCollectPropData> Owned(int propId) =>
        Data.PropDataList.Where(record => record.PropId == propId && record.CollectIndex != TapBuildCollectPropData.Spent);

    private int AddCollector(int propId, int dataId, int[] gridId, int[] collectProp, int[] collectNum, int collectIndex, int taskIndex)
    {
        Add(new()
        {
            DataIndex = dataId,
            GridId = gridId,
            PropId = propId,
            TaskIndex = taskIndex,
            CollectProp = collectProp,
            CollectNum = collectNum,
            CollectIndex = collectIndex,
        });
        Broadcast(dataId);
        return dataId;
    }

    private void SaveAndBroadcast(TapBuildCollectPropData record)
    {
        Save();
        Broadcast(record.DataIndex);
    }
}
