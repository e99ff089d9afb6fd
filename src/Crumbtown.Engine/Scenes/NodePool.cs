namespace Crumbtown.Engine.Scenes;

/// <summary>Hands out nodes of one template and takes them back. Each comes out placed, shown and coloured as the template made it.</summary>
public sealed class NodePool(Func<Node> template)
{
    private readonly Dictionary<Node, Action> _resets = [];
    private readonly Stack<Node> _free = [];

    /// <summary>A node from the pool, added to a parent; <paramref name="prepare"/> runs before it comes alive.</summary>
    public Node Spawn(Node? parent, Action<Node>? prepare = null)
    {
        var node = TakeFree() ?? Create();
        prepare?.Invoke(node);
        node.SetParent(parent);
        return node;
    }

    public bool Owns(Node node) => _resets.ContainsKey(node);

    /// <summary>Takes a node off the stage and ends its tweens, delays and awaits. Recycling it twice does nothing.</summary>
    public void Recycle(Node node)
    {
        if (!Owns(node))
            throw new ArgumentException($"{node} is not from this pool.", nameof(node));
        if (node.IsDestroyed || _free.Contains(node))
            return;
        node.SetParent(null);
        foreach (var part in node.Descendants().Prepend(node))
            part.Generation++;
        _free.Push(node);
    }

    /// <summary>Destroys the nodes that wait in the pool.</summary>
    public void Clear()
    {
        while (_free.TryPop(out var node))
        {
            _resets.Remove(node);
            node.Destroy();
        }
    }

    private Node? TakeFree()
    {
        if (!_free.TryPop(out var node))
            return null;
        _resets[node]();
        return node;
    }

    private Node Create()
    {
        var node = template();
        Action? reset = null;
        foreach (var part in node.Descendants().Prepend(node))
        {
            var pose = NodePose.Of(part);
            foreach (var component in part.Components)
                reset += component.CaptureLook();
            reset += () => pose.ApplyTo(part);
        }

        _resets[node] = reset!;
        return node;
    }
}
