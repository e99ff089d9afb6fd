namespace Crumbtown.Engine.Ui;

/// <summary>Places its node's active children, again whenever they or their sizes change. Children that stretch are left alone.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> _placed = [];
    private bool _stale;

    public Insets Padding { get; set; }

    /// <summary>Where the children gather in the room that is left over.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the node as wide as its children.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the node as high as its children.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Places the children at once. Needed only after changing this group's own settings.</summary>
    public void Arrange()
    {
        _placed.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.Active && child.AnchorMin == child.AnchorMax && child.TryGet<Unplaced>() == null)
                _placed.Add(child);
        }

        var content = Measure(_placed);
        if (FitsWidth)
            Node.Width = content.X + Padding.Total.X;
        if (FitsHeight)
            Node.Height = content.Y + Padding.Total.Y;
        var corner = new Vector2(Padding.Left, Padding.Bottom) + (Node.Size - Padding.Total - content) * Alignment;
        Place(_placed, new Rect(corner, corner + content));
    }

    internal void Invalidate()
    {
        if (_stale || !IsRunning)
            return;
        _stale = true;
        Stage.Current.QueueLayout(this);
    }

    internal void ArrangeIfStale()
    {
        try
        {
            if (IsRunning)
                Arrange();
        }
        finally
        {
            _stale = false;
        }
    }

    /// <summary>Puts a child into a slot, which is measured from the parent's lower left corner.</summary>
    protected static void Put(Node child, Rect slot, Vector2 alignment) =>
        child.Position = slot.Min + (slot.Size - child.Size) * alignment + child.Size * child.Pivot - child.Parent!.Size * child.AnchorMin;

    protected override void OnEnable()
    {
        _stale = false;
        Invalidate();
    }

    protected abstract Vector2 Measure(List<Node> children);

    protected abstract void Place(List<Node> children, Rect area);
}

/// <summary>Keeps its node out of the parent's layout group.</summary>
public sealed class Unplaced : Component;
