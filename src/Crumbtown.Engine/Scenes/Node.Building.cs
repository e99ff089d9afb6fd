namespace Crumbtown.Engine.Scenes;

// The words that layouts and scenes are written in. Each returns the node, so that a tree reads as one expression.
public sealed partial class Node
{
    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    public Node Holding(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Hands this node to a variable, for a later part of the same tree to refer to.</summary>
    public Node As(out Node node) => node = this;

    /// <summary>Adjusts one of this node's components.</summary>
    public Node Set<T>(Action<T> adjust) where T : Component
    {
        adjust(Get<T>());
        return this;
    }

    public Node At(float x, float y) => At(new Vector2(x, y));

    public Node At(Vector2 position)
    {
        Position = position;
        return this;
    }

    /// <summary>Ties the node's pivot, by default its centre, to a place of the parent's rectangle, at an offset.</summary>
    public Node At(Vector2 anchor, float x, float y)
    {
        AnchorMin = AnchorMax = anchor;
        return At(x, y);
    }

    /// <summary>Lays the node against a side or corner of the parent from the inside; the gaps are measured inwards.</summary>
    public Node Dock(Vector2 anchor, float gapX = 0, float gapY = 0) =>
        Pivoted(anchor).At(anchor, anchor.X == 1 ? -gapX : gapX, anchor.Y == 1 ? -gapY : gapY);

    public Node Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    public Node Sized(float side) => Sized(side, side);

    public Node Sized(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Fills the parent's rectangle, less a margin all round.</summary>
    public Node Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public Node Fill(float left, float top, float right, float bottom)
    {
        (AnchorMin, AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        SizeDelta = new Vector2(-left - right, -top - bottom);
        return At(new Vector2(left, bottom) + SizeDelta * Pivot);
    }

    public Node Scaled(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    public Node Turned(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    /// <summary>Starts the node switched off.</summary>
    public Node Hidden()
    {
        Active = false;
        return this;
    }
}
