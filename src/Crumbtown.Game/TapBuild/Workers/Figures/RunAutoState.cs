namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>Plays the board until its <see cref="AutoCommand"/> ends.</summary>
public sealed class RunAutoState(AutoContext context) : AutoState(context)
{
    public override void EnterState()
    {
        // Only a new run is filled up, whatever actions a boost has added.
        if (Workers.StartPeopleCollect(Index))
            Workers.CountWorkerRun();
        View.SetProActive(work: true, rest: false);
        View.UpdateProgress(Workers.GetMiniPeoplePro(Index));
        TapBuildGameManager.Instance.AddAutoCommand(Figure);
    }

    public override void OnBtnClickMove()
    {
    }
}
