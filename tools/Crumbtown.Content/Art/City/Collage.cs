using System.Globalization;
using System.Text.RegularExpressions;

namespace Crumbtown.Content.Art.City;

/// <summary>A finished sprite standing with its pivot on a point of a larger picture.</summary>
internal readonly record struct Cutout(string Key, double X, double Y, double Scale);

/// <summary>Makes pictures out of finished sprites.</summary>
internal static partial class Collage
{
    public static Cutout Street(string piece, double x, double y, double scale) => new($"town/street/{piece}", x, y, scale);

    public static Cutout Building(string name, double x, double y, double scale) => new($"city/{name}", x, y, scale);

    /// <summary>The cutouts, the farthest first.</summary>
    public static string Arrange(this SpriteSet sprites, params IEnumerable<Cutout> cutouts) =>
        string.Concat(cutouts.OrderBy(cutout => cutout.Y).Select(cutout => Paste(sprites, cutout)));

    /// <summary>A dish of the board, centred on a point.</summary>
    public static string Dish(this SpriteSet sprites, int itemId, double x, double y, double scale) =>
        Shapes.Place(sprites.Body($"items/{itemId}"), x - 80 * scale, y - 80 * scale, scale);

    private static string Paste(SpriteSet sprites, Cutout cutout)
    {
        var pivot = Pivot().Match(sprites[cutout.Key]).Groups;
        double Offset(string axis) => double.Parse(pivot[axis].Value, CultureInfo.InvariantCulture) * cutout.Scale;
        return Shapes.Place(sprites.Body(cutout.Key), cutout.X - Offset("x"), cutout.Y - Offset("y"), cutout.Scale);
    }

    [GeneratedRegex("""data-pivot="(?<x>\S+) (?<y>[^"]+)""")]
    private static partial Regex Pivot();
}
