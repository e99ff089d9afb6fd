using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Cells;

/// <summary>The cells and slots: finds room for items, targets for pulls and drops, and keeps the workers' reservations.</summary>
public sealed class TapBuildGridSystem(SlotItem[] slots) : Component, IGlobalController
{
    public const int Column = 6;
    public const int SlotCount = 6;

    private readonly Dictionary<int, int> _autoDictionary = [];
    private Dictionary<Vector2Int, TapBuildGrid> _byPosition = [];

    /// <summary>Every cell, in the order of their ids.</summary>
    public TapBuildGrid[] grids { get; private set; } = [];

    public SlotItem[] slotItems { get; } = slots;

    /// <summary>Where the tutorial's first baked food is carried to.</summary>
    public Node Guide9 => Node[nameof(Guide9)];

    /// <summary>The cells for a footprint of offsets, the anchor first; empty when it fits nowhere.</summary>
    public List<Container> GetFreeGrid(IReadOnlyList<Vector2Int> occupyGrids)
    {
        foreach (var anchor in grids.Where(IsFree))
        {
            if ((occupyGrids.Count == 1 ? [anchor] : FitAround(anchor, occupyGrids)) is { } cells)
                return cells;
        }

        return [];
    }

    public TapBuildGrid? GetIsEmptyGrid() => grids.FirstOrDefault(IsFree);

    public int GetIsEmptyGridNum() => grids.Count(IsFree);

    /// <summary>Whether the item being dragged was picked up from this cell, and so may need it back.</summary>
    public bool IsDropGrid(int gridId) =>
        DragDropEventData.current is { valid: true, Item: { } item }
        && item.Node.TryGet<DragComponent>()?.LastTarget?.Any(cell => cell.gridIndex == gridId) == true;

    /// <summary>The cell under one of an item's hit rectangles.</summary>
    public TapBuildGrid? GetRectContainers(Node hitRect, InventoryItem item)
    {
        var point = hitRect.ScreenPosition;
        return grids.FirstOrDefault(cell =>
            cell.IsRunning && DragDropHelper.IsChannelMatch(cell, item) && cell.Node.ContainsScreenPoint(point));
    }

    public Container[] FindDropTargets(InventoryItem item) =>
        [.. item.objects.DefaultIfEmpty(item.Node).Select(hitRect => GetRectContainers(hitRect, item)).OfType<Container>()];

    public Container[] GetGridsByGridId(params int[] ids) =>
        [.. ids.SelectMany(id => grids.Concat<Container>(slotItems).Where(container => container.gridIndex == id))];

    /// <summary>The first resting, unlocked item of a kind that <paramref name="collect"/> can pull in.</summary>
    public InventoryItem? GetIsCollectedItem(InventoryItem collect, int isCollectedPropId)
    {
        if (isCollectedPropId == GameDefine.TaskPropId || !this.GetModel<IGameCollectModel>().IsUnlockById(isCollectedPropId))
            return null;

        return grids.SelectMany(cell => cell.GetAllAttachedItems())
            .FirstOrDefault(item => item.ItemId == isCollectedPropId && item.DataId != collect.DataId && item.IsCanMove);
    }

    /// <summary>Rolls a box into the first empty slot. True when a slot is still empty afterwards.</summary>
    public bool SpanSlotPop()
    {
        GetEmptySlot()?.SpanBox();
        return GetEmptySlot() is not null;
    }

    public SlotItem? GetEmptySlot() => slotItems.FirstOrDefault(slot => slot.IsEmpty);

    public SlotItem? GetCanAutoEmptySlot() => slotItems.FirstOrDefault(slot => slot.IsEmpty && !IsExistAuto(slot.gridIndex));

    /// <summary>Reserves a cell, a slot or the roll button for one worker. It must not be reserved already.</summary>
    public void AddAutoGirdId(int id) => _autoDictionary.Add(id, 1);

    public bool IsExistAuto(int id) => _autoDictionary.ContainsKey(id);

    public void RemoveAutoGridId(int id) => _autoDictionary.Remove(id);

    public void GameReset()
    {
        Array.ForEach(slotItems, slot => slot.GameReset());
        Array.ForEach(grids, cell => cell.GameReset());
    }

    protected override void OnCreate()
    {
        grids = [.. Node["Grid"].Children.Select(child => child.Get<TapBuildGrid>())];
        _byPosition = grids.ToDictionary(cell => cell.GridPos);
    }

    private bool IsFree(TapBuildGrid cell) => cell.IsEmpty && !IsDropGrid(cell.gridIndex);

    private List<Container>? FitAround(TapBuildGrid anchor, IReadOnlyList<Vector2Int> footprint)
    {
        List<Container> cells = [anchor];
        foreach (var offset in footprint.Where(offset => offset != default))
        {
            var position = new Vector2Int(anchor.GridPos.X + offset.X, anchor.GridPos.Y + offset.Y);
            if (position.X >= Column)
                continue;

            if (!_byPosition.TryGetValue(position, out var cell))
                Log.Error($"没有找个这个格子：{position.X} {position.Y}");
            if (cell is not { IsEmpty: true })
                return null;
            cells.Add(cell);
        }

        return cells;
    }
}
