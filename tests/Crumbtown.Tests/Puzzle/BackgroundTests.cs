using Crumbtown.Game.Puzzle;
using Crumbtown.Game.Puzzle.Effects;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Tests.Journeys;
using SkiaSharp;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Tests.Puzzle;

public sealed class BackgroundTests
{
    // Less than what shows through the faintest veil; a grey bitmap made anew may come out a level apart.
    private const int Faint = 8;

    // Besides the scales where every edge lies on whole pixels, those where the table's top, the screen's foot or its right side
    // fall between two (1053 by 1872 is the window on a tall screen; 1864 pixels tall leaves the right side on half a pixel).
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(false, 0.75f)]
    [InlineData(false, 0.5417f)]
    [InlineData(false, 0.575f)]
    [InlineData(false, 0.875f)]
    [InlineData(false, 1000f / 1080)]
    [InlineData(false, 1053f / 1080)]
    [InlineData(false, 1864f / 1920)]
    [InlineData(false, 1.25f)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 1053f / 1080)]
    public void TheDriftingTilesAreInSightWhereverTheBackgroundIsUncovered(bool squashing, float pixelsPerUnit)
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        game.EnterPuzzle(Boards.Of(Boards.Crowded, ShapeType_SINGLE_1, ShapeType_GRID_4));
        game.Wait(1);
        var board = GameManager.Instance.CoreObj.ScreenRect.Inflate(-100);
        if (squashing)
        {
            // The last move leaves nothing that fits, and the board and the offer are squashed away.
            game.PlaceShape(0, new Cell(0, 3));
            game.WaitUntil(() => GameManager.Instance.CoreObj.Scale.Y < 0.5f);
        }

        // A window shows the pixels whose middles it holds, as a clip does.
        var windows = Background.Children.SelectMany(child => child.Name == "Windows" ? child.Children : [child])
            .Where(window => window.ActiveInHierarchy).Select(window => window.ScreenRect.Inflate(0.01f / pixelsPerUnit)).ToList();
        var uncovered = Uncovered(game, pixelsPerUnit);
        Assert.NotEmpty(uncovered);
        var hidden = uncovered.Where(point => !windows.Any(window => window.Contains(point))).ToList();
        Assert.True(hidden.Count == 0, $"{hidden.Count} uncovered pixels show no tiles, as at {string.Join(", ", hidden.Take(3))}.");
        Assert.Equal(squashing, uncovered.Any(board.Contains));
    }

    [Fact]
    public void ThePuzzleAtRestAllocatesNothingWhileItsBackgroundDrifts()
    {
        using var game = GameRun.Start(Saves.HalfBuiltTown);
        game.EnterPuzzle();
        game.Wait(3);
        // The game's clocks tick and save once a second.
        Assert.InRange(game.FramesThatAllocate(120), 0, 10);
    }

    private static Node Background => Stage.All<FlowBg>().Single().Node;

    // The points, in screen units, where the colour behind the tiles shows through all that lies in front.
    private static List<Vector2> Uncovered(GameRun game, float pixelsPerUnit)
    {
        var (background, camera) = (Background, Camera.Main!);
        var before = camera.Background;
        background.Active = false;
        var (black, white) = (Draw(new Color(0, 0, 0)), Draw(new Color(255, 255, 255)));
        (background.Active, camera.Background) = (true, before);

        var points = new List<Vector2>();
        for (var y = 0; y < black.Height; y++)
        {
            for (var x = 0; x < black.Width; x++)
            {
                var (dark, light) = (black.GetPixel(x, y), white.GetPixel(x, y));
                if (light.Red - dark.Red > Faint || light.Green - dark.Green > Faint || light.Blue - dark.Blue > Faint)
                    points.Add(new Vector2(x + 0.5f, black.Height - y - 0.5f) / pixelsPerUnit);
            }
        }

        black.Dispose();
        white.Dispose();
        return points;

        SKBitmap Draw(Color colour)
        {
            camera.Background = colour;
            return game.DrawScreen(pixelsPerUnit);
        }
    }
}
