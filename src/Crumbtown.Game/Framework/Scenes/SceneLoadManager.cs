/*
 * Turns a scene name into a new state and hands it to the SceneStateController, which starts the
 * load and runs the state's StateBegin in a later update.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Launch;

namespace Crumbtown.Game.Framework.Scenes;

/// <summary>Switches scenes under the loading cover. The new scene hides the cover when it is ready.</summary>
public static class SceneLoadManager
{
    public static void LoadScene(SceneName sceneName, IReadOnlyDictionary<string, object>? param = null, bool loadScene = true)
    {
        var controller = GameEntry.SceneState;
        // An unknown name throws here, before the cover is shown or the current state is touched.
        ISceneState state = sceneName switch
        {
            SceneName.Launcher => new StartState(controller),
            SceneName.GameBigMap => new GameBigMapState(controller),
            SceneName.Restaurant => new RestaurantState(controller),
            SceneName.TapBuild => new TapBuildState(controller),
            SceneName.PuzzleGame => new PuzzleGameState(controller),
            _ => throw new ArgumentOutOfRangeException(nameof(sceneName)),
        };

        // The cover goes up before SetState starts the load.
        if (sceneName != SceneName.Launcher)
            UISceneLoading.Instance.OnShow();
        // With the empty name SetState skips the load but still swaps the state and stores the
        // arguments.
        controller.SetState(state, loadScene ? state.StateName : "", null, param);
    }

    public static void UnloadScene(string sceneName) => Stage.Persistent.Delay(0, () => Stage.UnloadScene(sceneName));
}
