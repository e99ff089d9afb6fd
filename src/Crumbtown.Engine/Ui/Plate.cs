/*
 * Draws a filled rectangle and, over it, an optional edge along the same outline.
 */
namespace Crumbtown.Engine.Ui;

/// <summary>A rectangle of plain colour, with round corners and an edge if wanted.</summary>
public sealed class Plate : Graphic
{
    public float Radius { get; set; }

    public Color EdgeColor { get; set; }

    public float EdgeWidth { get; set; }

    public override void Draw(Painter painter, Rect rect)
    {
        // Pulled in by half the edge, so 2 units for a width of 4.
        var inner = rect.Inflate(-EdgeWidth / 2);
        // Capped at half the shorter side: 30 on a 100 by 40 rectangle becomes 20.
        var radius = Math.Min(Radius, Math.Min(inner.Width, inner.Height) / 2);
        painter.FillRect(inner, Color, radius);
        if (EdgeWidth > 0)
            painter.StrokeRect(inner, EdgeColor.WithAlpha(EdgeColor.Alpha * Alpha), EdgeWidth, radius);
    }

    protected internal override void Describe(ref Look look, Rect rect)
    {
        base.Describe(ref look, rect);
        look.Add(Radius);
        look.Add(EdgeColor);
        look.Add(EdgeWidth);
    }
}
