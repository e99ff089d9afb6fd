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

    public void Init(int shopIndex, int level)
    {
        _area = areas.Areas.LastOrDefault(area => area.Shops.Contains(shopIndex) && area.Levels.Contains(level));
        currentShopArea = _area is null ? null : Node.AddChild(ShopAreaCtr.Layout(_area)).Get<ShopAreaCtr>();
        if (currentShopArea is null)
            return;

        var config = TapBuildGameManager.ConfigSystem;
        foreach (var cloud in currentShopArea.Clouds.Where(cloud => config.GetCloudConfig(cloud.Index)?.CloudUnlock == 0))
            Data.UnlockCloud(cloud.Index, cloud.Grids, isBroadCast: false);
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
        foreach (var record in Data.GetCollectPropList().PropDataList.FindAll(record => !record.IsPlacedInScene()))
            Restore(record, cells => PutCollector(record, cells));
        foreach (var placed in _area?.Items ?? [])
        {
            if (RecordOf(placed) is { } record)
                Restore(record, cells => PutPlaced(placed, record, cells));
        }

        foreach (var record in Data.GetBoxDataList().PropDataList.FindAll(record => !record.IsPlacedInScene()))
            Restore(record, cells => Props.PutOnBoard(record.PropId, record.DataIndex, cells));
        displaced.ForEach(put => put());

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

    private InventoryItem PutCollector(TapBuildCollectPropData record, Container[] cells)
    {
        // An order item that has lost its order would be done for ever, so it takes a new one.
        var orders = this.GetModel<IGameTaskModel>();
        if (record.PropId == GameDefine.TaskPropId && orders.GetActiveTask(record.TaskIndex) is null && orders.IsCanAcceptTask())
        {
            orders.AcceptTask(isBroadcast: true, refresh: false, out var taskIndex);
            Data.UpdateTaskPropData(record.DataIndex, taskIndex);
        }

        return Props.PutOnBoard(record.PropId, record.DataIndex, cells);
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
