/*
 * Each test plants one impossible value in an otherwise good save, starts the game on it and
 * checks the exact value that it falls back to.
 */
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Endurance;

public sealed class DamagedValueTests
{
    [Fact]
    public void AnUnreadableCurrentBlockBecomesTheLastOneBought()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown.With("Restaurant_shop__CurrentAreaId", "text"));
        Assert.Equal(1005, game.Blocks.CurrentAreaId.Value);
    }

    [Fact]
    public void ACustomerWhoseGiftWasTakenStaysInTownWhenTheirStateIsUnreadable()
    {
        // Only the state is unreadable; the reward state beside it still says that the gift was
        // taken.
        using var game = GameRun.Start(Saves.HalfBuiltTown
            .With("GameGlobalHead2__State_2003", "text").With("GameGlobalHead2__RewardState_2003", (int)Enum_NpcRewardState.Get));
        var customer = game.Customers.GetNpcDataById(2003)!;
        Assert.Equal((Enum_NpcState.Unlocked, Enum_NpcRewardState.Get), (customer.NpcState, customer.NpcRewardState));
    }

    [Fact]
    public void AnUnknownSelectedItemIsNoSelection()
    {
        // The number has the right type but matches no item.
        using var game = GameRun.StartOnBoard(Saves.OnBoard.With("SelectPropId", int.MaxValue));
        Assert.Equal(GlobalModel.NoSelection, game.Wallet.SelectPropId.Value);
    }
}
