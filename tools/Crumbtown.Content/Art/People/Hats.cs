/*
 * Builds hats and eyewear as SVG fragments about the middle of the head, with negative y above it.
 * Fixed pieces are properties; those that vary in colour, badge or position are methods. Dome and
 * Band supply the crown and the strip that several hats share. Within a string later shapes cover
 * earlier ones, so the order of the parts matters.
 */
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.People;

/// <summary>Hats and eyewear, drawn about the middle of the head.</summary>
internal static class Hats
{
    /// <summary>
    /// The arc ends 0.1 away from its start because an SVG arc whose ends coincide is not drawn.
    /// From x 7 with radius 12 it circles 19, 3, matching the tinted lens. The line from 0 to 7 is
    /// half of the bridge; Pair adds the other half.
    /// </summary>
    public static string Spectacles => Pair(Ellipse(19, 3, 12, 12, White, opacity: 0.2) + Stroke("M7 3a12 12 0 1 1 0 .1M0 1H7", Ink, 2.5));

    public static string Monocle => Stroke("M8 3a11 11 0 1 1 0 .1M28 10Q36 22 32 32", "#FFC93C", 3);

    public static string Beret =>
        Tube("M-4 -50L-2 -57", Cherry, 3) + Shape("M-38 -24C-56 -40 -10 -60 24 -46Q40 -36 26 -30Q-6 -34 -38 -24Z", Cherry, 4)
        + Shine("M-32 -36Q-22 -45 -8 -46");

    public static string Sailor =>
        Shape("M-24 -32L-32 -46Q0 -62 32 -46L24 -32Z", White, 4) + Band(25, -37, Denim) + Star(-4, -48, 0.5, Navy, 0);

    public static string Nurse => Shape("M-21 -28L-26 -48Q0 -58 24 -48L19 -28Q0 -34 -21 -28Z", White, 3.5) + Heart(-1, -42, Cherry, 1.3);

    public static string Mortarboard =>
        Shape("M-17 -42V-30Q0 -24 17 -30V-42Z", Navy, 3.5) + Shape("M-34 -47L0 -58L34 -47L0 -37Z", Navy, 3.5)
        + Stroke("M0 -48L-25 -43V-32", Gold, 2.5) + Ellipse(-25, -29, 3, 5, Gold, 2);

    public static string Deerstalker =>
        Bow(0, -53, Leather, 0.7) + Dome("#D6B07A") + Stroke("M-14 -47V-26M2 -50V-28M17 -45V-26M-24 -38H25", Leather, 2)
        + Pair(Shape("M0 -28Q28 -34 44 -19Q20 -19 0 -28Z", "#BC925A", 3));

    public static string Jester =>
        Shape("M0 -30V-44Q26 -68 48 -42Q30 -46 29 -25Z", Plum, 3.5) + Shape("M0 -30V-44Q-26 -68 -48 -42Q-30 -46 -29 -25Z", Cherry, 3.5)
        + Pair(Dot(48, -39, 5, Gold, 2.5)) + Band(30, -31, Gold);

    public static string Kerchief =>
        Bow(36, -18, Sky, 1.1) + Shape("M-30 -23Q-26 -46 0 -46Q26 -46 32 -22Q0 -34 -30 -23Z", Sky, 3.5)
        + Dot(-15, -35, 2.5, White) + Dot(0, -39, 2.5, White) + Dot(15, -35, 2.5, White);

    public static string Sweatband =>
        Shape("M-38 -25Q0 -33 38 -25L43 -15Q0 -23 -43 -15Z", White, 3) + Stroke("M-38 -20Q0 -28 38 -20", Denim, 3);

    public static string Plume =>
        Shape("M2 -36Q-6 -62 20 -70Q26 -48 2 -36Z", Pink, 3) + Shape("M0 -36Q-24 -46 -16 -64Q2 -58 0 -36Z", Teal, 3)
        + Tube("M-22 -30Q0 -39 22 -30", Gold, 3) + Dot(0, -36, 5, Cherry, 2.5);

    public static string Quiff => Shape("M-16 -28L-26 -48L-12 -43L-11 -62L0 -47L9 -60L11 -44L21 -48L14 -28Q0 -22 -16 -28Z", "#F25C9B", 3.5);

    public static string Aviator =>
        Shape("M-47 12Q-54 -42 0 -43Q54 -42 48 14Q38 18 37 6Q36 -14 -4 -16Q-38 -14 -40 6Q-41 16 -47 12Z", Leather, 4)
        + Stroke("M-40 -24Q0 -34 41 -24", Ink, 5) + Place(Pair(Ellipse(14, 0, 12, 10, Steel, 3) + Ellipse(14, 0, 7.5, 6, Sky)), -5, -30);

    public static string Shades =>
        Place(Pair(Shape("M3 -6H27Q28 9 15 9Q4 9 3 -6Z", Sky, 3) + Stroke("M0 -3H3", Ink, 3)) + Shine("M-20 3L-15 -2"), -5, -28);

    public static string HeadMirror =>
        Tube("M-36 -24Q0 -36 36 -24", White, 3) + Dot(-5, -36, 11, Steel, 3) + Dot(-5, -36, 6, White) + Dot(-5, -36, 2, Ink);

    /// <summary>
    /// The outer ring is stroked twice, ink at 9 and light blue at 4, which leaves 2.5 units of ink
    /// on either side as its outline.
    /// </summary>
    public static string SpaceHelmet =>
        Stroke("M-52 -6a52 43 0 1 1 0 .1", Glass, 8, 0.5) + Stroke("M-57 -6a57 48 0 1 1 0 .1", Ink, 9)
        + Stroke("M-57 -6a57 48 0 1 1 0 .1", "#A5DDF7", 4)
        + Stroke("M-46 -20Q-40 -38 -20 -44", White, 4) + Tube("M40 -42L48 -58", Steel, 2) + Dot(49, -60, 4.5, Cherry, 2.5);

    /// <summary>
    /// The body path is left open so that no outline crosses its top. The unlined white ellipse
    /// then hides the lower edges of the puffs and joins both into one hat.
    /// </summary>
    public static string Toque(string band = White) =>
        Puffs(White, (-17, -50, 11), (0, -56, 13), (17, -50, 11)) + Shape("M-20 -46V-30Q0 -35 20 -30V-46", White, 3.5)
        + Ellipse(0, -47, 20, 5, White) + Stroke("M-8 -50V-42M8 -50V-42", "#E3D8CC", 2.5) + Band(21, -37, band);

    /// <summary>
    /// The badge must be drawn about 0, 0, since Place carries it to the front of the cap.
    /// </summary>
    public static string Peaked(string colour, string peak, string badge) =>
        Dome(colour) + Shape("M22 -26Q-14 -36 -34 -26Q-50 -20 -46 -15Q-14 -22 22 -26Z", peak, 3.5) + Place(badge, -6, -39);

    public static string Helmet(string colour, string badge) =>
        Rect(-7, -56, 14, 16, 4, colour, 3) + Dome(colour) + Tube("M-41 -21Q0 -33 43 -20", colour, 5) + Place(badge, -5, -40);

    public static string Brimmed(string colour, string ribbon, string trim = "") =>
        Ellipse(0, -30, 48, 10, colour, 3.5) + Shape("M-24 -32Q-24 -56 0 -56Q24 -56 24 -32Q0 -25 -24 -32Z", colour, 3.5)
        + Stroke("M-20 -36Q0 -30 20 -36", ribbon, 5) + Shine("M-15 -45Q-11 -51 -4 -51") + trim;

    /// <summary>
    /// Drawn with its brim near y 0, so the 6-degree tilt pivots on the brim before the hat is
    /// moved up to y -35.
    /// </summary>
    public static string TopHat(string colour, string ribbon) =>
        Place(Shape("M-16 0L-19 -32Q0 -38 19 -32L16 0Z", colour, 3.5) + Rect(-15, -12, 30, 8, 0, ribbon)
            + Tube("M-26 -2Q0 4 26 -2", colour, 4)
            + Shine("M-12 -28L-11 -17"), -2, -35, 1, -6);

    /// <summary>
    /// The position is the middle of the crown's base. At 0, -32 with scale 1.3 the centre point
    /// rises by 22 * 1.3 = 28.6, to y -60.6.
    /// </summary>
    public static string Crown(double x, double y, double scale, double degrees = 0) =>
        Place(Shape("M-14 0L-18 -18L-8 -10L0 -22L8 -10L18 -18L14 0Z", Gold, 3) + Dot(0, -6, 3, Cherry), x, y, scale, degrees);

    private static string Dome(string colour) =>
        Shape("M-31 -24Q-32 -52 0 -52Q32 -52 32 -23Q0 -31 -31 -24Z", colour, 4) + Shine("M-23 -36Q-20 -44 -12 -46");

    /// <summary>
    /// Strip 8 units high whose two edges bow upwards alike. For half 21 and top -37 the sides run
    /// from -37 to -29, and the control points lie at -42 and -34.
    /// </summary>
    private static string Band(double half, double top, string colour) =>
        Shape($"M{-half} {top}Q0 {top - 5} {half} {top}v8Q0 {top + 3} {-half} {top + 8}Z", colour, 3);
}
