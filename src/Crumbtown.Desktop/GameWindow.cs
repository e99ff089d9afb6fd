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
    private readonly KeptPicture _picture = new(Redraw.OnlyChanges);
    private readonly Func<SKCanvas> _beginPicture;
    private readonly WindowPlacement? _remembered;

    // The place and size to come back to from full screen, and to remember.
    private (int X, int Y, int Width, int Height) _windowed;

    // The system confirms a switch a little later, and meanwhile reports the sizes of the way.
    private bool _fullscreen;

    /// <summary>Opens the window hidden, where it was left if that is still on a display.</summary>
    /// <exception cref="StartException">No window can be opened.</exception>
    public GameWindow(WindowPlacement? remembered = null)
    {
        _beginPicture = BeginPicture;

        // A size that no display can hold any longer, say after a change of screens, is given up with the place.
        _remembered = remembered != null && Displays().Any(display => remembered.Width <= display.Width && remembered.Height <= display.Height)
            ? remembered
            : null;
        GlSurface.RequestFormat();
        _window = GlSurface.IsWorthTrying ? Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL, _remembered) : null;
        var reason = "no graphics card was found";
        if (_window == null && GlSurface.IsWorthTrying)
            reason = $"no window for OpenGL can be opened ({SDL_GetError()})";
        else if (_window != null && GlSurface.TryCreate(_window, out reason) is { } gl)
        {
            _surface = gl;
            Redraw = Redraw.OnlyChanges;
            return;
        }

        Log.Warning($"Drawing in memory, without OpenGL: {reason}.");
        SDL_DestroyWindow(_window);

        // X11 takes plain pixels; left to itself, SDL would make the window anew to try OpenGL once more.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        _window = Create(Flags, _remembered);
        if (_window == null)
            throw new StartException($"Cannot open a window: {SDL_GetError()}");
        _surface = new CpuSurface(_window);
    }

    /// <summary>How much of the window a frame draws; a surface that does not keep its pixels draws all or nothing.</summary>
    public Redraw Redraw
    {
        get => _picture.Redraw;
        set => _picture.Redraw = value == Redraw.OnlyChanges && !_surface.KeepsPixels ? Redraw.WhenChanged : value;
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

    /// <summary>Draws and shows what changed since the last frame; false, with nothing drawn or shown, if nothing did.</summary>
    public bool Draw(App app)
    {
        var pixels = Pixels;
        var box = Letterbox.Fit(pixels);
        _picture.Place(pixels, box.Corner, box.Scale);
        if (!app.Draw(_picture, _beginPicture))
            return false;
        _surface.Present(_picture.Changed);
        return true;
    }

    /// <summary>Has the next frame draw the whole window, as when the system has lost what it showed.</summary>
    public void Invalidate() => _picture.Invalidate();

    /// <summary>A cleared canvas whose origin is the upper left corner of the game's screen, for drawing without the game.</summary>
    public SKCanvas BeginFrame()
    {
        var pixels = Pixels;
        var box = Letterbox.Fit(pixels);
        _picture.Invalidate();
        var canvas = _surface.BeginFrame(pixels);
        canvas.ResetMatrix();
        canvas.Clear(BarColor);
        canvas.Translate(box.Corner.X, box.Corner.Y);
        return canvas;
    }

    /// <summary>Shows the whole of what was drawn since <see cref="BeginFrame"/>.</summary>
    public void Present() => _surface.Present([SKRectI.Create(Pixels)]);

    /// <summary>Gives the window a size in pixels, as a player would by dragging its edges.</summary>
    public void Resize(int width, int height)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        SDL_SetWindowSize(_window, (int)MathF.Round(width / density), (int)MathF.Round(height / density));
        SDL_SyncWindow(_window);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    private SKCanvas BeginPicture()
    {
        var canvas = _surface.BeginFrame(_picture.Size);
        canvas.ResetMatrix();
        if (_picture.IsWhole)
            canvas.Clear(BarColor);
        return canvas;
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
