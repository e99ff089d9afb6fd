using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town.Pieces;

/// <summary>Pieces that suit more than one block, and the carcasses that others are built on.</summary>
internal static class Furniture
{
    public static Easel Cabinet(this Easel e, double width)
    {
        var doors = Math.Max(2, (int)width / 40);
        var door = (width - 8) / doors;
        e.Shadow(width, 50).Box(0, 0, 0, width, 50, 50, e.Main).Front(25);
        e.Row(doors, 7 - width / 2, width / 2 - door - 1, x => e.Rect(x, -40, door - 6, 31, e.Main.Light, line: 2.5)
            .Dot(x + door / 2 - 3, -32, 2.5, Ink));
        return e.Box(0, 0, 50, width + 8, 58, 8, e.Trim);
    }

    /// <summary>An open case of three shelves; <paramref name="stock"/> is given each place's x, y and z and the shelf's number.</summary>
    public static Easel Shelves(this Easel e, Action<double, double, double, int> stock)
    {
        e.Shadow(110, 40).Box(0, -16, 0, 110, 6, 140, new Tones(e.Main.Light, e.Main.Dark, e.Main.Dark)).Box(-53, 0, 0, 6, 38, 140, e.Main);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var z = 12 + 44 * shelf;
            e.Box(0, 0, z - 7, 100, 38, 7, e.Main).Row(3, -30, 32, x => stock(x, 12, z, shelf));
        }

        return e.Box(53, 0, 0, 6, 38, 140, e.Main).Box(0, -4, 140, 118, 34, 7, e.Trim);
    }

    /// <summary>A table in a cloth whose hem a further skin reshapes.</summary>
    public static Easel RoundTable(this Easel e, double radius)
    {
        e.Drum(0, 0, 0, 20, 4, e.Trim).Post(0, 0, 6, 34, e.Trim.Base, 9).Up(0, 0, 34)
            .Ring(14, radius - 6, radius / 2 - 2, (x, y) => e.Dot(x, y, 10, e.Main.Base, 3));
        if (e.Finish != Finish.Plain)
            e.Up(0, 0, 46).Ring(14, radius - 2, radius / 2, (x, y) => e.Tassel(e.Finish, x, y + 8, e.Trim));
        return e.Up(0, 0, 46).Oval(0, 0, radius + 2, radius / 2 + 2, e.Main.Light);
    }

    public static void CafeTable(Easel e) => e.Shadow(62).Stool(-48, 6, e.Main).Stool(6, -48, e.Main).RoundTable(48)
        .Oval(-14, 2, 22, 10, White, 2.5).Food(2, -14, 4, 46).Cup(24, 4, White);

    public static void Sofa(Easel e) => e.Seat(116).Front(-4).Heart(-26, -50, 11, e.Trim.Light).Heart(24, -50, 11, White);

    public static void Armchair(Easel e) => e.Seat(66).Front(-8).Flower(-2, -56, e.Trim.Light);

    public static void Bench(Easel e)
    {
        e.Shadow(100, 36).Legs(84, 26, 24, e.Trim.Dark).Row(2, -42, 42, x => e.Post(x, -16, 24, 42, e.Trim.Dark));
        e.Row(2, 38, 55, z => e.Box(0, -13, z, 104, 4, 12, e.Main)).Row(2, -7, 11, y => e.Box(0, y, 22, 104, 16, 6, e.Main));
    }

    public static void PottedPlant(Easel e)
    {
        e.Shadow(30).Drum(0, 0, 0, 18, 30, e.Main, 24).Drum(0, 0, 28, 27, 8, e.Main).Oval(0, -8, 20, 9, Cocoa.Dark, 2);
        foreach (var lean in new[] { -54, 54, -26, 26, 0 })
            e.Up(0, 0, 36, 1.1 - Math.Abs(lean) / 200.0, lean)
                .Path("M0 0Q-24 -36 0 -70Q24 -36 0 0Z", lean % 54 == 0 ? Leaf.Light : Leaf.Base)
                .Line("M0 -8V-48", Leaf.Dark, 2);
    }

    public static void Presents(Easel e) => e.Shadow(76, 70).Gift(-14, -14, 0, 52, e.Main).Gift(-14, -14, 39, 34, e.Trim)
        .Gift(32, -4, 0, 30, Lemon).Gift(-4, 32, 0, 34, Blue).Gift(32, 32, 0, 22, Red);

    /// <summary>The block's food, larger than life, on a lit plinth.</summary>
    public static void Monument(Easel e) => e.Shadow(54).Drum(0, 0, 0, 48, 14, e.Trim).Drum(0, 0, 14, 38, 24, e.Main)
        .Row(5, -28, 28, x => e.Dot(x, 6 - x * x / 130, 4, Glow, 2)).Dish(2, 0, 0, 38, 136).Star(-52, -104, 9, Glow).Star(54, -70, 7, Glow);

    private static Easel Seat(this Easel e, double width)
    {
        var arm = width / 2 - 7;
        e.Shadow(width, 54).Legs(width - 14, 40, 8, Cocoa.Base).Front(-26).Rect(4 - width / 2, -82, width - 8, 70, e.Main.Dark, 22);
        e.Front(-20).Crest(e.Finish, 18 - width / 2, width / 2 - 18, -80, e.Trim);
        e.Front(-16).Rect(4 - width / 2, -82, width - 8, 70, e.Main.Base, 22).Box(-arm, 4, 8, 14, 46, 38, e.Main)
            .Box(0, 6, 8, width - 28, 42, 14, e.Main);
        return e.Box(0, 6, 22, width - 28, 44, 10, e.Trim).Box(arm, 4, 8, 14, 46, 38, e.Main);
    }
}
