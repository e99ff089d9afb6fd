using System.Globalization;
using System.Text.RegularExpressions;
using Crumbtown.Content.Art.City;
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.Posters;

/// <summary>
/// Composes the town's and the puzzle's posters in the frame of the drawn bread poster: its sky, rays, cloth, awning, stars and rim,
/// recoloured, around a new centrepiece. The people, the buildings and the puzzle's pieces must already be in the set.
/// </summary>
internal static partial class PosterArt
{
    private const string Frame = "ui/poster_1";
    private const string FrameSky = "#FFD77A";
    private const string FrameStripe = "#F7776B";
    private const string CentrePieceStart = """<g transform="translate(0 50) scale(3.3)">""";
    private const string AwningStart = """<path d="M-412.8 -456h91.7""";
    private const double Cell = 126;

    public static void AddTo(SpriteSet sprites)
    {
        sprites.Add("ui/poster_4", Framed(sprites, "#BDF0FF", "#55C8F5", Town(sprites)));
        sprites.Add("ui/poster_5", Framed(sprites, "#C9F0E4", "#63BFAE", Puzzle(sprites)));
    }

    private static string Framed(SpriteSet sprites, string sky, string stripe, string centrePiece)
    {
        var frame = sprites[Frame];
        var start = frame.IndexOf(CentrePieceStart, StringComparison.Ordinal);
        var end = frame.IndexOf(AwningStart, StringComparison.Ordinal);
        if (start < 0 || end < start)
            throw new ContentException($"\"{Frame}\" no longer has the centrepiece and awning that the other posters are framed in");
        return frame[..start].Replace(FrameSky, sky).Replace(FrameStripe, stripe)
            + centrePiece + frame[end..].Replace(FrameStripe, stripe);
    }

    // The bakery on its square, customers queueing before it, and the stars that build it. All stand clear of the frame's
    // row of rating stars, which runs across the middle of the cloth.
    private static string Town(SpriteSet sprites) =>
        sprites.Arrange(
            Collage.Building("bakery", 10, 220, 1.3),
            new Cutout("people/2001/idle0", -270, 330, 1.1),
            new Cutout("people/2004/idle0", 270, 340, 1.1),
            new Cutout("people/2007/idle0", 150, 300, 0.95))
        + Centred(sprites, "ui/star", -300, -170, 130, -14) + Centred(sprites, "ui/star", 300, -170, 130, 14);

    // A grid with two rows about to clear, the shape that clears them, and the dishes that the score wins.
    private static string Puzzle(SpriteSet sprites)
    {
        const double top = 24;
        var board = Rect(-2 * Cell - 20, top - 1.5 * Cell - 20, 4 * Cell + 40, 3 * Cell + 40, 30, "#84501F", 6);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var (x, y) = ((column - 1.5) * Cell, top + (row - 1) * Cell);
                board += Centred(sprites, "puzzle/cell", x, y, Cell - 4);
                if ((row == 2 && column < 3) || (row == 1 && column < 3) || (row, column) == (0, 0))
                    board += Centred(sprites, $"puzzle/block_{(row + column) % 7}", x, y, Cell - 8);
            }
        }

        board += Centred(sprites, "puzzle/ghost_rim", 1.5 * Cell, top + Cell, Cell) + Centred(sprites, "puzzle/ghost_rim", 1.5 * Cell, top, Cell);
        var shape = Centred(sprites, "puzzle/block_5", 0, -Cell / 2, Cell - 8) + Centred(sprites, "puzzle/block_5", 0, Cell / 2, Cell - 8);
        return board + GroundShadow(330, -60, 50, 10) + Place(shape, 330, -190, 0.8, 10)
            + Centred(sprites, "puzzle/crown", -290, -190, 150, -12)
            + sprites.Dish(110905, 290, 330, 1.2) + sprites.Dish(110804, -290, 330, 1.1);
    }

    /// <summary>A sprite drawn <paramref name="size"/> wide with its centre on a point.</summary>
    private static string Centred(SpriteSet sprites, string key, double x, double y, double size, double degrees = 0)
    {
        var width = double.Parse(Width().Match(sprites[key]).Groups[1].Value, CultureInfo.InvariantCulture);
        var scale = size / width;
        return Place(Place(sprites.Body(key), -width / 2, -Height(sprites[key]) / 2), x, y, scale, degrees);
    }

    private static double Height(string svg) =>
        double.Parse(HeightAttribute().Match(svg).Groups[1].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("""<svg[^>]*\swidth="([\d.]+)""")]
    private static partial Regex Width();

    [GeneratedRegex("""<svg[^>]*\sheight="([\d.]+)""")]
    private static partial Regex HeightAttribute();
}
