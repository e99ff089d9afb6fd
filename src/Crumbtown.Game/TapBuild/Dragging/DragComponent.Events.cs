/*
 * Keeps a listener list for each event type of a draggable item and raises it. The drag code of
 * this class and DragDropHelper call the On methods with a notice, which goes through
 * HandleEventForType to the listeners. Attaching and detaching change the item first, so listeners
 * find it already updated. OnDisable empties the lists, so callbacks have to be added again after
 * that.
 */
namespace Crumbtown.Game.TapBuild.Dragging;

// What others may hear of a draggable item.
public sealed partial class DragComponent
{
    /// <summary>
    /// Filled from the enum itself, so a newly declared type gets its list without further work
    /// here.
    /// </summary>
    private readonly Dictionary<DragDropEventTriggerType, DragDropEvent> _events =
        Enum.GetValues<DragDropEventTriggerType>().ToDictionary(type => type, _ => new DragDropEvent());

    public DragDropEvent? GetEvent(DragDropEventTriggerType type) => _events.GetValueOrDefault(type);

    public void AddCallback(DragDropEventTriggerType type, Action<DragDropEventData> listener) => EventOrError(type)?.AddListener(listener);

    public void RemoveCallback(DragDropEventTriggerType type, Action<DragDropEventData> listener) =>
        EventOrError(type)?.RemoveListener(listener);

    public void RemoveAllCallback()
    {
        foreach (var listeners in _events.Values)
            listeners.RemoveAllListeners();
    }

    /// <summary>
    /// True means that the notice was passed on, even if nobody listens; a dummy notice or an
    /// undeclared type gives false.
    /// </summary>
    public bool HandleEventForType(DragDropEventTriggerType type, DragDropEventData eventData)
    {
        if (eventData.dummy || GetEvent(type) is not { } listeners)
            return false;

        listeners.Invoke(eventData);
        return true;
    }

    public void OnItemAttach(DragDropEventData eventData)
    {
        // The target must be set, as TryAddItem does. A dummy notice still attaches the item and
        // silences just the listeners.
        Item.OnItemAttach(eventData.target!);
        HandleEventForType(DragDropEventTriggerType.ItemAttach, eventData);
    }

    public void OnItemDetach(DragDropEventData eventData)
    {
        // TryRemoveItem detaches the item itself and then calls HandleEventForType directly, so
        // that this step does not run twice.
        Item.OnItemDetach();
        HandleEventForType(DragDropEventTriggerType.ItemDetach, eventData);
    }

    public void OnSetFree(DragDropEventData eventData) => HandleEventForType(DragDropEventTriggerType.ItemSetFree, eventData);

    public void OnItemExit(DragDropEventData eventData) => HandleEventForType(DragDropEventTriggerType.ItemExit, eventData);

    public void OnItemEnter(DragDropEventData eventData) => HandleEventForType(DragDropEventTriggerType.ItemEnter, eventData);

    public void OnClick(DragDropEventData eventData) => HandleEventForType(DragDropEventTriggerType.ItemClick, eventData);

    public void OnItemDragged(DragDropEventData eventData) => HandleEventForType(DragDropEventTriggerType.ItemDrag, eventData);

    private DragDropEvent? EventOrError(DragDropEventTriggerType type)
    {
        if (!_events.TryGetValue(type, out var listeners))
            Log.Error($"Cant find event for type {type}");
        return listeners;
    }
}
