using SkiaSharp;

namespace Crumbtown.Engine.Hosting;

/// <summary>
/// One run of the game, from start to quit. It belongs to the thread that created it, and a host drives it frame by frame.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? _current;

    private readonly FrameContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Renderer _renderer = new();
    private double _time;

    /// <exception cref="StartException">The data folder cannot be used.</exception>
    public App(Host host)
    {
        if (_current != null)
            throw new InvalidOperationException("A game is already running on this thread.");

        Host = host;
        Content = new ContentFolder(host.ContentFolder);
        Sprites = new SpriteLibrary(Content);
        Store = SaveStore.Open(host.DataFolder, host.Time, host.DiskLag);
        Journal = new Journal(host);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    public static App Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }

    public Random Random => Host.Random;

    public ContentFolder Content { get; }

    public SpriteLibrary Sprites { get; }

    public SaveStore Store { get; }

    public Journal Journal { get; }

    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>Raised with true on pause and false on resume, before any component hears of it.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    public Signal Quitting { get; } = new();

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    internal Stage Stage { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Dictionary<object, object?> RunValues { get; } = [];

    internal float Time => (float)_time;

    internal float DeltaTime { get; private set; }

    internal int FrameCount { get; private set; }

    /// <summary>The window's pixels to a design unit when a kept picture of it was last drawn; 0 before.</summary>
    internal float PixelsPerUnit { get; set; }

    /// <summary>Runs one frame and saves everything that it changed.</summary>
    public void Update(float deltaTime)
    {
        FrameCount++;
        DeltaTime = deltaTime;
        _time += deltaTime;

        Stage.FinishLoad();
        Log.Guard(static input => input.Dispatch(), Input);
        Stage.Update(deltaTime);
        Scheduler.Update(deltaTime);
        _context.RunPosted();
        Stage.LateUpdate();
        Store.Commit();
    }

    /// <summary>Draws the screen from the canvas's origin, at the given number of pixels to a design unit.</summary>
    /// <remarks>A <paramref name="live"/> frame does not wait for a sharper bitmap; a still picture does.</remarks>
    public void Draw(SKCanvas canvas, float pixelsPerUnit, bool live = false) => _renderer.Draw(canvas, pixelsPerUnit, live);

    /// <summary>
    /// Draws onto a picture kept from the last frame what has changed since, on the canvas that <paramref name="beginFrame"/> gives only
    /// then. False, and nothing is asked for or drawn, when the screen looks as it did.
    /// </summary>
    public bool Draw(KeptPicture picture, Func<SKCanvas> beginFrame, bool live = true)
    {
        picture.Watched = Input.Pointer.Position;
        var drawn = _renderer.Draw(picture, beginFrame, live);
        Input.Router.Seen(picture.ChangedAtWatched);
        return drawn;
    }

    public void Pause() => SetPaused(true);

    /// <summary>Runs the action in this frame after its components and tweens, before it is drawn; from later on, in the next.</summary>
    internal void Post(Action action) => _context.Post(static action => ((Action)action!)(), action);

    public void Resume() => SetPaused(false);

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run in order: pause, quit, save.</summary>
    public void Quit()
    {
        Pause();
        Quitting.Trigger();
        Stage.Quit();
        Store.Flush();
        Dispose();
    }

    /// <summary>Ends the run at once, as a crash would: nothing more is told or saved.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Store.Dispose();
        _renderer.Dispose();
        Sprites.Dispose();
        foreach (var owned in RunValues.Values.OfType<IDisposable>())
            owned.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        if (paused)
            Input.CancelPress();
        PauseChanged.Trigger(paused);
        Stage.Pause(paused);
        Store.Flush();
    }
}
