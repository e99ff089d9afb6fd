/*
 * Checks the timed boosts, the star box offer and the daily chests against a clock that the test
 * moves itself. Wait plays time, Pause and Restart let time pass while the game is away, and both
 * kinds must count exactly once.
 */
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuild.Orders;

public sealed class DailyTaskTests
{
    private static Saves WithBoosts => Saves.InRestaurant with { CloudIndex = 3 };

    [Fact]
    public void TheFullDropBoostRunsDownOnceThroughPlayPauseAndRestart()
    {
        using var game = GameRun.Start(WithBoosts);
        game.DailyTasks.StartCapTimer();
        game.Wait(20);
        game.Pause(TimeSpan.FromSeconds(10));
        game.Wait(20);
        game.Restart(TimeSpan.FromSeconds(30));
        // 20 + 10 + 20 + 30 seconds have passed, which leaves 35 to 40 of a boost of about two
        // minutes. Counting the pause twice would give about 30, and missing it about 50.
        Assert.InRange(game.DailyTasks.RemainingTime.Value, 35, 40);

        // A clock that goes backwards must neither lengthen nor shorten the boost.
        game.Pause(TimeSpan.FromMinutes(-10));
        Assert.InRange(game.DailyTasks.RemainingTime.Value, 35, 40);

        game.Restart(TimeSpan.FromMinutes(20));
        Assert.False(game.DailyTasks.IsRemainingTime());
    }

    [Fact]
    public void TheStarBoostGivesTwelveBoxesEveryFourHours()
    {
        // Starting just after midnight keeps the four hours inside one day, so a change of day
        // cannot be what frees the boost.
        using var game = GameRun.Start(WithBoosts, now: new(2026, 3, 4, 0, 5, 0));
        Assert.True(game.DailyTasks.IsCanUseStarBox().CanUse);
        game.DailyTasks.StartStarBox();
        Assert.Equal(12, Enumerable.Range(0, 20).Count(_ => game.DailyTasks.ConsumeStarBox()));

        game.Host.Clock.Advance(TimeSpan.FromMinutes(239));
        // 239 of 240 minutes are over, so 60 seconds remain.
        Assert.Equal((false, 60), game.DailyTasks.IsCanUseStarBox());
        game.Restart(TimeSpan.FromMinutes(1));
        Assert.True(game.DailyTasks.IsCanUseStarBox().CanUse);
    }

    [Fact]
    public void AnOfferShowsForAMinuteAndHidesForTen()
    {
        using var game = GameRun.Start(WithBoosts);
        int StateAfter(int seconds)
        {
            game.Pause(TimeSpan.FromSeconds(seconds));
            return game.DailyTasks.StarBoxBuffer.State.Value;
        }

        // The pauses add up to 50, 60, 650 and 660 seconds: shown, hidden at one minute, still
        // hidden, and shown again ten minutes later.
        Assert.Equal([1, 0, 0, 1], [StateAfter(50), StateAfter(10), StateAfter(590), StateAfter(10)]);
    }

    [Fact]
    public void TheChestsResetAtTheFirstResumeOfANewDayButTheFreeResetStaysSpent()
    {
        using var game = GameRun.Start(WithBoosts, now: new(2026, 3, 4, 23, 50, 0));
        game.DailyTasks.AddSubmitTaskTotal();
        game.DailyTasks.UpdateBoxStatus(0);
        Assert.True(game.DailyTasks.ConsumeTryTimes());

        // This reaches 23:55 on the same day, so a restart alone must reset nothing; the six
        // minutes after it cross midnight.
        game.Restart(TimeSpan.FromMinutes(5));
        Assert.Equal((1, true), (game.DailyTasks.DailySubTaskTotal.Value, game.DailyTasks.Box1Status.Value));

        game.Pause(TimeSpan.FromMinutes(6));
        Assert.Equal((0, false), (game.DailyTasks.DailySubTaskTotal.Value, game.DailyTasks.Box1Status.Value));
        Assert.False(game.DailyTasks.ConsumeTryTimes());
    }
}
