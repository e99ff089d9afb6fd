namespace Crumbtown.Game.Framework.Scenes;

/// <summary>The game's scenes. Each is registered under the name of its value.</summary>
public enum SceneName
{
    Launcher,
    GameBigMap,
    Restaurant,
    TapBuild,
    PuzzleGame,
}
