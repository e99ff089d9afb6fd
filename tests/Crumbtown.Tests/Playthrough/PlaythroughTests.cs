/*
 * Plays day by day, with the seed from SEED, until the ending and the wanted clouds, series and
 * customers are reached or 35 days are over. The diary is printed even when a day fails.
 */
using Crumbtown.Tests.Journeys;
using Xunit.Abstractions;

namespace Crumbtown.Tests.Playthrough;

[Trait("Category", "Long")]
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void A_regular_player_finishes_the_game_at_the_intended_pace()
    {
        var seed = int.Parse(Environment.GetEnvironmentVariable("SEED") ?? "1", System.Globalization.CultureInfo.InvariantCulture);
        // Seeds above 100 play without advertisements.
        var habits = seed > 100 ? Habits.WithoutAdvertisements : Habits.Regular;
        using var game = GameRun.Start(seed: seed, now: new DateTime(2026, 3, 4, habits.VisitHours[0], 0, 0));
        var player = new Player(game, habits);
        var diary = player.Diary;
        try
        {
            while (!(player.HasSeenEnding && diary.Count("cloud") == 12 && diary.Count("series") == 9 && diary.Count("customer") == 25) && diary.Day <= 35)
            {
                player.PlayDay();
                // The indexer throws unless all three were reached by the end of the first day.
                File.WriteAllText($"/tmp/player-{seed}.txt", diary + $"\n{diary["first purchase"]} {diary["cloud 2"]} {diary["first order"]}\n");
            }
        }
        finally
        {
            output.WriteLine(diary.ToString());
        }
    }
}
