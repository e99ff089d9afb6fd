namespace Crumbtown.Game.Restaurant.BigMap;

/// <summary>Puts its widget where the main camera shows a world point.</summary>
public sealed class ResetUIPosition : Component
{
    public Vector2 Target { get; init; }

    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
            Node.ScreenPosition = camera.WorldToScreen(Target);
    }
}
