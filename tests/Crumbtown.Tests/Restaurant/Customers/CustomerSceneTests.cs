/*
 * Checks the customers as they appear in the restaurant scene: who is seated, how they walk, what
 * they say, and the gift that comes at noon. The tests start a game from a save, at a fixed clock
 * time where the gift matters, then advance it by frames or seconds and inspect the seated slots
 * and their nodes. The gift passes from a RecoverPop on a customer to the energy box and then to
 * TakeDailyGiftCommand, which has to refuse a second claim.
 */
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.State.Daily;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Customers;

public sealed class CustomerSceneTests
{
    [Fact]
    public void NobodySitsTwiceAndTheFirstCustomersComeFirst()
    {
        using var game = GameRun.Start(Saves.FinishedTown);
        // Five more arrivals are asked for on top of those already seated, which is when a
        // repeated id would show up.
        for (var i = 0; i < 5; i++)
            game.Town.AddNewNpc();

        var ids = game.SeatedCustomers.Select(slot => slot.NpcId).ToList();
        Assert.Equal([2001, 2002], ids[..2]);
        Assert.Distinct(ids);
    }

    [Fact]
    public void ACustomerWalksThePathToAndFroFacingTheWay()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var slot = game.SeatedCustomers[0];
        var (walker, path) = (slot.Node.Get<NpcMoveComponent>(), slot.Node.InParents<NpcGroup>()!.AiPath!.PathPoints);
        walker.Speed = 5;
        List<int> visits = [];
        for (var frame = 0; frame < 900; frame++)
        {
            // Position and target are read before the step, so the comparison below is about this
            // one frame's movement.
            var (from, target) = (slot.Node.Position.X, walker.CurrentTarget);
            game.Step();
            // A frame in which the target changes is logged as a visit and skips the facing check,
            // since the customer may be turning in it.
            if (walker.CurrentTarget != target)
                visits.Add(Array.IndexOf(path, walker.CurrentTarget));
            else if (slot.Figure.Sprite!.Name.StartsWith("walk", StringComparison.Ordinal))
                Assert.Equal(slot.Node.Position.X > from ? -1 : 1, slot.Figure.Node.Scale.X);
        }

        Assert.Equal(path.Length, visits.Distinct().Count());
        // Successive targets must be neighbours on the path, so at its end the customer turns
        // back. A jump from the last point to the first would fail for a path of more than two
        // points.
        Assert.All(visits.Zip(visits.Skip(1)), leg => Assert.Equal(1, Math.Abs(leg.First - leg.Second)));
    }

    [Fact]
    public void ACustomerSaysOneLineAtATime()
    {
        using var game = GameRun.Start(Saves.FinishedTown);
        var slot = game.SeatedCustomers[0];
        game.Tap(slot.Figure.Node);
        game.Tap(slot.Figure.Node);

        Assert.NotEmpty(Assert.Single(slot.Node.AllInChildren<MessagePop>()).Label.Text);
        // The wait outlasts the line, after which both the slot's flag and the bubble must be
        // gone.
        game.Wait(5.2f);
        Assert.False(slot.IsShowing || game.IsShown(nameof(MessagePop)));
    }

    [Fact]
    public void TheFirstCustomerBringsAGiftAtNoon()
    {
        // Five seconds before noon there is no gift yet, and the wait below carries the clock to
        // exactly 12:00:00.
        using var game = GameRun.Start(Saves.InRestaurant, now: new DateTime(2026, 5, 5, 11, 59, 55));
        Assert.False(game.IsShown("RecoverPop"));

        game.Wait(5);
        Assert.Equal(game.SeatedCustomers[0].Node, game.Find("RecoverPop").Parent);
    }

    [Fact]
    public void TheNoonGiftWaitsThroughAClosedWindowAndIsTakenOnceAcrossADoubleClickAndACrash()
    {
        using var game = GameRun.Start(Saves.FinishedTown with { ExtraEnergy = 0 }, now: new DateTime(2026, 5, 5, 12, 0, 5));
        game.Wait(1);
        game.Tap(game.Find("RecoverPop"));
        game.Click($"{nameof(RestaurantUIGameEnergyBox)}/Btn_Close");
        Assert.True(game.IsShown("RecoverPop") && game.Energy.ExtraEnergy.Value == 0, "a closed window keeps the gift waiting");

        game.Tap(game.Find("RecoverPop"));
        Assert.Equal("30", game.TextOf("TxtM_Record"));

        // The centre is taken once, before the first press, so the second press lands on the same
        // spot even if the window has already closed.
        var button = game.Find("Btn_Record").ScreenRect.Center;
        for (var i = 0; i < 2; i++)
        {
            game.Host.Press(button);
            game.Host.Release();
        }

        // A crash gives no chance to save on the way out, so the energy and the mark that the gift
        // was taken must both be stored by now.
        game.CrashAndRestart();
        Assert.Equal(TakeDailyGiftCommand.Energy, game.Energy.ExtraEnergy.Value);
        Assert.False(Global.Send(new TakeDailyGiftCommand(game.State.dailyRewardCtr.Rewards[0])));
        game.Wait(1);
        Assert.False(game.IsShown("RecoverPop") || game.IsOpen<RestaurantUIGameEnergyBox>());
        Assert.Equal(TakeDailyGiftCommand.Energy, game.Energy.ExtraEnergy.Value);
    }
}
