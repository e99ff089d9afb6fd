/*
 * Holds one static WindowName for each window listed, for callers to pass to
 * GameEntry.UI.OpenWindow. A name carries no information about arguments: the window's OnOpen
 * picks those out by position and casts them, so a wrong one shows up only when the window opens.
 */
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Windows;

/// <summary>The names of the windows that are opened by name. Each is made from its window's type, so a misspelt one does not build.</summary>
public static class GameWindows
{
    /// <summary>
    /// Only the type argument decides which window is meant. The field's own name is merely what
    /// callers write.
    /// </summary>
    public static readonly WindowName UIGameLoading = WindowName.Of<Messages.GameLoading>();
    public static readonly WindowName UIGameSetting = WindowName.Of<Settings.GameSetting>();
    public static readonly WindowName UIGameHead = WindowName.Of<Restaurant.Customers.GameHead>();
    public static readonly WindowName UIRestaurantGameBox = WindowName.Of<Restaurant.Blocks.RestaurantGameBox>();
    /// <summary>
    /// The restaurant's energy box, a different type from TapBuildUIGameEnergyBox, which has its
    /// own name below.
    /// </summary>
    public static readonly WindowName UIRestaurantUIGameEnergyBox = WindowName.Of<Restaurant.Customers.RestaurantUIGameEnergyBox>();
    public static readonly WindowName UIGameTestPanel = WindowName.Of<Testing.GameTestPanel>();
    public static readonly WindowName UIGameNpcInfo = WindowName.Of<Restaurant.Customers.GameNpcInfo>();
    public static readonly WindowName UIGameNpcAcquire = WindowName.Of<Restaurant.Customers.GameNpcAcquire>();
    public static readonly WindowName UIGameMarkBox = WindowName.Of<Settings.GameMarkBox>();
    /// <summary>
    /// The one name here without the UI prefix.
    /// </summary>
    public static readonly WindowName GameRestaurant = WindowName.Of<Restaurant.Hud.GameRestaurant>();
    /// <summary>
    /// UIShop.Open uses this name and passes no arguments, both for its own button and for the
    /// currency counters.
    /// </summary>
    public static readonly WindowName UIGameShop = WindowName.Of<Shop.GameShop>();
    /// <summary>
    /// Takes an optional Action&lt;bool&gt; as its first argument, which hears true if a ticket was
    /// spent and false if it was declined.
    /// </summary>
    public static readonly WindowName UIGameAdSkipBox = WindowName.Of<Ads.GameAdSkipBox>();
    public static readonly WindowName UIGameMailbox = WindowName.Of<Restaurant.Letters.GameMailbox>();
    public static readonly WindowName UIGameFloorNpc = WindowName.Of<Restaurant.Customers.GameFloorNpc>();
    public static readonly WindowName UIGameUnlockMini = WindowName.Of<TapBuildWindows.Workers.GameUnlockMini>();
    public static readonly WindowName UIGameDiamondMessageBox = WindowName.Of<Messages.GameDiamondMessageBox>();
    public static readonly WindowName UISackUpMessage = WindowName.Of<TapBuildWindows.Workers.SackUpMessage>();
    public static readonly WindowName UISackGetMessage = WindowName.Of<TapBuildWindows.Workers.SackGetMessage>();
    /// <summary>
    /// UIBufferBase opens this with the clicked boost's Enum_MiniBufferType as the argument.
    /// </summary>
    public static readonly WindowName UIMiniBufferGetMessage = WindowName.Of<TapBuildWindows.Workers.MiniBufferGetMessage>();
    /// <summary>
    /// Reads no arguments, as its reward comes from the global dailyOffline data.
    /// </summary>
    public static readonly WindowName UIGameOffline = WindowName.Of<Ads.GameOffline>();
    public static readonly WindowName UITapBuildUIGotoNext = WindowName.Of<TapBuildWindows.Hud.TapBuildUIGotoNext>();
    public static readonly WindowName UITapBuildUIGamePlay = WindowName.Of<TapBuildWindows.Hud.TapBuildUIGamePlay>();
    public static readonly WindowName UITapBuildUIAchievement = WindowName.Of<TapBuildWindows.Album.TapBuildUIAchievement>();
    public static readonly WindowName UITapBuildUIGameEnergyBox = WindowName.Of<TapBuildWindows.Unlocks.TapBuildUIGameEnergyBox>();
    public static readonly WindowName UITapBuildUISaveToBag = WindowName.Of<TapBuildWindows.Bag.TapBuildUISaveToBag>();
    public static readonly WindowName UITapBuildUIBag = WindowName.Of<TapBuildWindows.Bag.TapBuildUIBag>();
    public static readonly WindowName UITapBuildUIAdBox = WindowName.Of<TapBuildWindows.AdBox.TapBuildUIAdBox>();
    public static readonly WindowName UITapBuildUITask = WindowName.Of<TapBuildWindows.Orders.TapBuildUITask>();
    public static readonly WindowName UITapBuildUIMiniBox = WindowName.Of<TapBuildWindows.Workers.TapBuildUIMiniBox>();
    public static readonly WindowName UITapBuildUIMiniUp = WindowName.Of<TapBuildWindows.Workers.TapBuildUIMiniUp>();
    public static readonly WindowName UITapBuildUIDailyBox = WindowName.Of<TapBuildWindows.Chests.TapBuildUIDailyBox>();
    public static readonly WindowName UITapBuildUIResetDailyTask = WindowName.Of<TapBuildWindows.Chests.TapBuildUIResetDailyTask>();
    /// <summary>
    /// A type of its own beside TapBuildUIResetDailyTask. Nothing here chooses between the two, so
    /// the caller has to.
    /// </summary>
    public static readonly WindowName UITapBuildUIResetDailyTaskChina = WindowName.Of<TapBuildWindows.Chests.TapBuildUIResetDailyTaskChina>();
    /// <summary>
    /// Reads no arguments, because the window draws its own reward on opening.
    /// </summary>
    public static readonly WindowName UIGameInterstitialAd = WindowName.Of<Ads.GameInterstitialAd>();
    public static readonly WindowName UILoginAwardPanel = WindowName.Of<Login.LoginAwardPanel>();
    /// <summary>
    /// As with the daily task windows, this and LoginAwardPanel are separate types, and the caller
    /// picks one.
    /// </summary>
    public static readonly WindowName UILoginChinaAwardPanel = WindowName.Of<Login.LoginChinaAwardPanel>();
    /// <summary>
    /// Needs two arguments in this order: a GameRewordParams, then DiamondBoxOffer (0) or AdOffer
    /// (1) as an int. OnOpen indexes both, so leaving one out throws.
    /// </summary>
    public static readonly WindowName UIGameAdMessageBox = WindowName.Of<Ads.GameAdMessageBox>();
    public static readonly WindowName UIGameEnding = WindowName.Of<Restaurant.Letters.GameEnding>();
}
