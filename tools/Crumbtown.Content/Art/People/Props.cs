/*
 * Draws each prop as a string of SVG with the origin at the paw, negative x ahead of the person
 * and negative y up. Person.Held moves the string to the paw without turning it and draws the paw
 * over it, so the part to be gripped must pass near the origin. Within a prop, later shapes cover
 * earlier ones, which hides the ends of handles and strings. Long things are drawn upright and
 * tipped by Lean.
 */
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.People;

/// <summary>The things that people carry, drawn about the paw.</summary>
internal static class Props
{
    /// <summary>
    /// The shift and the turn bring the lower right corner to about (4, 0), where the paw pinches
    /// it.
    /// </summary>
    public static string Letter =>
        Place(Rect(-16, -11, 32, 22, 3, White, 3) + Stroke("M-15 -9L0 2L15 -9", Ink, 2) + Heart(0, 2, Cherry, 0.8), -14, -7, 1, -14);

    public static string Bouquet =>
        Shape("M2 12L-24 -14L4 -20Z", "#A8DE8A", 3) + Flower(-23, -20, Pink, 0.9) + Flower(-2, -23, Sky, 0.8)
        + Flower(-14, -30, Cherry, 0.9);

    public static string Palette =>
        Shape("M4 -6Q0 -22 -18 -20Q-36 -16 -33 0Q-28 12 -10 9Z", "#F3C98B", 3) + Dot(-10, -13, 3.6, Cherry) + Dot(-20, -12, 3.6, Sky)
        + Dot(-26, -3, 3.6, Leaf) + Dot(-17, 3, 3.6, Plum);

    /// <summary>
    /// The prongs share one path, so the ink of all of them lies beneath the steel and no outline
    /// cuts through the joins.
    /// </summary>
    public static string Pitchfork => Lean(Tube("M0 24V-34", Tan, 3) + Tube("M-8 -54V-40Q0 -30 8 -40V-54M0 -56V-34", Steel, 2), -24);

    public static string Pan =>
        Tube("M2 2L-12 -6", Leather, 3) + Ellipse(-24, -12, 16, 11, Soot, 3) + Ellipse(-24, -13, 9, 6, White) + Dot(-24, -13, 3.5, Gold);

    /// <summary>
    /// The line runs down to -14 and the blue shape starts at -16, which covers its end.
    /// </summary>
    public static string Rod =>
        Tube("M4 8Q-12 -30 -32 -50", Tan, 2) + Stroke("M-32 -50V-14", Ink, 1.5)
        + Shape("M-32 -16Q-21 -6 -30 4L-26 11H-38L-34 4Q-43 -6 -32 -16Z", Sky, 2.5);

    public static string Yarn =>
        Tube("M-6 -4L-28 -30M-18 -4L-10 -32", Steel, 1) + Dot(-14, -5, 13, Pink, 3)
        + Stroke("M-24 -11Q-12 -12 -5 -1M-25 -3Q-16 -4 -11 6M-17 -16Q-8 -16 -3 -9", "#D9628A", 2);

    public static string Extinguisher =>
        Tube("M-10 -14Q-26 -24 -28 -6", Soot, 2) + Rect(-15, -18, 10, 9, 2, Steel, 2.5) + Rect(-19, -11, 18, 32, 7, Cherry, 3)
        + Rect(-16, 3, 12, 8, 1, White);

    /// <summary>
    /// Each book is 10 high and starts 10 above the last, so the stack has no gaps.
    /// </summary>
    public static string Books =>
        Rect(-32, -8, 33, 10, 2, Denim, 3) + Rect(-29, -18, 30, 10, 2, Cherry, 3) + Rect(-33, -28, 29, 10, 2, Leaf, 3)
        + Stroke("M-26 -3H-10M-23 -13H-8M-27 -23H-12", Milk, 2);

    /// <summary>
    /// The gold shape already includes the point; the pale triangle is laid over its top 12 units.
    /// </summary>
    public static string Pencil =>
        Lean(Shape("M-5 10V-28L0 -40L5 -28V10Z", Gold, 3) + Rect(-5, 8, 10, 8, 2, Pink, 3) + Shape("M-5 -28L0 -40L5 -28Z", Milk, 2.5), -32);

    public static string Anchor => Place(Tube("M0 -14V16M-7 -7H7M-13 7Q0 26 13 7", Steel, 3) + Dot(0, -17, 4.5, Steel, 3), -15, 2, 1, 12);

    public static string NurseBag =>
        Stroke("M-14 4Q-7 -8 0 4", Ink, 3) + Rect(-23, 3, 31, 22, 5, White, 3) + Stroke("M-8 9V19M-13 14H-3", Leaf, 4);

    /// <summary>
    /// The hole in the bow is an ink dot, not a real opening.
    /// </summary>
    public static string Key => Lean(Tube("M0 10V-36M0 -34H-9M0 -25H-7", Gold, 4) + Dot(0, 15, 9, Gold, 3) + Dot(0, 15, 3, Ink), -34);

    /// <summary>
    /// The arc stops 0.1 short of its start because SVG draws nothing for an arc whose ends
    /// coincide. Around then sets the four red bands a quarter turn apart.
    /// </summary>
    public static string Lifebuoy => Place(Tube("M-13 0a13 13 0 1 1 0 .1", White, 8) + Around(4, Stroke("M-2 -13H2", Cherry, 8)), -15, 3);

    public static string WateringCan =>
        Tube("M-18 12L-33 -2", Teal, 3) + Ellipse(-34, -3, 4, 5, Steel, 2.5) + Rect(-22, 0, 23, 21, 5, Teal, 3) + Dot(-11, 11, 4, Milk);

    public static string Magnifier =>
        Tube("M3 4L-12 -12", Leather, 4) + Dot(-20, -20, 13, Gold, 3) + Dot(-20, -20, 8.5, Glass, 2) + Shine("M-24 -21L-21 -24");

    public static string Hammer => Lean(Tube("M0 10V-26", Tan, 4) + Rect(-13, -35, 25, 13, 3, Steel, 3), -42);

    public static string Ribbon =>
        Tube("M2 4L-14 -18", White, 1.5) + Tube("M-14 -18Q-40 -34 -34 -12Q-18 2 -32 10Q-40 18 -26 24", Pink, 2.5);

    /// <summary>
    /// Only the first ball touches the paw; the others hang in the air but still move with it, as
    /// part of the same prop.
    /// </summary>
    public static string Balls => Dot(-8, -10, 7, Sky, 3) + Dot(-29, -24, 7, Gold, 3) + Dot(-27, -50, 7, Leaf, 3);

    public static string Pail =>
        Stroke("M-18 8Q-4 -12 6 8", Ink, 2.5) + Shape("M-20 8H8L4 28H-16Z", Steel, 3) + Ellipse(-6, 8, 14, 4.5, White, 3);

    /// <summary>
    /// Only the handles need mirroring; the cup is drawn whole and covers their inner ends.
    /// </summary>
    public static string Trophy =>
        Place(Pair(Stroke("M9 -22Q21 -22 8 -10", Ink, 3)) + Shape("M-11 -26H11Q11 -8 3 -6V0H8V5H-8V0H-3V-6Q-11 -8 -11 -26Z",
            Gold, 3), -13, -1, 1, -14);

    public static string MoneyBag => Shape("M-13 2L-18 -6H0L-5 2Q14 26 -9 27Q-32 26 -13 2Z", "#F3DDB0", 3) + Dot(-9, 16, 6, Gold, 2);

    /// <summary>
    /// The blade and its folds all start at the origin, so the fan opens out of the paw.
    /// </summary>
    public static string Fan =>
        Lean(Shape("M0 0L-21 -21Q0 -40 21 -21Z", Gold, 3) + Stroke("M0 0L-10 -27M0 0V-30M0 0L10 -27", Ink, 1.5), -52);

    /// <summary>
    /// Drawn lying flat with the neck to the left. The turn of 22 degrees raises the neck, and the
    /// shift lets it pass through the paw some 24 units from its root.
    /// </summary>
    public static string Guitar =>
        Place(Tube("M0 0H-40", Tan, 3.5) + Rect(-50, -5, 12, 10, 3, Soot, 2.5) + Puffs(Cherry, (10, 0, 11), (-2, 0, 8)) + Dot(3, 0, 4, Milk)
            + Stroke("M12 -4V4", Ink, 2.5), 22, 9, 1, 22);

    public static string ToyPlane =>
        Place(Shape("M-18 0Q-16 -8 8 -4L15 -12L18 0Q0 9 -18 0Z", Cherry, 3) + Tube("M-5 1L2 10", White, 3)
            + Stroke("M-21 -8V8", Ink, 3), -16, -12, 1, 16);

    public static string Camera =>
        Rect(-26, -22, 11, 8, 2, Cherry, 2.5) + Rect(-31, -17, 33, 23, 5, Soot, 3) + Dot(-15, -5, 8.5, Steel, 2.5) + Dot(-15, -5, 4.5, Sky);

    /// <summary>
    /// With the front arm at its default the paw is about 30 above the ground, and the lower end
    /// reaches to within about 1 of it.
    /// </summary>
    public static string Surfboard =>
        Place(Shape("M0 -48Q20 -16 8 36H-8Q-20 -16 0 -48Z", Gold, 3.5) + Stroke("M0 -40V32", Cherry, 5), -17, -6, 1, -12);

    public static string Toothbrush =>
        Lean(Rect(-13, -42, 12, 17, 2, White, 2.5) + Stroke("M-12 -36H-4M-12 -31H-4", Sky, 2) + Tube("M0 12V-40", Pink, 4), -30);

    public static string Wand => Tube("M3 4L-20 -22", Soot, 3) + Star(-24, -27, 1.1) + Star(-34, -8, 0.45, Pink, 0);

    /// <summary>
    /// The pole comes last to cover the edge of the cloth.
    /// </summary>
    public static string Flag =>
        Lean(Shape("M0 -50H-22V-31H0Z", Denim, 3) + Star(-11, -40, 0.6, Gold, 0) + Tube("M0 18V-52", Steel, 2), -17);

    /// <summary>
    /// Heart takes no line width, so a larger ink heart behind the pink one serves as the outline.
    /// </summary>
    public static string Sceptre => Tube("M3 8L-17 -22", Gold, 2.5) + Heart(-20, -27, Ink, 2.1) + Heart(-20, -27, Pink, 1.5);

    public static string Whisk =>
        Lean(Ellipse(0, -26, 9, 14, "#EEF3F7", 2.5) + Stroke("M0 -12Q-7 -30 0 -40Q7 -30 0 -12", Ink, 1.8)
            + Tube("M0 8V-11", Cherry, 4), -38);

    /// <summary>
    /// One tube runs the whole length and the roller covers its middle, leaving a handle at both
    /// ends.
    /// </summary>
    public static string RollingPin => Lean(Tube("M0 6V-42", Leather, 3) + Rect(-7, -36, 14, 29, 4, "#F3C98B", 3), -36);

    public static string Baguette =>
        Lean(Rect(-8, -44, 16, 58, 8, "#F0B05A", 3) + Stroke("M-3 -32L3 -36M-3 -22L3 -26M-3 -12L3 -16", Milk, 3), -32);

    public static string CakeTray =>
        Rect(-30, -23, 24, 17, 3, "#F3C98B", 3)
        + Shape("M-31 -17Q-33 -29 -18 -28Q-3 -29 -5 -17Q-11 -12 -14 -17Q-18 -11 -22 -17Q-26 -12 -31 -17Z", Pink, 2.5)
        + Dot(-18, -31, 4, Cherry, 2) + Tube("M-36 -5H0", White, 2);

    /// <summary>
    /// Turns about the paw, so the grip stays put. A negative angle tips the top forwards: at -42
    /// degrees a point 26 above the paw moves to about (-17, -19).
    /// </summary>
    private static string Lean(string upright, double degrees) => Place(upright, 0, 0, 1, degrees);
}
