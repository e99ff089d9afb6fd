using System.Diagnostics;
using System.Globalization;
using Crumbtown.Game.Framework.Scenes;
using SDL;

namespace Crumbtown.Benchmarks;

/// <summary>
/// How soon a press shows: the game as a player starts it, in a process of its own with the real clock and loop, pressed through
/// the X server as a mouse would press it, and watched through the X server as the screen shows it. From the injected press to the
/// first read of the window in which the button has changed, and from the release to the first read in which the window that it
/// opens shows.
/// </summary>
internal static class Latency
{
    public const string ChildOption = "--latency";

    private const int Presses = 20;

    // Fewer changed pixels than this share of the watched rectangle are the scene's own motion.
    private const double Shown = 0.02;

    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    // Where the middle of a window's panel lies, in design units.
    private static readonly Rect PanelMiddle = new(240, 660, 600, 600);

    private static readonly Place[] Places =
    [
        new("Town", Saves.FinishedTown with { AdsOff = true }, SceneName.Restaurant, "GameRestaurant/Btn_Setting", "Settings"),
        new("Board", Saves.LateBoard, SceneName.TapBuild, "TapBuildUIGamePlay/Btn_Task", "orders"),
    ];

    public static void Report()
    {
        Figures.Table("Latency (ms, to the first changed pixel)", "median", "max", "first", "frame");
        for (var index = 0; index < Places.Length; index++)
        {
            using var host = new HeadlessHost(_ => { }, localStart: DateTime.Now);
            GameRun.Launch(host, Places[index].Save);
            host.Quit();
            string[] arguments = [ChildOption, host.Host.DataFolder, index.ToString(CultureInfo.InvariantCulture)];
            using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
            while (child.StandardOutput.ReadLine()?.Split('\t') is { } row)
                Figures.Row(row);
            child.WaitForExit();
        }
    }

    public static int RunChild(string dataFolder, int index)
    {
        var place = Places[index];
        var (clock, watching, entering) = (Stopwatch.StartNew(), false, false);
        return Desktop.Program.Run(new Options(dataFolder, CultureInfo.GetCultureInfo("en"), TestBuild: false), afterFrame: () =>
        {
            var scene = Stage.Scene.Name;
            if (watching)
                return;
            if (scene != place.Scene.ToString())
            {
                if (scene == nameof(SceneName.Restaurant) && clock.Elapsed > Settling && !entering)
                {
                    entering = true;
                    SceneLoadManager.LoadScene(place.Scene);
                }

                return;
            }

            ScenePlay.CloseDialogs();
            if (clock.Elapsed < 2 * Settling || Find(place.Button) is not { } button)
                return;
            watching = true;
            var window = Watched.Of(button.ScreenRect);
            new Thread(() => Watch(place, window)).Start();
        });
    }

    private static void Watch(Place place, Watched window)
    {
        using var x = new X11(window.Handle);
        var (presses, openings) = (new List<double>(), new List<double>());
        var (center, button, panel) = (window.Center, window.Button, window.Panel);
        for (var press = 0; press < Presses; press++)
        {
            x.MoveTo(center.X, center.Y);
            Thread.Sleep(300);
            presses.Add(Measure(x, button, () => x.Button(true)));
            Thread.Sleep(100);
            openings.Add(Measure(x, panel, () => x.Button(false)));
            Thread.Sleep(400);
            x.Escape();
            Thread.Sleep(400);
        }

        Console.WriteLine(Row($"{place.Name}: pressing {place.Button.Split('/')[^1]}", presses, window.Frame));
        Console.WriteLine(Row($"{place.Name}: its release opening {place.Window}", openings, window.Frame));
        Send(SDL_EventType.SDL_EVENT_QUIT);
    }

    /// <summary>The milliseconds from an action to the first read of a rectangle in which it shows; NaN if it never does.</summary>
    private static double Measure(X11 x, PixelRect area, Action act)
    {
        var first = x.Grab(area.Left, area.Top, area.Width, area.Height);
        Thread.Sleep(40);
        var before = x.Grab(area.Left, area.Top, area.Width, area.Height);
        var still = Enumerable.Range(0, first.Length).Where(i => first[i] == before[i]).ToArray();
        var start = Stopwatch.GetTimestamp();
        act();
        while (Stopwatch.GetElapsedTime(start) < GiveUp)
        {
            var now = x.Grab(area.Left, area.Top, area.Width, area.Height);
            if (still.Count(i => now[i] != before[i]) >= Shown * first.Length)
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return double.NaN;
    }

    private static string Row(string name, List<double> times, double frame)
    {
        var shown = times.Where(double.IsFinite).ToList();
        var later = shown.Skip(1).Order().ToList();
        return string.Join('\t', name, later.Count == 0 ? "-" : $"{later[(later.Count - 1) / 2]:F1}",
            later.Count == 0 ? "-" : $"{later[^1]:F1}", times.Count == 0 ? "-" : $"{times[0]:F1}",
            $"{frame:F1}" + (shown.Count < times.Count ? $" ({times.Count - shown.Count} never shown)" : ""));
    }

    private static Node? Find(string path)
    {
        IEnumerable<Node> nodes = [Stage.Persistent, Stage.Scene];
        foreach (var step in path.Split('/'))
            nodes = nodes.SelectMany(node => node.Descendants()).Where(node => node.ActiveInHierarchy && node.Name == step);
        return nodes.FirstOrDefault();
    }

    private static unsafe void Send(SDL_EventType type)
    {
        var sent = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&sent);
    }

    private sealed record Place(string Name, Saves Save, SceneName Scene, string Button, string Window);

    private readonly record struct PixelRect(int Left, int Top, int Width, int Height);

    /// <summary>The game's window as the X server knows it, and where the button and a window's panel lie in its pixels.</summary>
    private readonly record struct Watched(nint Handle, (int X, int Y) Center, PixelRect Button, PixelRect Panel, double Frame)
    {
        public static unsafe Watched Of(Rect button)
        {
            var window = SDL3.SDL_GetWindows()![0];
            int width, height;
            SDL3.SDL_GetWindowSizeInPixels(window, &width, &height);
            var box = Letterbox.Fit(new SkiaSharp.SKSizeI(width, height));
            var handle = (nint)SDL3.SDL_GetNumberProperty(SDL3.SDL_GetWindowProperties(window), SDL3.SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            var mode = SDL3.SDL_GetCurrentDisplayMode(SDL3.SDL_GetDisplayForWindow(window));
            var frame = 1000 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60);
            var center = Pixel(button.Center);
            return new Watched(handle, ((int)center.X, (int)center.Y), Pixels(button.Inflate(-4)), Pixels(PanelMiddle), frame);

            Vector2 Pixel(Vector2 point) => box.Corner + new Vector2(point.X, Screen.Height - point.Y) * box.Scale;

            PixelRect Pixels(Rect rect)
            {
                var (corner, far) = (Pixel(new Vector2(rect.Min.X, rect.Max.Y)), Pixel(new Vector2(rect.Max.X, rect.Min.Y)));
                return new PixelRect((int)corner.X, (int)corner.Y, (int)(far.X - corner.X), (int)(far.Y - corner.Y));
            }
        }
    }
}
