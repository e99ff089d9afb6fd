/*
 * Compares pictures of the screen to check that presses and clicks show at once, and counts hit
 * tests to check that a resting pointer is looked for again only when needed. The first test
 * renders the screen before the press, after it and after the release, and Changed measures which
 * share of an area's pixels differ. The second test draws each frame through a KeptPicture and
 * leaves the pointer still while a window or the button itself moves under it. The order of steps
 * and renders matters throughout, since an extra frame would hide a late reaction.
 */
using Crumbtown.Game;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Windows.Shop;
using SkiaSharp;

namespace Crumbtown.Tests.Journeys;

/// <summary>What a press or a click sets in motion shows in the very frame that handles it, not in the one after.</summary>
public sealed class PressFrameTests
{
    /// <summary>
    /// Half a pixel per unit makes the screen of 1080 by 1920 units a picture of 540 by 960. The
    /// bitmap of the second test has its size written out and must be changed along with this.
    /// </summary>
    private const float PixelsPerUnit = 0.5f;

    // A button that sinks changes about its whole outline and what it holds.
    private const double Shown = 0.05;

    /// <summary>
    /// Each row tells whether the button is on the board, its path, and the window that its click
    /// opens.
    /// </summary>
    public static TheoryData<bool, string, string> Buttons => new()
    {
        { false, "GameRestaurant/Btn_Setting", "GameSetting" },
        { false, "GameRestaurant/Btn_Shop", "GameShop" },
        { true, "TapBuildUIGamePlay/Btn_Task", "TapBuildUITask" },
        { true, "RedBtn", "" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void APressAndTheWindowThatItsClickOpensShowInTheirOwnFrames(bool onBoard, string button, string window)
    {
        using var game = onBoard ? GameRun.StartOnBoard(Saves.LateBoard) : GameRun.Start(Saves.FinishedTown with { AdsOff = true });
        ScenePlay.CloseDialogs();
        var node = game.Find(button);
        var point = node.ScreenRect.Center;
        // The pointer rests on the button for a second first, so that the change from hovering is
        // over and is not taken for the press.
        game.Host.MoveTo(point);
        game.Wait(1);

        // What changes by itself from one frame to the next does not count.
        using var earlier = Render(game);
        game.Host.Step();
        using var before = Render(game);
        // No frame is stepped between the press and the picture, so a reaction that came one frame
        // later would be missed and fail the test.
        game.Host.Press(point);
        using var pressed = Render(game);
        var changed = Changed(earlier, before, pressed, node.ScreenRect);
        Assert.True(changed > Shown, $"Pressing {button} changed {changed:P1} of it in the frame of the press.");

        game.Host.Release();
        // A row without a window name checks the press alone.
        if (window.Length == 0)
            return;
        Assert.True(GameEntry.UI.IsOpen(WindowNames.Named(window)), $"{window} did not open in the frame of the click.");
        using var opened = Render(game);
        // Passing the same picture twice makes every pixel count as still, so this is a plain
        // comparison of before and after the click, over the inner part of the screen.
        Assert.True(Changed(pressed, pressed, opened, Screen.Bounds.Inflate(-200)) > Shown, $"{window} does not show yet.");
    }

    [Fact]
    public void AStillPointerIsLookedForAgainOnlyWhereWhatItRestsOnChanges()
    {
        // Drawn in every frame, as the window draws, only where the screen changes.
        var picture = new KeptPicture(Redraw.OnlyChanges);
        // Declared before the game, so that bitmap and canvas are disposed of after it: quitting
        // can still run frames that draw on them.
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        picture.Place(bitmap.Info.Size, Vector2.Zero, PixelsPerUnit);
        var host = new HeadlessHost(CrumbtownGame.Start) { RunFrame = (app, step) => Draw(app, step) };
        using var game = GameRun.Launch(host, Saves.FinishedTown with { AdsOff = true });
        game.WaitForScene(SceneName.Restaurant);
        ScenePlay.CloseDialogs();
        var button = game.Find("GameRestaurant/Btn_Setting").Get<UIButtonSuper>();
        game.Host.MoveTo(button.Node.ScreenRect.Center);
        game.Wait(1);

        var router = game.Host.App.Input.Router;
        // The counter runs on from the launch, so only its growth over the 60 frames counts. Up to
        // 6 are allowed, for changes under the pointer; a search in each frame would give 60.
        var looked = router.HitTests;
        game.Host.Step(60);
        Assert.True(router.HitTests - looked <= 6, $"A still pointer was looked for {router.HitTests - looked} times in 60 frames.");
        Assert.True(IsBrightened(), "The button under the pointer is not lit.");

        // From here on the pointer is not moved, so the light on the button can change only if the
        // game looks again by itself.
        GameEntry.UI.OpenWindow<GameShop>();
        game.Host.Step(2);
        Assert.False(IsBrightened(), "A window opened over the button, and the button is still lit.");
        GameEntry.UI.CloseWindow<GameShop>();
        game.Host.Step(2);
        Assert.True(IsBrightened(), "The window over the button has closed, and the button is not lit again.");

        // Moved with nothing shown or hidden: only the pixels drawn under the pointer tell that something else lies there now.
        var place = button.Node.Position;
        button.Node.Position = place + new Vector2(400, 0);
        game.Host.Step(2);
        Assert.False(IsBrightened(), "The button moved away from under the pointer, and is still lit.");
        button.Node.Position = place;
        game.Host.Step(2);
        Assert.True(IsBrightened(), "The button came back under the pointer, and is not lit again.");

        void Draw(App app, float step)
        {
            app.Update(step);
            app.Draw(picture, () => canvas);
        }

        bool IsBrightened() => button.Face!.AllInChildren<Image>().Any(image => image.Brightness > 0);
    }

    /// <summary>
    /// Draws the present state without advancing the game; the caller disposes of the bitmap.
    /// </summary>
    private static SKBitmap Render(GameRun game)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * PixelsPerUnit), (int)(Screen.Height * PixelsPerUnit));
        using var canvas = new SKCanvas(bitmap);
        game.Host.App.Draw(canvas, PixelsPerUnit);
        return bitmap;
    }

    /// <summary>The share of an area's pixels that were still from the first picture to the second and then changed.</summary>
    private static double Changed(SKBitmap first, SKBitmap second, SKBitmap third, Rect area)
    {
        // Town units count upwards and bitmap rows downwards, so the upper edge comes from Max.Y.
        // With a height of 1920, an area from y = 1700 to 1800 covers the rows from 60 up to, but
        // not including, 110.
        var (left, top) = ((int)(area.Min.X * PixelsPerUnit), (int)((Screen.Height - area.Max.Y) * PixelsPerUnit));
        var (right, bottom) = ((int)(area.Max.X * PixelsPerUnit), (int)((Screen.Height - area.Min.Y) * PixelsPerUnit));
        var (changed, all) = (0, 0);
        // What lies beyond the picture is left out of both counts.
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, first.Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(right, first.Width); x++)
            {
                all++;
                // A pixel that was already moving counts in the whole but not as changed, so it
                // lowers the share. Of 5000 pixels, 300 changed give 0.06, just above Shown.
                changed += first.GetPixel(x, y) == second.GetPixel(x, y) && second.GetPixel(x, y) != third.GetPixel(x, y) ? 1 : 0;
            }
        }

        // An area wholly outside the picture gives 0 instead of a division by zero.
        return changed / (double)Math.Max(all, 1);
    }
}
