using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Ads;

namespace Crumbtown.Game.Windows.Ads;

/// <summary>The cover of a rewarded advertisement: requests it, counts it and hands the result to whoever asked.</summary>
public sealed partial class GameRewordAd : AdCover
{
    private const float CloseButtonSeconds = 4;
    private const float CloseSeconds = 0.6f;

    private UIButtonSuper m_Btn_Close2 = null!;
    private Label m_TxtM_Des = null!;
    private float mCurrentTime;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close2.Clicked += () => Hide();
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        var request = (GameRewordParams)args[0];
        mCurrentTime = 0;
        ShowWait();
        FadeIn(() => Request(request, Opening));
    }

    protected override void OnFixedUpdate()
    {
        mCurrentTime += Stage.FixedStep;
        ShowWait();
    }

    private static void ReportIfFirst(string parameter, int value)
    {
        if (Global.System<IAdTriggerTimerSystem>().AdTotalTimes.Value == 0)
            SDKManager.Instance.SendEvent(GameDefine.Analytics_EventName_FirstAd, parameter, value);
    }

    // A cover still seen after that long has probably lost its advertisement, and no longer announces it.
    private void ShowWait()
    {
        m_Btn_Close2.Node.Active = mCurrentTime >= CloseButtonSeconds;
        m_TxtM_Des.Node.Active = !m_Btn_Close2.Node.Active;
    }

    // The request keeps its own actions: its result may come when the cover is closed, or open for someone else.
    private void Request(GameRewordParams request, int opening)
    {
        ReportIfFirst(GameDefine.Analytics_Parameter_FirstAd_Start, 0);
        SDKManager.Instance.ShowRewardedAd(request.EventName, request.ParameterName, Rewarded, () => End(request.Fail));

        void Rewarded()
        {
            ReportIfFirst(GameDefine.Analytics_Parameter_FirstAd_Finish, 1);
            GameGlobalEntry.GameGlobalData.AddTriggerAdTotal(true);
            End(request.Finish);
        }

        void End(Action? result)
        {
            FadeOut(opening, CloseSeconds);
            result?.Invoke();
        }
    }
}
