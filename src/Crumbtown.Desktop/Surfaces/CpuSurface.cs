using SkiaSharp;

namespace Crumbtown.Desktop.Surfaces;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    /// <summary>What SDL calls <see cref="SKColorType.Bgra8888"/>.</summary>
    public const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    // The picture's pixels as SDL sees them, kept so that SDL works out how to convert them for the window once, not for every
    // rectangle of every frame.
    private SDL_Surface* _pixels;

    public bool KeepsPixels => true;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (_canvas == null || _bitmap?.Info.Size != pixels)
        {
            Dispose();
            _bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
            _pixels = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, PixelFormat, _bitmap.GetPixels(), _bitmap.RowBytes);

            // Copied as they are, not laid over what the window showed.
            if (_pixels == null || !SDL_SetSurfaceBlendMode(_pixels, SDL_BlendMode.SDL_BLENDMODE_NONE))
            {
                Log.Warning($"Cannot show the picture in the window: {SDL_GetError()}");
                SDL_DestroySurface(_pixels);
                _pixels = null;
            }
        }

        return _canvas;
    }

    /// <summary>Copies only the rectangles that changed, and has the window show only those.</summary>
    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null || _bitmap == null || _pixels == null)
            return;
        var within = SKRectI.Create(Math.Min(target->w, _bitmap.Width), Math.Min(target->h, _bitmap.Height));
        Span<SDL_Rect> shown = stackalloc SDL_Rect[changed.Length];
        var count = 0;
        foreach (var rect in changed)
        {
            var part = SKRectI.Intersect(rect, within);
            if (part.IsEmpty)
                continue;
            var area = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
            var place = area;
            SDL_BlitSurface(_pixels, &area, target, &place);
            shown[count++] = area;
        }

        fixed (SDL_Rect* rects = shown)
            SDL_UpdateWindowSurfaceRects(window, rects, count);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_pixels);
        _pixels = null;
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
