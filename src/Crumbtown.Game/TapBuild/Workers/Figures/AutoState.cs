using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>A state of a worker's figure, with the usual answer to a tap.</summary>
public abstract class AutoState(AutoContext autoContext)
{
    protected static GameGlobalData Workers => GameGlobalEntry.GameGlobalData;

    protected AutoComponent View => autoContext.Component;

    protected SmallManSpecialProp Figure => View.Prop;

    protected int Index => Figure.MiniPeopleIndex;

    public abstract void EnterState();

    public virtual void UpdateState()
    {
    }

    public virtual void ExitState()
    {
    }

    /// <summary>Sends a rested worker to work, and offers to wake or hire any other.</summary>
    public virtual void OnBtnClickMove()
    {
        if (!Figure.IsOnOpenCell)
        {
            Log.Debug($"grids{Figure.FirstTarget?.gridIndex} no unlock");
        }
        else if (!Workers.IsUnlockState(Index))
        {
            GameEntry.UI.OpenWindow(GameWindows.UIGameUnlockMini, Index, new Action<bool>(UnlockBack));
        }
        else if (Workers.IsCooling(Index))
        {
            Outcome.Raise(new Outcome.SleepSkipOffered(SkipSleep));
        }
        else
        {
            FinishLesson();
            ChangeTo(Enum_AutoState.Run);
        }
    }

    protected void ChangeTo(Enum_AutoState state) => autoContext.ChangState(state);

    private static void FinishLesson()
    {
        if (!TapBuildGameManager.DataSystem.IsFirstUesAuto)
            return;
        SDKManager.Instance.SendEvent(GameDefine.Analytics_EventName_GuideFinish, GameDefine.Analytics_ParameterName_TapBuild, 0);
        TapBuildGameManager.DataSystem.SetFinishFirstAuto();
        TapBuildGameManager.Instance.GuideCustomEvent(GameDefine.TapGuideStep13);
    }

    private void UnlockBack(bool isUnlocked)
    {
        if (isUnlocked)
            SkipSleep();
    }

    // An advertisement may end after the board has closed, or after the worker has set out again.
    private void SkipSleep()
    {
        if (View.IsAlive() && autoContext.State != Enum_AutoState.Run)
            ChangeTo(Enum_AutoState.Run);
    }
}
