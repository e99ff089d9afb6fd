/*
 * Holds the listeners of one event in a multicast delegate, which calls them in the order they
 * were added and is null while there are none.
 */
namespace Crumbtown.Game.TapBuild.Dragging;

/// <summary>The listeners of one <see cref="DragDropEventTriggerType"/>.</summary>
public sealed class DragDropEvent
{
    private Action<DragDropEventData>? _listeners;

    public void AddListener(Action<DragDropEventData> listener) => _listeners += listener;

    /// <summary>
    /// Removing an unknown listener does nothing.
    /// </summary>
    public void RemoveListener(Action<DragDropEventData> listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(DragDropEventData eventData) => _listeners?.Invoke(eventData);
}
