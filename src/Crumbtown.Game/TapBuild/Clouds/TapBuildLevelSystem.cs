using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Data;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.TapBuild.Clouds;

/// <summary>Builds the area of a shop and level, and puts the saved items back on it.</summary>
public sealed class TapBuildLevelSystem(BoardAreaSO areas) : Component, IGlobalController
{
    private BoardArea? _area;

    /// <summary>The area on screen; null when none serves the shop and level.</summary>
    public ShopAreaCtr? currentShopArea { get; private set; }

    private static TapBuildDataSystem Data => TapBuildGameManager.DataSystem;

    private static TapBuildPropSystem Props => TapBuildGameManager.PropSystem;

    private IGameTaskModel Orders => this.GetModel<IGameTaskModel>();

    public void Init(int shopIndex, int level)
    {
        _area = areas.Areas.LastOrDefault(area => area.Shops.Contains(shopIndex) && area.Levels.Contains(level));
        currentShopArea = _area is null ? null : Node.AddChild(ShopAreaCtr.Layout(_area)).Get<ShopAreaCtr>();
        if (currentShopArea is null)
            return;

        var config = TapBuildGameManager.ConfigSystem;
        foreach (var cloud in currentShopArea.Clouds.Where(cloud => config.GetCloudConfig(cloud.Index)?.CloudUnlock == 0))
            Data.UnlockCloud(cloud.Index, cloud.Grids, isBroadCast: false);

        // The highest cloud ever opened tells of this board only on the first level.
        var highest = this.GetModel<IGlobalModel>().NowCloudIndex;
        var reached = level == 1 ? highest.Value : -1;
        var clouds = currentShopArea.Clouds.Select(cloud => (cloud.Index, cloud.Grids, config.GetCloudConfig(cloud.Index)?.CloudUnlock ?? 0));
        Data.ReopenClouds(clouds, OccupiedCells(), reached);

        // Every cloud that opens raises the highest ever opened, so one that damage has cut back is raised again to this board's:
        // below it, no order could be made, and an order item would outlive its order.
        var opened = Data.GetLevelData().cloudIndexList.DefaultIfEmpty(-1).Max();
        if (opened > highest.Value)
            GameGlobalEntry.GameGlobalData.NowUnlockCloudIndex(opened);
        currentShopArea.UpdateCloudAllState();
        InitProp();
    }

    public void GameReset(int shopIndex, int level)
    {
        currentShopArea?.Node.Destroy();
        Init(shopIndex, level);
    }

    /// <summary>Lets the clouds show the experience that the level record has gained.</summary>
    public void AddLevelExperience() => currentShopArea?.UpdateCloudAllState();

    public Cloud? GetNowLockCloud() => currentShopArea?.GetNowLockCloud();

    /// <summary>Stands the saved items, and those that come with the area, on an empty board.</summary>
    public void InitProp()
    {
        List<Action> displaced = [];
        foreach (var record in Data.GetCollectPropList().PropDataList.FindAll(IsLoose))
            Restore(record, cells => PutCollector(record, cells));
        foreach (var placed in _area?.Items ?? [])
        {
            if (RecordOf(placed) is { } record)
                Restore(record, cells => PutPlaced(placed, record, cells));
        }

        foreach (var record in Data.GetBoxDataList().PropDataList.FindAll(IsLoose))
            Restore(record, cells => Props.PutOnBoard(record.PropId, record.DataIndex, cells));

        // Other special items last only while the scene is open, but cards that were paid for are owed.
        foreach (var record in Data.GetOwedAdBoxes().Where(IsLoose))
            Restore(record, cells => Props.PutOnBoard(record.PropId, record.DataIndex, cells));
        displaced.ForEach(put => put());

        // Only an opening cloud makes order items, so an order whose item a damaged save has lost could never be filled.
        OrdersWithoutItem().ForEach(order => PutOrder(order, []));

        // A damaged save may name cells that do not exist or are taken. Such an item gets a free place after the others have theirs,
        // or waits in the save for a visit on which there is one.
        void Restore(TapBuildBaseData record, Func<Container[], InventoryItem> put)
        {
            if (VacantCells(record.GridId, slotsToo: record is TapBuildBoxData) is { } cells)
                put(cells);
            else
                displaced.Add(() => Relocate(record, put));
        }
    }

    /// <summary>Stands a new item for an order on these cells, or on any others if they are taken; null without room.</summary>
    public InventoryItem? PutOrder(int taskIndex, int[] cellIds)
    {
        var cells = VacantCells(cellIds, slotsToo: false) ?? TapBuildPropHelp.FindRoom(GameDefine.TaskPropId);
        var index = cells.Length == 0 ? TapBuildDataSystem.NoRecord : Data.AddTaskPropData(GameDefine.TaskPropId, cells, taskIndex);
        return index == TapBuildDataSystem.NoRecord ? null : Props.PutOnBoard(GameDefine.TaskPropId, index, cells);
    }

    private static Container[]? VacantCells(int[] ids, bool slotsToo)
    {
        var cells = TapBuildGameManager.GridSystem.GetGridsByGridId(ids);
        var isVacant = cells.All(cell => cell is SlotItem ? slotsToo && cell.IsEmpty : cell.GetAllAttachedItems().Count == 0);
        return isVacant && cells.Length > 0 && cells.Length == ids.Length ? cells : null;
    }

    private static void Relocate(TapBuildBaseData record, Func<Container[], InventoryItem> put)
    {
        if (TapBuildPropHelp.FindRoom(record.PropId) is { Length: > 0 } cells)
            Data.UpdatePropData(put(cells));
    }

    /// <summary>Whether a record stands for a live item that does not come with the area.</summary>
    private bool IsLoose(TapBuildBaseData record) => !record.IsPlacedInScene()
        || (Data.IsPropValid(record.PropId, record.DataIndex) && _area?.Items.Any(placed => placed.DataId == record.DataIndex) == false);

    private List<int> OrdersWithoutItem() =>
        [.. Orders.DataList.activeTasks.Select(order => order.index).Except(Data.GetOrderRecords().Select(record => record.TaskIndex))];

    private int? FindOrderForItem()
    {
        if (OrdersWithoutItem() is [var spare, ..])
            return spare;
        if (!Orders.IsCanAcceptTask())
            return null;
        Orders.AcceptTask(isBroadcast: true, refresh: false, out var taskIndex);
        return taskIndex;
    }

    private InventoryItem PutCollector(TapBuildCollectPropData record, Container[] cells)
    {
        // An order item that has lost its order would be done for ever, so it takes another.
        if (record.PropId == GameDefine.TaskPropId && Orders.GetActiveTask(record.TaskIndex) is null && FindOrderForItem() is { } order)
            Data.UpdateTaskPropData(record.DataIndex, order);

        return Props.PutOnBoard(record.PropId, record.DataIndex, cells);
    }

    /// <summary>The cells of the items that play has put down. The designers' items wait under clouds where they were placed.</summary>
    private HashSet<int> OccupiedCells()
    {
        var placed = (_area?.Items ?? []).ToLookup(item => (item.ItemId, item.DataId), item => item.Cells);
        return [.. Data.AllRecords()
            .Where(record => record.GridId is { } cells && !(record.IsPlacedInScene() && placed[(record.PropId, record.DataIndex)].Any(cells.SequenceEqual)))
            .SelectMany(record => record.GridId)];
    }

    /// <summary>The record of a placed item, created on the first visit; null when the item is used up or has no room.</summary>
    private TapBuildBaseData? RecordOf(PlacedItem placed)
    {
        if (!Data.IsPropValid(placed.ItemId, placed.DataId))
        {
            this.GetModel<IGameCollectModel>().UpdateNewUnlockPropBoxState(placed.ItemId, false);
            return null;
        }

        if (Data.GetPropData(placed.ItemId, placed.DataId) is null && VacantCells(placed.Cells, slotsToo: false) is { } cells)
            Data.AddPropData(placed.ItemId, placed.DataId, cells);
        return Data.GetPropData(placed.ItemId, placed.DataId);
    }

    private InventoryItem PutPlaced(PlacedItem placed, TapBuildBaseData record, Container[] cells)
    {
        var item = Node.AddChild(ItemTemplates.Placed(placed)).Get<InventoryItem>();
        item.InitData(record.PropId, record.DataIndex, cells);
        Props.AddDefault(item);
        TapBuildPropHelp.OnGridAttachSetPos(item);
        return item;
    }
}
