using System.Globalization;
using Crumbtown.Game;
using SkiaSharp;

namespace Crumbtown.Desktop;

internal static class Program
{
    private const string IconKey = "ui/app_icon";
    private const int IconSide = 128;
    private const int StartFailed = 1;

    [STAThread]
    private static int Main(string[] args) => Options.Parse(args, Console.Out, Console.Error, options => Run(options));

    /// <summary>Plays until the window is closed, and gives the exit code.</summary>
    internal static int Run(Options options, Action? afterFrame = null)
    {
        // The player's language picks the texts; it must not change how numbers and dates are written to the save.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        NativeHeap.Settle();
        try
        {
            Platform.Start();
            Play(options, afterFrame);
            return 0;
        }
        catch (StartException fault)
        {
            Console.Error.WriteLine(fault.Message);
            using (QuitSignals.Exiting(StartFailed))
                Platform.ShowError(fault.Message);
            return StartFailed;
        }
        finally
        {
            Platform.Stop();
        }
    }

    private static void Play(Options options, Action? afterFrame)
    {
        using var signals = new QuitSignals();
        var clock = new FrameClock(TimeProvider.System);
        using var app = new App(new Host
        {
            Time = clock,
            Random = new Random(),
            DataFolder = options.DataFolder,
            ContentFolder = Platform.ContentFolderOf(AppContext.BaseDirectory),
            Language = options.Language,
            Culture = options.Culture,
            TestBuild = options.TestBuild,
            ReturnsMemoryBetweenScenes = true,
            ReadClipboard = Platform.ReadClipboard,
            OpenBrowser = Platform.OpenBrowser,
        });

        // The first drawing of a run loads Skia, so it is done on another core while the window opens.
        var sprite = Sprite.Get(IconKey);
        var drawing = Task.Run(() => sprite.Rasterize(new SKSizeI(IconSide, IconSide)));
        using var window = new GameWindow(WindowPlacement.Load(options.DataFolder));
        using (var icon = drawing.Result)
            window.Show(icon);

        CrumbtownGame.Start(app);
        new GameLoop(app, window, clock, afterFrame).Run();

        // The game has ended, and its log with it.
        window.Placement.Save(options.DataFolder, Console.Error);
    }
}
