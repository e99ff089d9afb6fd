/*
 * Draws tea room furniture on the Easel it is given, one piece per method. Boxes and drums are
 * piled up by height, so a part's base is usually the sum of the heights below it, and Flat, Front
 * or Up then picks the surface for the details. Parts that stand behind or inside others are drawn
 * first, since later shapes cover earlier ones.
 */
using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>A snug parlour for long afternoons.</summary>
internal static class TeaRoom
{
    public static void UrnBar(Easel e)
    {
        // The urn's foot takes heights 58 to 66 on the cabinet and its body 66 to 106; the ball at
        // 104 sinks slightly into the lid.
        e.Cabinet(116).Drum(-28, 0, 58, 13, 8, Orange).Drum(-28, 0, 66, 17, 40, Orange, 23).Tube("M-8 -14h-10v8", Steel.Base, 4)
            .Shine("M-14 -28l1 8");
        e.Ball(-28, 0, 104, 8, Cocoa).Steam(0, -22).Dish(1, 10, 4, 58, 42).Dish(3, 42, 4, 58, 48);
    }

    public static void Dresser(Easel e)
    {
        // The back board is 10 deep around y -20, so the plates are drawn on its face at -15.
        e.Cabinet(104).Box(0, -20, 58, 100, 10, 84, e.Main).Front(-15)
            .Row(3, -30, 30, x => e.Dot(x, -120, 13, White, 2.5).Dot(x, -120, 7, e.Candy().Base));
        // The ledge at 94 and the top at 58 + 84 = 142 frame the plates. The cups stand on the
        // cabinet at 58, in front of the board.
        e.Box(0, -9, 94, 100, 14, 5, e.Trim).Box(0, -16, 142, 110, 22, 8, e.Trim)
            .Row(3, -32, 32, x => e.Up(x, 8, 58).Cup(0, 0, e.Candy().Base));
    }

    public static void Fireplace(Easel e)
    {
        // The opening is painted dark before the flames, on the chimney's face at -4 + 34 / 2 =
        // 13.
        e.Shadow(104, 44).Box(0, 8, 0, 112, 56, 6, Stone).Box(0, -4, 6, 100, 34, 78, e.Main).Front(13).Arch(0, -6, 62, 60, Soot)
            .Flames(-14);
        // The log covers the foot of the flames. The mantel runs from 84 to 93, and 93 is the
        // height at which the candles stand.
        e.Tube("M-20 -13H20", Cocoa.Base, 6).Box(0, -2, 84, 114, 44, 9, e.Trim).Front(-12).Rect(-24, -146, 48, 52, Orange.Light)
            .Rect(-18, -140, 36, 40, Glass, line: 2);
        e.Heart(0, -120, 10, Rose.Dark).Row(2, -42, 42, x => e.Drum(x, 0, 93, 6, 20, Snow).Oval(0, -29, 4, 7, Glow, 2));
    }

    public static void Clock(Easel e)
    {
        // Base, case and head stack up as 22, 22 + 84 = 106 and 106 + 48 = 154, where the roof
        // begins. The case's face at 14 stays chosen for the pendulum.
        e.Shadow(46, 36).Box(0, 0, 0, 48, 36, 22, e.Main).Box(0, 0, 22, 38, 28, 84, e.Main).Front(14).Arch(0, -30, 24, 68, Soot, 2.5);
        e.Line("M0 -94L3 -52", Glow).Dot(3, -48, 8, e.Trim.Light, 2).Box(0, 0, 106, 50, 36, 48, e.Main)
            .Roof(154, 46, 32, 20, e.Trim, e.Main.Base);
        e.Front(18).Dot(0, -129, 18, White, 3).Line("M0 -141V-129L8 -124");
    }

    public static void TeaTable(Easel e) => e.Shadow(62).Stool(-48, 6, e.Trim).Stool(6, -48, e.Trim).RoundTable(48)
        .Cup(-28, 2, Rose.Base).Up(-4, -4, 46, 0.5).Teapot(Snow).Dish(2, 22, -2, 42, 42);

    public static void Trolley(Easel e)
    {
        // The lower shelf ends at 16 + 5 = 21, where its dishes stand. It is finished before the
        // upper tray, which has to overlap it.
        e.Shadow(76, 42).Box(0, 0, 16, 76, 42, 5, e.Main).Dish(1, -14, 12, 21, 32).Dish(2, 18, 12, 21, 32)
            .Legs(70, 36, 42, e.Trim.Base, 12);
        // The numbers after the width are four points of x, y and height: the handle leaves the
        // tray's top at 60, rises to 78 and comes back down.
        e.Box(0, 0, 54, 80, 46, 6, e.Main).Rod(e.Trim.Base, 4, -38, -18, 60, -48, -18, 78, -48, 18, 78, -38, 18, 60);
        e.Dish(4, -14, 0, 60, 52).Up(22, 2, 60).Cup(0, 0, White).Front(23).Wheel(-30, 11, White).Wheel(30, 11, White);
    }

    public static void Piano(Easel e)
    {
        e.Shadow(104, 56).Box(0, -12, 0, 104, 30, 96, e.Main).Row(2, -46, 46, x => e.Post(x, 22, 0, 42, e.Main.Dark))
            .Box(0, 15, 40, 104, 24, 10, e.Main);
        // The keyboard's top is at 40 + 10 = 50. The white strip goes down first, with ten dark
        // keys over its far edge.
        e.Flat(50).Rect(-47, 6, 94, 19, White, 0, 2).Row(10, -40, 40, x => e.Line($"M{x} 7v9", Soot, 4));
        e.Front(3).Rect(-20, -86, 40, 27, White, line: 2).Line("M-13 -78h26M-13 -69h26", width: 1.5).Box(0, -12, 96, 110, 36, 6, e.Trim);
        e.Up(0, -12, 104).Note(-18, -24, Rose.Base).Note(18, -10, Lemon.Base);
    }

    /// <summary>
    /// The beads are drawn before the shade, so its lower edge hangs over them.
    /// </summary>
    public static void FloorLamp(Easel e) => e.Shadow(26).Drum(0, 0, 0, 19, 6, e.Trim).Post(0, 0, 8, 84, e.Trim.Base, 5)
        .Up(0, 0, 88).Ring(12, 30, 14, (x, y) => e.Dot(x, y + 5, 4, Glow, 2)).Drum(0, 0, 90, 33, 38, e.Main, 18);

    public static void Gramophone(Easel e)
    {
        e.Shadow(46, 46).Legs(36, 36, 32, e.Main.Dark).Box(0, 0, 30, 48, 48, 22, e.Main).Up(0, 0, 52).Oval(0, 0, 28, 13, Soot, 2)
            .Oval(0, 0, 8, 4, Red.Base, 0);
        e.Tube("M24 -6Q38 -30 14 -42", e.Trim.Dark).Path("M22 -40L-4 -86L-26 -36Q0 -44 18 -32Z", e.Trim.Base);
        // The last number tilts the horn's mouth by 24 degrees. The note gets its own Up, so that
        // it isn't placed in the tilted frame.
        e.Up(0, 0, 112, 1, 24).Oval(-15, 6, 17, 29, e.Trim.Light).Oval(-12, 6, 7, 13, e.Trim.Dark, 0).Up(0, 0, 130).Note(-50, 0, Rose.Base);
    }

    public static void GiantTeapot(Easel e) => e.Shadow(72).Drum(0, 0, 0, 62, 14, e.Trim, 68).Skirt(14, 68, 14).Up()
        .Oval(0, -14, 52, 25, White, 2).Cup(-42, -6, Lemon.Base).Cup(42, -6, Blue.Base).Up(0, 0, 12, 1.3).Teapot(e.Main).Steam(-48, -58);
}
