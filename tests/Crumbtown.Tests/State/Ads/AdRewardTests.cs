/*
 * Drives AdReward.Take in a running headless game and counts how often its paid and failed
 * callbacks run. Each test takes a different way out: an advertisement that cannot be shown, an
 * answer through AdVideoCommon.FinishAward, or a beforeAd check that refuses. FinishAward must
 * follow Take, because it answers for the reward asked last.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Services.StandIn;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State.Ads;

public sealed class AdRewardTests
{
    [Theory]
    [InlineData(nameof(TextId.AdFailed))]
    [InlineData(nameof(TextId.AdNotReady))]
    [InlineData(null)]
    public void AFailedAdvertisementSaysWhatItsButtonAsksAndPaysNothing(string? textName)
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Tickets = 0 });
        var (paid, failed, text) = (0, 0, textName is null ? (TextId?)null : Texts.Named(textName));
        game.Ads.Outcome = AdOutcome.CannotShow;
        AdReward.Take(text, "Test", () => paid++, failed: () => failed++);
        game.WaitUntil(() => failed > 0);

        // A failure without a text must still reach the failed callback, but without opening a
        // message box.
        if (text is { } shown)
            game.ExpectToast(shown);
        else
            Assert.False(game.IsOpen<FrameMessageBox>());
        Assert.Equal(0, paid);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AnAnswerPaysOnceAndOnlyWhileTheRewardIsDue(bool due, int expected)
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("SuperVipState", 1));
        var paid = 0;
        // Under SuperVipState 1 Take brings its own answer without an advertisement, so the
        // FinishAward below is the second one and must add nothing.
        AdReward.Take(TextId.AdFailed, "Test", () => paid++, stillDue: () => due);

        // The ticket window answers for the last reward asked, so a second answer finds the same one.
        AdVideoCommon.FinishAward();
        Assert.Equal(expected, paid);
        Assert.False(game.IsOpen<GameRewordAd>());
    }

    [Fact]
    public void ARefusedAdvertisementIsNeverPlayed()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Tickets = 0 });
        var paid = 0;
        AdReward.Take(TextId.AdFailed, "Test", () => paid++, beforeAd: () => false);
        // Two frames pass so that a window opened late would be caught too.
        game.Step(2);

        Assert.Equal(0, paid);
        Assert.False(game.IsOpen<GameRewordAd>());
    }
}
