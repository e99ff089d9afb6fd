/*
 * Plays the puzzle through its panels: revive, restart, reshuffle, the special colour's reward and
 * the food targets. The tests share a pattern: start a run from a prepared save, enter the puzzle,
 * often with a drawn board, press buttons or call a panel's advertisement callback directly, then
 * compare wallet, score, labels and saved board. Many repeat a claim, leave the scene or crash the
 * run midway, because a reward has to be paid once whatever interrupts it. PlayToGameOver brings a
 * run to the game-over panel for those that begin there.
 */
using Crumbtown.Game.Puzzle;
using Crumbtown.Game.Puzzle.Foods;
using Crumbtown.Game.Puzzle.Panels;
using Crumbtown.Game.Puzzle.Saving;
using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Tests.Puzzle.Panels;

public sealed class PanelTests
{
    /// <summary>A player who gets every advertisement's reward at once.</summary>
    private static Saves SuperVip => Saves.InRestaurant.With("SuperVipState", 1);

    /// <summary>
    /// Looked up on each use and not kept, so that after CrashAndRestart a test can read the state
    /// of the new run.
    /// </summary>
    private static PuzzleGameFoodModel FoodModel => PuzzleArchitecture.Instance.GetModel<PuzzleGameFoodModel>();

    private static IReadOnlyList<PuzzleFoodData> Foods => FoodModel.PuzzleFoodDataList;

    /// <summary>Each target's state as a digit: 0 open, 1 reached, 2 claimed.</summary>
    private static string States => string.Concat(Foods.Select(food => food.State.Value));

    [Fact]
    public void AReviveIsSpentOnlyWhenItsAdvertisementSucceedsAndIsSaved()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        PlayToGameOver(game);

        // The failure comes first: if it used up the revive, the paid attempt below would have
        // none left to spend.
        game.FailAd("Btn_Revive");
        game.ExpectToast(Game.Config.TextId.AdFailed);
        Assert.True(game.Puzzle.IsGameOver);

        game.PayByAd("Btn_Revive");
        game.WaitUntil(() => !game.IsShown("UIGameOverPanel"));
        Assert.Equal(0, game.PuzzleScores.ReviveTimes.Value);
        Assert.Contains("PuzzleGameEvent PuzzleGameEvent_Revive=1", game.AnalyticsEvents);
        // Board and offer are compared as text with the saved file, so the shapes the revive
        // brought must already be written.
        Assert.Equal(Boards.Describe(game.Puzzle.MapData), Boards.Describe(MapDataFile.Load(7)!));
        Assert.All(game.PuzzleSlots, slot => Assert.Contains(slot.Shape!.ShapeType, ShapeTools.SmallShapes));
        // No block on the board may keep the grey look once play goes on.
        Assert.All(game.Puzzle.MapTransforms.OfType<Node>(), block => Assert.False(block.Get<Image>().Grey));
    }

    [Fact]
    public void RestartGivesAStarAndClearsScoreBoardAndFile()
    {
        // Starting from two shuffles makes the refill visible: the label must read 5 after the
        // restart.
        using var game = GameRun.Start(Saves.InRestaurant.With("PuzzleGameModel_RestartTimes", 2));
        PlayToGameOver(game);
        var stars = game.Wallet.Star.Value;
        // The only drop was a single block that cleared nothing, hence one point on both labels.
        Assert.Equal(("1", "1"), (game.TextOf("UIScore"), game.TextOf("TxtM_FinalScore")));

        game.Click("Btn_Restart");
        game.Wait(0.5f);

        Assert.Equal((stars + 1, "0", "5"), (game.Wallet.Star.Value, game.TextOf("UIScore"), game.TextOf("TxtM_Shuffles")));
        Assert.Empty(game.Puzzle.MapData.Blocks);
        Assert.Empty(game.Puzzle.MapTransforms.OfType<Node>());
        // Checks the places' own children too, since a block could be gone from MapTransforms and
        // still be visible in the grid.
        Assert.DoesNotContain(GameManager.Instance.GridMap.SelectMany(place => place.Children), block => block.Active);
        // The file is dealt with in the background, so its absence can be checked only after that
        // work has ended.
        App.Current.Store.WaitForFilesBeside();
        Assert.False(File.Exists(MapDataFile.Location));
    }

    [Fact]
    public void ANewGamesStarIsPaidOnceAndOnlyAfterAGameOver()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        PlayToGameOver(game);
        var stars = game.Wallet.Star.Value;
        game.Click("Btn_Restart");
        // Taken after the restart, with the new offer in it, so a second restart would show up as
        // different shapes even on an empty board.
        var fresh = Boards.Describe(game.Puzzle.MapData);

        // Asked again while the new game is on, by the rule and by the panel shown again over it: nothing is paid or emptied.
        Assert.False(Controller.Instance.RestartGame());
        UIGameOverPanel.Default.Show();
        game.Click("Btn_Restart");
        Assert.Equal((stars + 1, fresh), (game.Wallet.Star.Value, Boards.Describe(game.Puzzle.MapData)));

        // The star must survive a crash right after the restart, and the old lost game must not
        // come back from its file.
        game.CrashAndRestart();
        Assert.Equal(stars + 1, game.Wallet.Star.Value);
        game.EnterPuzzle();
        Assert.Empty(game.Puzzle.MapData.Blocks);
        Assert.False(game.Puzzle.IsGameOver);
    }

    [Fact]
    public void ALateResultTouchesNeitherARunningGameNorAClosedScene()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        PlayToGameOver(game);
        // Both panels are fetched while the game is over, because the test calls them later, when
        // a new game runs or the scene is closed.
        var (over, play) = (UIGameOverPanel.Default, Stage.Scene.InChildren<UIGamePlayPanel>()!);
        play.AdSuccessBack();
        game.Click("Btn_Shuffle");
        game.Click("Btn_Restart");
        var fresh = Boards.Describe(game.Puzzle.MapData);

        // The revive's answer arrives after the player has restarted, so it must not change the
        // new board or its offer.
        over.AdSuccessBack();
        Assert.Equal(fresh, Boards.Describe(game.Puzzle.MapData));
        game.LeavePuzzle();
        play.AdSuccessBack();

        // One revive and five shuffles are left, so neither late answer was charged to the new
        // game.
        Assert.Equal((1, 5), (game.PuzzleScores.ReviveTimes.Value, game.PuzzleScores.RestartTimes.Value));
    }

    [Fact]
    public void AReshuffleIsSavedCountedDownAndEndsTheGameIfNothingFits()
    {
        using var game = GameRun.Start(SuperVip);
        // Only single blocks fit this board, so a reshuffle soon draws an offer without a move.
        // The loop repeats until that happens, since the draw is random.
        game.EnterPuzzle(Boards.Of(Boards.Crowded, ShapeType_SINGLE_1));
        while (game.PuzzleMoves().Count > 0)
        {
            // Set back to one on each turn so that there is a shuffle to spend, and the label must
            // then fall to 0.
            game.PuzzleScores.RestartTimes.Value = 1;
            game.Click("Btn_Shuffle");
            Assert.Equal("0", game.TextOf("TxtM_Shuffles"));
            Assert.Equal(Boards.Describe(game.Puzzle.MapData), Boards.Describe(MapDataFile.Load(7)!));
        }

        // Nothing was dropped here, so it is the reshuffle itself that has to notice that no shape
        // fits.
        game.WaitUntil(() => game.IsShown("UIGameOverPanel"));
    }

    [Fact]
    public void AReviveThatBringsNothingThatFitsEndsTheGameAgain()
    {
        using var game = GameRun.Start(SuperVip);
        PlayToGameOver(game);
        // The board has no move when the loop begins, so the body must run before the condition is
        // looked at. It revives through the controller until the random small shapes happen to
        // bring nothing that fits.
        do
        {
            Controller.Instance.Revive();
        }
        while (game.PuzzleMoves().Count > 0);

        Assert.True(game.Puzzle.IsGameOver);
    }

    [Fact]
    public void TheSpecialColourLastsAndPaysOnceFromTwentyOn()
    {
        // One block short of the twenty, to see the button missing just below the limit and
        // present on it.
        using var game = GameRun.Start(SuperVip.With("PuzzleGameModel_SpecialBlockCount", 19));
        game.EnterPuzzle();
        var (colour, stars) = (game.PuzzleScores.SpecialBlockType.Value, game.Wallet.Star.Value);
        Assert.Equal(colour, KeyValueStore.GetInt("PuzzleGameModel_SpecialBlockId", -1));
        game.Click("UISpecialScore");
        Assert.False(game.IsShown("Btn_AdGet"));

        // The twentieth block arrives while the panel is open, and the button must appear without
        // opening it again.
        game.PuzzleScores.AddSpecialBlock(colour);
        game.Click("Btn_AdGet");
        UIGameFoodPanel.Default.AdSuccessBack();
        game.Wait(2);

        // The second callback adds nothing: two stars, 100 points, which is half the first food's
        // target, and a counter back at zero.
        Assert.Equal((stars + 2, "100", "0/20"), (game.Wallet.Star.Value, game.TextOf("UIScore"), game.TextOf("UISpecialScore")));
    }

    [Fact]
    public void TheSpecialColoursRewardOutlastsAnAnswerTooLateForItsSceneAndACrashInItsFlight()
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("PuzzleGameModel_SpecialBlockCount", GameDefine.PuzzleGameSpecialTotal));
        game.EnterPuzzle();
        var stars = game.Wallet.Star.Value;
        game.Click("UISpecialScore");
        // StartLateAd hands back the action that ends the advertisement, so the test can close the
        // panel and leave the scene before the answer comes.
        var endAd = game.StartLateAd("Btn_AdGet");
        game.Click("UIGameFoodPanel/Btn_Close");
        game.LeavePuzzle();
        endAd();
        game.WaitForRewards();

        // An answer that finds its scene gone pays nothing, and the reward waits for the next visit.
        Assert.Equal((stars, GameDefine.PuzzleGameSpecialTotal), (game.Wallet.Star.Value, game.PuzzleScores.SpecialBlockCount.Value));

        game.EnterPuzzle();
        game.Click("UISpecialScore");
        // Here the advertisement ends at once, with the scene still open, so the reward is granted
        // and its stars set off.
        game.StartLateAd("Btn_AdGet")();
        Assert.True(GameEffectPanel.Instance.IsFlying);
        game.CrashAndRestart();
        game.EnterPuzzle();
        game.Click("UISpecialScore");
        Assert.False(game.IsShown("Btn_AdGet"));
        UIGameFoodPanel.Default.AdSuccessBack();
        game.WaitForRewards();

        // Two stars in all: the crash neither lost those in flight nor let the later callback pay
        // again.
        Assert.Equal((stars + 2, 0), (game.Wallet.Star.Value, game.PuzzleScores.SpecialBlockCount.Value));
    }

    /// <summary>
    /// The three cases share the claim and the final checks and differ only in what happens between
    /// the claim and the restart.
    /// </summary>
    [Theory]
    [InlineData("a crash in the flight")]
    [InlineData("a change of scene in the flight")]
    [InlineData("a crash after the landing")]
    public void TheSpecialColoursRewardIsPaidOnceWhateverEndsItsFlight(string end)
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("PuzzleGameModel_SpecialBlockCount", GameDefine.PuzzleGameSpecialTotal));
        game.EnterPuzzle();
        var (stars, score, points) = (game.Wallet.Star.Value, game.PuzzleScores.Score.Value, Foods[0].Config.ScoreTarget / 2);
        game.Click("UISpecialScore");
        game.StartLateAd("Btn_AdGet")();
        Assert.True(GameEffectPanel.Instance.IsFlying);

        // The advertisement reports its end again, and the rule is asked again: neither pays.
        UIGameFoodPanel.Default.AdSuccessBack();
        Assert.False(game.PuzzleScores.ClaimSpecialReward(default));
        // Points and counter change at the claim itself, before the stars land, which is why a
        // second claim finds nothing to take.
        Assert.Equal((score + points, 0), (game.PuzzleScores.Score.Value, game.PuzzleScores.SpecialBlockCount.Value));
        // The crash in the flight needs no case of its own: it falls through to the restart below
        // while the stars are still flying.
        switch (end)
        {
            case "a change of scene in the flight":
                game.LeavePuzzle();
                game.WaitForRewards();
                Assert.Equal(stars + PuzzleGameModel.SpecialRewardStars, game.Wallet.Star.Value);
                break;
            case "a crash after the landing":
                // The stars' flight is a short one.
                game.Wait(0.5f);
                Assert.False(GameEffectPanel.Instance.IsFlying);
                Assert.Equal(stars + PuzzleGameModel.SpecialRewardStars, game.Wallet.Star.Value);
                break;
        }

        game.CrashAndRestart();
        // After the restart the three ways to the reward are tried again, the button, the panel's
        // callback and the rule, and none may add a star.
        game.EnterPuzzle();
        game.Click("UISpecialScore");
        Assert.False(game.IsShown("Btn_AdGet"));
        UIGameFoodPanel.Default.AdSuccessBack();
        Assert.False(game.PuzzleScores.ClaimSpecialReward(default));
        game.WaitForRewards();
        Assert.Equal((stars + PuzzleGameModel.SpecialRewardStars, 0), (game.Wallet.Star.Value, game.PuzzleScores.SpecialBlockCount.Value));
    }

    [Fact]
    public void TheSpecialColoursPointsAreTakenOnceAVisitAndPaidAsShown()
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("PuzzleGameModel_SpecialBlockCount", GameDefine.PuzzleGameSpecialTotal));
        game.EnterPuzzle();
        // The reward is half the target of the first food not yet claimed, so claiming the first
        // food moves it from first to second.
        var (first, second) = (Foods[0].Config.ScoreTarget / 2, Foods[1].Config.ScoreTarget / 2);
        game.Click("UISpecialScore");
        Assert.Equal($"+{first}", game.TextOf("UIGameFoodPanel/TxtM_Score"));
        game.Click("UIGameFoodPanel/Btn_Close");

        // A food claimed later in the visit leaves the points as they were first shown, and they are what is paid.
        game.PuzzleScores.AddScore(Foods[0].Config.ScoreTarget);
        game.Click("Food1");
        game.WaitForRewards();
        var score = game.PuzzleScores.Score.Value;
        game.Click("UISpecialScore");
        Assert.Equal($"+{first}", game.TextOf("UIGameFoodPanel/TxtM_Score"));
        game.PayByAd("Btn_AdGet");
        Assert.Equal(score + first, game.PuzzleScores.Score.Value);

        // The next visit takes them anew, from the first food not yet claimed.
        game.LeavePuzzle();
        game.EnterPuzzle();
        // The reward just paid used up the counter, so it is filled again to make the second
        // visit's reward available.
        game.PuzzleScores.SpecialBlockCount.Value = GameDefine.PuzzleGameSpecialTotal;
        score = game.PuzzleScores.Score.Value;
        game.Click("UISpecialScore");
        Assert.Equal($"+{second}", game.TextOf("UIGameFoodPanel/TxtM_Score"));
        game.PayByAd("Btn_AdGet");
        Assert.Equal(score + second, game.PuzzleScores.Score.Value);
    }

    [Fact]
    public void AReachedTargetPaysOnceAndTheLastIsShownOnlyToAVip()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle();
        var (stars, diamonds) = (game.Wallet.Star.Value, game.Wallet.Diamond.Value);
        // The last target's score reaches the lower ones as well, so all five could be claimed if
        // only the score counted.
        game.PuzzleScores.AddScore(Foods[^1].Config.ScoreTarget);

        Assert.False(game.IsShown("Food5"));
        // Hiding the last food is not enough: the rule itself has to refuse the claim for a player
        // who is no VIP.
        Assert.False(FoodModel.Claim(Foods[^1], default, default));
        game.Click("Food2");
        // The second press pays nothing and brings a message box instead.
        game.Click("Food2");
        game.Window<UIGameMessageBox>();
        game.WaitForRewards();
        game.PuzzleScores.RestartGame();

        Assert.Equal((stars + Foods[1].Config.RewardStar, diamonds + Foods[1].Config.RewardDiamond),
            (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
        // A restart reopens targets that were reached but not claimed, while the claimed one stays
        // at 2.
        Assert.Equal([0, 2, 0, 0, 0], Foods.Select(food => food.State.Value));
    }

    [Fact]
    public void FoodsReachedByADropArePaidOnceAcrossACrashInTheirFlightAndStayClaimed()
    {
        // Rows 5 to 7 and columns 5 to 7 wait for the corner: a square there clears six lines and the board, 519 points.
        var board = Boards.Of("""
            11111...
            22222...
            33333...
            .....444
            .....555
            .....666
            .....000
            .....111
            """, ShapeType_GRID_9, ShapeType_SINGLE_1, ShapeType_SINGLE_1);
        var corner = Cell.Board.Where(cell => cell is { Row: >= 5, Column: >= 5 }).ToHashSet();
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle(board);
        var (stars, diamonds) = (game.Wallet.Star.Value, game.Wallet.Diamond.Value);
        game.PlaceShape(0, Cell.Board.Single(cell => Placement.Of(ShapeType_GRID_9, 0, cell).Cells.ToHashSet().SetEquals(corner)));

        // 9 for the blocks, 210 for six lines and 300 for the empty board make 519, enough for the
        // first two targets but not for the third.
        Assert.Equal((519, "11000"), (game.PuzzleScores.Score.Value, States));
        Assert.Equal((true, false), (game.IsShown("Food2/Trans_Reached"), game.IsShown("Food3/Trans_Reached")));
        Assert.False(FoodModel.Claim(Foods[2], default, default));
        game.Click("Food1");
        game.Click("Food2");
        game.Click("Food2");
        game.Window<UIGameMessageBox>();
        // Refused although the stars are still in flight, so the claim is settled when it is made
        // and not when the stars land.
        Assert.False(FoodModel.Claim(Foods[1], default, default));
        Assert.True(GameEffectPanel.Instance.IsFlying);

        game.CrashAndRestart();
        // Both foods pay stars, but only the second one's diamonds are expected.
        var paid = (Foods[0].Config.RewardStar + Foods[1].Config.RewardStar, Foods[1].Config.RewardDiamond);
        Assert.Equal((stars + paid.Item1, diamonds + paid.Item2), (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
        Assert.Equal("22000", States);
        game.EnterPuzzle();
        Assert.True(game.IsShown("Food2/Trans_Done"));
        game.Click("Food2");
        game.Window<UIGameMessageBox>();
        Assert.False(FoodModel.Claim(Foods[1], default, default));
        // Leaves time for a reward paid by mistake to land, so that it would show in the wallet.
        game.Wait(2);
        Assert.Equal((stars + paid.Item1, diamonds + paid.Item2), (game.Wallet.Star.Value, game.Wallet.Diamond.Value));
    }

    [Fact]
    public void AVipSeesAndClaimsTheLastTarget()
    {
        // The same score as for an ordinary player, with only the VIP state added, makes the fifth
        // food visible and claimable.
        using var game = GameRun.Start(Saves.InRestaurant.With("VIPState", 1));
        game.EnterPuzzle();
        game.PuzzleScores.AddScore(Foods[^1].Config.ScoreTarget);
        game.Click("Food5");
        game.WaitForRewards();

        Assert.Equal(PuzzleFoodData.Claimed, Foods[^1].State.Value);
    }

    /// <summary>
    /// The second number counts the targets open again: the first three after one day, the fourth
    /// by the third day and the last by the seventh.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(3, 4)]
    [InlineData(7, 5)]
    public void TargetsAreRenewedAfterTheirOwnNumberOfDays(int days, int renewed)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle();
        foreach (var food in Foods)
            food.State.Value = PuzzleFoodData.Claimed;
        // Remembers the foods shown so that those not yet due can be compared after the restart.
        int[] shown = [.. Foods.Select(food => food.PropId.Value)];

        game.Restart(TimeSpan.FromDays(days));
        game.EnterPuzzle();

        // TakeWhile stops at the first target still claimed, so the renewed ones have to stand at
        // the front of the list.
        Assert.Equal(renewed, Foods.TakeWhile(food => food.State.Value == PuzzleFoodData.Open).Count());
        // With three days four targets are renewed, and only the fifth must still show its old
        // food.
        Assert.Equal(shown[renewed..], Foods.Skip(renewed).Select(food => food.PropId.Value));
    }

    [Fact]
    public void ARenewedFoodIsSavedEvenIfItEqualsTheDefault()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // Food 110101 is both the default and the renewed value. The second object has another
        // default, so it reads 110101 only if that value was really written.
        new PuzzleFoodData("Test_", 1, 110101, isVip: false).Renew(110101, Clock.Now);
        Assert.Equal(110101, new PuzzleFoodData("Test_", 1, 110201, isVip: false).PropId.Value);
    }

    [Fact]
    public void ATargetWhoseSavedFoodIsDamagedShowsAnotherAndStaysClaimed()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // The first visit fills the list of targets, whose saved food is then overwritten with a
        // number that belongs to no food.
        game.EnterPuzzle();
        (Foods[0].PropId.Value, Foods[0].State.Value) = (int.MaxValue, PuzzleFoodData.Claimed);
        game.Restart();
        game.EnterPuzzle();

        // Opening the puzzle has to survive the bad number, and the claim must not be lost with
        // it, or the target would pay twice.
        Assert.True(game.IsShown($"Food{Foods[0].Id}/Trans_Done"));
    }

    [Fact]
    public void ARewardTakenDuringAPopUpStaysOnTheScoreLabel()
    {
        using var game = GameRun.Start(SuperVip.With("PuzzleGameModel_SpecialBlockCount", GameDefine.PuzzleGameSpecialTotal));
        // The drop fills row 0 and empties the board, so the score pop-ups are still running when
        // the reward is taken.
        game.EnterPuzzle(Boards.Of(".0000000", ShapeType_SINGLE_1, ShapeType_SINGLE_1));
        game.PlaceShape(0, new Cell(0, 0));
        game.Click("UISpecialScore");
        game.Click("Btn_AdGet");
        game.Wait(4);

        // The label follows the pop-ups step by step. A late step with an older total would
        // overwrite the reward's points, so both are compared once all has settled.
        Assert.Equal($"{game.PuzzleScores.Score.Value}", game.TextOf("UIScore"));
    }

    /// <summary>
    /// The single block goes into one of row 0's two gaps, so no line clears and the score is 1.
    /// The square of four left in the offer fits nowhere, which ends the game.
    /// </summary>
    private static void PlayToGameOver(GameRun game)
    {
        game.EnterPuzzle(Boards.Of(Boards.Crowded, ShapeType_SINGLE_1, ShapeType_GRID_4));
        game.PlaceShape(0, new Cell(0, 3));
        game.WaitUntil(() => game.IsShown("UIGameOverPanel"));
    }
}
