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
    public void AnUnknownSelectedItemIsNoSelection()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.With("SelectPropId", int.MaxValue));
        Assert.Equal(GlobalModel.NoSelection, game.Wallet.SelectPropId.Value);
    }
}
