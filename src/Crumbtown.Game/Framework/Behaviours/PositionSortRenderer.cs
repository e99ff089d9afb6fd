namespace Crumbtown.Game.Framework.Behaviours;

/// <summary>Draws lower sprites in front, by setting the sort order from the node's height in the world.</summary>
public sealed class PositionSortRenderer : Component
{
    /// <summary>For things that never move.</summary>
    public bool RunOnlyOnce { get; init; }

    public int SortingOrderBase { get; init; } = 5000;

    /// <summary>The height of one step of the order.</summary>
    public float Y { get; init; } = 0.125f;

    protected override void OnLateUpdate()
    {
        Node.Get<SpriteRenderer>().Order = SortingOrderBase - (int)MathF.Floor(Node.WorldPosition.Y / Y);
        if (RunOnlyOnce)
            Remove();
    }
}
