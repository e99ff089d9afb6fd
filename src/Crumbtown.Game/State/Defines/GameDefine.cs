namespace Crumbtown.Game.State.Defines;

/// <summary>The names and numbers that the whole game shares.</summary>
public static partial class GameDefine
{
    public const string SceneArgPropArea = "Prop_AreaId";
    public const string SceneArgPropBox = "Prop_BoxId";
    public const string SceneArgPropId = "Prop_Id";

    public const string FontName = "star_font";
    public const string EnergyFontName = "brown_font";
    public const string TapBuildProp = "TapBuildProp";

    private static readonly PerRun<TestSettings> Test = new(() => new TestSettings());

    /// <summary>A test build: shows the test buttons and enables the test keys.</summary>
    public static bool GameTest { get => Test.Value.GameTest; set => Test.Value.GameTest = value; }
    public static bool GameShopAdTest { get => Test.Value.ShopAd; set => Test.Value.ShopAd = value; }
    public static bool GameBoxTest { get => Test.Value.Box; set => Test.Value.Box = value; }
    public static bool GameDiamondBoxTest { get => Test.Value.DiamondBox; set => Test.Value.DiamondBox = value; }

    /// <summary>Seconds away after which a return shows an advertisement.</summary>
    public static int PauseTime_Overseas { get => Test.Value.PauseTime; set => Test.Value.PauseTime = value; }

    /// <summary>Seconds that an advertisement task lives.</summary>
    public static int AdTaskCutDownTime { get => Test.Value.AdTaskLife; set => Test.Value.AdTaskLife = value; }

    /// <summary>Seconds between two advertisement tasks.</summary>
    public static int AdTaskTotalCutDownTime { get => Test.Value.AdTaskGap; set => Test.Value.AdTaskGap = value; }

    /// <summary>The device's local date and time; there is no server time.</summary>
    public static DateTime Now() => Clock.Now;

    /// <summary>The only values that change during a run, and only in a test build.</summary>
    private sealed class TestSettings
    {
        public bool GameTest { get; set; }
        public bool ShopAd { get; set; }
        public bool Box { get; set; }
        public bool DiamondBox { get; set; }
        public int PauseTime { get; set; } = 1800;
        public int AdTaskLife { get; set; } = 180;
        public int AdTaskGap { get; set; } = 1200;
    }
}
