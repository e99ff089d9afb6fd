using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>
/// Bitmaps turned to steps of half a degree, made once and then laid straight: without a graphics card, drawing a bitmap turned costs
/// four times as much as drawing it straight, and what turns, turns through the same angles again. Those not drawn for a while are
/// dropped.
/// </summary>
internal sealed class TurnedImages : IDisposable
{
    // A corner of a bitmap 200 pixels wide moves a pixel from one step to the next.
    private const float StepDegrees = 0.5f;
    private const long PixelBudget = 4_000_000;
    private const int FramesKept = 600;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<SKImage, Dictionary<int, Turned>> _turned = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKImage> _emptied = [];
    private long _pixels;
    private int _frame;

    public void BeginFrame()
    {
        _frame++;
        if (_pixels > PixelBudget)
            DropUnused(frames: 10);
        else if (_frame % FramesKept == 0)
            DropUnused(FramesKept);
    }

    /// <summary>
    /// The bitmap turned clockwise on the screen by the step nearest to some degrees, about its middle: the part of it that is not
    /// wholly transparent, with a pixel around, where that part lies in all of it, and how large all of it is.
    /// </summary>
    public (SKImage Image, SKPointI Offset, SKSizeI Whole) Get(SKImage image, float degrees)
    {
        var step = (int)MathF.Round(degrees / StepDegrees);
        if (!_turned.TryGetValue(image, out var steps))
            _turned[image] = steps = [];
        if (!steps.TryGetValue(step, out var turned))
        {
            steps[step] = turned = Turn(image, step * StepDegrees);
            _pixels += turned.Image.Width * turned.Image.Height;
        }

        turned.LastFrame = _frame;
        return (turned.Image, turned.Offset, turned.Whole);
    }

    public void Dispose()
    {
        foreach (var steps in _turned.Values)
        {
            foreach (var turned in steps.Values)
                turned.Image.Dispose();
        }

        _turned.Clear();
    }

    /// <summary>
    /// Draws the bitmap turned into one large enough for all of it and a pixel around, its middle on the middle of a pixel as the
    /// bitmap's is, so that the turned bitmap laid where the bitmap would lie has its middle where the bitmap's would be; and keeps only
    /// what is not wholly transparent and a pixel around, since a transparent pixel costs as much to draw as any other.
    /// </summary>
    private static Turned Turn(SKImage image, float degrees)
    {
        var (cos, sin) = (MathF.Abs(MathF.Cos(float.DegreesToRadians(degrees))), MathF.Abs(MathF.Sin(float.DegreesToRadians(degrees))));
        var width = image.Width + 2 * (int)MathF.Ceiling((image.Width * cos + image.Height * sin - image.Width) / 2 + 1);
        var height = image.Height + 2 * (int)MathF.Ceiling((image.Width * sin + image.Height * cos - image.Height) / 2 + 1);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(width / 2f, height / 2f);
            canvas.RotateDegrees(degrees);
            canvas.DrawImage(image, new SKRect(-image.Width / 2f, -image.Height / 2f, image.Width / 2f, image.Height / 2f), Smooth);
        }

        bitmap.SetImmutable();
        using var whole = SKImage.FromBitmap(bitmap);
        var kept = RasterCache.Visible(whole);
        kept.Inflate(1, 1);
        kept.Intersect(new SKRectI(0, 0, width, height));
        if (kept.IsEmpty)
            kept = new SKRectI(0, 0, 1, 1);
        return new Turned(whole.Subset(kept), kept.Location, new SKSizeI(width, height));
    }

    private void DropUnused(int frames)
    {
        foreach (var (image, steps) in _turned)
        {
            foreach (var (step, turned) in steps)
            {
                if (_frame - turned.LastFrame < frames)
                    continue;
                _pixels -= turned.Image.Width * turned.Image.Height;
                turned.Image.Dispose();
                steps.Remove(step);
            }

            if (steps.Count == 0)
                _emptied.Add(image);
        }

        foreach (var image in _emptied)
            _turned.Remove(image);
        _emptied.Clear();
    }

    private sealed class Turned(SKImage image, SKPointI offset, SKSizeI whole)
    {
        public SKImage Image { get; } = image;

        public SKPointI Offset { get; } = offset;

        public SKSizeI Whole { get; } = whole;

        public int LastFrame { get; set; }
    }
}
