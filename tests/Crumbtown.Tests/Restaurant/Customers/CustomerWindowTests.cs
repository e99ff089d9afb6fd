/*
 * Plays through the windows in which a customer is called, skipped ahead with diamonds or an
 * advertisement, and gives a welcome gift, and through the boxes for special guests and energy.
 * Most tests put customers into a chosen state through game.Customers and then click as a player
 * would; Waiting prepares the common case of two called customers with the first one's window
 * open. Several tests change the situation while an advertisement is running, because its reward
 * must go to the customer it was requested for. Results are read from the wallet, the energy and
 * the customers' states.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Customers;

public sealed class CustomerWindowTests
{
    /// <summary>
    /// Rusty is the customer who fills first in the InRestaurant save, and Next is the one after,
    /// so the two also stand in this order in the waiting line.
    /// </summary>
    private const int Rusty = 2003;
    private const int Next = 2004;

    /// <summary>
    /// The price is two diamonds for every minute begun: 541 seconds reach into a tenth minute and
    /// cost 20, 540 are exactly nine and cost 18, and a single second costs 2.
    /// </summary>
    [Theory]
    [InlineData(600, 20)]
    [InlineData(541, 20)]
    [InlineData(540, 18)]
    [InlineData(1, 2)]
    public void EveryMinuteBegunCostsTwoDiamonds(int seconds, int price) => Assert.Equal(price, GameNpcAcquire.SkipPrice(seconds));

    [Fact]
    public void ACustomerIsInvitedArrivesGivesAGiftAndBecomesThePortrait()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // Eight stars are what the first customer needs, so the call button has someone to invite.
        game.Customers.UpdateUnlockPro(8);
        game.Click("Btn_Npc");
        game.Click("Btn_Call");
        game.Click("GameNpcAcquire/Btn_Close");

        // Eleven minutes outlast the wait of 600 seconds, so the customer has arrived when Head0
        // is clicked.
        game.Pause(TimeSpan.FromMinutes(11));
        // The energy is read after the pause, so nothing gained while away is mistaken for the
        // gift.
        var energy = game.Energy.ExtraEnergy.Value;
        game.Click("Head0");
        game.Click("GameNpcAcquire/Btn_Get");
        game.Click("GameNpcInfo/Btn_Use");

        Assert.Equal(energy + GameDefine.NPCAddEnergy, game.Energy.ExtraEnergy.Value);
        Assert.Equal(Rusty, game.Customers.CurrentUseHeadId.Value);
        Assert.False(game.IsShown("Head0"));
        Assert.Contains(Rusty, game.SeatedCustomers.Select(slot => slot.NpcId));
    }

    [Fact]
    public void AWelcomeGiftIsTakenOnceAlsoAcrossACrash()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // Setting the state directly puts the gift on offer without playing through the invitation
        // and the wait.
        game.Customers.UpdateNpcState([Rusty], Enum_NpcState.Unlocked, Enum_NpcRewardState.WaitGet);
        var energy = game.Energy.ExtraEnergy.Value;
        game.Open<GameNpcAcquire>(Rusty);
        game.Click("GameNpcAcquire/Btn_Get");
        // The window has already claimed the gift, so the same command sent again must be refused.
        Assert.False(Global.Send(new TakeWelcomeGiftCommand(Rusty)));

        game.CrashAndRestart();
        Assert.False(Global.Send(new TakeWelcomeGiftCommand(Rusty)));
        // The reopened window still has its button to click, and the total below shows that this
        // click adds nothing.
        game.Open<GameNpcAcquire>(Rusty);
        game.Click("GameNpcAcquire/Btn_Get");
        Assert.Equal(energy + GameDefine.NPCAddEnergy, game.Energy.ExtraEnergy.Value);
    }

    [Fact]
    public void DiamondsSkipTheWaitButCannotBeSpentOnceTheCustomerHasArrived()
    {
        using var game = Waiting(Saves.InRestaurant with { Diamonds = 50 });
        game.Click("Btn_Diamond");
        // The full 600 seconds cost 20 diamonds, so 50 become 30.
        Assert.Equal((30, Enum_NpcState.Unlocked), (game.Wallet.Diamond.Value, StateOf(game, Rusty)));

        // Time away ends a wait without running its countdown down.
        game.Open<GameNpcAcquire>(Next);
        game.Pause(TimeSpan.FromMinutes(11));
        game.Wait(0.1f);

        Assert.Equal(Enum_NpcState.VerifyFinish, StateOf(game, Next));
        Assert.False(game.IsShown("Btn_Diamond") || game.IsShown("Btn_AdFree"));
    }

    [Fact]
    public void ALateAdvertisementBringsTheCustomerItWasAskedFor()
    {
        using var game = Waiting(Saves.InRestaurant);
        game.Click("Btn_AdFree");
        game.WaitUntil(() => game.IsAdShown);
        // The window now belongs to another customer while the advertisement asked for Rusty is on
        // screen. The reward must follow the request and not the window's current content.
        game.Open<GameNpcAcquire>(Next);
        game.WatchAd();

        Assert.Equal((Enum_NpcState.Unlocked, Enum_NpcState.WaitVerify), (StateOf(game, Rusty), StateOf(game, Next)));
        Assert.Equal(1, game.State.adNpcJumpRefresh.NowValue.Value);
        Assert.False(game.IsShown("Trans_Get"));
    }

    [Fact]
    public void ALateAdvertisementDoesNotReopenAClaimedGift()
    {
        using var game = Waiting(Saves.InRestaurant);
        game.Click("Btn_AdFree");
        // The gift is claimed while the advertisement is still running. When it ends, it must not
        // set the reward state back to waiting.
        game.Customers.UpdateNpcState([Rusty], Enum_NpcState.Unlocked, Enum_NpcRewardState.Get);
        game.WatchAd();

        Assert.False(game.Customers.IsExistWaitGetPoint());
    }

    [Fact]
    public void TheLastSpecialGuestIsClaimedOnlyOnce()
    {
        // A total of 800 is enough for every guest in AdNpcIds to be claimable one after another.
        using var game = GameRun.Start(Saves.InRestaurant.With(GameDefine.AdTriggerTotalTimes, 800));
        game.Find("Trans_NpcRedPoint");
        game.Click("Btn_FloorNpc");
        foreach (var guest in GameDefine.AdNpcIds)
        {
            // The same button serves all the guests, and the loop expects it to offer them in the
            // order of AdNpcIds.
            game.Click("Btn_NpcEmpty");
            game.Click("GameNpcInfo/Btn_Close");
            Assert.Equal(Enum_NpcState.Unlocked, StateOf(game, guest));
        }

        // With the last guest claimed, a button or red point still on show would invite a claim
        // with nobody left to give.
        Assert.False(game.IsShown("Btn_NpcEmpty") || game.IsShown("Trans_NpcRedPoint"));
    }

    [Fact]
    public void TheGiftBoxesAskAndReport()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { ExtraEnergy = 0 });
        List<int> reports = [];
        Action<int> report = reports.Add;

        List<AudioClip> heard = [];
        game.Host.App.Mixer.Started += heard.Add;

        // The energy box only asks: what it shows is paid by whoever answers. The first ask is refused, and the box closes
        // without a word; the second is granted, and the box rings and says so.
        var asks = 0;
        Func<bool> ask = () => ++asks > 1;
        game.Open<RestaurantUIGameEnergyBox>(30, TextId.CustomerEnergyGift, ask);
        game.Click("Btn_Record");
        Assert.False(game.IsOpen<RestaurantUIGameEnergyBox>() || game.IsOpen<FrameMessageBox>());
        Assert.DoesNotContain(UiSound.Reward.Clip(), heard);

        game.Open<RestaurantUIGameEnergyBox>(30, TextId.CustomerEnergyGift, ask);
        game.Click("Btn_Record");
        game.ExpectToast(TextId.RewardReceived);
        Assert.Contains(UiSound.Reward.Clip(), heard);

        // Unlike the energy box, this one unlocks the guest itself and then reports the outcome to
        // its callback.
        game.Open<RestaurantUIAdNpcBox>(report, Next);
        game.Click("Btn_Record");
        game.WatchAd();

        game.Window<GameNpcInfo>();
        Assert.Equal([GiftBox.Granted], reports);
        // The energy stays at 0 although the second ask was granted, because the ask here only
        // counts and pays nothing.
        Assert.Equal((2, 0, Enum_NpcState.Unlocked), (asks, game.Energy.ExtraEnergy.Value, StateOf(game, Next)));
    }

    [Fact]
    public void TheGuestBoxGivesALateAdvertisementToTheCustomerItWasAskedFor()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Open<RestaurantUIAdNpcBox>(null!, Next);
        // The advertisement asked for Next is held open until endAd is called, by which time the
        // box shows the following guest.
        var endAd = game.StartLateAd("Btn_Record");
        game.Open<RestaurantUIAdNpcBox>(null!, Next + 1);
        endAd();

        Assert.Equal((Enum_NpcState.Unlocked, Enum_NpcState.None), (StateOf(game, Next), StateOf(game, Next + 1)));
    }

    /// <summary>
    /// Rusty comes first in the list, so Head0 opens that customer's window. The caller owns the
    /// returned game and must dispose of it.
    /// </summary>
    private static GameRun Waiting(Saves save)
    {
        var game = GameRun.Start(save);
        game.Customers.UpdateNpcState([Rusty, Next], Enum_NpcState.WaitVerify, Enum_NpcRewardState.None);
        game.Click("Head0");
        return game;
    }

    private static Enum_NpcState StateOf(GameRun game, int npcId) => game.Customers.GetNpcDataById(npcId)!.NpcState;
}
