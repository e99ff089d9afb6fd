/*
 * Plays the shop window through a running game: tickets sold for diamonds, free diamonds earned by
 * an advertisement, foods exchanged for diamonds, and a limited offer. Every test starts its own
 * GameRun from a prepared save, reaches a page through OpenShop, OpenExchange or a direct Open,
 * clicks, and then reads the wallet, the shown texts and the shop's counters. Several tests call
 * Restart or CrashAndRestart before their last checks, so that those checks read what was saved
 * and not what was still in memory.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Records;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Game.Windows.Shop;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Windows.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// The id also stands inside BasketCard's path, so the two constants have to change together.
    /// </summary>
    private const int BreadBasket = 110105;
    private const string BasketCard = "GameShop/Food110105/";

    /// <summary>
    /// The clock starts at 23:58, so the two-minute pause reaches midnight and the limits of the
    /// day begin again. The six purchases cost 150 of the 200 diamonds and bring 28 tickets.
    /// </summary>
    [Fact]
    public void TicketsAreSoldUpToTheDaysLimitAndAgainTomorrow()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Diamonds = 200, AdsOff = true }, now: new DateTime(2025, 3, 5, 23, 58, 0));
        // Read before anything is bought, because the last check wants a growth of exactly one.
        var resetTickets = game.State.BoxRefreshTimes.Value;
        OpenShop(game);
        // The other pages are closed in this save; the exchange tests set CloudIndex to 11 and can
        // then click Btn_Page2.
        Assert.False(game.IsShown("GameShop/Btn_Page2") || game.IsShown("GameShop/Btn_Page3"));
        // Offer 0 is bought three times and the others once, after which no offer may still show
        // its BtnGet.
        foreach (var offer in (int[])[0, 0, 0, 1, 2, 3])
            game.Click($"AdSkipItem{offer}/BtnGet");
        Assert.False(game.IsShown("Trans_AdSkip/BtnGet"));

        game.Click("GameShop/Btn_Close");
        game.Pause(TimeSpan.FromMinutes(2));
        OpenShop(game);
        Assert.False(game.IsShown("Trans_AdSkip/BtnLock"));

        game.Restart();
        Assert.Equal((50, 28, resetTickets + 1), (game.Wallet.Diamond.Value, game.Wallet.AdSkip.Value, game.State.BoxRefreshTimes.Value));
    }

    /// <summary>
    /// A refused purchase has to leave all three figures alone: the 17 diamonds, the empty ticket
    /// count and the offer's own counter, which stays at 1.
    /// </summary>
    [Fact]
    public void AShortWalletBuysNothing()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Diamonds = 17 });
        OpenShop(game);
        game.Click("AdSkipItem1/BtnGet");
        // The result is dropped because finding the message box is itself the check.
        game.Find(GameWindows.UIGameDiamondMessageBox);

        Assert.Equal((17, 0, 1), (game.Wallet.Diamond.Value, game.Wallet.AdSkip.Value, game.State.shopDataCtr.GetAdSkipTimes(1)));
    }

    [Fact]
    public void FreeDiamondsCountOneAdvertisementAndThenWait()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        OpenShop(game);
        game.FailAd("BtnAdGet");
        game.ExpectToast(TextId.AdFailed);

        // Counted after the failed advertisement, so the later growth of one belongs to the
        // finished one alone.
        var watched = WatchedToday();
        game.PayByAd("BtnAdGet");
        game.Wait(1);
        // One second into a wait of fifteen minutes the text is about 00:14:59; the prefix accepts
        // 50 to 59 seconds, so a few slow frames do no harm.
        Assert.StartsWith("00:14:5", game.TextOf("BtnLockAdGet"));
        Assert.False(game.CanClick(game.Find("BtnAdGet")));

        game.Restart();
        Assert.Equal((GameDefine.AdShopFreeDiamond, watched + 1), (game.Wallet.Diamond.Value, WatchedToday()));

        // Looks the system up on each call, so no reference is held across the restart.
        static int WatchedToday() => Global.System<IAdTriggerTimerSystem>().NowDayAdTotalTimes.TotalCount.Value;
    }

    [Fact]
    public void FreeDiamondsStillInTheAirAtACrashArePaidOnceAndTheClaimStaysTaken()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        OpenShop(game);
        game.PayByAd("BtnAdGet");
        // The claim is already used up while the diamonds are still flying, so a second one is
        // refused.
        Assert.False(game.State.shopDataCtr.ClaimFreeDiamonds(default));
        // Makes sure that the crash really falls into the flight; after a landing the test would
        // prove nothing about it.
        Assert.True(GameEffectPanel.Instance.IsFlying);

        game.CrashAndRestart();
        Assert.Equal(GameDefine.AdShopFreeDiamond, game.Wallet.Diamond.Value);
        OpenShop(game);
        Assert.StartsWith("00:14:", game.TextOf("BtnLockAdGet"));
        Assert.False(game.State.shopDataCtr.ClaimFreeDiamonds(default));
        // Leaves time for a second payment to arrive, which the repeated wallet check would then
        // catch.
        game.Wait(1);
        Assert.Equal(GameDefine.AdShopFreeDiamond, game.Wallet.Diamond.Value);
    }

    [Fact]
    public void TheExchangeTakesRealFoodsOnlyAndLeavesAPlacedOneSpent()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { CloudIndex = 11 });
        var foods = game.State.tapBuildCollectPropDataCtr;
        // A food that is added and deleted keeps its record in the list, yet the card must not
        // count it: two records, but "1/1".
        foods.DeletePropData(foods.AddNewPropData(BreadBasket, 1, [7], [BreadBasket], [0], CollectPropDataCtr.NoTask));
        foods.AddNewPropData(BreadBasket, 2, [8], [BreadBasket], [0], CollectPropDataCtr.NoTask);
        OpenExchange(game);
        Assert.Equal("1/1", game.TextOf(BasketCard + "TxtItemNum"));
        Assert.False(game.IsShown("GameShop/Food110205"));

        game.Click(BasketCard + "BtnGet");
        // One exchange uses one of the week's five, which leaves four.
        Assert.Equal(("0/1", "Left this week: 4"), (game.TextOf(BasketCard + "TxtItemNum"), game.TextOf(BasketCard + "TxtChangeDes")));
        Assert.False(game.IsShown(BasketCard + "BtnGet"));

        game.Restart();
        game.State.RefreshCollectData();
        Assert.Equal(GameDefine.PropChangDiamondNum, game.Wallet.Diamond.Value);
        // Both records are still there after the restart, the deleted one and the exchanged one,
        // each with a CollectIndex of -1.
        Assert.Equal([-1, -1], game.State.tapBuildCollectPropDataCtr.GetPropList().PropDataList.Select(food => food.CollectIndex));
    }

    /// <summary>
    /// Six foods and six clicks, but only five payments: the sixth click must neither pay nor take
    /// the food that is left.
    /// </summary>
    [Fact]
    public void TheSixthExchangeOfAWeekIsACountdown()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { CloudIndex = 11 });
        for (var cell = 7; cell < 13; cell++)
            game.State.tapBuildCollectPropDataCtr.AddNewPropData(BreadBasket, [cell], [BreadBasket], [0], 0, CollectPropDataCtr.NoTask);
        OpenExchange(game);
        for (var click = 0; click < 6; click++)
            game.Click(BasketCard + "BtnGet");
        var countdown = game.TextOf(BasketCard + "TxtChangeDes");
        // Longer than a second, so a text that counts in seconds must have changed.
        game.Wait(1.5f);

        // The hours may have more than two digits, since a week holds 168 of them.
        Assert.Matches(@"^\d+:\d\d:\d\d$", countdown);
        Assert.NotEqual(countdown, game.TextOf(BasketCard + "TxtChangeDes"));
        Assert.Equal((5 * GameDefine.PropChangDiamondNum, "1/1"), (game.Wallet.Diamond.Value, game.TextOf(BasketCard + "TxtItemNum")));
    }

    [Fact]
    public void AFoodExchangedOnTheBoardLeavesItForGood()
    {
        using var game = GameRun.StartOnBoard(Saves.LateBoard with { CloudIndex = 11 });
        // Opened directly, because OpenShop clicks a button of the restaurant and this run starts
        // on the board.
        game.Open<GameShop>();
        game.Click("GameShop/Btn_Page2");
        game.Click(BasketCard + "BtnGet");
        game.AssertBoardMatchesRecords();
        Assert.Equal(0, game.CountOnBoard(BreadBasket));

        game.Restart();
        game.EnterBoard();
        Assert.Equal((0, GameDefine.PropChangDiamondNum), (game.CountOnBoard(BreadBasket), game.Wallet.Diamond.Value));
    }

    [Fact]
    public void ATesterShortensAndResetsTheWaitForFreeDiamonds()
    {
        using var game = GameRun.Start(Saves.InRestaurant, testBuild: true);
        OpenShop(game);
        game.Click("GameShop/BtnTest2");
        game.PayByAd("BtnAdGet");
        // The shortened wait has between 10 and 19 seconds left, where the usual one has almost
        // fifteen minutes.
        Assert.StartsWith("00:00:1", game.TextOf("BtnLockAdGet"));

        game.Click("GameShop/BtnTest1");
        Assert.False(game.IsShown("BtnLockAdGet"));
    }

    [Fact]
    public void ALimitedOfferCostsThePriceThatItShows()
    {
        const int Diamonds = 1000;
        using var game = GameRun.Start(Saves.InRestaurant with { Diamonds = Diamonds });
        // The offers are built from their own layout, hung under the open shop and updated by hand
        // before the click.
        var offers = new PropContent(game.Open<GameShop>().Node.AddChild(PropContent.Layout()));
        offers.Update();
        game.Click("LimitItem1/BtnGet");

        // The price is taken from what the wallet lost: with 900 of 1000 diamonds left, the button
        // would have to read "x100".
        Assert.Equal($"x{Diamonds - game.Wallet.Diamond.Value}", game.TextOf("LimitItem1/BtnGet"));
        Assert.StartsWith("07:59:", game.TextOf("LimitTimeTxt"));
    }

    /// <summary>
    /// Works only in the restaurant, whose button it clicks.
    /// </summary>
    private static void OpenShop(GameRun game) => game.Click("GameRestaurant/Btn_Shop");

    /// <summary>
    /// Five of six foods are exchanged and the game crashes while the diamonds fly. Afterwards all
    /// five payments are there, no exchange is left for the week, and the sixth food remains.
    /// </summary>
    [Fact]
    public void AnExchangeInTheAirAtACrashIsPaidOnceAndTheWeeksLastIsRefusedTheFoodLeft()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { CloudIndex = 11 });
        for (var cell = 7; cell < 13; cell++)
            game.State.tapBuildCollectPropDataCtr.AddNewPropData(BreadBasket, [cell], [BreadBasket], [0], 0, CollectPropDataCtr.NoTask);
        OpenExchange(game);
        for (var click = 0; click < 5; click++)
            game.Click(BasketCard + "BtnGet");
        Assert.True(GameEffectPanel.Instance.IsFlying);

        game.CrashAndRestart();
        game.State.RefreshCollectData();
        // Both are fetched after the crash, so the checks question the state of the restarted
        // game.
        var shop = game.State.shopDataCtr;
        var foods = game.State.tapBuildCollectPropDataCtr;
        Assert.False(shop.Exchange(foods, BreadBasket, default));
        game.Wait(1);
        Assert.Equal((5 * GameDefine.PropChangDiamondNum, 0, 1),
            (game.Wallet.Diamond.Value, shop.GetRefreshCount(BreadBasket), foods.GetPropNumByPropId(BreadBasket)));
    }

    /// <summary>
    /// Sets the food to Unlock before the shop opens, then turns to page 2. The save must have that
    /// page open, which the callers get with CloudIndex 11.
    /// </summary>
    private static void OpenExchange(GameRun game)
    {
        game.Collection.UpdateCollectPropState(BreadBasket, Enum_CollectState.Unlock);
        OpenShop(game);
        game.Click("GameShop/Btn_Page2");
    }
}
