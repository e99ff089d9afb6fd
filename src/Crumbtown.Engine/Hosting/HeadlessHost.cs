using System.Globalization;
using SkiaSharp;

namespace Crumbtown.Engine.Hosting;

/// <summary>
/// Runs a game without a window: a manual clock, seeded chance, a temporary data folder, and a pointer that goes through real hit tests.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly Action<App> _start;
    private App? _app;
    private Vector2 _pointer;

    /// <param name="start">Puts the game on the stage; it runs at every start.</param>
    /// <param name="seed">Seeds all chance.</param>
    /// <param name="localStart">The clock's first reading; by default a Wednesday morning.</param>
    public HeadlessHost(Action<App> start, int seed = 1, DateTime? localStart = null)
    {
        _start = start;
        Clock = new ManualClock(localStart ?? new DateTime(2026, 3, 4, 10, 0, 0));
        Host = new Host
        {
            Time = Clock,
            Random = new Random(seed),
            DataFolder = Directory.CreateTempSubdirectory("crumbtown-").FullName,
            Language = CultureInfo.GetCultureInfo("en-US"),
            Culture = CultureInfo.GetCultureInfo("en-US"),
            ReadClipboard = () => Clipboard,
            OpenBrowser = OpenedAddresses.Add,
        };
    }

    /// <summary>What the next start is given.</summary>
    public Host Host { get; set; }

    public ManualClock Clock { get; }

    public App App => _app ?? throw new InvalidOperationException("The game is not running.");

    public bool IsRunning => _app != null;

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Runs one frame of the given length; a benchmark puts its own in, to draw and time it too.</summary>
    public Action<App, float> RunFrame { get; init; } = static (app, deltaTime) => app.Update(deltaTime);

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Starts the game; <paramref name="prepare"/> runs first and can write the save that it finds.</summary>
    public void Start(Action? prepare = null)
    {
        _app = new App(Host);
        _app.Journal.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry.Text);
        };
        prepare?.Invoke();
        _start(_app);
    }

    public void Quit()
    {
        App.Quit();
        _app = null;
    }

    /// <summary>Ends the run as a crash would.</summary>
    public void Kill()
    {
        _app?.Dispose();
        _app = null;
    }

    /// <summary>Quits, lets some time pass and starts again.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Start();
    }

    /// <summary>Pauses, lets some time pass and resumes.</summary>
    public void Pause(TimeSpan away)
    {
        App.Pause();
        Clock.Advance(away);
        App.Resume();
    }

    /// <summary>The errors logged since this was last asked.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            RunFrame(App, FrameTime);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void MoveTo(Vector2 point) => Act(App.Input.Move, point);

    public void Press(Vector2 point) => Act(App.Input.Press, point);

    public void Release() => Act(App.Input.Release, _pointer);

    /// <summary>The window loses the focus.</summary>
    public void CancelPress() => Act(_ => App.Input.Cancel(), _pointer);

    public void Click(Vector2 point) => Hold(point, 0);

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Wait(seconds);
        Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        Release();
        Step();
    }

    public void Scroll(Vector2 point, float notches)
    {
        App.Input.Scroll(notches);
        MoveTo(point);
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        App.Input.KeyDown(key);
        Step();
        App.Input.KeyUp(key);
        Step();
    }

    /// <summary>Draws the present frame as a PNG file; nothing is drawn otherwise.</summary>
    public void SavePicture(string path, float pixelsPerUnit = 0.5f)
    {
        using var bitmap = Render(pixelsPerUnit);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The colour that the player sees at a screen point.</summary>
    public Color ColorAt(Vector2 point)
    {
        const float PixelsPerUnit = 0.25f;
        using var bitmap = Render(PixelsPerUnit);
        var pixel = bitmap.GetPixel((int)(point.X * PixelsPerUnit), (int)((Screen.Height - point.Y) * PixelsPerUnit));
        return new Color(pixel.Red, pixel.Green, pixel.Blue);
    }

    public void Dispose()
    {
        Kill();
        if (Directory.Exists(Host.DataFolder))
            Directory.Delete(Host.DataFolder, recursive: true);
    }

    private SKBitmap Render(float pixelsPerUnit)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * pixelsPerUnit), (int)(Screen.Height * pixelsPerUnit));
        using var canvas = new SKCanvas(bitmap);
        App.Draw(canvas, pixelsPerUnit);
        return bitmap;
    }

    private void Act(Action<Vector2> action, Vector2 point)
    {
        action(_pointer = point);
        Step();
    }
}
