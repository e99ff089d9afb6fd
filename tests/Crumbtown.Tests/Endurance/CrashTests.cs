using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Endurance;

/// <summary>The game dies at a bad moment; the next start finds every reward paid once and no time counted twice.</summary>
public sealed class CrashTests
{
    private static Saves Player => Saves.InRestaurant with { AdsOff = true };

    [Fact]
    public void EnergyEarnedInPlayIsNotEarnedAgainAfterACrash()
    {
        using var game = GameRun.Start(Player with { Energy = 50, ExtraEnergy = 0 });
        game.Host.FrameTime = 0.25f;
        game.Wait(255);
        Assert.Equal(52, game.Energy.Energy.Value);

        game.CrashAndRestart();
        Assert.Equal(52, game.Energy.Energy.Value);
    }

    [Fact]
    public void WaitsCountedDownInPlayAreNotCountedAgainAfterACrash()
    {
        // Quitting once leaves the stamps of an earlier run in the save.
        using var game = GameRun.Start(Player with { CloudIndex = 3 });
        game.Restart();
        game.Host.FrameTime = 0.25f;
        var customer = game.Customers.GetNpcDataById(2004)!;
        game.Customers.UpdateNpcState([customer.ID], Enum_NpcState.WaitVerify, Enum_NpcRewardState.None);
        game.Wait(390);
        var waitLeft = customer.UnlockTime.Value;

        game.CrashAndRestart();
        customer = game.Customers.GetNpcDataById(2004)!;
        Assert.Equal(Enum_NpcState.WaitVerify, customer.NpcState);
        // A few seconds pass while the town loads again.
        Assert.InRange(customer.UnlockTime.Value, waitLeft - 5, waitLeft);

        // The full-drop boost.
        game.DailyTasks.StartCapTimer();
        game.Wait(40);
        var boostLeft = game.DailyTasks.RemainingTime.Value;
        game.CrashAndRestart();
        Assert.InRange(game.DailyTasks.RemainingTime.Value, boostLeft - 5, boostLeft);
    }

    [Fact]
    public void AnOfflineRewardOnShowWhenTheGameDiesIsOfferedAgainAndPaidOnce()
    {
        using var game = GameRun.Start(Player with { Diamonds = 0, Energy = 100, ExtraEnergy = 0 });
        game.Restart(TimeSpan.FromHours(9));
        var shown = RewardOnShow(game);

        game.CrashAndRestart();
        Assert.Equal(shown, RewardOnShow(game));
        game.Click("GameOffline/Btn_Get");
        game.WaitForRewards();

        game.CrashAndRestart();
        game.Step(10);
        Assert.False(game.IsOpen<GameOffline>());
        var paid = (game.Wallet.Diamond.Value, game.Energy.NowEnergy - 100);
        Assert.Equal(shown == "ui/energy" ? (0, 20) : (20, 0), paid);
    }

    private static string RewardOnShow(GameRun game)
    {
        game.Window<GameOffline>();
        return game.Find("GameOffline/Img_Reward").Get<Image>().Sprite!.Key;
    }
}
