/*
 * Checks what the windows for found dishes, recipes, energy and locked boxes pay or cost. The dish
 * tests open TapBuildUIGameBox, take the dish with Btn_NoAdGet or through an advertisement, and
 * compare the wallet with StarsOf, which reads the stars from the configuration. Many of them end
 * an advertisement late, crash or restart, because a dish must be paid exactly once however the
 * run goes on. On the first dish Trans_AdFirst is clicked before anything else, and Btn_NoAdGet
 * takes the dish only after a wait.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.TapBuildWindows.Unlocks;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuildWindows.Unlocks;

public sealed class UnlockWindowTests
{
    private const int LockedDish = 110303;

    [Fact]
    public void DishesDiscoveredTogetherAreShownAndPaidInTurn()
    {
        using var game = GameRun.StartOnBoard();
        // The dishes queue behind one another. 110103 is asked for twice but counted once in the
        // sum below, and 110202 comes up only when 110103 has been taken.
        game.Open<TapBuildUIGameBox>(110103);
        game.Open<TapBuildUIGameBox>(110202);
        game.Open<TapBuildUIGameBox>(110103);

        // The first dish that offers an advertisement points it out, and only that one.
        game.Click("Trans_AdFirst");
        // This click comes too early to take the dish, and the failed advertisement pays nothing
        // either, so the wallet is still at 0 after the wait. The same click then works.
        game.Click("Btn_NoAdGet");
        game.FailAd("TapBuildUIGameBox/Btn_Record");
        game.Wait(5);
        Assert.Equal(0, game.Wallet.Star.Value);
        game.Click("Btn_NoAdGet");

        game.Wait(1);
        Assert.False(game.IsShown("TapBuildUIGameBox/Trans_AdFirst"));
        game.PayByAd("TapBuildUIGameBox/Btn_Record");
        game.WaitForRewards();
        // The first dish pays its plain stars, as its advertisement failed. The second was watched
        // for and pays three times its own.
        Assert.Equal(StarsOf(110103) + (3 * StarsOf(110202)), game.Wallet.Star.Value);
        Assert.False(game.IsOpen<TapBuildUIGameBox>());
    }

    [Fact]
    public void ACrashLosesNoStarsOfTheDishesOnShow()
    {
        using var game = GameRun.StartOnBoard();
        game.Open<TapBuildUIGameBox>(110103);
        game.Open<TapBuildUIGameBox>(110203);
        game.Click("Trans_AdFirst");
        game.Wait(5);
        game.Click("Btn_NoAdGet");

        // At the crash the first dish has been taken without waiting for its stars, and the second
        // is still untaken. After the restart both are in the wallet at their plain value.
        game.CrashAndRestart();
        Assert.Equal(StarsOf(110103) + StarsOf(110203), game.Wallet.Star.Value);
    }

    [Fact]
    public void ALateAdvertisementDoesNotPayForTheNextDish()
    {
        using var game = GameRun.StartOnBoard();
        game.Open<TapBuildUIGameBox>(110103);
        game.Open<TapBuildUIGameBox>(110203);
        game.Click("Trans_AdFirst");
        // StartLateAd hands back a delegate that ends the advertisement, so the test chooses the
        // moment.
        var endAd = game.StartLateAd("TapBuildUIGameBox/Btn_Record");
        game.Wait(5);
        game.Click("Btn_NoAdGet");
        // The advertisement ends when its own dish is already taken and the next one is on show.
        // It must neither triple the first nor take the second.
        endAd();
        game.WaitForRewards();

        Assert.Equal(StarsOf(110103), game.Wallet.Star.Value);
        Assert.True(game.IsOpen<TapBuildUIGameBox>());
    }

    [Fact]
    public void ADishLeftUntakenAsTheSceneChangesIsPaidOnceWhateverComesLate()
    {
        const int Dish = 110103;
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Open<TapBuildUIGameBox>(Dish);
        game.Click("Trans_AdFirst");
        var endAd = game.StartLateAd("TapBuildUIGameBox/Btn_Record");

        // Leaving the town closes its windows: the dish's own stars are credited then, and nothing later pays it again.
        game.EnterBoard();
        Assert.Equal(StarsOf(Dish), game.Wallet.Star.Value);
        endAd();
        // The dish has been paid by now, so a window opened for it has to close by itself within
        // the two steps.
        GameEntry.UI.OpenWindow<TapBuildUIGameBox>(Dish);
        game.Step(2);
        Assert.False(game.IsOpen<TapBuildUIGameBox>());
        game.WaitForRewards();
        // The crash brings out anything still saved as owed, which would raise the balance at the
        // next start.
        game.CrashAndRestart();
        Assert.Equal(StarsOf(Dish), game.Wallet.Star.Value);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, FoundDishes.AdMultiplier)]
    public void ADishMadeOnTheBoardPaysOnceAlsoWhenTheGameDiesWithItsStarsInTheAir(bool afterAdvertisement, int times)
    {
        const int Made = 110103;
        using var game = GameRun.StartOnBoard(
            Saves.OnBoard.WithUnlocked(FoodIds.Second).WithFoods((7, FoodIds.Second, 3), (16, FoodIds.Second, 3)));
        // The balance before the dish is made is kept, so the check at the end needs no assumption
        // about the save.
        var stars = game.Wallet.Star.Value;
        // The save holds the same dish on cells 7 and 16, and the tap on cell 7 turns it into the
        // dish whose window opens.
        game.Tap(7);
        Assert.Equal(Made, game.FoodAt(7).Id);
        game.Window<TapBuildUIGameBox>();
        game.Click("Trans_AdFirst");
        if (afterAdvertisement)
            game.PayByAd("TapBuildUIGameBox/Btn_Record");
        else
        {
            game.Wait(5);
            game.Click("TapBuildUIGameBox/Btn_NoAdGet");
        }

        Assert.False(game.IsOpen<TapBuildUIGameBox>());
        // The stars must still be flying here. Had they landed, the crash below would no longer
        // test the case the name speaks of.
        Assert.True(GameEffectPanel.Instance.IsFlying);

        // Asked again: the window opened for it has nothing to show, and the rule pays nothing.
        GameEntry.UI.OpenWindow<TapBuildUIGameBox>(Made);
        game.Step(2);
        Assert.False(game.IsOpen<TapBuildUIGameBox>());
        Assert.False(FoundDishes.Take(Made, afterAdvertisement: true, default));

        game.CrashAndRestart();
        Assert.Equal(stars + (times * StarsOf(Made)), game.Wallet.Star.Value);
        // Once the owed stars are credited their key is gone, so another start has nothing left to
        // credit.
        Assert.False(KeyValueStore.HasKey("OwedReward_Star"));
        Assert.False(FoundDishes.Take(Made, afterAdvertisement: true, default));
        game.EnterBoard();
        game.Step(2);
        Assert.False(game.IsOpen<TapBuildUIGameBox>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecipeNeedsASkilledWorkerAndThenDiamonds(bool crash)
    {
        // The recipe costs 5, as 7 diamonds become 2. The first refusal is therefore due to the
        // worker's level and not to a lack of diamonds.
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithFoods((7, LockedDish, 0)) with { Diamonds = 7, Workers = 1 });
        game.Tap(7);
        game.Click("GameUnlockProp/Btn_Get");
        game.Click("GameDiamondMessageBox/Btn_Close");
        Assert.Equal(7, game.Wallet.Diamond.Value);

        // The recipe window stays open while the worker's level rises, and Trans_MiniFinish has to
        // appear in it without reopening.
        game.Workers.AddLevel(0, 4, Enum_MiniLevelType.Collect);
        game.Find("Trans_MiniFinish");
        game.Click("GameUnlockProp/Btn_Get");
        game.Window<TapBuildUIGameBox>();
        Assert.Equal(2, game.Wallet.Diamond.Value);
        Assert.True(game.Collection.IsUnlockById(LockedDish));

        // Bought with the dish on show, and left: its stars are paid once, and it is not shown again.
        if (crash)
            game.CrashAndRestart();
        else
            game.Restart();
        Assert.Equal((StarsOf(LockedDish), 2), (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
        game.EnterBoard();
        game.Step(2);
        Assert.False(game.IsOpen<TapBuildUIGameBox>());
    }

    [Fact]
    public void ADishBelowThePriceListIsNotForSale()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // The window opens for this dish as for others. The refusal comes only with the click, as
        // a toast.
        game.Open<GameUnlockProp>(110302);
        game.Click("GameUnlockProp/Btn_Get");
        game.ExpectToast(TextId.DishNotForSale);
    }

    [Fact]
    public void OnlyDiamondRefillsRaiseThePriceOfEnergy()
    {
        // The 290 diamonds are exactly the sum of the prices below: 10 + 20 + 20 + 40 + 40 + 80 +
        // 80. The wallet ends at 0 only if each refill takes the price it shows.
        using var game = GameRun.StartOnBoard(Saves.OnBoard with { Energy = 0, ExtraEnergy = 0, Diamonds = 290 });
        game.Roll();
        game.PayByAd("TapBuildUIGameEnergyBox/Btn_Record");
        Assert.Equal((100, 4), (game.Energy.Energy.Value, game.State.energyRefresh.NowValue.Value));

        // One refill by advertisement has gone before, yet the first price is still 10, which
        // shows that it did not count towards the rise.
        foreach (var price in new[] { 10, 20, 20, 40, 40, 80, 80 })
        {
            game.Open<TapBuildUIGameEnergyBox>();
            Assert.Equal($"x{price}", game.TextOf("TapBuildUIGameEnergyBox/TxtM_Diamond"));
            game.Click("TapBuildUIGameEnergyBox/Btn_Diamond");
            game.Step();
        }

        Assert.Equal(0, game.Wallet.Diamond.Value);
    }

    [Fact]
    public void TheInfoBarAndTheWindowAgreeOnWhatOpensABox()
    {
        const int Cell = 29;
        using var game = GameRun.StartOnBoard(Saves.LateBoard);
        var box = ConfigKit.GameBoxDic[game.ItemAt(Cell)!.ItemId];
        // The box needs a share of its area's blocks, rounded up: a share of 0.5 in an area of 9
        // blocks would need 5. The texts name the area by the last digit of its id.
        var needed = Math.Ceiling(box.UnlockPro * game.Blocks.GetBlockAreaCountByBlockId(box.UnlockBlockId));
        game.Tap(Cell);
        Assert.Equal(Words.Of(TextId.BoxLockedInfo, box.UnlockBlockId % 10, needed), game.TextOf("WaitlockBox"));
        Assert.Equal(Words.Of(TextId.BoxUnlockCondition, box.UnlockBlockId % 10, needed), game.TextOf("TxtM_Content"));
        Assert.True(game.Place(Cell).ContainsScreenPoint(game.Find("SelectGrid").ScreenPosition));

        game.Click("Btn_Unlock");
        game.WaitForScene(SceneName.Restaurant);
        Assert.Null(GameEntry.UI.GetWindow(GameWindows.UITapBuildUIGamePlay));
    }

    /// <summary>
    /// The dish must be in the configuration, since the result is used without a null check.
    /// </summary>
    private static int StarsOf(int dish) => ConfigKit.GetPropConfig(dish)!.AddStar;
}
