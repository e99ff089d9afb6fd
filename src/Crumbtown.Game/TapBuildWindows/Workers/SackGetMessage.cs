using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>Puts the day's sack on the board: free, or doubled for an advertisement or for diamonds.</summary>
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
        m_Btn_Get.Clicked += MoveIssueAward;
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

    private static void Btn_RecordEvent()
    {
        if (FindCell() is not null)
            AdReward.Take(TextId.AdFailed, GameDefine.Analytics_Parameter_TapBuild_SmallPeople, FinishAward);
    }

    private static void Btn_DiamondEvent()
    {
        if (FindCell() is not null && Global.Send(new AddDiamondCommand(-GameDefine.AdSkipDailySackDiamond)))
            FinishAward();
    }

    // The payment is saved first: the board may have filled, or closed, during the advertisement.
    private static void FinishAward()
    {
        if (Daily.State != DailyMiniCtr.NotClaimed)
            return;
        Daily.KeepPaidSack();
        MoveIssueAward();
    }

    private static void MoveIssueAward() => SendSackToGrid(Daily.IsSackPaid ? DailyMiniCtr.ClaimedDoubled : DailyMiniCtr.Claimed);

    private static void SendSackToGrid(int claimState)
    {
        if (FindCell() is not { } cell)
            return;

        // The sack's contents are rolled by the claim state.
        Daily.SetIsGetState(claimState);
        var index = TapBuildGameManager.DataSystem.AddPropData(GameDefine.MiniSackPropId, [cell]);
        if (!BoardDelivery.Fly(GameDefine.MiniSackPropId, index, cell, Screen.Center))
            return;

        SoundSetting.Play(UiSound.Reward);
        GameEntry.UI.CloseWindow(GameWindows.UISackGetMessage);
        GameEntry.UI.CloseWindow(GameWindows.UITapBuildUIMiniUp);
    }

    /// <summary>The cell that today's sack would take. Null when it is claimed already, or with a toast when there is none.</summary>
    private static TapBuildGrid? FindCell()
    {
        if (Daily.State != DailyMiniCtr.NotClaimed)
            return null;
        if (TapBuildGameManager.Exists && TapBuildGameManager.GridSystem.GetIsEmptyGrid() is { } cell)
            return cell;
        Log.Debug("没有空闲的格子");
        Toast.Show(TextId.NoFreeCell);
        return null;
    }

    private void Refresh()
    {
        m_Trans_Pop1.Active = Daily.StackLevel == DailyMiniCtr.BasicStackLevel;
        m_Trans_Pop2.Active = Daily.StackLevel == DailyMiniCtr.UpgradedStackLevel;
        m_Trans_Double.Active = !Daily.IsSackPaid;
        m_TxtM_Amount.Text = Words.Times(Daily.IsSackPaid ? GameDefine.StackAdCap : GameDefine.StackCap);
    }
}
