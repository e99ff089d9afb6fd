namespace Crumbtown.Engine.Input;

/// <summary>What the pointer is doing, in screen units.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>1 for a click, 2 for the second of a double click, and so on.</summary>
    public int ClickCount { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; init; }

    /// <summary>The press ended without the player letting go: nothing must be clicked or placed.</summary>
    public bool Cancelled { get; init; }

    /// <summary>The node being dragged, if any.</summary>
    public Node? Dragged { get; init; }
}
