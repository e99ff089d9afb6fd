/*
 * Checks how requests for rewarded, interstitial and banner advertisements are answered when they
 * play, fail, arrive late or end oddly. Services passes requests to the game's advertisements,
 * whose Outcome a test sets beforehand; the callbacks write a word into answers, and the analytics
 * events record each request and its result. Tests let time pass before checking, so a second or
 * belated answer would be caught too. RecordLoads notes which units are asked for, which shows the
 * alternation of units, the preloading and the retries.
 */
using Crumbtown.Game;
using Crumbtown.Game.Services;
using Crumbtown.Game.Services.Advertising;
using Crumbtown.Game.Services.StandIn;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Services.Advertising;

public sealed class AdvertisingTests
{
    /// <summary>
    /// The callbacks add to this list. The test framework creates a new instance for each case, so
    /// it starts out empty.
    /// </summary>
    private readonly List<string> answers = [];

    private static SDKManager Services => SDKManager.Instance;

    /// <summary>
    /// The values are those of the events: 0 for the request, 1 for a reward paid, 2 for a failure.
    /// A card closed early or failing to open gives no answer, so 0 stands alone.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Plays, "paid", "0 1")]
    [InlineData(AdOutcome.Late, "paid", "0 1")]
    [InlineData(AdOutcome.NoFill, "failed", "0 2")]
    [InlineData(AdOutcome.CannotShow, "failed", "0 2")]
    [InlineData(AdOutcome.FailsToOpen, "", "0")]
    [InlineData(AdOutcome.ClosedEarly, "", "0")]
    public void ARewardedRequestIsAnsweredAtMostOnceAndLeavesTheWayOpen(AdOutcome outcome, string answer, string values)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Ads.Outcome = outcome;
        ShowRewarded();
        // The second request comes while the first is under way. It must bring neither an answer
        // nor an event of its own.
        ShowRewarded();
        game.Wait(12);
        Assert.Equal(answer, string.Concat(answers));
        Assert.Equal(["login", .. values.Split(' ').Select(value => $"ad place={value}")], game.AnalyticsEvents);

        // Whatever happened before, a new request must go through, so a state left busy by a
        // failure would show here.
        answers.Clear();
        game.Ads.Outcome = AdOutcome.Plays;
        ShowRewarded();
        game.WatchAd();
        Assert.Equal(["paid"], answers);
    }

    /// <summary>
    /// An interstitial that fails to open does answer "failed", unlike a rewarded one, since
    /// whoever asked is waiting to go on.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.ClosedEarly, "closed", 1)]
    [InlineData(AdOutcome.EndsTwice, "closed", 1)]
    [InlineData(AdOutcome.NoFill, "failed", 2)]
    [InlineData(AdOutcome.CannotShow, "failed", 2)]
    [InlineData(AdOutcome.FailsToOpen, "failed", 2)]
    public void AnInterstitialIsAnsweredOnce(AdOutcome outcome, string answer, int value)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Ads.Outcome = outcome;
        ShowInterstitial();
        // This outcome needs the card to be closed by hand; the others come to their end without a
        // click.
        if (outcome == AdOutcome.EndsTwice)
            game.CloseAd();
        game.Wait(2);
        Assert.Equal([answer], answers);
        Assert.Equal(["login", "ad place=0", $"ad place={value}"], game.AnalyticsEvents);
        // An advertisement left alive after its answer could answer again or stay in memory.
        Assert.DoesNotContain(game.Ads.Live, ad => ad.Format == AdFormat.Interstitial);
    }

    [Fact]
    public void ClosingARewardedCardEarlyPaysNothing()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        Services.ShowBanner();
        game.Wait(0.5f);
        ShowRewarded();
        game.Wait(1);
        game.CloseAd();
        // The extra seconds would let a reward still on its way arrive, which must not happen
        // after an early close.
        game.Wait(4);
        Assert.Empty(answers);
    }

    [Fact]
    public void EndingOneInterstitialLeavesALaterOneOnScreen()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        ShowInterstitial();
        ShowInterstitial();
        game.Wait(1.5f);

        // The earlier card is brought out from under the later one, to be closed first.
        Stage.All<StandInCard>().First().Node.MoveToFront();
        // Moving the first card to the front makes it the last in Stage.All, so this click closes
        // the earlier advertisement.
        game.Click(Stage.All<StandInCard>().Last().Node.FindDeep("Btn_Close")!);
        Assert.True(game.IsAdShown);
        game.CloseAd();
        Assert.Equal(["closed", "closed"], answers);
    }

    [Fact]
    public void AChangeOfStrategyLeavesTheAdvertisementOnScreen()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        ShowRewarded();
        game.WaitUntil(() => game.IsAdShown);
        // The strategy changes while the card is open, and the running request must keep its
        // callbacks and still pay.
        Services.UpdateAdStrategy(false);
        game.WatchAd();
        Assert.Equal(["paid"], answers);
    }

    /// <summary>
    /// With preloading, A is shown, B is loaded ahead and shown, and A is loaded again, giving ABA.
    /// Without it, each show loads its own unit, giving AB.
    /// </summary>
    [Theory]
    [InlineData(true, "ABA")]
    [InlineData(false, "AB")]
    public void TheUnitsTakeTurnsAndOnlyPreloadingLoadsAhead(bool preload, string loads)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var units = RecordLoads(game, AdFormat.Rewarded);
        Services.UpdateAdStrategy(preload);
        for (var show = 0; show < 2; show++)
        {
            ShowRewarded();
            game.WatchAd();
            game.Wait(3);
        }

        // The first unit loaded is called A whatever its id, so the check is about taking turns
        // and not about which unit begins.
        Assert.Equal(loads, string.Concat(units.Select(unit => unit == units[0] ? 'A' : 'B')));
    }

    [Fact]
    public void ABannerThatFailsIsTriedThreeMoreTimesOnAlternateUnits()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { AdsOff = true });
        var units = RecordLoads(game, AdFormat.Banner);
        game.Ads.Outcome = AdOutcome.NoFill;
        Services.ShowBanner();
        game.Wait(1);
        // One attempt and three retries make four loads, after which it gives up.
        Assert.Equal(["banner-2", "banner-1", "banner-2", "banner-1"], units);

        game.Ads.Outcome = AdOutcome.Plays;
        Services.ShowBanner();
        // A second call while a banner is on its way must not put up another one.
        Services.ShowBanner();
        game.Step(2);
        Assert.Single(Stage.AllNodes(), node => node.Name == nameof(StandInBanner));
    }

    [Fact]
    public void BeforeTheServicesAreReadyRequestsFailAtOnceAndEventsAreDropped()
    {
        using var game = GameRun.Launch(new HeadlessHost(CrumbtownGame.Start));
        // The wait ends as soon as the manager exists, which is before its services are ready.
        game.WaitUntil(() => Stage.All<SDKManager>().Any());
        ShowRewarded();
        ShowInterstitial();
        Assert.Equal(["failed", "failed"], answers);

        game.Wait(1);
        // The login event arrives once the services are up. The events of the two early requests
        // were dropped and not kept for later.
        Assert.Equal(["login"], game.AnalyticsEvents);
    }

    /// <summary>
    /// The returned list goes on filling after the call, so it must be set up before the requests
    /// to be counted; earlier loads are not in it.
    /// </summary>
    private static List<string> RecordLoads(GameRun game, AdFormat format)
    {
        var units = new List<string>();
        game.Ads.Requested.Register(ad =>
        {
            if (ad.Format == format)
                units.Add(ad.UnitId);
        });
        return units;
    }

    private void ShowRewarded() => Services.ShowRewardedAd("ad", "place", () => answers.Add("paid"), () => answers.Add("failed"));

    private void ShowInterstitial() => Services.ShowInterstitialAd("ad", "place", () => answers.Add("closed"), () => answers.Add("failed"));
}
