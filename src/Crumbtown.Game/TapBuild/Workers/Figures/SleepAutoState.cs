/*
 * Puts the figure back on its mat asleep, and goes idle once the rest is over.
 */
namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>Rests after a run.</summary>
public sealed class SleepAutoState(AutoContext context) : AutoState(context)
{
    public override void EnterState()
    {
        View.ResetMovePos();
        Figure.PlaySleepAnimation();
        View.SetProActive(work: false, rest: true);
    }

    public override void UpdateState()
    {
        // Checked on each update, as the countdown in Rest broadcasts nothing.
        if (Workers.IsCooling(Index))
            View.UpdateCoolProgress(Workers.GetMiniPeopleCoolPro(Index));
        else
            ChangeTo(Enum_AutoState.Idle);
    }
}
