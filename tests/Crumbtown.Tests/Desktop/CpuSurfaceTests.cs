/*
 * Presents pictures through a CpuSurface to a window of SDL's dummy video driver and reads the
 * window's pixels back. Each round first shows a picture of one colour in full, then draws stripes
 * over it and presents only some rectangles, so a pixel's colour tells whether it was copied. The
 * same stripes drawn to a separate bitmap give the expected values.
 */
using Crumbtown.Desktop.Surfaces;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Crumbtown.Tests.Desktop;

public sealed unsafe class CpuSurfaceTests
{
    private static readonly SKColor Before = new(0x10, 0x20, 0x30);

    [Fact]
    public void TheWindowGetsTheChangedPixelsAsTheyAreWhateverTheSizes()
    {
        // The driver is chosen when the video subsystem starts, so the hint must come first.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        var window = SDL_CreateWindow("Crumbtown", 40, 30, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        try
        {
            var surface = new CpuSurface(window);

            // A picture wider or taller than the window, as for a frame while the window is being resized, and one that fits.
            foreach (var (windowSize, pictureSize) in new[] { ((40, 30), (50, 20)), ((25, 35), (30, 45)), ((25, 35), (25, 35)) })
            {
                SDL_SetWindowSize(window, windowSize.Item1, windowSize.Item2);
                SDL_PumpEvents();
                var canvas = surface.BeginFrame(new SKSizeI(pictureSize.Item1, pictureSize.Item2));
                canvas.Clear(Before);
                // The rectangle reaches past the picture and the window on each side, so Present
                // has to clip it.
                surface.Present([new SKRectI(-5, -5, 100, 100)]);

                // See-through pixels, which must reach the window as they are, not laid over what it showed.
                using var picture = new SKBitmap(pictureSize.Item1, pictureSize.Item2, SKColorType.Bgra8888, SKAlphaType.Premul);
                using (var drawn = new SKCanvas(picture))
                    DrawStripes(drawn, pictureSize.Item1, pictureSize.Item2);
                DrawStripes(canvas, pictureSize.Item1, pictureSize.Item2);

                // One rectangle starts outside the picture, one is empty, one lies inside and one
                // runs past the far edges. Right and bottom are exclusive: the first covers x 0 to
                // 5 and y 0 to 6.
                SKRectI[] changed = [new(-3, -4, 6, 7), SKRectI.Empty, new(8, 2, 12, 5), new(20, 10, 200, 300)];
                surface.Present(changed);

                var target = SDL_GetWindowSurface(window);
                Assert.Equal((windowSize.Item1, windowSize.Item2), (target->w, target->h));
                for (var y = 0; y < target->h; y++)
                {
                    for (var x = 0; x < target->w; x++)
                    {
                        // A row may be longer than its pixels, so rows are found by the pitch. The
                        // mask leaves the top byte out of the comparison.
                        var shown = *(uint*)((byte*)target->pixels + y * target->pitch + x * 4) & 0xFFFFFF;
                        var inPicture = x < pictureSize.Item1 && y < pictureSize.Item2;
                        // Outside the picture the shown pixel is compared with itself and passes:
                        // with a picture of 50 by 20 in a window of 40 by 30, rows 20 to 29 are
                        // free.
                        var expected = inPicture && changed.Any(rect => rect.Contains(x, y))
                            ? *(uint*)(picture.GetPixels() + y * picture.RowBytes + x * 4) & 0xFFFFFF
                            : inPicture ? (uint)Before & 0xFFFFFF : shown;
                        Assert.True(expected == shown, $"{shown:X6} at {x}, {y} in a window of {windowSize}, not {expected:X6}");
                    }
                }
            }

            // The second call checks that disposing twice does no harm.
            surface.Dispose();
            surface.Dispose();
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static void DrawStripes(SKCanvas canvas, int width, int height)
    {
        // Src stores the colour with its alpha instead of blending it. Alpha runs from 20 to 216
        // at the widest picture, x = 49, so no stripe is opaque.
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        for (var x = 0; x < width; x++)
        {
            paint.Color = new SKColor((byte)(x * 5), (byte)(255 - x * 3), (byte)(x * 7), (byte)(x * 4 + 20));
            canvas.DrawRect(x, 0, 1, height, paint);
        }
    }
}
