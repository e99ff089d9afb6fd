/*
 * Assembles the node tree of the launch: camera, splash, UI root, loading cover, save notice, log
 * viewer and the framework's services. Build passes its one flag to GameMain and LaunchMain as
 * their switches and gives LaunchMain the splash and log viewer it works on. Once the tree runs,
 * the services register themselves and LaunchMain starts the launch.
 */
using Crumbtown.Game.Framework.Assets;
using Crumbtown.Game.Framework.Configuration;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Procedures;
using Crumbtown.Game.Framework.Saving;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Services;
using Crumbtown.Game.Services.Analytics;
using Crumbtown.Game.Services.StandIn;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Framework.Launch;

/// <summary>The first scene: the splash, and everything that lives for the whole run.</summary>
public static class LaunchScene
{
    /// <summary>
    /// Arguments are evaluated from left to right, so the splash and the log viewer must come
    /// before Services(), where LaunchMain reads the variables that As has filled.
    /// </summary>
    public static Node Build(bool testBuild) => new(
        nameof(SceneName.Launcher),
        new Node("Cameras", new Node(nameof(CameraComponent.MainCamera)).With(new Camera { Background = Palette.Cream.Light }))
            .With(new CameraComponent()),
        TitleCard.Layout("Splash", "").With(new OpacityGroup()).As(out var splash),
        UIRoot.Layout(),
        UISceneLoading.Layout(),
        SaveNotice.Create(),
        LogViewer.Create().With(new PersistAcrossScenes()).As(out var reporter),
        Services().With(
            new GameMain { LogEnable = testBuild, GameDebugEnable = testBuild },
            new LaunchMain
            {
                OpenLog = testBuild,
                LogPanelEnable = testBuild,
                GameTest = testBuild,
                LoadingText = splash[TitleCard.TextName].Get<Label>(),
                SplashCanvas = splash.Get<OpacityGroup>(),
                Reporter = reporter,
            }));

    /// <summary>
    /// The registry takes one component per exact type, so a second of a type added here would be
    /// logged and not found. LaunchData.Load is handed over as a delegate and doesn't run at this
    /// point.
    /// </summary>
    private static Node Services() => new Node("Framework").With(
        new PersistAcrossScenes(),
        new BaseComponent(),
        new FsmComponent(),
        new EventComponent(),
        new SettingComponent(),
        new ProcedureComponent(),
        new ObjectPoolComponent(),
        new MessengerComponent(),
        new ConfigComponent { LoadAssets = LaunchData.Load },
        new ResourceComponent(),
        new AssetObjectComponent(),
        new SceneStateController(),
        new UIComponent(),
        new GameGlobalData(),
        new SDKManager(new LocalAdService(), new LocalAnalyticsService()));
}
