using SkiaSharp;

namespace Crumbtown.Desktop.Surfaces;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    /// <summary>What SDL calls <see cref="SKColorType.Bgra8888"/>.</summary>
    public const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    public bool KeepsPixels => true;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (_canvas == null || _bitmap?.Info.Size != pixels)
        {
            Dispose();
            _bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
        }

        return _canvas;
    }

    /// <summary>Copies only the rectangles that changed, and has the window show only those.</summary>
    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null || _bitmap == null)
            return;
        var within = SKRectI.Create(Math.Min(target->w, _bitmap.Width), Math.Min(target->h, _bitmap.Height));
        var targetBytes = SDL_BYTESPERPIXEL(target->format);
        Span<SDL_Rect> shown = stackalloc SDL_Rect[changed.Length];
        var count = 0;
        foreach (var rect in changed)
        {
            var part = SKRectI.Intersect(rect, within);
            if (part.IsEmpty)
                continue;
            var from = _bitmap.GetPixels() + part.Top * _bitmap.RowBytes + part.Left * _bitmap.BytesPerPixel;
            var to = (nint)target->pixels + part.Top * target->pitch + part.Left * targetBytes;
            SDL_ConvertPixels(part.Width, part.Height, PixelFormat, from, _bitmap.RowBytes, target->format, to, target->pitch);
            shown[count++] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        }

        fixed (SDL_Rect* rects = shown)
            SDL_UpdateWindowSurfaceRects(window, rects, count);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
