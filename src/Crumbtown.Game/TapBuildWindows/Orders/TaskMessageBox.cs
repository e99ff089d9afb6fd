using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;

namespace Crumbtown.Game.TapBuildWindows.Orders;

/// <summary>Asks for an advertisement before something is done to an order.</summary>
public sealed partial class TaskMessageBox : UIFixBaseForm, IGlobalController
{
    private UIButtonSuper m_Btn_Close = null!;
    private UIButtonSuper m_Btn_Close2 = null!;
    private Label m_TxtM_Message = null!;
    private UIButtonSuper m_Btn_Record = null!;
    private Label m_TxtM_RecordTimes = null!;
    private TaskMessBoxParam boxParam;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close.Clicked += () => Hide();
        m_Btn_Close2.Clicked += () => Hide();
        m_Btn_Record.Clicked += () => this.GetSystem<IAdRewardSystem>().AdClickRewardedAd(
            GameDefine.Analytics_EventName_ReAd, GameDefine.Analytics_Parameter_TapBuild_SaveToBag, Confirm, AdVideoCommon.ShowFailure);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is not [TaskMessBoxParam param, ..])
            return;

        boxParam = param;
        m_TxtM_Message.Text = param.Content;
        m_TxtM_RecordTimes.Text = param.ConfirmContent;
    }

    private void Confirm()
    {
        Hide();
        boxParam.Confirm?.Invoke();
    }
}
