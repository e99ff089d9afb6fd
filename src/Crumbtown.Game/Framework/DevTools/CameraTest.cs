namespace Crumbtown.Game.Framework.DevTools;

/// <summary>Sends a camera to one target after another whenever it is enabled.</summary>
public sealed class CameraTest : Component
{
    /// <summary>The camera's glide: it takes a world point and what to do on arrival.</summary>
    public required Action<Vector2, Action> MoveToTarget { get; init; }

    public Node[] TargetObjs { get; init; } = [];

    protected override void OnEnable() => Visit(0);

    private void Visit(int index)
    {
        if (index < TargetObjs.Length)
            MoveToTarget(TargetObjs[index].WorldPosition, () => Visit(index + 1));
    }
}
