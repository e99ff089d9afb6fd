/*
 * Brings a game run to a chosen point, kills it and compares the next start with values noted
 * beforehand. Two kinds of crash are used: CrashAndRestart keeps what was saved until then, while
 * CrashBeforeSaving runs an action whose frame never reaches the save. After the first kind the
 * new state must be found again, after the second the old one. Runs share nothing, as each test
 * starts its own from a variant of Player.
 */
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Tests.Journeys;
using Crumbtown.Tests.Puzzle;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Tests.Endurance;

/// <summary>The game dies at a bad moment; the next start finds every reward paid once and no time counted twice.</summary>
public sealed class CrashTests
{
    private static Saves Player => Saves.InRestaurant with { AdsOff = true };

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
        // Read after the 390 seconds have run down in play. Were they taken off a second time at
        // the start, the value would land far below the five seconds that the range allows.
        var waitLeft = customer.UnlockTime.Value;

        game.CrashAndRestart();
        // Looked up again, since the object from before the crash belongs to the run that ended.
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
        // Known starting amounts let the payment be read off at the end as plain differences.
        using var game = GameRun.Start(Player with { Diamonds = 0, Energy = 100, ExtraEnergy = 0 });
        game.Restart(TimeSpan.FromHours(9));
        var shown = RewardOnShow(game);

        game.CrashAndRestart();
        // The same reward must be offered, so a crash cannot be used to draw another.
        Assert.Equal(shown, RewardOnShow(game));
        game.Click("GameOffline/Btn_Get");
        game.WaitForRewards();

        game.CrashAndRestart();
        game.Step(10);
        Assert.False(game.IsOpen<GameOffline>());
        var paid = (game.Wallet.Diamond.Value, game.Energy.NowEnergy - 100);
        // Exactly one of the two purses grows by 20; a reward paid again after the second crash
        // would show as 40.
        Assert.Equal(shown == "ui/energy" ? (0, 20) : (20, 0), paid);
    }

    [Fact]
    public void APuzzleMoveLostWithItsFrameTakesItsBoardAlongAndASavedOneKeepsBoth()
    {
        using var game = GameRun.Start(Player.With("PuzzleGameModel_SpecialBlockId", 1));
        // Seven cells of the row are filled, so the single block put at cell (0, 7) completes it
        // and changes more than the board.
        game.EnterPuzzle(Boards.Of("1111111.", ShapeType_SINGLE_1, ShapeType_SINGLE_1, ShapeType_SINGLE_1));
        var before = PuzzleState(game);

        // The move's frame is lost, so board, best score and special blocks must all go back
        // together.
        game.CrashBeforeSaving(() => game.PlaceShape(0, new Cell(0, 7)));
        game.EnterPuzzle();
        Assert.Equal(before, PuzzleState(game));

        game.PlaceShape(0, new Cell(0, 7));
        var after = PuzzleState(game);
        Assert.NotEqual(before, after);
        game.CrashAndRestart();
        game.EnterPuzzle();
        Assert.Equal(after, PuzzleState(game));
    }

    [Fact]
    public void TheStarOfANewGameLostWithItsFrameLeavesTheGameOverToPlayAgain()
    {
        using var game = GameRun.Start(Player);
        game.EnterPuzzle(Boards.Of(Boards.Crowded, ShapeType_GRID_9, ShapeType_GRID_9, ShapeType_GRID_9));
        // Noted before the restart is clicked, as that click both pays a star and replaces the
        // board.
        var (stars, board) = (game.Wallet.Star.Value, PuzzleState(game));
        game.WaitUntil(() => game.IsShown("UIGameOverPanel"));

        game.CrashBeforeSaving(() => game.Click("Btn_Restart"));
        Assert.Equal(stars, game.Wallet.Star.Value);
        game.EnterPuzzle();
        Assert.Equal(board, PuzzleState(game));
        game.WaitUntil(() => game.IsShown("UIGameOverPanel"));

        game.Click("Btn_Restart");
        game.CrashAndRestart();
        Assert.Equal(stars + 1, game.Wallet.Star.Value);
        game.EnterPuzzle();
        Assert.Empty(game.Puzzle.MapData.Blocks);
    }

    /// <summary>
    /// Tuples compare by value, so one assertion covers the board and both scores.
    /// </summary>
    private static (string Board, int Best, int Special) PuzzleState(GameRun game) =>
        (Boards.Describe(game.Puzzle.MapData), game.PuzzleScores.HighScore.Value, game.PuzzleScores.SpecialBlockCount.Value);

    /// <summary>
    /// The sprite's key tells the kind of reward: "ui/energy" is energy, and the caller takes any
    /// other key for diamonds.
    /// </summary>
    private static string RewardOnShow(GameRun game)
    {
        game.Window<GameOffline>();
        return game.Find("GameOffline/Img_Reward").Get<Image>().Sprite!.Key;
    }
}
