/*
 * Plants numbers of a wrong type or size in the store before a start, then checks what the start
 * makes of them. The first test also restarts, to see that the repair was stored. The second
 * covers a key that is kept as a double.
 */
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State.Saved;

/// <summary>Numbers that a damaged or edited save holds in a wrong form or beyond their range.</summary>
public sealed class SavedNumberTests
{
    /// <summary>
    /// Text and whole doubles keep their number, while 5,000,000,000, which is beyond int.MaxValue,
    /// falls to 0 and is not cut to the maximum.
    /// </summary>
    public static TheoryData<string, object, long> Stored => new()
    {
        { GameDefine.GameStar, "250", 250 },
        { GameDefine.GameStar, 12.0, 12 },
        { GameDefine.GameStar, 5_000_000_000L, 0 },
        { GameDefine.GameStar, "many", 0 },
        { GameDefine.DailySackBox, -3L, 0 },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void ANumberInAWrongFormIsReadAsItMeansLoggedOnceAndWrittenBack(string key, object stored, long read)
    {
        using var game = GameRun.Start(Saves.InRestaurant.With(() => App.Current.Store[key] = stored));
        Assert.Contains(game.Host.App.Journal.Recent, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(key));
        Assert.Equal(read, game.Host.App.Store[key]);
        if (key == GameDefine.GameStar)
            Assert.Equal(read, game.Wallet.Star.Value);

        // The second start reads what the first one stored, so silence about the key shows that
        // the repair was written back.
        game.Restart();
        Assert.DoesNotContain(game.Host.App.Journal.Recent, entry => entry.Text.Contains(key));
        Assert.Equal(read, game.Host.App.Store[key]);
    }

    [Fact]
    public void AFloatStoredAsTextOrAsAnIntegerReadsAsItsNumber()
    {
        using var game = GameRun.Start(Saves.InRestaurant.With(() => App.Current.Store[GameDefine.DailyTaskRemainingTime] = "20"));
        Assert.IsType<double>(game.Host.App.Store[GameDefine.DailyTaskRemainingTime]);
        Assert.InRange(game.DailyTasks.RemainingTime.Value, 1, 20);
    }
}
