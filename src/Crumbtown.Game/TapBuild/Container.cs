using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild;

/// <summary>A place that items stand on: a slot or a cell.</summary>
public abstract class Container : Component
{
    /// <summary>1 to 6 for slots, from 7 for cells.</summary>
    public int gridIndex { get; init; }

    public bool IsUnLock { get; set; }

    /// <summary>A dragged item may land here when its own mask shares a bit with this one.</summary>
    public int matchingChannel { get; protected set; }

    public abstract bool IsEmpty { get; }

    public virtual void InitData()
    {
    }

    public abstract string GetDebugString();

    public virtual void OnItemDetach(DragDropEventData eventData)
    {
    }

    public virtual void OnItemAttach(DragDropEventData eventData)
    {
    }

    public virtual void OnItemExit(DragDropEventData eventData)
    {
    }

    public virtual void OnItemEnter(DragDropEventData eventData)
    {
    }

    public virtual IReadOnlyList<InventoryItem> GetAllAttachedItems() => [];
}
