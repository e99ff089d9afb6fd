using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Backgrounds;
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
        Assert.Equal(500 - ConfigKit.UnlockAreaSpendStar(1002), Global.Model<IGlobalModel>().Star.Value);
    }

    [Fact]
    public void ABoxFoundInTheTownIsPresentedAndBringsItsFirstFood()
    {
        using var game = GameRun.Start(Saves.InRestaurant);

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

        Assert.False(Global.Send(new AddGoldCommand(-11)));
        game.Window<UIGameMessageBox>();
        Assert.Equal(10, Global.Model<IGlobalModel>().Gold.Value);
    }
}
