/*
 * Tests the wheel at three levels: WheelDraw's weighted choice alone, the spin system through
 * Spins, and the panel through clicks in a running game. A spin first settles on a slice and its
 * prize is paid later, so many tests break in between by closing, pausing, changing scene or
 * crashing, and then check that prize and price were each booked once. Holdings gives the player's
 * possessions by reward type for such comparisons. Entries in the store that begin with
 * "OwedReward_" are prizes still to be paid, and none may be left over.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.State.Wheel;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Game.Windows.Wheel;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Windows.Wheel;

public sealed class WheelTests
{
    /// <summary>
    /// Has to outlast loops of up to 60 paid spins, whose price rises; a refused spin would upset
    /// their sums.
    /// </summary>
    private const int RichInGold = 1_000_000;

    private static Saves Rich => Saves.HalfBuiltTown with { Gold = RichInGold };

    /// <summary>
    /// The position in this array is the slice number that Spin returns and that
    /// TurntableItem.Index holds.
    /// </summary>
    private static TurntableReward[] Rewards => ConfigKit.TurntableRewardConfig.TurntableRewards;

    /// <summary>The slice that the test runs' chance lands on.</summary>
    private static int JackpotDiamonds => Rewards.Where(slice => slice.RewardType == TurntableType.Diamond).Max(slice => slice.RewardNum);

    /// <summary>
    /// Looked up on each use, so that a test can go on using it after a restart.
    /// </summary>
    private static IGameTurntableSystem Spins => Global.System<IGameTurntableSystem>();

    /// <summary>
    /// The weights are 10, 20, 30 and 40. A roll of 0.7 means 70 of 100, which is past 10 + 20 + 30
    /// and gives slice 3. Without the jackpot, slice 3, only 60 remain: 0.7 means 42, past 10 + 20,
    /// which gives slice 2. A roll of exactly 1 must still find the last slice that takes part.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0)]
    [InlineData(0.25f, false, 1)]
    [InlineData(0.7f, false, 3)]
    [InlineData(0.7f, true, 2)]
    [InlineData(1f, true, 2)]
    public void TheDrawFollowsTheWeightsOfTheSlicesThatTakePart(float roll, bool withoutJackpot, int expected)
    {
        TurntableReward[] rewards =
            [.. Enumerable.Range(1, 4).Select(n => new TurntableReward("", TurntableType.Star, 1, "", 10 * n, 0, 0))];
        Assert.Equal(expected, WheelDraw.Pick(rewards, roll, withoutJackpot));
    }

    /// <summary>
    /// Spins until each reward type has come up, keeps its own account of what the pointer showed,
    /// and compares that with the holdings after a restart.
    /// </summary>
    [Fact]
    public void EverySpinPaysWhatThePointerShows()
    {
        using var game = GameRun.Start(Rich);
        var wheel = OpenWheel(game);
        // The eight slices must cover the circle in order, 45 degrees each, without a gap.
        Assert.Equal(
            Enumerable.Range(0, 8).Select(i => (45f * i, 45f * (i + 1))),
            Rewards.Select(slice => (slice.startAngle, slice.endAngle)));
        var expected = Holdings(game);
        HashSet<TurntableType> unseen = [.. Rewards.Select(reward => reward.RewardType)];
        for (var spins = 0; unseen.Count > 0 && spins < 60; spins++)
        {
            // Read before the click, since a paid spin raises the price of the next one.
            expected[TurntableType.Gold] -= Spins.GetConstGold();
            game.Click("UITurntablePanel/Btn_Start");
            game.WaitUntil(() => !wheel.IsSpinning);
            var pointer = game.Find("Trans_Pointer").ScreenPosition;
            var slices = wheel.Node.AllInChildren<TurntableItem>();
            // Takes the slice whose item is nearest to the pointer on the screen, so the payment
            // is measured by what the player sees and not by what the system reports.
            var shown = Rewards[slices.MinBy(item => Vector2.Distance(item.Node.ScreenPosition, pointer))!.Index];
            expected[shown.RewardType] += shown.RewardNum;
            unseen.Remove(shown.RewardType);
            // The unlocked skin opens its own window, which has to be closed before the next spin
            // can be clicked.
            if (shown.RewardType == TurntableType.SkinBox)
                game.Click("UISkinUnlockPanel/Btn_Get");
        }

        Assert.Empty(unseen);
        game.Restart();
        Assert.Equal(expected, Holdings(game));
    }

    [Fact]
    public void NothingIsChargedUntilThePrizeIsPaid()
    {
        using var game = GameRun.Start(Rich);
        var wheel = OpenWheel(game);
        var (gold, free, ad) = (game.Find("Btn_Start"), game.Find("UITurntablePanel/Btn_Free"), game.Find("UITurntablePanel/Btn_Ad"));
        var price = Spins.GetConstGold();
        game.Click(gold);
        // The waits add up, so the buttons are tried 0.5 and 1.9 seconds into the spin.
        foreach (var wait in (float[])[0.5f, 1.4f])
        {
            game.Wait(wait);
            foreach (var button in (Node[])[gold, free, ad])
                game.Click(button.ScreenPosition);
            // The system itself also refuses a second spin while one is running.
            Assert.Null(Spins.Spin(SpinPrice.Gold));
            Assert.True(wheel.IsSpinning);
        }

        game.Wait(2);
        // One price and one prize, in spite of all the clicks in between.
        Assert.Equal((RichInGold - price, JackpotDiamonds), (game.Wallet.Gold.Value, game.Wallet.Diamond.Value));
        Assert.True(Spins.GetConstGold() > price);
        // The free spin and the advertisement's spin are both still there, and the label already
        // shows the raised price.
        Assert.Equal((1, 1, Words.Number(Spins.GetConstGold())),
            (Spins.GetFreeCount(), Spins.GetAdCount(), game.TextOf("TxtM_GoldSpend")));
    }

    /// <summary>
    /// One gold piece below 5,000 is too little for the first spin. The refusal must show a
    /// message, leave the price where it was and keep First true, also after a restart.
    /// </summary>
    [Fact]
    public void AGoldSpinWithoutTheGoldIsToldAndNeitherTurnsNorCounts()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown with { Gold = 4_999 });
        var wheel = OpenWheel(game);
        var price = Spins.GetConstGold();
        game.Click("UITurntablePanel/Btn_Start");
        game.Window<UIGameMessageBox>();
        Assert.False(wheel.IsSpinning);

        game.Restart();
        Assert.Equal((4_999, 0, price, true), (game.Wallet.Gold.Value, game.Wallet.Diamond.Value, Spins.GetConstGold(), Spins.First.Value));
        Assert.DoesNotContain(game.Host.App.Store.Keys, key => key.StartsWith("OwedReward_", StringComparison.Ordinal));
    }

    // The jackpot is held back for the first spin while the wheel still has skins to give; a skin won is the next locked one, new.
    [Fact]
    public void WhileASkinIsLockedOnlyTheFirstSpinWinsTheJackpot()
    {
        // Enough for 150 spins at a rising price.
        using var game = GameRun.Start(Saves.HalfBuiltTown with { Gold = 10 * RichInGold });
        List<int> slices = [];
        for (var spins = 0; spins < 150; spins++)
        {
            // Read before the spin, because paying a skin moves GetLockSkin on to the next one.
            var locked = game.Skins.GetLockSkin();
            slices.Add(Spins.Spin(SpinPrice.Gold)!.Value);
            // The pattern matches only when Skin is not null, so spins that win something else
            // skip these checks.
            if (Spins.Pay(default)!.Value.Skin is var (decoration, skin))
            {
                Assert.Equal((locked.DecorationName, locked.Skin!.skinName), (decoration, skin));
                Assert.True(game.Skins.GetSkinData(decoration, skin) is { isUnlocked.Value: true, isNew.Value: true });
            }
        }

        // The rule holds only while a skin is locked, so one must be left after the last spin;
        // otherwise the check on the jackpot below would not apply.
        Assert.NotNull(game.Skins.GetLockSkin().Skin);
        Assert.Equal(WheelDraw.Jackpot, slices[0]);
        Assert.DoesNotContain(WheelDraw.Jackpot, slices.Skip(1));
        // Proves that a skin box came up, and so that the checks inside the loop had something to
        // look at.
        Assert.Contains(slices, slice => Rewards[slice].RewardType == TurntableType.SkinBox);
    }

    /// <summary>
    /// Each case interrupts a free spin at another moment; "quitting" needs no case in the switch,
    /// because the restart after it is the interruption.
    /// </summary>
    [Theory]
    [InlineData("closing")]
    [InlineData("quitting")]
    [InlineData("a crash while it spins")]
    [InlineData("a crash while its prize flies")]
    public void ASpinCutShortIsPaidOnceAndTheDaysSpinStaysUsed(string by)
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        var wheel = OpenWheel(game);
        game.Click("UITurntablePanel/Btn_Free");
        switch (by)
        {
            case "closing":
                game.Click("UITurntablePanel/Btn_Close");
                OpenWheel(game);
                game.Wait(3);
                // Nothing is left to pay: closing the window has already settled the spin.
                Assert.Null(Spins.Pay(default));
                break;
            case "a crash while it spins":
                game.Wait(1);
                game.CrashAndRestart();
                break;
            case "a crash while its prize flies":
                game.WaitUntil(() => !wheel.IsSpinning);
                Assert.True(GameEffectPanel.Instance.IsFlying);
                // The prize is booked before its icons land, so a second payment finds nothing
                // even in mid-flight.
                Assert.Null(Spins.Pay(default));
                game.CrashAndRestart();
                break;
        }

        // Runs in every case, so after a crash it is a second start, which must not pay the prize
        // again.
        game.Restart();
        Assert.Equal((JackpotDiamonds, 0), (game.Wallet.Diamond.Value, Spins.GetFreeCount()));
        Assert.DoesNotContain(game.Host.App.Store.Keys, key => key.StartsWith("OwedReward_", StringComparison.Ordinal));
        Assert.Null(Spins.Spin(SpinPrice.Free));
        Assert.Null(Spins.Pay(default));
        OpenWheel(game);
        Assert.False(game.IsShown("UITurntablePanel/Btn_Free"));
    }

    [Theory]
    [InlineData("closing")]
    [InlineData("a pause")]
    [InlineData("a change of scene")]
    public void ASpinCutShortByTheWindowOrTheGameIsPaidAtOnceAndTheWheelTurnsAgain(string by)
    {
        using var game = GameRun.Start(Rich);
        var wheel = OpenWheel(game);
        game.Click("UITurntablePanel/Btn_Free");
        game.Wait(0.5f);
        switch (by)
        {
            case "closing":
                game.Click("UITurntablePanel/Btn_Close");
                break;
            case "a pause":
                game.Pause(TimeSpan.FromMinutes(1));
                Assert.False(wheel.IsSpinning);
                break;
            case "a change of scene":
                game.EnterBoard();
                // OpenWheel clicks a button of the restaurant, so the run has to come back there.
                game.LoadScene(SceneName.Restaurant);
                break;
        }

        game.Wait(2);
        Assert.Equal(JackpotDiamonds, game.Wallet.Diamond.Value);
        Assert.DoesNotContain(game.Host.App.Store.Keys, key => key.StartsWith("OwedReward_", StringComparison.Ordinal));
        // A pause leaves the panel open, while the other two cases need a new one.
        if (by != "a pause")
            wheel = OpenWheel(game);
        game.Click("UITurntablePanel/Btn_Start");
        Assert.True(wheel.IsSpinning);
    }

    /// <summary>
    /// Crashes once in each spin, either during the turn or after it, until each reward type has
    /// been lost and recovered. Exactly one prize and one price must be booked each time.
    /// </summary>
    [Theory]
    [InlineData("spins")]
    [InlineData("flies")]
    public void EveryPrizeOfASpinCutShortByACrashIsPaidOnceAndSoIsItsPrice(string whileItsPrize)
    {
        using var game = GameRun.Start(Rich);
        HashSet<TurntableType> unseen = [.. Rewards.Select(reward => reward.RewardType)];
        for (var spins = 0; unseen.Count > 0 && spins < 60; spins++)
        {
            var wheel = OpenWheel(game);
            // Both are read before the click, as the spin changes them.
            var (before, price) = (Holdings(game), Spins.GetConstGold());
            game.Click("UITurntablePanel/Btn_Start");
            if (whileItsPrize == "spins")
                game.Wait(0.5f);
            else
                game.WaitUntil(() => !wheel.IsSpinning);
            game.CrashAndRestart();

            var after = Holdings(game);
            // With the price added back, the prize is the only difference left. This also works
            // for a gold prize: before - price + prize + price is before + prize.
            after[TurntableType.Gold] += price;
            // Fails when no holding changed as well as when more than one did.
            var (type, gained) = Assert.Single(after, holding => holding.Value != before[holding.Key]);
            // A skin box counts as 1 because Holdings counts unlocked skins.
            Assert.Contains(gained - before[type], Rewards.Where(reward => reward.RewardType == type)
                .Select(reward => type == TurntableType.SkinBox ? 1 : reward.RewardNum));
            Assert.DoesNotContain(game.Host.App.Store.Keys, key => key.StartsWith("OwedReward_", StringComparison.Ordinal));
            unseen.Remove(type);
        }

        Assert.Empty(unseen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(SavedRepair.MaxCount)]
    public void SkinsOwedAtAStartArePaidUpToTheLastLockedOne(int owed)
    {
        using var game = GameRun.Start(Rich);
        var skins = ConfigKit.DecorationSkinDic.Sum(decoration => decoration.Value.skins.Count);
        var locked = skins - Holdings(game)[TurntableType.SkinBox];
        game.Host.Kill();
        // The debt is written while the game starts, so that this start finds it and pays it.
        game.Host.Start(() => App.Current.Store["OwedReward_Skin"] = (long)owed);
        game.WaitForScene(SceneName.Restaurant);

        // With 3 skins locked and 1 owed, 2 stay locked; when more are owed than are locked,
        // Math.Max stops at 0 and the surplus lapses.
        Assert.Equal(skins - Math.Max(0, locked - owed), Holdings(game)[TurntableType.SkinBox]);
        Assert.DoesNotContain("OwedReward_Skin", game.Host.App.Store.Keys);
    }

    /// <summary>
    /// A failed advertisement leaves its spin unused and the wheel at rest. One that ends takes the
    /// spin, and the restart in the middle of the turn still pays the prize.
    /// </summary>
    [Fact]
    public void OnlyAnAdvertisementThatEndsTakesAndStartsItsSpin()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        var wheel = OpenWheel(game);
        game.FailAd("UITurntablePanel/Btn_Ad");
        game.ExpectToast(TextId.AdFailed);
        Assert.Equal((false, 1), (wheel.IsSpinning, Spins.GetAdCount()));

        game.PayByAd("UITurntablePanel/Btn_Ad");
        game.Find("Btn_GrayAd");
        game.Restart();
        Assert.Equal((JackpotDiamonds, 0), (game.Wallet.Diamond.Value, Spins.GetAdCount()));
    }

    /// <summary>
    /// The advertisement ends only when endAd is called, by which time the wheel is turning,
    /// closed, or in a scene that has been left.
    /// </summary>
    [Theory]
    [InlineData("spinning")]
    [InlineData("closed")]
    [InlineData("in another scene")]
    public void ALateAdvertisementStillPaysItsSpinOnce(string meanwhile)
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        OpenWheel(game).TestBox = true;
        // Played to its last second, the advertisement ends while the free spin turns.
        var endAd = game.StartLateAd("UITurntablePanel/Btn_Ad", played: meanwhile == "spinning" ? 2 : 0);
        game.Click(meanwhile == "spinning" ? "UITurntablePanel/Btn_Free" : "UITurntablePanel/Btn_Close");
        if (meanwhile == "in another scene")
            game.EnterPuzzle();
        endAd();
        game.Wait(4);
        // While the free spin turns there are two prizes to pay, its own and the advertisement's;
        // otherwise only the latter.
        var paid = (meanwhile == "spinning" ? 2 : 1) * JackpotDiamonds;
        Assert.Equal((paid, 0), (game.Wallet.Diamond.Value, Spins.GetAdCount()));
        Assert.DoesNotContain(game.Host.App.Store.Keys, key => key.StartsWith("OwedReward_", StringComparison.Ordinal));

        game.Restart();
        Assert.Equal((paid, 0), (game.Wallet.Diamond.Value, Spins.GetAdCount()));
    }

    private static UITurntablePanel OpenWheel(GameRun game)
    {
        game.Click("GameRestaurant/Btn_Turntable");
        return game.Window<UITurntablePanel>();
    }

    /// <summary>
    /// Keyed by reward type, so a test can book a prize under its slice's RewardType. Skins are
    /// counted as unlocked ones over all decorations.
    /// </summary>
    private static Dictionary<TurntableType, int> Holdings(GameRun game) => new()
    {
        [TurntableType.Star] = game.Wallet.Star.Value,
        [TurntableType.Diamond] = game.Wallet.Diamond.Value,
        [TurntableType.AdSkip] = game.Wallet.AdSkip.Value,
        [TurntableType.Gold] = game.Wallet.Gold.Value,
        [TurntableType.Energy] = game.Energy.ExtraEnergy.Value,
        [TurntableType.SkinBox] = ConfigKit.DecorationSkinDic.Sum(decoration =>
            decoration.Value.skins.Count(skin => game.Skins.GetSkinData(decoration.Key, skin.skinName)!.isUnlocked.Value)),
    };
}
