/*
 * Builds the city's sprites in three steps that depend on each other. First each building is drawn
 * on an easel of its own and added under "city/". Then the level pictures paste those buildings
 * with street pieces and people onto a small island, and last the map does the same on a large
 * scale. Since pasting looks sprites up by key, a building must be added before any picture that
 * uses it.
 */
using Crumbtown.Content.Art.Town;
using static Crumbtown.Content.Art.City.Collage;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.City;

/// <summary>Composes the "city/" sprites. The town's and the people's must already be in the set.</summary>
internal static class CityArt
{
    /// <summary>
    /// Side of a level's square picture; half of it puts the origin in the middle.
    /// </summary>
    private const int LevelSize = 400;

    /// <summary>Market stall, corner shop, high street, town square and grand city, about the middle of their island.</summary>
    private static readonly Cutout[][] Levels =
    [
        [
            Street("oak", -110, -4, 0.7), Street("market-stall", 10, 10, 1.05), Street("bush", 130, 14, 0.6),
            new("people/2002/idle0", -64, 56, 0.55),
        ],
        [
            Building("shop", 4, -4, 0.82), Street("blossom", -136, 0, 0.55), Street("lamp", 144, 16, 0.7), Street("planter", 40, 72, 0.5),
            new("people/2001/idle0", -70, 58, 0.48),
        ],
        [
            Building("townhouse", -58, -34, 0.58), Building("emporium", 24, -4, 0.58), Building("shop", 104, 26, 0.5),
                Street("lamp", -146, 14, 0.55),
            Street("van", -46, 60, 0.42),
        ],
        [
            Building("clock-tower", 0, -50, 0.46), Building("townhouse", -106, -8, 0.46), Building("emporium", 108, -6, 0.44),
            Street("fountain", 0, 52, 0.55), Street("blossom", -84, 54, 0.3), Street("blossom", 84, 56, 0.3),
        ],
        [
            Building("clock-tower", -112, -30, 0.42), Building("emporium", 118, -30, 0.48), Building("palace", 0, -8, 0.6),
            Building("townhouse", -122, 30, 0.34), Building("shop", 122, 34, 0.34), Street("fountain", 0, 78, 0.3),
            Street("blossom", -62, 70, 0.26), Street("blossom", 62, 72, 0.26),
        ],
    ];

    public static void AddTo(SpriteSet sprites)
    {
        // Each call gets a new easel, so no plane or stroke carries over from one building to the
        // next. The easel also receives the sprite set, so that a building can show finished
        // dishes.
        void Add(string name, Action<Easel> draw, Tones walls, Tones trim, Series menu = Series.Bread)
        {
            var easel = new Easel(sprites, new Skin(walls, trim), menu);
            draw(easel);
            sprites.Add($"city/{name}", easel.ToSvg());
        }

        Add("shop", Buildings.Shop, Tones.Cream, Tones.Red);
        Add("townhouse", Buildings.Townhouse, Tones.Mint, Paints.Navy);
        Add("emporium", Buildings.Emporium, Paints.Lemon, Paints.Teal);
        Add("clock-tower", Buildings.ClockTower, Paints.Brick, Tones.Violet);
        Add("palace", Buildings.Palace, Tones.Rose, Tones.Mint);
        Add("lighthouse", Buildings.Lighthouse, Paints.Snow, Paints.Cherry);
        // Both bakeries share one drawing and differ only in their colours and in the menu that
        // their dishes come from.
        Add("bakery", Buildings.Bakery, Tones.Cream, Tones.Red);
        Add("seaside-bakery", Buildings.Bakery, Paints.Snow, Tones.Blue, Series.Cupcakes);

        // Keys count from 1, so the first entry is "city/level1". From the third level on, the
        // larger paved ground is used. Arrange sorts by Y, so the order of cutouts within a level
        // matters only where two have the same Y.
        foreach (var (index, cutouts) in Levels.Index())
            sprites.Add($"city/level{index + 1}", Level(sprites.Arrange(cutouts), paved: index >= 2));
        sprites.Add("city/map", IslandMap.Draw(sprites));
    }

    /// <summary>
    /// The island is moved down by 82 to leave room for tall buildings. Its lowest point is then 20
    /// + 92 + 82 = 194 below the middle, and with half the outline it still fits within the 200
    /// available. The darker shape is drawn first, so only its lower rim shows, as the island's
    /// thickness.
    /// </summary>
    private static string Level(string buildings, bool paved) => Document(LevelSize, LevelSize, LevelSize / 2, LevelSize / 2, Place(
        Shape("M-190 4V20A190 92 0 0 0 190 20V4Z", Tones.Wood.Dark, 5) + Ellipse(0, 4, 190, 92, Tones.Green.Light, 5)
        + Ellipse(0, 16, paved ? 166 : 120, paved ? 72 : 58, Tones.Cream.Base) + buildings, 0, 82));
}
