/*
 * Draws the furniture of a birthday party, one piece per method, on the Easel it is given. Colours
 * come from the Easel's Main, Trim and Candy, so a piece can be recoloured without touching its
 * shapes. Solid parts are stacked by hand: a part's height above the ground plus its own height is
 * where the next one starts, and half a box's depth gives the Front plane for its details.
 * Changing one size therefore means changing the numbers that follow from it.
 */
using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>Everything for a birthday that never ends.</summary>
internal static class PartyHall
{
    public static void Stage(Easel e)
    {
        // The backdrop is 8 deep around y -33, so its face is at -29. It stands on the platform,
        // from height 22 to 144.
        e.Shadow(130, 74).Box(0, 0, 0, 130, 74, 22, Wood).Box(0, -33, 22, 130, 8, 122, Navy).Front(-29).Star(0, -88, 24, Glow);
        // The two curtains are mirror images in x and hang from the backdrop's top at -144 to the
        // platform at -22.
        e.Path("M-65 -144H-14Q-22 -86 -52 -68L-42 -22H-65Z", e.Main.Base).Path("M65 -144H14Q22 -86 52 -68L42 -22H65Z", e.Main.Base);
        e.Pattern(e.Finish, -64, -30, -136, -92, e.Main).Pattern(e.Finish, 30, 64, -136, -92, e.Main);
        // The discs reach up to -148, but the bar drawn over them covers -152 to -138, so just
        // their lower parts show as a fringe.
        e.Row(6, -55, 55, x => e.Dot(x, -136, 12, e.Main.Dark, 3)).Rect(-69, -152, 138, 14, e.Trim.Base).Hem(e.Finish, -69, 69, -138, e.Trim)
            .Front(37)
            .Row(6, -52, 52, x => e.Dot(x, -11, 4.5, Glow, 2));
        e.Drum(0, 14, 22, 11, 3, Steel).Post(0, 14, 26, 42, Steel.Base, 2).Ball(0, 14, 66, 8, Steel);
    }

    public static void Speaker(Easel e) => e.Shadow(44, 38).Box(0, 0, 0, 44, 38, 88, e.Main).Front(19).Dot(0, -28, 17, Soot, 2)
        .Dot(0, -28, 7, e.Trim.Base)
        .Dot(0, -66, 11, Soot, 2).Dot(0, -66, 4, e.Trim.Base).Up(0, 0, 110).Note(0, 0, e.Trim.Light);

    public static void DjDesk(Easel e)
    {
        // Bar tops rise by the same amount as the bars grow, so all stand on -22 + 15 = -7. At x
        // -42, -294 % 22 is -8, which gives a top of -30 and a height of 23. A remainder keeps the
        // sign of x, so without Abs the left bars would fall below the least height of 15.
        e.Shadow(100, 48).Box(0, 0, 0, 100, 46, 52, e.Main).Front(23)
            .Row(7, -42, 33, x => e.Rect(x, -22 - Math.Abs(x * 7 % 22), 9, 15 + Math.Abs(x * 7 % 22), e.Candy().Base, 2, 1.5));
        // The desk top ends at 52 + 7 = 59, the level on which the turntables are laid flat.
        e.Box(0, 0, 52, 106, 52, 7, e.Trim).Flat(59).Row(2, -28, 28, x => e.Dot(x, 0, 20, Soot).Dot(x, 0, 7, e.Candy().Base));
        e.Up(0, -10, 66).Tube("M-13 0C-16 -30 16 -30 13 0", White, 3).Oval(-13, 0, 6, 9, Cherry.Base, 3).Oval(13, 0, 6, 9, Cherry.Base, 3);
    }

    public static void GiantCake(Easel e)
    {
        e.Shadow(80).Drum(0, 0, 0, 76, 8, Snow);
        // Tiers are 36 high and start at 8, 44 and 80, each on top of the last, above a board 8
        // high.
        foreach (var (z, radius, icing) in new[] { (8, 64, e.Main), (44, 46, e.Trim), (80, 29, e.Main) })
        {
            // Whole-number division gives 16, 11 and 7 pearls for the three radii. They sit at
            // -35, just under the tier's rim.
            e.Drum(0, 0, z, radius, 36, icing).Ring(radius / 4, radius - 3, radius / 2 - 1, (x, y) => e.Dot(x, y - 35, 7, White, 2));
            // Subtracting the square of x bends the row round the tier. For radius 64 the inner
            // cherries at x ±14.9 get y 16, and the outer ones at ±44.8 get y 8.
            e.Row(4, -radius * 0.7, radius * 0.7, x => e.Dot(x, radius / 2 - 15 - x * x / radius / 3.5, 4, Cherry.Base, 1.5));
        }

        // There is no new origin here: the candles count from the foot of the last tier drawn,
        // whose top is at -36. They must stay after the loop.
        e.Row(3, -13, 13, x => e.Tube($"M{x} -36v-20", e.Candy().Base, 3).Oval(x, -67, 4, 7, Glow, 2));
    }

    public static void Banquet(Easel e) => e.Shadow(116, 52).Legs(100, 40, 24, Wood.Dark).Box(0, 0, 18, 118, 54, 30, e.Main).Front(27)
        .Bunting(-58, 58, -47)
        .Dish(1, -40, 0, 48, 42).Dish(5, 0, 0, 48, 62).Dish(3, 40, 2, 48);

    public static void Pinata(Easel e)
    {
        e.Shadow(34).Drum(20, -20, 0, 18, 6, e.Trim).Up().Tube("M40 -6V-132Q40 -146 24 -146H-6", e.Trim.Base, 5)
            .Line("M-6 -146V-96", width: 2);
        e.Tube("M-22 -74v22M10 -74v22", Lemon.Base, 8).Tube("M-24 -90v-22l-15 4M-22 -114l3 -12", e.Main.Base, 11)
            .Tube("M18 -92q10 2 8 16", Red.Base, 3);
        // Strips are 9 apart but 11 high, so they overlap and leave no gaps. They also cover the
        // tops of the legs and the end of the string, which were drawn before.
        e.Row(3, -98, -80, y => e.Rect(-30, y, 48, 11, e.Candy().Base, 4, 2.5)).Dot(-29, -112, 2.2, Ink)
            .Ring(5, 26, 9, (x, y) => e.Dot(x - 8, y, 4, e.Candy().Base, 2));
    }

    public static void DrumKit(Easel e)
    {
        e.Shadow(58).Post(-30, 22, 0, 76, Steel.Base, 2).Up(-30, 22, 78, 1, -10).Oval(0, 0, 23, 8, Lemon.Base, 3)
            .Post(30, -22, 0, 36, Steel.Base, 2);
        e.Drum(30, -22, 34, 19, 16, e.Main).Oval(0, -16, 16, 7, White, 0).Drum(-8, -8, 48, 17, 16, e.Main).Oval(0, -16, 14, 6, White, 0)
            .Tube("M-8 -22l26 -16", Wood.Light, 1.5);
        // Five discs from y -4 to 16 build up the thickness of the big drum. The last call leaves
        // the plane at 16, where the white skin and the star are then drawn.
        e.Row(5, -4, 16, y => e.Front(y).Dot(0, -27, 27, e.Main.Base, 3)).Dot(0, -27, 21, White, 2).Star(0, -27, 13, e.Trim.Base);
    }

    public static void PhotoBooth(Easel e)
    {
        e.Shadow(84, 56).Box(0, 0, 0, 84, 56, 122, e.Main).Front(28).Rect(-36, -104, 44, 104, Soot)
            .Path("M-36 -104H8Q0 -60 -14 -28H-36Z", Cherry.Base, 3);
        e.Line("M-26 -100v68M-14 -100l-6 60", Cherry.Dark, 2).Rect(16, -98, 20, 62, White, line: 2)
            .Row(3, -87, -47, y => e.Heart(26, y, 6, e.Candy().Base));
        // The camera's body ends at -158 + 36 = -122, exactly the booth's height, so it rests on
        // the roof.
        e.Front(4).Rect(-14, -166, 16, 10, e.Trim.Base).Rect(-28, -158, 56, 36, e.Trim.Base, 7).Dot(0, -140, 13, White, 3)
            .Dot(0, -140, 7, Navy.Dark);
    }

    public static void Throne(Easel e)
    {
        e.Shadow(62, 58).Box(0, 0, 0, 64, 60, 12, e.Trim).Front(-22).Arch(0, -12, 60, 110, e.Trim.Base)
            .Arch(0, -36, 44, 78, e.Main.Base, 2.5);
        // The arms' inner edges are at x ±22 and the seat is 44 wide, so they meet without a gap.
        e.Path("M-17 -120l-5 -26l13 10l9 -16l9 16l13 -10l-5 26Z", Lemon.Base, 3).Box(-26, 2, 12, 8, 44, 38, e.Trim)
            .Box(0, 2, 12, 44, 44, 24, e.Main).Box(26, 2, 12, 8, 44, 38, e.Trim);
    }

    public static void PunchBowl(Easel e) => e.Shadow(48).RoundTable(42).Drum(-3, -3, 48, 14, 22, new Tones(White, Glass, Blue.Light), 28)
        .Oval(0, -22, 23, 10, Red.Base, 2).Dot(-8, -22, 5, Lemon.Base, 1.5).Tube("M8 -22l14 -24l7 2", Steel.Light, 2)
        .Cup(-24, 14, Lemon.Base).Cup(24, 16, Blue.Base);
}
