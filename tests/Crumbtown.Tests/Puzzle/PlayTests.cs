/*
 * Plays the puzzle by dragging shapes on a running game and checks what the player sees: the ghost
 * under a dragged shape, the score label, shapes that return to their slot, crumbs and reused
 * views. Boards are mostly drawn as text with a chosen offer, so that the result of a drop can be
 * worked out by hand. The other tests cover leaving and crashing, random play over many turns and
 * the panel of a test build.
 */
using Crumbtown.Game.Puzzle;
using Crumbtown.Game.Puzzle.Effects;
using Crumbtown.Game.Puzzle.Saving;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Tests.Puzzle;

public sealed class PlayTests
{
    /// <summary>
    /// Goes through all shapes at four angles on an empty board, aiming without ever letting go.
    /// </summary>
    [Fact]
    public void TheGhostOfEveryShapeAtEveryAngleLiesExactlyOnItsCells()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle();
        Assert.Equal(new Vector2(-381.5f, -386.5f), GameManager.Instance.GridMap[0].WorldPosition.PositionToUguiPos());

        foreach (var (type, angle) in ShapeTools.All.SelectMany(_ => new float[] { 0, 90, 180, 270 }, (type, angle) => (type, angle)))
        {
            // All three slots get the same shape and angle, so a move found for any slot is also
            // valid for slot 0, which is the one dragged below.
            game.Puzzle.SetPropShapeData([type, type, type], [0, 0, 0], [angle, angle, angle]);
            GameManager.Instance.ShowOffer();
            var (_, placement) = game.PuzzleMoves()[^1];
            game.AimShape(0, placement.Origin);

            var ghost = GameManager.Instance.TempShape!;
            Assert.True(ghost.Node.Active, $"{type} at {angle}");
            // Blocks and cells are paired by their order, so both lists must run through the shape
            // in the same way.
            foreach (var (block, cell) in ShapeTools.BlocksOf(ghost.ShapeTransform).Zip(placement.Cells))
                Assert.Equal(
                    0, Vector2.Distance(block.WorldPosition, GameManager.Instance.GridMap[cell.Row * 8 + cell.Column].WorldPosition),
                    0.01f);
            // Gives up the drag without a drop. The next shape needs the board still empty, as the
            // check after the loop confirms.
            game.Host.CancelPress();
        }

        Assert.True(ShapeTools.IsEmptyMap(game.Puzzle.MapTransforms));
    }

    [Fact]
    public void CrossingLinesScoreTogetherAndTheLabelStepsThroughTheTotals()
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("PuzzleGameModel_SpecialBlockId", 0));
        game.EnterPuzzle(Boards.Of("0\n0\n0\n0\n0\n0\n0\n.0000111", ShapeType_SINGLE_1));
        List<int> totals = [];
        game.PuzzleScores.OnScoreUpdate.Register(totals.Add);

        game.PlaceShape(0, new Cell(0, 0));
        game.Wait(3.5f);

        // One point for the block, 30 for two lines together, then 300 for the empty board; each
        // step is reported with its running total.
        Assert.Equal([1, 31, 331], totals);
        // Colour 0 is the special one: seven blocks in the column, four in the row and the dropped
        // one make 12. The corner lies on both lines and counts once.
        Assert.Equal(("331", "331", "12/20"), (game.TextOf("UIScore"), game.TextOf("UIBestScore"), game.TextOf("UISpecialScore")));
        Assert.False(MapDataFile.Load(7)!.IsExitNoUsedProp());
        // The only shape offered was used up, so full slots mean that a new offer was dealt.
        Assert.All(game.PuzzleSlots, slot => Assert.NotNull(slot.Shape));
    }

    [Fact]
    public void AShapeThatIsNotDroppedOnFreeCellsReturnsToItsSlot()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle(Boards.Of("1", ShapeType_SINGLE_ROW_3));

        // The first drop meets the block at 0,0 and the second runs over the board's right edge.
        // The clicks after them press a full slot, an empty one and the open screen without
        // dragging.
        game.PlaceShape(0, new Cell(0, 0));
        game.PlaceShape(0, new Cell(3, 6));
        game.Click(game.PuzzleSlots[0].Node);
        game.Click(game.PuzzleSlots[1].Node);
        game.Click(Screen.Center);
        // These cells are free, so a release would place the shape. The pause in the middle of the
        // drag has to return it to its slot instead.
        game.AimShape(0, new Cell(3, 3));
        game.Pause(TimeSpan.FromSeconds(1));
        game.Wait(0.3f);

        Assert.Single(game.Puzzle.MapData.Blocks);
        Assert.Null(GameManager.Instance.CurrentDragShape);
        Assert.Equal(0, Vector2.Distance(game.Find("Slot0/Shape").ScreenPosition, game.Find("Slot0").ScreenPosition), 0.01f);
    }

    [Fact]
    public void APressDoesNotPassThroughAWindow()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle();
        game.Click("Food1");
        game.Window<UIGameMessageBox>();

        // A press alone is enough to start a drag, so the slot is pressed while the message box is
        // still open.
        game.Host.Press(game.PuzzleSlots[0].Node.ScreenPosition);

        Assert.Null(GameManager.Instance.CurrentDragShape);
    }

    [Fact]
    public void EachClearedBlockBurstsIntoCrumbsOfItsColourThatFlyApartAndAreGivenBack()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle(Boards.Of("2\n1111111.\n1111111.", ShapeType_SINGLE_1, ShapeType_SINGLE_1, ShapeType_SINGLE_1));

        // The second clear takes the bursts of the first from their pool.
        foreach (var row in (int[])[0, 1])
        {
            // The number serves as slot and as row: each drop completes its own row, and the block
            // in row 2 keeps the board from emptying.
            game.PlaceShape(row, new Cell(row, 7));
            game.Wait(0.3f);

            var bursts = Stage.All<BurstCrumbs>().Select(crumbs => crumbs.Node.Children).ToList();
            // One burst for each of the eight blocks in the cleared row.
            Assert.Equal(8, bursts.Count);
            Assert.All(bursts, crumbs => Assert.Single(crumbs.Select(crumb => crumb.Get<Graphic>().Color).Distinct()));
            Assert.NotEqual(Color.White, bursts[0][0].Get<Graphic>().Color);
            var flying = bursts.SelectMany(crumbs => crumbs).ToList();
            // No two crumbs may share both place and rotation, or they would look like one.
            Assert.Equal(flying.Count, flying.Select(crumb => (crumb.Position, crumb.Rotation)).Distinct().Count());
            Assert.All(flying, crumb => Assert.InRange(crumb.Scale.X, 0.5f, 0.95f));

            // Within 0.8 seconds of the drop the crumbs must be gone, which also leaves them ready
            // for the second turn.
            game.Wait(0.5f);
            Assert.Empty(Stage.All<BurstCrumbs>());
        }
    }

    [Fact]
    public void ReusedViewsLookNew()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.EnterPuzzle(Boards.Of("2\n1111111.\n1111111.", ShapeType_SINGLE_1, ShapeType_SINGLE_1, ShapeType_SINGLE_1));
        // Greys the shape before it is dropped, so that its views carry a changed look when they
        // are given back.
        game.PuzzleSlots[0].ShapeGray(true);
        game.PlaceShape(0, new Cell(0, 7));
        game.Wait(2.5f);

        game.AimShape(1, new Cell(1, 7));
        var dragged = GameManager.Instance.CurrentDragShape!.Node["Shape/Block0"];
        // The shape dragged now may be built from used views, so fading, grey and rim must all
        // have been reset.
        Assert.Equal((1f, false, false), (dragged.Get<Image>().Alpha, dragged.Get<Image>().Grey, dragged[Shape.Rim].Active));
        Assert.False(GameManager.Instance.TempShape!.Node["Shape/Block0"].Get<Image>().Grey);
        game.Host.Release();
        // The second clear shows a score text again, which must not begin with the faded look of
        // the first.
        Assert.Equal(1, game.Find("ScoreText").Get<OpacityGroup>().Alpha);
    }

    [Fact]
    public void TheBoardOutlastsVisitsAndCrashesButTheScoreOnlyVisits()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        game.EnterPuzzleByButton();
        game.PlaceShape(game.PuzzleMoves()[0].Slot, game.PuzzleMoves()[0].Placement.Origin);
        var (board, score) = (Boards.Describe(game.Puzzle.MapData), game.PuzzleScores.Score.Value);

        game.LeavePuzzle();
        game.EnterPuzzleByButton();
        // A visit keeps both board and score, while after the crash below only the board and the
        // best score are left.
        Assert.Equal((board, $"{score}"), (Boards.Describe(game.Puzzle.MapData), game.TextOf("UIScore")));

        game.CrashAndRestart();
        game.EnterPuzzleByButton();
        Assert.Equal((board, "0", $"{score}"), (Boards.Describe(game.Puzzle.MapData), game.TextOf("UIScore"), game.TextOf("UIBestScore")));
        // One drop on an empty board clears no line, so the score equals the number of blocks
        // lying there.
        Assert.Equal(score, game.Puzzle.MapTransforms.OfType<Node>().Count());
    }

    /// <summary>
    /// A fixed seed makes each random game repeatable, so a failing one can be played again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARandomGameAlwaysHasAMoveOrAPanel(int seed)
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("SuperVipState", 1), seed: seed);
        game.EnterPuzzle();
        for (var turn = 0; turn < 80; turn++)
        {
            var moves = game.PuzzleMoves();
            // Checked before each of the 80 turns, in both directions: the game is over exactly
            // when no move is left.
            Assert.Equal(moves.Count == 0, game.Puzzle.IsGameOver);
            if (moves.Count == 0)
            {
                game.WaitUntil(() => game.IsShown("UIGameOverPanel"));
                // Revives while the panel offers it and otherwise starts anew, so the loop can go
                // on after a lost game.
                game.Click(game.IsShown("Btn_Revive") ? "Btn_Revive" : "Btn_Restart");
            }
            else if (turn % 9 == 8)
            {
                game.Click("Btn_Shuffle");
            }
            else
            {
                var ((slot, placement), before) = (RandomKit.Pick(moves), game.PuzzleScores.Score.Value);
                game.PlaceShape(slot, placement.Origin);
                // Each placed cell is worth at least one point; cleared lines can only add to
                // that.
                Assert.True(game.PuzzleScores.Score.Value >= before + placement.Cells.Count);
            }
        }
    }

    [Fact]
    public void TheTestPanelIsOnlyInATestBuildAndDrawsAnOfferForATypedScore()
    {
        // The braces end the ordinary run before the test build starts.
        using (var ordinary = GameRun.Start(Saves.InRestaurant))
        {
            ordinary.EnterPuzzle();
            Assert.False(ordinary.IsShown("TestElment"));
        }

        using var game = GameRun.Start(Saves.InRestaurant, testBuild: true);
        // One shape is offered on an empty board, so two slots stay empty until the panel deals a
        // new offer.
        game.EnterPuzzle(Boards.Of("", ShapeType_G_3));
        // With nothing typed yet, the button has to answer with an alert.
        game.Click("TestElment/Button");
        Assert.True(game.IsShown("AlertPanel"));

        game.Click("TestElment/InputField");
        game.Host.Type("900");
        game.Click("TestElment/Button");
        Assert.All(game.PuzzleSlots, slot => Assert.NotNull(slot.Shape));
    }
}
