namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>A line through points of its node, coloured along its length.</summary>
public sealed class LineRenderer : Graphic
{
    public Vector2[] Points { get; set; } = [];

    public float Width { get; init; } = 0.1f;

    public Gradient Gradient { get; set; } = new(Vector4.One, Vector4.One);

    public override Rect Reach(Rect rect)
    {
        foreach (var point in Points)
            rect = rect.Union(new Rect(point, point));
        return rect.Inflate(Width);
    }

    public override void Draw(Painter painter, Rect rect)
    {
        for (var i = 1; i < Points.Length; i++)
            painter.Line(Points[i - 1], Points[i], Gradient.At((i - 0.5f) / (Points.Length - 1)), Width);
    }

    // The points are always given anew, never changed in place.
    protected override void Describe(ref Look look, Rect rect)
    {
        base.Describe(ref look, rect);
        look.Add(Points);
        look.Add(Width);
        look.Add(Gradient.Start);
        look.Add(Gradient.End);
    }
}
