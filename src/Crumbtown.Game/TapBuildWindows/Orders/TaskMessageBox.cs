/*
 * Asks the player to watch an advertisement and runs the caller's action as its reward. OnOpen
 * takes the texts and action from a TaskMessBoxParam, and the button passes them on through
 * AdReward.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Windows.Ads;

namespace Crumbtown.Game.TapBuildWindows.Orders;

/// <summary>Asks for an advertisement before something is done to an order.</summary>
public sealed partial class TaskMessageBox : DialogWindow
{
    private Label m_TxtM_Message = null!;
    private UIButtonSuper m_Btn_Record = null!;
    private Label m_TxtM_RecordTimes = null!;
    private TaskMessBoxParam boxParam;
    private RewardOffer _offer = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Record.Clicked += Btn_RecordEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Each opening gets its own offer, made even when no parameter is passed.
        _offer = new RewardOffer(this);
        if (args is not [TaskMessBoxParam param, ..])
            return;

        boxParam = param;
        m_TxtM_Message.Text = param.Content;
        m_TxtM_RecordTimes.Text = param.ConfirmContent;
    }

    private void Btn_RecordEvent()
    {
        // Captured at the press, so the reward callback keeps this opening's offer and action even
        // if the window is opened again before it runs.
        var (offer, confirm) = (_offer, boxParam.Confirm);
        AdReward.Take(TextId.AdFailed, GameDefine.Analytics_Parameter_TapBuild_SaveToBag, () => offer.Take(confirm), ticket: false);
    }
}
