namespace Crumbtown.Game.Restaurant.Cameras;

/// <summary>Zooms a camera smoothly between two sizes.</summary>
public sealed class CameraViewScale(Camera cam)
{
    private const float SettledSize = 0.01f;

    /// <summary>The share of the remaining zoom that is made up in a second.</summary>
    private const float ZoomSpeed = 14;

    private float _targetSize = cam.Size;

    public event Action<float>? OnChangeEvent;

    /// <summary>The change of size for a notch of the wheel; turning it away from the player zooms in.</summary>
    public float sensitivity { get; init; } = -1;

    public required float minSize { get; init; }

    public required float maxSize { get; init; }

    public void WithOrthographicSize(float size) => cam.Size = _targetSize = Math.Clamp(size, minSize, maxSize);

    /// <summary>Nothing gathers beyond a limit, so turning back answers at once.</summary>
    public void HandleMouseScrollWheel(float notches) => _targetSize = Math.Clamp(_targetSize + sensitivity * notches, minSize, maxSize);

    public void Step()
    {
        var left = _targetSize - cam.Size;
        if (left == 0)
            return;
        cam.Size = MathF.Abs(left) < SettledSize ? _targetSize : cam.Size + left * Math.Min(1, ZoomSpeed * Clock.DeltaTime);
        OnChangeEvent?.Invoke(cam.Size);
    }
}
