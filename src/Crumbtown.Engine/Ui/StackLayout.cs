/*
 * Lays children end to end along one axis: Measure adds their sizes and gaps along it and takes
 * the largest across it, while Place gives each child a slot in list order.
 */
namespace Crumbtown.Engine.Ui;

/// <summary>Children in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    protected override Vector2 Measure(List<Node> children)
    {
        // Gaps number one fewer than the children, and none for an empty list: three children 10
        // wide at spacing 5 measure 40.
        Vector2 sum = new(Spacing * Math.Max(children.Count - 1, 0)), largest = Vector2.Zero;
        foreach (var child in children)
            (sum, largest) = (sum + child.Size, Vector2.Max(largest, child.Size));
        return Vertical ? new Vector2(largest.X, sum.Y) : new Vector2(sum.X, largest.Y);
    }

    protected override void Place(List<Node> children, Rect area)
    {
        var used = 0f;
        foreach (var child in children)
        {
            // A column counts down from Max.Y, since y grows upwards.
            var slot = Vertical
                ? new Rect(area.Min.X, area.Max.Y - used - child.Height, area.Width, child.Height)
                : new Rect(area.Min.X + used, area.Min.Y, child.Width, area.Height);
            Put(child, slot, Alignment);
            used += Spacing + (Vertical ? child.Height : child.Width);
        }
    }
}
