using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>Sprites as bitmaps at the sizes they are shown in. Those not drawn for a while are dropped once there are too many.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxSide = 4096;
    private const long PixelBudget = 12_000_000;

    // A bitmap serves sizes a little below its own, so that a zoom or a growing widget does not make a new one every frame.
    private const float LargestReduction = 1.3f;

    private static readonly TimeSpan RefiningTimePerFrame = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private TimeSpan _spent;
    private long _pixels;
    private int _frame;

    public void BeginFrame()
    {
        _frame++;
        _spent = TimeSpan.Zero;
        if (_pixels > PixelBudget)
            DropUnused();
    }

    /// <summary>A bitmap of the sprite fit to be shown at a size in pixels. In a busy frame one of another size may have to do.</summary>
    public SKImage Get(Sprite sprite, Vector2 pixels)
    {
        var size = new SKSizeI(Side(pixels.X), Side(pixels.Y));
        var rasters = CollectionsMarshal.GetValueRefOrAddDefault(_rasters, sprite, out _) ??= [];
        var raster = Fitting(rasters, size) ?? (_spent > RefiningTimePerFrame ? StandIn(rasters, size) : null) ?? Make(sprite, size, rasters);
        raster.LastFrame = _frame;
        return raster.Image;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values.SelectMany(rasters => rasters))
            raster.Image.Dispose();
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, MaxSide);

    private static Raster? Fitting(List<Raster> rasters, SKSizeI size) => Within(rasters, size, 0.97f, LargestReduction);

    private static Raster? StandIn(List<Raster> rasters, SKSizeI size) => Within(rasters, size, 0.7f, 1.6f);

    private static Raster? Within(List<Raster> rasters, SKSizeI size, float least, float most)
    {
        foreach (var raster in rasters)
        {
            var (x, y) = (raster.Size.Width / (float)size.Width, raster.Size.Height / (float)size.Height);
            if (Math.Min(x, y) >= least && Math.Max(x, y) <= most)
                return raster;
        }

        return null;
    }

    private Raster Make(Sprite sprite, SKSizeI size, List<Raster> rasters)
    {
        var start = Stopwatch.GetTimestamp();
        var raster = new Raster(sprite.Rasterize(size), size);
        rasters.Add(raster);
        _pixels += size.Width * size.Height;
        _spent += Stopwatch.GetElapsedTime(start);
        return raster;
    }

    private void DropUnused()
    {
        foreach (var rasters in _rasters.Values)
        {
            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (_frame - rasters[i].LastFrame < 120)
                    continue;
                _pixels -= rasters[i].Size.Width * rasters[i].Size.Height;
                rasters[i].Image.Dispose();
                rasters.RemoveAt(i);
            }
        }
    }

    private sealed record Raster(SKImage Image, SKSizeI Size)
    {
        public int LastFrame { get; set; }
    }
}
