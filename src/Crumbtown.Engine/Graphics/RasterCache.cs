using System.Runtime.InteropServices;
using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>Sprites as bitmaps at the sizes they are shown in. Those not drawn for a while are dropped once there are too many.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxSide = 4096;
    private const long PixelBudget = 12_000_000;
    private const int FramesUntilExact = 6;

    // A bitmap serves sizes a little below its own, so that a zoom or a growing widget does not make a new one every frame.
    private const float LargestReduction = 1.3f;

    private readonly Dictionary<(Sprite, Tint), List<Raster>> _rasters = [];
    private long _pixels;
    private int _frame;
    private bool _mayStandIn;

    /// <param name="live">Whether more frames follow, so that a sharper bitmap may be left to another core and a later frame.</param>
    public void BeginFrame(bool live)
    {
        _frame++;
        _mayStandIn = live;
        if (_pixels > PixelBudget)
            DropUnused(frames: 120);
        if (_pixels > PixelBudget)
            DropUnused(frames: 10);
    }

    /// <summary>
    /// Counts a frame that drew nothing, since nothing changed: the bitmaps of the last frame count as used again, so that what is kept
    /// and dropped is the same as had the frame been drawn.
    /// </summary>
    public void SkipFrame()
    {
        BeginFrame(_mayStandIn);
        foreach (var rasters in _rasters.Values)
        {
            foreach (var raster in rasters)
            {
                if (raster.LastFrame == _frame - 1)
                    raster.LastFrame = _frame;
            }
        }
    }

    /// <summary>
    /// A bitmap of the sprite fit to be shown at a size in pixels. While that is being made, one of another size may do; it is then
    /// <paramref name="makeshift"/>, and a later frame will show another.
    /// </summary>
    public Bitmap Get(Sprite sprite, Vector2 pixels, Tint tint, out bool makeshift)
    {
        var size = new SKSizeI(Side(pixels.X), Side(pixels.Y));
        var rasters = CollectionsMarshal.GetValueRefOrAddDefault(_rasters, (sprite, tint), out _) ??= [];
        var raster = Within(rasters, size, 0.97f, LargestReduction, readyOnly: false);
        if (raster != null && raster.Size != size && raster.FramesServing(size, _frame) == FramesUntilExact)
            raster = null;
        if (raster is not { Image.IsCompleted: true })
        {
            var standIn = _mayStandIn ? Within(rasters, size, 0.5f, 2, readyOnly: true) : null;
            raster ??= Add(rasters, sprite, size, tint, onAnotherCore: standIn != null);
            raster.LastFrame = _frame;
            raster = standIn ?? raster;
        }

        raster.LastFrame = _frame;
        makeshift = raster.Size != size;
        return raster.Image.Result;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values.SelectMany(rasters => rasters))
            raster.Release();
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, MaxSide);

    // Of several, the one nearest in size.
    private static Raster? Within(List<Raster> rasters, SKSizeI size, float least, float most, bool readyOnly)
    {
        Raster? best = null;
        foreach (var raster in rasters)
        {
            var (x, y) = (raster.Size.Width / (float)size.Width, raster.Size.Height / (float)size.Height);
            if (Math.Min(x, y) < least || Math.Max(x, y) > most || (readyOnly && !raster.Image.IsCompleted))
                continue;
            if (best == null || raster.DistanceFrom(size) < best.DistanceFrom(size))
                best = raster;
        }

        return best;
    }

    private Raster Add(List<Raster> rasters, Sprite sprite, SKSizeI size, Tint tint, bool onAnotherCore)
    {
        rasters.Add(new Raster(onAnotherCore ? Task.Run(Rasterize) : Task.FromResult(Rasterize()), size));
        _pixels += size.Width * size.Height;
        return rasters[^1];

        Bitmap Rasterize()
        {
            var image = sprite.Rasterize(size, tint);
            return new Bitmap(image, OpaqueMiddle(image), Visible(image));
        }
    }

    /// <summary>
    /// A large rectangle of wholly opaque pixels around the bitmap's middle, found by growing its middle row's opaque run a row at
    /// a time, up or down, whichever keeps it wider; empty if the middle is not opaque.
    /// </summary>
    internal static SKRectI OpaqueMiddle(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap == null || !BitConverter.IsLittleEndian || pixmap.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
            return SKRectI.Empty;
        var pixels = pixmap.GetPixelSpan<uint>();
        var (stride, width, height) = (pixmap.RowBytes / 4, pixmap.Width, pixmap.Height);
        var (top, bottom) = (height / 2, height / 2 + 1);
        var (left, right) = Run(pixels.Slice(top * stride, width), 0, width);
        var best = new SKRectI(left, top, right, bottom);
        var above = top > 0 ? Run(pixels.Slice((top - 1) * stride, width), left, right) : default;
        var below = bottom < height ? Run(pixels.Slice(bottom * stride, width), left, right) : default;
        while (Math.Max(above.Right - above.Left, below.Right - below.Left) > 0)
        {
            if (above.Right - above.Left >= below.Right - below.Left)
            {
                ((left, right), top) = (above, top - 1);
                above = top > 0 ? Run(pixels.Slice((top - 1) * stride, width), left, right) : default;
                below = Within(below);
            }
            else
            {
                ((left, right), bottom) = (below, bottom + 1);
                below = bottom < height ? Run(pixels.Slice(bottom * stride, width), left, right) : default;
                above = Within(above);
            }

            if ((long)(right - left) * (bottom - top) > (long)best.Width * best.Height)
                best = new SKRectI(left, top, right, bottom);
        }

        return best;

        // A run found before, cut to the columns that are left.
        (int Left, int Right) Within((int Left, int Right) run) =>
            Math.Max(run.Left, left) < Math.Min(run.Right, right) ? (Math.Max(run.Left, left), Math.Min(run.Right, right)) : default;

        // The opaque pixels of a row next to each other through its middle, between two columns.
        static (int Left, int Right) Run(ReadOnlySpan<uint> row, int left, int right)
        {
            const uint Opaque = 0xFF000000;
            var (from, to) = (row.Length / 2, row.Length / 2);
            if (from < left || from >= right || row[from] < Opaque)
                return default;
            while (from > left && row[from - 1] >= Opaque)
                from--;
            while (to < right && row[to] >= Opaque)
                to++;
            return (from, to);
        }
    }

    /// <summary>The smallest rectangle that holds all of the bitmap's pixels that are not wholly transparent.</summary>
    internal static SKRectI Visible(SKImage image)
    {
        var whole = new SKRectI(0, 0, image.Width, image.Height);
        using var pixmap = image.PeekPixels();
        if (pixmap == null || pixmap.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
            return whole;
        var pixels = pixmap.GetPixelSpan<uint>();
        var (stride, width, height) = (pixmap.RowBytes / 4, pixmap.Width, pixmap.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            // Whatever the order of the channels, a wholly transparent pixel is all zero, since the colours are premultiplied.
            var row = pixels.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, y), y + 1);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    private void DropUnused(int frames)
    {
        foreach (var rasters in _rasters.Values)
        {
            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (_frame - rasters[i].LastFrame < frames)
                    continue;
                _pixels -= rasters[i].Size.Width * rasters[i].Size.Height;
                rasters[i].Release();
                rasters.RemoveAt(i);
            }
        }
    }

    private sealed record Raster(Task<Bitmap> Image, SKSizeI Size)
    {
        private (SKSizeI Size, int Since) _serving;

        public int LastFrame { get; set; }

        /// <summary>
        /// How long it has been asked for at no other size. Once a zoom has ended, an exact bitmap is sharper and faster.
        /// </summary>
        public int FramesServing(SKSizeI size, int frame)
        {
            if (_serving.Size != size || LastFrame < frame - 1)
                _serving = (size, frame);
            return frame - _serving.Since;
        }

        public int DistanceFrom(SKSizeI size) => Math.Abs(Size.Width - size.Width) + Math.Abs(Size.Height - size.Height);

        // One that is still being made is left to the collector.
        public void Release()
        {
            if (Image.IsCompletedSuccessfully)
                Image.Result.Image.Dispose();
        }
    }
}

/// <summary>
/// A bitmap of a sprite, the pixels of it that are wholly opaque (what it hides of whatever lies beneath) and the rectangle of those
/// that are not wholly transparent (all that it changes).
/// </summary>
internal readonly record struct Bitmap(SKImage Image, SKRectI Opaque, SKRectI Visible);
