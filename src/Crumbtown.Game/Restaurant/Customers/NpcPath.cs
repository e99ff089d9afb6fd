namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A path whose waypoints are walked in the order of its children.</summary>
public sealed class NpcPath : Component
{
    public PathPoint[] PathPoints => field ??= [.. Node.AllInChildren<PathPoint>()];
}
