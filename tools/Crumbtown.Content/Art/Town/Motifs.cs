/*
 * Builds small ornaments from the easel's basic shapes and returns the easel, so that calls can be
 * chained. Most place themselves by a point on the plane in force, but Stool and Gift take a point
 * in space, and Gift leaves the easel on an upright plane at its top. Outlines and joins rely on
 * paint order: a later shape hides the ends or inner edges of earlier ones.
 */
namespace Crumbtown.Content.Art.Town;

/// <summary>Small ornaments that many pieces share, drawn on the chosen plane.</summary>
internal static class Motifs
{
    public static Easel Star(this Easel e, double x, double y, double radius, string fill)
    {
        // Ten corners, 36 degrees apart from the top, alternate between the full and half radius.
        // With radius 10 at the origin the first two are (0, -10) and (2.9, -4).
        var points = Enumerable.Range(0, 10).Select(i => (Angle: i * Math.PI / 5, Reach: i % 2 == 0 ? radius : radius / 2))
            .Select(p => $"{x + p.Reach * Math.Sin(p.Angle):0.#} {y - p.Reach * Math.Cos(p.Angle):0.#}");
        return e.Path($"M{string.Join('L', points)}Z", fill, 2.5);
    }

    /// <summary>
    /// The two curves mirror each other: from the tip at y + r up to the notch at y - r / 2, and
    /// back.
    /// </summary>
    public static Easel Heart(this Easel e, double x, double y, double r, string fill) =>
        e.Path($"M{x} {y + r}c{-2 * r} {-1.25 * r} {-r / 2} {-2.5 * r} 0 {-1.5 * r}c{r / 2} {-r} {2 * r} {r / 4} 0 {1.5 * r}Z", fill, 2.5);

    /// <summary>
    /// The ink discs are all laid before the petals, so ink shows round the flower but not between
    /// its petals.
    /// </summary>
    public static Easel Flower(this Easel e, double x, double y, string petals) => e
        .Ring(5, 6, 6, (dx, dy) => e.Dot(x + dx, y + dy, 6.5, Shapes.Ink)).Ring(5, 6, 6, (dx, dy) => e.Dot(x + dx, y + dy, 4.6, petals))
        .Dot(x, y, 3.4, Paints.Glow, 1.5);

    /// <summary>A cloud of foliage, wool or cream.</summary>
    public static Easel Puff(this Easel e, double x, double y, double rx, double ry, Tones tones)
    {
        // The ring is drawn in by the size of a lobe, to keep the coloured lobes within rx and ry:
        // 32 by 25 gives lobes of 12 on a ring of 20 by 13.
        var lobe = Math.Min(rx, ry) * 0.48;
        // Whole rings are laid in turn: ink, shade, then the base tone moved up and left, so that
        // shade remains at the lower right. An oval then fills the middle.
        return e.Ring(9, rx - lobe, ry - lobe, (dx, dy) => e.Dot(x + dx, y + dy, lobe + 3.5, Shapes.Ink))
            .Ring(9, rx - lobe, ry - lobe, (dx, dy) => e.Dot(x + dx, y + dy, lobe, tones.Dark))
            .Ring(9, (rx - lobe) * 0.86, (ry - lobe) * 0.8,
            (dx, dy) => e.Dot(x + dx - rx * 0.06, y + dy - ry * 0.14, lobe * 0.92, tones.Base))
            .Oval(x, y - ry * 0.1, rx * 0.6, ry * 0.6, tones.Base, 0)
            .Oval(x - rx * 0.3, y - ry * 0.45, rx * 0.28, ry * 0.18, tones.Light, 0);
    }

    public static Easel Cup(this Easel e, double x, double y, string colour) => e.Oval(x, y, 13, 6, Shapes.White, 2)
        .Line($"M{x + 8} {y - 11}q9 2 -1 8", width: 2.5).Path($"M{x - 9} {y - 13}q0 14 9 14t9 -14Z", colour, 2.5)
        .Oval(x, y - 13, 9, 3.5, Paints.Cocoa.Light, 2);

    /// <summary>
    /// Handle and spout come before the belly, which hides their inner ends. The lid follows the
    /// skin's trim, not the given tones.
    /// </summary>
    public static Easel Teapot(this Easel e, Tones tones) => e.Tube("M26 -44C58 -56 54 -12 26 -16", tones.Base)
        .Path("M-26 -14Q-46 -18 -52 -52H-42Q-38 -36 -26 -38Z", tones.Base).Rect(-18, -8, 36, 9, tones.Dark).Orb(0, -33, 32, tones)
        .Path("M-17 -60Q0 -78 17 -60Q0 -54 -17 -60Z", e.Trim.Base).Dot(0, -73, 6, e.Trim.Base, 3).Flower(2, -30, Shapes.White);

    public static Easel Wheel(this Easel e, double x, double radius, string colour) => e.Dot(x, -radius, radius, Paints.Cocoa.Dark, 3)
        .Dot(x, -radius, radius * 0.62, colour, 2).Dot(x, -radius, 3, Shapes.Ink);

    /// <summary>
    /// The steps of each path add up to a level line, from -22 to 22 and from -11 to 11, so both
    /// flames stand flat on y.
    /// </summary>
    public static Easel Flames(this Easel e, double y) => e
        .Path($"M-22 {y}q-5 -20 9 -27q4 11 11 -13q10 16 15 11q14 13 9 29Z", "#FF9A3C", 0)
        .Path($"M-11 {y}q0 -13 11 -21q13 10 11 21Z", Paints.Glow, 0);

    public static Easel Steam(this Easel e, double x, double y) =>
        e.Line($"M{x - 6} {y}q-7 -8 0 -15t0 -15M{x + 7} {y - 4}q-7 -8 0 -15t0 -15", Shapes.White, 5, 0.85);

    public static Easel Flag(this Easel e, double x, double y, string colour) =>
        e.Line($"M{x} {y}v-30", width: 3.5).Path($"M{x} {y - 31}l26 8l-26 9Z", colour, 3);

    public static Easel Note(this Easel e, double x, double y, string colour) =>
        e.Line($"M{x + 5} {y}v-20l9 5").Oval(x, y, 6, 5, colour, 2.5);

    /// <summary>A string of pennants between two points at one height.</summary>
    public static Easel Bunting(this Easel e, double from, double to, double y)
    {
        // A quadratic curve sinks half as far as its control point, so 28 in the string matches 14
        // in Sag and the pennants hang from the string.
        var (middle, half) = ((from + to) / 2, (to - from) / 2);
        double Sag(double x) => Math.Round(y + 14 * (1 - Math.Pow((x - middle) / half, 2)), 1);
        // One pennant for every 24 of the span: -120 to 120 gives 10. The span must be at least
        // 48, as Row needs two or more to space them.
        return e.Line($"M{from} {y}Q{middle} {y + 28} {to} {y}", width: 2.5).Row((int)(half / 12), from + 14, to - 14,
            x => e.Path($"M{x - 9} {Sag(x - 9)}L{x + 9} {Sag(x + 9)}L{x} {Sag(x) + 20}Z", e.Candy().Base, 2));
    }

    /// <summary>An upright panel with a round top, standing on y.</summary>
    public static Easel Arch(this Easel e, double x, double y, double width, double height, string fill, double line = 3.5) =>
        e.Path($"M{x - width / 2} {y}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{y}Z", fill, line);

    /// <summary>
    /// The post ends at 25, inside the seat that starts at 24 and is painted over it. The seat's
    /// top is at 33.
    /// </summary>
    public static Easel Stool(this Easel e, double x, double y, Tones seat) =>
        e.Drum(x, y, 0, 13, 3, Paints.Steel).Post(x, y, 5, 20, Paints.Steel.Base).Drum(x, y, 24, 20, 9, seat);

    public static Easel Gift(this Easel e, double x, double y, double z, double size, Tones paper)
    {
        // Front and Side have their origin on the floor, so the height z has to go into v.
        e.Box(x, y, z, size, size, size * 0.75, paper).Front(y + size / 2, x)
            .Rect(-4, -z - size * 0.75, 8, size * 0.75, Shapes.White, 0, 1.5);
        e.Side(x + size / 2, y).Rect(-4, -z - size * 0.75, 8, size * 0.75, Shapes.White, 0, 1.5);
        return e.Up(x, y, z + size * 0.75).Path("M0 0C-24 2 -16 -22 0 -3C16 -22 24 2 0 0Z", Shapes.White, 2.5)
            .Dot(0, -2, 3.5, paper.Dark, 2);
    }
}
