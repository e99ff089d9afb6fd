using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Daily;

/// <summary>Opens the login track when today's award waits, but not before the tutorial has led to the board.</summary>
public sealed class SevenDayRewardCommand
{
    /// <summary>Whether the login track would open now.</summary>
    public static bool IsDue
    {
        get
        {
            var state = GameGlobalEntry.GameGlobalData;
            var track = state.dailySevenDay;
            return state.GetNoviceFinish(GameDefine.GuideClickToCollectScene) && track.IsCanGetNowAward(track.NowIndex);
        }
    }

    public void Execute()
    {
        if (IsDue)
            Outcome.Raise(new Outcome.LoginAwardDue());
    }
}
