using System.Text.RegularExpressions;

namespace Crumbtown.Content.Art.Album;

/// <summary>Names the item sprites as the album and the puzzle's orders ask for them, and derives the album's locked silhouettes.</summary>
internal static partial class AlbumArt
{
    private const int FirstBoxId = 190101;
    private const int FirstFoodId = 110101;
    private const int SeriesIdStep = 100;
    private const int FoodsInSeries = 5;
    private const string SilhouetteFill = "#CDB391";
    private const string SilhouetteLine = "#BBA07C";

    private static readonly string[] SeriesPrefixes =
        ["bread0", "drink0", "roll0", "macaron0", "binggun0", "toast0", "doughnut0", "cupcake0", "icecream0"];

    public static void AddTo(SpriteSet sprites)
    {
        foreach (var (series, prefix) in SeriesPrefixes.Index())
        {
            // The album counts the series' box as its first picture; the puzzle counts the foods alone.
            AddAlbumPair(sprites, $"{prefix}1", sprites[$"items/{FirstBoxId + series}"]);
            for (var level = 1; level <= FoodsInSeries; level++)
            {
                var food = sprites[$"items/{FirstFoodId + SeriesIdStep * series + level - 1}"];
                AddAlbumPair(sprites, $"{prefix}{level + 1}", food);
                sprites.Add($"puzzle/{prefix}{level}-on", food);
            }
        }
    }

    private static void AddAlbumPair(SpriteSet sprites, string name, string svg)
    {
        sprites.Add($"album/{name}-on", svg);
        sprites.Add($"album/{name}-off", Silhouette(svg));
    }

    private static string Silhouette(string svg) =>
        PaintColour().Replace(svg, colour => colour.Value == Shapes.Ink ? SilhouetteLine : SilhouetteFill);

    [GeneratedRegex("""(?<=(?:fill|stroke)=")#[0-9A-Fa-f]+""")]
    private static partial Regex PaintColour();
}
