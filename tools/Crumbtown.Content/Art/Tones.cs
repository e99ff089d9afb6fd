/*
 * Holds the palette for solids, where Easel lights top faces with Light, shades sides with Base
 * and Dark, and compares Tones by their three strings to recognise the parts that a skin
 * decorates.
 */
namespace Crumbtown.Content.Art;

/// <summary>One colour as lit, plain and shaded.</summary>
internal readonly record struct Tones(string Light, string Base, string Dark)
{
    public static readonly Tones Cream = new("#FFF8EA", "#F6E3BD", "#EBCFA8");
    public static readonly Tones Wood = new("#F3C98B", "#E3A75C", "#C8873F");
    public static readonly Tones Green = new("#A8DE8A", "#8FDC4B", "#5DB530");
    /// <summary>
    /// Canopy also takes its knob from the light tone.
    /// </summary>
    public static readonly Tones Orange = new("#FFC93C", "#FFB53D", "#E8871E");
    public static readonly Tones Blue = new("#BDF0FF", "#55C8F5", "#2E9BE0");
    public static readonly Tones Red = new("#F2A489", "#F7776B", "#D9503F");
    public static readonly Tones Mint = new("#C9F0E4", "#8FDCCB", "#63BFAE");
    public static readonly Tones Rose = new("#FFD6DE", "#FFA9BC", "#EB86A0");
    public static readonly Tones Violet = new("#DCC6FA", "#B98CF2", "#9566DB");
}
