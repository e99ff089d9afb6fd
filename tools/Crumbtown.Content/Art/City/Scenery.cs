/*
 * Returns pieces of landscape as SVG text, with no state and no need of the sprite set. Each piece
 * is drawn about its own origin and then moved to the given point, which is the middle for some
 * and the foot for others, such as a mountain or a lollipop. Within a piece, later shapes cover
 * earlier ones, so the order of the terms matters.
 */
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.City;

/// <summary>Flat pieces of landscape for the album cards and the map.</summary>
internal static class Scenery
{
    /// <summary>
    /// The three parts share one fill and have no outline, so they merge into a single shape.
    /// </summary>
    public static string Cloud(double x, double y, double scale, string fill = White) =>
        Place(Rect(-50, -6, 100, 26, 13, fill) + Dot(-16, -6, 20, fill) + Dot(12, -12, 26, fill), x, y, scale);

    public static string Sun(double x, double y, string fill) => Ellipse(x, y, 40, 40, White, opacity: 0.4) + Dot(x, y, 27, fill);

    public static string Sparkle(double x, double y, double scale, string fill) =>
        Place(Shape("M0 -10Q1 -1 10 0Q1 1 0 10Q-1 1 -10 0Q-1 -1 0 -10Z", fill), x, y, scale);

    /// <summary>
    /// The foot is at y. The snow's lower corners lie on the slopes: at a height of 100 the left
    /// slope is at -46. The ink line comes last because the shaded side and the snow would cover
    /// its inner half.
    /// </summary>
    public static string Mountain(double x, double y, double scale) => Place(
        Shape("M-110 0L-14 -150Q0 -168 14 -150L110 0Q0 26 -110 0Z", "#B7B4D6") + Shape("M8 -156L110 0Q70 10 30 12L44 -50Z", "#9895C0")
        + Shape("M-46 -100L-14 -150Q0 -168 14 -150L46 -100L24 -86L6 -106L-16 -84Z", White)
        + Stroke("M-110 0L-14 -150Q0 -168 14 -150L110 0", Ink, 4), x, y, scale);

    /// <summary>
    /// The wave comes first, so the hull hides its middle and the boat seems to sit in the water.
    /// </summary>
    public static string Sailboat(double x, double y, double scale, string sail) => Place(
        Stroke("M-56 22q14 8 28 0t28 0t28 0t28 0", White, 5) + Shape("M-4 -12V-92Q-44 -54 -46 -12Z", White, 4)
        + Shape("M6 -12V-76Q36 -48 38 -12Z", sail, 4) + Shape("M-48 -2H48Q40 22 24 22H-26Q-42 22 -48 -2Z", Tan, 4), x, y, scale);

    /// <summary>
    /// The waves are in the last stroke, so they cross the belly at the waterline.
    /// </summary>
    public static string Whale(double x, double y) => Place(
        Shape("M-70 10Q-74 -46 -20 -46Q22 -44 40 -8Q58 -4 60 -24Q44 -34 48 -48Q64 -46 68 -36Q76 -48 90 -44Q88 -28 76 -22Q76 10 50 10Z",
            Denim, 4)
        + Dot(-42, -16, 4.5, Ink) + Ellipse(-30, -6, 7, 4, Blush) + Stroke("M-66 -4Q-56 2 -48 -3", Ink, 3)
        + Shine("M-56 -28Q-48 -38 -34 -39")
        + Stroke("M-22 -54Q-22 -84 -42 -76M-22 -54Q-20 -88 0 -76M-84 12q14 8 28 0t28 0t28 0t28 0t28 0t28 0", White, 6), x, y);

    /// <summary>
    /// The ropes come first and run a little way into the basket and the envelope, which hide their
    /// ends.
    /// </summary>
    public static string Balloon(double x, double y, double scale) => Place(
        Stroke("M-14 44L-10 66M14 44L10 66", Ink, 3) + Rect(-13, 62, 26, 20, 5, Tan, 4)
        + Shape("M-14 46C-84 -10 -44 -58 0 -58C44 -58 84 -10 14 46Z", Cherry, 4)
        + Shape("M-6 46C-38 -10 -20 -58 0 -58C20 -58 38 -10 6 46Z", Milk, 3) + Shine("M-40 -16Q-38 -34 -28 -42"), x, y, scale);

    /// <summary>
    /// The sweet reaches down to -52 and so covers the top of the stick, which ends at -60.
    /// </summary>
    public static string Lollipop(double x, double y, double scale, string colour) => Place(
        GroundShadow(0, 0, 20, 7) + Tube("M0 0V-60", White, 6) + Dot(0, -88, 36, colour, 4)
        + Stroke("M0 -88a6 6 0 0 1 11 3a12 12 0 0 1 -23 2a19 19 0 0 1 36 -12a26 26 0 0 1 -10 30", White, 6), x, y, scale);

    /// <summary>
    /// The crescent is a large arc of radius 31 closed by a flatter return of radius 25. Both ends
    /// lie about 31 from the origin, so the halo is centred on the moon.
    /// </summary>
    public static string Moon(double x, double y) =>
        Ellipse(x, y, 46, 46, White, opacity: 0.1) + Place(Shape("M8 -30A31 31 0 1 0 30 10A25 25 0 0 1 8 -30Z", "#FFE98A", 3), x, y);

    /// <summary>
    /// The gold points go under the blue ones. The red point repeats the shape of the upward blue
    /// one and covers it, so it must follow; the hub then hides where they meet.
    /// </summary>
    public static string Compass(double x, double y) => Place(
        Dot(0, 0, 50, Milk, 5) + Place(Around(4, Shape("M0 -42L9 -9L0 0L-9 -9Z", Gold, 3)), 0, 0, 1, 45)
        + Around(4, Shape("M0 -70L13 -13L0 0L-13 -13Z", Denim, 4)) + Shape("M0 -70L13 -13L0 0L-13 -13Z", Cherry, 4)
        + Dot(0, 0, 8, Milk, 3), x, y);
}
