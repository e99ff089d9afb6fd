using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>Rides and sideshows.</summary>
internal static class Fair
{
    public static void FerrisWheel(Easel e)
    {
        const double Hub = -146, Radius = 92;
        e.Shadow(120, 50).Box(0, 0, 0, 116, 48, 10, e.Trim).Up()
            .Tube($"M{-Radius} {Hub}a{Radius} {Radius} 0 1 0 {2 * Radius} 0a{Radius} {Radius} 0 1 0 {-2 * Radius} 0", e.Main.Base, 8);
        const double Scale = 1.4;
        if (e.Finish != Finish.Plain)
        {
            // A further skin rays its edging out from the rim between the cars.
            for (var ray = 0; ray < 8; ray++)
                e.Up(0, 0, -Hub, Scale, 45 * ray).Tassel(e.Finish, 0, Math.Round((Radius + 5) / Scale, 1), e.Trim);
        }

        e.Up().Ring(8, Radius, Radius, (x, y) => e.Tube($"M0 {Hub}l{x} {y}", White, 3)).Tube($"M-38 -22L0 {Hub}L38 2", e.Main.Dark, 9);
        e.Ring(8, Radius, Radius, (x, y) => e.Line($"M{x - 15} {Hub + y + 16}l15 -16l15 16").Dot(x, Hub + y, 5, Glow, 2)
            .Path($"M{x - 20} {Hub + y + 14}h40q0 24 -20 24t-20 -24Z", e.Candy().Base, 3.5).Tassel(e.Finish, x, Hub + y + 37, e.Trim));
        e.Food(2, 0, Hub + 28, 78);
    }

    public static void Carousel(Easel e)
    {
        e.Shadow(94).Drum(0, 0, 0, 88, 16, e.Main).Drum(0, 0, 16, 17, 104, e.Trim);
        foreach (var (x, y) in new[] { (-58, -20), (58, -20), (0, 8) })
        {
            e.Up().Tube($"M{x} {y}v-104", Lemon.Base, 3)
                .Tube($"M{x - 12} {y - 28}l-6 15M{x + 12} {y - 28}l7 15M{x - 12} {y - 36}l-6 -17l-10 6", White, 7);
            e.Tube($"M{x + 19} {y - 37}q10 0 9 14M{x - 13} {y - 58}l6 12", e.Candy().Dark, 3).Oval(x, y - 33, 20, 11, White, 3);
            e.Rect(x - 6, y - 44, 14, 13, e.Main.Base, 4, 2).Dot(x - 20, y - 53, 2, Ink);
        }

        e.Canopy(0, 0, 132, 96, 54, e.Main.Base, White).Flag(0, -60, e.Trim.Base);
    }

    public static void Stall(Easel e) => e.Row(2, -52, 52, x => e.Post(x, -20, 0, 136, White)).Cabinet(112)
        .Row(3, -36, 36, x => e.Dish((int)x / 36 + 3, x, 10, 58, 48)).Awning(14, 126, 126, 42, e.Main.Base, White);

    public static void Tent(Easel e) => e.Shadow(78).Drum(0, 0, 0, 68, 74, Snow)
        .Row(4, -54, 54, x => e.Line($"M{x} -60V{26 - x * x / 190:0}", e.Main.Base, 14))
        .Path("M-26 31Q-6 0 0 -40Q6 0 26 31Q0 37 -26 31Z", Soot).Canopy(0, 0, 80, 78, 70, e.Main.Base, e.Trim.Light)
        .Flag(0, -76, Cherry.Base);

    public static void Balloons(Easel e)
    {
        (int, int)[] bunch = [(0, -140), (-27, -120), (27, -122), (-14, -90), (17, -92)];
        e.Shadow(24).Up();
        foreach (var (x, y) in bunch)
            e.Line($"M0 -20L{x} {y + 18}", width: 2);
        foreach (var (x, y) in bunch)
            e.Path($"M{x} {y + 16}l-4 9h8Z", White, 2).Orb(x, y, 19, e.Candy());
        e.Gift(0, 0, 0, 26, e.Main);
    }

    public static void PopcornCart(Easel e)
    {
        e.Shadow(60, 46).Box(0, 0, 12, 58, 44, 34, e.Main).Box(0, 0, 46, 54, 40, 42, new Tones(White, Glass, Blue.Light));
        e.Front(20).Puff(0, -62, 23, 14, Lemon).Side(27).Puff(0, -61, 16, 12, Lemon).Roof(88, 54, 40, 18, e.Main, White);
        e.Front(23).Row(3, -20, 12, x => e.Rect(x, -44, 8, 30, White, 0, 0)).Wheel(-16, 14, e.Trim.Light).Wheel(20, 10, e.Trim.Light);
    }

    public static void HighStriker(Easel e)
    {
        e.Shadow(48, 54).Box(0, 0, 0, 48, 54, 12, e.Main).Box(0, -18, 12, 26, 8, 140, Snow).Front(-14)
            .Row(6, -146, -40, y => e.Rect(-8, y, 16, 17, e.Candy().Base, 2, 1.5));
        e.Ball(0, -14, 150, 19, Lemon).Drum(0, 10, 12, 14, 8, e.Trim).Rod(Wood.Base, 4, 36, 20, 10, 32, 4, 62)
            .Rod(e.Main.Base, 17, 36, 10, 10, 36, 30, 10);
    }

    public static void RingToss(Easel e)
    {
        e.Shadow(76, 60).Box(0, 0, 0, 76, 60, 26, e.Main).Front(30).Row(3, -22, 22, x => e.Star(x, -13, 8, Glow));
        e.Row(2, -15, 15, y => e.Row(2, -20, 20, x => e.Up(x, y, 26).Oval(0, -3, 17, 9, e.Candy().Base, 3).Oval(0, -4, 7, 3, Wood.Dark, 2)
            .Tube("M0 -5V-32", White, 4)));
    }

    public static void TicketBooth(Easel e)
    {
        e.Shadow(62, 56).Box(0, 0, 0, 60, 54, 106, e.Main).Front(27).Arch(0, -46, 40, 46, Glass).Rect(-17, -32, 34, 19, Lemon.Base)
            .Star(0, -22, 6, White);
        e.Box(0, 32, 41, 54, 12, 5, e.Trim).Side(30).Star(0, -62, 15, Glow).Canopy(0, 0, 116, 66, 44, e.Trim.Base, White);
    }

    public static void BumperCar(Easel e) => e.Shadow(56).Up().Line("M34 -30V-92").Flag(34, -72, e.Trim.Base).Drum(0, 0, 0, 50, 10, Navy)
        .Path("M-44 -12C-48 -44 -14 -40 -6 -36L20 -56Q48 -54 44 -12Q0 22 -44 -12Z", e.Main.Base).Oval(12, -32, 22, 12, Soot, 3)
        .Line("M-8 -30l6 -14").Oval(0, -46, 10, 6, "none").Dot(-34, -18, 6, Glow, 2.5).Dot(-12, -8, 6, Glow, 2.5).Star(24, -10, 8, White);
}
