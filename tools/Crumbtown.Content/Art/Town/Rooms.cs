/*
 * Draws the floor and back walls of the rooms in which the pieces stand. A room lays its Slab
 * first, which leaves the floor plane chosen, then adds a covering such as Chequer, Planks or Rug.
 * Enclosed rooms go on to Walls, which papers both walls and runs the room's own hangings on them,
 * and then Sign; open ones draw a fence through BothWalls. Floor coordinates run from 0 to Size
 * out of the far corner, and on a wall 0 is the floor and up is negative.
 */
using Crumbtown.Content.Art.Town.Pieces;
using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;

namespace Crumbtown.Content.Art.Town;

/// <summary>The floor and the two back walls or fences of each block. The pivot is the floor's far corner.</summary>
internal static class Rooms
{
    /// <summary>
    /// Several paths and rows spell out 500 or numbers fitted to it, so a new size means going
    /// through those too.
    /// </summary>
    public const double Size = 500;
    public const double Middle = Size / 2;
    /// <summary>
    /// A positive height; drawing code negates it to reach the top of the wall.
    /// </summary>
    private const double WallHeight = 165;

    public static void Bakehouse(Easel e) => e.Slab(Cream).Chequer(10, "#FFF1D4", "#F7DDB0").Walls("#FFE3C2", Mint, () =>
    {
        // Bricks come in pairs, the second shifted 14 right and 14 down, so that they read as bond
        // showing through the plaster.
        e.Row(5, 30, 450, x => e.Rect(x, -156, 26, 11, Brick.Light, line: 0).Rect(x + 14, -142, 26, 11, Brick.Light, line: 0));
        e.Window(420, Red).Rect(222, -150, 46, 46, Wood.Base).Rect(228, -144, 34, 34, Slate, line: 2).Food(2, 245, -114, 34);
    }).Sign();

    public static void TeaRoom(Easel e) => e.Slab(Wood).Planks("#DDA869", "#C8873F").Rug(Teal, Cream.Light).Walls("#DDF0D5", Cocoa, () =>
    {
        e.Row(20, 8, 482, x => e.Rect(x, -163, 10, 112, "#C3E2BC", 0, 0)).Window(240, Rose).Window(430, Rose);
        e.Oval(100, -120, 19, 24, Orange.Light).Oval(100, -120, 13, 18, Cream.Light, 2).Flower(100, -120, Rose.Base);
    }).Sign();

    public static void Garden(Easel e)
    {
        e.Slab(Brick).Chequer(10, "#F6C9A8", "#F0B995").Dot(Middle, Middle, 138, Stone.Light, 2.5);
        // The stones at radius 116 cover 102 to 130, inside the ring left between the discs of 92
        // and 138.
        e.Ring(18, 116, 116, (x, y) => e.Dot(Middle + x, Middle + y, 14, Stone.Base)).Dot(Middle, Middle, 92, Cream.Light);
        // Hedge, blossoms, rails and pickets go on from back to front. The blossoms are 50 apart,
        // so x % 20 swaps between 10 and 0 and their height between -66 and -76.
        e.BothWalls(() => e.Row(10, 26, 474, x => e.Puff(x, -58, 36, 36, Leaf))
            .Row(9, 50, 450, x => e.Flower(x, -76 + x % 20, e.Candy().Light))
            .Tube("M0 -14H500M0 -36H500", White, 4).Row(21, 8, 492, x => e.Path($"M{x - 7} 0v-46l7 -9l7 9v46Z", White, 2.5)));
    }

    public static void Boutique(Easel e)
    {
        e.Slab(Violet).Chequer(5, "#FFFBFB", "#F1E4FA").Rug(Rose, White);
        // a runner from the door to the rug, strewn with petals
        e.Rect(208, 380, 84, 112, Rose.Light, 10, 2.5).Row(4, 394, 470, y => e.Heart(Middle, y, 7, Rose.Base))
            .Row(14, 40, 460, x => e.Oval(x, 40 + x * 71 % 420, 6, 4, Rose.Base, 0, 0.6));
        e.Walls("#FFDDE6", Violet, () =>
        {
            // The border is 20 scallops of 25, exactly the 500 of the wall, and the path climbs
            // back up by 16 to close at the top. The dots are also 25 apart, one to a scallop.
            e.Row(25, 4, 484, x => e.Rect(x, -163, 10, 115, "#FFEAF0", 0, 0))
                .Path($"M0 {-WallHeight}v16{string.Concat(Enumerable.Repeat("q12 16 25 0", 20))}v-16Z", White, 2)
                .Row(20, 12, 487, x => e.Dot(x, -143, 3, Rose.Base));
            // Niches stand at 70, 190, 310 and 430. Dividing the whole part of x by 120 and adding
            // 1 turns these into foods 1, 2, 3 and 4, so moving the niches can change what they
            // show.
            e.Row(4, 70, 430, x => e.Arch(x, -58, 84, 96, Orange.Light, 2.5).Arch(x, -63, 72, 85, "#FFF3F5", 0)
                .Rect(x - 30, -86, 60, 6, Orange.Base, 2, 2).Food((int)x / 120 + 1, x, -88, 46)
                .Row(2, -16, 16, dx => e.Rect(x + dx - 11, -78, 22, 14, e.Candy().Light, 4, 2)));
            // Lamps at 130, 250 and 370 hang midway between the niches.
            e.Row(3, 130, 370, x => e.Tube($"M{x} -100v-14", Orange.Base, 3).Dot(x, -122, 9, Glow, 2.5)
                .Path($"M{x - 14} -130l14 -16l14 16Z", Orange.Light, 2));
        }).Sign();
        // a clipped bay tree in a gilded pot, in the far corner
        e.Drum(34, 34, 0, 20, 30, Orange, 24).Post(34, 34, 30, 50, Wood.Dark, 6).Up(34, 34, 80).Puff(0, -18, 30, 30, Leaf)
            .Flower(-10, -24, Rose.Light).Flower(12, -12, White);
    }

    public static void Pool(Easel e)
    {
        // Specks get a y of 14 plus a remainder below 470, so they stay on the floor: x 14 gives
        // 518 % 470 = 48 and y 62. The pool is nested, rim first, then the dark wall, then the
        // water.
        e.Slab(Sand).Row(40, 14, 486, x => e.Dot(x, 14 + x * 37 % 470, 3, Sand.Dark)).Rect(150, 150, 200, 200, White, 36)
            .Rect(164, 164, 172, 172, Blue.Dark, 26);
        // The water starts 12 in from the dark shape's far edges but only 2 from the near ones,
        // which makes the far sides look deep. Waves start at 190 + y % 30, so they don't line up.
        e.Rect(176, 176, 158, 158, Blue.Base, 24, 0)
            .Row(4, 200, 310, y => e.Line($"M{190 + y % 30} {y}q12 -9 24 0t24 0m20 6q12 -9 24 0", Blue.Light));
        // Rounding x before the remainder leaves just three heights, 62, 68 and 74. Post 7 gives 7
        // % 3 = 1 and so 68.
        e.BothWalls(() => e.Row(34, 7, 493, x => e.Arch(x, 0, 15, 62 + Math.Round(x) % 3 * 6, Wood.Light, 2.5))
            .Line("M0 -20H500M0 -46H500", Cocoa.Base)
            .Lifebuoy(240, -40, Cherry.Base).Row(3, 4, 496, x => e.Tube($"M{x} 0V-124", White, 5)).Bunting(4, Middle, -120)
            .Bunting(Middle, 496, -120));
    }

    public static void Diner(Easel e) => e.Slab(Steel).Chequer(14, "#FFFBF2", "#7C8AA5").Walls("#BFEDE6", Cherry, () =>
    {
        // The two squares of 10 touch at a corner and repeat every 20, which makes a two-row check
        // from -74 to -54, just above the rail.
        e.Row(25, 0, 480, x => e.Rect(x, -64, 10, 10, White, 0, 0).Rect(x + 10, -74, 10, 10, White, 0, 0))
            .Line("M8 -154H492", Rose.Dark, 5);
        e.Rect(340, -142, 140, 60, Steel.Light, 26).Rect(347, -135, 126, 46, Blue.Light, 20, 2).Shine("M372 -98l20 -28M390 -98l12 -16");
        e.Row(2, 90, 240, x => e.Dot(x, -116, 21, Soot, 2).Dot(x, -116, 8, e.Candy().Base));
    }).Sign();

    public static void Fair(Easel e)
    {
        e.Slab(Orange).Chequer(10, "#FFE9B0", "#FFDF96").Dot(Middle, Middle, 150, Red.Base, 2.5).Dot(Middle, Middle, 126, Cream.Light);
        e.Ring(24, 138, 138, (x, y) => e.Dot(Middle + x, Middle + y, 5, White))
            .Ring(10, 102, 102, (x, y) => e.Star(Middle + x, Middle + y, 13, e.Candy().Base));
        // Red stripes are 25 wide and 50 apart, so equal white ones remain between them. The
        // bunting is tied near the tops of the poles at 4, 250 and 496.
        e.BothWalls(() => e.Rect(0, -56, Size, 56, White, 0).Row(10, 2, 452, x => e.Rect(x, -54, 25, 52, Red.Base, 0, 0))
            .Tube("M0 -56H500", Lemon.Base)
            .Row(3, 4, 496, x => e.Tube($"M{x} 0V-146", Blue.Base, 5).Dot(x, -152, 9, Glow, 3)).Bunting(4, Middle, -140)
            .Bunting(Middle, 496, -140));
    }

    public static void PartyHall(Easel e)
    {
        e.Slab(Navy).Planks("#C9B4EE", "#B197E0").Rect(144, 144, 222, 222, White);
        // Tiles are 42 apart and 40 wide, so white lines of 2 show between them. The grid covers
        // 150 to 360 and leaves an even border of 6 inside the white square.
        e.Row(5, 150, 318, x => e.Row(5, 150, 318, y => e.Rect(x + 1, y + 1, 40, 40, e.Candy().Base, 4, 0)));
        // The remainder spreads the stars between -76 and -110: at x 24, 312 % 34 = 6 gives -82.
        e.Walls("#7C74C9", Rose, () => e.Row(12, 24, 476, x => e.Star(x, -76 - x * 13 % 34, 7, Glow)).Bunting(4, Middle, -158)
            .Bunting(Middle, 496, -158)).Sign();
    }

    public static void Parlour(Easel e)
    {
        e.Slab(Mint).Chequer(10, "#F2FCFF", "#CDEFF7").Rug(Lemon, White).Walls("#FFF6DF", Wood, () =>
        {
            // Each cross is 48 wide but they are only 25 apart, so they overlap into a waffle
            // lattice. It stays within the 48 high panel.
            e.Row(19, 0, 450, x => e.Line($"M{x} -2l48 -44m-48 0l48 44", Wood.Dark, 2))
                .Row(3, 110, 430, x => e.Dot(x, -92, 27, White, 3).Dot(x, -92, 21, Blue.Light, 2));
            // One repeat moves 26 + 24 = 50 across and 4 - 4 = 0 down, so ten of them span the
            // wall and end level, ready for the path to close.
            e.Path($"M0 {-WallHeight}v22{string.Concat(Enumerable.Repeat("c0 30 26 30 26 4c0 -12 24 -16 24 -4", 10))}v-22Z", Rose.Base,
                2.5);
            e.Row(20, 12, 482, x => e.Line($"M{x} {-158 + x % 9}l6 3", e.Candy().Light, 3.5));
        }).Sign();
    }

    /// <summary>The raised floor; leaves its surface chosen.</summary>
    public static Easel Slab(this Easel e, Tones tones) => e.Box(Middle, Middle, -14, Size + 12, Size + 12, 14, tones).Flat();

    /// <summary>
    /// Paints the whole floor light and then lays the dark squares over it as a single path, with
    /// no outline.
    /// </summary>
    private static Easel Chequer(this Easel e, int count, string light, string dark)
    {
        // Size is a double, so 14 tiles get 35.714 each and not a cut-off 35.
        var tile = Size / count;
        // i / count is the row and i % count the column; an odd sum is dark. Both must stay
        // whole-number operations. With 10 tiles, i = 1 is row 0, column 1, and gives M50
        // 0h50v50h-50Z.
        var squares = Enumerable.Range(0, count * count).Where(i => (i / count + i % count) % 2 == 1)
            .Select(i => $"M{i % count * tile:0.#} {i / count * tile:0.#}h{tile:0.#}v{tile:0.#}h{-tile:0.#}Z");
        return e.Rect(0, 0, Size, Size, light, 0, 0).Path(string.Concat(squares), dark, 0);
    }

    /// <summary>
    /// Boards are 25 deep, the same as the step between lines. The two joints shift from board to
    /// board: at y 25 they fall at 20 + 175 = 195 and at 435. The farthest stay below 490, inside
    /// the floor.
    /// </summary>
    private static Easel Planks(this Easel e, string wood, string joint) => e.Rect(0, 0, Size, Size, wood, 0, 0)
        .Row(20, 0, 475, y => e.Line($"M0 {y}H500M{20 + y * 7 % 230} {y}v25m240 0v-25", joint, 2));

    /// <summary>
    /// The dots at radius 118 run midway between the rug's edges at 104 and 132.
    /// </summary>
    private static Easel Rug(this Easel e, Tones wool, string pattern) => e.Dot(Middle, Middle, 132, wool.Base, 2.5)
        .Dot(Middle, Middle, 104, wool.Light)
        .Ring(24, 118, 118, (x, y) => e.Dot(Middle + x, Middle + y, 5, pattern));

    /// <summary>Draws the same on the left and the right wall, each running from the far corner.</summary>
    private static Easel BothWalls(this Easel e, Action draw)
    {
        // The action runs twice, so it must not choose a plane that the rest of its own drawing
        // doesn't expect, and Candy is asked again for the second wall. Afterwards the plane at
        // Front 0 stays chosen.
        e.Side(0);
        draw();
        e.Front(0);
        draw();
        return e;
    }

    private static Easel Walls(this Easel e, string paper, Tones panels, Action hangings)
    {
        var plaster = new Tones(Cream.Light, Cream.Base, Cream.Dark);
        // The boxes are placed so that their inner faces lie at 0. The first runs from x -12 to
        // 506 and fills the corner; the second starts at y 0, where the first one ends.
        e.Box(Middle - 3, -6, 0, Size + 18, 12, WallHeight, plaster).Box(-6, Middle + 3, 0, 12, Size + 6, WallHeight, plaster);
        e.BothWalls(() =>
        {
            // Paper, panels and rail come before the hangings, which may therefore overlap them.
            e.Rect(0, -WallHeight, Size + 6, WallHeight, paper, 0).Rect(0, -48, Size + 6, 48, panels.Base, 0)
                .Rect(0, -53, Size + 6, 7, panels.Light, 0, 2.5);
            hangings();
        });
        // A thin film of ink over the left wall sets it apart from the right one. It must come
        // after the hangings so that they darken as well.
        return e.Side(0).Rect(0, -WallHeight, Size + 6, WallHeight, Ink, 0, 0, 0.09);
    }

    /// <summary>
    /// x is the window's middle, while its height on the wall is fixed. At x 420 the frame spans
    /// 380 to 460 and the rod 372 to 468, so a neighbour needs at least that much room. The
    /// curtains are mirror images and go over the frame.
    /// </summary>
    private static Easel Window(this Easel e, double x, Tones curtains) => e.Rect(x - 40, -140, 80, 70, White)
        .Rect(x - 34, -134, 68, 58, Blue.Light, 2, 2)
        .Line($"M{x} -134v58M{x - 34} -105h68", White, 4).Path($"M{x - 44} -144h30q-4 34 -22 44l4 32h-12Z", curtains.Base, 2.5)
        .Path($"M{x + 44} -144h-30q4 34 22 44l-4 32h12Z", curtains.Base, 2.5).Tube($"M{x - 48} -145h96", Wood.Base, 2);

    /// <summary>The shop's emblem, on top of the right wall.</summary>
    private static Easel Sign(this Easel e) => e.Front(-6, 330).Rect(-70, -192, 140, 27, e.Main.Base, 12).Dot(0, -203, 38, e.Main.Base, 3.5)
        .Dot(0, -203, 30, Cream.Light, 2).Food(2, 0, -184, 52).Row(2, -54, 54, x => e.Dot(x, -178, 5, Glow, 2));
}
