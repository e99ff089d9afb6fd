/*
 * Returns SVG fragments for garments, to be laid over a figure's plain top. The feet are at y 0
 * and heights are negative, with the chest at roughly -50 to -20 and its middle near x -2. Members
 * build their strings from fixed shapes and the colours given, so callers decide the layering by
 * the order in which they join them.
 */
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.People;

/// <summary>What is worn over the plain top, drawn about the feet.</summary>
internal static class Clothes
{
    public static string Tutu => Puffs("#FFD6DE", (-26, -22, 6), (-14, -19, 7), (0, -18, 7), (14, -19, 7), (26, -22, 6));

    /// <summary>
    /// Five beads for i from -2 to 2, six units apart around x -2. The i * i term lifts the outer
    /// ones: the middle bead sits at y -41, the ends at -46.6.
    /// </summary>
    public static string Pearls => string.Concat(Enumerable.Range(-2, 5).Select(i => Dot(i * 6 - 2, -41 - i * i * 1.4, 3, White, 1.5)));

    public static string Buttons(string colour) => Dot(-3, -38, 2.3, colour) + Dot(-3, -30, 2.3, colour) + Dot(-3, -22, 2.3, colour);

    public static string Apron(string colour, string emblem = "") =>
        Shape("M-12 -50H8V-38L16 -34V-17Q-2 -11 -19 -17V-34L-12 -38Z", colour, 2.5) + Place(emblem, -2, -26);

    /// <summary>
    /// The straps come first so that the bib covers their lower ends.
    /// </summary>
    public static string Dungarees(string colour) =>
        Stroke("M-11 -52V-38M8 -52V-38", colour, 4) + Shape("M-13 -39H10V-29H24V-18Q0 -10 -24 -18V-29H-13Z", colour, 2.5)
        + Dot(-9, -35, 2, Gold) + Dot(6, -35, 2, Gold);

    public static string Stripes(string colour) => Stroke("M-19 -41H19M-21 -32H21M-21 -23H21", colour, 4);

    public static string Belt(string colour) => Stroke("M-21 -26Q0 -22 21 -26", colour, 5) + Rect(-7, -28, 8, 8, 2, Gold, 2);

    public static string Sash(string colour) => Tube("M14 -50L-18 -22", colour, 4);

    public static string Scarf(string colour) => Shape("M6 -46L18 -30L8 -27Z", colour, 2.5) + Tube("M-16 -50Q0 -42 16 -50", colour, 6);

    public static string Lapels(string shirt) => Shape("M-13 -52H9L-2 -28Z", shirt, 2.5);

    public static string Medal(string metal) => Stroke("M-11 -50L-2 -36L7 -50", Denim, 4) + Dot(-2, -32, 6, metal, 2.5);

    public static string Skirt(string colour, string hem) =>
        Shape("M-21 -32Q0 -27 21 -32Q31 -22 32 -12Q0 -2 -32 -12Q-31 -22 -21 -32Z", colour, 3.5) + Stroke("M-27 -15Q0 -7 27 -15", hem, 3.5);

    public static string Cape(string colour) => Shape("M-18 -54H18Q38 -32 40 -10Q0 -4 -30 -12Z", colour, 3.5);

    public static string Pack(string colour) => Rect(12, -54, 25, 32, 8, colour, 3.5);
}
