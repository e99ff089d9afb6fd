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

    /// <exception cref="StartException">No window can be opened.</exception>
    public GameWindow()
    {
        GlSurface.RequestFormat();
        _window = GlSurface.IsWorthTrying ? Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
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
        _window = Create(Flags);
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
        SDL_ShowWindow(_window);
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

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        var steps = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Math.Max((int)(Math.Min(display.w / StepWidth, display.h / StepHeight) * FirstShareOfDisplay), FewestSteps)
            : UsualSteps;
        return SDL_CreateWindow(Platform.Title, steps * StepWidth, steps * StepHeight, flags);
    }
}
