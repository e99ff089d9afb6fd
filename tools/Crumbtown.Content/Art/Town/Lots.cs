/*
 * Paints the ground of blocks that are not yet built on, and four low walls, onto an isometric
 * Easel. Locked starts with the ground and goes on through hoarding, building materials and
 * waiting stock to a padlock over the middle; Waiting adds a festive layer for the top. What
 * differs from block to block comes from switches on the easel's Menu, whose last arm serves a
 * series without its own, such as Bread. The calls are tied together by the easel's state, so
 * their order matters: later shapes cover earlier ones, and a flat shape lands on the plane that
 * was chosen last.
 */
using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;
using static Crumbtown.Content.Art.Town.Rooms;

namespace Crumbtown.Content.Art.Town;

/// <summary>How a block looks before it is bought, and the four walls that close off the far ones. Pivots are those of the rooms.</summary>
internal static class Lots
{
    /// <summary>A building plot: its ground, its hoarding and the stock for what will be built, which differ from block to block.</summary>
    public static void Locked(Easel e)
    {
        var ground = GroundOf(e.Menu);
        // The remainder scatters the specks without a random source, so the drawing comes out the
        // same each time: x = 24 gives 1272 % 450 = 372 and so y = 396, and the next x, 39.6,
        // gives 322.8. The result stays from 24 up to 474.
        e.Slab(ground).Row(30, 24, 476, x => e.Oval(x, 24 + x * 53 % 450, 9, 6, ground.Dark, 0));
        // At opacity 0.45 this tint takes no skin pattern, since Rect adds that only to opaque
        // faces in the body colour.
        e.Rect(16, 16, Size - 32, Size - 32, e.Main.Light, 14, 0, 0.45)
            .Row(3, 125, 375, v => e.Line($"M{v} 20V480M20 {v}H480", Cream.Light, 2, 0.5));
        // The outer board is opaque and in the body colour, so it takes the skin's pattern, which
        // the cream panel then covers except near the rim. Food of size 88 on v = -70 reaches from
        // -147 to -59, which just fits the panel's -149 to -59.
        e.Front(110, 110).Tube("M-56 0V-60M56 0V-60", Wood.Dark, 8).Rect(-80, -160, 160, 112, e.Main.Base, 14, 4)
            .Rect(-69, -149, 138, 90, Cream.Light, 8).Food(3, 0, -70, 88);
        // Has to run while the hoarding's plane is still chosen, because its coordinates are
        // measured there.
        Crest(e);
        // The planks lie at z = 0, 10 and 20, each 10 thick, and shrink from 130 by 46 to 110 by
        // 26 as they rise. The upper bricks likewise start at 22, the height of the lower ones.
        e.Row(3, 0, 20, z => e.Box(380, 90, z, 130 - z, 46 - z, 10, Wood)).Box(80, 370, 0, 50, 74, 22, Brick)
            .Box(80, 356, 22, 50, 44, 20, Brick);
        e.Up(400, 280).Path("M-56 0Q-20 -70 8 -48Q30 -44 56 0Q0 24 -56 0Z", Sand.Base).Tube("M14 -34l18 -46m-8 -3l16 6", Wood.Dark, 4);
        e.Row(2, 220, 290, x => e.Box(x, 420, 0, 26, 26, 4, Orange).Drum(x, 420, 4, 14, 36, Orange, 4).Line("M-8 -16q8 5 16 0", White, 6));
        Stock(e, 150, 240, 390, 390);
        // The shackle goes first: its ends at -48 vanish behind the body, whose top is at -50.
        e.Up(Middle, Middle).Oval(0, 4, 44, 18, Ink, 0, 0.16).Tube("M-18 -48v-14a18 18 0 0 1 36 0v14", Steel.Base, 8)
            .Rect(-32, -50, 64, 52, Orange.Light, 12, 4);
        e.Dot(0, -29, 7, Ink).Line("M0 -28v14", width: 6).Shine("M-22 -38v16");
    }

    /// <summary>
    /// Three tones per series, from light to dark. Stock also uses them, to paint a hole that shows
    /// the ground.
    /// </summary>
    private static Tones GroundOf(Series menu) => menu switch
    {
        Series.Drinks => new("#DCE8C6", "#C3D6A6", "#A7BE88"),
        Series.Rolls => new("#C9E6A2", "#A9D67E", "#8CBD62"),
        Series.Macarons => new("#EEE0F2", "#DCC8E4", "#C2AACD"),
        Series.Lollies => new("#FFF3CF", "#F5DFA0", "#DDC07A"),
        Series.Toast => new("#E6E2DC", "#CCC6BD", "#ADA69B"),
        Series.Doughnuts => new("#F6D8B4", "#E8BC8A", "#CD9C68"),
        Series.Cupcakes => new("#F8DCE0", "#EBC0C8", "#D19DA8"),
        Series.IceCream => new("#E0F1F4", "#C2E0E6", "#A1C6CE"),
        _ => new("#E4D0AB", "#CDB48A", "#B59A70"),
    };

    /// <summary>What tops the hoarding, on its plane: a sign of the shop to come.</summary>
    private static void Crest(Easel e)
    {
        // The board's upper edge is at v = -160, so ornaments start at or near that value and grow
        // towards smaller ones.
        switch (e.Menu)
        {
            case Series.Drinks:
                e.Steam(0, -182).Cup(0, -160, Rose.Base);
                break;
            case Series.Rolls:
                e.Row(3, -48, 48, x => e.Flower(x, -164, Rose.Light));
                break;
            case Series.Macarons:
                e.Path("M0 -166C-30 -190 -30 -150 0 -162C30 -150 30 -190 0 -166Z", Rose.Base, 3).Dot(0, -164, 6, Rose.Dark, 2.5);
                break;
            case Series.Lollies:
                e.Flag(-60, -160, Cherry.Base).Flag(52, -160, Blue.Base);
                break;
            case Series.Toast:
                // Dividing by 6 bends the row into a shallow arch: the middle star sits at -172,
                // the outer two at about -164.7.
                e.Row(3, -44, 44, x => e.Star(x, -172 + Math.Abs(x) / 6, 11, Glow));
                break;
            case Series.Doughnuts:
                // The icing is smaller than the dough and 2 higher, which leaves a wider rim of
                // dough below.
                e.Dot(0, -176, 19, Wood.Light, 3.5).Dot(0, -178, 16, Rose.Base, 0).Dot(0, -176, 6, Cream.Light, 3)
                    .Line("M-10 -186l4 2M8 -188l3 -3M12 -172l3 3M-13 -172l-2 3", White, 3);
                break;
            case Series.Cupcakes:
                e.Line("M-50 -160l-6 -22M50 -160l6 -22", width: 2).Orb(-56, -194, 13, Rose).Orb(56, -194, 13, Lemon);
                break;
            case Series.IceCream:
                e.Path("M-11 -182L0 -158L11 -182Z", Wood.Base, 3).Orb(0, -192, 13, Rose);
                break;
            default:
                e.Puff(0, -170, 30, 16, Snow);
                break;
        }
    }

    /// <summary>Two things waiting at points a and b for the block that will stand here.</summary>
    private static void Stock(Easel e, double ax, double ay, double bx, double by)
    {
        // Locked passes a = (150, 240) and b = (390, 390). The second is nearer the viewer, so it
        // is painted after the first. Within a pile, each part starts at the height where the one
        // beneath ends; change one height and the parts above must move too.
        switch (e.Menu)
        {
            case Series.Drinks:
                e.Box(ax, ay, 0, 56, 56, 34, Wood).Up(ax, ay, 34).Cup(-12, 4, Rose.Base).Cup(14, -2, Mint.Base);
                e.Drum(bx, by, 0, 18, 26, Brick, 23).Up(bx, by, 26).Puff(0, -22, 28, 24, Leaf);
                break;
            case Series.Rolls:
                e.Post(ax, ay, 14, 44, Wood.Dark).Ball(ax, ay, 0, 18, Sand).Up(ax, ay, 58).Puff(0, -20, 34, 30, Leaf)
                    .Flower(-10, -26, Rose.Light).Flower(12, -16, White);
                e.Drum(bx - 20, by, 0, 16, 24, Brick, 20).Drum(bx + 18, by + 10, 0, 14, 20, Brick, 17).Up(bx - 20, by, 24)
                    .Puff(0, -10, 20, 14, Leaf).Flower(0, -14, Lemon.Base);
                break;
            case Series.Macarons:
                // The heights add up: 26, then 26 + 22 = 48, then 48 + 16 = 64, where the bow is
                // tied.
                e.Drum(ax, ay, 0, 30, 26, Rose).Drum(ax, ay, 26, 22, 22, Violet).Drum(ax, ay, 48, 15, 16, Mint)
                    .Up(ax, ay, 64).Path("M0 0C-18 -14 -14 -24 0 -6C14 -24 18 -14 0 0Z", Rose.Base, 2.5);
                e.Drum(bx, by, 0, 16, 4, Wood).Post(bx, by, 4, 52, Wood.Dark, 5).Up(bx, by, 56)
                    .Path("M-20 -40Q-24 -6 -14 10H14Q24 -6 20 -40Q0 -50 -20 -40Z", Rose.Light).Line("M-16 -14Q0 -6 16 -14", Violet.Base, 3);
                break;
            case Series.Lollies:
                e.Post(ax, ay, 0, 84, White, 5).Canopy(ax, ay, 70, 46, 24, Cherry.Base, White);
                // The inner oval takes the ground's own tone, so that the float looks open in the
                // middle.
                e.Up(bx, by).Oval(0, 0, 34, 17, Cherry.Base).Oval(0, -2, 14, 7, GroundOf(e.Menu).Base, 2.5)
                    .Line("M-30 -8l10 4M22 -10l-8 6M-4 12l2 -5M8 -14l-3 5", White, 6);
                break;
            case Series.Toast:
                e.Stool(ax, ay, Cherry).Up(ax, ay, 33).Oval(0, 0, 20, 10, Cherry.Dark, 2.5).Stool(ax, ay + 2, Cherry);
                // The front face lies half the depth of 20 before the centre, hence by + 10.
                e.Box(bx, by, 0, 70, 20, 56, Wood).Front(by + 10, bx).Rect(-28, -50, 56, 40, Navy.Dark, 8)
                    .Line("M-16 -22q8 -18 16 0t16 0", Rose.Light, 4);
                break;
            case Series.Doughnuts:
                // The weight is drawn last, to cover the point where the strings meet.
                e.Up(ax, ay).Line("M0 0Q-10 -50 -20 -90M0 0Q4 -60 10 -104M0 0Q12 -40 30 -80", width: 2)
                    .Orb(-20, -104, 18, Red).Orb(30, -94, 16, Lemon).Orb(10, -122, 18, Blue).Drum(ax, ay, 0, 9, 8, Steel);
                e.Box(bx, by, 0, 60, 60, 30, Wood).Dish(2, bx, by, 30, 70);
                break;
            case Series.Cupcakes:
                // A gift is three quarters as high as it is wide, so the second one stands at 48 *
                // 0.75 = 36.
                e.Gift(ax, ay, 0, 48, Rose).Gift(ax, ay, 36, 30, Lemon);
                e.Up(bx, by).Rect(-48, -26, 96, 28, Cherry.Base, 13).Oval(48, -12, 10, 14, Cherry.Dark).Oval(48, -12, 4, 6, Cherry.Light, 2)
                    .Line("M-40 -20H36", Cherry.Light, 3);
                break;
            case Series.IceCream:
                e.Box(ax, ay, 0, 66, 46, 36, Blue).Box(ax, ay, 36, 70, 50, 8, Snow).Front(ay + 23, ax).Rect(-14, -28, 28, 12, White, 4, 2);
                // The pole ends at 8 + 60 = 68, but the cloth hangs from a plane at 60, so it
                // hides the top of the pole.
                e.Drum(bx, by, 0, 15, 8, Steel).Post(bx, by, 8, 60, Steel.Dark, 5).Up(bx, by, 60)
                    .Path("M-4 6L-12 -58Q0 -66 12 -58L4 6Z", Rose.Base).Line("M-2 -4L-6 -54M4 -4L6 -54", White, 3);
                break;
            default:
                e.Drum(ax - 14, ay, 0, 24, 38, Cream, 20).Drum(ax + 24, ay + 14, 0, 22, 34, Cream, 18).Up(ax - 14, ay, 38)
                    .Line("M-12 -4q12 8 24 0", Wood.Dark, 3).Up(ax + 24, ay + 14, 34).Line("M-10 -4q10 8 20 0", Wood.Dark, 3);
                e.Box(bx, by, 0, 62, 62, 28, Wood).Dish(1, bx - 8, by + 4, 28, 44).Dish(3, bx + 12, by - 8, 28, 48);
                break;
        }
    }

    /// <summary>Laid over the plot that is next in line.</summary>
    public static void Waiting(Easel e)
    {
        // Both rows step by 51, which leaves gaps of 27 between dashes of 24. The far edges start
        // only at 187: a dash at 34 would run across the hoarding.
        e.Flat().Row(9, 34, 442, v => e.Tube($"M{v} 474h24M474 {v}v24", Lemon.Base, 7))
            .Row(6, 187, 442, v => e.Tube($"M{v} 26h24M26 {v}v24", Lemon.Base, 7));
        e.Up(Middle, Middle).Star(-62, -52, 13, Glow).Star(60, -30, 10, Glow).Star(48, -84, 8, Glow);
        // The far corner is left out, and the near one comes last, as it lies in front. Each
        // balloon takes the next candy colour.
        foreach (var (x, y) in new[] { (Size - 12, 12), (12, Size - 12), (Size - 12, Size - 12) })
            e.Up(x, y).Line("M0 0L-12 -56M0 0L14 -68", width: 2).Orb(-14, -66, 16, e.Candy()).Orb(15, -80, 16, e.Candy());
    }

    /// <summary>
    /// Rails first, then pickets 20 wide at steps of 27, which fill the length of 506 exactly.
    /// </summary>
    public static void BoardWall(Easel e) => e.FrontEdges(() => e.Tube("M0 -14H506M0 -34H506", Wood.Dark, 4)
        .Row(19, 10, 496, x => e.Path($"M{x - 10} 2v-44l10 -9l10 9v44Z", Wood.Light, 3)));

    /// <summary>
    /// Each step draws an upper joint and, 18 further on, a lower one. That is about half the step
    /// of 35.4, so the courses are staggered.
    /// </summary>
    public static void BrickWall(Easel e) => e.FrontEdges(() => e.Rect(0, -36, 506, 38, Brick.Base, 0)
        .Row(14, 14, 474, x => e.Line($"M{x} -34v17m18 0v17", Brick.Dark, 2)).Line("M2 -17H504", Brick.Dark, 2)
        .Rect(-2, -44, 510, 10, Stone.Light));

    /// <summary>
    /// Bushes 64 wide at steps of 46 overlap into a closed hedge. The candy colours run on from the
    /// first edge to the second.
    /// </summary>
    public static void HedgeWall(Easel e) => e.FrontEdges(() => e.Row(11, 24, 484, x => e.Puff(x, -22, 32, 25, Leaf)
        .Flower(x, -26, e.Candy().Light)));

    /// <summary>
    /// Ribbons 100 wide start at steps of 100, and the posts stand on the same marks to cover the
    /// joins. Change both together.
    /// </summary>
    public static void RibbonWall(Easel e) => e.FrontEdges(() => e.Row(5, 4, 404, x => e.Tube($"M{x} -44q50 34 100 0", Cherry.Base))
        .Row(6, 4, 504, x => e.Tube($"M{x} 0V-46", Orange.Light).Dot(x, -52, 8, Lemon.Base, 3)));

    /// <summary>
    /// Runs the same drawing twice, along the right and then the left near edge, with u = 0 at the
    /// far end. The drawing must not choose a plane of its own, or it would leave the edge.
    /// </summary>
    private static void FrontEdges(this Easel e, Action draw)
    {
        e.Side(Size + 4);
        draw();
        e.Front(Size + 4);
        draw();
    }
}
