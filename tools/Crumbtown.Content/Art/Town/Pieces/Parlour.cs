using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>Cold treats and frosty friends.</summary>
internal static class Parlour
{
    public static void ScoopCounter(Easel e) => e.Cabinet(140)
        .Row(2, -12, 13, y => e.Row(4, -50, 50, x => e.Drum(x, y, 58, 15, 5, Steel).Orb(0, -13, 12, e.Candy())));

    public static void SoftServe(Easel e)
    {
        e.Cabinet(80).Box(0, -10, 58, 62, 28, 62, Steel).Front(4).Rect(-26, -116, 52, 18, e.Main.Base)
            .Row(2, -13, 13, x => e.Tube($"M{x} -104v16", e.Candy().Base, 5));
        e.Dish(1, 0, 16, 58, 36).Up(0, -10, 120).Swirl();
    }

    public static void Van(Easel e)
    {
        e.Shadow(136, 62).Box(-18, 0, 12, 98, 60, 84, Snow).Box(48, 0, 12, 34, 60, 62, Snow).Front(30)
            .Rect(-67, -40, 132, 28, e.Main.Base, 0);
        e.Rect(-54, -84, 70, 38, Cocoa.Dark).Food(1, -36, -48, 34).Food(3, -2, -48, 34).Rect(36, -68, 24, 22, Glass).Wheel(-40, 15, White)
            .Wheel(40, 15, White);
        e.Side(65).Rect(-30, -40, 60, 28, e.Main.Dark, 0).Rect(-24, -68, 48, 22, Glass).Row(2, -18, 18, y => e.Dot(y, -27, 6, Glow, 2.5));
        e.Dish(2, -20, -8, 98, 76).Front(32).Row(5, -50, 14, x => e.Dot(x, -87, 8, e.Trim.Base, 2.5));
    }

    public static void SundaeTable(Easel e)
    {
        e.Shadow(62);
        foreach (var (x, y) in new[] { (-48, 6), (6, -48) })
            e.Up(x, y).Line("M0 -30v-20", width: 5).Heart(0, -60, 17, e.Main.Base).Stool(x, y, e.Main);
        e.RoundTable(46).Food(4, 0, 6, 60);
    }

    public static void ToppingJars(Easel e) => e.Shelves((x, y, z, _) => e.Up(x, y, z).Rect(-12, -26, 24, 28, Glass, 7, 2.5)
        .Rect(-9, -16, 18, 15, e.Candy().Base, 5, 0).Rect(-9, -31, 18, 7, e.Trim.Base, 3, 2)).Dish(3, 0, -4, 147, 52);

    public static void Snowman(Easel e) => e.Shadow(38).Up().Line("M-24 -46l-22 -18M24 -46l20 -12", Cocoa.Base, 5).Orb(0, -28, 32, Frost)
        .Orb(0, -74, 24, Frost)
        .Tube("M-17 -55Q0 -46 17 -55l3 20", e.Main.Base, 7).Dot(-10, -78, 3, Ink).Dot(7, -78, 3, Ink)
        .Path("M-2 -74l-18 6l18 2Z", Orange.Dark, 2)
        .Dot(-2, -32, 3.5, Ink).Dot(-2, -18, 3.5, Ink).Path("M-18 -91L6 -134L20 -89Q0 -84 -18 -91Z", Wood.Base, 3.5)
        .Line("M-8 -104l20 12M12 -108l-18 16", Wood.Dark, 2);

    public static void Penguin(Easel e) => e.Shadow(34).Box(0, 0, 0, 42, 42, 16, new Tones(White, Glass, Blue.Light)).Up(0, 0, 16)
        .Row(2, -11, 11, x => e.Oval(x, 0, 10, 5, Orange.Base, 2.5)).Tube("M-20 -44l-12 20M20 -44l16 -8", Navy.Base, 7)
        .Oval(0, -38, 26, 38, Navy.Base)
        .Path("M0 -58C-22 -76 -26 -6 0 -4C26 -6 22 -76 0 -58Z", White, 0).Dot(-8, -53, 3, Ink).Dot(8, -53, 3, Ink)
        .Path("M-6 -47h12l-6 7Z", Orange.Base, 2)
        .Path("M-11 -38l22 11v-11l-22 11Z", e.Main.Base, 2).Food(1, 40, -50, 44);

    public static void ChocolateFountain(Easel e)
    {
        e.Shadow(76).Drum(0, 0, 0, 62, 26, e.Main, 72).Oval(0, -26, 61, 29, Cocoa.Base, 3)
            .Ring(10, 66, 32, (x, y) => e.Orb(x, y - 30, 7, Cherry));
        foreach (var (z, radius) in new[] { (26, 42), (56, 30), (86, 18) })
            e.Drum(0, 0, z, radius, 30, Cocoa, radius - 5).Shine($"M{-radius / 2} -12v14");
        e.Up(0, 0, 114, 0.7).Swirl();
    }

    public static void ShakeBar(Easel e) => e.Cabinet(104).Row(3, -34, 34, x => e.Drum(x, 0, 58, 8, 30, e.Candy(), 13)
        .Tube("M4 -36l7 -22", Cherry.Base, 2).Puff(0, -36, 13, 9, Snow).Dot(-2, -47, 4, Cherry.Base, 2))
        .Row(2, -26, 26, x => e.Stool(x, 48, e.Main));

    public static void Igloo(Easel e) => e.Shadow(70).Up().Path("M-64 0C-68 -104 68 -104 64 0C50 36 -50 36 -64 0Z", White)
        .Path("M30 -68Q64 -46 62 0Q52 18 26 23Q50 -20 30 -68Z", Glass, 0)
        .Line("M-61 -24Q0 10 61 -24M-48 -54Q0 -30 48 -54M-16 -42l4 -30M20 -44l-4 -28M8 -40v32M40 -48l6 32M30 -10v30", Blue.Base, 2.5)
        .Front(44).Arch(0, 0, 48, 52, Glass).Arch(0, 0, 30, 40, Navy.Dark).Up().Flag(0, -78, e.Main.Base);

    private static Tones Frost => new(White, White, Glass);

    private static Easel Swirl(this Easel e) => e.Rect(-26, -14, 52, 18, Cream.Light, 9).Rect(-19, -27, 38, 16, Rose.Light, 8)
        .Path("M-11 -26Q-14 -38 4 -48Q2 -38 11 -33Q14 -24 -11 -26Z", Cream.Light, 3);
}
