using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL_GLAttr;

namespace Crumbtown.Desktop.Surfaces;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int ColorBits = 8, StencilBits = 8;
    private const long TextureBudgetBytes = 96 * 1024 * 1024;
    private const uint RendererName = 0x1F01, VersionName = 0x1F02;
    private const int CoreMajor = 3, CoreMinor = 2, ProbeSide = 8;
    private static readonly SKColor ProbeColor = new(0x3B, 0x26, 0x1C);

    // Set to anything, it lets a machine without a graphics card try this surface.
    private const string AllowSoftwareVariable = "CRUMBTOWN_SOFTWARE_GL";

    // For the tests: a step (context or frame) that then fails as a system may fail it.
    private const string FaultVariable = "CRUMBTOWN_GL_FAULT";

    private static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        _skia.SetResourceCacheLimit(TextureBudgetBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>False where there is plainly no graphics card: loading OpenGL only to learn that costs time and 55 MB.</summary>
    public static bool IsWorthTrying => AllowsSoftware || !OperatingSystem.IsLinux() || LinuxGraphicsDevices.Any(Path.Exists);

    private static bool AllowsSoftware => Environment.GetEnvironmentVariable(AllowSoftwareVariable) != null;

    /// <summary>Must be called before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// Null where the machine has no OpenGL that is good enough, or it fails to draw a first frame in the hidden window; then
    /// <paramref name="reason"/> says why, for the log.
    /// </summary>
    public static GlSurface? TryCreate(SDL_Window* window, out string reason)
    {
        var context = Fails(Step.Context) ? null : CreateContext(window);
        if (context == null)
        {
            var error = SDL_GetError();
            reason = $"no OpenGL context can be made ({(string.IsNullOrEmpty(error) ? "the system gave none" : error)})";
            return null;
        }

        var renderer = $"{GetString(RendererName)}, OpenGL {GetString(VersionName)}";

        // OpenGL in software takes three times the work and twice the memory of drawing in memory.
        if (SoftwareRenderers.Any(renderer.Contains) && !AllowsSoftware)
        {
            SDL_GL_DestroyContext(context);
            reason = $"OpenGL is only in software ({renderer})";
            return null;
        }

        // GLX answers for any name at all, and Skia would call what it is given for EGL.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            reason = $"Skia cannot draw with this OpenGL ({renderer})";
            return null;
        }

        var surface = new GlSurface(window, context, skia);
        if (!surface.DrawsFirstFrame())
        {
            surface.Dispose();
            reason = $"the first frame with OpenGL failed ({renderer})";
            return null;
        }

        reason = "";
        return surface;
    }

    /// <summary>
    /// A 3.2 core profile, the newest that macOS offers and one that Skia takes; elsewhere, where a driver has no such profile, whatever
    /// context the system gives.
    /// </summary>
    private static SDL_GLContextState* CreateContext(SDL_Window* window)
    {
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, CoreMajor);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, CoreMinor);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_FLAGS,
            OperatingSystem.IsMacOS() ? (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG : 0);
        var context = SDL_GL_CreateContext(window);
        if (context != null || OperatingSystem.IsMacOS())
            return context;

        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 1);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 0);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, 0);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_FLAGS, 0);
        return SDL_GL_CreateContext(window);
    }

    /// <summary>
    /// Whether Skia can make the window's back buffer its target and draws as it should. The window is hidden, so its pixels may not be
    /// read back; the probe is drawn into a texture instead, by the same shaders.
    /// </summary>
    private bool DrawsFirstFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var info = new SKImageInfo(ProbeSide, ProbeSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var probe = SKSurface.Create(_skia, budgeted: false, info);
        if (CanvasOf(new SKSizeI(Math.Max(width, 1), Math.Max(height, 1))) == null || probe == null)
            return false;
        using var paint = new SKPaint { Color = Fails(Step.Frame) ? SKColors.Black : ProbeColor, IsAntialias = true };
        probe.Canvas.Clear(SKColors.Transparent);
        probe.Canvas.DrawCircle(ProbeSide / 2f, ProbeSide / 2f, ProbeSide, paint);
        using var pixels = new SKBitmap(info);
        return probe.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0) && pixels.GetPixel(ProbeSide / 2, ProbeSide / 2) == ProbeColor;
    }

    // Once shown, the back buffer's pixels are undefined.
    public bool KeepsPixels => false;

    // Skia takes the back buffer of every size that the first frame's did.
    public SKCanvas BeginFrame(SKSizeI pixels) =>
        CanvasOf(pixels) ?? throw new InvalidOperationException($"Skia cannot draw into a back buffer of {pixels}.");

    private SKCanvas? CanvasOf(SKSizeI pixels)
    {
        if (_surface == null || pixels != _size)
        {
            _surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, backBuffer);
            (_surface, _size) = (SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), pixels);
        }

        return _surface?.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static string? GetString(uint name)
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? null : Marshal.PtrToStringUTF8(getString(name));
    }

    private static bool Fails(Step step) => string.Equals(Environment.GetEnvironmentVariable(FaultVariable), step.ToString(),
        StringComparison.OrdinalIgnoreCase);

    /// <summary>The steps of making the surface that <see cref="FaultVariable"/> can make fail, as a system might.</summary>
    private enum Step
    {
        Context,
        Frame,
    }
}
