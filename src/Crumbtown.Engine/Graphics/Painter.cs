using System.Runtime.InteropServices;
using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's own units. The opacity of its groups is applied for it.</summary>
public sealed class Painter : IDisposable
{
    private const int MaxFilters = 256;

    // A pop or a punch overshoots by less than this, and so needs no sharper bitmap.
    private const float Overshoot = 1.4f;

    // Panels, tiles and bitmaps from this area on are laid on whole pixels: without a graphics card that is six times as fast.
    // Smaller things are not, so that they glide.
    private const float LargeArea = 128 * 128;

    // Smaller bitmaps cost little to draw turned, and what turns among them, such as crumbs, turns all the way round.
    private const float LeastTurned = 48 * 48;

    // Larger ones, such as rays that turn slowly behind a prize, would move by jumps from one step of the copies to the next: a corner
    // of one 200 pixels wide on the screen jumps by a pixel.
    private const float MostTurned = 200 * 200;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly RasterCache _rasters = new();
    private readonly TurnedImages _turned = new();
    private readonly Dictionary<Tint, SKColorFilter> _filters = [];
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private Tint _tint = Tint.None;
    private HashSet<Tint> _tintsNow = [], _tintsBefore = [];
    private List<BitmapUse> _usesNow = new(512), _usesBefore = new(512);
    private readonly List<SKRectI> _clips = [];
    private int _frame;
    private int _firstUse;
    private float _actualScale;

    internal Painter()
    {
    }

    /// <summary>The canvas, set to the node's units but with y growing downwards.</summary>
    internal SKCanvas Canvas { get; private set; } = null!;

    internal float Opacity { get; private set; }

    /// <summary>The pixels to a unit that bitmaps are made for: those of the node at rest, unless it is shown much larger.</summary>
    internal float RasterScale { get; private set; }

    /// <summary>Whether the graphic was drawn in a way that a later frame improves on, though nothing of it changes.</summary>
    internal bool Makeshift { get; set; }

    /// <summary>Where a clip may cut what the graphic drew and leave the rest as it would be.</summary>
    internal Cut Cut { get; private set; }

    /// <summary>
    /// The largest rectangle of pixels, of those that the graphic's parts hide wholly, that it paints over whatever lay beneath.
    /// </summary>
    internal SKRectI Opaque { get; private set; }

    /// <summary>The pixels that the graphic's drawing reaches, before any clip; empty if it drew nothing.</summary>
    internal SKRect Extent { get; private set; }

    /// <summary>The bitmaps that the graphic asked for since <see cref="BeginGraphic"/>, in this frame.</summary>
    internal BitmapUses Uses => new(_frame, _firstUse.._usesNow.Count);

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (radius != 0 || !LiesOnWholePixels(rect))
            Restrict(Cut.Nowhere);
        Canvas.DrawRoundRect(Flip(rect), radius, radius, ShapePaint(color));
        Extend(Flip(rect), 1);

        // Of the rectangle less its corners, the larger of the two crosswise parts, without the pixels that its edges reach.
        if (_shapePaint.Color.Alpha == 255 && Straight(rect) is { } pixels)
        {
            var (x, y) = (radius * Canvas.TotalMatrix.ScaleX, radius * Canvas.TotalMatrix.ScaleY);
            var (wide, tall) = (Inside(new SKRect(pixels.Left, pixels.Top + y, pixels.Right, pixels.Bottom - y), 1),
                Inside(new SKRect(pixels.Left + x, pixels.Top, pixels.Right - x, pixels.Bottom), 1));
            Cover(Area(wide) >= Area(tall) ? wide : tall);
        }
    }

    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        if (radius != 0 || !LiesOnWholePixels(rect.Inflate(width / 2)) || !LiesOnWholePixels(rect.Inflate(-width / 2)))
            Restrict(Cut.Nowhere);
        Canvas.DrawRoundRect(Flip(rect), radius, radius, ShapePaint(color, width));
        Extend(Flip(rect.Inflate(width / 2)), 1);
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        Restrict(Cut.Nowhere);
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, ShapePaint(color, width));
        Extend(Flip(new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Inflate(width)), 1);
    }

    /// <summary>Fills a rectangle but for a hole with round corners; a radius of half its side makes the hole a circle.</summary>
    public void FillAround(Rect rect, Rect hole, float radius, Color color)
    {
        Restrict(Cut.Nowhere);
        using var outer = new SKRoundRect(Flip(rect.Union(hole).Inflate(1)));
        using var inner = new SKRoundRect(Flip(hole), radius);
        Canvas.DrawRoundRectDifference(outer, inner, ShapePaint(color));
        Extend(outer.Rect, 1);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Tint tint)
    {
        var bitmap = BitmapOf(sprite, rect.Size, ref tint);
        DrawImage(bitmap.Image, rect, tint, opaque: bitmap.Opaque, visible: bitmap.Visible);
    }

    /// <summary>Draws a sprite scaled and turned around its centre, from the one bitmap that fits <paramref name="rect"/>.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, float scale, float degrees, Tint tint)
    {
        Canvas.Save();
        Canvas.Translate(rect.Center.X, -rect.Center.Y);
        Canvas.RotateDegrees(-degrees);
        var bitmap = BitmapOf(sprite, rect.Size, ref tint);
        DrawImage(bitmap.Image, Rect.Around(Vector2.Zero, rect.Size * scale), tint, opaque: bitmap.Opaque, visible: bitmap.Visible);
        Canvas.Restore();
    }

    /// <summary>Stretches a sprite's middle and keeps its border, at <paramref name="unit"/> units to each of the sprite's.</summary>
    public void DrawSliced(Sprite sprite, Insets border, Rect rect, float unit, Tint tint)
    {
        var (image, opaque, _) = BitmapOf(sprite, sprite.Size * unit, ref tint);
        var pixels = new Vector2(image.Width, image.Height) / sprite.Size;
        var middle = SKRectI.Round(new SKRect(
            border.Left * pixels.X, border.Top * pixels.Y, image.Width - border.Right * pixels.X, image.Height - border.Bottom * pixels.Y));

        // In a small window a narrow middle may round to nothing, and the whole sprite would then be stretched.
        (middle.Right, middle.Bottom) = (Math.Max(middle.Right, middle.Left + 1), Math.Max(middle.Bottom, middle.Top + 1));
        Canvas.Save();
        if (WholePixels(rect) is { } place && Matches(sprite.Size * unit, new SKSize(image.Width, image.Height)))
        {
            Canvas.ResetMatrix();
            Canvas.DrawImageNinePatch(image, middle, place, SKFilterMode.Nearest, ImagePaint(tint));
            Extend(place, 0);

            // The borders are laid as they are and the middle stretched, so that what is opaque across the middle stays so.
            var fits = place.Width >= image.Width - middle.Width && place.Height >= image.Height - middle.Height;
            if (_imagePaint.Color.Alpha == 255 && fits && opaque.Left <= middle.Left && opaque.Right >= middle.Right
                && opaque.Top <= middle.Top && opaque.Bottom >= middle.Bottom)
            {
                Cover(Inside(new SKRect(place.Left + opaque.Left, place.Top + opaque.Top, place.Right - (image.Width - opaque.Right),
                    place.Bottom - (image.Height - opaque.Bottom)), 1));
            }
        }
        else
        {
            Restrict(Cut.SparingTheLeft);
            Canvas.Scale(unit / pixels.X, unit / pixels.Y);
            var stretched = Flip(new Rect(rect.Min * pixels / unit, rect.Max * pixels / unit));
            Canvas.DrawImageNinePatch(image, middle, stretched, SKFilterMode.Linear, ImagePaint(tint));
            Extend(stretched, 1);
        }

        Canvas.Restore();
    }

    /// <summary>Repeats a sprite over the part of a rectangle that can be seen.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, float unit, Tint tint)
    {
        var tile = sprite.Size * unit;
        var (image, opaque, _) = BitmapOf(sprite, tile, ref tint);
        Extend(Flip(rect), 1);
        ClipTo(rect);
        var clip = Canvas.LocalClipBounds;
        var seen = new Rect(clip.Left, -clip.Bottom, clip.Width, clip.Height).Intersect(rect);
        for (var y = MathF.Floor(seen.Min.Y / tile.Y); y * tile.Y < seen.Max.Y; y++)
        {
            for (var x = MathF.Floor(seen.Min.X / tile.X); x * tile.X < seen.Max.X; x++)
                DrawImage(image, new Rect(new Vector2(x, y) * tile, new Vector2(x + 1, y + 1) * tile), tint, isTile: true);
        }

        // Laid on whole pixels, the tiles meet: if each is opaque, so is all of the rectangle.
        var whole = new SKRectI(0, 0, image.Width, image.Height);
        if (opaque == whole && _imagePaint.Color.Alpha == 255 && IsAtRest(Canvas.TotalMatrix) && Matches(tile, new SKSize(image.Width, image.Height)))
            Cover(Inside(Canvas.TotalMatrix.MapRect(Flip(rect)), 1));
        EndClip();
    }

    /// <summary>Keeps what is drawn within a rectangle, until <see cref="EndClip"/>.</summary>
    public void ClipTo(Rect rect)
    {
        Canvas.Save();
        Canvas.ClipRect(Flip(rect));
        var within = Straight(rect) is { } pixels ? SKRectI.Intersect(_clips[^1], Inside(pixels, 0)) : SKRectI.Empty;
        _clips.Add(within);
    }

    /// <summary>Keeps what is drawn within a turn clockwise from the top of a rectangle, until <see cref="EndClip"/>.</summary>
    public void ClipToSector(Rect rect, float sweep)
    {
        Restrict(Cut.Nowhere);
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, -rect.Center.Y);
        builder.ArcTo(Flip(Rect.Around(rect.Center, rect.Size * 2)), -90, sweep, false);
        using var path = builder.Detach();
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        _clips.Add(SKRectI.Empty);
    }

    public void EndClip()
    {
        Canvas.Restore();
        if (_clips.Count > 1)
            _clips.RemoveAt(_clips.Count - 1);
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _turned.Dispose();
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        DropFilters();
    }

    internal void BeginFrame(SKCanvas canvas, bool live)
    {
        Canvas = canvas;
        _frame++;
        _rasters.BeginFrame(live);
        _turned.BeginFrame();
        (_tintsBefore, _tintsNow) = (_tintsNow, _tintsBefore);
        _tintsNow.Clear();
        (_usesBefore, _usesNow) = (_usesNow, _usesBefore);
        _usesNow.Clear();
    }

    /// <summary>Draws onto another canvas from the next graphic on, within the same frame.</summary>
    internal void Target(SKCanvas canvas) => Canvas = canvas;

    /// <summary>Counts a frame in which nothing was drawn, as if it drew the same as the last.</summary>
    internal void SkipFrame()
    {
        _rasters.SkipFrame();
        _turned.BeginFrame();
    }

    /// <param name="clip">The clip of the graphic's node, in pixels.</param>
    internal void BeginGraphic(in Matrix3x2 toPixels, float restingScale, float opacity, Rect clip)
    {
        _firstUse = _usesNow.Count;
        _clips.Clear();
        _clips.Add(Inside(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y), 0));
        (Opaque, Extent) = (SKRectI.Empty, SKRect.Empty);
        Canvas.SetMatrix(new SKMatrix(toPixels.M11, -toPixels.M21, toPixels.M31, toPixels.M12, -toPixels.M22, toPixels.M32, 0, 0, 1));
        Opacity = opacity;
        (Makeshift, Cut) = (false, Cut.Anywhere);
        _actualScale = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        RasterScale = restingScale;
        while (_actualScale > RasterScale * Overshoot)
            RasterScale *= 2;
    }

    /// <summary>
    /// Asks for the bitmaps and tints that a graphic that looks as it did asked for in the last frame drawn, as drawing it again would,
    /// but without drawing: what is kept, dropped or made sharper then comes out as in a frame drawn whole. False if they are not known.
    /// </summary>
    internal bool Repeat(BitmapUses uses)
    {
        if (uses.Frame != _frame - 1)
            return false;
        (Makeshift, _firstUse) = (false, _usesNow.Count);
        foreach (var use in CollectionsMarshal.AsSpan(_usesBefore)[uses.Range])
            Use(use, out _);
        return true;
    }

    /// <param name="opaque">The pixels of the image that are wholly opaque.</param>
    /// <param name="visible">The pixels of the image that are not wholly transparent; all of them if not given.</param>
    internal void DrawImage(SKImage image, Rect rect, Tint tint, bool isTile = false, SKRectI opaque = default, SKRectI? visible = null)
    {
        var seen = visible ?? new SKRectI(0, 0, image.Width, image.Height);
        var size = new SKSize(image.Width, image.Height);
        if ((!isTile && size.Width * size.Height < LargeArea) || WholePixels(rect) is not { } place || !Matches(rect.Size, size))
        {
            var reduced = rect.Width * _actualScale < size.Width * 0.55f;
            if (!isTile && !reduced && DrawTurned(image, rect, tint))
                return;

            // Turned, its edges come out a little differently where a clip cuts the rows that they cross.
            Restrict(Canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } ? Cut.SparingTheLeft : Cut.Nowhere);
            Canvas.DrawImage(image, Flip(rect), reduced ? Reduced : Smooth, ImagePaint(tint));

            // Smoothing mixes in the image's pixels up to half of one of them away, so a whole one is counted around those that show;
            // a reduced copy mixes many, and so all of it is counted, and a pixel around for the edges.
            var (across, down) = (rect.Width / size.Width, rect.Height / size.Height);
            var flipped = Flip(rect);
            var whole = reduced || isTile;
            Extend(whole ? flipped : SKRect.Intersect(flipped, new SKRect(
                flipped.Left + (seen.Left - 1) * across, flipped.Top + (seen.Top - 1) * down,
                flipped.Left + (seen.Right + 1) * across, flipped.Top + (seen.Bottom + 1) * down)), whole ? 1 : 0);

            // Smoothing mixes each pixel with the image's pixels around where it falls: those a pixel within the opaque ones, and a
            // pixel more for the rounding, are opaque too.
            if (!reduced && !opaque.IsEmpty && _imagePaint.Color.Alpha == 255 && Straight(rect) is { } pixels)
            {
                var (x, y) = (pixels.Width / size.Width, pixels.Height / size.Height);
                Cover(Inside(new SKRect(
                    pixels.Left + (opaque.Left + 1) * x - 0.5f, pixels.Top + (opaque.Top + 1) * y - 0.5f,
                    pixels.Left + (opaque.Right - 1) * x + 0.5f, pixels.Top + (opaque.Bottom - 1) * y + 0.5f), 1));
            }

            return;
        }

        // A tile may gain or lose a pixel, so that it meets the next.
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, isTile ? place : SKRect.Create(place.Location, size), Exact, ImagePaint(tint));
        if (!isTile)
            Extend(SKRect.Create(place.Left + seen.Left, place.Top + seen.Top, seen.Width, seen.Height), 0);
        Canvas.Restore();
        if (!isTile && _imagePaint.Color.Alpha == 255)
            Cover(SKRectI.Create((int)place.Left + opaque.Left, (int)place.Top + opaque.Top, opaque.Width, opaque.Height));
    }

    /// <summary>
    /// Draws a bitmap that is turned but neither mirrored nor stretched more one way than the other from a copy turned to the nearest
    /// half degree, laid straight. False if it is not so turned, or too small or too large for a copy.
    /// </summary>
    private bool DrawTurned(SKImage image, Rect rect, Tint tint)
    {
        if (image.Width * image.Height < LeastTurned || rect.Width * rect.Height * _actualScale * _actualScale > MostTurned)
            return false;
        var matrix = Canvas.TotalMatrix;
        var (across, down) = (rect.Width / image.Width, rect.Height / image.Height);
        var scale = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        var even = scale * 1e-4f;
        if (matrix.SkewX == 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || MathF.Abs(matrix.ScaleX - matrix.ScaleY) > even
            || MathF.Abs(matrix.SkewX + matrix.SkewY) > even || MathF.Abs(across - down) > across * 1e-3f)
        {
            return false;
        }

        var (turned, offset, whole) = _turned.Get(image, float.RadiansToDegrees(MathF.Atan2(matrix.SkewY, matrix.ScaleX)));
        var (middle, texel) = (matrix.MapPoint(rect.Center.X, -rect.Center.Y), across * scale);
        var corner = new SKPoint(middle.X + (offset.X - whole.Width / 2f) * texel, middle.Y + (offset.Y - whole.Height / 2f) * texel);
        var place = SKRect.Create(corner, new SKSize(turned.Width * texel, turned.Height * texel));
        Restrict(Cut.SparingTheLeft);
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(turned, place, Smooth, ImagePaint(tint));

        // Smoothing reaches a pixel of the copy into the pixel around what shows, which it keeps.
        Extend(place, 0);
        Canvas.Restore();
        return true;
    }

    /// <summary>The nearest point that lies on a pixel's corner, where a bitmap at rest is drawn without blur.</summary>
    internal Vector2 SnapToPixel(Vector2 point)
    {
        var matrix = Canvas.TotalMatrix;
        if (!IsAtRest(matrix))
            return point;
        var pixel = point * RasterScale + new Vector2(matrix.TransX, -matrix.TransY);
        return point + (Vector2.Round(pixel) - pixel) / RasterScale;
    }

    /// <summary>Counts what a part of the graphic reaches, given in the canvas's units and spread by some pixels.</summary>
    private void Extend(SKRect units, float pixels)
    {
        var reach = Canvas.TotalMatrix.MapRect(units);
        reach.Inflate(pixels, pixels);
        Extent = Extent.Width <= 0 ? reach : SKRect.Union(Extent, reach);
    }

    private void Restrict(Cut cut) => Cut = (Cut)Math.Max((int)Cut, (int)cut);

    /// <summary>Counts pixels that the graphic has painted over wholly, as far as its own clips leave them.</summary>
    private void Cover(SKRectI pixels)
    {
        pixels = SKRectI.Intersect(pixels, _clips[^1]);
        if (pixels.Width > 0 && pixels.Height > 0 && Area(pixels) > Area(Opaque))
            Opaque = pixels;
    }

    private static long Area(SKRectI rect) => rect.Width <= 0 || rect.Height <= 0 ? 0 : (long)rect.Width * rect.Height;

    /// <summary>Where a rectangle falls in pixels, if it is neither turned nor mirrored.</summary>
    private SKRect? Straight(Rect rect) => Canvas.TotalMatrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 } matrix
        ? matrix.MapRect(Flip(rect))
        : null;

    /// <summary>The pixels wholly within a rectangle, less a margin.</summary>
    private static SKRectI Inside(SKRect pixels, int margin) => new(
        (int)MathF.Ceiling(pixels.Left) + margin, (int)MathF.Ceiling(pixels.Top) + margin,
        (int)MathF.Floor(pixels.Right) - margin, (int)MathF.Floor(pixels.Bottom) - margin);

    private static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    // Off the half, where many edges lie and an error in the last digit would make them flicker between two pixels.
    private static float Whole(float pixels) => MathF.Floor(pixels + 0.47f);

    private bool IsAtRest(in SKMatrix matrix) =>
        matrix.SkewX == 0 && Math.Abs(matrix.ScaleX - RasterScale) + Math.Abs(matrix.ScaleY - RasterScale) <= RasterScale * 1e-4f;

    private bool Matches(Vector2 units, SKSize bitmap) =>
        Math.Abs(units.X * RasterScale - bitmap.Width) < 1 && Math.Abs(units.Y * RasterScale - bitmap.Height) < 1;

    /// <summary>Whether a rectangle's edges fall on pixels' edges, where smoothing leaves them as a clip would.</summary>
    private bool LiesOnWholePixels(Rect rect)
    {
        var matrix = Canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0)
            return false;
        var pixels = matrix.MapRect(Flip(rect));
        return IsWhole(pixels.Left) && IsWhole(pixels.Top) && IsWhole(pixels.Right) && IsWhole(pixels.Bottom);

        static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < 1e-3f;
    }

    /// <summary>The pixels nearest to a rectangle that is neither scaled nor turned.</summary>
    private SKRect? WholePixels(Rect rect)
    {
        var matrix = Canvas.TotalMatrix;
        var exact = matrix.MapRect(Flip(rect));
        return IsAtRest(matrix) ? new SKRect(Whole(exact.Left), Whole(exact.Top), Whole(exact.Right), Whole(exact.Bottom)) : null;
    }

    /// <summary>
    /// The bitmap for a size. A tint that lasts is painted into it, since filtering is slow, and only its opacity is left.
    /// </summary>
    private Bitmap BitmapOf(Sprite sprite, Vector2 size, ref Tint tint)
    {
        var bitmap = Use(new BitmapUse(sprite, size * RasterScale, tint.Opaque), out var lasting);
        if (lasting)
            tint = new Tint(Color.White with { A = tint.Color.A });
        return bitmap;
    }

    /// <summary>The bitmap for a size in pixels, with the tint painted in if it was also used in the frame before.</summary>
    private Bitmap Use(in BitmapUse use, out bool lasting)
    {
        _usesNow.Add(use);
        _tintsNow.Add(use.Colors);
        lasting = _tintsBefore.Contains(use.Colors);
        var image = _rasters.Get(use.Sprite, use.Pixels, lasting ? use.Colors : Tint.None, out var makeshift);
        Makeshift |= makeshift || (!lasting && use.Colors != Tint.None);
        return image;
    }

    private SKPaint ShapePaint(Color color, float lineWidth = 0)
    {
        _shapePaint.Color = new SKColor(color.R, color.G, color.B, (byte)(color.A * Opacity));
        _shapePaint.IsStroke = lineWidth > 0;
        _shapePaint.StrokeWidth = lineWidth;
        return _shapePaint;
    }

    private SKPaint ImagePaint(Tint tint)
    {
        _imagePaint.Color = SKColors.White.WithAlpha((byte)(tint.Color.A * Opacity));
        tint = tint.Opaque;
        if (tint != _tint)
            (_tint, _imagePaint.ColorFilter) = (tint, tint == Tint.None ? null : FilterOf(tint));
        return _imagePaint;
    }

    private SKColorFilter FilterOf(Tint tint)
    {
        if (_filters.TryGetValue(tint, out var filter))
            return filter;
        if (_filters.Count == MaxFilters)
            DropFilters();
        return _filters[tint] = SKColorFilter.CreateColorMatrix(tint.ToMatrix());
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    private readonly record struct BitmapUse(Sprite Sprite, Vector2 Pixels, Tint Colors);
}

/// <summary>Where a clip may cut what a graphic draws and leave the rest as it would be.</summary>
internal enum Cut
{
    /// <summary>Anywhere: all of it lies on whole pixels, unsmoothed.</summary>
    Anywhere,

    /// <summary>
    /// At the top, the bottom and the right only. A row of a smoothed bitmap comes out a little differently when drawn from a cut
    /// than from where it starts.
    /// </summary>
    SparingTheLeft,

    /// <summary>Nowhere: the smoothed edges of curves, of lines and of rectangles between pixels come out a little differently near a cut.</summary>
    Nowhere,
}

/// <summary>Which of the bitmaps that a painter was asked for in a frame a graphic asked for.</summary>
internal readonly record struct BitmapUses(int Frame, Range Range);
