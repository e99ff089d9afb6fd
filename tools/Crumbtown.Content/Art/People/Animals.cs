/*
 * Defines the town's animals as Species values made of SVG fragments. A property passes fur
 * colour, ears, face and tail, then where needed a coat and a mask, and may set Limbs or EyeLevel;
 * reading it builds the value afresh. Head parts are drawn about the middle of the head, tails
 * about an origin of their own. Shapes inside Pair are given for the right side only and are
 * mirrored to the left. The private helpers and static fragments hold shared features, so changing
 * one alters every species that uses it.
 */
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.People;

/// <summary>The kinds of animal that live in the town.</summary>
internal static class Animals
{
    private const string Charcoal = "#5E5560";
    /// <summary>
    /// Lower-face patch, 46 units to either side of the middle. Its top edge dips to y 14 at the
    /// centre, so the fur still shows between the eyes; callers choose the colour.
    /// </summary>
    private const string Cheeks = "M-46 5Q-24 -2 -5 14Q16 -2 46 5C46 27 26 36 0 36C-26 36 -46 27 -46 5Z";

    private static readonly string Smile = Stroke("M-8 18Q-4 24 0 17Q4 24 8 18", Ink, 2.5);
    private static readonly string Whiskers = Pair(Stroke("M37 9L48 6M38 15L49 16", Ink, 2));
    /// <summary>
    /// Goes before Snout wherever it is used, so the mouth line crosses the top of the teeth
    /// instead of vanishing behind them.
    /// </summary>
    private static readonly string Teeth = Rect(-4, 20, 8, 7, 2, White, 2);
    private static readonly string Beak = Shape("M-9 12Q0 4 9 12Q4 22 0 22Q-4 22 -9 12Z", Amber, 3);

    public static Species Bear => Bruin("#C8935F", "#F3D9B1");

    public static Species PolarBear => Bruin("#FBFDFF", "#DCEAF5");

    public static Species Rabbit => new("#FFFAF4", Pair(Place(Oval(10, 23, "#FFFAF4", Blush), 19, -51, 1, 10)), Teeth + Snout("#F2849A"),
        Puffs(White, (8, 0, 6), (12, -4, 5)));

    /// <summary>
    /// The fur colour is repeated for the ears and the tail, because the helpers get plain colours
    /// and know nothing of the species. Recolouring an animal means changing every copy.
    /// </summary>
    public static Species Fox => new("#FF9548", PointedEars("#FF9548", Milk), Snout(), Brush("#FF9548", Milk), Shape(Cheeks, Milk))
    { Limbs = Leather };

    public static Species Pig => new("#FFC4C8", Pair(Shape("M18 -33Q38 -50 52 -36Q54 -20 42 -14Z", "#FFA5B0", 4)),
        Ellipse(0, 15, 13, 9, "#FF9AA8", 3) + Pair(Ellipse(4.5, 15, 2, 3, Ink)) + Stroke("M-5 28Q0 31 5 28", Ink, 2.5),
        Tube("M0 0Q16 4 16 -6Q12 -12 10 -5Q12 2 22 -2", "#FFA5B0", 2.5));

    /// <summary>
    /// The dark patch is turned before Pair mirrors it, so the two slant in opposite directions.
    /// The white oval on top is centred at 19, 3, the same point as the spectacle lenses in Hats.
    /// </summary>
    public static Species Panda => new(White, RoundEars(Charcoal, Charcoal), Snout(),
        Mask: Pair(Place(Ellipse(0, 0, 11.5, 14, Charcoal), 20, 4, 1, -25) + Ellipse(19, 3, 7.5, 8.8, White)))
    { Limbs = Charcoal };

    /// <summary>
    /// The eyes sit on top of the head: bumps in the fur colour at y -24, an ink arc over each, and
    /// white discs at y -22. EyeLevel has to agree with those discs, so move them together.
    /// </summary>
    public static Species Frog => new("#8FD65A", "", Stroke("M-20 10Q0 28 20 10", Ink, 3) + Pair(Dot(4, 3, 1.5, Ink)),
        Coat: Shape("M-40 22Q0 12 40 22Q28 36 0 36Q-28 36 -40 22Z", "#DDF5B0"),
        Mask: Pair(Dot(21, -24, 17, "#8FD65A") + Stroke("M5 -30A17 17 0 0 1 38 -25", Ink, 4) + Dot(20, -22, 11, White)))
    { EyeLevel = -22 };

    /// <summary>
    /// The wool at the sides shares the ears argument and comes before SideEars, so the ears lie on
    /// top of it. The woolly fringe is kept apart in the mask.
    /// </summary>
    public static Species Sheep => new("#F6D7BA",
        Puffs(White, (-42, -14, 13), (42, -14, 13), (-42, 14, 12), (42, 14, 12)) + SideEars("#F6D7BA"), Snout("#F2849A"),
        Puffs(White, (8, 0, 7)), Mask: Puffs(White, (-24, -28, 12), (-8, -37, 13), (14, -37, 13), (32, -28, 12), (4, -26, 12)));

    /// <summary>
    /// The ears argument is empty because the floppy ears hang beside the face: they come last in
    /// the mask, over the grey eye patch where the two meet.
    /// </summary>
    public static Species Dalmatian => new(White, "", Tongue() + Snout(), ThinTail(White),
        Dot(30, -16, 5, Charcoal) + Dot(-24, 27, 3.5, Charcoal) + Dot(22, 27, 4, Charcoal),
        Ellipse(-20, 1, 12, 13, "#CFC8D2") + FloppyEars(Charcoal));

    public static Species Beagle => new("#E2A45E", "", Tongue() + Snout(), ThinTail("#E2A45E"),
        Mask: Shape("M-4 -34H4Q6 0 16 10Q26 32 0 33Q-26 32 -16 10Q-6 0 -4 -34Z", White) + FloppyEars(Leather))
    { Limbs = White };

    public static Species Mouse => new("#CFC9D6", Pair(Dot(39, -30, 23, "#CFC9D6", 4) + Dot(40, -31, 15, Blush)),
        Teeth + Snout("#F2849A") + Whiskers, Tube("M0 0Q22 8 20 -8T32 -22", Blush, 2.5));

    public static Species Owl => new("#B9835A", Pair(Shape("M16 -33Q34 -40 46 -50Q48 -30 42 -14Z", "#93603E", 4)), Place(Beak, 0, 3, 0.85),
        Shape("M0 -8L20 -2L14 2L18 8L0 6Z", "#93603E", 3),
        Mask: Pair(Ellipse(17, 5, 21, 22, "#FCE9C8")) + Stroke("M-6 -27L0 -21L6 -27", "#FCE9C8", 3));

    public static Species Penguin => new("#4F6088", "", Beak, Shape("M0 -6L16 8L0 8Z", "#4F6088", 3),
        Mask: Pair(Ellipse(17, 6, 19, 23, White)) + Ellipse(0, 20, 30, 13, White));

    public static Species Koala => new("#B4BDC9", Pair(Puffs("#B4BDC9", (44, -22, 18), (52, -8, 9)) + Dot(47, -19, 11, "#FBEDEE")),
        Ellipse(0, 11, 8, 11, Charcoal, 2.5) + Dot(-3, 6, 2, White) + Stroke("M-5 27Q0 31 5 27", Ink, 2.5));

    /// <summary>
    /// The mane is two rings of twelve discs. The ink discs have radius 18.5 and all go down before
    /// the orange ones of 15, so 3.5 units of ink remain around the outside and no lines show
    /// between the tufts.
    /// </summary>
    public static Species Lion => new("#FFD070",
        Place(Around(12, Dot(0, -44, 18.5, Ink)) + Around(12, Dot(0, -44, 15, "#D97A35")), 0, -5, 0.92) + RoundEars("#FFD070", Tan),
        Pair(Ellipse(7, 19, 10, 8, Milk)) + Snout(), ThinTail("#FFD070") + Dot(22, -22, 6, "#D97A35", 3));

    public static Species Duck => new(White, "",
        Shape("M-19 19Q-12 14 -7 9Q0 5 7 9Q12 14 17 19Q12 29 -1 29Q-16 29 -19 19Z", Amber, 3) + Stroke("M-12 20Q0 24 11 20", Ink, 2),
        Shape("M0 -6Q12 -4 20 -14Q22 6 0 8Z", White, 3));

    /// <summary>
    /// Sixteen spikes stand in a ring, then a plain disc of radius 44 covers their bases, which lie
    /// about 40 * 0.96 = 38 from the same centre at 2, -6. Shift the ring and the disc together, or
    /// the bases come into view.
    /// </summary>
    public static Species Hedgehog => new("#FBE0BB", Place(Around(16, Shape("M-13 -40L0 -61L13 -40Z", "#8E5F41", 3.5)), 2, -6, 0.96)
        + Dot(2, -6, 44, "#8E5F41"), Snout(), Shape("M-4 -28L16 -26L9 -17L21 -11L10 -5L17 4L0 6Z", "#8E5F41", 3),
        Shape("M-44 -8Q-36 -37 0 -37Q36 -37 44 -8L32 -18L26 -10L16 -20L-5 -8L-20 -20L-30 -11L-35 -18Z", "#8E5F41"));

    public static Species Raccoon => new("#ADA9B0", PointedEars("#ADA9B0", Charcoal), Ellipse(0, 19, 14, 11, White) + Snout(),
        Ringed("#ADA9B0", Charcoal),
        Mask: Pair(Shape("M2 -2Q20 -22 39 8Q22 22 2 8Z", Charcoal) + Ellipse(19, 3, 7.5, 8.8, White)
            + Stroke("M11 -14Q20 -19 29 -11", White, 4)))
    { Limbs = Charcoal };

    /// <summary>
    /// The trunk is an outlined tube. The unlined dot in the fur colour follows it to hide the
    /// tube's upper end, so the trunk seems to grow out of the face; the faint creases come last.
    /// </summary>
    public static Species Elephant => new("#A9BFDC", Pair(Ellipse(46, 0, 20, 28, "#A9BFDC", 4) + Ellipse(48, 1, 12, 19, "#FFCDD4")),
        Tube("M0 14Q0 36 -14 36Q-23 36 -24 28", "#A9BFDC", 11) + Dot(0, 11, 9.5, "#A9BFDC") + Stroke("M-3 18H3M-4 24H2", Ink, 2, 0.5),
        Tube("M0 0Q12 0 14 10", "#A9BFDC", 3));

    public static Species Deer =>
        new("#E0A36B", Pair(Tube("M16 -32Q20 -50 30 -62M21 -48L12 -58M24 -52L37 -50", "#F6E3BD", 4)) + SideEars("#E0A36B"),
        Snout() + Pair(Stroke("M24 -1L29 -4", Ink, 2.5)), Ellipse(7, -4, 7, 5, Milk, 3),
        Shape(Cheeks, Milk) + Dot(-14, -20, 3, Milk) + Dot(-4, -14, 2.5, Milk) + Dot(5, -21, 3, Milk));

    public static Species Monkey => new("#A86F48", Pair(Dot(48, 2, 13, "#A86F48", 4) + Dot(50, 2, 7, "#FBD9B5")),
        Pair(Dot(3, 12, 1.6, Ink)) + Shape("M-10 19H10Q8 29 0 29Q-8 29 -10 19Z", "#E8655C", 2.5),
        Tube("M0 0Q28 4 28 -16Q26 -28 17 -22Q14 -16 20 -14", "#A86F48", 4),
        Mask: Pair(Ellipse(15, 0, 18, 18, "#FBD9B5")) + Ellipse(0, 17, 33, 16, "#FBD9B5"));

    public static Species Cow => new(White, Pair(Shape("M22 -32Q36 -38 34 -52Q48 -40 36 -24Z", "#F6E3BD", 3.5)) + SideEars(Leather),
        Ellipse(0, 23, 22, 12, "#FFC1C4", 3) + Pair(Ellipse(8, 20, 2, 3, Ink)) + Stroke("M-5 28Q0 31 5 28", Ink, 2),
        ThinTail(White) + Dot(22, -22, 5, Leather, 3), Shape("M10 -36Q46 -28 46 5Q34 18 16 12Q-4 0 10 -36Z", "#D3A275"));

    public static Species Tiger => new("#FFA53D", RoundEars("#FFA53D", Milk), Ellipse(0, 19, 16, 12, Milk) + Snout("#E8655C"),
        ThinTail("#FFA53D") + Stroke("M14 -4L19 0M18 -13L24 -12", Ink, 3),
        Pair(Shape("M46 -4L33 0L46 4ZM45 9L35 12L43 17Z", Ink)) + Stroke("M-13 -30H3M-10 -9H0", Ink, 3));

    public static Species Squirrel => new("#D27F45", Pair(Shape("M18 -32Q22 -48 38 -60Q36 -50 42 -42Q44 -28 38 -20Z", "#D27F45", 4)),
        Teeth + Snout(), Shape("M0 6Q40 8 36 -24Q54 -22 52 -42Q44 -64 22 -52Q4 -40 10 -18Z", "#D27F45", 4)
        + Stroke("M16 -6Q30 -10 26 -28Q28 -44 42 -38", "#F3C98B", 5), Shape(Cheeks, "#FCE9C8"));

    public static Species Hippo => new("#BFA9DE", Pair(Dot(32, -33, 9, "#BFA9DE", 4) + Dot(32, -33, 4, Blush)),
        Ellipse(0, 21, 33, 17, "#D9C8F0", 3.5) + Pair(Ellipse(12, 13, 3, 2.4, Ink) + Stroke("M24 -10L29 -13", Ink, 2.5))
        + Ellipse(0, 26, 6, 7, "#D9485F", 2.5), Tube("M0 0L10 4", "#BFA9DE", 4))
    { EyeLevel = -6 };

    /// <summary>
    /// The single fang is not paired, so it shows on the right only. It comes before Snout to let
    /// the mouth line run over its top.
    /// </summary>
    public static Species Wolf =>
        new("#8D9BB3", PointedEars("#8D9BB3", Milk) + Pair(Shape("M42 -6L57 8L48 11L53 21L34 26Z", "#F1F3F8", 3.5)),
        Shape("M3 21L6 27L9 19Z", White, 1.5) + Snout() + Pair(Stroke("M13 -9Q19 -13 25 -10", Ink, 3)), Brush("#8D9BB3", White),
        Shape(Cheeks, "#F1F3F8"));

    public static Species Chick => new("#FFE566", "", Beak, Shape("M0 -6L16 -12L13 -4L18 0L0 8Z", "#FFE566", 3));

    public static Species Giraffe =>
        new("#FFD772", Pair(Tube("M14 -34L17 -54", "#FFD772", 5) + Dot(17, -57, 6, "#C9803C", 3)) + SideEars("#FFD772"),
        Ellipse(0, 22, 20, 12, "#FFF0CC", 2.5) + Pair(Dot(6, 18, 1.8, Ink)) + Stroke("M-7 25Q0 30 7 25", Ink, 2.5),
        ThinTail("#FFD772") + Dot(22, -22, 5, "#C9803C", 3),
        Rect(-14, -31, 16, 13, 5, "#D98E45") + Rect(10, -28, 17, 14, 6, "#D98E45") + Rect(30, -9, 12, 14, 5, "#D98E45")
        + Rect(-35, -20, 12, 10, 4, "#D98E45"));

    public static Species Otter =>
        new("#A9764F", Pair(Dot(42, -18, 8, "#A9764F", 4)), Pair(Ellipse(7, 18, 9, 7, White)) + Snout() + Whiskers,
        Shape("M0 -8Q18 4 34 -2Q26 18 0 8Z", "#A9764F", 3.5), Shape(Cheeks, "#F3DDBE"));

    /// <summary>
    /// The snout reaches left to about x -56, so it is drawn whole instead of paired. The teeth are
    /// one zigzag of relative steps from x -44 to 3, and the mouth line follows to cover their
    /// upper edge. EyeLevel matches the white ovals in the mask at y -12.
    /// </summary>
    public static Species Crocodile =>
        new("#63BE7B", Pair(Dot(20, -31, 14, "#63BE7B", 4)) + Shape("M40 -20L55 -14L46 -4L56 6L44 14Z", Leaf, 3),
        Shape("M24 8Q0 0 -26 5Q-34 -2 -42 5Q-56 8 -54 20Q-52 33 -20 33Q14 36 26 22", "#86D496", 3.5) + Dot(-35, 9, 2, Ink)
        + Dot(-45, 12, 2, Ink)
        + Shape("M-44 21l4 7l4 -6l5 7l5 -6l5 7l5 -7l5 6l5 -7l5 5l4 -7Z", White, 2) + Stroke("M-52 20Q-10 27 18 16", Ink, 2.5),
        Shape("M0 -12L9 -16L13 -8L22 -11L24 -3L38 0Q22 14 0 8Z", "#63BE7B", 3.5), Mask: Pair(Ellipse(19, -12, 9, 10.5, White)))
        { EyeLevel = -12 };

    /// <summary>
    /// The yellow ovals in the mask form the irises' ground; at 9.5 by 10.5 they are larger than
    /// the white ones of 7.5 by 8.8 used for Panda and Badger.
    /// </summary>
    public static Species BlackCat =>
        new("#625A72", PointedEars("#625A72", Blush), Ellipse(0, 19, 13, 9, "#EDE8F5") + Snout("#F2849A") + Whiskers,
        ThinTail("#625A72"), Mask: Pair(Ellipse(19, 3, 9.5, 10.5, "#E6F27A")))
        { Limbs = White };

    public static Species GingerCat =>
        new("#FFB866", PointedEars("#FFB866", Blush), Ellipse(0, 19, 16, 11, Milk) + Snout("#E8757F") + Whiskers,
        ThinTail("#FFB866") + Stroke("M15 -4L18 -2M19 -13L23 -12", "#E8871E", 3.5),
        Stroke("M-5 -30V-14M-15 -30V-19M5 -30V-19M44 -3H36M-44 -3H-39", "#E8871E", 4));

    /// <summary>
    /// The mane is unpaired and falls on the right only, behind the ears. In the mask the horn
    /// follows the fringe so that its base covers the curls; its tip at y -70 leaves little room
    /// for a centred hat.
    /// </summary>
    public static Species Unicorn => new("#FFFAFF",
        Puffs("#C9A6F7", (40, -14, 14), (47, 8, 12), (44, 28, 11)) + Stroke("M50 -10Q57 10 48 32", Glass, 4)
        + Place(PointedEars(White, Blush), 0, -6, 0.82),
        Ellipse(0, 22, 18, 11, "#FFDDE6") + Pair(Dot(6, 18, 1.6, Ink) + Stroke("M24 -1L29 -4", Ink, 2.5))
        + Stroke("M-6 25Q0 30 6 25", Ink, 2.5),
        Brush(Pink, Glass), Mask: Puffs(Pink, (-16, -28, 10), (2, -29, 11), (20, -27, 10))
        + Shape("M-8 -30L-3 -70L8 -31Q0 -26 -8 -30Z", Gold, 3) + Stroke("M-6 -40L4 -44M-5 -51L1 -54", Ink, 2));

    public static Species Hamster => new("#F7C06E", RoundEars("#F7C06E", Blush), Teeth + Snout("#F2849A") + Whiskers, Dot(6, 2, 5, Milk, 3),
        Shape(Cheeks, Milk) + Shape("M-5 -30L-12 14H2Z", Milk));

    public static Species RedPanda => new("#E0703C", PointedEars(Milk, Leather), Ellipse(0, 19, 14, 11, White) + Snout(),
        Ringed("#E0703C", "#FBD9B5"), Mask: Pair(Ellipse(15, -11, 6, 3.5, White) + Ellipse(31, 14, 8, 11, White)))
    { Limbs = "#7A4A36" };

    /// <summary>
    /// The wider nose, 14 units across, is painted over the one that Snout has already drawn, which
    /// is 10 across.
    /// </summary>
    public static Species Corgi => new("#E58F45", Pair(Place(Oval(14, 23, "#E58F45", Milk), 36, -38, 1, 26)),
        Tongue() + Snout() + Ellipse(0, 12, 7, 4.5, Ink), Puffs(Milk, (8, -2, 6)),
        Shape(Cheeks, White) + Shape("M-8 -34H-2L3 14H-13Z", White))
    { Limbs = White };

    public static Species Badger => new("#F4F1EE", RoundEars(Charcoal, White), Snout(), Brush("#ADA9B0", White),
        Mask: Pair(Shape("M9 -33L21 -30Q34 -4 29 18Q12 22 9 6Z", "#77707C") + Ellipse(19, 3, 7.5, 8.8, White)))
    { Limbs = "#77707C" };

    /// <summary>
    /// Builds both bears from two colours, so their shapes cannot drift apart: fur covers head,
    /// ears and tail, pale the inner ears and the muzzle. The muzzle comes before Snout, or it
    /// would hide nose and mouth.
    /// </summary>
    private static Species Bruin(string fur, string pale) =>
        new(fur, RoundEars(fur, pale), Ellipse(0, 18, 16, 12, pale) + Snout(), Dot(6, 2, 6, fur, 3));

    /// <summary>
    /// The nose is painted after the mouth and covers the point at 0, 17 where the two halves of
    /// the smile meet. Species with a muzzle or teeth put those in front of this call.
    /// </summary>
    private static string Snout(string nose = Ink) => Smile + Shape("M-5 11Q0 8 5 11Q4 16 0 17Q-4 16 -5 11Z", nose);

    private static string Tongue() => Shape("M-4 20H4V25Q0 32 -4 25Z", "#FF8F94", 2);

    /// <summary>
    /// Centred on 0, 0 so that callers can turn it about its own middle with Place before moving
    /// it. The inner oval scales with the outer: 14 by 23 gives 6.3 by 14.95.
    /// </summary>
    private static string Oval(double rx, double ry, string fur, string inner) =>
        Ellipse(0, 0, rx, ry, fur, 4) + Ellipse(0, 0, rx * 0.45, ry * 0.65, inner);

    /// <summary>
    /// The inner disc has half the radius and sits one unit further out and up, leaving more fur on
    /// the side towards the head.
    /// </summary>
    private static string RoundEars(string fur, string inner) => Pair(Dot(34, -29, 14, fur, 4) + Dot(35, -30, 7, inner));

    private static string PointedEars(string fur, string inner) =>
        Pair(Shape("M12 -34Q28 -50 42 -53Q49 -36 43 -12Z", fur, 4) + Shape("M24 -33Q31 -42 38 -44Q41 -34 39 -23Z", inner));

    /// <summary>
    /// The oval is turned by 66 degrees and moved to 50, -17 inside Pair, so the mirrored ear leans
    /// the opposite way. Turning the finished pair would tilt both in one direction.
    /// </summary>
    private static string SideEars(string fur) => Pair(Place(Oval(9, 15, fur, Blush), 50, -17, 1, 66));

    /// <summary>
    /// The shift of 4 comes after mirroring and so moves both ears to the right: their upper inner
    /// corners land at x 36 and -28, not at equal distances from the middle.
    /// </summary>
    private static string FloppyEars(string fur) =>
        Place(Pair(Shape("M32 -28Q52 -30 58 2Q60 22 48 22Q38 20 38 0Q38 -16 32 -28Z", fur, 4)), 4, 0);

    /// <summary>
    /// The tail ends at 22, -22. Lion, Cow and Giraffe put their tuft at exactly that point, and
    /// Tiger and GingerCat lay stripes along the curve, so a new path needs those coordinates
    /// changed too.
    /// </summary>
    private static string ThinTail(string fur) => Tube("M0 0Q22 2 22 -22", fur, 6);

    private static string Brush(string fur, string tip) =>
        Shape("M0 4Q38 12 38 -32Q8 -30 0 -6Z", fur, 3.5) + Shape("M36 -30Q26 -29 19 -25L26 -21L27 -14L34 -13Q36 -20 36 -30Z", tip);

    /// <summary>
    /// The three rings are strokes at fixed places across the tube, not derived from its path;
    /// bending the tail means moving them as well.
    /// </summary>
    private static string Ringed(string fur, string rings) =>
        Tube("M2 0Q24 0 28 -22", fur, 14) + Stroke("M13 -8L17 3M20 -14L30 -9M23 -23L33 -22", rings, 4.5);
}
