using System.Globalization;
using SkiaSharp;

namespace Crumbtown.Engine.Graphics;

/// <summary>A vector picture of the game's art, by its key.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKPicture?> _picture;

    internal Sprite(string key, string rootTag, Func<SKPicture?> readPicture)
    {
        Key = key;
        Size = Numbers(rootTag, "viewBox") is [_, _, var width, var height] ? new Vector2(width, height) : Vector2.One;
        Pivot = Numbers(rootTag, "data-pivot") is [var x, var y] ? new Vector2(x / Size.X, 1 - y / Size.Y) : Anchor.Center;
        Border = Numbers(rootTag, "data-slice") is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : null;
        _picture = new Lazy<SKPicture?>(() => Played(readPicture()));
    }

    public string Key { get; }

    /// <summary>The key without its folders.</summary>
    public string Name => Key[(Key.LastIndexOf('/') + 1)..];

    /// <summary>The size it was drawn for, in design units.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that it stands on, as a share of its size.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The edges that keep their size when it is stretched, if it is made to be.</summary>
    public Insets? Border { get; }

    internal SKPicture? Picture => _picture.Value;

    /// <summary>The sprite with that key; a missing one is logged and blank.</summary>
    public static Sprite Get(string key) => App.Current.Sprites.Get(key);

    public static Sprite? Find(string key) => App.Current.Sprites.Find(key);

    /// <summary>A sprite that shows a PNG or JPEG file; null if the bytes are no picture.</summary>
    public static Sprite? Decode(string key, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var image = SKImage.FromEncodedData(data);
        if (image == null)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(image.Info.Rect).DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var picture = recorder.EndRecording();
        return new Sprite(key, $"<svg viewBox=\"0 0 {image.Width} {image.Height}\">", () => picture);
    }

    /// <summary>The colours at the size it was drawn for, row by row from the bottom.</summary>
    public Color[] ReadPixels()
    {
        using var image = Rasterize(new SKSizeI((int)Size.X, (int)Size.Y));
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Chunk(bitmap.Width).Reverse().SelectMany(row => row)
            .Select(c => new Color(c.Red, c.Green, c.Blue, c.Alpha))];
    }

    public override string ToString() => Key;

    /// <summary>A new bitmap of the picture, which the caller disposes of.</summary>
    public SKImage Rasterize(SKSizeI pixels, Tint? tint = null)
    {
        using var surface = new Offscreen(pixels);
        if (Picture is { } picture)
        {
            surface.Canvas.Scale(pixels.Width / picture.CullRect.Width, pixels.Height / picture.CullRect.Height);
            using var filter = tint is { } colors && colors != Tint.None ? SKColorFilter.CreateColorMatrix(colors.ToMatrix()) : null;
            using var paint = filter == null ? null : new SKPaint { ColorFilter = filter };
            surface.Canvas.DrawPicture(picture, paint);
        }

        return surface.Finish();
    }

    // Its shapes learn some of their own properties only when first drawn, and draw their edges a little differently from then on. Played
    // once into a pixel, the picture then comes out the same in every bitmap made of it.
    private static SKPicture? Played(SKPicture? picture)
    {
        if (picture != null)
        {
            using var pixel = new Offscreen(new SKSizeI(1, 1));
            pixel.Canvas.Scale(1 / picture.CullRect.Width, 1 / picture.CullRect.Height);
            pixel.Canvas.DrawPicture(picture);
        }

        return picture;
    }

    private static float[] Numbers(ReadOnlySpan<char> tag, string attribute)
    {
        var opening = $" {attribute}=\"";
        if (tag.IndexOf(opening) is not (>= 0 and var start))
            return [];
        var value = tag[(start + opening.Length)..];
        value = value[..value.IndexOf('"')];
        var (numbers, count) = (new float[value.Count(' ') + 1], 0);
        foreach (var number in value.Split(' '))
            numbers[count++] = float.Parse(value[number], CultureInfo.InvariantCulture);
        return numbers;
    }
}
