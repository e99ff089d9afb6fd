using SkiaSharp;

namespace Crumbtown.Desktop.Surfaces;

/// <summary>The pixels of a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether what a frame drew is still there for the next, so that it may draw only what changed.</summary>
    bool KeepsPixels { get; }

    /// <summary>The canvas for a frame of the window's present size.</summary>
    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>Shows the frame; only the rectangles given changed since the last one.</summary>
    void Present(ReadOnlySpan<SKRectI> changed);
}
