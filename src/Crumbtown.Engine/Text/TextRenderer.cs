/*
 * Draws the letters of a finished layout in one pass, or in two when there is a visible outline.
 * PaintLetters sets the colour of the shared paint for each letter, and the glyph and underline
 * helpers then set their own stroke width on it. Layout places grow upwards and the canvas
 * downwards, so each helper negates y.
 */
using SkiaSharp;

namespace Crumbtown.Engine.Text;

/// <summary>Paints a layout onto a canvas whose origin is the block's lower left corner, with y growing downwards.</summary>
internal sealed class TextRenderer(SKCanvas canvas, TextLook look) : IDisposable
{
    private const float BoldThickening = 0.035f;
    private const float UnderlineDrop = 0.16f;
    private const float UnderlineWidth = 0.07f;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKFont _font = new() { Hinting = SKFontHinting.None, Subpixel = true, BaselineSnap = false };
    private readonly SKTextBlobBuilder _builder = new();

    /// <summary>All outlines go first, so that none covers the letter before it.</summary>
    public void Paint()
    {
        if (look.Layout.OutlineWidth > 0 && look.OutlineColor.A > 0)
            PaintLetters(asOutline: true);
        PaintLetters(asOutline: false);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _font.Dispose();
        _builder.Dispose();
    }

    private void PaintLetters(bool asOutline)
    {
        var layout = look.Layout;
        // A stroke is centred on the edge it follows, so only half of it shows outside the letter;
        // an outline of 3 needs a stroke of 6.
        var spread = asOutline ? 2 * layout.OutlineWidth : 0;
        for (var i = 0; i < layout.Letters.Length; i++)
        {
            var letter = layout.Letters[i];
            var color = asOutline ? look.OutlineColor : letter.Style.Color ?? look.Color;
            _paint.Color = new SKColor(color.R, color.G, color.B, (byte)(color.A * look.OpacityOf(i)));
            // A letter that is hidden or fully faded loses its underline too.
            if (_paint.Color.Alpha == 0)
                continue;
            var (origin, size) = (layout.Origin(i), layout.FontSize * letter.Style.Scale);
            if (letter is { Font: { } font, IsBlank: false })
                PaintGlyphs(letter, font, origin, size, spread);
            else if (letter.Sprite?.Picture is { } picture && !asOutline)
                PaintSprite(picture, origin, size);
            // Sprites get no outline, but an underline beneath them does. Blanks that end a line
            // are not underlined.
            if ((look.Underline || letter.Style.Underline) && !layout.IsBlankAtLineEnd(i))
                PaintUnderline(origin, layout.Cell(i).Width, size, spread);
        }
    }

    private void PaintGlyphs(Letter letter, Font font, Vector2 pen, float size, float spread)
    {
        (_font.Typeface, _font.Size) = (font.Typeface, size);
        var run = _builder.AllocateRawPositionedRun(_font, letter.Glyphs.Length);
        for (var index = 0; index < letter.Glyphs.Length; index++)
        {
            var glyph = letter.Glyphs[index];
            var at = pen + glyph.Offset * size;
            run.Glyphs[index] = glyph.Id;
            run.Positions[index] = new SKPoint(at.X, -at.Y);
            // The advance moves the pen for the glyphs that follow, while a glyph's offset shifts
            // that glyph alone.
            pen.X += glyph.Advance * size;
        }

        using var blob = _builder.Build();
        if (blob == null)
            return;
        // Bold is a wider stroke around the same glyphs: at size 40 it adds 1.4, or 0.7 on each
        // side. The outline pass includes it, so the outline keeps its full width around bold
        // letters.
        _paint.StrokeWidth = spread + (font.Thickening + (letter.Style.Bold ? BoldThickening : 0)) * size;
        _paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawText(blob, 0, 0, _paint);
    }

    private void PaintSprite(SKPicture picture, Vector2 origin, float size)
    {
        var scale = size / picture.CullRect.Height;
        // Centres the sprite on the middle of the capitals. At size 40 its top is 34 above the
        // baseline and its bottom 6 below.
        var placement = SKMatrix.CreateScaleTranslation(scale, scale, origin.X, -origin.Y - (TextLayout.Middle + 0.5f) * size);
        // The paint is passed only to fade the sprite; at full alpha the picture is drawn without
        // it.
        canvas.DrawPicture(picture, in placement, _paint.Color.Alpha == byte.MaxValue ? null : _paint);
    }

    private void PaintUnderline(Vector2 origin, float width, float size, float spread)
    {
        // The drop is below the baseline: with the baseline at 30 and size 20, y is 3.2 - 30 =
        // -26.8. The cell's width includes letter spacing, so the lines of neighbouring letters
        // meet.
        var y = UnderlineDrop * size - origin.Y;
        _paint.StrokeWidth = UnderlineWidth * size + spread;
        canvas.DrawLine(origin.X, y, origin.X + width, y, _paint);
    }
}
