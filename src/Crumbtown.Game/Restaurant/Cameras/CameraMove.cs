namespace Crumbtown.Game.Restaurant.Cameras;

/// <summary>Pans a camera after a drag, and glides it to a target.</summary>
public sealed class CameraMove(Camera cam)
{
    private const float SmoothTime = 0.1f;
    private const float SettledDistance = 0.005f;

    private Vector2? targetPosition;
    private Vector2 currentVelocity;
    private Action? mMoveToTargetAction;

    /// <summary>How far the map lags behind the pointer. It catches up after the release too, so a quick drag counts in full.</summary>
    private Vector2 _lag;

    /// <summary>The share of the lag that is made up in a second.</summary>
    public float moveSpeed { get; init; } = 14;

    /// <summary>The fastest glide, in world units a second.</summary>
    public float targetMoveSpeed { get; init; } = 10;

    public float targetThreshold { get; init; } = 0.1f;

    public bool IsTargetMoving => targetPosition != null;

    /// <summary>Whether the camera neither glides nor catches up with a drag.</summary>
    public bool IsAtRest => !IsTargetMoving && _lag == Vector2.Zero;

    public void WithPosition(Vector2 position) => cam.Node.Position = position;

    /// <summary>Follows a drag, unless a glide runs. The direction leads from the pointer to the world point that was pressed.</summary>
    public void HandleDrag(Vector2 direction) => _lag = IsTargetMoving ? Vector2.Zero : direction;

    public void MoveToTarget(Vector2 target, Action? action) =>
        (targetPosition, mMoveToTargetAction, _lag) = (target, action, Vector2.Zero);

    /// <summary>Moves the camera inside the bounds, and the glide's target too: one left outside would never be reached.</summary>
    public void KeepWithin(CameraConfine confine)
    {
        WithPosition(confine.ConfinePoint(cam.Node.Position));
        if (targetPosition is { } target)
            targetPosition = confine.ConfinePoint(target);
    }

    public void Step()
    {
        if (targetPosition is not { } target)
            Pan();
        else if (Vector2.Distance(cam.Node.Position, target) > targetThreshold)
            Glide(target);
        else
            Arrive(target);
    }

    private void Pan()
    {
        var step = _lag.Length() < SettledDistance ? _lag : _lag * Math.Min(1, moveSpeed * Clock.DeltaTime);
        cam.Node.Position += step;
        _lag -= step;
    }

    // A critically damped spring. Shortening its stretch limits its speed.
    private void Glide(Vector2 target)
    {
        const float Omega = 2 / SmoothTime;
        var away = cam.Node.Position - target;
        var stretch = away * Math.Min(1, targetMoveSpeed * SmoothTime / away.Length());
        var decay = MathF.Exp(-Omega * Clock.DeltaTime);
        var pull = (currentVelocity + Omega * stretch) * Clock.DeltaTime;
        currentVelocity = (currentVelocity - Omega * pull) * decay;
        cam.Node.Position += (stretch + pull) * decay - stretch;
    }

    private void Arrive(Vector2 target)
    {
        var action = mMoveToTargetAction;
        (targetPosition, mMoveToTargetAction, currentVelocity) = (null, null, Vector2.Zero);
        WithPosition(target);
        action?.Invoke();
    }
}
