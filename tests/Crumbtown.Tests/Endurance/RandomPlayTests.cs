/*
 * Lets a RandomPlayer loose on saves of three stages, whose own checks fail the test when the game
 * misbehaves. One test plays the same save and seed twice and compares the saved values; the other
 * plays each pair of stage and seed, and then has to find its way back to town.
 */
using Crumbtown.Tests.Journeys;
using Xunit.Abstractions;

namespace Crumbtown.Tests.Endurance;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    public static IEnumerable<object[]> Plays =>
        from seed in Effort.Seeds
        from stage in new[] { "fresh", "middle", "late" }
        select new object[] { stage, seed };

    [Fact]
    public void TheSameSeedPlaysTheSameGame()
    {
        Assert.Equal(Play(), Play());

        static IReadOnlyDictionary<string, object> Play()
        {
            // Disposed when this run returns, so the second run starts only after the first game
            // has ended.
            using var game = GameRun.Start(Saves.LateGame);
            game.Host.FrameTime = 1 / 10f;
            new RandomPlayer(game, seed: 2).Play(200);
            return PlayedSave.Of(game).Values;
        }
    }

    [Theory]
    [Trait("Category", "Long")]
    [MemberData(nameof(Plays))]
    public void RandomPlayBreaksNothing(string stage, int seed)
    {
        var save = stage switch { "fresh" => Saves.Fresh, "middle" => Saves.MiddleGame, _ => Saves.LateGame };
        using var game = GameRun.Start(save, seed: seed);
        game.Host.FrameTime = 1 / 20f;
        var player = new RandomPlayer(game, seed);

        player.Play(Effort.Inputs);
        player.ReturnToTown();

        output.WriteLine($"Reached: {string.Join(' ', player.Reached)}");
    }
}
