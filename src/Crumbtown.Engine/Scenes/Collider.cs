namespace Crumbtown.Engine.Scenes;

/// <summary>A polygon in its node's own units that points of the world can hit.</summary>
public sealed class Collider : Component
{
    private static readonly PerRun<List<Collider>> Running = new(() => []);

    public Vector2[] Points { get; set; } = [];

    public static Collider Box(Rect box) => new() { Points = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)] };

    /// <summary>The running colliders of the given layers that hold a world point, in the order they were enabled.</summary>
    public static Collider[] HitsAt(Vector2 worldPoint, Layers layers = Layers.All) =>
        [.. Running.Value.Where(collider => (collider.Node.Layer & layers) != 0 && collider.Contains(worldPoint))];

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var back))
            return false;
        var point = Vector2.Transform(worldPoint, back);
        var inside = false;
        for (int i = 0, previous = Points.Length - 1; i < Points.Length; previous = i++)
        {
            var (a, b) = (Points[previous], Points[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }

        return inside;
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
