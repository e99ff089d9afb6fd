namespace Crumbtown.Game.Restaurant.Cameras;

/// <summary>Where a camera's centre may be if its whole view is to stay inside the box round some world points and the origin.</summary>
public sealed class CameraConfine(Camera cam, Vector2[] points)
{
    public event Action? OnChangeEvent;

    public Vector2 minBoundary { get; private set; }

    public Vector2 maxBoundary { get; private set; }

    public void UpdateBoundary()
    {
        var box = default(Rect);
        foreach (var point in points)
            box = box.Union(new Rect(point, point));
        var halfView = cam.WorldRect.Size / 2;
        (minBoundary, maxBoundary) = (box.Min + halfView, box.Max - halfView);
        OnChangeEvent?.Invoke();
    }

    /// <summary>The nearest allowed point. Where the view is larger than the box, the upper limit holds.</summary>
    public Vector2 ConfinePoint(Vector2 point) => Vector2.Min(Vector2.Max(point, minBoundary), maxBoundary);
}
