using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Dragging;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>Stands items on their cells, and tells what they can do now.</summary>
public static class TapBuildPropHelp
{
    // A plain loop: a query from an array of them to numbers would be compiled in the first roll, not ahead.
    public static int[] GetGridsIds(IEnumerable<Container> grids)
    {
        var ids = new List<int>();
        foreach (var grid in grids)
            ids.Add(grid.gridIndex);
        return [.. ids];
    }

    public static Vector2 GetGridsCenter(Container[] grids) => (grids[0].Node.WorldPosition + grids[^1].Node.WorldPosition) / 2;

    /// <summary>The cells that a new item of this kind would take; empty when the board is full.</summary>
    public static Container[] FindRoom(int itemId)
    {
        var cells = TapBuildGameManager.GridSystem.GetFreeGrid(TapBuildGameManager.ConfigSystem.GetItemOccupyGrid(itemId));
        if (cells.Count == 0)
            Log.Debug("没有空闲的格子");
        return [.. cells];
    }

    /// <summary>Whether a box's next item would find room.</summary>
    public static bool IsCanSpan(InventoryItem item)
    {
        var contents = TapBuildGameManager.DataSystem.GetBoxData(item.DataId)?.PropList;
        if (contents is [])
            Log.Error("箱子没有产出");
        return contents is [var next, ..] && FindRoom(next).Length > 0;
    }

    /// <summary>Whether an item could pull another one in now.</summary>
    public static bool IsCanCollect(InventoryItem item, bool isTaskProp)
    {
        if (item.FreeItem || item.IsMoving)
            return false;

        if (TapBuildGameManager.ConfigSystem.GetPropConfig(item.ItemId) is not { } row)
        {
            Log.Error("收集指令出错，没有找到道具的配置文件");
            return false;
        }

        return (isTaskProp || CanGrow(row)) && FindPullTarget(item) is not null;
    }

    /// <summary>The item on the board that a collector's present requirement would take.</summary>
    public static InventoryItem? FindPullTarget(InventoryItem item) =>
        TapBuildGameManager.GridSystem.GetIsCollectedItem(
            item, TapBuildGameManager.DataSystem.GetPropCurrentCollectInfo(item.DataId).PropId);

    public static void OnGridAttach(InventoryItem item)
    {
        TapBuildGameManager.PropSystem.AttachDragCheck(item);
        var notice = DragDropEventData.About(item, item.attachedTargets);
        foreach (var target in item.attachedTargets ?? [])
            target.OnItemAttach(notice);
    }

    public static void OnSetFirstGridPos(InventoryItem item)
    {
        if (item.attachedTargets is not [var anchor, ..] targets)
            return;

        anchor.Node.AddChild(item.Node).Scaled(1).WorldPosition = GetGridsCenter(targets);
    }

    public static void OnGridAttachSetPos(InventoryItem item)
    {
        OnGridAttach(item);
        OnSetFirstGridPos(item);
    }

    /// <summary>Punches and flashes an item that has just given or taken something.</summary>
    public static void PropAnimation(InventoryItem item)
    {
        ItemMotion.Punch(item);
        item.ShowFlash();
    }

    private static bool CanGrow(TapBuildProp_Config row)
    {
        if (TapBuildGameManager.ConfigSystem.GetRecipe(row.Id).Ids.Length == 0)
            return false;

        if (row.PropLevel == row.LevelMax)
            Log.Debug("已经到达最大等级");
        return row.PropLevel != row.LevelMax;
    }
}
