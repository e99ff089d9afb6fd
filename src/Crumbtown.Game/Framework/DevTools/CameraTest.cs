using Crumbtown.Game.Restaurant.Cameras;

namespace Crumbtown.Game.Framework.DevTools;

/// <summary>Sends the town's camera to one target after another whenever it is enabled.</summary>
public sealed class CameraTest : Component
{
    public required CameraControl CameraControl { get; init; }

    public Node[] TargetObjs { get; init; } = [];

    protected override void OnEnable() => Visit(0);

    private void Visit(int index)
    {
        if (index < TargetObjs.Length)
            CameraControl.MoveToTarget(TargetObjs[index].WorldPosition, () => Visit(index + 1));
    }
}
