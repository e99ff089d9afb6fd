namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>Marks its node as a waypoint of an <see cref="NpcPath"/>.</summary>
public sealed class PathPoint : Component;
