using Crumbtown.Tests.Journeys;
using Xunit.Abstractions;

namespace Crumbtown.Tests.Endurance;

[Trait("Category", "Long")]
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    public static IEnumerable<object[]> Plays =>
        from seed in Effort.Seeds
        from stage in new[] { "fresh", "middle", "late" }
        select new object[] { stage, seed };

    [Theory]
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
