using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>Draws the stage onto a canvas.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly View _view = new();
    private Painter? _painter;

    public void Draw(SKCanvas canvas, float pixelsPerUnit, bool live)
    {
        _painter ??= new Painter();
        _painter.BeginFrame(canvas, live);
        var origin = canvas.TotalMatrix;
        var toPixels = new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, origin.TransX, origin.TransY + Screen.Height * pixelsPerUnit);

        // The world moves by whole pixels, so that what is laid on them keeps its place among what is not.
        var worldOrigin = (Camera.View * toPixels).Translation;
        var worldToPixels = toPixels * Matrix3x2.CreateTranslation(Vector2.Round(worldOrigin) - worldOrigin);
        var outside = canvas.SaveCount;
        var clip = Screen.Bounds;
        Clip(canvas, outside, clip.Transform(toPixels));
        var background = Camera.Main?.Background ?? Color.White;
        canvas.Clear(new SKColor(background.R, background.G, background.B));

        foreach (ref readonly var item in _view.Visible())
        {
            var (graphic, state) = item;
            if (state.Clip != clip)
                Clip(canvas, outside, (clip = state.Clip).Transform(toPixels));
            var matrix = state.Matrix * (state.OnScreenCanvas ? toPixels : worldToPixels);
            _painter.BeginGraphic(matrix, state.RestingScale * pixelsPerUnit, Math.Min(state.Opacity, 1));
            Log.Guard(static job => job.graphic.Draw(job._painter, job.Rect), (graphic, _painter, state.Rect));

            // A graphic that failed may have left a clip of its own behind.
            canvas.RestoreToCount(outside + 1);
        }

        canvas.RestoreToCount(outside);
    }

    public void Dispose() => _painter?.Dispose();

    private static void Clip(SKCanvas canvas, int outside, Rect pixels)
    {
        canvas.RestoreToCount(outside);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
    }
}
