using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>Macarons, shown like jewels.</summary>
internal static class Boutique
{
    public static void MacaronTower(Easel e)
    {
        e.Shadow(88).Drum(0, 0, 0, 80, 12, e.Trim).Drum(0, 0, 12, 72, 24, e.Main).Skirt(36, 72, 16);
        for (var tier = 0; tier < 5; tier++)
        {
            var (z, radius, shell) = (38 + tier * 24, 52 - tier * 11, e.Candy());
            e.Up(0, 0, z).Ring(12 - 2 * tier, radius, radius / 2.0, (x, y) => e.Macaron(x, y, 16, shell));
        }

        e.Star(0, -38, 17, Lemon.Base);
    }

    public static void GlassCase(Easel e)
    {
        e.Cabinet(160).Row(4, -56, 56, x => e.Dish((int)(x + 56) / 37 + 1, x, 4, 58, 44));
        e.Front(25).Rect(-80, -102, 160, 44, Glass, 0, 3, 0.35).Shine("M-64 -68l16 -24M-50 -68l8 -12").Side(80)
            .Rect(-25, -102, 50, 44, Glass, 0, 3, 0.45);
        e.Flat(102).Rect(-80, -25, 160, 50, White, 0, 0, 0.3)
            .Rod(e.Trim.Base, 2, -80, -25, 102, 80, -25, 102, 80, 25, 102, -80, 25, 102, -80, -25, 102);
    }

    public static void MacaronShelves(Easel e) => e
        .Shelves((x, y, z, _) => e.Up(x, y, z).Macaron(0, 0, 14, e.Candy()).Macaron(0, -15, 14, e.Candy())).Dish(5, 0, -4, 147, 60);

    public static void Vanity(Easel e)
    {
        e.Cabinet(110).Front(-20).Oval(0, -112, 40, 52, Orange.Light).Oval(0, -112, 31, 43, Glass, 2.5)
            .Shine("M-16 -112l22 -24M-8 -100l14 -15");
        e.Heart(0, -168, 11, e.Main.Base).Dish(3, 34, 8, 58).Drum(-36, 8, 58, 8, 22, Blue, 6).Flower(-7, -36, Rose.Base)
            .Flower(8, -42, White);
    }

    public static void MacaronPoufs(Easel e) => e.Shadow(74).Up(-30, -16).Macaron(0, 0, 38, e.Trim).Macaron(0, -38, 34, Lemon)
        .Up(34, -14).Macaron(0, 0, 36, Mint).Up(2, 36).Macaron(0, 0, 38, e.Main);

    private static Easel Macaron(this Easel e, double x, double y, double r, Tones shell)
    {
        var line = r < 20 ? 2.5 : 3.5;
        return e.Oval(x, y - r * 0.2, r, r * 0.48, shell.Dark, line).Oval(x, y - r * 0.45, r * 0.94, r * 0.44, Cream.Light, line - 1)
            .Oval(x, y - r * 0.75, r, r * 0.52, shell.Base, line).Oval(x - r * 0.3, y - r * 0.92, r * 0.36, r * 0.14, shell.Light, 0);
    }
}
