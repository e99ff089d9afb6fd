/*
 * Applies the switches that LaunchScene set, prepares the splash's text and hands over to the
 * scene manager. All of this happens once in OnStart; the tables are loaded later, by StartState,
 * which receives the splash through the scene arguments. The component stays on the persistent
 * framework node, where it also clears GameEntry's cache on quitting.
 */
using System.Globalization;
using Crumbtown.Game.Framework.Configuration;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;

namespace Crumbtown.Game.Framework.Launch;

/// <summary>Applies the build's switches and starts the launch.</summary>
public sealed class LaunchMain : Component
{
    private const float SectorRadius = 1;
    private const float MinAngle = 45;
    private const float MaxRange = 135;

    public bool OpenLog { get; init; }

    /// <summary>Keeps the on-screen log viewer.</summary>
    public bool LogPanelEnable { get; init; }

    public bool GameTest { get; init; }

    public required Label LoadingText { get; init; }

    public required OpacityGroup SplashCanvas { get; init; }

    /// <summary>The node of the on-screen log viewer.</summary>
    public Node? Reporter { get; init; }

    /// <summary>The splash's text, which is needed before the language table has loaded.</summary>
    public static string GetMsg(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "加载中...",
        SystemLanguage.ChineseTraditional => "載入中...",
        SystemLanguage.Japanese => "ロード中です",
        SystemLanguage.Korean => "불러오는 중...",
        SystemLanguage.Spanish => "Cargando...",
        SystemLanguage.Thai => "กำลังโหลด...",
        SystemLanguage.Vietnamese => "Đang tải...",
        SystemLanguage.Indonesian => "Memuat...",
        _ => "loading...",
    };

    /// <summary>
    /// The angle is drawn between 45 and 135 degrees, but the distance is fixed, so the result lies
    /// on an arc above the centre: 90 degrees gives centre + (0, 1).
    /// </summary>
    public static Vector2 GetRandomPointInSector(Vector2 center)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(RandomKit.GetRandomFloat(MinAngle, MaxRange)));
        return center + SectorRadius * new Vector2(cos, sin);
    }

    protected override void OnStart()
    {
        Log.Level = OpenLog ? LogLevel.Info : LogLevel.Warning;
        if (!LogPanelEnable)
            Reporter?.Destroy();
        GameDefine.GameTest = GameTest;
        Tweens.KillAll();
        UISceneLoading.Instance.OnHide();
        LoadingText.Text = GetMsg(DeviceLanguage.Current);
        var args = new Dictionary<string, object> { [StartState.SplashKey] = SplashCanvas };
        // The launcher scene is already up, hence loadScene: false. StartState takes the splash
        // out of these arguments under the same key.
        SceneLoadManager.LoadScene(SceneName.Launcher, args, loadScene: false);
    }

    protected override void OnUpdate()
    {
        if (OpenLog && Mouse.IsDown)
            Log.Info(Clock.Time.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnQuit() => GameEntry.Clear();
}
