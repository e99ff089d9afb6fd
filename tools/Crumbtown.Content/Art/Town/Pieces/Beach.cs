using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>Round the pool, and in it.</summary>
internal static class Beach
{
    public static void TikiBar(Easel e)
    {
        e.Shadow(110, 50).Row(2, -50, 50, x => e.Post(x, -14, 0, 128, Wood.Dark)).Box(0, 0, 0, 108, 46, 48, e.Main).Front(23);
        e.Row(8, -42, 42, x => e.Line($"M{x} -2v-44", Ink, 2, 0.35)).Box(0, 0, 48, 118, 56, 7, e.Trim)
            .Row(3, -36, 36, x => e.Dish((int)x / 36 + 3, x, 12, 55));
        e.Awning(14, 124, 126, 46, Sand.Base, Sand.Dark).Front(14).Flower(-46, -124, Rose.Dark).Flower(46, -124, Red.Base);
    }

    public static void LifeguardChair(Easel e)
    {
        e.Shadow(50, 50).Legs(40, 40, 74, White).Row(3, 16, 56, z => e.Rod(White, 4, -20, 20, z, 20, 20, z))
            .Box(0, -20, 74, 48, 6, 44, e.Main);
        e.Box(0, 2, 72, 50, 46, 8, e.Main).Up(-22, -20, 118).Flag(0, 0, Lemon.Base).Side(26).Lifebuoy(0, -44, e.Main.Base);
    }

    public static Easel Lifebuoy(this Easel e, double x, double y, string colour) => e
        .Tube($"M{x - 17} {y}a17 17 0 1 0 34 0a17 17 0 1 0 -34 0", White, 10)
        .Ring(4, 17, 17, (dx, dy) => e.Dot(x + dx, y + dy, 5.5, colour));

    public static void Palm(Easel e)
    {
        e.Shadow(34).Up().Tube("M0 -4Q-12 -70 8 -132", Wood.Base, 15).Line("M-10 -30h13M-11 -58h13M-9 -86h13", Wood.Dark);
        foreach (var turn in new[] { -62, -118, -20, -160, 22, 158 })
            e.Up(4, -4, 138, 1, turn).Path("M0 0Q34 -26 72 0Q34 16 0 0Z", turn % 20 == 0 ? Leaf.Light : Leaf.Base)
                .Line("M8 -1Q34 -8 58 -1", Leaf.Dark, 2);
        e.Up(4, -4, 134).Orb(-8, 4, 10, Cocoa).Orb(9, 6, 10, Cocoa);
    }

    public static void Lounger(Easel e)
    {
        e.Shadow(44, 90).Legs(36, 70, 14, White).Face(e.Main.Base, -22, -16, 20, 22, -16, 20, 22, -46, 54, -22, -46, 54)
            .Box(0, 14, 14, 44, 60, 6, e.Main);
        e.Flat(20).Row(3, -8, 30, y => e.Rect(-20, y, 40, 8, White, 0, 0)).Rod(White, 11, -11, -38, 48, 11, -38, 48);
        e.Front(44).Hem(e.Finish, -22, 22, -14, e.Trim);
        e.Side(22, 14).Hem(e.Finish, -30, 30, -14, e.Trim);
        e.Dish(1, 36, 16, 0, 40);
    }

    public static void Flamingo(Easel e)
    {
        e.Up().Oval(0, 2, 52, 22, White, 0, 0.5).Path("M30 -18l22 -20l-6 28Z", e.Main.Dark).Oval(0, -10, 42, 22, e.Main.Base)
            .Oval(2, -14, 19, 8, Blue.Base, 3);
        e.Tube("M-28 -16C-52 -36 -12 -54 -28 -74", e.Main.Base, 12).Path("M-40 -84Q-62 -82 -58 -62L-40 -70Z", Lemon.Base, 3)
            .Orb(-31, -78, 14, e.Main).Dot(-35, -79, 2.6, Ink);
    }

    public static void Slide(Easel e)
    {
        e.Shadow(46, 100).Row(2, -18, 18, x => e.Post(x, -48, 0, 116, White).Post(x, -22, 0, 116, White))
            .Row(3, 18, 62, z => e.Rod(White, 4, 18, -48, z, 18, -22, z));
        e.Box(0, -35, 80, 44, 32, 7, e.Trim).Face(e.Main.Light, -18, -19, 86, 18, -19, 86, 18, 44, 14, 18, 70, 8, -18, 70, 8, -18, 44, 14);
        e.Row(2, -19, 19, x => e.Rod(e.Main.Base, 6, x, -48, 116, x, -22, 116, x, -19, 90, x, 44, 18, x, 70, 12));
    }

    public static void Sandcastle(Easel e)
    {
        e.Shadow(56).Box(0, 0, 0, 54, 54, 26, Sand).Drum(0, 0, 26, 19, 34, Sand, 16).Flag(0, -36, e.Main.Base).Front(27)
            .Arch(0, 0, 16, 20, Cocoa.Base, 2.5);
        foreach (var (x, y) in new[] { (-27, 27), (27, -27), (27, 27) })
            e.Drum(x, y, 0, 14, 34, Sand, 12).Path("M-14 -35L0 -56L14 -35Q0 -26 -14 -35Z", Sand.Dark, 3);
        e.Up(4, 52).Star(0, 0, 10, Red.Base);
    }

    public static void Surfboards(Easel e) => e.Shadow(80, 24).Rod(Wood.Base, 6, -44, -8, 0, -44, -8, 56, 44, -8, 56, 44, -8, 0)
        .Row(3, -28, 28, x => e
        .Up(x, 4, 0, 1, x / 7).Path("M-10 0Q-28 -70 0 -118Q28 -70 10 0Z", e.Candy().Base).Line("M0 -6V-104", White, 5)
        .Flower(0, -66, White));

    public static void Freezer(Easel e)
    {
        e.Shadow(84, 48).Box(0, 0, 4, 84, 48, 46, e.Main).Flat(50).Rect(-36, -18, 72, 36, Glass, line: 2.5)
            .Row(3, -24, 24, x => e.Dish((int)x / 24 + 2, x, 0, 48));
        e.Front(24).Rect(-42, -38, 84, 14, White, 0, 2).Wheel(-24, 11, e.Trim.Base).Wheel(24, 11, e.Trim.Base);
    }

    public static void Hut(Easel e)
    {
        e.Shadow(78, 66).Box(0, 0, 0, 76, 64, 96, Snow).Front(32).Row(4, -36, 26, x => e.Rect(x, -94, 10, 92, e.Main.Base, 0, 0));
        e.Arch(0, 0, 36, 74, e.Trim.Base).Dot(0, -52, 8, Glass, 2.5).Side(38)
            .Row(3, -28, 16, y => e.Rect(y, -94, 11, 92, e.Main.Dark, 0, 0));
        e.Roof(96, 76, 64, 36, e.Main, White).Front(32).Hem(e.Finish, -38, 38, -96, e.Trim);
        e.Side(38).Hem(e.Finish, -32, 32, -96, e.Trim);
    }

    public static void BeachToys(Easel e) => e.Shadow(42).Drum(12, -16, 0, 13, 26, e.Trim, 18).Tube("M4 -28L14 -52", Lemon.Base, 4)
        .Ball(-6, 12, 0, 25, Snow)
        .Path("M0 -50Q-26 -28 0 0Q-4 -26 0 -50Z", e.Main.Base, 2).Path("M0 -50Q16 -26 0 0A25 25 0 0 0 0 -50Z", Blue.Base, 2);

    public static void Duck(Easel e) => e.Up().Oval(0, 0, 38, 15, White, 0, 0.5)
        .Path("M-26 -16Q-28 4 0 4Q30 4 32 -32Q14 -20 -2 -26Z", e.Main.Base)
        .Path("M-26 -42l-15 5l15 6Z", Orange.Dark, 2.5).Orb(-13, -38, 16, e.Main).Dot(-18, -40, 2.6, Ink)
        .Line("M0 -13q10 8 18 -3", e.Main.Dark);
}
