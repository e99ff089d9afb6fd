/*
 * Follows rewards that GameEffectPanel.Fly sends across the screen until they reach the wallet or
 * the energy counter. The tests check that overlapping flights keep their own amounts, that an
 * interruption pays what is in the air exactly once, and that a missing panel pays immediately.
 * Balances are read after the landing or the restart.
 */
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State.Effects;

public sealed class RewardFlightTests
{
    [Fact]
    public void OverlappingFlightsEachCreditTheirOwnAmountWhenTheyLand()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var (diamonds, stars) = (new List<int>(), new List<int>());
        game.Wallet.Diamond.Register(diamonds.Add);
        game.Wallet.Star.Register(stars.Add);

        GameEffectPanel.Fly(Currency.Diamond, 7);
        GameEffectPanel.Fly(Currency.Star, 4);
        game.Wait(0.3f);
        GameEffectPanel.Fly(Currency.Diamond, 5000);
        Assert.Empty(diamonds);

        game.Wait(3);
        // The callbacks receive the new balance, so 7 and then 7 + 5000. Stars arrive one by one.
        Assert.Equal([7, 5007], diamonds);
        Assert.Equal([1, 2, 3, 4], stars);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("crash")]
    [InlineData("scene switch")]
    public void WhatIsInFlightIsCreditedExactlyOnceAtA(string interruption)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        GameEffectPanel.Fly(Currency.Star, 30);
        // Waiting for the first star lets the interruption hit a flight that has already begun to
        // pay.
        game.WaitUntil(() => game.Wallet.Star.Value > 0);
        GameEffectPanel.Fly(Currency.Gold, 300);
        GameEffectPanel.Fly(Currency.Energy, 9);
        game.Step();

        if (interruption == "pause")
            game.Pause(TimeSpan.Zero);
        else if (interruption == "quit")
            game.Restart();
        else if (interruption == "crash")
            game.CrashAndRestart();
        else
            game.LoadScene(SceneName.GameBigMap);
        AssertPaid();
        // More time and another restart would expose a flight that lands again or is paid again
        // from the save.
        game.Wait(3);
        game.Restart();
        AssertPaid();

        // The save starts with 100 bonus energy, so 9 more make 109.
        void AssertPaid() => Assert.Equal((30, 300, 109), (game.Wallet.Star.Value, game.Wallet.Gold.Value, game.Energy.ExtraEnergy.Value));
    }

    [Fact]
    public void WithoutAPanelARewardIsCreditedAtOnce()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        GameEffectPanel.Instance.Node.Destroy();
        GameEffectPanel.Fly(Currency.AdSkip, 2);
        Assert.Equal((2, 1), (game.Wallet.AdSkip.Value, Global.System<IAdTriggerTimerSystem>().AdTotalTimes.Value));
    }
}
