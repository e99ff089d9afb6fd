/*
 * Sells the sack upgrade: a click hands the price and the Upgrade callback to a RewardOffer, and
 * Upgrade plays the sound and raises the saved level. The click is wired in OnInit, but the offer
 * is made anew in OnOpen, so OnOpen must run before a click can be served.
 */
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>Raises the level of the daily sack's food for good, for diamonds.</summary>
public sealed partial class SackUpMessage : DialogWindow
{
    private Node m_Trans_Lock = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private Node m_Trans_Unlock = null!;
    private RewardOffer _offer = null!;

    private static DailyMiniCtr Daily => GameGlobalEntry.GameGlobalData.dailyMiniCtr;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // The lambda reads _offer at the click, so it meets the offer of the latest opening.
        m_Btn_Diamond.Clicked += () => _offer.TakeByDiamonds(GameDefine.MiniDailyConsumeDiamond, Upgrade);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _offer = new RewardOffer(this);
    }

    /// <summary>Marks the better sack as locked or as bought.</summary>
    public void UpdateState()
    {
        // The level is compared with each constant by itself, so a level that is neither leaves
        // both marks hidden.
        m_Trans_Lock.Active = Daily.StackLevel == DailyMiniCtr.BasicStackLevel;
        m_Trans_Unlock.Active = Daily.StackLevel == DailyMiniCtr.UpgradedStackLevel;
    }

    private static void Upgrade()
    {
        SoundSetting.Play(UiSound.Reward);
        Daily.UpLevel();
    }
}
