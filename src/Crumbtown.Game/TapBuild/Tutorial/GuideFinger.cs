namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>Keeps its node on whatever the player should press next, and hides the finger while there is nothing.</summary>
public sealed class GuideFinger(Func<Node?> findTarget) : Component
{
    private const float Eagerness = 14;

    public Node? Target { get; private set; }

    protected override void OnEnable() => Follow(1);

    protected override void OnLateUpdate() => Follow(Math.Min(1, Eagerness * Clock.DeltaTime));

    private void Follow(float share)
    {
        Target = findTarget();
        Node.Children[0].Active = Target != null;
        if (Target != null)
            Node.ScreenPosition = Vector2.Lerp(Node.ScreenPosition, Target.ScreenPosition, share);
    }
}
