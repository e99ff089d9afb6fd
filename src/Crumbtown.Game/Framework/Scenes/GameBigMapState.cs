namespace Crumbtown.Game.Framework.Scenes;

/// <summary>Enters the big map, which takes no arguments.</summary>
public sealed class GameBigMapState(SceneStateController controller) : ISceneState(controller, SceneName.GameBigMap);
