using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>How much of a kept picture a frame draws.</summary>
public enum Redraw
{
    /// <summary>All of it, in every frame.</summary>
    Always,

    /// <summary>All of it, but only in a frame in which something changed; for surfaces that do not keep their pixels.</summary>
    WhenChanged,

    /// <summary>Only the rectangles that changed, clipped, over what the last frame left.</summary>
    OnlyChanges,
}

/// <summary>
/// A picture of the screen that stays from one frame to the next, and what of it changed. Each frame compares every graphic in sight
/// with how it was last drawn: its place, its clip, its opacity, its order among the others and its <see cref="Look"/>.
/// </summary>
public sealed class KeptPicture
{
    // Pixels around what a graphic reaches, for smoothed edges and for bitmaps laid on whole pixels.
    private const int Margin = 2;

    // Beyond this share of the screen, drawing it whole costs no more and spares the clipping.
    private const float MostOfTheScreen = 0.5f;

    // A graphic is drawn once, clipped to all the rectangles that it reaches, so many cost little more than few; beyond these, the
    // closest are joined.
    private const int MostRectangles = 32;

    private readonly Dictionary<Graphic, Record> _records = [];
    private readonly List<SKRectI> _changed = [];
    private SKRectI _screen;
    private Color? _background;
    private int _frame;
    private int _rank;
    private int _latestRank;
    private bool _disordered;
    private readonly List<(int Rank, SKRectI Pixels)> _unchanged = [];
    private (long Weight, int Last)[] _chains = [];
    private int[] _before = [];
    private bool[] _kept = [];
    private bool _whole = true;

    public KeptPicture(Redraw redraw) => Redraw = redraw;

    public Redraw Redraw
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The picture's size in pixels.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>The upper left corner of the screen on the picture, in pixels.</summary>
    public Vector2 Corner { get; private set; }

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Whether the last frame drew the whole picture, so that what lies around the screen must be filled too.</summary>
    public bool IsWhole => _whole;

    /// <summary>What the last frame drew, in the picture's pixels: the whole picture, or the rectangles that changed.</summary>
    public ReadOnlySpan<SKRectI> Changed => CollectionsMarshal.AsSpan(_changed);

    /// <summary>The graphics in sight, with the pixels that they reach.</summary>
    internal IEnumerable<(Graphic Graphic, SKRectI Bounds)> Graphics => _records.Select(pair => (pair.Key, pair.Value.Bounds));

    /// <summary>Says where the screen lies on the picture. A change, as when the window is resized, has the next frame draw it whole.</summary>
    public void Place(SKSizeI size, Vector2 corner, float pixelsPerUnit)
    {
        if ((Size, Corner, PixelsPerUnit) == (size, corner, pixelsPerUnit))
            return;
        (Size, Corner, PixelsPerUnit) = (size, corner, pixelsPerUnit);
        var far = corner + Screen.Size * pixelsPerUnit;
        _screen = SKRectI.Intersect(
            new SKRectI((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Y), (int)MathF.Ceiling(far.X), (int)MathF.Ceiling(far.Y)),
            new SKRectI(0, 0, size.Width, size.Height));
        Invalidate();
    }

    /// <summary>Has the next frame draw the whole picture, as when its pixels have been lost.</summary>
    public void Invalidate()
    {
        _records.Clear();
        _background = null;
    }

    /// <summary>Starts a frame, with the colour that the screen is cleared to.</summary>
    internal void Begin(Color background)
    {
        _frame++;
        (_rank, _latestRank, _disordered) = (0, -1, false);
        _changed.Clear();
        _unchanged.Clear();
        _whole = Redraw == Redraw.Always || _background != background;
        _background = background;
    }

    /// <summary>
    /// Counts a graphic in sight, in drawing order; <paramref name="reach"/> is what it reaches, in the picture's pixels, and
    /// <paramref name="bounds"/> that within its clip.
    /// </summary>
    /// <returns>
    /// Those pixels, where a clip may cut the graphic, as it could when last drawn, and the bitmaps that it asked for then if it looks
    /// as it did.
    /// </returns>
    internal Sighting Note(Graphic graphic, in ViewState state, in Matrix3x2 matrix, Rect reach, Rect bounds)
    {
        var reached = SKRectI.Intersect(Around(bounds), _screen);
        if (Redraw == Redraw.Always)
            return new Sighting(reached, Cut.Nowhere, null, SKRectI.Empty);

        var look = new Look();
        graphic.Describe(ref look, state.Rect);
        ref var record = ref CollectionsMarshal.GetValueRefOrAddDefault(_records, graphic, out var known);

        // Drawn as last time but for where, it reaches as far within its rectangle as it did then.
        var alike = known && !record.Makeshift && record.Rect == state.Rect && record.RestingScale == state.RestingScale
            && (record.Matrix.M11, record.Matrix.M12, record.Matrix.M21, record.Matrix.M22) == (matrix.M11, matrix.M12, matrix.M21, matrix.M22)
            && record.Look.Matches(look);
        var pixels = alike && record.Drawn is { } drawn ? Within(reach, drawn, reached) : reached;
        var changed = !known || record.Makeshift || record.Matrix != matrix || record.Rect != state.Rect || record.Clip != state.Clip
            || record.Opacity != state.Opacity || !record.Look.Matches(look) || record.Bounds != pixels;

        // Whether it kept its place in the order among the others that did not change is known once all are counted.
        if (!changed)
        {
            _disordered |= record.Rank < _latestRank;
            _latestRank = record.Rank;
            _unchanged.Add((record.Rank, pixels));
        }
        else
        {
            if (known)
                AddChange(record.Bounds);
            AddChange(pixels);
        }

        (record.Matrix, record.Rect, record.Clip, record.Opacity, record.Look) = (matrix, state.Rect, state.Clip, state.Opacity, look);
        (record.Bounds, record.Frame, record.Makeshift, record.Rank) = (pixels, _frame, false, _rank++);
        (record.RestingScale, record.Reach, record.Reached) = (state.RestingScale, reach, reached);
        if (!alike)
            record.Drawn = null;
        return new Sighting(pixels, known ? record.Cut : Cut.Nowhere, changed ? null : record.Uses, changed ? SKRectI.Empty : record.Opaque);
    }

    /// <summary>Ends the comparison: what went out of sight is changed too. False if nothing is to be drawn.</summary>
    internal bool Settle()
    {
        foreach (var (graphic, record) in _records)
        {
            if (record.Frame == _frame)
                continue;
            AddChange(record.Bounds);
            _records.Remove(graphic);
        }

        if (_disordered)
            Reorder();

        if (!_whole && _changed.Count == 0)
            return false;
        var area = 0L;
        foreach (var rect in _changed)
            area += Area(rect);
        _whole |= Redraw != Redraw.OnlyChanges || area > MostOfTheScreen * Area(_screen);
        if (_whole)
        {
            _changed.Clear();
            _changed.Add(new SKRectI(0, 0, Size.Width, Size.Height));
        }

        return true;
    }

    /// <summary>
    /// Remembers how a graphic came out: one drawn with a makeshift is drawn again next frame. <paramref name="extent"/> is the pixels
    /// that its drawing reached, if it was drawn.
    /// </summary>
    internal void Drawn(Graphic graphic, bool makeshift, Cut cut, BitmapUses uses, SKRectI opaque, SKRect? extent = null)
    {
        ref var record = ref CollectionsMarshal.GetValueRefOrNullRef(_records, graphic);
        if (Unsafe.IsNullRef(ref record))
            return;
        (record.Makeshift, record.Cut, record.Uses, record.Opaque) = (makeshift, cut, uses, opaque);
        if (extent is not { Width: > 0, Height: > 0 } pixels)
            return;

        // Kept as insets of what it reaches, so that they hold wherever it moves. It changed only within its bounds so found.
        var reach = record.Reach;
        record.Drawn = new SKRect(pixels.Left - reach.Min.X, pixels.Top - reach.Min.Y, reach.Max.X - pixels.Right, reach.Max.Y - pixels.Bottom);
        record.Bounds = Within(reach, record.Drawn.Value, record.Reached);
    }

    /// <summary>The pixels around a rectangle, and those that smoothing and laying on whole pixels may add.</summary>
    private static SKRectI Around(Rect rect) => new(
        (int)MathF.Floor(rect.Min.X) - Margin, (int)MathF.Floor(rect.Min.Y) - Margin,
        (int)MathF.Ceiling(rect.Max.X) + Margin, (int)MathF.Ceiling(rect.Max.Y) + Margin);

    /// <summary>Of what a graphic reaches, the part within insets of its drawing.</summary>
    private static SKRectI Within(Rect reach, SKRect insets, SKRectI reached)
    {
        var drawn = new Rect(reach.Min + new Vector2(insets.Left, insets.Top), reach.Max - new Vector2(insets.Right, insets.Bottom));
        var pixels = SKRectI.Intersect(Around(drawn), reached);
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRectI.Empty;
    }

    /// <summary>
    /// Finds the graphics that changed their place in the order: the fewest pixels of them that, left out, leave the others in the order
    /// that they had. Of two that swapped, one is among them, and so is where the two overlap.
    /// </summary>
    private void Reorder()
    {
        var (count, ranks) = (_unchanged.Count, 0);
        foreach (var (rank, _) in _unchanged)
            ranks = Math.Max(ranks, rank + 1);
        if (_chains.Length < ranks + 1)
            _chains = new (long, int)[ranks + 1];
        if (_before.Length < count)
            (_before, _kept) = (new int[count], new bool[count]);
        Array.Clear(_chains, 0, ranks + 1);

        // The heaviest chain of graphics in their earlier order that ends at each of them, by pixels, looked up by the earlier places
        // in a tree of prefixes.
        for (var i = 0; i < count; i++)
        {
            var (rank, pixels) = _unchanged[i];
            var (weight, last) = Heaviest(rank);
            (_before[i], _kept[i]) = (last, false);
            weight += Area(pixels) + 1;
            for (var place = rank + 1; place <= ranks; place += place & -place)
            {
                if (weight > _chains[place].Weight)
                    _chains[place] = (weight, i);
            }
        }

        for (var i = Heaviest(ranks).Last; i >= 0; i = _before[i])
            _kept[i] = true;
        for (var i = 0; i < count; i++)
        {
            if (!_kept[i])
                AddChange(_unchanged[i].Pixels);
        }

        (long Weight, int Last) Heaviest(int below)
        {
            var best = (Weight: 0L, Last: -1);
            for (var place = below; place > 0; place -= place & -place)
            {
                if (_chains[place].Weight > best.Weight)
                    best = _chains[place];
            }

            return best;
        }
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private void AddChange(SKRectI rect)
    {
        if (_whole || rect.IsEmpty)
            return;
        Insert(rect);
        while (_changed.Count > MostRectangles)
            JoinClosestPair();
    }

    // The rectangles never overlap. They are joined too while that wastes very little, so that a row of small changes makes one.
    private void Insert(SKRectI rect)
    {
        var slack = Area(_screen) / 2000;
        for (var i = _changed.Count - 1; i >= 0; i--)
        {
            var union = SKRectI.Union(_changed[i], rect);
            if (!_changed[i].IntersectsWith(rect) && Area(union) > Area(_changed[i]) + Area(rect) + slack)
                continue;
            rect = union;
            _changed.RemoveAt(i);
            i = _changed.Count;
        }

        _changed.Add(rect);
    }

    private void JoinClosestPair()
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < _changed.Count; i++)
        {
            for (var j = i + 1; j < _changed.Count; j++)
            {
                var waste = Area(SKRectI.Union(_changed[i], _changed[j])) - Area(_changed[i]) - Area(_changed[j]);
                if (waste < best)
                    (best, first, second) = (waste, i, j);
            }
        }

        var union = SKRectI.Union(_changed[first], _changed[second]);
        _changed.RemoveAt(second);
        _changed.RemoveAt(first);
        Insert(union);
    }

    private struct Record
    {
        public Matrix3x2 Matrix;
        public Rect Rect;
        public Rect Clip;
        public float Opacity;
        public Look Look;
        public SKRectI Bounds;
        public int Rank;
        public int Frame;
        public bool Makeshift;
        public Cut Cut;
        public BitmapUses Uses;
        public SKRectI Opaque;
        public float RestingScale;
        public Rect Reach;
        public SKRectI Reached;

        /// <summary>How far within <see cref="Reach"/> the drawing stayed on each side when last drawn, if that is known.</summary>
        public SKRect? Drawn;
    }
}

/// <summary>A graphic in sight, as a frame noted it.</summary>
/// <param name="Pixels">What it reaches, in the picture's pixels.</param>
/// <param name="Cut">Where a clip may cut it, as it could when last drawn.</param>
/// <param name="Unchanged">The bitmaps that it asked for when last drawn, if it looks as it did then.</param>
/// <param name="Opaque">The pixels that it paints over wholly, if it looks as it did when last drawn; empty otherwise.</param>
internal readonly record struct Sighting(SKRectI Pixels, Cut Cut, BitmapUses? Unchanged, SKRectI Opaque);
