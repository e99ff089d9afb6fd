using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Crumbtown.Engine.Text;

/// <summary>A label's text as a bitmap, made again only when its look or its size on the display changes.</summary>
internal sealed class TextBitmap
{
    private const int MaxSide = 4096;

    // While a zoom goes on, the bitmap at hand is stretched by up to this much.
    private const float LargestStretch = 1.3f;

    private SKImage? _image;
    private TextLook _look;
    private float _madeForScale;
    private float _latestScale;
    private Vector2 _size;

    /// <summary>Draws the text with its block's lower left corner at a point.</summary>
    public void Draw(Painter painter, in TextLook look, Vector2 corner, float alpha)
    {
        if (_image == null || look != _look || NeedsNewScale(painter.RasterScale))
            Render(look, painter.RasterScale);
        _latestScale = painter.RasterScale;
        painter.Makeshift |= _madeForScale != painter.RasterScale;
        var min = painter.SnapToPixel(corner + look.Layout.Reach.Min);
        painter.DrawImage(_image, new Rect(min, min + _size), new Tint(Color.White.WithAlpha(alpha)));
    }

    public void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    private bool NeedsNewScale(float scale) =>
        scale != _madeForScale && (scale == _latestScale || Math.Max(scale / _madeForScale, _madeForScale / scale) > LargestStretch);

    [MemberNotNull(nameof(_image))]
    private void Render(in TextLook look, float wantedScale)
    {
        var reach = look.Layout.Reach;
        var scale = Math.Min(wantedScale, MaxSide / Math.Max(reach.Width, reach.Height));
        var pixels = new SKSizeI((int)(reach.Width * scale) + 1, (int)(reach.Height * scale) + 1);
        using var surface = new Offscreen(pixels);
        surface.Canvas.Translate(-reach.Min.X * scale, pixels.Height + reach.Min.Y * scale);
        surface.Canvas.Scale(scale);
        using (var renderer = new TextRenderer(surface.Canvas, look))
            renderer.Paint();

        Release();
        _image = surface.Finish();
        (_look, _madeForScale, _size) = (look, wantedScale, new Vector2(pixels.Width, pixels.Height) / scale);
    }
}
