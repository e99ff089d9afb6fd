/*
 * Moves a customer back and forth over its waypoints. SetMoveObject places the node, prepares the
 * animation and starts the walk; OnUpdate then takes a step each frame, hands the way still left
 * to NpcSpriteAnimation, and near a waypoint asks Rests whether to linger before SetCurrentTarget
 * picks the next. Without a living CurrentTarget OnUpdate does nothing, so SetMoveObject has to
 * come first.
 */
namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>Walks its slot to and fro along a path, with a rest now and then.</summary>
public sealed class NpcMoveComponent : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float PauseSeconds = 3;
    private const int PausePercent = 20;

    private NpcSpriteAnimation? _renderer;
    private PathPoint[] _pathPoints = [];
    private int _pathIndex;
    private int _pathTemp = 1;
    private bool _isMoving;
    private bool _isWait;
    private float _waitTime;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 0.3f;

    public PathPoint? CurrentTarget { get; private set; }

    /// <summary>Puts the customer on any one of at least two waypoints and starts the walk.</summary>
    public void SetMoveObject(int npcId, PathPoint[] pathPoints)
    {
        (_pathPoints, _pathIndex) = (pathPoints, RandomKit.GetRandomInt(0, pathPoints.Length));
        CurrentTarget = pathPoints[_pathIndex];
        Node.WorldPosition = CurrentTarget.Node.WorldPosition;
        _renderer = Node.GetOrAdd<NpcSpriteAnimation>();
        _renderer.SetSprite(npcId, Node.Children[0].Get<SpriteRenderer>());
        StartMovingToDestination();
    }

    public void StartMovingToDestination() => _isMoving = true;

    public void StopMoving()
    {
        _isMoving = false;
        _renderer?.SetDirection(Vector2.Zero);
    }

    public bool MoveFinish() => !IsCanMove();

    public bool IsCanMove() => CurrentTarget.IsAlive();

    protected override void OnUpdate()
    {
        if (!_isMoving || !CurrentTarget.IsAlive())
            return;

        var target = CurrentTarget.Node.WorldPosition;
        var way = target - Node.WorldPosition;
        var step = Speed * Clock.DeltaTime;
        // What is left of the way after this step. The zero case stops the walker overshooting,
        // and keeps a zero vector from being normalised, which would give NaN.
        var left = way.Length() <= step ? Vector2.Zero : way - Vector2.Normalize(way) * step;
        Node.WorldPosition = target - left;
        _renderer?.SetDirection(left);
        if (left.Length() < ArrivalDistance && !Rests())
            SetCurrentTarget();
    }

    private bool Rests()
    {
        // A rest already begun is timed, not rolled for again, so once its 3 seconds are over the
        // walker moves on.
        if (_isWait)
            return _isWait = Clock.Time - _waitTime < PauseSeconds;
        _waitTime = Clock.Time;
        return _isWait = RandomKit.GetRandomInt(0, 100) < PausePercent;
    }

    private void SetCurrentTarget()
    {
        // Turns round at either end: with 3 points, index 2 and step 1, the sum 3 is out of range,
        // so the step becomes -1 and the index 1.
        if (_pathIndex + _pathTemp < 0 || _pathIndex + _pathTemp >= _pathPoints.Length)
            _pathTemp = -_pathTemp;
        _pathIndex += _pathTemp;
        CurrentTarget = _pathPoints[_pathIndex];
    }
}
