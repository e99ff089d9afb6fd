namespace Crumbtown.Game.Framework.Widgets;

/// <summary>Keeps the camera of its child "MainCamera". Screen canvases are drawn over the world without a camera of their own.</summary>
public sealed class CameraComponent : Component
{
    public Camera? MainCamera { get; set; }

    public Camera? CurUseCamera { get; private set; }

    protected override void OnCreate() => CurUseCamera = MainCamera = Node[nameof(MainCamera)].Get<Camera>();
}
