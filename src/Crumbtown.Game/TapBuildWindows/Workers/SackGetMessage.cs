/*
 * Hands out the daily sack through three buttons, each calling its own claim method on the shared
 * daily data. Every claim reports whether the sack was placed, and Landed turns that answer into a
 * sound and closed windows, or into nothing. The window keeps no state of its own: Refresh reads
 * the daily data on opening and again whenever the update message arrives while it is enabled.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>Offers the day's sack: free, or doubled for an advertisement or for diamonds. The workers' day puts it on the board.</summary>
public sealed partial class SackGetMessage : DialogWindow
{
    private Node m_Trans_Pop1 = null!;
    private Node m_Trans_Pop2 = null!;
    private Label m_TxtM_Amount = null!;
    private Node m_Trans_Double = null!;
    private UIButtonSuper m_Btn_Record = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private UIButtonSuper m_Btn_Get = null!;

    private static DailyMiniCtr Daily => GameGlobalEntry.GameGlobalData.dailyMiniCtr;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Get.Clicked += Btn_GetEvent;
        m_Btn_Record.Clicked += Btn_RecordEvent;
        m_Btn_Diamond.Clicked += Btn_DiamondEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        Refresh();
    }

    protected override void OnEnable() =>
        GameEntry.Messenger.AddListener(GameTapBuildEventName.EVENT_GAME_MINI_DAIL_UPDATA, Refresh).UntilDisabled(this);

    private static void Btn_GetEvent() => Landed(Daily.ClaimSack());

    /// <summary>
    /// Room for the sack is checked before the advertisement, so none is watched in vain. The claim
    /// afterwards still returns its own result, because the board may have changed meanwhile.
    /// </summary>
    private static void Btn_RecordEvent()
    {
        if (Daily.CanPlaceSack())
            AdReward.Take(TextId.AdFailed, GameDefine.Analytics_Parameter_TapBuild_SmallPeople, () => Landed(Daily.ClaimPaidSack()));
    }

    private static void Btn_DiamondEvent() => Landed(Daily.BuySack());

    /// <summary>
    /// On false both windows stay open, so the player can try again. It is static and closes by
    /// window name, so it needs no window instance when an advertisement's reward arrives late.
    /// </summary>
    private static void Landed(bool isPlaced)
    {
        if (!isPlaced)
            return;

        SoundSetting.Play(UiSound.Reward);
        GameEntry.UI.CloseWindow(GameWindows.UISackGetMessage);
        GameEntry.UI.CloseWindow(GameWindows.UITapBuildUIMiniUp);
    }

    /// <summary>
    /// A sack that is already paid for shows the larger amount, StackAdCap, and no longer offers
    /// doubling, which leaves the plain Get button to collect it. A stack level that equals neither
    /// constant shows no picture.
    /// </summary>
    private void Refresh()
    {
        m_Trans_Pop1.Active = Daily.StackLevel == DailyMiniCtr.BasicStackLevel;
        m_Trans_Pop2.Active = Daily.StackLevel == DailyMiniCtr.UpgradedStackLevel;
        m_Trans_Double.Active = !Daily.IsSackPaid;
        m_TxtM_Amount.Text = Words.Times(Daily.IsSackPaid ? GameDefine.StackAdCap : GameDefine.StackCap);
    }
}
