using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Records;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuild.Bag;

/// <summary>What a drag on the board shares with the interface: whether one is running, and the two drop areas.</summary>
public interface IGamePropDragSystem : ISystem
{
    Bindable<bool> IsDrag { get; }

    /// <summary>The roll button, which recycles what is dropped on it.</summary>
    Node? RedRectTransform { get; set; }

    /// <summary>The bag button.</summary>
    Node? BagRectTransform { get; set; }

    /// <summary>Moves the dragged food from the board into the bag. False for any other item, and when the bag is full.</summary>
    bool SaveToBag();

    /// <summary>Whether the dragged item is over the roll button.</summary>
    bool CheckRecycle();

    /// <summary>Whether the dragged item is over the bag button.</summary>
    bool CheckUiBag();
}

/// <inheritdoc cref="IGamePropDragSystem"/>
public sealed class GamePropDragSystem : AbstractSystem, IGamePropDragSystem
{
    public Bindable<bool> IsDrag { get; } = new(false);

    public Node? RedRectTransform { get; set; }

    public Node? BagRectTransform { get; set; }

    public bool SaveToBag()
    {
        if (DragDropEventData.current.Item is not { ItemId: not (GameDefine.BagPropId or GameDefine.TaskPropId) } item
            || TapBuildGameManager.DataSystem.GetPropData(item.ItemId, item.DataId) is not TapBuildCollectPropData record)
            return false;

        var bag = this.GetModel<IGameBagModel>();
        if (!bag.IsBagCanAddToBag())
        {
            Toast.Show(TextId.BagFull);
            return false;
        }

        bag.AddBagData(record.PropId, record.CollectProp, record.CollectNum, record.CollectIndex);
        TapBuildGameManager.PropSystem.DeleteProp(item);
        return true;
    }

    public bool CheckRecycle() => IsDraggedOver(RedRectTransform);

    public bool CheckUiBag() => IsDraggedOver(BagRectTransform);

    private static bool IsDraggedOver(Node? area) =>
        area is { ActiveInHierarchy: true } && DragDropEventData.current.Item is { } item && area.ContainsScreenPoint(item.Node.ScreenPosition);
}
