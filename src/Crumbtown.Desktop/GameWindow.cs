using Crumbtown.Desktop.Surfaces;
using SkiaSharp;

namespace Crumbtown.Desktop;

/// <summary>The native window, which shows the game's screen between two bars.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const float FirstShareOfDisplay = 0.9f;
    private const float UsualRefreshRate = 60;

    // Window sizes are counted in steps of 9 by 16, so that a new window has no bars.
    private const int StepWidth = 9, StepHeight = 16, FewestSteps = 30, UsualSteps = 60;

    private static readonly SKColor BarColor = new(0x3B, 0x26, 0x1C);

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly WindowPlacement? _remembered;

    // The place and size to come back to from full screen, and to remember.
    private (int X, int Y, int Width, int Height) _windowed;

    // The system confirms a switch a little later, and meanwhile reports the sizes of the way.
    private bool _fullscreen;

    /// <summary>Opens the window hidden, where it was left if that is still on a display.</summary>
    /// <exception cref="StartException">No window can be opened.</exception>
    public GameWindow(WindowPlacement? remembered = null)
    {
        _remembered = remembered;
        GlSurface.RequestFormat();
        _window = GlSurface.IsWorthTrying ? Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL, remembered) : null;
        if (_window != null && GlSurface.TryCreate(_window) is { } gl)
        {
            _surface = gl;
            return;
        }

        Log.Warning($"Drawing without OpenGL, which is missing or only in software. {SDL_GetError()}");
        SDL_DestroyWindow(_window);

        // X11 takes plain pixels; left to itself, SDL would make the window anew to try OpenGL once more.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        _window = Create(Flags, remembered);
        if (_window == null)
            throw new StartException($"Cannot open a window: {SDL_GetError()}");
        _surface = new CpuSurface(_window);
    }

    /// <summary>The window's points to a design unit; on a high-density display a point is several pixels.</summary>
    public float PointsPerUnit => Letterbox.Fit(Pixels).Scale / SDL_GetWindowDisplayScale(_window);

    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return TimeSpan.FromSeconds(1.0 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate));
        }
    }

    /// <summary>Whether typed text, with the system's input method, is switched on.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    private SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void Show(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, CpuSurface.PixelFormat, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        SDL_SetWindowMinimumSize(_window, FewestSteps * StepWidth, FewestSteps * StepHeight);
        if (_remembered is { } place && place.IsOnAny(Displays()))
            SDL_SetWindowPosition(_window, place.X, place.Y);
        NoteWindowedPlace();
        if (_remembered is { Fullscreen: true })
            SwitchFullscreen(true);
        SDL_ShowWindow(_window);
    }

    private bool IsFullscreen => _fullscreen || (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Where the window is, or was before it went full screen, for the next run.</summary>
    public WindowPlacement Placement
    {
        get
        {
            NoteWindowedPlace();
            return new WindowPlacement(_windowed.X, _windowed.Y, _windowed.Width, _windowed.Height, _fullscreen);
        }
    }

    /// <summary>Fills the display, the game's screen between bars as ever, or goes back to the window it was.</summary>
    public void ToggleFullscreen()
    {
        NoteWindowedPlace();
        SwitchFullscreen(!_fullscreen);
    }

    /// <summary>The system switched, by its own controls or on our request.</summary>
    public void FullscreenChanged(bool fullscreen) => _fullscreen = fullscreen;

    /// <summary>Takes note of the window's place and size, unless it fills the display.</summary>
    public void NoteWindowedPlace()
    {
        int x, y, width, height;
        if (IsFullscreen || !SDL_GetWindowPosition(_window, &x, &y) || !SDL_GetWindowSize(_window, &width, &height))
            return;
        _windowed = (x, y, width, height);
    }

    /// <summary>The screen point under a position that a mouse event reports.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.Fit(Pixels).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void Draw(App app)
    {
        app.Draw(BeginFrame(), Letterbox.Fit(Pixels).Scale, live: true);
        Present();
    }

    /// <summary>A cleared canvas whose origin is the upper left corner of the game's screen.</summary>
    public SKCanvas BeginFrame()
    {
        var pixels = Pixels;
        var box = Letterbox.Fit(pixels);
        var canvas = _surface.BeginFrame(pixels);
        canvas.ResetMatrix();
        canvas.Clear(BarColor);
        canvas.Translate(box.Corner.X, box.Corner.Y);
        return canvas;
    }

    public void Present() => _surface.Present();

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    private void SwitchFullscreen(bool fullscreen)
    {
        if (SDL_SetWindowFullscreen(_window, fullscreen))
            _fullscreen = fullscreen;
        else
            Log.Warning($"Cannot switch full screen: {SDL_GetError()}");
    }

    private static SDL_Window* Create(SDL_WindowFlags flags, WindowPlacement? remembered)
    {
        if (remembered != null)
        {
            return SDL_CreateWindow(Platform.Title,
                Math.Max(remembered.Width, FewestSteps * StepWidth), Math.Max(remembered.Height, FewestSteps * StepHeight), flags);
        }

        SDL_Rect display;
        var steps = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Math.Max((int)(Math.Min(display.w / StepWidth, display.h / StepHeight) * FirstShareOfDisplay), FewestSteps)
            : UsualSteps;
        return SDL_CreateWindow(Platform.Title, steps * StepWidth, steps * StepHeight, flags);
    }

    private static List<(int X, int Y, int Width, int Height)> Displays()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var bounds = new List<(int, int, int, int)>();
        for (var i = 0; i < count; i++)
        {
            SDL_Rect rect;
            if (SDL_GetDisplayBounds(displays[i], &rect))
                bounds.Add((rect.x, rect.y, rect.w, rect.h));
        }

        SDL_free(displays);
        return bounds;
    }
}
