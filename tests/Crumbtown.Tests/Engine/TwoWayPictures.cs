using SkiaSharp;
using Xunit.Sdk;

namespace Crumbtown.Tests.Engine;

/// <summary>
/// Draws each frame twice: whole, and onto the picture that the frames before left, only where it changed. The two must be the same to
/// the pixel; when they are not, both are saved to artifacts/pictures/two-ways. What lies around the screen is filled with bars, as
/// the window fills it, in each frame drawn whole.
/// </summary>
internal sealed class TwoWayPictures : IDisposable
{
    private static readonly SKColor Bars = new(0x3B, 0x26, 0x1C);

    private readonly float _pixelsPerUnit;
    private readonly SKBitmap _whole, _kept;
    private readonly SKCanvas _wholeCanvas, _keptCanvas;
    private readonly KeptPicture _picture = new(Redraw.OnlyChanges);
    private readonly Func<SKCanvas> _beginFrame;
    private Renderer? _renderer;
    private App? _app;

    /// <param name="size">The picture's size in pixels, by default the screen's, cut to whole pixels.</param>
    public TwoWayPictures(float pixelsPerUnit = 0.5f, SKSizeI? size = null)
    {
        _pixelsPerUnit = pixelsPerUnit;
        var pixels = size ?? new SKSizeI((int)(Screen.Width * pixelsPerUnit), (int)(Screen.Height * pixelsPerUnit));
        (_whole, _kept) = (new SKBitmap(pixels.Width, pixels.Height), new SKBitmap(pixels.Width, pixels.Height));
        (_wholeCanvas, _keptCanvas) = (new SKCanvas(_whole), new SKCanvas(_kept));
        _picture.Place(pixels, Vector2.Zero, pixelsPerUnit);
        _beginFrame = () =>
        {
            if (_picture.IsWhole)
                _keptCanvas.Clear(Bars);
            return _keptCanvas;
        };
    }

    public int Frames { get; private set; }

    /// <summary>Frames in which nothing changed, and so nothing was drawn.</summary>
    public int Skipped { get; private set; }

    /// <summary>Frames drawn only in part.</summary>
    public int Partial { get; private set; }

    /// <summary>Frames drawn in part over a backdrop.</summary>
    public int OverBackdrop { get; private set; }

    /// <summary>Whether a backdrop may be kept.</summary>
    public bool KeepsBackdrop
    {
        get => _picture.KeepsBackdrop;
        set => _picture.KeepsBackdrop = value;
    }

    /// <summary>How much each frame draws of the kept picture.</summary>
    public Redraw Redraw
    {
        get => _picture.Redraw;
        set => _picture.Redraw = value;
    }

    /// <summary>The pixels that the last frame drew, as a share of the screen.</summary>
    public float LastShare { get; private set; }

    /// <summary>All that the frames drew, counted in screens.</summary>
    public double Screens { get; private set; }

    /// <summary>A frame for a host: the update, then both pictures.</summary>
    public void RunFrame(App app, float deltaTime)
    {
        app.Update(deltaTime);
        Check(app);
    }

    public void Check(App app)
    {
        if (app != _app)
        {
            _renderer?.Dispose();
            (_renderer, _app) = (new Renderer(), app);
            _picture.Invalidate();
        }

        Frames++;
        _wholeCanvas.Clear(Bars);
        app.Draw(_wholeCanvas, _pixelsPerUnit);
        var drew = _renderer!.Draw(_picture, _beginFrame, live: false);
        Skipped += drew ? 0 : 1;
        Partial += drew && !_picture.IsWhole ? 1 : 0;
        OverBackdrop += drew && _picture.HasBackdrop ? 1 : 0;
        var area = 0L;
        foreach (var rect in drew ? _picture.Changed : [])
            area += (long)rect.Width * rect.Height;
        LastShare = area / (float)(_whole.Width * _whole.Height);
        Screens += LastShare;
        if (!_whole.GetPixelSpan().SequenceEqual(_kept.GetPixelSpan()))
            Fail();
    }

    public void Dispose()
    {
        _renderer?.Dispose();
        _wholeCanvas.Dispose();
        _keptCanvas.Dispose();
        _whole.Dispose();
        _kept.Dispose();
    }

    private void Fail()
    {
        var (count, stale, box) = (0, 0, SKRectI.Empty);
        var drawn = _picture.Changed.ToArray();
        for (var y = 0; y < _whole.Height; y++)
        {
            for (var x = 0; x < _whole.Width; x++)
            {
                if (_whole.GetPixel(x, y) == _kept.GetPixel(x, y))
                    continue;
                count++;
                stale += drawn.Any(rect => rect.Contains(x, y)) ? 0 : 1;
                box = box.IsEmpty ? new SKRectI(x, y, x + 1, y + 1) : SKRectI.Union(box, new SKRectI(x, y, x + 1, y + 1));
            }
        }

        var folder = Path.Combine(AppContext.BaseDirectory, "../../../pictures/two-ways");
        Directory.CreateDirectory(folder);
        foreach (var (name, bitmap) in new[] { ("whole", _whole), ("kept", _kept) })
        {
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png.ToArray());
        }

        var there = _picture.Graphics.Where(seen => seen.Bounds.IntersectsWith(box))
            .Select(seen => $"{seen.Graphic.GetType().Name} of {seen.Graphic.Node.Path} at {seen.Bounds}");
        throw new XunitException($"Frame {Frames} in {Stage.Scene.Name}: {count} pixels differ within {box}, {stale} of them where this "
            + $"frame drew nothing ({string.Join(", ", drawn)}); see artifacts/pictures/two-ways. There are:\n{string.Join('\n', there)}");
    }
}
