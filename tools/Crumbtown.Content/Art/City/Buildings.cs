/*
 * Draws whole buildings onto an easel that the caller supplies with its colours and menu. Shop,
 * Townhouse, Emporium and Bakery are sizes of one Shopfront, and Palace stacks Tiers, while the
 * tower and the lighthouse are built directly from solids. Calls such as Front, Side and Up set
 * the plane that later strokes land on, and they change the easel itself, so the order of calls
 * matters. On such a plane heights are negative, as y runs downwards.
 */
using Crumbtown.Content.Art.Town;

namespace Crumbtown.Content.Art.City;

/// <summary>The buildings of the city levels and the map. The skin's main colour is the walls', its trim the roof's and awning's.</summary>
internal static class Buildings
{
    /// <summary>
    /// Height of each floor above the ground floor of 120, so an emporium with two of them is 260
    /// high.
    /// </summary>
    private const double Storey = 70;

    public static void Shop(Easel easel) => Shopfront(easel, 150, 130, upperFloors: 0);

    public static void Townhouse(Easel easel) => Shopfront(easel, 130, 130, upperFloors: 1);

    public static void Emporium(Easel easel) => Shopfront(easel, 150, 140, upperFloors: 2);

    public static void Bakery(Easel easel)
    {
        // The chimney comes after the shopfront because it stands on the finished roof. It spans
        // 216 to 266, and the smoke starts 10 above it.
        Shopfront(easel, 220, 170, upperFloors: 1);
        easel.Box(60, -30, 216, 30, 30, 50, Paints.Brick).Up(60, -30, 276).Line("M0 0q-12 -14 0 -26t0 -26", Shapes.White, 9, 0.9)
            .Dish(2, 0, 70, 244, 150);
    }

    public static void ClockTower(Easel easel)
    {
        easel.Shadow(96, 96).Box(0, 0, 0, 96, 96, 210, easel.Main).Box(0, 0, 210, 112, 112, 90, Tones.Cream);
        easel.Front(48).Path("M-22 0V-44a22 22 0 0 1 44 0V0Z", Paints.Cocoa.Base);
        // This window lands on the front, which the door's call selected. The next call switches
        // to the side, so the third window is on the side too, at a height where the front has its
        // door.
        Window(easel, 0, -160);
        Window(easel.Side(48), 0, -160);
        Window(easel, 0, -80);
        Clock(easel.Front(56));
        Clock(easel.Side(56));
        // Only the two roof faces towards the viewer are drawn. They overhang the upper box by 8
        // and start 2 below its top of 300, which leaves no gap.
        easel.Face(easel.Trim.Base, -64, 64, 298, 64, 64, 298, 0, 0, 420).Face(easel.Trim.Dark, 64, -64, 298, 64, 64, 298, 0, 0, 420);
        Pennant(easel, 416);
    }

    /// <summary>A palace built like a tiered cake.</summary>
    public static void Palace(Easel easel)
    {
        easel.Shadow(190);
        // Each tier starts where the last one ends: 0 + 120, then 120 + 100, then 220 + 90 gives a
        // top of 310. A changed height must be carried into the tiers above.
        Tier(easel, 0, 180, 120, easel.Main);
        // The drop of 90 is half the radius of 180, which brings the door to the front rim of the
        // lowest tier instead of its centre.
        easel.Up(0, 0, -90).Path("M-34 -2V-50a34 34 0 0 1 68 0V-2Q0 2 -34 -2Z", Tones.Orange.Light).Line("M0 0V-82");
        Tier(easel, 120, 128, 100, Tones.Cream);
        Tier(easel, 220, 78, 90, easel.Trim);
        Pennant(easel, 360);
        easel.Ball(0, 0, 304, 32, Paints.Cherry);
    }

    public static void Lighthouse(Easel easel)
    {
        easel.Shadow(60);
        // Each band's upper radius is the next one's lower radius, 52 to 47, then 47 to 42, so the
        // wall tapers without steps.
        for (var band = 0; band < 4; band++)
            easel.Drum(0, 0, band * 50, 52 - band * 5, 50, band % 2 == 0 ? easel.Trim : easel.Main, 47 - band * 5);
        easel.Drum(0, 0, 200, 46, 10, Paints.Navy).Drum(0, 0, 210, 25, 44,
            Paints.Lemon).Canopy(0, 0, 262, 38, 34, easel.Trim.Base, easel.Trim.Dark)
            .Up(0, 0, -25).Path("M-13 0V-22a13 13 0 0 1 26 0V0Z", Paints.Cocoa.Base);
    }

    private static void Shopfront(Easel easel, double width, double depth, int upperFloors)
    {
        // x and y are half the width and depth, so the walls lie at plus and minus these.
        var (height, x, y) = (120 + upperFloors * Storey, width / 2, depth / 2);
        easel.Shadow(width, depth).Box(0, 0, 0, width, depth, height, easel.Main);
        easel.Front(y).Rect(12 - x, -74, width - 68, 54, Paints.Glass).Rect(x - 46, -74, 34, 74, easel.Trim.Dark).Dot(x - 39, -34, 3,
            Paints.Glow)
            .Food(1, 32 - x, -24, 42).Food(3, x - 76, -24, 42);
        for (var floor = 0; floor <= upperFloors; floor++)
        {
            // Side windows start on the ground floor, but the front has its display and door
            // there. Upper front windows sit 10 higher: on the first floor they end at 128, clear
            // of the awning at 100.
            var top = -92 - floor * Storey;
            easel.Side(x).Row(2, -depth / 4, depth / 4, at => Window(easel, at, top));
            if (floor > 0)
                easel.Front(y).Row((int)(width / 62), 34 - x, x - 34, at => Window(easel, at, top - 10));
        }

        easel.Awning(y + 26, 100, width, 26, easel.Trim.Base,
            Shapes.White).Roof(height, width, depth, width * 0.42, easel.Trim, easel.Main.Base)
            .Front(y).Dot(0, -height - width * 0.15, 12, Paints.Glow, 3);
    }

    private static void Tier(Easel easel, double z, double radius, double height, Tones tones)
    {
        // How far the front rim hangs below the centre at x, as circles are seen half as high as
        // wide. With a radius of 180 it is 90 at the middle and about 37 at 164. Beyond the radius
        // the root is not a number, so the rows below stay inside it.
        double Sag(double x) => Math.Sqrt(radius * radius - x * x) / 2;
        var drips = (int)(radius / 16);
        easel.Drum(0, 0, z, radius, height, tones).Up(0, 0, z)
            .Row((int)(radius / 30), -radius * 0.72, radius * 0.72, x => Window(easel, x, Sag(x) - height + 36))
            .Row(drips, 16 - radius, radius - 16, x => easel.Oval(x, Sag(x) - height + 4, 17, 17, Shapes.White))
            .Oval(0, -height, radius, radius / 2, Shapes.White)
            .Row(drips / 2 + 1, 22 - radius, radius - 22, x => easel.Orb(x, Sag(x) * 0.8 - height - 6, 10, Paints.Cherry));
    }

    private static void Window(Easel easel, double x, double top) =>
        easel.Path($"M{x - 14:0.#} {top + 44:0.#}v-30a14 14 0 0 1 28 0v30Z",
            Paints.Glass, 3).Line($"M{x:0.#} {top:0.#}v44m-14 -22h28", width: 2);

    private static void Clock(Easel easel) => easel.Dot(0, -250, 30, Shapes.White, 4).Line("M0 -270V-250L13 -242", width: 4);

    private static void Pennant(Easel easel, double z) =>
        easel.Up(0, 0, z).Line("M0 0V-56", width: 5).Path("M0 -56L42 -44L0 -30Z", Tones.Orange.Light);
}
