using Xunit.Abstractions;

namespace Crumbtown.Tests.Playthrough;

[Trait("Category", "Long")]
public sealed class PacingTests(ITestOutputHelper output)
{
    [Fact]
    public void ARegularPlayerFinishesTheGameAtTheIntendedPace()
    {
        var diary = WholeGame.Play(Habits.Regular, mostDays: 28, output);
        var days = diary.BoughtByDay.Count;

        Assert.InRange(diary["first purchase"].Played.TotalMinutes, 0, 1);
        Assert.InRange(diary["cloud 2"].Played.TotalMinutes, 0, 5);
        Assert.InRange(diary["first order"].Played.TotalMinutes, 0, 5);
        Assert.Equal(1, diary["finished 1001"].Day);
        Assert.InRange(diary["finished 1009"].Day, 14, 28);
        Assert.InRange(diary.PlayedByYesterday.TotalMinutes / (days * Habits.Regular.VisitHours.Length), 3, 10);

        // Every day brings a new decoration, and chance may leave a single day, but never two in a row, without something bigger.
        Assert.DoesNotContain(0, diary.BoughtByDay.Take(diary["finished 1009"].Day));
        Assert.DoesNotContain(Enumerable.Range(1, days - 1), day => !diary.NewOn(day).Any() && !diary.NewOn(day + 1).Any());
    }
}
