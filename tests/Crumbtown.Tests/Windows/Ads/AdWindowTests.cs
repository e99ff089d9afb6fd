/*
 * Plays the windows that pay for an absence, for a watched ad and for a break, in a whole running
 * game, and checks that a reward is neither lost nor paid twice when ads fail, end late or the
 * game crashes. Each test starts a game from a save, steers the ad through the GameRun helpers or
 * Ads.Outcome, and compares the player's holdings before and after. Where a window may draw
 * diamonds or energy, Worth adds the two up, so a test need not know which was drawn.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Services.StandIn;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Windows.Ads;

public sealed class AdWindowTests
{
    private const string OfferButton = "GameAdMessageBox/Btn_Record";
    private const string DoubleButton = "GameOffline/Btn_Record";

    /// <summary>
    /// No tickets, because with one in the wallet the ad button first asks whether to spend it. The
    /// 15 diamonds are exactly the price of doubling an offline reward. Tests that need other
    /// amounts override them with their own record copy.
    /// </summary>
    private static Saves Player => Saves.InRestaurant with { Tickets = 0, Diamonds = 15, Energy = 100, ExtraEnergy = 0 };

    [Fact]
    public void AnAbsencePaysWhatItShowsOnceAndEnergyIsNotCappedAway()
    {
        using var game = GameRun.Start(Player);
        HashSet<string> shown = [];
        // The kind of reward is chance, so days pass until both kinds were seen, twelve at most;
        // the count after the loop fails the test if one kind did not turn up.
        for (var absences = 0; shown.Count < 2 && absences < 12; absences++)
        {
            game.Restart(TimeSpan.FromDays(1));
            var (diamonds, energy) = (game.Wallet.Diamond.Value, game.Energy.NowEnergy);
            // Reads the kind from the picture on show, so the payment is checked against what the
            // player was promised.
            var isEnergy = game.Find("GameOffline/Img_Reward").Get<Image>().Sprite == Sprite.Get("ui/energy");
            shown.Add(isEnergy ? "energy" : "diamonds");
            game.Click("GameOffline/Btn_Get");
            // Restarts right after the click and lets no day pass, so a reward lost on its way, or
            // a second offer for the same absence, would show in the checks below.
            game.Restart();

            Assert.False(game.IsOpen<GameOffline>());
            Assert.Equal(isEnergy ? (diamonds, energy + 20) : (diamonds + 20, energy), (game.Wallet.Diamond.Value, game.Energy.NowEnergy));
        }

        Assert.Equal(2, shown.Count);
    }

    [Fact]
    public void AnAbsenceCutShortByACrashOffersTheSameAgainAndPaysOnceThroughAnother()
    {
        using var game = GameRun.Start(Player);
        for (var absences = 0; absences < 6; absences++)
        {
            game.Restart(TimeSpan.FromDays(1));
            var (worth, shown) = (Worth(game), game.Find("GameOffline/Img_Reward").Get<Image>().Sprite!.Key);
            // The first crash comes before the reward is taken, so the same offer has to return
            // with the same picture and not be drawn again.
            game.CrashAndRestart();
            Assert.Equal(shown, game.Find("GameOffline/Img_Reward").Get<Image>().Sprite!.Key);

            game.Click("GameOffline/Btn_Get");
            // The click has already used up the claim, so asking again is refused even before the
            // reward has arrived.
            Assert.False(game.State.dailyOffline.Claim(1, default));
            game.CrashAndRestart();
            Assert.False(game.IsOpen<GameOffline>() || game.State.dailyOffline.Claim(1, default));
            game.WaitForRewards();
            // Two crashes lie between the two readings, yet the absence adds 20 once, neither 0
            // nor 40.
            Assert.Equal(worth + 20, Worth(game));
        }
    }

    [Fact]
    public void TheOfflineRewardIsDoubledForDiamondsOrAnAdButNotWhenEitherFails()
    {
        // One diamond short of the price of 15, so the click on the diamond button leads to the
        // shortage window instead of doubling.
        using var game = GameRun.Start(Player with { Diamonds = 14 });
        var before = Worth(game);
        game.Open<GameOffline>();
        game.Click("GameOffline/Btn_Diamond");
        game.Click("GameDiamondMessageBox/Btn_No");
        game.FailAd(DoubleButton);
        game.ExpectToast(TextId.AdFailed);
        Assert.Equal(before, Worth(game));

        game.PayByAd(DoubleButton);
        Assert.Equal(before + 40, Worth(game));

        // Makes the price affordable even if the 40 just won were energy: 14 + 1 = 15.
        game.Wallet.AddDiamond(1);
        game.Open<GameOffline>();
        game.Click("GameOffline/Btn_Diamond");
        // 41 is the 40 from the ad plus the diamond just added; then 15 are paid and the doubled
        // 40 come in, so the total is 66 above the beginning.
        Assert.Equal(before + 41 - 15 + 40, Worth(game));
        // Both ads report a start, but only the one that was watched to its end reports a finish.
        // The doubling paid in diamonds adds no event.
        Assert.Equal(["first_ad first_ad_start=0", "first_ad first_ad_start=0", "first_ad first_ad_finish=1"],
            game.AnalyticsEvents.Where(line => line.StartsWith("first_ad", StringComparison.Ordinal)));
    }

    [Fact]
    public void ALateAdDoesNotPayARewardThatWasTakenMeanwhile()
    {
        using var game = GameRun.Start(Player);
        var before = Worth(game);
        game.Open<GameOffline>();
        // The ad starts here, but its end waits in the returned action, so the plain reward can be
        // taken in between.
        var endAd = game.StartLateAd(DoubleButton);
        game.Click("GameOffline/Btn_Get");
        endAd();

        // The plain 20 stay the whole payment; the late end adds neither 20 nor 40 more. The ad
        // itself was watched and still counts in the total.
        Assert.Equal(before + 20, Worth(game));
        Assert.Equal(1, Global.System<IAdTriggerTimerSystem>().AdTotalTimes.Value);
    }

    [Fact]
    public void ALateAdPaysWhoeverAskedForItAndLeavesLaterWindowsOpen()
    {
        using var game = GameRun.Start(Player);
        List<string> results = [];
        Offer(game, "first", results);
        var endAd = game.StartLateAd(OfferButton);
        // Opens a second offer while the first one's ad is still running. The click on it must not
        // pay it, nor redirect the end of the running ad, which belongs to the first offer.
        Offer(game, "second", results);
        game.Click(OfferButton);
        game.Wait(2);
        endAd();
        game.Wait(1);

        Assert.Equal(["first paid"], results);
        game.Click("GameRewordAd/Btn_Close2");
        // The second offer outlived the first one's ad and its payment, so it can still be taken
        // with an ad of its own.
        game.PayByAd(OfferButton);
        Assert.Equal(["first paid", "second paid"], results);
    }

    [Fact]
    public void ATicketIsSpentOnlyWhenThePlayerSaysSo()
    {
        using var game = GameRun.Start(Player with { Tickets = 1 });
        List<string> results = [];
        Offer(game, "offer", results);
        game.Click(OfferButton);
        game.Click("GameAdSkipBox/Btn_Close");
        game.FailAd(OfferButton);
        Assert.Equal(1, game.Wallet.AdSkip.Value);

        game.Click(OfferButton);
        game.Click("GameAdSkipBox/Btn_Yes");
        // The failed ad leaves the offer open, so one and the same offer first reports a failure
        // and is then paid with the ticket.
        Assert.Equal(["offer failed", "offer paid"], results);
        Assert.Equal(0, game.Wallet.AdSkip.Value);
        Assert.False(game.IsOpen<GameAdMessageBox>());
    }

    [Theory]
    [InlineData(AdOutcome.Plays)]
    [InlineData(AdOutcome.NoFill)]
    [InlineData(AdOutcome.FailsToOpen)]
    public void TheBreakEndsAndPaysWhateverBecomesOfItsAd(AdOutcome outcome)
    {
        using var game = GameRun.Start(Player);
        var before = Worth(game);
        // Has to be set before the window opens, because the break shows its ad without a click.
        game.Ads.Outcome = outcome;
        game.Open<GameInterstitialAd>();
        var promised = game.TextOf("GameInterstitialAd/TxtM_Amount");
        // An ad that plays stays up until it is closed; the other two outcomes end without help,
        // and the window must then close as well.
        if (outcome == AdOutcome.Plays)
            game.CloseAd();
        game.WaitUntil(() => !game.IsOpen<GameInterstitialAd>());

        // The window's own label is the expected value: if it read x5, the holdings must have
        // grown by exactly 5.
        Assert.Equal(promised, $"x{Worth(game) - before}");
    }

    [Theory]
    [InlineData(AdOutcome.Plays, true)]
    [InlineData(AdOutcome.Plays, false)]
    [InlineData(AdOutcome.EndsTwice, true)]
    [InlineData(AdOutcome.EndsTwice, false)]
    public void TheBreaksRewardIsPaidOnceAcrossAnAdThatEndsTwiceAndACrash(AdOutcome outcome, bool crashInFlight)
    {
        using var game = GameRun.Start(Player);
        var before = Worth(game);
        game.Ads.Outcome = outcome;
        game.Open<GameInterstitialAd>();
        var promised = game.TextOf("GameInterstitialAd/TxtM_Amount");
        game.CloseAd();
        // From here the reward is on its way. One case crashes at this moment, the other lets it
        // land and the window close first; both must end with the promised amount paid once.
        game.WaitUntil(() => GameEffectPanel.Instance.IsFlying);
        if (!crashInFlight)
        {
            game.WaitUntil(() => !game.IsOpen<GameInterstitialAd>() && !GameEffectPanel.Instance.IsFlying);
            game.Wait(1);
        }

        game.CrashAndRestart();
        Assert.Equal(promised, $"x{Worth(game) - before}");
    }

    // The advertising service answers a show once; the reward holds on its own as well, however often it is asked for.
    [Fact]
    public void TheBreaksRewardIsPaidOnceHoweverOftenItIsClaimed()
    {
        using var game = GameRun.Start(Player);
        var before = Worth(game);
        var reward = InterstitialReward.Draw();

        // The array runs the two claims from left to right, so the first must succeed and the
        // second be refused.
        Assert.Equal([true, false], (bool[])[reward.Claim(Vector2.Zero), reward.Claim(Vector2.Zero)]);
        Assert.Equal(before + reward.Amount, Worth(game));
    }

    /// <summary>
    /// Opens the offer with two callbacks that write its name and result into the list, so a test
    /// can tell whose offer was paid or failed, and in which order.
    /// </summary>
    private static void Offer(GameRun game, string name, List<string> results) => game.Open<GameAdMessageBox>(
        new GameRewordParams("", "", () => results.Add($"{name} paid"), () => results.Add($"{name} failed")), GameAdMessageBox.AdOffer);

    // Which of the two a window draws is chance.
    private static int Worth(GameRun game)
    {
        // Waits first, because a reward still in flight would be missing from the sum.
        game.WaitForRewards();
        return game.Wallet.Diamond.Value + game.Energy.NowEnergy;
    }
}
