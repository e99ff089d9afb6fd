namespace Crumbtown.Game.State.Defines;

// Window names. A window and its class share one name.
public static partial class GameDefine
{
    public const string UIGameLoading = "GameLoading";
    public const string UIGameSetting = "GameSetting";
    public const string UIGameHead = "GameHead";
    public const string UIRestaurantGameBox = "RestaurantGameBox";
    public const string UIRestaurantUIGameEnergyBox = "RestaurantUIGameEnergyBox";
    public const string UIGameUnlockPanel = "GameUnlockPanel";
    public const string UIGameTestPanel = "GameTestPanel";
    public const string UIGameNpcInfo = "GameNpcInfo";
    public const string UIGameNpcAcquire = "GameNpcAcquire";
    public const string UIGameMarkBox = "GameMarkBox";
    public const string GameRestaurant = "GameRestaurant";
    public const string UIGameShop = "GameShop";
    public const string UIGameAdSkipBox = "GameAdSkipBox";
    public const string UIGameMailbox = "GameMailbox";
    public const string UIGameFloorNpc = "GameFloorNpc";
    public const string UIGameUnlockMini = "GameUnlockMini";
    public const string UIGameDiamondMessageBox = "GameDiamondMessageBox";
    public const string UISackUpMessage = "SackUpMessage";
    public const string UISackGetMessage = "SackGetMessage";
    public const string UIMiniBufferGetMessage = "MiniBufferGetMessage";
    public const string UIGameOffline = "GameOffline";
    public const string UITapBuildUIGotoNext = "TapBuildUIGotoNext";
    public const string UITapBuildUIGamePlay = "TapBuildUIGamePlay";
    public const string UITapBuildUIAchievement = "TapBuildUIAchievement";
    public const string UITapBuildUIGameEnergyBox = "TapBuildUIGameEnergyBox";
    public const string UITapBuildUISaveToBag = "TapBuildUISaveToBag";
    public const string UITapBuildUIBag = "TapBuildUIBag";
    public const string UITapBuildUIAdBox = "TapBuildUIAdBox";
    public const string UITapBuildUITask = "TapBuildUITask";
    public const string UITapBuildUIMiniBox = "TapBuildUIMiniBox";
    public const string UITapBuildUIMiniUp = "TapBuildUIMiniUp";
    public const string UITapBuildUIDailyBox = "TapBuildUIDailyBox";
    public const string UITapBuildUIResetDailyTask = "TapBuildUIResetDailyTask";
    public const string UITapBuildUIResetDailyTaskChina = "TapBuildUIResetDailyTaskChina";
    public const string UIGameInterstitialAd = "GameInterstitialAd";
    public const string UILoginAwardPanel = "LoginAwardPanel";
    public const string UILoginChinaAwardPanel = "LoginChinaAwardPanel";
    public const string UIGameAdMessageBox = "GameAdMessageBox";
    public const string UIGameEnding = "GameEnding";
}
