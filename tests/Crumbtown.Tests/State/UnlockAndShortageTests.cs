/*
 * Checks what the player gets and sees when something is unlocked, and what happens when the
 * wallet cannot pay. The tests send the same commands and system calls as the game, then look for
 * the window or toast that answers and compare the balances. A refused command returns false and
 * must leave the wallet untouched.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuildWindows.Unlocks;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State;

public sealed class UnlockAndShortageTests
{
    [Fact]
    public void ABoughtBlockCostsItsPriceAndPresentsItsBackground()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = 12, Stars = 500 });

        Assert.True(Global.Send(new UnlockBlockCommand(1002)));

        game.Window<UIGameBgUnlockPanel>();
        // The price is read from the configuration, so a change to the table does not break the
        // test.
        Assert.Equal(500 - ConfigKit.UnlockAreaSpendStar(1002), Global.Model<IGlobalModel>().Star.Value);
    }

    [Fact]
    public void ABoxFoundInTheTownIsPresentedAndBringsItsFirstFood()
    {
        using var game = GameRun.Start(Saves.InRestaurant);

        // Only the box is unlocked here; its first food, 110301, has to follow from that call.
        Global.System<IGameCollectSystem>().UnlockPropBox(190103);

        game.Window<UIGamePropBlockInfo>();
        Assert.True(Global.Model<IGameCollectModel>().IsUnlockById(110301));
    }

    [Fact]
    public void AShortageOfGoldOrOfResetTicketsIsToldAndTakesNothing()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Gold = 10 });

        Assert.False(GameGlobalEntry.GameGlobalData.ConsumeBoxRefreshTimes());
        game.ExpectToast(TextId.NoResetTicket);

        // One more than the 10 held, the smallest amount that must be refused.
        Assert.False(Global.Send(new AddGoldCommand(-11)));
        game.Window<UIGameMessageBox>();
        Assert.Equal(10, Global.Model<IGlobalModel>().Gold.Value);
    }

    // The command raises the shortage and the interface answers it: each currency has its own answer, and nothing is taken.
    [Theory]
    [InlineData("diamonds")]
    [InlineData("stars")]
    [InlineData("tickets")]
    public void EachShortageOfTheWalletGetsItsOwnAnswer(string currency)
    {
        // Each balance is just short of its request: 4 of 3 diamonds, 1 of 0 tickets, and a block
        // that costs more than the 1 star.
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = 12, Diamonds = 3, Stars = 1, Tickets = 0 });
        var wallet = Global.Model<IGlobalModel>();

        switch (currency)
        {
            case "diamonds":
                Assert.False(Global.Send(new AddDiamondCommand(-4)));
                game.Window<GameDiamondMessageBox>();
                break;
            case "stars":
                Assert.False(Global.Send(new UnlockBlockCommand(1002)));
                game.Window<RestaurantGameBox>();
                break;
            default:
                Assert.False(Global.Send(new AddSkipCommand(-1)));
                game.ExpectToast(TextId.NotEnoughTickets);
                break;
        }

        // The three balances are compared in each case, so a shortage of one currency cannot be
        // paid from another.
        Assert.Equal((3, 1, 0), (wallet.Diamond.Value, wallet.Star.Value, wallet.AdSkip.Value));
    }
}
