/*
 * Draws the outdoor pieces: paving, plants, animals, street furniture and buildings. Ground
 * surfaces are drawn on the Flat plane, and things that stand up use Up, Front or Side, with the
 * ground at 0 and up negative. Oak and Blossom share Tree, Cottage uses Casement for its windows,
 * and Pond calls Beach for a duck. Where stones look scattered, their places come from remainders
 * and not from random numbers, so a redraw puts them in the same spots.
 */
using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>What lies between and around the blocks.</summary>
internal static class Streets
{
    private const string Paving = "#F1E3C8";
    private const string Cobble = "#E2CFAA";

    /// <summary>A street as long as a block and the gap after it.</summary>
    public static void Street(Easel e)
    {
        // The pale strip is 160 wide and the paving over it 132, which leaves a kerb of 14 on both
        // sides. The ticks are 14 long to match.
        e.Flat().Rect(-425, -80, 850, 160, Stone.Light, 0).Rect(-425, -66, 850, 132, Paving, 0, 1.5)
            .Row(30, -425, 425, x => e.Line($"M{x} -80v14M{x} 80v-14", Ink, 1.5, 0.4));
        // Multiplying by 47 modulo 104 scatters the stones across the street. Stone 3 gets x -361
        // and y 141 % 104 - 60 = -23. The largest y is 43, so with a height of 15 a stone ends at
        // 58 at most, inside the paving's edge at 66.
        for (var stone = 0; stone < 60; stone++)
            e.Rect(stone * 13 - 400, stone * 47 % 104 - 60, 24, 15, stone % 3 == 0 ? Cream.Light : Cobble, 6, 0);
    }

    /// <summary>
    /// The inner ring's discs reach in to 42 - 18 = 24, the radius of the centre, so they just
    /// touch it.
    /// </summary>
    public static void Crossing(Easel e) => e.Flat().Dot(0, 0, 118, Stone.Light, 3).Dot(0, 0, 104, Paving, 1.5)
        .Ring(20, 86, 86, (x, y) => e.Dot(x, y, 9, Cobble)).Ring(8, 42, 42, (x, y) => e.Dot(x, y, 18, Red.Light))
        .Dot(0, 0, 24, Lemon.Light);

    /// <summary>
    /// Callers draw the shadow first, so that it lies under the trunk. The origin is left at the
    /// tree's foot, which lets Blossom add flowers around the crown's middle at -120. The crown
    /// reaches down to -60 and hides the trunk's top at -80.
    /// </summary>
    public static Easel Tree(Easel e, Tones leaves) => e.Up().Path("M-13 0Q-7 -30 -10 -80H10Q7 -30 13 0Q0 7 -13 0Z", Wood.Dark)
        .Puff(0, -120, 70, 60, leaves);

    public static void Oak(Easel e) => Tree(e.Shadow(56), e.Main);

    public static void Blossom(Easel e) => Tree(e.Shadow(56), e.Main).Ring(5, 40, 30, (x, y) => e.Flower(x, y - 122, White));

    public static void Pine(Easel e)
    {
        e.Shadow(46).Post(0, 0, 4, 30, Wood.Dark, 14);
        // Layers go from the bottom up. The lowest reaches 36 + 72 = 108, well past the start of
        // the next at 78, so the upper one must be drawn later to cover its tip.
        foreach (var (z, r) in new[] { (36, 54), (78, 43), (118, 30) })
            e.Up(0, 0, z).Path($"M{-r} 0L0 -72L{r} 0Q0 26 {-r} 0Z", e.Main.Base)
                .Path($"M3 -62L{r - 4} -1Q{r / 2} 8 10 10Z", e.Main.Dark, 0);
    }

    public static void Bush(Easel e) => e.Shadow(44).Up().Puff(0, -22, 44, 28, Leaf).Flower(-18, -26, e.Main.Base)
        .Flower(8, -36, e.Main.Base).Flower(20, -16, White);

    public static void Flowers(Easel e) => e.Up()
        .Ring(3, 22, 10, (x, y) => e.Tube($"M{x} {y}v-14", Leaf.Base, 2).Flower(x, y - 20, e.Candy().Base));

    public static void Planter(Easel e) => e.Shadow(32).Drum(0, 0, 0, 22, 22, e.Main, 27).Puff(0, -34, 29, 19, Leaf)
        .Flower(-13, -34, e.Trim.Base).Flower(4, -44, White).Flower(14, -30, Lemon.Base);

    public static void Pigeons(Easel e)
    {
        e.Up().Ring(5, 14, 6, (x, y) => e.Dot(x - 34, y + 4, 2, Wood.Dark));
        // The third value turns the whole bird: 0 stands upright, and -28 leans the second one
        // over to peck. The far bird at y -26 comes first.
        foreach (var (x, y, peck) in new[] { (14, -26, 0), (-4, 10, -28) })
        {
            e.Up(x, y, 0, 1, peck).Line("M-2 -6v7M4 -6v7", Red.Dark, 2.5).Path("M-13 -20Q-12 -2 4 -5Q16 -7 24 -20Z", e.Main.Base, 3);
            e.Path("M-15 -28l-8 4l8 2Z", Orange.Base, 2).Dot(-9, -25, 8, e.Trim.Light, 3).Dot(-11, -26, 1.8, Ink);
        }
    }

    /// <summary>
    /// The outer row runs over y so that a nearer line of stalks covers the one behind. That makes
    /// 4 × 6 = 24 stalks, each with its own origin.
    /// </summary>
    public static void Wheat(Easel e) => e.Flat().Rect(-100, -100, 200, 200, e.Trim.Light, 24).Row(4, -72, 72, y => e.Row(6, -78, 78, x => e
        .Up(x, y).Tube("M0 0V-20", e.Main.Dark, 1.5).Oval(0, -32, 8, 16, e.Main.Base, 2.5)
        .Line("M-4 -38l4 4l4 -4M-4 -30l4 4l4 -4", Wood.Dark, 2)));

    public static void Sheep(Easel e) => e.Shadow(38).Tube("M-16 -20V0M18 -20V0", e.Trim.Dark, 4).Puff(2, -36, 38, 27, e.Main)
        .Oval(-20, -48, 9, 5, e.Trim.Light, 2.5).Oval(-35, -42, 13, 15, e.Trim.Light).Puff(-34, -57, 12, 8, e.Main)
        .Dot(-40, -42, 2.2, Ink).Dot(-31, -42, 2.2, Ink);

    /// <summary>
    /// The post ends at 18 + 94 = 112, where the lantern starts. The faint halo goes on first so
    /// that it stays behind the lantern.
    /// </summary>
    public static void Lamp(Easel e) => e.Shadow(20).Drum(0, 0, 0, 13, 16, e.Main, 8).Post(0, 0, 18, 94, e.Main.Base, 5).Up(0, 0, 112)
        .Oval(0, -16, 30, 30, Glow, 0, 0.3).Path("M-9 0L-15 -30H15L9 0Z", Glow).Path("M-20 -30L0 -45L20 -30Z", e.Main.Base);

    public static void Postbox(Easel e) => e.Shadow(24).Drum(0, 0, 0, 18, 54, e.Main)
        .Path("M-21 -54C-21 -78 21 -78 21 -54Q0 -42 -21 -54Z", e.Main.Base)
        .Line("M-9 -37q7 3 14 1", Soot, 4).Rect(-11, -24, 18, 13, White, 1, 2).Line("M-11 -24l9 7l9 -7", width: 1.5);

    /// <summary>
    /// Wheels are filled with "none", so that what lies behind shows through the rims. The basket
    /// is drawn after the food and hides its lower part.
    /// </summary>
    public static void Bicycle(Easel e) => e.Shadow(84, 12).Front(0).Row(2, -28, 28, x => e.Dot(x, -19, 18, "none", 5).Dot(x, -19, 3, Ink))
        .Tube("M-28 -19L-12 -46H20L0 -19ZM0 -19L-14 -52M28 -19L18 -60H8", e.Main.Base, 3).Tube("M-21 -55h13", Cocoa.Base, 4)
        .Food(3, 35, -50, 36).Rect(23, -56, 25, 16, Wood.Base);

    public static void Signpost(Easel e) => e.Shadow(20).Post(0, 0, 2, 92, Wood.Dark, 7).Up()
        .Path("M-24 -96H26L40 -84L26 -72H-24Z", e.Main.Light, 3.5)
        .Path("M24 -66H-26L-40 -54L-26 -42H24Z", e.Trim.Light, 3.5).Food(2, 4, -75, 28).Heart(-4, -54, 7, Red.Base);

    public static void Pond(Easel e)
    {
        // Stones sit on the water's own outline and hide its edge. Their width varies from 17 to
        // just under 24; Abs is needed because x is negative on the left half.
        e.Up().Oval(0, 0, 150, 72, Blue.Base).Oval(-10, -6, 112, 48, Blue.Light, 0, 0.45)
            .Ring(19, 150, 72, (x, y) => e.Oval(x, y, 17 + Math.Abs(x % 7), 11, Stone.Base, 3));
        e.Oval(60, 18, 20, 9, Leaf.Base, 2.5).Flower(62, 11, Rose.Base).Oval(-78, 8, 16, 7, Leaf.Base, 2.5);
        // Comes last, so that the duck lies over the water and the leaves.
        Beach.Duck(e);
    }

    public static void Cottage(Easel e)
    {
        // Walls are 130 high, and the front face is at 150 / 2 = 75.
        e.Shadow(170, 150).Box(0, 0, 0, 170, 150, 130, e.Trim).Front(75).Arch(-38, 0, 50, 92, e.Main.Dark).Dot(-25, -42, 4, Glow, 2)
            .Casement(38, -100);
        // The side face is at 170 / 2 = 85. The roof starts at the walls' top, 130, and has to be
        // drawn before the round window in the gable at -160.
        e.Side(85).Casement(-36, -100).Casement(36, -100).Roof(130, 170, 150, 84, e.Main, e.Trim.Base).Front(75)
            .Dot(0, -160, 16, Glass, 3.5);
        // The chimney starts inside the roof and ends at 168 + 54 = 222, above the ridge at 130 +
        // 84 = 214; the steam begins a little higher.
        e.Box(44, -30, 168, 26, 26, 54, Brick).Up(44, -30, 230).Steam(0, 0).Up(60, 92).Puff(0, -14, 30, 20, Leaf)
            .Flower(-4, -18, Rose.Base);
    }

    public static void Windmill(Easel e)
    {
        e.Shadow(96).Drum(0, 0, 0, 84, 190, e.Trim, 54).Arch(-14, 40, 46, 78, e.Main.Dark)
            .Path("M-62 -190Q-40 -256 0 -268Q40 -256 62 -190Q0 -150 -62 -190Z", e.Main.Base);
        // Four sails at 25, 115, 205 and 295 degrees, a quarter turn apart. Up turns the frame
        // around the hub, so one upright drawing serves for all. The spar goes on last, over the
        // cloth's edge.
        e.Row(4, 25, 295, turn => e.Up(0, 12, 196, 1, turn).Rect(0, -146, 38, 112, White)
            .Line("M0 -118h38M0 -90h38M0 -62h38M19 -146v112", Wood.Dark, 2).Tube("M0 0V-150", Wood.Dark));
        // Still uses the last sail's frame, which does no harm because all four share this origin
        // and a disc looks the same when turned.
        e.Dot(0, 0, 13, e.Main.Base, 4);
    }

    /// <summary>A closed box, waiting to be bought.</summary>
    public static void Parcel(Easel e) => e.Shadow(56, 56).Box(0, 0, 0, 56, 56, 46, Wood).Flat(46).Rect(-7, -27, 14, 54, Cream.Light, 0, 0)
        .Front(28).Rect(-7, -45, 14, 18, Cream.Base, 0, 0).Side(28).Star(0, -23, 12, Lemon.Base);

    /// <summary>
    /// x is the window's middle and y its top, on the plane the caller has already chosen with
    /// Front or Side. For x 38 and y -100 the glass spans 17 to 59 and -100 to -52, and the box
    /// below sticks out by 4 on both sides.
    /// </summary>
    private static Easel Casement(this Easel e, double x, double y) => e.Rect(x - 21, y, 42, 48, Glass)
        .Tube($"M{x} {y + 3}v42M{x - 18} {y + 24}h36", White, 1.5)
        .Rect(x - 25, y + 46, 50, 10, e.Main.Base);
}
