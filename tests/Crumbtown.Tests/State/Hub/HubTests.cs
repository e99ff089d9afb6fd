/*
 * Exercises the shared game state behind the restaurant: cloud progress, the collection, balances
 * and purchases, and the pacing of advertisements. Most tests start a game from a prepared save,
 * call the state or send a command through Global, then read the models back. Refusals matter as
 * much as successes, so balances are checked after failed commands as well. The advertisement
 * tests depend on order, since each absence, gap or reward moves a counter that decides the next.
 */
using Crumbtown.Game;
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Services.Advertising;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State.Hub;

public sealed class HubTests
{
    [Fact]
    public void QuittingDuringTheSplashBuildsNothing()
    {
        using var game = GameRun.Launch(new HeadlessHost(CrumbtownGame.Start));
        game.Step(3);
        game.Pause(TimeSpan.FromHours(1));
        // A pause this early must cope with state that does not exist yet.
        Assert.False(Global.IsBuilt);

        game.Host.Restart();
        // Looked up after the restart, so the check covers what the quit left behind: no offline
        // time may be recorded for a game that was never built.
        Assert.False(KeyValueStore.HasKey(GameDefine.GameLastOfflineTime));
    }

    [Fact]
    public void CloudsOpenedOutOfOrderKeepTheHighestIndexAndUnlockAllThatItPassed()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // Reads the list afresh on each call and keeps its order, which the expected arrays rely
        // on.
        int[] Entries(Enum_CollectState state) => [.. game.Collection.CollectDataList.Where(e => e.Is(state)).Select(e => e.ID)];
        Assert.Equal([190101, 110101], Entries(Enum_CollectState.Unlock));
        Assert.False(game.State.IsUnlockState(0));

        // Jumping straight to 3 must also unlock what clouds 1 and 2 would have, not just the last
        // one's entries.
        game.State.NowUnlockCloudIndex(3);
        Assert.Equal([190101, 110101, 190102, 110201], Entries(Enum_CollectState.Unlock));
        Assert.Equal([190103, 190104], Entries(Enum_CollectState.Wait));
        game.State.NowUnlockCloudIndex(2);
        // Opening 2 after 3 must not lower the index, or progress already made would be lost.
        Assert.Equal(3, game.Wallet.NowCloudIndex.Value);
        Assert.Equal((true, false), (game.State.IsUnlockState(0), game.State.IsMiniWaitState(1)));

        // The mini at index 1 is waiting by cloud 9, the one at index 2 only from cloud 10, so
        // both sides of that limit are tried.
        game.State.NowUnlockCloudIndex(9);
        Assert.Equal((true, false), (game.State.IsMiniWaitState(1), game.State.IsMiniWaitState(2)));
        game.State.NowUnlockCloudIndex(10);
        Assert.True(game.State.IsMiniWaitState(2));
    }

    [Fact]
    public void ABoughtLevelCostsItsPriceAndPutsADotOnTheFoodsNowWithinReach()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { CloudIndex = 2, Diamonds = 100 });
        game.State.AddLevel(0, 3, Enum_MiniLevelType.Gas);
        // The price is read before the purchase, because afterwards it may be that of the next
        // level.
        var price = game.State.GetSpeedDiamond(0);

        Assert.True(game.State.AddSpeedLevel(0));
        Assert.Equal((int)Enum_RedState.WaitClick, game.Collection.GetGameCollectDataById(110303)!.CompletedRedState.Value);
        // The food next in the list is still out of reach, so a dot here would mean that the
        // purchase marks too many.
        Assert.Equal((int)Enum_RedState.None, game.Collection.GetGameCollectDataById(110304)!.CompletedRedState.Value);
        game.State.AddLevel(0, 30, Enum_MiniLevelType.Gas);
        Assert.Equal([false, false], [game.State.AddSpeedLevel(0), game.State.AddSpeedLevel(7)]);
        // Only the first purchase may be charged; the two refused ones, one of them for index 7,
        // leave the balance alone.
        Assert.Equal(100 - price, game.Wallet.Diamond.Value);
    }

    [Fact]
    public void ABoxIsNotRolledUntilTheBoardHasShownIt()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // Forty draws, reduced to distinct sorted ids, stand for the set that can be rolled. With
        // two equally likely ids, one would be missed about once in 2^39 runs.
        int[] Rolled() => [.. Enumerable.Range(0, 40).Select(_ => Global.System<IGameCollectSystem>().GetBoxPropId()).Distinct().Order()];
        game.Collection.UpdateCollectPropState(190103, Enum_CollectState.Unlock);
        // The flag marks a box the board has yet to show; while it is set, being unlocked is not
        // enough to be rolled.
        game.Collection.UpdateNewUnlockPropBoxState(190103, true);
        Assert.Equal([190101], Rolled());

        game.Collection.UpdateNewUnlockPropBoxState(190103, false);
        Assert.Equal([190101, 190103], Rolled());
    }

    [Fact]
    public void ABalanceCanBeSpentToTheLastUnitAndAZeroAmountIsRefused()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Diamonds = 5, Gold = 7, Tickets = 1 });
        // A share of 0 makes every amount zero, which is refused. A share of -1 spends exactly 5,
        // 7 and 1, which must succeed and leave nothing.
        foreach (var (share, answer) in new[] { (0, false), (-1, true) })
        {
            Assert.Equal(answer, Global.Send(new AddDiamondCommand(5 * share)));
            Assert.Equal(answer, Global.Send(new AddGoldCommand(7 * share)));
            Assert.Equal(answer, Global.Send(new AddSkipCommand(share)));
        }

        game.Restart();
        Assert.Equal((0, 0, 0), (game.Wallet.Diamond.Value, game.Wallet.Gold.Value, game.Wallet.AdSkip.Value));
        // The spent ticket counts as one advertisement watched, while the refused zero counts as
        // none.
        Assert.Equal(1, Global.System<IAdTriggerTimerSystem>().AdTotalTimes.Value);
    }

    [Fact]
    public void APurchaseWithoutAPriceIsRefused()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Stars = 50 });
        // A missing box price is refused quietly, whereas the unknown block also logs an error
        // that names its id.
        Assert.False(Global.Send(new UnlockBlockBoxCommand(1001, 99)));
        game.ExpectError("4242", () => Assert.False(Global.Send(new UnlockBlockCommand(4242))));
        // Checked before the valid purchase, so a refusal that took stars cannot hide in the final
        // sum.
        Assert.Equal(50, game.Wallet.Star.Value);

        Assert.True(Global.Send(new UnlockBlockBoxCommand(1001, 0)));
        Assert.Equal(50 - ConfigKit.UnlockDecorationSpendStar(1001, 0), game.Wallet.Star.Value);
    }

    [Fact]
    public void LongAbsencesShowThreeInterstitialsAndThenARewardedAdvertisement()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Pause(TimeSpan.FromMinutes(29));
        game.Wait(1);
        // 29 minutes away bring nothing and 31 bring an advertisement, so the limit lies between
        // them.
        Assert.False(game.IsAdShown);

        var shown = new List<AdFormat>();
        for (var i = 0; i < 5; i++)
        {
            game.Pause(TimeSpan.FromMinutes(31));
            game.WaitUntil(() => game.IsAdShown);
            // Banners are left out because they may share the screen; Single then fails if two
            // other advertisements show at once.
            shown.Add(game.Ads.Live.Single(ad => ad.IsOnScreen && ad.Format != AdFormat.Banner).Format);
            game.CloseAd();
        }

        // The fifth is an interstitial again, so the count starts over after the rewarded one.
        Assert.Equal([.. Enumerable.Repeat(AdFormat.Interstitial, 3), AdFormat.Rewarded, AdFormat.Interstitial], shown);
    }

    [Fact]
    public void AutomaticInterstitialsComeAtShrinkingGapsUntilEightAdvertisementsAreWatched()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var pacing = Global.System<IAdTriggerTimerSystem>();
        // Each pass uses up the whole current wait and asks for the next: 1200 seconds, then 600,
        // 480, 420 and 360. The repeated 6 shows that the gap stops shrinking there.
        foreach (var minutes in new[] { 20, 10, 8, 7, 6, 6 })
        {
            Assert.False(pacing.IsCanTriggerAd());
            pacing.TestSubTime(pacing.NowTime);
            pacing.NextTimeDis();
            Assert.Equal(minutes * 60, pacing.NowTime);
        }

        pacing.AdTotalTimes.Value = 8;
        pacing.TestSubTime(pacing.NowTime);
        // The wait has run out, so only the eight watched advertisements can be holding this one
        // back.
        Assert.False(pacing.IsCanTriggerAd());
    }

    [Fact]
    public void WatchedAdvertisementsOpenTheDaysMilestonesAndWinCustomersInTurn()
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("SuperVipState", 1) with { AdsOff = true }, now: new(2026, 3, 4, 23, 0, 0));
        var customers = Global.System<IGameAdRewardNpcSystem>();
        var first = Global.Model<IAdLookAwardModel>().AdLookAwardDataList[0].State.TotalCount;
        var rewards = 0;
        // No frame runs inside the loop, so it ends only because Take pays before it returns under
        // SuperVipState 1.
        while (!customers.IsCanGet())
            AdReward.Take(TextId.AdFailed, "Test", () => rewards++);
        Assert.Equal((15, AdLookAwardData.Ready), (rewards, first.Value));

        // Customer 2026 is marked as won before the next one is looked for, so the search moves on
        // to 2027.
        Global.Send(new UnlockNpcCommand([2026], Enum_NpcState.Unlocked, Enum_NpcRewardState.WaitGet));
        customers.CheckNextAdNpc(2026);
        Assert.Equal((2027, 60, false), (customers.CurrentAdNpcId.Value, customers.CurrentAdTimes, customers.IsCanGet()));
        game.Pause(TimeSpan.FromHours(2));
        // Two hours after 23:00 a new day has begun, so the milestone that was ready is unreached
        // again.
        Assert.Equal(AdLookAwardData.Unreached, first.Value);
    }
}
