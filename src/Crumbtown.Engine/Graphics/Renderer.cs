using System.Runtime.InteropServices;
using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>Draws the stage onto a canvas, whole or only where it changed.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly View _view = new();
    private readonly List<Sighting> _seen = new(512);
    private readonly SKRegion _clip = new();
    private readonly SKRegion _part = new();
    private readonly List<(int Index, SKRectI Pixels, bool Below)> _covers = [];
    private readonly List<SKRectI> _both = [], _taken = [], _pieces = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private Painter? _painter;
    private SKBitmap? _scratch, _backdrop, _belowScratch;
    private SKCanvas? _scratchCanvas, _backdropCanvas, _belowScratchCanvas;

    /// <summary>Draws the whole screen from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float pixelsPerUnit, bool live)
    {
        var origin = canvas.TotalMatrix;
        var items = Place(new Vector2(origin.TransX, origin.TransY), pixelsPerUnit, out var toPixels, out var worldToPixels);
        _painter ??= new Painter();
        _painter.BeginFrame(canvas, live);
        Paint(canvas, items, toPixels, worldToPixels, picture: null);
    }

    /// <summary>Draws what changed onto a kept picture, on the canvas that is asked for only then. False if nothing did.</summary>
    public bool Draw(KeptPicture picture, Func<SKCanvas> beginFrame, bool live)
    {
        var items = Place(picture.Corner, picture.PixelsPerUnit, out var toPixels, out var worldToPixels);
        App.Current.PixelsPerUnit = picture.PixelsPerUnit;
        picture.Begin(Background);
        _seen.Clear();
        foreach (ref readonly var item in items)
        {
            var matrix = item.State.Matrix * (item.State.OnScreenCanvas ? toPixels : worldToPixels);
            var reach = item.Reach.Transform(item.State.OnScreenCanvas ? toPixels : worldToPixels);
            _seen.Add(picture.Note(item.Graphic, item.State, matrix, reach, reach.Intersect(item.State.Clip.Transform(toPixels))));
        }

        if (!picture.Settle())
        {
            _painter?.SkipFrame();
            return false;
        }

        var canvas = beginFrame();
        canvas.Save();
        canvas.ResetMatrix();
        _painter ??= new Painter();
        if (picture.IsWhole)
        {
            _painter.BeginFrame(canvas, live);
            Paint(canvas, items, toPixels, worldToPixels, picture);
        }
        else
        {
            // Drawn apart, since what may not be cut spills out of the changes, and copied only where it changed.
            var scratch = Sized(ref _scratch, ref _scratchCanvas, picture.Size);
            _painter.BeginFrame(scratch, live);
            if (picture.HasBackdrop)
                PaintOverBackdrop(items, toPixels, worldToPixels, picture);
            else
                Paint(scratch, items, toPixels, worldToPixels, picture);
            Copy(_scratch!, canvas, picture.Changed);
        }

        canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        _painter?.Dispose();
        _clip.Dispose();
        _part.Dispose();
        _copy.Dispose();
        _scratchCanvas?.Dispose();
        _scratch?.Dispose();
        _backdropCanvas?.Dispose();
        _backdrop?.Dispose();
        _belowScratchCanvas?.Dispose();
        _belowScratch?.Dispose();
    }

    private static Color Background => Camera.Main?.Background ?? Color.White;

    private static SKCanvas Sized(ref SKBitmap? bitmap, ref SKCanvas? canvas, SKSizeI size)
    {
        if (bitmap?.Info.Size != size)
        {
            canvas?.Dispose();
            bitmap?.Dispose();
            bitmap = new SKBitmap(size.Width, size.Height);
            canvas = new SKCanvas(bitmap);
        }

        return canvas!;
    }

    /// <summary>Copies rectangles of a picture onto a canvas, whose pixels may lie on the graphics card.</summary>
    private void Copy(SKBitmap from, SKCanvas canvas, ReadOnlySpan<SKRectI> changed)
    {
        // Seen through without a copy, which drawing the bitmap itself would make of all of it. Drawn whole but clipped, it is laid
        // as it is; drawn from a part of it, it would be sampled pixel by pixel, ten times as slowly.
        using var pixels = from.PeekPixels();
        using var drawn = SKImage.FromPixels(pixels);
        foreach (var rect in changed)
        {
            canvas.Save();
            canvas.ClipRect(rect);
            canvas.DrawImage(drawn, 0, 0, default, _copy);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Copies rectangles of a bitmap into another of its size and kind, row by row: a canvas sets up each rectangle at a cost of many
    /// rows. A canvas drawing into the other draws into the same memory, and sees the copy.
    /// </summary>
    private static void Copy(SKBitmap from, SKBitmap to, ReadOnlySpan<SKRectI> rects)
    {
        var source = from.GetPixelSpan();
        var target = to.GetPixelSpan();
        var (sourceRow, targetRow, pixel) = (from.RowBytes, to.RowBytes, from.BytesPerPixel);
        var bounds = new SKRectI(0, 0, from.Width, from.Height);
        foreach (var rect in rects)
        {
            var part = SKRectI.Intersect(rect, bounds);
            if (part.Width <= 0 || part.Height <= 0)
                continue;
            var (left, bytes) = (part.Left * pixel, part.Width * pixel);
            for (var y = part.Top; y < part.Bottom; y++)
                source.Slice(y * sourceRow + left, bytes).CopyTo(target[(y * targetRow + left)..]);
        }
    }

    private static void Clip(SKCanvas canvas, int outside, Rect pixels)
    {
        canvas.RestoreToCount(outside);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
    }

    private ReadOnlySpan<View.Item> Place(Vector2 origin, float pixelsPerUnit, out Matrix3x2 toPixels, out Matrix3x2 worldToPixels)
    {
        toPixels = new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, origin.X, origin.Y + Screen.Height * pixelsPerUnit);

        // The world moves by whole pixels, so that what is laid on them keeps its place among what is not.
        var worldOrigin = (Camera.View * toPixels).Translation;
        worldToPixels = toPixels * Matrix3x2.CreateTranslation(Vector2.Round(worldOrigin) - worldOrigin);
        return _view.Visible();
    }

    /// <summary>
    /// Draws the graphics back to front. On a kept picture, what reaches into a changed rectangle is drawn as far as a clip may cut it
    /// and leave the rest as it would be: what lies on whole pixels only within the rectangles, a smoothed bitmap in their rows but from
    /// its left edge on, the rest whole; only the rectangles are kept. The others ask for the bitmaps and tints that
    /// they drew with, without drawing, so that those stay in use, in the same order, as in a whole frame: otherwise a bitmap shared by
    /// two sizes would be made sharper in another frame.
    /// </summary>
    private void Paint(SKCanvas canvas, ReadOnlySpan<View.Item> items, in Matrix3x2 toPixels, in Matrix3x2 worldToPixels, KeptPicture? picture)
    {
        var changed = picture is { IsWhole: false } ? picture.Changed : [];
        var outside = canvas.SaveCount;
        var clip = Screen.Bounds;
        Clip(canvas, outside, clip.Transform(toPixels));
        var background = new SKColor(Background.R, Background.G, Background.B);
        if (changed.IsEmpty)
            canvas.Clear(background);
        Clear(canvas, changed, background);
        var spared = 0;

        // What an opaque graphic that looks as it did hides within the changes is left out of those behind it.
        _covers.Clear();
        for (var i = 0; i < items.Length && !changed.IsEmpty; i++)
        {
            if (_seen[i].Opaque is { IsEmpty: false } opaque && Reaches(changed, opaque))
                _covers.Add((i, opaque, _seen[i].Below));
        }

        for (var i = 0; i < items.Length; i++)
        {
            var state = items[i].State;
            if (state.Clip != clip)
                Clip(canvas, outside, (clip = state.Clip).Transform(toPixels));
            var matrix = state.Matrix * (state.OnScreenCanvas ? toPixels : worldToPixels);
            if (changed.IsEmpty)
            {
                Paint(canvas, items[i], matrix, toPixels, picture, outside);
                continue;
            }

            var (bounds, cut, _, _, below) = _seen[i];
            spared += below && Reaches(changed, bounds) ? 1 : 0;
            if (Reaches(changed, bounds) && Shown(i, bounds, cut, changed))
            {
                canvas.Save();
                if (cut != Cut.Nowhere)
                    canvas.ClipRegion(_clip);
                Paint(canvas, items[i], matrix, toPixels, picture, outside);
                continue;
            }

            Pass(canvas, items[i], matrix, toPixels, picture!, outside, _seen[i]);
        }

        canvas.RestoreToCount(outside);
        if (!changed.IsEmpty)
            picture!.Spared(spared, 0);
    }

    /// <summary>
    /// Draws a frame in part over the backdrop. Its graphics are drawn again only where it changed, into a picture of their own; the
    /// others where anything changed, onto the backdrop, which is taken from that picture where it changed. No graphic out of the
    /// backdrop lies behind one in it, so that where one of the others is drawn, those of the backdrop under it are drawn already.
    /// </summary>
    private void PaintOverBackdrop(ReadOnlySpan<View.Item> items, in Matrix3x2 toPixels, in Matrix3x2 worldToPixels, KeptPicture picture)
    {
        var (scratch, painter) = (_scratchCanvas!, _painter!);
        var changed = picture.Changed;
        var below = picture.ChangedBelow;
        var wholeBelow = picture.IsBackdropWhole;
        var belowScratch = Sized(ref _belowScratch, ref _belowScratchCanvas, picture.Size);
        Sized(ref _backdrop, ref _backdropCanvas, picture.Size);
        Copy(_backdrop!, _scratch!, changed);

        // Where the backdrop changed as well as the frame, it is taken from the new one, just before anything is drawn over it.
        _both.Clear();
        foreach (var rect in changed)
        {
            foreach (var part in below)
            {
                if (rect.IntersectsWith(part))
                    _both.Add(SKRectI.Intersect(rect, part));
            }
        }

        var both = CollectionsMarshal.AsSpan(_both);
        _taken.Clear();
        var (outside, outsideBelow) = (scratch.SaveCount, belowScratch.SaveCount);
        var clip = Screen.Bounds;
        Clip(scratch, outside, clip.Transform(toPixels));
        Clip(belowScratch, outsideBelow, clip.Transform(toPixels));
        Clear(belowScratch, below, new SKColor(Background.R, Background.G, Background.B));

        _covers.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            if (_seen[i].Opaque is { IsEmpty: false } opaque && (Reaches(changed, opaque) || Reaches(below, opaque)))
                _covers.Add((i, opaque, _seen[i].Below));
        }

        var (spared, drawnBelow) = (0, 0);
        for (var i = 0; i < items.Length; i++)
        {
            var state = items[i].State;
            if (state.Clip != clip)
            {
                clip = state.Clip;
                Clip(scratch, outside, clip.Transform(toPixels));
                Clip(belowScratch, outsideBelow, clip.Transform(toPixels));
            }

            var matrix = state.Matrix * (state.OnScreenCanvas ? toPixels : worldToPixels);
            var (bounds, cut, _, _, inBackdrop) = _seen[i];
            if (inBackdrop)
            {
                spared += Reaches(changed, bounds) ? 1 : 0;
                if (wholeBelow || (Reaches(below, bounds) && Shown(i, bounds, cut, below, backdropOnly: true)))
                {
                    painter.Target(belowScratch);
                    belowScratch.Save();
                    if (!wholeBelow && cut != Cut.Nowhere)
                        belowScratch.ClipRegion(_clip);
                    Paint(belowScratch, items[i], matrix, toPixels, picture, outsideBelow);
                    painter.Target(scratch);
                    drawnBelow++;
                    continue;
                }
            }
            else if (Reaches(changed, bounds) && Shown(i, bounds, cut, changed))
            {
                if (Reaches(both, bounds))
                    Take(both, bounds);

                scratch.Save();
                if (cut != Cut.Nowhere)
                    scratch.ClipRegion(_clip);
                Paint(scratch, items[i], matrix, toPixels, picture, outside);
                continue;
            }

            Pass(scratch, items[i], matrix, toPixels, picture, outside, _seen[i]);
        }

        scratch.RestoreToCount(outside);
        belowScratch.RestoreToCount(outsideBelow);
        Take(both, new SKRectI(0, 0, picture.Size.Width, picture.Size.Height));
        picture.Spared(spared, drawnBelow);

        // Drawn whole, the picture of the backdrop's graphics is the backdrop; otherwise it is copied where they changed.
        if (wholeBelow)
        {
            (_backdrop, _belowScratch) = (_belowScratch, _backdrop);
            (_backdropCanvas, _belowScratchCanvas) = (_belowScratchCanvas, _backdropCanvas);
        }
        else
        {
            Copy(_belowScratch!, _backdrop!, below);
        }
    }

    /// <summary>Copies the new backdrop into the frame where both changed, within some pixels, where it has not been taken yet.</summary>
    private void Take(ReadOnlySpan<SKRectI> both, SKRectI pixels)
    {
        foreach (var rect in both)
        {
            if (!rect.IntersectsWith(pixels))
                continue;
            var part = SKRectI.Intersect(rect, pixels);
            _pieces.Clear();
            _pieces.Add(part);
            foreach (var taken in _taken)
                CutOut(_pieces, taken);
            Copy(_belowScratch!, _scratch!, CollectionsMarshal.AsSpan(_pieces));
            _taken.Add(part);
        }
    }

    /// <summary>Cuts a rectangle out of some that do not overlap, leaving the rest in rectangles that do not overlap either.</summary>
    private static void CutOut(List<SKRectI> pieces, SKRectI hole)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            if (!piece.IntersectsWith(hole))
                continue;
            pieces.RemoveAt(i);
            var (top, bottom) = (Math.Max(piece.Top, hole.Top), Math.Min(piece.Bottom, hole.Bottom));
            if (piece.Top < top)
                pieces.Add(new SKRectI(piece.Left, piece.Top, piece.Right, top));
            if (bottom < piece.Bottom)
                pieces.Add(new SKRectI(piece.Left, bottom, piece.Right, piece.Bottom));
            if (piece.Left < hole.Left)
                pieces.Add(new SKRectI(piece.Left, top, hole.Left, bottom));
            if (hole.Right < piece.Right)
                pieces.Add(new SKRectI(hole.Right, top, piece.Right, bottom));
        }
    }

    private static void Clear(SKCanvas canvas, ReadOnlySpan<SKRectI> rects, SKColor background)
    {
        foreach (var rect in rects)
        {
            canvas.Save();
            canvas.ClipRect(rect);
            canvas.Clear(background);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Passes by a graphic that the changes do not reach, or that those in front hide: it asks for the bitmaps that it drew with, as
    /// drawing would.
    /// </summary>
    private void Pass(SKCanvas canvas, in View.Item item, in Matrix3x2 matrix, in Matrix3x2 toPixels, KeptPicture picture, int outside,
        Sighting seen)
    {
        if (seen.Unchanged is { } uses && _painter!.Repeat(uses))
        {
            picture.Drawn(item.Graphic, _painter.Makeshift, seen.Cut, _painter.Uses, seen.Opaque);
            return;
        }

        // Drawn into nothing, which leaves out what depends on the clip, as the tiles do: where it may be cut stays as it was known,
        // and of one that changed while hidden it is not known.
        canvas.Save();
        canvas.ClipRect(SKRect.Empty);
        Paint(canvas, item, matrix, toPixels, picture, outside);
        picture.Drawn(item.Graphic, _painter!.Makeshift, seen.Unchanged != null ? seen.Cut : Cut.Nowhere, _painter.Uses, _painter.Opaque,
            _painter.Extent);
    }

    /// <summary>
    /// Whether any of the changes that a graphic reaches is left to it by the opaque graphics in front; if so, the clip of what it may
    /// draw is set. What lies on whole pixels is drawn only there, a smoothed bitmap in the rows of it from the left of the screen, as a
    /// whole frame draws them, to its right; the rest whole.
    /// </summary>
    private bool Shown(int index, SKRectI bounds, Cut cut, ReadOnlySpan<SKRectI> changed, bool backdropOnly = false)
    {
        var covers = CollectionsMarshal.AsSpan(_covers);
        var shown = false;
        while (covers.Length > 0 && covers[0].Index <= index)
            covers = covers[1..];
        _clip.SetEmpty();
        foreach (var rect in changed)
        {
            if (!rect.IntersectsWith(bounds))
                continue;
            var part = SKRectI.Intersect(rect, bounds);
            _part.SetRect(part);
            foreach (var (_, cover, below) in covers)
            {
                if ((below || !backdropOnly) && cover.IntersectsWith(part))
                    _part.Op(cover, SKRegionOperation.Difference);
            }

            if (_part.IsEmpty)
                continue;
            shown = true;
            var rows = _part.Bounds;
            if (cut == Cut.Anywhere)
                _clip.Op(_part, SKRegionOperation.Union);
            else
                _clip.Op(new SKRectI(0, rows.Top, rows.Right, rows.Bottom), SKRegionOperation.Union);
        }

        return shown;
    }

    /// <summary>Whether a rectangle of pixels meets any of some others.</summary>
    internal static bool Reaches(ReadOnlySpan<SKRectI> changed, SKRectI bounds)
    {
        foreach (var rect in changed)
        {
            if (rect.IntersectsWith(bounds))
                return true;
        }

        return false;
    }

    private void Paint(SKCanvas canvas, in View.Item item, in Matrix3x2 matrix, in Matrix3x2 toPixels, KeptPicture? picture, int outside)
    {
        var (graphic, state, _) = item;
        var painter = _painter!;
        painter.BeginGraphic(matrix, state.RestingScale * toPixels.M11, Math.Min(state.Opacity, 1), state.Clip.Transform(toPixels));
        Log.Guard(static job => job.graphic.Draw(job.painter, job.Rect), (graphic, painter, state.Rect));
        picture?.Drawn(graphic, painter.Makeshift, painter.Cut, painter.Uses, painter.Opaque, painter.Extent);

        // Back to the clip of the screen or of a mask, also after a graphic that failed and left a clip of its own behind.
        canvas.RestoreToCount(outside + 1);
    }
}
