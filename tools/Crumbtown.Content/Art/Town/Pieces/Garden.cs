using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>The terrace among the flowers.</summary>
internal static class Garden
{
    public static void Fountain(Easel e)
    {
        e.Shadow(88).Drum(0, 0, 0, 82, 22, e.Main).Skirt(22, 82, 18).Up().Oval(0, -22, 69, 33, e.Trim.Base, 3)
            .Line("M-52 -18q10 7 24 8M26 -6q14 -2 22 -8", e.Trim.Light);
        e.Drum(0, 0, 20, 14, 40, e.Main, 10).Drum(0, 0, 58, 18, 14, e.Main, 42).Oval(0, -14, 33, 15, e.Trim.Base, 2)
            .Post(0, 0, 74, 20, e.Main.Base, 8);
        e.Up(0, 0, 96).Tube("M0 0C-8 -38 -48 -26 -54 66M0 0C8 -38 48 -26 54 66M0 0V-32", e.Trim.Light, 4).Dot(-14, -40, 4, e.Trim.Light, 2)
            .Dot(13, -44, 3, e.Trim.Light, 2);
    }

    public static void Gazebo(Easel e)
    {
        e.Shadow(92).Drum(0, 0, 0, 86, 10, Stone).Post(-38, -38, 10, 104, White, 8).Drum(0, 0, 10, 12, 30, Wood)
            .Drum(0, 0, 38, 34, 6, e.Trim).Dish(5, 0, 0, 42, 54);
        e.Post(-52, 22, 10, 104, White, 8).Post(22, -52, 10, 104, White, 8).Post(14, 54, 10, 104, White, 8).Post(54, 14, 10, 104, White, 8);
        e.Canopy(0, 0, 128, 98, 66, e.Main.Base, e.Main.Light).Flag(0, -72, e.Trim.Base);
    }

    public static void RoseArch(Easel e)
    {
        e.Shadow(96, 26).Row(2, -10, 10, y => e.Front(y).Tube("M-42 0V-104A42 42 0 0 1 42 -104V0", e.Trim.Light, 10));
        foreach (var (x, z) in new[] { (-42, 40), (-42, 100), (-24, 138), (8, 146), (36, 124), (42, 70) })
            e.Up(x, 10, z).Oval(-9, 6, 9, 5, Leaf.Base, 2).Oval(9, 6, 9, 5, Leaf.Base, 2).Orb(0, 0, 11, e.Main)
                .Line("M-4 1a4 4 0 1 1 5 4", width: 2);
    }

    public static void ParasolTable(Easel e) => e.Shadow(62).Stool(-46, 8, e.Main).Stool(8, -46, e.Main).RoundTable(42)
        .Post(0, 0, 48, 70, White, 4).Dish(1, -12, 14, 44, 36).Dish(3, 14, -10, 42, 38).Canopy(0, 0, 128, 64, 32, e.Main.Base, White);

    public static void FlowerBed(Easel e)
    {
        e.Shadow(100, 46).Box(0, 0, 0, 100, 46, 20, e.Main).Flat(20).Rect(-44, -17, 88, 34, Cocoa.Dark, line: 2);
        e.Row(2, -9, 11, y => e.Row(4, -36, 36, x => e.Up(x, y, 20).Tube("M0 0V-20M0 -2l-8 -9M0 -2l8 -9", Leaf.Base, 2.5)
            .Flower(0, -27, e.Candy().Base)));
    }

    public static void Wheelbarrow(Easel e)
    {
        e.Shadow(80, 36).Row(2, -14, 16, y => e.Rod(Wood.Base, 4, -58, y, 40, -20, y, 24, -22, y, 0)).Front(4).Wheel(34, 16, e.Trim.Base);
        e.Box(0, 0, 22, 62, 42, 24, e.Main).Ball(-14, -6, 42, 16, Orange).Ball(14, -4, 42, 13, Cherry).Ball(0, 10, 40, 12, Leaf);
    }

    public static void Beehive(Easel e)
    {
        e.Shadow(36).Legs(32, 32, 20, Wood.Dark).Box(0, 0, 18, 48, 48, 6, Wood).Up(0, 0, 20);
        foreach (var (y, half) in new[] { (-14, 32), (-28, 30), (-42, 24), (-55, 14) })
            e.Rect(-half, y - 4, 2 * half, 19, e.Main.Base, 9, 3.5);
        e.Arch(0, 0, 16, 17, Soot, 2);
        foreach (var (x, y) in new[] { (-40, -62), (36, -74) })
            e.Oval(x, y - 8, 5, 6, White, 2).Oval(x, y, 9, 6, Lemon.Base, 2).Line($"M{x - 2} {y - 5}v10m5 0v-10", width: 2);
    }

    public static void AppleTree(Easel e) => Streets.Tree(e.Shadow(46).Drum(0, 0, 0, 36, 10, Stone)
        .Oval(0, -10, 28, 13, Cocoa.Dark, 2), Leaf)
        .Ring(6, 42, 32, (x, y) => e.Orb(x, y - 122, 9, e.Main)).Orb(0, -120, 9, e.Main);

    public static void Picnic(Easel e)
    {
        e.Flat().Rect(-48, -48, 96, 96, White).Row(4, -42, 30, v => e.Rect(v, -47, 12, 94, e.Main.Base, 0, 0, 0.6)
            .Rect(-47, v, 94, 12, e.Main.Base, 0, 0, 0.6));
        e.Box(-18, -20, 0, 44, 30, 24, Wood).Front(-20, -18).Tube("M-18 -24C-18 -58 18 -58 18 -24", Wood.Dark, 4).Dish(2, 26, -12, 0)
            .Dish(4, -8, 28, 0, 52);
    }

    public static void Birdhouse(Easel e) => e.Shadow(24).Up().Puff(0, -8, 22, 14, Leaf).Post(0, 0, 14, 56, Wood.Base, 7)
        .Box(0, 0, 66, 34, 30, 30, e.Main)
        .Roof(96, 34, 30, 22, e.Trim, e.Main.Base).Front(15).Dot(0, -86, 7, Soot, 2).Up(0, 0, 116)
        .Path("M6 -6l16 -10l-4 14Z", Blue.Dark, 2).Path("M-10 -13l-9 4l9 3Z", Orange.Base, 2).Orb(0, -9, 11, Blue).Dot(-5, -11, 2, Ink);

    public static void Well(Easel e)
    {
        e.Shadow(52).Drum(0, 0, 0, 46, 36, Stone).Oval(0, -36, 34, 16, Blue.Dark, 3)
            .Line("M-45 -14Q0 22 45 -14M-20 0v18M18 -14v14", Ink, 2, 0.35);
        e.Row(2, -28, 28, y => e.Post(0, y, 36, 72, Wood.Base, 7)).Up().Line("M0 -100V-66").Drum(0, 0, 48, 9, 16, Wood, 12)
            .Roof(106, 52, 66, 28, e.Main, Wood.Light);
    }

    public static void Greenhouse(Easel e)
    {
        e.Shadow(96, 66).Box(0, 0, 0, 96, 66, 20, Brick).Box(0, 0, 20, 96, 66, 62, new Tones(White, Glass, Blue.Light)).Front(33);
        e.Row(3, -31, 31, x => e.Puff(x, -38, 13, 15, Leaf).Dot(x + 2, -42, 4, Cherry.Base)).Tube("M-16 -22V-80M16 -22V-80", White, 3);
        e.Side(48).Row(2, -16, 16, y => e.Puff(y, -38, 13, 15, Leaf)).Tube("M0 -22V-80", White, 3).Roof(82, 96, 66, 44, e.Main, Glass);
    }
}
