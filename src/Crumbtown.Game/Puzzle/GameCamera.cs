/*
 * Checks the camera once, at the start, and only ever enlarges its view.
 */
using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Puzzle;

/// <summary>Widens its camera's view until the designed width is in sight.</summary>
public sealed class GameCamera : Component
{
    public const float DevHeight = 9.6f;
    public const float DevWidth = 6.4f;

    protected override void OnStart()
    {
        var camera = Node.Get<Camera>();
        var width = 2 * camera.Size * camera.Aspect;
        LauncherLog.Info($"screenHeight = {Screen.Height}");
        LauncherLog.Info($"cameraWidth = {width}");
        if (width >= DevWidth)
            return;
        // Solves the width formula above for the size: at an aspect of 0.5, a size of 4.8 shows a
        // width of 4.8, so the size becomes 6.4.
        camera.Size = DevWidth / (2 * camera.Aspect);
        LauncherLog.Info($"new orthographicSize = {camera.Size}");
    }
}
