/*
 * Draws the ice cream pieces of the town, such as counters, a van, a fountain and mascots, by
 * adding shapes to the Easel passed in. The Easel carries state from call to call: Up, Front and
 * Side choose where the next coordinates count from, and Drum leaves that origin at its own foot,
 * so calls can't be reordered freely. On an upright plane the ground is 0 and up is negative.
 * Later shapes cover earlier ones, so parts are drawn roughly from back to front.
 */
using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>Ice cream and the things that serve and show it.</summary>
internal static class Parlour
{
    /// <summary>
    /// The back row at y -12 is drawn before the front row at 13, so near tubs overlap far ones. A
    /// scoop is placed from the foot of its own tub.
    /// </summary>
    public static void ScoopCounter(Easel e) => e.Cabinet(140)
        .Row(2, -12, 13, y => e.Row(4, -50, 50, x => e.Drum(x, y, 58, 15, 5, Steel).Orb(0, -13, 12, e.Candy())));

    public static void SoftServe(Easel e)
    {
        // The machine stands on the cabinet from height 58 to 120. Its front face is at -10 + 28 /
        // 2 = 4, the plane that takes the panel and both nozzles.
        e.Cabinet(80).Box(0, -10, 58, 62, 28, 62, Steel).Front(4).Rect(-26, -116, 52, 18, e.Main.Base)
            .Row(2, -13, 13, x => e.Tube($"M{x} -104v16", e.Candy().Base, 5));
        // The swirl needs its own origin on the machine's top, 58 + 62 = 120.
        e.Dish(1, 0, 16, 58, 36).Up(0, -10, 120).Swirl();
    }

    public static void Van(Easel e)
    {
        // Body and cab meet at x 31: the body spans -67 to 31 and the cab 31 to 65. That gives the
        // side planes -67 and 65 and the 132 wide band across both.
        e.Shadow(136, 62).Box(-18, 0, 12, 98, 60, 84, Snow).Side(-67).Crest(e.Finish, -27, 27, -96, e.Trim).Front(-30)
            .Crest(e.Finish, -64, 28, -96, e.Trim).Box(48, 0, 12, 34, 60, 62, Snow).Front(30)
            .Rect(-67, -40, 132, 28, e.Main.Base, 0);
        e.Rect(-54, -84, 70, 38, Cocoa.Dark).Food(1, -36, -48, 34).Food(3, -2, -48, 34).Rect(36, -68, 24, 22, Glass).Wheel(-40, 15, White)
            .Wheel(40, 15, White);
        e.Side(65).Rect(-30, -40, 60, 28, e.Main.Dark, 0).Rect(-24, -68, 48, 22, Glass).Row(2, -18, 18, y => e.Dot(y, -27, 6, Glow, 2.5));
        // Height 98 puts the dish just above the roof, which ends at 12 + 84 = 96.
        e.Dish(2, -20, -8, 98, 76).Front(32).Row(5, -50, 14, x => e.Dot(x, -87, 8, e.Trim.Base, 2.5));
    }

    public static void SundaeTable(Easel e)
    {
        e.Shadow(62);
        // A seat's back goes on before its stool, and both seats before the table, which has to
        // overlap them.
        foreach (var (x, y) in new[] { (-48, 6), (6, -48) })
            e.Up(x, y).Line("M0 -30v-20", width: 5).Heart(0, -60, 17, e.Main.Base).Stool(x, y, e.Main);
        e.RoundTable(46).Food(4, 0, 6, 60);
    }

    public static void ToppingJars(Easel e) => e.Shelves((x, y, z, _) => e.Up(x, y, z).Rect(-12, -26, 24, 28, Glass, 7, 2.5)
        .Rect(-9, -16, 18, 15, e.Candy().Base, 5, 0).Rect(-9, -31, 18, 7, e.Trim.Base, 3, 2)).Dish(3, 0, -4, 147, 52);

    /// <summary>A mascot of three scoops on a waffle cone, with a cherry for a hat.</summary>
    public static void Snowman(Easel e) => e.Shadow(38).Drum(0, 0, 0, 30, 10, e.Main).Up(0, 0, 10)
        .Path("M-26 -44L0 0L26 -44Z", Wood.Base, 3.5).Line("M-16 -40L6 -8M2 -44L14 -22M16 -42L-6 -8M-4 -44L-14 -26", Wood.Dark, 2)
        .Line("M-26 -52l-20 -14M26 -52l18 -12", Cocoa.Base, 5).Orb(0, -56, 28, Mint).Orb(0, -92, 24, Cream).Orb(0, -124, 21, Rose)
        .Dot(-7, -128, 3, Ink).Dot(7, -128, 3, Ink).Line("M-5 -118q5 4 10 0", width: 2.5).Oval(-14, -119, 4, 2.5, Rose.Dark, 0)
        .Oval(14, -119, 4, 2.5, Rose.Dark, 0).Row(5, -16, 16, x => e.Line($"M{x} {-92 + x % 7}l4 3", e.Candy().Base, 3.5))
        .Line("M0 -145q2 -12 10 -16", width: 3).Orb(0, -150, 9, Cherry);

    /// <summary>The parlour's mascot in a striped apron, a cone held out, on a scoop-shaped stand.</summary>
    public static void Penguin(Easel e) => e.Shadow(34).Drum(0, 0, 0, 26, 16, e.Main, 22).Oval(0, -16, 22, 11, e.Trim.Base, 2.5)
        .Up(0, 0, 16).Row(2, -11, 11, x => e.Oval(x, 0, 10, 5, Orange.Base, 2.5)).Tube("M-20 -44l-12 20", Navy.Base, 7)
        .Oval(0, -38, 26, 38, Navy.Base)
        .Path("M0 -58C-22 -76 -26 -6 0 -4C26 -6 22 -76 0 -58Z", White, 0).Dot(-8, -53, 3, Ink).Dot(8, -53, 3, Ink)
        .Path("M-6 -47h12l-6 7Z", Orange.Base, 2)
        .Path("M-16 -34H16L14 -8Q0 -2 -14 -8Z", e.Main.Light, 2.5).Line("M-8 -33V-6M0 -34V-4M8 -33V-6", e.Main.Base, 3)
        .Path("M-9 -66Q0 -80 9 -66Z", Cherry.Base, 2.5).Tube("M20 -44l14 -10", Navy.Base, 7).Food(1, 40, -50, 44);

    public static void ChocolateFountain(Easel e)
    {
        e.Shadow(76).Drum(0, 0, 0, 62, 26, e.Main, 72).Oval(0, -26, 61, 29, Cocoa.Base, 3)
            .Ring(10, 66, 32, (x, y) => e.Orb(x, y - 30, 7, Cherry));
        // Tiers are 30 high and start at 26, 56 and 86, so each rests on the one below and the
        // last ends at 116.
        foreach (var (z, radius) in new[] { (26, 42), (56, 30), (86, 18) })
            e.Drum(0, 0, z, radius, 30, Cocoa, radius - 5).Shine($"M{-radius / 2} -12v14");
        // Starting at 114, two below the top rim, leaves no gap under the swirl.
        e.Up(0, 0, 114, 0.7).Swirl();
    }

    /// <summary>
    /// Straw, cream and cherry are placed from the foot of a glass 30 high, so -36 lies just above
    /// its rim. The stools come last because they stand in front.
    /// </summary>
    public static void ShakeBar(Easel e) => e.Cabinet(104).Row(3, -34, 34, x => e.Drum(x, 0, 58, 8, 30, e.Candy(), 13)
        .Tube("M4 -36l7 -22", Cherry.Base, 2).Puff(0, -36, 13, 9, Snow).Dot(-2, -47, 4, Cherry.Base, 2))
        .Row(2, -26, 26, x => e.Stool(x, 48, e.Main));

    /// <summary>A kiosk like a scoop on a waffle: a glazed dome with drips and sprinkles, its door in the waffle.</summary>
    public static void Igloo(Easel e) => e.Shadow(70).Drum(0, 0, 0, 62, 30, Wood, 66).Up()
        .Line("M-52 -6L-30 -28M-26 6L10 -30M8 10L44 -26M-44 -30L-12 2M-10 -32L26 4M24 -32L52 -6", Wood.Dark, 2.5)
        .Path("M-70 -30C-74 -132 74 -132 70 -30Q60 -18 52 -30Q44 -10 34 -28Q22 -12 10 -28Q-2 -8 -14 -28Q-26 -12 -36 -28Q-46 -12 -56 -28Q-64 -18 -70 -30Z",
            e.Main.Base)
        .Path("M32 -98Q66 -80 66 -40Q60 -32 54 -40Q50 -66 28 -90Z", e.Main.Dark, 0).Shine("M-44 -80Q-34 -102 -10 -108")
        .Row(9, -50, 50, x => e.Line($"M{x} {-60 - 30 * Math.Cos(x / 60.0) - x % 9}l6 3", e.Candy().Light, 4))
        .Front(36, 36).Arch(0, 0, 40, 52, Cocoa.Dark).Arch(0, -4, 28, 42, Glass, 2).Up().Orb(0, -122, 12, Cherry)
        .Line("M0 -134q2 -10 10 -12", width: 3);

    private static Tones Frost => new(White, White, Glass);

    /// <summary>
    /// Draws around the current origin, so the caller must place it with Up first. The layers go
    /// from bottom to top and overlap: the first spans -14 to 4, the second -27 to -11, and the tip
    /// starts at -26.
    /// </summary>
    private static Easel Swirl(this Easel e) => e.Rect(-26, -14, 52, 18, Cream.Light, 9).Rect(-19, -27, 38, 16, Rose.Light, 8)
        .Path("M-11 -26Q-14 -38 4 -48Q2 -38 11 -33Q14 -24 -11 -26Z", Cream.Light, 3);
}
