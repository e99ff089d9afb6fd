namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>Waits for a tap, or sets out again by itself with a run that was interrupted.</summary>
public sealed class IdleAutoState(AutoContext context) : AutoState(context)
{
    private const int FramesBetweenChecks = 10;
    private const float Tolerance = 0.0001f;

    private float _nowTime;
    private bool _waitShow;
    private bool _isInterrupted;

    public override void EnterState()
    {
        (_nowTime, _waitShow, _isInterrupted) = (0, true, false);
        View.HideCoolProgress();
        if (!Workers.IsUnlockState(Index))
        {
            Figure.PlaySleepAnimation();
            return;
        }

        Figure.PlayIdeaAnimation();
        if (Workers.IsCooling(Index))
            View.ShowMessageRandom(GameDefine.StartIdleConfigIds);
        else
            _isInterrupted = Workers.GetMiniPeoplePro(Index) is > 0 and var left && Math.Abs(left - 1) > Tolerance;
    }

    public override void UpdateState()
    {
        if (!Figure.IsOnOpenCell || !Workers.IsUnlockState(Index))
            return;

        if (_isInterrupted && Clock.Frame % FramesBetweenChecks == 0)
        {
            Log.Debug("<color=yellow>重新开始跑步</color>");
            ChangeTo(Enum_AutoState.Run);
            return;
        }

        // The first worker is unlocked by a cloud, while it sleeps in this state.
        Figure.PlayIdeaAnimation();
        _nowTime += Clock.DeltaTime;
        if (_waitShow && _nowTime >= GameDefine.IdleWaitTime)
        {
            _waitShow = false;
            View.ShowMessageRandom(GameDefine.WaitIdleConfigIds);
        }
    }
}
