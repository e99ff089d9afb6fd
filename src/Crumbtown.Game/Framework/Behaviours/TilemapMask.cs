namespace Crumbtown.Game.Framework.Behaviours;

/// <summary>Places one mask on every filled cell of a map of tiles.</summary>
public sealed class TilemapMask : Component
{
    public required Func<Node> MaskCell { get; init; }

    /// <summary>The cells that hold a tile, counted from the node's origin.</summary>
    public (int X, int Y)[] Tiles { get; init; } = [];

    public Vector2 CellSize { get; init; } = Vector2.One;

    public void CreatMask()
    {
        Node.DestroyChildren();
        foreach (var (x, y) in Tiles.Order())
            Node.AddChild(MaskCell().At(new Vector2(x, y) * CellSize));
    }

    protected override void OnCreate() => Log.Info($"{Node.WorldPosition}");
}
