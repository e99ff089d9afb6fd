namespace Crumbtown.Game.TapBuild.Bag;

/// <summary>What a drag on the board shares with the interface: whether one is running, and the two drop areas.</summary>
public interface IGamePropDragSystem : ISystem
{
    Bindable<bool> IsDrag { get; }

    /// <summary>The roll button, which recycles what is dropped on it.</summary>
    Node? RedRectTransform { get; set; }

    /// <summary>The bag button.</summary>
    Node? BagRectTransform { get; set; }
}

/// <inheritdoc cref="IGamePropDragSystem"/>
public sealed class GamePropDragSystem : AbstractSystem, IGamePropDragSystem
{
    public Bindable<bool> IsDrag { get; } = new(false);

    public Node? RedRectTransform { get; set; }

    public Node? BagRectTransform { get; set; }
}
