using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Daily;

/// <summary>Opens the login track when today's award waits, but not before the tutorial has led to the board.</summary>
public sealed class SevenDayRewardCommand
{
    public void Execute()
    {
        var state = GameGlobalEntry.GameGlobalData;
        var track = state.dailySevenDay;
        if (state.GetNoviceFinish(GameDefine.GuideClickToCollectScene) && track.IsCanGetNowAward(track.NowIndex))
            Outcome.Raise(new Outcome.LoginAwardDue());
    }
}
