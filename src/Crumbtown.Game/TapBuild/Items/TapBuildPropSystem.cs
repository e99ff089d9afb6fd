using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Foods;
using Crumbtown.Game.TapBuild.Modules;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>Every item on the board and in the slots: creates, flies and deletes them.</summary>
public sealed class TapBuildPropSystem : GameSystemComponent
{
    /// <summary>In world units a second.</summary>
    public const float FlightSpeed = 5;

    private const float LargeFlightSpeed = 2.5f;

    private readonly OrderedDictionary<int, InventoryItem> _interactables = [];
    private int _lastKey;

    /// <summary>The layer above the board that holds items while they fly or are dragged.</summary>
    public Node Layer { get; private set; } = null!;

    /// <summary>The items by their <see cref="InventoryItem.Key"/>, oldest first.</summary>
    public IReadOnlyDictionary<int, InventoryItem> Interactables => _interactables;

    /// <summary>
    /// The items, oldest first, for a loop in play: read through an interface, their collection's code would be compiled when first
    /// used, in a worker's first frames, and not ahead.
    /// </summary>
    public OrderedDictionary<int, InventoryItem>.ValueCollection Items => _interactables.Values;

    private static SceneObjectFactory Factory => TapBuildGameManager.Instance.SceneObjectFactory;

    public override void OnAwake() => Layer = TapBuildGameManager.Instance.Node["PropSystem"];

    /// <summary>Creates the item of a record. It is not attached to its containers yet.</summary>
    public InventoryItem SpanItem(int propId, int dataIndex, Container[] containers)
    {
        var node = Factory.CreatProp(TapBuildGameManager.ConfigSystem.GetTemplateType(propId));
        var item = Layer.AddChild(node).Get<InventoryItem>();
        item.InitData(propId, dataIndex, containers);
        AddDefault(item);
        return AttachDragCheck(item);
    }

    /// <summary>Creates the item of a record and stands it on its containers, showing what it has gathered.</summary>
    public InventoryItem PutOnBoard(int propId, int dataIndex, Container[] containers)
    {
        var item = SpanItem(propId, dataIndex, containers);
        item.Node.TryGet<CollectComponent>()?.Init();
        item.Node.TryGet<TaskComponent>()?.Init(TapBuildGameManager.DataSystem.GetPropData(dataIndex)!.TaskIndex);
        TapBuildPropHelp.OnGridAttachSetPos(item);
        return item;
    }

    /// <summary>Registers an item that came with the area.</summary>
    public void AddDefault(InventoryItem item) => _interactables.Add(item.Key = ++_lastKey, item);

    /// <summary>Lets a draggable item save and fly to the cells that it is dropped on.</summary>
    public InventoryItem AttachDragCheck(InventoryItem item)
    {
        var drag = item.Node.TryGet<DragComponent>();
        drag?.RemoveAllCallback();
        drag?.AddCallback(DragDropEventTriggerType.ItemAttach, ItemsOnAttach);
        return item;
    }

    public void ItemsOnAttach(DragDropEventData eventData) => ItemsOnAttach(eventData, addEx: false);

    /// <summary>Saves an item's new cells and flies it there. With <paramref name="addEx"/> its landing earns experience.</summary>
    public void ItemsOnAttach(DragDropEventData eventData, bool addEx)
    {
        if (eventData is not { Item: { } item, target: [var anchor, ..] targets })
            return;

        TapBuildGameManager.DataSystem.UpdatePropData(item);
        var (isLarge, goal) = (targets.Length > 1, TapBuildPropHelp.GetGridsCenter(targets));
        var seconds = TapBuildGameDefine.CalculationTime(goal, item.Node.WorldPosition, isLarge ? LargeFlightSpeed : FlightSpeed);
        TakeOff(item);
        if (addEx)
            ItemMotion.Toss(item, seconds);

        item.Node.MoveToWorld(goal, seconds).OnComplete(() =>
        {
            Settle(item);
            if (addEx && !isLarge)
                TapBuildGameManager.Instance.AddExperienceShowEffect(anchor.Node.WorldPosition, 1);
        });
    }

    /// <summary>Lifts an item into the flight layer, where nothing can drag, tap or pull it.</summary>
    public void TakeOff(InventoryItem item)
    {
        item.SetState(InventoryState.Moving);
        item.Node.SetParent(Layer, keepPlace: true);
    }

    /// <summary>Ends a flight: the item rests on its cells again.</summary>
    public void Settle(InventoryItem item)
    {
        item.SetState(InventoryState.Finish);
        TapBuildPropHelp.OnSetFirstGridPos(item);
        ItemMotion.Land(item);
    }

    /// <summary>Removes an item and its record for good. Deleting it again does nothing.</summary>
    public void DeleteProp(InventoryItem item)
    {
        if (!_interactables.Remove(item.Key))
            return;

        TapBuildGameManager.DataSystem.DeletePropData(item.ItemId, item.DataId);
        DragDropHelper.TryRemoveItem(item, item.attachedTargets);
        Retire(item);
    }

    /// <summary>The first item with a record index, of any kind or of one <see cref="PropKind"/>; each kind counts by itself.</summary>
    public InventoryItem? GetInventoryItem(int dataId, int? propKind = null) =>
        _interactables.Values.FirstOrDefault(item => item.DataId == dataId && (propKind is null || PropKind.Of(item.ItemId) == propKind));

    public bool ExistProp(int key) => _interactables.ContainsKey(key);

    public bool ExistMovingProp() => _interactables.Values.Any(item => !item.IsCanMove);

    public void GameReset()
    {
        foreach (var item in _interactables.Values)
            Retire(item);
        _interactables.Clear();
    }

    private static void Retire(InventoryItem item)
    {
        if (DragDropEventData.current.Item == item)
            DragDropHelper.ClearDrag();

        item.Key = 0;
        item.OnItemDetach();
        item.Node.TryGet<CollectComponent>()?.BeCollected();
        Factory.DestroySceneObject(item.Node);
    }
}
