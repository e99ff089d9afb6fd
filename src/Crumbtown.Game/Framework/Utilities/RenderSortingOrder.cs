namespace Crumbtown.Game.Framework.Utilities;

/// <summary>Gives its node a sort order, as a base and an offset, and hands it down to the sprites and canvases below.</summary>
public sealed class RenderSortingOrder : Component
{
    public int BaseOrder { get; private set; }

    public int OrderDelta { get; init; }

    public int CurOrder => BaseOrder + OrderDelta;

    /// <summary>Keeps its own base order instead of taking its parent's.</summary>
    public bool OverrideSorting { get; init; } = true;

    /// <summary>Makes sure that the node has something that carries an order.</summary>
    public void AddInitComponents()
    {
        if (Node.TryGet<SpriteRenderer>() is null)
            Node.GetOrAdd<Canvas>();
    }

    public void SetSelfOrder() => Apply(Node, CurOrder);

    public void SetBaseOrder(int order, bool refresh)
    {
        BaseOrder = order;
        if (!refresh)
            return;

        AddInitComponents();
        SetSelfOrder();
    }

    public void RefreshAllOrder() => HandDown(Node, CurOrder);

    private static void HandDown(Node parent, int parentOrder)
    {
        foreach (var child in parent.Children)
        {
            var own = child.TryGet<RenderSortingOrder>();
            if (own is { OverrideSorting: false })
                own.BaseOrder = parentOrder;
            var order = own?.CurOrder ?? parentOrder;
            Apply(child, order);
            HandDown(child, order);
        }
    }

    private static void Apply(Node node, int order)
    {
        if (node.TryGet<SpriteRenderer>() is { } renderer)
            renderer.Order = order;
        else
            node.TryGet<Canvas>()?.Order = order;
    }
}
