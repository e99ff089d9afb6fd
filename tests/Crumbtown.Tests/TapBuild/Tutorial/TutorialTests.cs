/*
 * Plays the board tutorial from start to end, alone and under disturbance: odd presses, covering
 * windows, food dragged away, restarts and crashes. PlayBoardTutorial does the pressing, either up
 * to a given step or to the end, and accepts a replacement for the press itself. Most tests
 * interrupt it and then call it again to show that it can still finish. The longest test goes on
 * into normal play, where BakeUntil takes one action per turn until its goal holds.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Clouds;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuildWindows.Unlocks;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Settings;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Tests.TapBuild.BoardItems;

namespace Crumbtown.Tests.TapBuild.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// The stars in the wallet once the tutorial is over, provided that the run was not crashed on
    /// the way.
    /// </summary>
    private const int CroissantStars = 3;
    /// <summary>
    /// The cell that BakeUntil taps when a wanted food is on the board.
    /// </summary>
    private const int OrderCell = 12;

    [Fact]
    public void ANewPlayerLearnsTheBoardHandsInAnOrderAndSpendsItsStarsInTown()
    {
        using var game = GameRun.Start();
        game.PlayRestaurantGuide();
        game.Click("Btn_JumpToSubScene");
        game.WaitForScene(SceneName.TapBuild);
        Assert.False(game.CanClick(game.Find("Btn_Back")));
        Assert.False(game.IsShown("Btn_UnlockAuto"));

        game.PlayBoardTutorial();
        Assert.Equal(0, game.CountOnBoard(Croissant));
        Assert.True(game.IsShown("Btn_UnlockAuto"));
        Assert.False(game.IsShown("Btn_Task"));

        BakeUntil(game, () => game.Cloud(2).State == CloudState.WaitLock);
        game.Click(game.Cloud(2));
        game.Wait(2);
        Assert.Same(game.Place(11), game.PointedAt);

        var order = game.Orders.DataList.activeTasks.Single();
        // Passing the required item makes BakeUntil tap the order cell as soon as that food
        // exists, instead of combining it further.
        BakeUntil(game, () => Global.System<IGameTaskSystem>().IsCanSubmitTask(order.index), order.requiredItemId);
        game.WaitForRewards();
        // Read only after earlier rewards have landed, so that the later difference is exactly the
        // order's starCount.
        var stars = game.Wallet.Star.Value;
        game.Click("Btn_Task");
        // Step 14 shows two texts in the same panel, one after the other. Each click in the middle
        // of the screen moves on by one, and the second closes the panel.
        foreach (var text in new[] { TextId.GuideBoard14, TextId.GuideBoard14HandIn })
        {
            Assert.Equal(Words.Of(text), game.TextOf("TapGuideStep14/TxtM_Message"));
            game.Click(Screen.Center);
            game.Step(2);
        }

        Assert.False(game.IsShown("TapGuideStep14"));
        game.Click("Bottom0/BtnGet");
        game.Step();
        game.WaitForRewards();
        Assert.Equal(stars + order.starCount, game.Wallet.Star.Value);

        game.Click("TapBuildUITask/Btn_Close");
        // Described before leaving for town, because the board must come back unchanged after the
        // visit and a restart.
        var board = game.DescribeBoard();
        game.Click("NewAnim_Star");
        game.WaitForScene(SceneName.Restaurant);
        game.WaitForCamera();
        game.Tap(game.PriceBubbles[0].Node);
        game.WaitUntil(() => game.Blocks.GetBlockAreaIsUnlock(1001, 0));

        game.Restart();
        game.EnterBoard();
        Assert.Equal(board, game.DescribeBoard());
    }

    /// <summary>
    /// The rows try one press of 0.15 seconds, one of 2 seconds, and 2 or 7 presses of no length at
    /// the same point.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 2)]
    [InlineData(0, 7)]
    public void ItEndsHoweverThePlayerPresses(float seconds, int clicks)
    {
        using var game = GameRun.StartOnBoard(Saves.NewToBoard);
        game.PlayBoardTutorial(press: point =>
        {
            for (var i = 0; i < clicks; i++)
                game.Host.Hold(point, seconds);
        });

        game.WaitForRewards();
        Assert.Equal(CroissantStars, game.Wallet.Star.Value);
        Assert.False(game.IsShown("GameGuidePanel"));
        Assert.False(TapBuildGameManager.DataSystem.IsCloudUnlock(2));
        game.AssertBoardMatchesRecords();
    }

    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    public void AStepThatEndsByItselfWaitsWhileAWindowCoversIt(int step)
    {
        using var game = GameRun.StartOnBoard(Saves.NewToBoard);
        game.PlayBoardTutorial(until: step);
        game.Open<GameSetting>();
        // Without a window the step has to pass within 6 seconds, as the last wait demands.
        // Staying on it for the same 6 seconds under the settings window therefore shows that its
        // clock stands still.
        game.Wait(6);
        Assert.Equal(step, game.TutorialStep);

        game.Click("GameSetting/Btn_Close");
        game.WaitUntil(() => game.TutorialStep > step, 6);
    }

    [Theory]
    [InlineData(5, Bun, "Btn_Bag")]
    [InlineData(8, Bun, null)]
    [InlineData(9, Croissant, null)]
    [InlineData(9, Croissant, "Btn_Bag")]
    public void ItEndsWhenTheFoodIsDraggedAway(int step, int food, string? onto)
    {
        using var game = GameRun.StartOnBoard(Saves.NewToBoard);
        game.PlayBoardTutorial(until: step);
        // In step 9 the drag comes only after this button has been clicked.
        if (step == 9)
            game.Click("Btn_GuideGet");
        game.Step(2);
        // All foods of the kind are dragged off, onto the named button or, when onto is null, onto
        // the roll button. The tutorial then has to finish without them.
        foreach (var item in game.BoardItems.Where(item => item.ItemId == food))
            game.Drag(item.Node, (onto == null ? game.RollButton : game.Find(onto)).ScreenPosition);

        game.PlayBoardTutorial();
        game.AssertBoardMatchesRecords();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItResumesAfterLeavingAtEveryStep(bool crash)
    {
        using var game = GameRun.StartOnBoard(Saves.NewToBoard);
        // The run is never started afresh, so each round goes on from where the last restart left
        // it. The panel is looked up by the game's own step, since a reload need not return to the
        // step that was interrupted.
        for (var step = 1; step <= 12; step++)
        {
            game.PlayBoardTutorial(until: step);
            game.Wait(0.1f);
            if (crash)
                game.CrashAndRestart();
            else
                game.Restart();
            game.EnterBoard();
            Assert.True(game.IsShown($"TapGuideStep{game.TutorialStep}"));
        }

        game.PlayBoardTutorial();
        Assert.Equal(0, game.CountOnBoard(Croissant));
        // After crashes only the end of the tutorial and the missing croissant are checked, not
        // the stars.
        if (!crash)
            Assert.Equal(CroissantStars, game.Wallet.Star.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ItEndsAfterWildPressesAndDrags(int seed)
    {
        using var game = GameRun.StartOnBoard(Saves.NewToBoard, seed: seed);
        // The seed drives both the game and the presses, so a failing run can be repeated.
        var chance = new Random(seed);
        game.PlayBoardTutorial(press: point =>
        {
            game.Host.Hold(point, chance.NextSingle() * 0.4f);
            // One drag in four ends on the roll button, the others on a cell from 1 to 18.
            game.Host.Drag(SomePlace(), chance.Next(4) == 0 ? game.RollButton.ScreenPosition : SomePlace());
            game.Host.Hold(SomePlace(), chance.NextSingle() * 0.4f);
        });

        game.AssertBoardMatchesRecords();

        Vector2 SomePlace() => game.Place(chance.Next(1, 19)).ScreenPosition;
    }

    [Fact]
    public void AWindowOpenedThroughTheHoleCanBeClosed()
    {
        using var game = GameRun.StartOnBoard(Saves.NewToBoard);
        game.PlayBoardTutorial(until: 4);
        game.Open<TapBuildUIGameEnergyBox>();
        game.Click("TapBuildUIGameEnergyBox/Btn_Close");
        game.PlayBoardTutorial();
    }

    // Empties boxes, gives the order what it wants, and combines the rest to make room.
    private static void BakeUntil(GameRun game, Func<bool> goal, int wanted = 0)
    {
        // Each turn takes the first action that applies: close a box window, feed the order,
        // combine a pair, tap an item in slots 1 to 6, or roll. Rolling comes last, so the board
        // is cleared before more is added.
        for (var turn = 0; !goal(); turn++)
        {
            Assert.True(turn < 400, "The goal was not reached.");
            // Keeps the ids from 110000 to 119999: 110102 / 10000 gives 11. The default wanted of
            // 0 can match none of them, which switches the order branch off.
            var foods = game.BoardItems.Where(item => item.ItemId / 10000 == 11).ToArray();
            if (game.IsOpen<TapBuildUIGameBox>())
                TakeStars(game);
            else if (foods.Any(food => food.ItemId == wanted))
                game.Tap(OrderCell);
            else if (foods.GroupBy(food => food.ItemId).FirstOrDefault(kind => kind.Count() > 1) is { } pair)
                game.Tap(pair.First().FirstTarget!.gridIndex);
            else if (Enumerable.Range(1, 6).FirstOrDefault(slot => game.ItemAt(slot) != null) is > 0 and var slot)
                game.Tap(slot);
            else
                game.Roll();
            game.Step(2);
        }
    }

    private static void TakeStars(GameRun game)
    {
        // The window gets 5 seconds before its buttons are used. If Trans_AdFirst is shown, a
        // click in the middle comes before the one on Btn_NoAdGet.
        game.Wait(5);
        if (game.IsShown("Trans_AdFirst"))
            game.Click(Screen.Center);
        game.Click("Btn_NoAdGet");
    }
}
