using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;

namespace Crumbtown.Game.Framework.Launch;

/// <summary>Fades the splash while the tables load, then starts the game's state and enters the restaurant.</summary>
public sealed class StartState(SceneStateController controller) : ISceneState(controller, SceneName.Launcher)
{
    public const string SplashKey = "splashCanvas";

    private const float FadeSeconds = 2;

    private Node splash = null!;
    private bool isSplashLoadFinish;
    private bool isLoadConfigFinish;

    public override void StateBegin()
    {
        if (Controller.ReadSceneData() is not { } args)
            return;

        splash = ((OpacityGroup)args[SplashKey]).Node;
        splash.FadeTo(0, FadeSeconds).Eased(Ease.InCirc).OnComplete(SplashFinish);
        GameEntry.Config.LoadAllUserConfig(LoadFinish);
    }

    public override void StateUpdate()
    {
        if (isSplashLoadFinish && isLoadConfigFinish)
            NextScene();
    }

    private void SplashFinish() => isSplashLoadFinish = true;

    private void LoadFinish(bool result, string failedFile)
    {
        isLoadConfigFinish = result;
        if (result)
            return;

        splash.RewindTweens();
        splash[TitleCard.TextName].Active = false;
        splash.AddChild(LoadFailure.Layout(failedFile));
    }

    private void NextScene()
    {
        // Cleared first, so that a failure below is reported once and not in every frame.
        isLoadConfigFinish = false;
        StartGameState();
        Log.Info("NextScene RestaurantState");
        Controller.SetState(new RestaurantState(Controller), nameof(SceneName.Restaurant));
    }

    private static void StartGameState()
    {
        GameGlobalEntry.GameGlobalData.Init();
        Log.Info("NextScene IsShowOffLine");
        GameGlobalEntry.GameGlobalData.OfferOfflineReward();
    }
}
