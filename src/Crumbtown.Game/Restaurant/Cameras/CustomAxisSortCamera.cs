namespace Crumbtown.Game.Restaurant.Cameras;

/// <summary>Makes its node's camera draw sprites of one order from far to near along an axis.</summary>
public sealed class CustomAxisSortCamera : Component
{
    public bool open { get; init; }

    public Vector2 axis { get; init; }

    protected override void OnStart()
    {
        if (open)
            Node.Get<Camera>().SortAxis = axis;
    }
}
