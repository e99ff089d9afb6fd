/*
 * Checks the parts of the desktop program that can be tried without opening a window: the command
 * line, the pointer's position, the remembered window place, the frame clock, the close shortcut
 * and the search for the content folder. The tests share no state. Those that need files make a
 * temporary folder and delete it in a finally block, and the command line tests go through Parse,
 * which records what the program would have been started with.
 */
using System.Globalization;
using Crumbtown.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Crumbtown.Tests.Desktop;

public sealed class DesktopTests
{
    [Fact]
    public void OptionsAreReadAndDefaultToTheUsersOwn()
    {
        // The relative folder comes back as a full path, and zh_TW, written with an underscore, as
        // the culture zh-TW.
        Assert.Equal(
            new Options(Path.GetFullPath("saves"), CultureInfo.GetCultureInfo("zh-TW"), TestBuild: true),
            Parse("--data-dir", "saves", "--language", "zh_TW", "--test-build").Options);

        var usual = Parse().Options!;
        Assert.True(Path.IsPathRooted(usual.DataFolder));
        Assert.Equal((CultureInfo.CurrentUICulture, false), (usual.Language, usual.TestBuild));
        // Help succeeds with code 0, but the start callback is not called, so the options stay
        // null.
        Assert.Equal((0, null, ""), Parse("--help"));
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--language", "klingon!")]
    [InlineData("--language", "ja", "--language", "ko")]
    public void ABadOptionGetsOneLineAndStartsNothing(params string[] args)
    {
        // The cases are an unknown option, a missing value, an empty one, a language that is no
        // culture, and an option given twice. Null options show that the start callback was not
        // reached.
        var (code, options, error) = Parse(args);
        Assert.Equal((Options.BadUsage, null), (code, options));
        Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The design is 1080 by 1920 with y pointing up, scaled to fit and centred. A window of 1540
    /// by 960 gives a scale of 0.5 and a picture 540 wide, with bars of 500 at the sides, so pixel
    /// (500, 960) is the design's lower left corner, (0, 0). At 2160 by 3840 the scale is 2, and
    /// pixel (1080, 2880) becomes (540, (3840 - 2880) / 2) = (540, 480).
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(1080, 2120, 1080, 100, 1080, 1920)]
    [InlineData(2160, 3840, 1080, 2880, 540, 480)]
    public void ThePointerIsInDesignUnitsWhateverTheWindow(int width, int height, float pixelX, float pixelY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Letterbox.Fit(new SKSizeI(width, height)).ToScreen(new Vector2(pixelX, pixelY)));

    // Two displays side by side, the second to the left of the first, as a system numbers them.
    [Theory]
    [InlineData(100, 50, true)]
    [InlineData(-1500, 200, true)]
    [InlineData(1500, 500, true)]
    [InlineData(1900, 50, false)]
    [InlineData(-2400, 50, false)]
    [InlineData(100, 1200, false)]
    [InlineData(int.MaxValue - 100, 0, false)]
    public void ARememberedPlaceCountsOnlyWhereItsMiddleIsOnADisplay(int x, int y, bool onDisplay) =>
        Assert.Equal(onDisplay, new WindowPlacement(x, y, 540, 960, false).IsOnAny([(0, 0, 1920, 1080), (-1600, 0, 1600, 1200)]));

    [Fact]
    public void TheWindowIsRememberedApartFromTheSaveAndABadFileIsForgotten()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // A folder without the file gives null, not an exception.
            Assert.Null(WindowPlacement.Load(folder));
            var (placement, trouble) = (new WindowPlacement(-1500, 30, 450, 800, Fullscreen: true), new StringWriter());
            placement.Save(folder, trouble);
            Assert.Equal(placement, WindowPlacement.Load(folder));
            // The window's file must be alone in the folder, so Save may leave no ".new" file
            // behind.
            Assert.Equal([WindowPlacement.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
            Assert.Empty(trouble.ToString());

            // An empty file, JSON that is cut off, a JSON null and a width of zero: the last is
            // valid JSON, so Load must check the values as well as the syntax.
            foreach (var damaged in (string[])["", "{\"X\": 1", "null", "{\"Width\": 0, \"Height\": 800}"])
            {
                File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), damaged);
                Assert.Null(WindowPlacement.Load(folder));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The game has ended when the window's place is written, so a failure goes to the standard error, in one line, and nowhere else.
    [Theory]
    [InlineData(WindowPlacement.FileName)]
    [InlineData(WindowPlacement.FileName + ".new")]
    public void AWindowPlaceThatCannotBeWrittenIsToldAfterTheGame(string blocked)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // A folder takes the name that Save needs for a file. It has another folder in it, so
            // a plain delete cannot clear it away either.
            Directory.CreateDirectory(Path.Combine(folder, blocked, "inside"));
            var trouble = new StringWriter();
            new WindowPlacement(0, 0, 450, 800, Fullscreen: false).Save(folder, trouble);
            // Assert.Single returns the one line it finds, so this checks both the number of lines
            // and how the line begins.
            Assert.StartsWith($"Cannot write {WindowPlacement.FileName}: ", Assert.Single(trouble.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ASleepPausesAtTheTimeOfFallingAsleepAndAStallDoesNotPause()
    {
        using var host = new HeadlessHost(_ => { });
        var clock = new FrameClock(host.Clock);
        // The frame clock wraps the host's hand-driven clock and is put in before Start, so the
        // app runs on it from the beginning.
        host.Host = host.Host with { Time = clock };
        host.Start();
        var heard = new List<(bool Paused, DateTime At)>();
        // The time is read inside the callback, because the test is about what the game's clock
        // shows at the moment of each change.
        host.App.PauseChanged.Register(paused => heard.Add((paused, Clock.UtcNow)));

        host.Clock.Advance(TimeSpan.FromSeconds(2));
        // Two seconds are a stall: the step is LongestStep and no pause is heard.
        Assert.Equal(FrameClock.LongestStep, clock.BeginFrame(host.App));
        Assert.Empty(heard);

        var bedtime = Clock.UtcNow;
        host.Clock.Advance(TimeSpan.FromHours(8));
        Assert.Equal(FrameClock.LongestStep, clock.BeginFrame(host.App));
        // Eight hours are a sleep. One BeginFrame reports the pause while the clock still shows
        // bedtime, then moves the clock on and reports the end of the pause eight hours later. The
        // step it returns is no longer than after a stall.
        Assert.Equal([(true, bedtime), (false, bedtime.AddHours(8))], heard);
    }

    // On macOS the system's menu turns Cmd+W into a request to close, which the game does not take; elsewhere no key of the game's is one.
    [Theory]
    [InlineData(SDLK_W, SDL_Keymod.SDL_KMOD_LGUI, true, true)]
    [InlineData(SDLK_W, SDL_Keymod.SDL_KMOD_RGUI | SDL_Keymod.SDL_KMOD_SHIFT, true, true)]
    [InlineData(SDLK_W, SDL_Keymod.SDL_KMOD_NONE, true, false)]
    [InlineData(SDLK_Q, SDL_Keymod.SDL_KMOD_LGUI, true, false)]
    [InlineData(SDLK_W, SDL_Keymod.SDL_KMOD_LCTRL, true, false)]
    [InlineData(SDLK_W, SDL_Keymod.SDL_KMOD_LGUI, false, false)]
    public void OnlyCmdWOnAMacIsTheShortcutThatDoesNotClose(uint key, SDL_Keymod mod, bool onMac, bool isShortcut) =>
        Assert.Equal(isShortcut, Controls.IsCloseShortcut((SDL_Keycode)key, mod, onMac));

    // A folder holding "content" as a file, or a bundle without content, must not send the game looking in the wrong place.
    [Theory]
    [InlineData("Crumbtown", new[] { "Crumbtown/content/" }, "Crumbtown/content")]
    [InlineData("Crumbtown.app/Contents/MacOS", new[] { "Crumbtown.app/Contents/Resources/content/" }, "Crumbtown.app/Contents/Resources/content")]
    [InlineData("Crumbtown.app/Contents/MacOS", new[] { "Crumbtown.app/Contents/MacOS/content/", "Crumbtown.app/Contents/Resources/content/" },
        "Crumbtown.app/Contents/MacOS/content")]
    [InlineData("Crumbtown.app/Contents/MacOS", new[] { "Crumbtown.app/Contents/Resources/content" }, "Crumbtown.app/Contents/MacOS/content")]
    public void TheContentIsBesideTheProgramOrInTheBundlesResources(string program, string[] made, string found)
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, program));
            foreach (var path in made)
            {
                // For a path that ends in a slash, GetDirectoryName gives the folder itself, so
                // "Resources/content/" makes the content folder. Without the slash it gives the
                // parent, and "content" is then written as an empty file.
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
                if (!path.EndsWith('/'))
                    File.WriteAllText(Path.Combine(root, path), "");
            }

            // When no content folder exists at all, as in the last case, the answer is still the
            // place beside the program.
            Assert.Equal(Path.Combine(root, found), Platform.ContentFolderOf(Path.Combine(root, program) + "/"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static (int Code, Options? Options, string Error) Parse(params string[] args)
    {
        Options? given = null;
        var error = new StringWriter();
        // Options.Parse hands good options to the callback, which here keeps them instead of
        // starting the game. If it is not called, given stays null, and the tests take that as
        // nothing started.
        var code = Options.Parse(args, TextWriter.Null, error, options =>
        {
            given = options;
            return 0;
        });
        return (code, given, error.ToString());
    }
}
