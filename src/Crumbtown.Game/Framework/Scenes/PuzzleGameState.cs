namespace Crumbtown.Game.Framework.Scenes;

/// <summary>Enters the block puzzle, which takes no arguments.</summary>
public sealed class PuzzleGameState(SceneStateController controller) : ISceneState(controller, SceneName.PuzzleGame);
