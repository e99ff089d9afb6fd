namespace Crumbtown.Game.Restaurant.Bubbles;

/// <summary>Hands out the town's bubbles from pools, and takes them back.</summary>
public sealed partial class PopFactory : Component
{
    private readonly Dictionary<PopType, NodePool> _pools = [];

    public required IReadOnlyDictionary<PopType, Func<Node>> Templates { get; init; }

    /// <summary>A shown object, below <paramref name="parent"/> or else below the factory; null for a type without a template.</summary>
    public Node? CreatPopObject(PopType type, Node? parent = null)
    {
        if (!Templates.TryGetValue(type, out var template))
            return null;
        if (type == PopType.PropBox)
            return (parent ?? Node).AddChild(template());
        if (!_pools.TryGetValue(type, out var pool))
            pool = _pools[type] = new NodePool(template);
        return pool.Spawn(parent ?? Node);
    }

    public void DestroyPopObject(Node pop)
    {
        if (_pools.Values.FirstOrDefault(pool => pool.Owns(pop)) is { } owner)
            owner.Recycle(pop);
        else
            pop.Destroy();
    }

    protected override void OnDestroy()
    {
        foreach (var pool in _pools.Values)
            pool.Clear();
    }
}
