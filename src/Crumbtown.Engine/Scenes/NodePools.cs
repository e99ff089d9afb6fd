namespace Crumbtown.Engine.Scenes;

/// <summary>A <see cref="NodePool"/> for each template that is asked for.</summary>
public sealed class NodePools
{
    private readonly Dictionary<Func<Node>, NodePool> _pools = [];

    /// <summary>A node of a template, without a parent.</summary>
    public Node Spawn(Func<Node> template)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = new NodePool(template);
        return pool.Spawn(null);
    }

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
}
