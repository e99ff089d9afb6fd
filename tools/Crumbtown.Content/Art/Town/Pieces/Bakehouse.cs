using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>Where the bread is made.</summary>
internal static class Bakehouse
{
    public static void Counter(Easel e) => e.Cabinet(140).Dish(1, -48, 0, 58).Dish(2, -4, 0, 58, 50).Dish(5, 44, 0, 58, 66);

    public static void Oven(Easel e)
    {
        e.Shadow(104, 70).Box(0, 0, 0, 104, 70, 104, e.Main).Side(52).Row(4, -84, -21, y => e.Line($"M-35 {y}h70", Ink, 2, 0.3));
        e.Box(0, 0, 104, 112, 78, 9, e.Trim).Box(0, -8, 113, 42, 36, 44, e.Main).Box(0, -8, 157, 50, 44, 8, e.Trim).Up(0, -8, 168)
            .Steam(0, 0);
        e.Front(35).Arch(0, -38, 82, 60, e.Trim.Base).Arch(0, -38, 62, 50, Soot).Flames(-40).Rect(-30, -24, 60, 22, Soot);
        e.Row(4, -20, 20, x => e.Dot(x, -11, 6, Wood.Base, 2)).Box(0, 42, 30, 92, 14, 7, e.Trim);
    }

    public static void BreadRack(Easel e) => e.Shelves((x, y, z, shelf) => e.Dish(3 - shelf, x, y, z, 42)).Dish(4, 0, -4, 147, 50);

    public static void KneadingTable(Easel e)
    {
        e.Shadow(100, 56).Legs(86, 44, 44, e.Main.Dark).Box(0, 0, 42, 104, 60, 10, e.Main).Flat(52).Oval(-14, 2, 30, 22, White, 0, 0.85);
        e.Up(-18, 0, 52).Path("M-24 0C-26 -28 26 -28 24 0Q0 12 -24 0Z", Cream.Light, 3).Drum(32, -10, 52, 11, 16, e.Trim, 20);
        e.Rod(Cocoa.Base, 3, -6, 22, 56, 50, 22, 56).Rod(Wood.Base, 10, 6, 22, 56, 38, 22, 56);
    }

    public static void FlourSacks(Easel e)
    {
        e.Shadow(76, 66).Box(0, 0, 0, 78, 68, 9, Wood);
        foreach (var (x, y) in new[] { (-16, -16), (22, -6), (-6, 22) })
        {
            e.Up(x, y, 9).Path("M-10 -52L-17 -68Q0 -62 17 -68L10 -52Z", e.Main.Light)
                .Path("M-10 -54C-36 -38 -34 6 -20 6H20C34 6 36 -38 10 -54Z", e.Main.Light);
            e.Tube("M-10 -53H10", e.Trim.Base, 3).Line("M0 -4V-36", Wood.Dark)
                .Row(3, -32, -16, v => e.Line($"M-8 {v - 4}l8 7l8 -7", Wood.Base, 4));
        }
    }

    public static void Mixer(Easel e)
    {
        e.Shadow(60, 60).Box(0, 0, 0, 58, 62, 14, e.Main).Box(0, -21, 14, 30, 20, 74, e.Main).Drum(0, 10, 16, 20, 32, Steel, 32);
        e.Oval(0, -32, 25, 11, Cream.Base, 2).Post(0, 10, 50, 36, Steel.Base).Box(0, -2, 84, 34, 62, 24, e.Main).Side(17)
            .Dot(-10, -96, 6, e.Trim.Base, 2.5);
    }

    public static void BaguetteBarrel(Easel e)
    {
        e.Shadow(38).Drum(0, 0, 0, 28, 50, e.Main, 32).Oval(0, -50, 26, 12, Soot, 0)
            .Tube("M-29 -12Q0 12 29 -12M-31 -34Q0 -8 31 -34", e.Trim.Base, 3);
        foreach (var (x, lean) in new[] { (-9, -18), (9, 18), (0, 0) })
            e.Up(x, -x, 43, 1, lean).Arch(0, 0, 20, 74, Wood.Base).Line("M-4 -58l8 -5M-4 -42l8 -5M-4 -26l8 -5", Cream.Light, 4);
    }

    public static void MenuBoard(Easel e) => e.Shadow(50, 30).Rod(e.Main.Dark, 5, 24, -22, 0, 24, 6, 84).Front(10)
        .Tube("M-24 0V-20M24 0V-20", e.Main.Dark, 5).Rect(-31, -92, 62, 78, e.Main.Base, 6, 4).Rect(-24, -85, 48, 64, Slate, line: 2)
        .Food(2, 0, -52, 38).Line("M-15 -41h30M-15 -31h18", White);

    public static void LogPile(Easel e)
    {
        e.Shadow(80, 46);
        foreach (var (x, z) in new[] { (-26, 13), (0, 13), (26, 13), (-13, 35), (13, 35), (0, 57) })
            e.Rod(e.Main.Base, 22, x, -20, z, x, 20, z).Up(x, 20, z).Dot(0, 0, 13, e.Trim.Light, 3).Dot(0, 0, 5, "none", 1.5);
    }

    public static void Till(Easel e)
    {
        e.Cabinet(76).Box(-8, 0, 58, 42, 38, 14, Orange).Box(-8, -10, 72, 42, 18, 24, Orange).Front(-1, -8)
            .Rect(-15, -92, 30, 12, White, line: 2);
        e.Flat(72).Row(3, -20, 4, x => e.Dot(x, 10, 3.5, Red.Dark)).Row(3, 58, 68, z => e.Drum(28, 10, z, 9, 4, Lemon));
    }
}
