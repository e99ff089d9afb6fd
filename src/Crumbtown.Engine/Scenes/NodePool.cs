namespace Crumbtown.Engine.Scenes;

/// <summary>
/// Hands out nodes of one template and takes them back. Each comes out placed, shown and coloured as the template made it.
/// </summary>
public sealed class NodePool(Func<Node> template)
{
    private readonly Dictionary<Node, List<Action>> _resets = [];
    private readonly Stack<Node> _free = [];

    /// <summary>A node from the pool, added to a parent; <paramref name="prepare"/> runs before it comes alive.</summary>
    public Node Spawn(Node? parent, Action<Node>? prepare = null)
    {
        var node = TakeFree() ?? Create();
        prepare?.Invoke(node);
        node.SetParent(parent);
        return node;
    }

    /// <summary>Makes nodes ahead of their use, until that many wait in the pool.</summary>
    public void Reserve(int count)
    {
        while (_free.Count < count)
            _free.Push(Create());
    }

    public bool Owns(Node node) => _resets.ContainsKey(node);

    /// <summary>Takes a node off the stage and ends its tweens, delays and awaits. Recycling it twice does nothing.</summary>
    public void Recycle(Node node)
    {
        if (node.IsDestroyed || _free.Contains(node))
            return;
        if (!Owns(node))
            throw new ArgumentException($"{node} is not from this pool.", nameof(node));
        node.SetParent(null);
        NextGeneration(node);

        // Its own disable step may have recycled it already.
        if (!_free.Contains(node))
            _free.Push(node);
    }

    /// <summary>Destroys the nodes that wait in the pool.</summary>
    public void Clear()
    {
        while (_free.TryPop(out var node))
            node.Destroy();
    }

    private static void NextGeneration(Node node)
    {
        node.Generation++;
        node.ChildList.ForEach(NextGeneration);
    }

    private static void Capture(Node part, List<Action> resets)
    {
        var pose = NodePose.Of(part);

        // A fade adds its opacity group later, when the looks have been captured.
        resets.Add(() => part.TryGet<OpacityGroup>()?.Alpha = 1);
        foreach (var component in part.ComponentList)
        {
            if (component.CaptureLook() is { } reset)
                resets.Add(reset);
        }

        resets.Add(() => pose.ApplyTo(part));
        foreach (var child in part.ChildList)
            Capture(child, resets);
    }

    private Node? TakeFree()
    {
        while (_free.TryPop(out var node))
        {
            if (node.IsDestroyed)
                continue;
            _resets[node].ForEach(static reset => reset());
            return node;
        }

        return null;
    }

    private Node Create()
    {
        var node = template();
        Capture(node, _resets[node] = []);
        node.Own(new Subscription(() => _resets.Remove(node)));
        return node;
    }
}
