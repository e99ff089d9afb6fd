/*
 * Starts a seeded game, lets Player play whole days until Progress equals the goal or mostDays
 * have passed, then asserts the goal and returns the diary for further checks. The diary is
 * printed even when a day fails.
 */
using System.Globalization;
using Crumbtown.Tests.Journeys;
using Xunit.Abstractions;

namespace Crumbtown.Tests.Playthrough;

/// <summary>One run from an empty save to the ending. It prints its diary; the variable PLAYTHROUGH_SEED chooses another run.</summary>
internal static class WholeGame
{
    public static Diary Play(Habits habits, int mostDays, ITestOutputHelper output)
    {
        var seed = int.Parse(Environment.GetEnvironmentVariable("PLAYTHROUGH_SEED") ?? "1", CultureInfo.InvariantCulture);
        // Starting at the hour of the first visit leaves Player no time to skip before it.
        using var game = GameRun.Start(seed: seed, now: new DateTime(2026, 3, 4).AddHours(habits.VisitHours[0]));
        var player = new Player(game, habits);
        var diary = player.Diary;
        var goal = (Clouds: 12, Series: 9, Boxes: 110, Customers: 25, Ending: true);
        try
        {
            // Day is the day about to be played, so day mostDays is still played.
            while (Progress() != goal && diary.Day <= mostDays)
                player.PlayDay();
        }
        finally
        {
            output.WriteLine($"Seed {seed}\n{diary}");
        }

        Assert.Equal(goal, Progress());
        return diary;

        (int, int, int, int, bool) Progress() =>
            (diary.Count("cloud"), diary.Count("series"), diary.BoughtByDay.Sum(), diary.Count("customer"), player.HasSeenEnding);
    }
}
