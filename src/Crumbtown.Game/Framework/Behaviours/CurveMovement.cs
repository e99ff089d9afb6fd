namespace Crumbtown.Game.Framework.Behaviours;

/// <summary>Whenever it is enabled, moves its node across to a target at a height given by a curve.</summary>
public sealed class CurveMovement : Component
{
    private Tween? _move;

    public required Node TargetPoint { get; init; }

    /// <summary>The height, as a share of the way across, for a progress from 0 to 1.</summary>
    public required Func<float, float> Curve { get; init; }

    public float Duration { get; init; } = 2;

    public void MoveOnPath()
    {
        var (from, to) = (Node.WorldPosition.X, TargetPoint.WorldPosition.X);
        _move?.Kill();
        _move = Node.Animate(Duration, progress => UpdatePosition(from, to, progress)).Eased(Ease.Linear);
    }

    protected override void OnEnable() => MoveOnPath();

    private void UpdatePosition(float from, float to, float progress) =>
        Node.WorldPosition = new Vector2(float.Lerp(from, to, progress), Curve(progress) * (to - from));
}
