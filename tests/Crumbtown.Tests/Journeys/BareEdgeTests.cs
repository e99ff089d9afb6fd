using Crumbtown.Game;
using Crumbtown.Game.Puzzle.Effects;
using SkiaSharp;

namespace Crumbtown.Tests.Journeys;

public sealed class BareEdgeTests
{
    // Less than what shows through the faintest veil; a grey bitmap made anew may come out a level apart.
    private const int Faint = 8;

    private static readonly ScenePlay[] Plays =
        [ScenePlay.FirstBlock, ScenePlay.TownZooming, ScenePlay.Board, ScenePlay.Album, ScenePlay.Puzzle, ScenePlay.ShopOverTown];

    // Scales where a picture's edge or the screen's own falls between two pixels: 1864 pixels tall leaves the right side on half a
    // pixel, 1053 by 1872 is the window on a tall screen.
    private static readonly float[] Scales = [0.975f, 1864f / 1920, 0.575f, 0.875f, 0.5417f];

    public static TheoryData<string> Scenes => [.. Plays.Select(play => play.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoPixelOfTheScreenShowsTheClearColour(string name)
    {
        var scene = Plays.Single(play => play.Name == name);
        using var game = GameRun.Launch(new HeadlessHost(CrumbtownGame.Start), scene.Save);
        scene.Reach(game);
        game.Wait(2);

        var bare = Scales.Select(scale => (scale, points: Bare(game, scale))).Where(found => found.points.Count > 0)
            .Select(found => $"{found.points.Count} at {found.scale:0.####} px/unit, as at {string.Join(", ", found.points.Take(3))}");
        Assert.Empty(bare);
    }

    // The pixels, counted from the top left, that differ when the screen is cleared to black and when to white.
    private static List<(int X, int Y)> Bare(GameRun game, float pixelsPerUnit)
    {
        var camera = Camera.Main!;
        var before = camera.Background;
        // Once first, so that both draws use the same cached pictures at this scale.
        Draw(before).Dispose();
        using var black = Draw(new Color(0, 0, 0));
        using var white = Draw(new Color(255, 255, 255));
        camera.Background = before;

        // The puzzle's drifting tiles pass over the clear colour, in the windows of its background.
        var windows = Stage.All<FlowBg>().SelectMany(background => background.Node.Children)
            .SelectMany(child => child.Name == "Windows" ? child.Children : [child])
            .Where(window => window.ActiveInHierarchy).Select(window => window.ScreenRect.Inflate(0.01f / pixelsPerUnit)).ToList();
        var points = new List<(int, int)>();
        for (var y = 0; y < black.Height; y++)
        {
            for (var x = 0; x < black.Width; x++)
            {
                var (dark, light) = (black.GetPixel(x, y), white.GetPixel(x, y));
                var middle = new Vector2(x + 0.5f, black.Height - y - 0.5f) / pixelsPerUnit;
                if ((light.Red - dark.Red > Faint || light.Green - dark.Green > Faint || light.Blue - dark.Blue > Faint)
                    && !windows.Any(window => window.Contains(middle)))
                    points.Add((x, y));
            }
        }

        return points;

        SKBitmap Draw(Color colour)
        {
            camera.Background = colour;
            return game.DrawScreen(pixelsPerUnit);
        }
    }
}
