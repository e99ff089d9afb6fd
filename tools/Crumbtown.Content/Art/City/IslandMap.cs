/*
 * Composes the map in layers: the sea with its surf, the land with its river and roads, the pasted
 * sights and finally the clouds and balloon above them. Draw joins the layers in that order, and
 * each covers what lies below. Positions are in map units from the top left corner, and only Draw
 * moves them to the document's centred origin. The coast, river and roads are path strings shared
 * by several strokes, so one edit changes each layer that uses them. The buildings and town pieces
 * named in Sights must already be in the sprite set.
 */
using static Crumbtown.Content.Art.City.Collage;
using static Crumbtown.Content.Art.City.Scenery;
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.City;

/// <summary>The big map: an island with two empty squares, on which the scene stands the bakeries.</summary>
internal static class IslandMap
{
    private const int Width = 1080;
    private const int Height = 1920;
    private const string Sea = "#7AD3F2";
    private const string Sand = "#FBE7B2";

    /// <summary>
    /// A closed outline, as it is both stroked for the surf and filled for sand and grass.
    /// </summary>
    private const string Coast = "M520 250C700 210 900 270 960 420C1020 560 950 660 990 800C1040 960 980 1060 990 1200"
        + "C1010 1400 1000 1560 820 1610C660 1660 560 1560 420 1590C240 1630 90 1540 100 1370C110 1240 50 1160 70 1000"
        + "C90 860 50 760 90 600C130 380 300 290 520 250Z";

    /// <summary>
    /// The river passes under the road near 560, 1050, where Land puts the bridge. Moving this
    /// curve or that road means moving the bridge as well.
    /// </summary>
    private const string River = "M690 440C650 560 780 620 740 760C700 920 620 1000 500 1100C380 1200 420 1400 340 1590";

    /// <summary>
    /// Two of these roads leave from 380, 860, inside the first square, and one ends at 720, 1380,
    /// inside the second. The squares are painted later and cover those ends.
    /// </summary>
    private const string Roads = "M380 860C400 980 480 1000 560 1050C660 1110 720 1200 720 1380M380 860C560 820 620 740 560 640"
        + "M610 1085C720 1060 820 1020 850 900M380 860C300 980 240 1060 250 1220";

    private static readonly (double X, double Y)[] Waves =
        [(90, 330), (340, 130), (640, 110), (990, 300), (60, 1620), (420, 1720), (640, 1860), (1000, 1650), (330, 1870), (700, 1730)];

    /// <summary>
    /// The order here is free, since Arrange sorts by Y. No sight has its pivot inside either
    /// square, so both stay empty.
    /// </summary>
    private static readonly Cutout[] Sights =
    [
        Building("palace", 860, 860, 0.5), Building("clock-tower", 560, 640, 0.42), Building("townhouse", 850, 1110, 0.42),
        Building("lighthouse", 930, 1540, 0.62), Street("windmill", 230, 1260, 0.62), Street("wheat", 240, 1370, 0.55),
        Street("red-cottage", 170, 1030, 0.34), Street("teal-cottage", 410, 1080, 0.3), Street("violet-cottage", 330, 530, 0.28),
        Street("sheep", 190, 1480, 0.5), Street("sheep", 270, 1500, 0.42), Street("van", 690, 1150, 0.36),
            Street("signpost", 520, 950, 0.55),
        Street("pine", 200, 560, 0.55), Street("pine", 150, 660, 0.6), Street("pine", 250, 470, 0.5), Street("pine", 850, 560, 0.55),
        Street("pine", 910, 600, 0.5), Street("pine", 790, 530, 0.42), Street("oak", 140, 830, 0.55), Street("maple", 640, 840, 0.42),
        Street("blossom", 930, 1010, 0.45), Street("blossom", 750, 990, 0.42), Street("oak", 930, 1260, 0.5),
            Street("maple", 125, 1170, 0.42),
        Street("oak", 500, 1300, 0.5), Street("bush", 340, 1150, 0.5), Street("flowers", 570, 1180, 0.6), Street("flowers", 240, 960, 0.5),
        new("town/pool/palm", 480, 1520, 0.55), new("town/pool/sandcastle", 760, 1580, 0.4),
    ];

    public static string Draw(SpriteSet sprites) =>
        Document(Width, Height, Width / 2, Height / 2, Place(Water() + Land() + sprites.Arrange(Sights)
            + Heavens(), -Width / 2, -Height / 2));

    /// <summary>
    /// The surf strokes are centred on the coast, and Land later covers their inner halves. Of the
    /// widths of 110 and 36, bands of 55 and 18 remain outside. A wave is three ripples of 24, so
    /// starting at X - 36 centres it.
    /// </summary>
    private static string Water() =>
        Rect(0, 0, Width, Height, 0, Sea) + Stroke(Coast, "#A5E4F8", 110) + Stroke(Coast, White, 36)
        + string.Concat(Waves.Select(wave => Stroke($"M{wave.X - 36} {wave.Y}q12 12 24 0q12 12 24 0q12 12 24 0", White, 6, 0.7)))
        + Whale(230, 1760) + Sailboat(560, 1760, 1.1, Cherry) + Sailboat(150, 250, 0.8, Gold) + Compass(920, 1780);

    /// <summary>
    /// The grass is the coast at 0.94, moved by 32, 42 to stay inside the sand. At the top, a y of
    /// 250 becomes 277, and at the bottom 1610 becomes about 1555, so the southern beach is wider.
    /// River and roads are each stroked twice, the wider stroke leaving a rim of 4 on both sides.
    /// The river's mouth is painted over its inked end so that the water runs openly into the sea.
    /// The bridge has to follow both the river and the roads.
    /// </summary>
    private static string Land() =>
        Shape(Coast, Sand, 6) + Place(Shape(Coast, Tones.Green.Light), 32, 42, 0.94)
        + Ellipse(250, 1340, 130, 170, "#BCE59A") + Ellipse(840, 940, 110, 150, "#BCE59A")
        + Stroke(River, Ink, 50) + Stroke(River, Sea, 42) + Shape("M326 1560L367 1574Q362 1630 400 1665H270Q310 1620 326 1560Z", Sea)
        + Stroke(River, White, 5, 0.35)
        + Stroke(Roads, Tones.Wood.Base, 46) + Stroke(Roads, Tones.Cream.Base, 38) + Square(380, 840) + Square(720, 1400)
        + Bridge(560, 1050)
        + Mountain(560, 400, 1.15) + Mountain(400, 460, 0.85) + Mountain(730, 460, 1.1);

    private static string Square(double x, double y) =>
        Ellipse(x, y, 196, 104, Tones.Wood.Base) + Ellipse(x, y, 191, 99, Tones.Cream.Base) + Ellipse(x, y, 166, 82, Milk);

    /// <summary>
    /// Drawn level about its own middle, then turned by 34 to follow the slope of the road.
    /// </summary>
    private static string Bridge(double x, double y) => Place(
        Rect(-48, -26, 96, 52, 6, Tan, 4) + Stroke("M-29 -24V24M-10 -24V24M10 -24V24M29 -24V24", Tones.Wood.Dark, 3)
        + Tube("M-50 -26H50M-50 26H50", Leather, 5), x, y, 1, 34);

    private static string Heavens() => Cloud(470, 120, 1.5) + Cloud(990, 110, 1.2) + Cloud(60, 450, 1.1) + Balloon(830, 190, 1.2);
}
