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

    // A graphic that has looked the same for this many frames may be kept in the backdrop.
    private const int FramesUntilStill = 10;

    // How much of what the backdrop spared is still counted a frame later, and how much it must spare, in graphics drawn, to be
    // taken up or to be kept.
    private const float Remembered = 0.9f;
    private const float WorthTakingUp = 4;
    private const float WorthKeeping = -4;

    // What drawing one more graphic costs, in pixels painted, and how many pixels are copied in the time that one is painted.
    private const int PixelsADrawCosts = 1024;
    private const int CopiedAPainted = 16;

    private readonly Dictionary<Graphic, Record> _records = [];
    private readonly List<SKRectI> _changed = [];
    private SKRectI _screen;
    private Color? _background;
    private int _frame;
    private int _rank;
    private int _latestRank;
    private bool _disordered;
    private readonly List<(int Rank, SKRectI Pixels, bool Below)> _unchanged = [];
    private readonly List<SKRectI> _changedBelow = [];
    private readonly List<SKRectI> _notBelow = [];
    private readonly List<Graphic> _joined = [];
    private bool _backdrop;
    private bool _backdropLost = true;
    private float _worth;
    private (long Weight, int Last)[] _chains = [];
    private int[] _before = [];
    private bool[] _kept = [];
    private bool _whole = true;
    private bool _changedAtWatched = true;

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

    /// <summary>
    /// Whether this frame keeps a backdrop: a picture of its own of the graphics that have stayed as they were, and of nothing in
    /// front of them, which is copied from under the others where only those changed.
    /// </summary>
    internal bool HasBackdrop => _backdrop && !_whole;

    /// <summary>Whether a backdrop may be kept, where it spares more than it costs.</summary>
    internal bool KeepsBackdrop { get; set; } = true;

    /// <summary>Whether the last frame drew all of the backdrop.</summary>
    internal bool IsBackdropWhole { get; private set; }

    /// <summary>What of the backdrop the last frame drew again: all of it, or the rectangles where it changed.</summary>
    internal ReadOnlySpan<SKRectI> ChangedBelow => CollectionsMarshal.AsSpan(_changedBelow);

    /// <summary>The graphics in sight, with the pixels that they reach.</summary>
    internal IEnumerable<(Graphic Graphic, SKRectI Bounds)> Graphics => _records.Select(pair => (pair.Key, pair.Value.Bounds));

    /// <summary>A screen point whose pixel the next frame watches, as the pointer's.</summary>
    internal Vector2 Watched { get; set; }

    /// <summary>Whether the latest frame changed the pixel at <see cref="Watched"/>; so it counts when it was drawn whole for its own sake.</summary>
    internal bool ChangedAtWatched => _changedAtWatched;

    /// <summary>Says where the screen lies on the picture. A change, as when the window is resized, has the next frame draw it whole.</summary>
    public void Place(SKSizeI size, Vector2 corner, float pixelsPerUnit)
    {
        if ((Size, Corner, PixelsPerUnit) == (size, corner, pixelsPerUnit))
            return;
        (Size, Corner, PixelsPerUnit) = (size, corner, pixelsPerUnit);
        // The pixels that the screen's clip lets through, those whose middle lies on it: the others stay as the bars are.
        var far = corner + Screen.Size * pixelsPerUnit;
        _screen = SKRectI.Intersect(new SKRectI(Nearest(corner.X), Nearest(corner.Y), Nearest(far.X), Nearest(far.Y)),
            new SKRectI(0, 0, size.Width, size.Height));
        Invalidate();

        static int Nearest(float edge) => (int)MathF.Floor(edge + 0.5f);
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
        _changedBelow.Clear();
        _notBelow.Clear();
        _joined.Clear();
        _backdrop = KeepsBackdrop && Redraw == Redraw.OnlyChanges && _worth > (_backdrop ? WorthKeeping : WorthTakingUp);
        _backdropLost |= !_backdrop;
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
            return new Sighting(reached, Cut.Nowhere, null, SKRectI.Empty, false);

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

        // In the backdrop are those that have stayed as they were for a while, unless one that is not lies behind them.
        if (changed)
            record.Changed = _frame;
        var below = !changed && _frame - record.Changed >= FramesUntilStill
            && !Renderer.Reaches(CollectionsMarshal.AsSpan(_notBelow), pixels);
        if (!below && !pixels.IsEmpty)
            _notBelow.Add(pixels);
        if (known && below != record.Below)
        {
            AddChangeBelow(below ? pixels : record.Bounds);
            if (below)
                _joined.Add(graphic);
        }

        // Whether it kept its place in the order among the others that did not change is known once all are counted.
        if (!changed)
        {
            _disordered |= record.Rank < _latestRank;
            _latestRank = record.Rank;
            _unchanged.Add((record.Rank, pixels, below));
        }
        else
        {
            if (known)
                AddChange(record.Bounds);
            AddChange(pixels);
        }

        record.Below = below;
        (record.Matrix, record.Rect, record.Clip, record.Opacity, record.Look) = (matrix, state.Rect, state.Clip, state.Opacity, look);
        (record.Bounds, record.Frame, record.Makeshift, record.Rank) = (pixels, _frame, false, _rank++);
        (record.RestingScale, record.Reach, record.Reached) = (state.RestingScale, reach, reached);
        if (!alike)
            record.Drawn = null;
        return new Sighting(pixels, known ? record.Cut : Cut.Nowhere, changed ? null : record.Uses, changed ? SKRectI.Empty : record.Opaque,
            below);
    }

    /// <summary>Ends the comparison: what went out of sight is changed too. False if nothing is to be drawn.</summary>
    internal bool Settle()
    {
        foreach (var (graphic, record) in _records)
        {
            if (record.Frame == _frame)
                continue;
            AddChange(record.Bounds);
            if (record.Below)
                AddChangeBelow(record.Bounds);
            _records.Remove(graphic);
        }

        if (_disordered)
            Reorder();

        // A frame in which nothing else changed is not drawn for those that have come to stay: they join the backdrop later.
        _changedAtWatched = _whole || IsChanged(Watched);
        if (!_whole && _changed.Count == 0)
        {
            foreach (var graphic in _joined)
                CollectionsMarshal.GetValueRefOrNullRef(_records, graphic).Below = false;
            return false;
        }

        var area = 0L;
        foreach (var rect in _changed)
            area += Area(rect);
        _whole |= Redraw != Redraw.OnlyChanges || area > MostOfTheScreen * Area(_screen);
        if (_whole)
        {
            _changed.Clear();
            _changed.Add(new SKRectI(0, 0, Size.Width, Size.Height));
        }

        IsBackdropWhole = HasBackdrop && (_backdropLost || Area(_changedBelow) > MostOfTheScreen * Area(_screen));
        if (IsBackdropWhole)
        {
            _changedBelow.Clear();
            _changedBelow.Add(_screen);
        }

        _backdropLost = !HasBackdrop;
        return true;
    }

    private bool IsChanged(Vector2 point)
    {
        var pixel = Corner + new Vector2(point.X, Screen.Height - point.Y) * PixelsPerUnit;
        var (x, y) = ((int)MathF.Floor(pixel.X), (int)MathF.Floor(pixel.Y));
        foreach (var rect in _changed)
        {
            if (x >= rect.Left - Margin && x < rect.Right + Margin && y >= rect.Top - Margin && y < rect.Bottom + Margin)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Counts what the backdrop spared in a frame drawn in part, or would have: the graphics in it that reach the changes, less those
    /// drawn again into it where it changed, and its copies.
    /// </summary>
    internal void Spared(int graphics, int drawnBelow)
    {
        var copied = (float)Area(_changed) + (HasBackdrop && !IsBackdropWhole ? Area(_changedBelow) : 0);

        _worth = (_worth * Remembered) + graphics - (IsBackdropWhole ? 0 : drawnBelow) - (copied / (PixelsADrawCosts * CopiedAPainted));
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
        foreach (var (rank, _, _) in _unchanged)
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
            var (rank, pixels, _) = _unchanged[i];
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
            if (_kept[i])
                continue;
            AddChange(_unchanged[i].Pixels);
            if (_unchanged[i].Below)
                AddChangeBelow(_unchanged[i].Pixels);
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

    private static long Area(List<SKRectI> rects)
    {
        var area = 0L;
        foreach (var rect in rects)
            area += Area(rect);
        return area;
    }

    private void AddChange(SKRectI rect)
    {
        if (_whole || rect.IsEmpty)
            return;
        Add(_changed, rect);
    }

    private void AddChangeBelow(SKRectI rect)
    {
        if (_backdropLost || rect.IsEmpty)
            return;
        Add(_changedBelow, rect);
    }

    private void Add(List<SKRectI> rects, SKRectI rect)
    {
        Insert(rects, rect);
        while (rects.Count > MostRectangles)
            JoinClosestPair(rects);
    }

    // The rectangles never overlap. They are joined too while that wastes very little, so that a row of small changes makes one.
    private void Insert(List<SKRectI> rects, SKRectI rect)
    {
        var slack = Area(_screen) / 2000;
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            var union = SKRectI.Union(rects[i], rect);
            if (!rects[i].IntersectsWith(rect) && Area(union) > Area(rects[i]) + Area(rect) + slack)
                continue;
            rect = union;
            rects.RemoveAt(i);
            i = rects.Count;
        }

        rects.Add(rect);
    }

    private void JoinClosestPair(List<SKRectI> rects)
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var waste = Area(SKRectI.Union(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                if (waste < best)
                    (best, first, second) = (waste, i, j);
            }
        }

        var union = SKRectI.Union(rects[first], rects[second]);
        rects.RemoveAt(second);
        rects.RemoveAt(first);
        Insert(rects, union);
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

        /// <summary>The frame in which it last changed.</summary>
        public int Changed;

        /// <summary>Whether it is in the backdrop.</summary>
        public bool Below;

        /// <summary>How far within <see cref="Reach"/> the drawing stayed on each side when last drawn, if that is known.</summary>
        public SKRect? Drawn;
    }
}

/// <summary>A graphic in sight, as a frame noted it.</summary>
/// <param name="Pixels">What it reaches, in the picture's pixels.</param>
/// <param name="Cut">Where a clip may cut it, as it could when last drawn.</param>
/// <param name="Unchanged">The bitmaps that it asked for when last drawn, if it looks as it did then.</param>
/// <param name="Opaque">The pixels that it paints over wholly, if it looks as it did when last drawn; empty otherwise.</param>
/// <param name="Below">Whether it is in the backdrop.</param>
internal readonly record struct Sighting(SKRectI Pixels, Cut Cut, BitmapUses? Unchanged, SKRectI Opaque, bool Below);
