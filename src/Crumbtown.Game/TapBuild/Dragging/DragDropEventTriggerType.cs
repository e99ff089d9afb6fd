namespace Crumbtown.Game.TapBuild.Dragging;

/// <summary>What can happen to a draggable item.</summary>
public enum DragDropEventTriggerType
{
    ItemExit = 1,
    ItemEnter,
    ItemDetach,
    ItemAttach,
    ItemSetFree,
    ItemClick,
    ItemDrag,
}
