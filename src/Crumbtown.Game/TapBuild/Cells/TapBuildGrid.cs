using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Cells;

/// <summary>A cell of the board. It is locked until its cloud opens.</summary>
public sealed class TapBuildGrid : Container
{
    public const int FirstId = TapBuildGridSystem.SlotCount + 1;

    /// <summary>The channel of cells, and of the items that may be dropped on them.</summary>
    public const int Channel = 1;

    private readonly List<InventoryItem> _attachedItems = [];

    /// <summary>The column, and the row counted from the bottom.</summary>
    public Vector2Int GridPos => PositionOf(gridIndex);

    /// <summary>A locked cell is never empty, whether or not it holds an item.</summary>
    public override bool IsEmpty => IsUnLock && _attachedItems.Count == 0;

    public InventoryItem? FirstItem => _attachedItems is [var first, ..] ? first : null;

    public static Vector2Int PositionOf(int id) =>
        new((id - FirstId) % TapBuildGridSystem.Column, (id - FirstId) / TapBuildGridSystem.Column);

    public override void InitData() => matchingChannel = Channel;

    public override void OnItemAttach(DragDropEventData eventData) => _attachedItems.Add(eventData.Item!);

    public override void OnItemDetach(DragDropEventData eventData) => _attachedItems.Remove(eventData.Item!);

    public override void OnItemExit(DragDropEventData eventData) => OnItemDetach(eventData);

    public override IReadOnlyList<InventoryItem> GetAllAttachedItems() => _attachedItems;

    public bool HasItemAttached(InventoryItem item) => _attachedItems.Contains(item);

    /// <summary>A layout aid: makes an item the cell's only one.</summary>
    public void EditorBind(InventoryItem item)
    {
        _attachedItems.Clear();
        _attachedItems.Add(item);
    }

    public void GameReset()
    {
        IsUnLock = false;
        _attachedItems.Clear();
    }

    public override string GetDebugString() =>
        $"<b>matchingChannel</b> = B{matchingChannel:b}\n<b>attachedItems</b> = \n[\n"
        + $"{string.Concat(_attachedItems.Select(item => item.Node.Name + "\n"))}]";

    protected override void OnCreate() => Node.Name = $"grid{gridIndex}";

    protected override void OnEnable()
    {
        InitData();
        GameEntry.Messenger.AddListener<int>(GameTapBuildEventName.EVENT_GRID_UNLOCK, id => IsUnLock |= id == gridIndex)
            .UntilDisabled(this);
    }
}
