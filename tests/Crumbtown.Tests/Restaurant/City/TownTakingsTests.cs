/*
 * Checks the gold that the town earns over time and that the keeper's bubble pays out. The tests
 * set LastUpdateTime back instead of waiting, open the panel through the bubble and collect with
 * or without an advertisement. Several try to collect the same takings twice, by a double click, a
 * late advertisement or a repeated call after a crash, and expect a single payment.
 */
using Crumbtown.Game.Restaurant.City;
using Crumbtown.Game.State.Earnings;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.City;

public sealed class TownTakingsTests
{
    /// <summary>
    /// The advertisement pays 13 times the plain amount.
    /// </summary>
    [Theory]
    [InlineData("Btn_Get", 100)]
    [InlineData("Btn_AdGet", 1300)]
    public void TheKeepersBubblePaysHalfAnHoursGoldOnce(string button, int paid)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        Assert.False(game.IsShown(nameof(ShowGoldInfo)));
        // One second more than half an hour, so the takings are just due.
        Global.System<IGameShopEarnSystem>().LastUpdateTime.Value = Clock.Now.AddSeconds(-1801);

        game.Tap(game.Find(nameof(ShowGoldInfo)));
        game.Click($"UIShopGoldPanel/{button}");
        game.WaitUntil(() => game.Wallet.Gold.Value > 0, timeout: 20);

        Assert.Equal(paid, game.Wallet.Gold.Value);
        Assert.False(game.IsShown(nameof(ShowGoldInfo)) || game.IsOpen<UIShopGoldPanel>());
    }

    [Fact]
    public void ALateAdvertisementDoesNotPayTakingsThatWereCollectedMeanwhile()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        Global.System<IGameShopEarnSystem>().LastUpdateTime.Value = Clock.Now.AddSeconds(-1801);
        game.Tap(game.Find(nameof(ShowGoldInfo)));

        // The advertisement stays open until endAd is called, which leaves time to collect by the
        // other button first.
        var endAd = game.StartLateAd("UIShopGoldPanel/Btn_AdGet");
        game.Click("UIShopGoldPanel/Btn_Get");
        endAd();
        game.Restart();

        Assert.Equal(100, game.Wallet.Gold.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADoubleClickCollectsTheTakingsOnceAlsoAcrossACrash(bool crashInFlight)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var earnings = Global.System<IGameShopEarnSystem>();
        earnings.LastUpdateTime.Value = Clock.Now.AddSeconds(-1801);
        game.Tap(game.Find(nameof(ShowGoldInfo)));
        // Read before the clicks, because it names the takings being collected and is handed in
        // again after the crash.
        var since = earnings.LastUpdateTime.Value;

        // The point is kept because the first click may close the panel, and the second must still
        // land in the same place.
        var button = game.Find("UIShopGoldPanel/Btn_Get").ScreenRect.Center;
        for (var i = 0; i < 2; i++)
        {
            game.Host.Press(button);
            game.Host.Release();
        }

        // Without this wait the crash comes while the reward is still on its way, and the gold
        // must be there after the restart all the same.
        if (!crashInFlight)
            game.WaitForRewards();
        game.CrashAndRestart();

        Assert.Equal(100, game.Wallet.Gold.Value);
        // Asking again for the takings of the old time must be refused. The system is fetched anew
        // because the restart replaced the running game.
        Assert.False(Global.System<IGameShopEarnSystem>().Collect(100, advertised: false, since, Vector2.Zero));
        game.Wait(1);
        Assert.Equal(100, game.Wallet.Gold.Value);
        Assert.False(game.IsShown(nameof(ShowGoldInfo)) || game.IsOpen<UIShopGoldPanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeyThatAgesTheTakingsWorksOnlyInTestBuilds(bool testBuild)
    {
        using var game = GameRun.Start(Saves.InRestaurant, testBuild: testBuild);
        game.Host.PressKey(Key.L);
        game.Step();

        // The same key press must bring up the bubble in a test build and do nothing visible in
        // the other.
        Assert.Equal(testBuild, game.IsShown(nameof(ShowGoldInfo)));
    }
}
