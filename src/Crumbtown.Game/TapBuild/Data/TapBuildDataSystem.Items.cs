using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.TapBuild.Data;

// The records of items, each kept by the controller of its kind.
public sealed partial class TapBuildDataSystem
{
    /// <summary>Creates the record of an item made in play, and its countdown if it is timed.</summary>
    public int AddPropData(int itemId, Container[] grids)
    {
        var (ids, needs) = (TapBuildPropHelp.GetGridsIds(grids), NeedsOf(itemId));
        var index = PropKind.Of(itemId) switch
        {
            PropKind.Box => RollOrError(itemId, "箱子没有随机到道具列表：") is { } contents
                ? _boxes.AddBoxData(itemId, ids, contents)
                : NoRecord,
            PropKind.Special => _specials.AddSpecialData(itemId, ids),
            PropKind.Collector => AddCompoundPropData(itemId, grids, needs, new int[needs.Length], 0),
            _ => NoRecord,
        };

        if (index != NoRecord && IsTimed(itemId))
            Timers.AddPropTimerData(itemId, index, Config.GetAdTime(itemId));
        return index;
    }

    /// <summary>Creates the record of an item that came with the area, under its own index.</summary>
    public int AddPropData(int itemId, int dataId, Container[] grids)
    {
        var (ids, needs) = (TapBuildPropHelp.GetGridsIds(grids), NeedsOf(itemId));
        return PropKind.Of(itemId) switch
        {
            PropKind.Box => RollOrError(itemId, "箱子配置错误ID：") is { } contents
                ? _boxes.AddBoxData(itemId, dataId, ids, contents)
                : NoRecord,
            PropKind.Special => _specials.AddSpecialData(itemId, dataId, ids),
            PropKind.Collector => _collectors.AddNewPropData(itemId, dataId, ids, needs, new int[needs.Length], CollectPropDataCtr.NoTask),
            _ => NoRecord,
        };
    }

    /// <summary>Creates the record of a food that already has its progress, such as one from the bag.</summary>
    public int AddCompoundPropData(int itemId, Container[] grids, int[] collectProp, int[] collectNums, int currentIndex) =>
        PropKind.Of(itemId) == PropKind.Collector
            ? _collectors.AddNewPropData(
                itemId, TapBuildPropHelp.GetGridsIds(grids), collectProp, collectNums, currentIndex, CollectPropDataCtr.NoTask)
            : NoRecord;

    public int AddTaskPropData(int itemId, Container[] grids, int taskIndex) =>
        this.GetModel<IGameTaskModel>().GetActiveTask(taskIndex) is { } order
            ? _collectors.AddNewPropData(itemId, TapBuildPropHelp.GetGridsIds(grids), [order.requiredItemId], [0], 0, taskIndex)
            : NoRecord;

    /// <summary>Points an order item at another open order.</summary>
    public bool UpdateTaskPropData(int dataIndex, int taskIndex) =>
        this.GetModel<IGameTaskModel>().GetActiveTask(taskIndex) is { } order
        && _collectors.UpdateTaskPropData(dataIndex, [order.requiredItemId], [0], 0, taskIndex);

    public void DeletePropData(int propId, int dataId)
    {
        Timers.DeletePropTimerData(propId, dataId);
        var kind = PropKind.Of(propId);
        if (kind == PropKind.Box)
            _boxes.DeleteBoxData(dataId);
        else if (kind == PropKind.Special)
            _specials.DeletePropData(dataId);
        else if (kind == PropKind.Collector)
            _collectors.DeletePropData(dataId);
    }

    /// <summary>Saves the cells that an item stands on now.</summary>
    public void UpdatePropData(InventoryItem item)
    {
        var (kind, ids) = (PropKind.Of(item.ItemId), TapBuildPropHelp.GetGridsIds(item.attachedTargets ?? []));
        if (kind == PropKind.Box)
            _boxes.UpdatePos(item.DataId, ids);
        else if (kind == PropKind.Special)
            _specials.UpdatePos(item.DataId, ids);
        else if (kind == PropKind.Collector)
            _collectors.UpdatePos(item.DataId, ids);
    }

    public TapBuildBaseData? GetPropData(int itemId, int dataId) => PropKind.Of(itemId) switch
    {
        PropKind.Box => GetBoxData(dataId),
        PropKind.Special => GetSpecialData(dataId),
        PropKind.Collector => GetPropData(dataId),
        _ => null,
    };

    /// <summary>False for the record that a used-up item of the area leaves behind.</summary>
    public bool IsPropValid(int itemId, int dataId) => GetPropData(itemId, dataId) switch
    {
        TapBuildBoxData box => box.PropList.Count > 0,
        TapBuildSpecialData special => special.State == TapBuildSpecialData.Active,
        TapBuildCollectPropData collector => collector.CollectIndex != TapBuildCollectPropData.Spent,
        _ => true,
    };

    public TapBuildCollectPropData? GetPropData(int dataId) => _collectors.GetPropData(dataId);

    public TapBuildCollectPropDataList GetCollectPropList() => _collectors.GetPropList();

    public List<TapBuildCollectPropData> GetOrderRecords() =>
        GetCollectPropList().PropDataList.FindAll(record => record.PropId == GameDefine.TaskPropId);

    public TapBuildBoxData? GetBoxData(int dataId) => _boxes.GetBoxData(dataId);

    public TapBuildBoxDataList GetBoxDataList() => _boxes.GetBoxDataList();

    public TapBuildSpecialData? GetSpecialData(int dataId) => _specials.GetPropData(dataId);

    /// <summary>Notes that an advertisement box's cards are owed, in the frame in which they were paid for.</summary>
    public void MarkAdBoxPaid(int dataId) => _specials.MarkPaid(dataId);

    public List<TapBuildSpecialData> GetOwedAdBoxes() =>
        _specials.GetSpecialList().PropDataList.FindAll(record => record.IsPaidFor && record.PropId == GameDefine.AdBoxPropId);

    /// <summary>Marks a special item as collected.</summary>
    public void UpdateTaskState(int dataId) => _specials.UpdateState(dataId, TapBuildSpecialData.Collected);

    /// <summary>Takes a box's next item out of its record.</summary>
    public int BoxSpan(int index) => _boxes.BoxSpan(index);

    public bool AddPropCapData(int itemId, int dataId) => ChangeBox(itemId, () => _boxes.AddBoxCapData(dataId, GameDefine.DailyMaxCap));

    public bool UpdatePropListData(int itemId, int dataId, int newPropId) => UpdatePropListData(itemId, dataId, [newPropId]);

    public bool UpdatePropListData(int itemId, int dataId, List<int> list) =>
        ChangeBox(itemId, () => _boxes.UpdateBoxCapData(dataId, list));

    /// <summary>The seconds left of a timed item; all of them for one without a countdown.</summary>
    public int GetPropTimer(int propId, int dataIndex) =>
        Timers.GetPropTimer(propId, dataIndex) is var seconds and not NoRecord ? seconds : Config.GetAdTime(propId);

    public (bool StageMet, bool AllMet) PropAddCollect(int itemId, int dataId, int num) =>
        _collectors.PropAddCollect(dataId, num, Config.GetRecipe(itemId).Counts);

    public (bool StageMet, bool AllMet) TaskPropAddCollect(int dataId, int num, int[] upNeedNums) =>
        _collectors.PropAddCollect(dataId, num, upNeedNums);

    public void PropRemoveCollect(int dataId, int num) => _collectors.PropRemoveCollect(dataId, num);

    public (int PropId, int Count) GetPropCurrentCollectInfo(int dataId) => _collectors.GetPropCurrentCollectInfo(dataId);

    public int GetPropAllCollectNum(int dataId) => _collectors.GetPropAllCollectNum(dataId);

    /// <summary>Turns a food's record into that of the next food, with nothing gathered.</summary>
    public void CollectUpgradeProp(int dataId, int[] gridId, int nextPropId, int maxLevel)
    {
        var needs = NeedsOf(nextPropId);
        _collectors.UpgradeProp(dataId, gridId, nextPropId, maxLevel, needs, new int[needs.Length]);
    }

    private static bool IsTimed(int itemId) =>
        itemId is GameDefine.MiniSackPropId or GameDefine.TaskSackPropId or GameDefine.AdBoxPropId or GameDefine.DiamondBoxPropId;

    private static int[] NeedsOf(int itemId) => Config.GetRecipe(itemId).Ids;

    private static List<int>? RollOrError(int boxId, string error)
    {
        if (DropTables.GetBoxPropList(boxId) is { Count: > 0 } contents)
            return contents;

        Log.Error($"{error}{boxId}");
        return null;
    }

    private static bool ChangeBox(int itemId, Action change)
    {
        var isBox = PropKind.Of(itemId) == PropKind.Box;
        if (isBox)
            change();
        return isBox;
    }
}
