/*
 * Checks the bag and the window that offers foods for keeping: storing, taking back, buying
 * places, and keeping against an advertisement. Tests start on the board with foods given as cell,
 * id and progress, and act through clicks and drags. Bag contents are read from game.Bag, and
 * AssertBoardMatchesRecords confirms that the saved records agree with the board.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuildWindows.Bag;
using Crumbtown.Game.TapBuildWindows.Hud;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuildWindows.Bag;

public sealed class BagWindowTests
{
    private const string Bag = nameof(TapBuildUIBag);
    private const string Keep = nameof(TapBuildUISaveToBag);

    private static Saves TwoClouds => Saves.OnBoard.WithClouds(open: 2, level: 1);

    [Theory]
    [InlineData("Slot0")]
    [InlineData("Btn_Take")]
    public void AFoodDroppedOnTheBagComesBackWithItsProgress(string button)
    {
        using var game = GameRun.StartOnBoard(TwoClouds.WithFoods((9, 110102, 2)));
        game.DragItem(9, game.Find("Btn_Bag"));
        Assert.Null(game.ItemAt(9));

        // Restarting in between shows that both the food and its progress were saved with the bag.
        game.Restart();
        game.EnterBoard();
        game.Click("Btn_Bag");
        game.Click($"{Bag}/{button}");
        game.AssertBoardMatchesRecords();
        // The food returns to cell 7, not to cell 9 where it came from, and the window closes once
        // it is taken.
        Assert.Equal(((110102, 2), 0, false), (game.FoodAt(7), game.Bag.GetNowBagPropNum(), game.IsOpen<TapBuildUIBag>()));
    }

    [Fact]
    public void TheBagItemComesBackWhereItWasDraggedAndIsNeverOfferedForKeeping()
    {
        using var game = GameRun.StartOnBoard(Saves.WorkersInSight);
        game.DragItem(31, 8);
        game.Restart();
        game.EnterBoard();
        // The bag item must open the bag from cell 8, so its new place was saved too.
        game.Tap(8);
        game.Click($"{Bag}/Btn_Close");

        game.Open<TapBuildUISaveToBag>();
        game.Click($"{Keep}/Btn_Keep");
        game.ExpectToast(TextId.NothingToKeep);
    }

    [Fact]
    public void AStrayRecordOfTheBagItemDoesNotStopTheBoard()
    {
        // The record claims a cell for the bag item as if it were a food; the board must still
        // load and agree with its records.
        using var game = GameRun.StartOnBoard(TwoClouds.WithFoods((9, GameDefine.BagPropId, 0)));
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void AFoodStaysInTheBagWhileTheBoardIsFull()
    {
        using var game = GameRun.StartOnBoard(TwoClouds);
        game.Bag.AddBagData(110102, [110102], [0], 0);
        game.FillBoard();
        game.Click("Btn_Bag");
        game.Click($"{Bag}/Slot0");
        game.ExpectToast(TextId.NoFreeCell);
        // A refused take leaves the food stored, so nothing is lost for lack of a cell.
        Assert.Equal(1, game.Bag.GetNowBagPropNum());
    }

    [Fact]
    public void AnyLockedPlaceCostsThePriceShownOnTheOneThatOpens()
    {
        using var game = GameRun.StartOnBoard(TwoClouds with { Diamonds = 15 });
        game.Click("Btn_Bag");
        Assert.Equal("x10", game.TextOf($"{Bag}/Slot4/TxtDian"));
        // The bag begins with four places, so Slot4 is the next to open. Clicking Slot12 buys that
        // one for 10: 15 - 10 = 5 diamonds, five places.
        game.Click($"{Bag}/Slot12");
        Assert.Equal((5, 5), (game.Wallet.Diamond.Value, game.Bag.GetBagCurrentCap()));

        game.Click($"{Bag}/Slot5");
        // Five diamonds do not cover another place, so the shop question appears and nothing is
        // changed.
        game.Window<GameDiamondMessageBox>();
        Assert.Equal((5, 5), (game.Wallet.Diamond.Value, game.Bag.GetBagCurrentCap()));
    }

    [Fact]
    public void TheBestFoodsAreOfferedAndTheLargestBagStillTakesThem()
    {
        using var game = GameRun.StartOnBoard(TwoClouds.WithFoods((7, 110101, 0), (8, 110103, 1), (9, 110203, 2)));
        game.Bag.AddBagCap(GameDefine.BagCapMax);
        game.Open<TapBuildUIGotoNext>();
        game.Click($"{nameof(TapBuildUIGotoNext)}/Btn_Next");
        game.Window<TapBuildUISaveToBag>();
        Assert.False(game.IsShown($"{Keep}/Slot3"));
        // The best food, 110203, is chosen from the start and kept here; afterwards nothing is
        // chosen, so the next click only asks for a choice.
        game.PayByAd($"{Keep}/Btn_Keep");
        game.Click($"{Keep}/Btn_Keep");
        game.ExpectToast(TextId.ChooseFoodToKeep);

        // A late result keeps what was chosen when the advertisement began.
        game.Click($"{Keep}/Slot2");
        var endAd = game.StartLateAd($"{Keep}/Btn_Keep");
        game.Click($"{Keep}/Slot1");
        game.Click($"{Keep}/Btn_Close");
        endAd();
        // Slot2 held 110101 when the advertisement began. Choosing Slot1 and closing the window
        // afterwards must not alter that.
        Assert.Equal([(110203, 2), (110101, 0)], game.Bag.List.BagDataList.Select(entry => (entry.PropId, entry.CollectNum[0])));
        game.AssertBoardMatchesRecords();
    }

    /// <summary>
    /// The last two rows also have nothing to keep on the board, yet they report the bag, so its
    /// room is checked first. The last one fills 4 + 16 = 20 places.
    /// </summary>
    [Theory]
    [InlineData(0, 0, nameof(TextId.NothingToKeep))]
    [InlineData(0, 4, nameof(TextId.BagFull))]
    [InlineData(16, 20, nameof(TextId.BagAtLargest))]
    public void KeepingIsRefusedBeforeTheAdvertisement(int placesBought, int stored, string toastName)
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(open: 3, level: 2).WithFoods((12, GameDefine.TaskPropId, 0)));
        // Makes sure the task item really is on the board, so the first row shows that it does not
        // count as a food to keep.
        Assert.Equal(1, game.CountOnBoard(GameDefine.TaskPropId));
        game.Bag.AddBagCap(placesBought);
        for (var i = 0; i < stored; i++)
            game.Bag.AddBagData(110101, [110101], [0], 0);

        game.Open<TapBuildUISaveToBag>();
        game.Click($"{Keep}/Btn_Keep");
        game.ExpectToast(Texts.Named(toastName));
        Assert.False(game.IsOpen<GameRewordAd>());
    }
}
