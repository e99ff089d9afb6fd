/*
 * Derives the album and puzzle pictures from item pictures that are already in the sprite set.
 * AddTo goes through the series: the box gets an album pair, and each food gets a pair and a
 * puzzle picture.
 */
using System.Text.RegularExpressions;
using Crumbtown.Game.Config;

namespace Crumbtown.Content.Art.Album;

/// <summary>Gives the album and the puzzle's orders their pictures of each series in the item table, and the album's locked silhouettes.</summary>
internal static partial class AlbumArt
{
    private const string SilhouetteFill = "#CDB391";
    private const string SilhouetteLine = "#BBA07C";

    public static void AddTo(SpriteSet sprites, TbTapBuildProp_Config items)
    {
        for (var series = 0; series < FoodIds.SeriesCount(items); series++)
        {
            AddAlbumPair(sprites, FoodIds.Box(series));
            for (var level = 1; level <= FoodIds.FoodsPerSeries; level++)
            {
                var food = FoodIds.Food(series, level);
                AddAlbumPair(sprites, food);
                sprites.Add($"puzzle/{food}-on", sprites[$"items/{food}"]);
            }
        }
    }

    /// <summary>
    /// The item's own picture must have been added under "items/" before, as both pictures are made
    /// from it.
    /// </summary>
    private static void AddAlbumPair(SpriteSet sprites, int id)
    {
        var svg = sprites[$"items/{id}"];
        sprites.Add($"album/{id}-on", svg);
        sprites.Add($"album/{id}-off", Silhouette(svg));
    }

    /// <summary>
    /// Outlines in exactly Shapes.Ink take the line colour and any other hex colour the fill;
    /// values such as "none" do not match and stay.
    /// </summary>
    private static string Silhouette(string svg) =>
        PaintColour().Replace(svg, colour => colour.Value == Shapes.Ink ? SilhouetteLine : SilhouetteFill);

    /// <summary>
    /// The lookbehind keeps the attribute name out of the match, so only the colour is replaced.
    /// </summary>
    [GeneratedRegex("""(?<=(?:fill|stroke)=")#[0-9A-Fa-f]+""")]
    private static partial Regex PaintColour();
}
