using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>Chrome, vinyl and breakfast all day.</summary>
internal static class Diner
{
    public static void Bar(Easel e) => e.Cabinet(150).Dish(2, -50, 0, 58, 50).Up(-10, 4, 58).Cup(0, 0, White).Dish(4, 26, 0, 58, 54)
        .Drum(60, -6, 58, 7, 22, Cherry, 5).Row(3, -48, 48, x => e.Stool(x, 50, e.Main));

    public static void Griddle(Easel e)
    {
        e.Box(0, -24, 50, 104, 5, 70, Steel).Cabinet(104).Flat(58).Rect(-46, -21, 92, 44, Soot)
            .Row(2, -28, 0, x => e.Dot(x, 2, 12, White).Dot(x, 2, 5, Orange.Base));
        e.Line("M22 -12q6 7 0 14t0 14M36 -12q6 7 0 14t0 14", Red.Base, 6).Up(-14, 0, 68).Steam(0, 0);
        e.Box(0, -12, 120, 108, 30, 16, e.Main).Box(0, -16, 136, 38, 22, 26, Steel);
    }

    public static void Fridge(Easel e) => e.Shadow(60, 50).Box(0, 0, 0, 60, 48, 132, e.Main).Front(24)
        .Rect(-26, -127, 52, 38, e.Main.Light, 9)
        .Rect(-26, -84, 52, 78, e.Main.Light, 9).Tube("M-18 -112v14M-18 -74v22", Steel.Light, 3).Rect(-4, -70, 22, 26, White, line: 2)
        .Heart(7, -57, 6, Red.Base).Star(8, -108, 8, Lemon.Base).Dish(1, 0, 0, 132);

    public static void Jukebox(Easel e)
    {
        e.Shadow(70, 40).Front(-18).Arch(0, 0, 72, 116, e.Main.Dark).Row(12, -16, 16, y => e.Front(y).Arch(0, -1, 69, 113, e.Main.Dark, 0));
        e.Side(36).Line("M-18 -80V0H18", width: 3.5);
        e.Front(18).Arch(0, 0, 72, 116, e.Main.Base).Pattern(e.Finish, -36, 36, -84, 0, e.Main);
        e.Tube("M-26 -8V-80A26 26 0 0 1 26 -80V-8", e.Trim.Base).Arch(0, -62, 36, 36, Glass, 2.5)
            .Dot(0, -77, 10, Soot);
        e.Dot(0, -77, 3, Red.Base).Rect(-16, -42, 32, 34, Cocoa.Base).Line("M-8 -40v30M0 -40v30M8 -40v30", Glow, 2)
            .Row(3, -11, 11, x => e.Dot(x, -52, 4, e.Candy().Base, 1.5));
        e.Front(18).Row(7, -165, -15, degrees => e.Tassel(e.Finish, Math.Round(34 * Math.Cos(degrees * Math.PI / 180), 1),
            Math.Round(-80 + 34 * Math.Sin(degrees * Math.PI / 180), 1), e.Trim));
        e.Up(0, 0, 130).Note(-34, -4, Blue.Base).Note(36, -8, Rose.Base);
    }

    public static void Booth(Easel e)
    {
        e.Shadow(116, 62).Side(-52).Crest(e.Finish, -27, 27, -70, e.Trim).Box(-52, 0, 0, 12, 62, 66, e.Main).Side(-46)
            .Rect(-9, -64, 18, 40, White, 0, 2).Box(-35, 0, 0, 22, 62, 26, e.Main);
        e.Post(0, 0, 0, 42, Steel.Base, 9).Box(0, 0, 42, 42, 60, 6, e.Trim).Dish(3, 0, -12, 48, 42).Up(0, 18, 48).Cup(0, 0, Blue.Base);
        e.Box(37, 0, 0, 22, 62, 26, e.Main).Side(53).Crest(e.Finish, -27, 27, -50, e.Trim).Box(53, 0, 0, 10, 62, 46, e.Main).Side(58)
            .Rect(-9, -45, 18, 44, Snow.Dark, 0, 2);
    }

    public static void Toaster(Easel e)
    {
        e.Shadow(88, 54).Box(0, 0, 0, 90, 56, 9, e.Trim).Box(0, 0, 9, 86, 52, 54, e.Main).Flat(63)
            .Row(2, -16, 6, y => e.Rect(-34, y, 68, 10, Soot, line: 0));
        e.Row(2, -11, 11, y => e.Front(y).Path("M-26 -63V-92C-42 -118 42 -118 26 -92V-63Z", Wood.Dark)
            .Path("M-20 -65V-94C-30 -110 30 -110 20 -94V-65Z", Cream.Base, 0));
        e.Dot(-8, -86, 2.5, Ink).Dot(8, -86, 2.5, Ink).Line("M-5 -78q5 5 10 0", width: 2).Front(26).Shine("M-32 -50h30")
            .Dot(22, -28, 9, e.Trim.Light, 3);
        e.Side(43).Line("M0 -52v34", Soot, 4).Rect(-11, -46, 22, 8, e.Trim.Base);
    }

    public static void CoffeeMachine(Easel e)
    {
        e.Cabinet(90).Box(0, -12, 58, 66, 22, 36, Steel).Row(2, -16, 16, x => e.Up(x, 12, 58).Cup(0, 0, White))
            .Box(0, -6, 92, 70, 36, 22, Cherry);
        e.Front(12).Row(3, -20, 20, x => e.Dot(x, -103, 5, White, 2)).Drum(-12, -8, 114, 10, 20, Cocoa, 15).Up(20, -6, 116).Steam(0, 0);
    }

    public static void Pinball(Easel e)
    {
        e.Shadow(52, 80).Legs(44, 68, 36, Steel.Base).Box(0, -34, 50, 54, 12, 62, e.Main).Front(-28).Rect(-21, -106, 42, 40, Navy.Dark)
            .Star(0, -86, 15, Glow);
        e.Box(0, 6, 34, 54, 68, 20, e.Main).Flat(54).Rect(-21, -22, 42, 56, e.Trim.Light, line: 2)
            .Ring(3, 11, 11, (x, y) => e.Dot(x, y - 4, 6, e.Candy().Base, 2));
        e.Line("M-15 22l10 5M15 22l-10 5", Cherry.Base, 4);
    }

    public static void Gumballs(Easel e) => e.Shadow(28).Drum(0, 0, 0, 24, 44, e.Main, 16).Arch(-2, 2, 14, 16, Soot, 2)
        .Dot(-2, -24, 6, Steel.Light, 2.5)
        .Dot(0, -70, 30, Glass, 3.5).Ring(7, 17, 15, (x, y) => e.Dot(x, y - 66, 7, e.Candy().Base, 2)).Dot(0, -66, 7, Cherry.Base, 2)
        .Shine("M-20 -80q4 -10 12 -12").Drum(0, 0, 96, 13, 6, e.Main);

    public static void EggSign(Easel e) => e.Shadow(28).Drum(0, 0, 0, 22, 6, e.Trim).Post(0, 0, 8, 64, Steel.Base).Up(0, 0, 108)
        .Dot(0, 0, 44, e.Main.Base, 4)
        .Ring(12, 37, 37, (x, y) => e.Dot(x, y, 3.5, Glow))
        .Path("M-26 -6C-30 -30 0 -22 8 -27C34 -28 22 -4 27 6C26 32 0 20 -10 26C-32 24 -20 6 -26 -6Z", White, 3)
        .Orb(0, 0, 12, Orange);
}
