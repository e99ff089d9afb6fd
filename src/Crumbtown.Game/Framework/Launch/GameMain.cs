/*
 * Copies two switches, set when the node is built, into LauncherLog's static flags on creation.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Framework.Launch;

/// <summary>Hands the build's log switches to the launcher's log.</summary>
public sealed class GameMain : SingletonMono<GameMain>
{
    public bool LogEnable { get; init; }

    public bool GameDebugEnable { get; init; }

    protected override void OnCreate()
    {
        // The switches below are applied even when another instance already holds the place.
        base.OnCreate();
        LauncherLog.IsOpenLog = LogEnable;
        LauncherLog.IsOpenDebug = GameDebugEnable;
    }
}
