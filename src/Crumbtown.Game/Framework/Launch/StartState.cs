/*
 * Runs two things side by side, the splash's fade and the loading of the tables. Each sets its own
 * flag when it ends, and StateUpdate polls both, so the slower one decides when the game goes on.
 * A failed load leaves its flag false, which keeps the state here with the failure dialog.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;

namespace Crumbtown.Game.Framework.Launch;

/// <summary>Fades the splash while the tables load, then starts the game's state and enters the restaurant.</summary>
public sealed class StartState(SceneStateController controller) : ISceneState(controller, SceneName.Launcher)
{
    public const string SplashKey = "splashCanvas";

    private const float FadeSeconds = 2;

    private Node _splash = null!;
    private bool _isSplashLoadFinish;
    private bool _isLoadConfigFinish;

    public override void StateBegin()
    {
        // Without arguments neither task starts, so the flags stay false.
        if (Controller.ReadSceneData() is not { } args)
            return;

        _splash = ((OpacityGroup)args[SplashKey]).Node;
        _splash.FadeTo(0, FadeSeconds).Eased(Ease.InCirc).OnComplete(SplashFinish);
        GameEntry.Config.LoadAllUserConfig(LoadFinish);
    }

    public override void StateUpdate()
    {
        if (_isSplashLoadFinish && _isLoadConfigFinish)
            NextScene();
    }

    private void SplashFinish() => _isSplashLoadFinish = true;

    private void LoadFinish(bool result, string failedFile)
    {
        _isLoadConfigFinish = result;
        if (result)
            return;

        // The dialog becomes a child of the splash, so the fade has to be undone first or it would
        // hide the dialog too.
        _splash.RewindTweens();
        _splash[TitleCard.TextName].Active = false;
        _splash.AddChild(LoadFailure.Layout(failedFile));
    }

    private void NextScene()
    {
        // Cleared first, so that a failure below is reported once and not in every frame.
        _isLoadConfigFinish = false;
        // The game's data is set up before the restaurant's state takes over.
        StartGameState();
        Log.Info("NextScene RestaurantState");
        Controller.SetState(new RestaurantState(Controller), nameof(SceneName.Restaurant));
    }

    private static void StartGameState()
    {
        DeviceStamps.NoteCulture();
        GameGlobalEntry.GameGlobalData.Init();
        Log.Info("NextScene IsShowOffLine");
        GameGlobalEntry.GameGlobalData.OfferOfflineReward();
    }
}
