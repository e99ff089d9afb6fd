using SkiaSharp;

namespace Crumbtown.Desktop.Surfaces;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    /// <summary>What SDL calls <see cref="SKColorType.Bgra8888"/>.</summary>
    public const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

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

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null || _bitmap == null)
            return;
        var (width, height) = (Math.Min(target->w, _bitmap.Width), Math.Min(target->h, _bitmap.Height));
        SDL_ConvertPixels(width, height, PixelFormat, _bitmap.GetPixels(), _bitmap.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
