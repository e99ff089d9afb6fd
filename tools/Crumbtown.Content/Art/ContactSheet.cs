/*
 * Renders the sprites whose keys share a prefix into one labelled PNG grid. Save filters the keys,
 * sizes the sheet from their count, draws each SVG in its own cell by moving the canvas there and
 * back, and writes the encoded surface to a file. An empty match or an undrawable sprite raises
 * ContentException before anything is written.
 */
using SkiaSharp;
using Svg.Skia;

namespace Crumbtown.Content.Art;

/// <summary>Draws a family of sprites side by side with their keys, for a designer to look over.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1620;
    private const int Gap = 20;

    public static void Save(SpriteSet sprites, string prefix, string picture, int cell)
    {
        var keys = sprites.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (keys.Count == 0)
            throw new ContentException($"no sprite key begins with \"{prefix}\"");

        var pitch = cell + Gap;
        // Clamp needs at least one key, hence the check above. A cell of 160 gives a pitch of 180
        // and up to 9 columns; 20 keys then take (20 + 8) / 9 = 3 rows.
        var columns = Math.Clamp(SheetWidth / pitch, 1, keys.Count);
        using var surface = SKSurface.Create(new SKImageInfo(columns * pitch, (keys.Count + columns - 1) / columns * pitch));
        using var font = new SKFont { Size = 13 };
        using var ink = new SKPaint { Color = SKColor.Parse(Shapes.Ink), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse("#FFF4DA"));
        foreach (var (index, key) in keys.Index())
        {
            using var svg = new SKSvg();
            var drawing = svg.FromSvg(sprites[key]) ?? throw new ContentException($"sprite \"{key}\" cannot be drawn");
            canvas.Save();
            canvas.Translate(index % columns * pitch + Gap / 2, index / columns * pitch + 2);
            canvas.DrawText(key[(prefix.LastIndexOf('/') + 1)..], cell / 2f, cell + 13, SKTextAlign.Center, font, ink);
            // Scaling comes after the label, which would otherwise change size with the sprite.
            canvas.Scale(cell / Math.Max(drawing.CullRect.Width, drawing.CullRect.Height));
            canvas.DrawPicture(drawing);
            canvas.Restore();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(picture, png.ToArray());
    }
}
