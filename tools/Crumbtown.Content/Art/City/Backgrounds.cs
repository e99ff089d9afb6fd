/*
 * Adds a ground tile and an album card to the sprite set for each entry in a table of lands. AddTo
 * builds the table once, and Tile and Card then draw from the same record. Both get their motifs
 * from Pattern, so a card shows the same layout of ground as its tile. The table and the cards
 * paste in finished town pieces and dishes, so those sprites must be in the set before AddTo runs.
 * The small helpers at the end draw motifs about the origin and leave the placing to their
 * callers.
 */
using static Crumbtown.Content.Art.City.Collage;
using static Crumbtown.Content.Art.City.Scenery;
using static Crumbtown.Content.Art.People.Trims;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.City;

/// <summary>The nine grounds that the town can stand on: for each a tile and a picture for the album.</summary>
internal static class Backgrounds
{
    private const int TileSize = 400;
    private const int CardSize = 320;
    private const int MotifsPerRow = 4;
    /// <summary>
    /// Motif centres stay at least this far inside their cell. A Ripple reaches 16 plus half its
    /// stroke of 4, so 18 in all, and still ends short of the tile's edge.
    /// </summary>
    private const int MotifMargin = 20;

    public static void AddTo(SpriteSet sprites)
    {
        // The position in the table becomes part of the key, so the fourth land gives
        // "backgrounds/3/ground" and "backgrounds/3/card". Inserting or reordering lands renames
        // sprites, while appending one leaves the other keys alone.
        foreach (var (index, land) in Lands(sprites).Index())
        {
            sprites.Add($"backgrounds/{index}/ground", Tile(land));
            sprites.Add($"backgrounds/{index}/card", Card(land, sprites));
        }
    }

    /// <summary>
    /// Distance, Cutouts and Foreground use the card's coordinates, 0 to 320 from the top left,
    /// while motifs are drawn about 0, 0. The remainders in the rows scatter things without a
    /// random source: the night sparkles stand at 34 + i * 37 % 80, which gives heights of 34, 71,
    /// 108, 65, 102 and 59. The beach turns the hills off because they would cover most of its sea,
    /// a band from 116 to 206 whose lower edge the ground hides.
    /// </summary>
    private static Land[] Lands(SpriteSet sprites) =>
    [
        new("#A8DE8A", "#9FD880", "#BDEBFF", [Tuft("#86C767"), Bloom(White, "#FFE27A"), Tuft("#86C767"), Clover("#8BCC6C")],
            Sun(256, 62, Gold) + Cloud(90, 60, 0.9),
            [Street("oak", 76, 226, 0.75), Street("red-cottage", 226, 204, 0.36), Street("sheep", 176, 272, 0.7),
                Street("flowers", 66, 290, 0.7)]),
        new("#CBE8A6", "#C2E29A", "#FFE3EC", [Petals("#FFC4D4"), Bloom("#FFD6DE", "#FF9DBB"), Tuft("#A9D385"), Petals("#FFE9EE")],
            Cloud(170, 54, 0.9) + Place(Petals(Pink), 150, 110, 1.4) + Place(Petals(Pink), 280, 50, 1.4),
            [Street("blossom", 80, 250, 1.05), Street("blossom", 256, 208, 0.75), Street("cross-bench", 204, 268, 0.62)]),
        new("#EBC983", "#E5C075", "#FFE2B8", [Leaflet("#E89A4E"), Tuft("#D1AA5E"), Leaflet("#DE8060"), Leaflet("#F7DE8F")],
            Sun(170, 110, Amber) + Cloud(250, 50, 0.7),
            [Street("maple", 72, 236, 0.95), Street("maple", 262, 210, 0.7), new("town/garden/wheelbarrow", 190, 270, 0.75)]),
        new("#D3C3EE", "#CBB9EA", "#FFF0D9", [Sprig("#B197DF", "#A6BFA8"), Sprig("#BCA4E5", "#A6BFA8"), Bloom("#EEE6FB", "#FFE9A8")],
            Sun(70, 66, Gold) + Cloud(210, 54, 0.8),
            [Street("violet-cottage", 218, 204, 0.42), new("town/garden/beehive", 76, 222, 0.7)],
            Row(7, i => Place(Sprig(Plum, "#5E9E5A"), 28 + 44 * i, 280 + i % 2 * 10, 2.2))),
        new("#FBE7B2", "#F7DFA3", "#BDEBFF", [Ripple("#EBCF8E"), Star(0, 0, 1.1, "#F9BC9A", 0), Ripple("#EBCF8E"),
            Shell("#FFF8EA", "#EBCF8E")],
            Sun(250, 56, Gold) + Rect(0, 116, CardSize, 90, 0, Sky) + Sailboat(190, 128, 0.5, Cherry),
            [new("town/pool/palm", 76, 254, 0.8), new("town/pool/sandcastle", 220, 266, 0.75)], HasHills: false),
        new("#F5DC82", "#F0D472", "#CDEFFF", [Sprig("#E0B94F", "#E0B94F"), Tuft("#E0BD58"), Sprig("#FCEDB0", "#E0B94F")],
            Cloud(70, 60, 0.9) + Cloud(270, 96, 0.6),
            [Street("windmill", 190, 232, 0.6)], Row(7, i => Place(Sprig("#DE9F2E", "#C8873F"), 28 + 44 * i, 280 + i % 2 * 10, 2.2))),
        new("#FFD6E2", "#FFCCDB", "#D3F5EC", [Sprinkle("#A5DFF5"), Sprinkle("#FFF3B0"), Heart(0, 0, "#FFB3CA", 1.5), Sprinkle(White),
            Sprinkle("#D3B8F5")],
            Cloud(70, 54, 0.8, "#FFC4DA") + Cloud(240, 60, 0.9), [],
            Lollipop(56, 232, 1, Cherry) + Lollipop(272, 214, 0.8, Sky) + sprites.Dish(110802, 168, 196, 1.05)
            + sprites.Dish(110701, 250, 274, 0.45)),
        new("#5B6FAE", "#5568A6", "#39437F", [Sparkle(0, 0, 0.9, "#E9E0A8"), Tuft("#4A5C99"), Dot(0, 0, 3, "#A9B8E8"), Tuft("#6C82BF"),
            Sparkle(0, 0, 0.6, "#A9B8E8")],
            Moon(246, 66) + Row(6, i => Sparkle(30 + 30 * i, 34 + i * 37 % 80, 0.6 + i % 3 * 0.25, "#FFE98A")),
            [Street("pine", 52, 220, 0.6), Street("blue-cottage", 176, 232, 0.46), Street("lamp", 276, 282, 0.8)]),
        new("#F1F8FD", "#E6F1FA", "#C5DFF5", [Flake("#C6DFF2"), Ripple("#D3E6F5"), Dot(0, 0, 4, White), Flake("#D3E6F5"),
            Ripple("#D3E6F5")],
            Mountain(210, 180, 0.85) + Row(7, i => Dot(28 + 44 * i, 30 + i * 43 % 80, 5, White)),
            [Street("pine", 60, 226, 0.8), Street("pine", 280, 226, 0.5), new("town/parlour/snowman", 180, 276, 0.8)]),
    ];

    /// <summary>
    /// The ground's rectangle is one unit larger than the tile on each side, so its own edge falls
    /// outside the picture and cannot show as a line where tiles meet. The whole is moved back by
    /// half a tile because the document's origin is its middle.
    /// </summary>
    private static string Tile(Land land) => Document(TileSize, TileSize, TileSize / 2, TileSize / 2,
        Place(Rect(-1, -1, TileSize + 2, TileSize + 2, 0, land.Ground) + Pattern(land), -TileSize / 2, -TileSize / 2));

    /// <summary>Nothing touches the tile's edge, so tiles join without a seam.</summary>
    private static string Pattern(Land land)
    {
        // The seed is fixed, so each call gives the same layout for every land, and a rebuild
        // gives the same picture. Positions depend on the order of the draws, which is across,
        // down, then turn for each motif; another call to the random source in between would move
        // all that follow.
        const int cell = TileSize / MotifsPerRow;
        var random = new Random(4);
        double Within(int column) => column * cell + random.Next(MotifMargin, cell - MotifMargin);
        // One motif goes in each cell of a grid of 4 by 4, at 20 to 79 within its cell of 100. The
        // index moves on by 7 from one row to the next, so with four motifs the first row runs 0,
        // 1, 2, 3 and the second 3, 0, 1, 2. A plain i would repeat the same motif down each
        // column. A land with seven motifs would bring such columns back.
        return Ellipse(100, 110, 76, 30, land.Shade) + Ellipse(140, 134, 54, 22, land.Shade) + Ellipse(310, 300, 70, 28, land.Shade)
            + Ellipse(272, 322, 46, 18, land.Shade)
            + Row(MotifsPerRow * MotifsPerRow, i =>
                Place(land.Motifs[(i + i / MotifsPerRow * 3) % land.Motifs.Length], Within(i % MotifsPerRow), Within(i / MotifsPerRow), 1,
                    random.Next(-18, 18)));
    }

    private static string Card(Land land, SpriteSet sprites)
    {
        // Painted from back to front: sky, distance, hills, ground, motifs, cutouts, foreground.
        // The hills and ground run from -5 to 325, so the ends of their outlines fall outside the
        // card. At a scale of 0.8 the pattern of 400 is exactly as wide as the card, and the clip
        // cuts off what hangs below.
        var view = Rect(0, 0, CardSize, CardSize, 0, land.Sky) + land.Distance
            + (land.HasHills ? Shape("M-5 150Q60 112 150 160Q250 120 325 146V320H-5Z", land.Shade, 3) : "")
            + Shape("M-5 190Q120 156 325 184V325H-5Z", land.Ground, 3) + Place(Pattern(land), 0, 188, 0.8)
            + sprites.Arrange(land.Cutouts) + land.Foreground;
        // The same rounded square is used twice: filled as the clip, then unfilled as a border
        // over the picture, where it hides the cut edge. It is inset by 4 so that the outer half
        // of the 6-wide line still fits in the document.
        string Frame(string fill, double line) => Rect(4, 4, CardSize - 8, CardSize - 8, 34, fill, line);
        return Document(CardSize, CardSize, CardSize / 2, CardSize / 2, Place(
            $"""<clipPath id="card">{Frame(White, 0)}</clipPath><g clip-path="url(#card)">{view}</g>{Frame("none", 6)}""",
            -CardSize / 2, -CardSize / 2));
    }

    /// <summary>
    /// Calls draw with 0 to count - 1, strictly in order, which Pattern relies on for its random
    /// numbers.
    /// </summary>
    private static string Row(int count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, count).Select(draw));

    private static string Tuft(string colour) => Stroke("M-6 6Q-7 0 -11 -4M0 6V-9M6 6Q7 0 11 -4", colour, 4);

    /// <summary>
    /// The petals' inner edges stop 1.6 from the middle, and the heart, 3.5 in radius and drawn
    /// last, closes that gap.
    /// </summary>
    private static string Bloom(string petals, string heart) => Around(5, Dot(0, -6, 4.4, petals)) + Dot(0, 0, 3.5, heart);

    /// <summary>
    /// Each leaf's radius equals its distance from the middle, so the leaves meet there and need no
    /// heart.
    /// </summary>
    private static string Clover(string colour) => Around(3, Dot(0, -5, 5, colour));

    private static string Petals(string colour) =>
        Place(Heart(0, 0, colour, 1.2), -6, -3, 1, 40) + Place(Heart(0, 0, colour, 0.9), 9, 7, 1, -50);

    private static string Leaflet(string colour) =>
        Shape("M-11 7Q-12 -10 12 -9Q12 10 -11 7Z", colour) + Stroke("M-14 10L4 -3", "#C8873F", 2);

    /// <summary>
    /// The grains sit at heights of -7, -0.5 and 6 along the stem, below a single one at its tip.
    /// </summary>
    private static string Sprig(string grains, string stem) =>
        Stroke("M0 15V-6", stem, 2.5) + Ellipse(0, -12, 2.6, 4.5, grains)
        + Row(3, i => Pair(Place(Ellipse(0, 0, 2.6, 4.5, grains), 4, i * 6.5 - 7, 1, 35)));

    /// <summary>
    /// The t command mirrors the previous curve, so one crest of 16 is followed by a trough of 16.
    /// </summary>
    private static string Ripple(string colour) => Stroke("M-16 0q8 -6 16 0t16 0", colour, 4);

    private static string Shell(string fill, string ribs) =>
        Shape("M0 9L-11 -2Q0 -17 11 -2Z", fill) + Stroke("M0 7V-6M0 7L-5 -4M0 7L5 -4", ribs, 1.5);

    private static string Sprinkle(string colour) => Stroke("M-7 4L7 -4", colour, 7);

    private static string Flake(string colour) => Around(6, Stroke("M0 0V-12M-3 -10L0 -7L3 -10", colour, 2));

    /// <summary>
    /// Motifs must hold at least one entry, since Pattern takes a remainder by its length. Cutouts
    /// may be empty, as in the land of sweets.
    /// </summary>
    private sealed record Land(
        string Ground, string Shade, string Sky, string[] Motifs, string Distance,
            Cutout[] Cutouts, string Foreground = "", bool HasHills = true);
}
