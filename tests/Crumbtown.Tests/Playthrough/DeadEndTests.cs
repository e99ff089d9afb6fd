using Xunit.Abstractions;

namespace Crumbtown.Tests.Playthrough;

[Trait("Category", "Long")]
public sealed class DeadEndTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_who_asks_for_no_advertisement_finishes_too() => WholeGame.Play(Habits.WithoutAdvertisements, mostDays: 35, output);
}
