using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL_GLAttr;

namespace Crumbtown.Desktop.Surfaces;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int ColorBits = 8, StencilBits = 8;
    private const long TextureBudgetBytes = 96 * 1024 * 1024;
    private const uint RendererName = 0x1F01;

    // Set to anything, it lets a machine without a graphics card try this surface.
    private const string AllowSoftwareVariable = "CRUMBTOWN_SOFTWARE_GL";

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

    /// <summary>Null where the machine has no OpenGL that is good enough.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // OpenGL in software takes three times the work and twice the memory of drawing in memory.
        if (IsSoftware() && !AllowsSoftware)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // GLX answers for any name at all, and Skia would call what it is given for EGL.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } skia)
            return new GlSurface(window, context, skia);
        SDL_GL_DestroyContext(context);
        return null;
    }

    // Once shown, the back buffer's pixels are undefined.
    public bool KeepsPixels => false;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (_surface == null || pixels != _size)
        {
            _surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, backBuffer);
            (_surface, _size) = (SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), pixels);
        }

        return _surface.Canvas;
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

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString == null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        return renderer != null && SoftwareRenderers.Any(renderer.Contains);
    }
}
