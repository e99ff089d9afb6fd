/*
 * Holds the colours that the widgets draw with, as single colours and as Shades of three steps,
 * all built once when the type is first used. Callers pick the step: a switch's off side takes
 * Cream.Dark, its on side Green.Base.
 */
namespace Crumbtown.Game.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Captions, outlines and the nameplate's ground share this colour, so changing it alters them
    /// together.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x5B3420);
    public static readonly Color SoftInk = Color.Hex(0x96694A);
    public static readonly Color White = Color.White;

    /// <summary>What lies over the scene behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x2A160C).WithAlpha(0.62f);

    public static readonly Shades Cream = new(0xFFF8EA, 0xF6E3BD, 0xEBCFA8);
    public static readonly Shades Wood = new(0xF3C98B, 0xE3A75C, 0xC8873F);
    public static readonly Shades Green = new(0xA8DE8A, 0x8FDC4B, 0x5DB530);
    public static readonly Shades Orange = new(0xFFC93C, 0xFFB53D, 0xE8871E);
    public static readonly Shades Blue = new(0xBDF0FF, 0x55C8F5, 0x2E9BE0);
    public static readonly Shades Red = new(0xF2A489, 0xF7776B, 0xD9503F);
    public static readonly Shades Mint = new(0xC9F0E4, 0x8FDCCB, 0x63BFAE);
    public static readonly Shades Rose = new(0xFFD6DE, 0xFFA9BC, 0xEB86A0);
    public static readonly Shades Violet = new(0xDCC6FA, 0xB98CF2, 0x9566DB);

    /// <summary>One colour as lit, plain and shaded.</summary>
    public readonly record struct Shades(Color Light, Color Base, Color Dark)
    {
        /// <summary>
        /// Converts each number with Color.Hex and keeps the order, so Green's second number,
        /// 0x8FDC4B, becomes Green.Base.
        /// </summary>
        public Shades(uint light, uint plain, uint dark)
            : this(Color.Hex(light), Color.Hex(plain), Color.Hex(dark))
        {
        }
    }
}
