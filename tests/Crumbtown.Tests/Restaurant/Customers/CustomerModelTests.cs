/*
 * Runs the customer model inside a started game: stars filling one customer after another, called
 * customers arriving in turn, and unusable saved values. The tests change state through
 * game.Customers, then let time pass or restart the game, and read customers back by id. A restart
 * forces the answer to come from the save, so those checks cover storing as well as counting.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Customers;

public sealed class CustomerModelTests
{
    [Fact]
    public void StarsFillOneCustomerAtATimeAndTheBarHearsOfEachPurchase()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var (third, fourth) = (game.Customers.GetNpcDataById(2003)!, game.Customers.GetNpcDataById(2004)!);
        var shown = -1;
        // The callback reads the model at the moment of the event, so a late or absent event
        // leaves the old number in shown.
        game.Customers.OnChangeEvent.Register(() => shown = third.StarNum.Value);

        game.Customers.UpdateUnlockPro(1);
        Assert.Equal(1, shown);

        // The 500 stars far exceed what 2003 still needs. The surplus is dropped: 2003 stops at
        // its ExpendStar and 2004 starts from 0.
        game.Customers.UpdateUnlockPro(500);
        Assert.Equal((Enum_NpcState.WaitVerifying, ConfigKit.GetNpcConfig(2003)!.ExpendStar), (third.NpcState, shown));
        Assert.Equal((Enum_NpcState.Unlocking, 0), (fourth.NpcState, fourth.StarNum.Value));

        game.Restart();
        Assert.Equal(2004, game.Customers.GetNpcDataByState(Enum_NpcState.Unlocking)!.ID);
        Assert.Equal([2001, 2002], game.Customers.GetAllUnlockedNpc().Select(customer => customer.ID));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CalledCustomersArriveInTurnWhileThePlayerIsAway(bool quits)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        Action<TimeSpan> leave = quits ? game.Restart : game.Pause;
        int SecondsLeft() => game.Customers.GetNpcDataById(2005)!.UnlockTime.Value;
        game.Customers.UpdateNpcState([2004, 2005], Enum_NpcState.WaitVerify, Enum_NpcRewardState.None);

        game.Wait(30);
        // 2004 is first in line, so after 30 seconds the wait of 2005 is still at its full 600.
        Assert.Equal(600, SecondsLeft());

        leave(TimeSpan.FromSeconds(870));
        Assert.Equal(Enum_NpcState.VerifyFinish, game.Customers.GetNpcDataById(2004)!.NpcState);
        // 30 + 870 seconds make 900. 2004 uses 600 of them and 2005 the other 300, leaving about
        // 300; the range allows for whole-second ticks and start-up time.
        Assert.InRange(SecondsLeft(), 295, 302);

        // A clock set back three hours must neither lengthen the wait nor use it up.
        leave(TimeSpan.FromHours(-3));
        Assert.InRange(SecondsLeft(), 290, 302);

        // At most 302 seconds were left, so 285 away leaves no more than 17, within the timeout of
        // 20.
        leave(TimeSpan.FromSeconds(285));
        game.WaitUntil(() => game.Customers.GetNpcDataById(2005)!.NpcState == Enum_NpcState.VerifyFinish, timeout: 20);
    }

    [Fact]
    public void ImpossibleValuesFallBackToTheirDefaults()
    {
        string[] keys = ["DefaultId", "_State_2003", "_SkinId_2003", "_UnlockTime_2003", "_RewardState_2003"];
        // Aggregate lays 9999 over the save one key at a time, so all five bad values are loaded
        // in the same start.
        using var game = GameRun.Start(keys.Aggregate(Saves.InRestaurant, (save, key) => save.With(GameDefine.GameGlobalHead + key, 9999)));
        var customer = game.Customers.GetNpcDataById(2003)!;

        Assert.Equal(2001, game.Customers.CurrentUseHeadId.Value);
        Assert.Equal((Enum_NpcState.Unlocking, 600), (customer.NpcState, customer.UnlockTime.Value));
        Assert.NotNull(Global.System<IGameNpcSystem>().GetNpcHeadSpriteByNpcId(2003));
    }
}
