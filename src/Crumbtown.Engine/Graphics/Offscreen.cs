using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>A blank bitmap to draw on once. It leaves far less for the collector than an <see cref="SKSurface"/> does.</summary>
internal sealed class Offscreen : IDisposable
{
    private readonly SKBitmap _bitmap;

    public Offscreen(SKSizeI pixels)
    {
        _bitmap = new SKBitmap(pixels.Width, pixels.Height);
        Canvas = new SKCanvas(_bitmap);
        Canvas.Clear();
    }

    public SKCanvas Canvas { get; }

    /// <summary>Ends the drawing. The image takes over the pixels without a copy, and the caller disposes of it.</summary>
    public SKImage Finish()
    {
        _bitmap.SetImmutable();
        return SKImage.FromBitmap(_bitmap);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        _bitmap.Dispose();
    }
}
