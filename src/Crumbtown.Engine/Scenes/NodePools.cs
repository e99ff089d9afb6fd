namespace Crumbtown.Engine.Scenes;

/// <summary>A <see cref="NodePool"/> for each template that is asked for.</summary>
public sealed class NodePools
{
    private readonly Dictionary<Func<Node>, NodePool> _pools = [];

    /// <summary>A node of a template, without a parent.</summary>
    public Node Spawn(Func<Node> template) => PoolOf(template).Spawn(null);

    /// <inheritdoc cref="NodePool.Reserve"/>
    public void Reserve(Func<Node> template, int count) => PoolOf(template).Reserve(count);

    /// <summary>Gives a node back to its pool. One that came from none is destroyed.</summary>
    public void Recycle(Node node)
    {
        foreach (var pool in _pools.Values)
        {
            if (!pool.Owns(node))
                continue;
            pool.Recycle(node);
            return;
        }

        node.Destroy();
    }

    /// <summary>Destroys the nodes that wait in the pools.</summary>
    public void Clear()
    {
        foreach (var pool in _pools.Values)
            pool.Clear();
    }

    private NodePool PoolOf(Func<Node> template) =>
        _pools.TryGetValue(template, out var pool) ? pool : _pools[template] = new NodePool(template);
}
