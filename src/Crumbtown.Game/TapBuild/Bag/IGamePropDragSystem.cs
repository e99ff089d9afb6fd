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
