/*
 * Chooses where the random player points, among the nodes on the screen that take the pointer.
 * Pick gathers them from both node trees, puts them in a random order and returns the first that
 * PointOn can really hit, counting its use by path. Those counts last as long as the object, and
 * half of the picks use them to favour what is seldom tried.
 */
namespace Crumbtown.Tests.Endurance;

/// <summary>Finds what takes the pointer just now, with a liking for what has seldom been tried.</summary>
public sealed class Targets(Random chance)
{
    private const int PointsTried = 2;

    private readonly Dictionary<string, int> _uses = [];
    private readonly List<Node> _nodes = [];

    /// <summary>A thing that the pointer can reach, with a point on it; null when there is none.</summary>
    public Target? Pick(Func<Node, bool>? wanted = null)
    {
        _nodes.Clear();
        Gather(Stage.Scene);
        Gather(Stage.Persistent);
        var curious = chance.Next(2) == 0;
        // Probes the left edge at half height: if a screen canvas takes the pointer even there,
        // only nodes on such a canvas are considered.
        var modal = Mouse.HitAt(new Vector2(1, Screen.Height / 2)) is { IsOnScreenCanvas: true };
        // A curious pick stretches the random number by past uses: a node used nine times draws
        // from 0 to 10, a new one from 0 to 1, so the old one mostly comes later but is never shut
        // out.
        var candidates = _nodes.Where(node => (!modal || node.IsOnScreenCanvas) && wanted?.Invoke(node) != false)
            .OrderBy(node => chance.NextDouble() * (curious ? 1 + _uses.GetValueOrDefault(node.Path) : 1));
        foreach (var node in candidates)
        {
            if (PointOn(node) is not { } point)
                continue;
            _uses[node.Path] = _uses.GetValueOrDefault(node.Path) + 1;
            return new Target(node.Path, point);
        }

        return null;
    }

    public Target Anywhere() => new("anywhere", PointIn(Screen.Bounds));

    private void Gather(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic { TakesPointer: true, Enabled: true } or Collider { Enabled: true })
            {
                if (node.ScreenRect.Overlaps(Screen.Bounds))
                    _nodes.Add(node);
                // One fitting component is enough; going on could list the node twice and double
                // its chance.
                break;
            }
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveInHierarchy)
                Gather(child);
        }
    }

    private Vector2? PointOn(Node node)
    {
        var area = node.ScreenRect.Intersect(Screen.Bounds);
        for (var i = 0; i < PointsTried; i++)
        {
            var point = i == 0 ? area.Center : PointIn(area);
            var hit = Mouse.HitAt(point);
            // A hit on another node means that this one is covered at that point. No hit at all
            // still counts for a node with a collider.
            if (hit == node || (hit == null && node.TryGet<Collider>() != null))
                return point;
        }

        return null;
    }

    private Vector2 PointIn(Rect area) => area.PointAt(new Vector2(chance.NextSingle(), chance.NextSingle()));
}

/// <summary>A screen point and the name of what is there.</summary>
public readonly record struct Target(string Name, Vector2 Point)
{
    public override string ToString() => $"{Name} ({Point.X:0}, {Point.Y:0})";
}
