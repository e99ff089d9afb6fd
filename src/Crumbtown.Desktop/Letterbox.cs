using SkiaSharp;

namespace Crumbtown.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, centred on whole pixels.</summary>
/// <param name="Corner">The upper left corner, in the window's pixels.</param>
/// <param name="Scale">Pixels to a design unit.</param>
internal readonly record struct Letterbox(Vector2 Corner, float Scale)
{
    public static Letterbox Fit(SKSizeI pixels)
    {
        var size = Vector2.Max(new Vector2(pixels.Width, pixels.Height), Vector2.One);
        var scale = Math.Min(size.X / Screen.Width, size.Y / Screen.Height);
        return new Letterbox(Vector2.Round((size - Screen.Size * scale) / 2), scale);
    }

    /// <summary>The screen point under a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var fromCorner = (pixel - Corner) / Scale;
        return new Vector2(fromCorner.X, Screen.Height - fromCorner.Y);
    }
}
