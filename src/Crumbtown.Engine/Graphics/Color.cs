namespace Crumbtown.Engine.Graphics;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => Hex(0xFFFFFF);

    public static Color Clear => default;

    /// <summary>The opacity from 0 to 1.</summary>
    public float Alpha => A / 255f;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A colour from channels of 0 to 1.</summary>
    public static Color FromShares(float r, float g, float b, float a = 1) =>
        new(Channel(r * 255), Channel(g * 255), Channel(b * 255), Channel(a * 255));

    public Color WithAlpha(float alpha) => this with { A = Channel(alpha * 255) };

    private static byte Channel(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
}
