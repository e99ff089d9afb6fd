namespace Crumbtown.Engine.Text;

/// <summary>All that decides a label's bitmap. <paramref name="Opacities"/> covers the first letters; the rest are opaque.</summary>
internal readonly record struct TextLook(
    TextLayout Layout, Color Color, Color OutlineColor, bool Underline, int VisibleCharacters, byte[] Opacities, int OpacityVersion)
{
    public float OpacityOf(int index) => index >= VisibleCharacters ? 0 : index < Opacities.Length ? Opacities[index] / 255f : 1;
}
