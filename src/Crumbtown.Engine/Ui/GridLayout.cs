/*
 * Supplies the two halves of a grid to the base class, whose Arrange passes the measured content's
 * rectangle on to Place.
 */
namespace Crumbtown.Engine.Ui;

/// <summary>Children centred in equal cells, row by row from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>
    /// Rows round up: 7 children in 3 columns give (7 + 2) / 3 = 3. Columns must not be 0. Without
    /// children the trailing gap would leave a negative height, hence the Max.
    /// </summary>
    protected override Vector2 Measure(List<Node> children) =>
        Vector2.Max(new Vector2(Columns, (children.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing, Vector2.Zero);

    protected override void Place(List<Node> children, Rect area)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var offset = new Vector2(i % Columns, i / Columns) * (CellSize + Spacing);
            Put(children[i], new Rect(area.Min.X + offset.X, area.Max.Y - offset.Y - CellSize.Y, CellSize.X, CellSize.Y), Anchor.Center);
        }
    }
}
