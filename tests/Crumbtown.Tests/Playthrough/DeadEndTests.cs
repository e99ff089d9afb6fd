/*
 * Plays the whole game without advertisements; WholeGame.Play fails unless its goal is met within
 * 35 days.
 */
using Xunit.Abstractions;

namespace Crumbtown.Tests.Playthrough;

[Trait("Category", "Long")]
public sealed class DeadEndTests(ITestOutputHelper output)
{
    [Fact]
    public void APlayerWhoAsksForNoAdvertisementFinishesToo() => WholeGame.Play(Habits.WithoutAdvertisements, mostDays: 35, output);
}
