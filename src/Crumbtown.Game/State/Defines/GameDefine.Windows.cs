/*
 * Maps each window to the simple name of its class through nameof, which the compiler resolves to
 * a plain string. Only the last identifier survives: Windows.Messages.GameLoading gives
 * "GameLoading". Two window classes with the same simple name in different namespaces would
 * therefore get the same text, so simple names must stay unique. Renaming a class changes the text
 * along with it, and anything that spells the name out by hand has to follow; moving a class to
 * another namespace changes only the path written here.
 */
namespace Crumbtown.Game.State.Defines;

// Window names. A window and its class share one name, so that a misspelt one does not build.
public static partial class GameDefine
{
    public const string UIGameLoading = nameof(Windows.Messages.GameLoading);
    public const string UIGameSetting = nameof(Windows.Settings.GameSetting);
    public const string UIGameHead = nameof(Restaurant.Customers.GameHead);
    public const string UIRestaurantGameBox = nameof(Restaurant.Blocks.RestaurantGameBox);
    public const string UIRestaurantUIGameEnergyBox = nameof(Restaurant.Customers.RestaurantUIGameEnergyBox);
    public const string UIGameUnlockPanel = nameof(Restaurant.BigMap.GameUnlockPanel);
    public const string UIGameTestPanel = nameof(Windows.Testing.GameTestPanel);
    public const string UIGameNpcInfo = nameof(Restaurant.Customers.GameNpcInfo);
    public const string UIGameNpcAcquire = nameof(Restaurant.Customers.GameNpcAcquire);
    public const string UIGameMarkBox = nameof(Windows.Settings.GameMarkBox);
    /// <summary>
    /// The one window constant without the "UI" prefix, so it has the same name as its class. The
    /// qualified path matters: a bare GameRestaurant in here would mean this constant and no longer
    /// prove that the class exists.
    /// </summary>
    public const string GameRestaurant = nameof(Restaurant.Hud.GameRestaurant);
    public const string UIGameShop = nameof(Windows.Shop.GameShop);
    public const string UIGameAdSkipBox = nameof(Windows.Ads.GameAdSkipBox);
    public const string UIGameMailbox = nameof(Restaurant.Letters.GameMailbox);
    public const string UIGameFloorNpc = nameof(Restaurant.Customers.GameFloorNpc);
    public const string UIGameUnlockMini = nameof(TapBuildWindows.Workers.GameUnlockMini);
    public const string UIGameDiamondMessageBox = nameof(Windows.Messages.GameDiamondMessageBox);
    public const string UISackUpMessage = nameof(TapBuildWindows.Workers.SackUpMessage);
    public const string UISackGetMessage = nameof(TapBuildWindows.Workers.SackGetMessage);
    public const string UIMiniBufferGetMessage = nameof(TapBuildWindows.Workers.MiniBufferGetMessage);
    public const string UIGameOffline = nameof(Windows.Ads.GameOffline);
    /// <summary>
    /// "UI" appears twice because the prefix is put before a class name that already contains it;
    /// the text is "TapBuildUIGotoNext".
    /// </summary>
    public const string UITapBuildUIGotoNext = nameof(TapBuildWindows.Hud.TapBuildUIGotoNext);
    public const string UITapBuildUIGamePlay = nameof(TapBuildWindows.Hud.TapBuildUIGamePlay);
    public const string UITapBuildUIAchievement = nameof(TapBuildWindows.Album.TapBuildUIAchievement);
    public const string UITapBuildUIGameEnergyBox = nameof(TapBuildWindows.Unlocks.TapBuildUIGameEnergyBox);
    public const string UITapBuildUISaveToBag = nameof(TapBuildWindows.Bag.TapBuildUISaveToBag);
    public const string UITapBuildUIBag = nameof(TapBuildWindows.Bag.TapBuildUIBag);
    public const string UITapBuildUIAdBox = nameof(TapBuildWindows.AdBox.TapBuildUIAdBox);
    public const string UITapBuildUITask = nameof(TapBuildWindows.Orders.TapBuildUITask);
    public const string UITapBuildUIMiniBox = nameof(TapBuildWindows.Workers.TapBuildUIMiniBox);
    public const string UITapBuildUIMiniUp = nameof(TapBuildWindows.Workers.TapBuildUIMiniUp);
    public const string UITapBuildUIDailyBox = nameof(TapBuildWindows.Chests.TapBuildUIDailyBox);
    public const string UITapBuildUIResetDailyTask = nameof(TapBuildWindows.Chests.TapBuildUIResetDailyTask);
    /// <summary>
    /// A class of its own, not a setting of the window above, so a change meant for both has to be
    /// made in both.
    /// </summary>
    public const string UITapBuildUIResetDailyTaskChina = nameof(TapBuildWindows.Chests.TapBuildUIResetDailyTaskChina);
    public const string UIGameInterstitialAd = nameof(Windows.Ads.GameInterstitialAd);
    public const string UILoginAwardPanel = nameof(Windows.Login.LoginAwardPanel);
    public const string UILoginChinaAwardPanel = nameof(Windows.Login.LoginChinaAwardPanel);
    public const string UIGameAdMessageBox = nameof(Windows.Ads.GameAdMessageBox);
    public const string UIGameEnding = nameof(Restaurant.Letters.GameEnding);
}
