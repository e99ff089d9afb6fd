using Crumbtown.Game.Config;
using Crumbtown.Game.State.Daily;

namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>Reports the end of a run, and passes on to the rest or to waiting.</summary>
public sealed class RunFinishAutoState(AutoContext context) : AutoState(context)
{
    private const float ReportSeconds = 2;

    public override void EnterState()
    {
        View.ShowMessage(TextId.WorkerFinished, ReportSeconds);
        ChangeTo(Workers.GetMiniPeoplePro(Index) <= 0 ? Enum_AutoState.Sleep : Enum_AutoState.Idle);
        if (TapBuildGameManager.DataSystem.IsFirstUesAutoFinish)
            return;

        Workers.miniPeopleDataCtr.ResetSleepTime(0);
        TapBuildGameManager.DataSystem.SetFirstUesAutoFinish();

        // The game asks for no rating, as a computer has no store to rate it in; the login award that the question's answer led
        // to is offered at once.
        new SevenDayRewardCommand().Execute();
    }

    public override void OnBtnClickMove()
    {
    }
}
