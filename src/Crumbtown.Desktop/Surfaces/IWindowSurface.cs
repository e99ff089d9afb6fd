using SkiaSharp;

namespace Crumbtown.Desktop.Surfaces;

/// <summary>The pixels of a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for a frame of the window's present size.</summary>
    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
