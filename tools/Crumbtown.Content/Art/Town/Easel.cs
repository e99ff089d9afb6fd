using Crumbtown.Game.Config;
using SkiaSharp;

namespace Crumbtown.Content.Art.Town;

/// <summary>
/// One isometric sprite in the making, painted back to front. In space, x runs down to the right, y down to the left and z up, all in
/// sprite units from the pivot. Flat shapes go on the plane chosen last, in SVG coordinates (up is negative).
/// </summary>
/// <param name="turned">Swaps x and y, so that a piece stands against the left wall and is still lit from the left.</param>
internal sealed partial class Easel(SpriteSet sprites, Skin skin, Series menu = Series.Bread, bool turned = false)
{
    private const float Margin = 4;
    private const double FoodSize = 160;
    private const double FoodFoot = 140;

    private readonly List<string> _shapes = [];
    private SKRect _bounds = SKRect.Empty;
    private SKMatrix _plane = SKMatrix.Identity;
    private int _candies;

    public Tones Main => skin.Main;

    public Tones Trim => skin.Trim;

    /// <summary>The pattern and edging of the skin.</summary>
    public Finish Finish => skin.Finish;

    /// <summary>The food series of the block that the piece stands in.</summary>
    public Series Menu => menu;

    /// <summary>The next of the sweet-shop colours, for rows of small things that should all differ.</summary>
    public Tones Candy() => Paints.Candies[_candies++ % Paints.Candies.Length];

    /// <summary>The sprite, just large enough for what was drawn.</summary>
    public string ToSvg()
    {
        var frame = SKRectI.Ceiling(SKRect.Inflate(_bounds, Margin, Margin), outwards: true);
        return Shapes.Document(frame.Width, frame.Height, -frame.Left, -frame.Top, string.Concat(_shapes));
    }

    /// <summary>Chooses the plane that faces the viewer, with its origin at a point in space.</summary>
    public Easel Up(double x = 0, double y = 0, double z = 0, double scale = 1, double degrees = 0)
    {
        var origin = Project(x, y, z);
        _plane = SKMatrix.CreateScaleTranslation((float)scale, (float)scale, origin.X, origin.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees((float)degrees));
        return this;
    }

    /// <summary>Chooses the upright plane at a given y: a piece's front.</summary>
    public Easel Front(double y, double x = 0) => Plane(Project(x, y, 0), Project(1, 0, 0), new SKPoint(0, 1));

    /// <summary>Chooses the upright plane at a given x: a piece's visible side.</summary>
    public Easel Side(double x, double y = 0) => Plane(Project(x, y, 0), Project(0, 1, 0), new SKPoint(0, 1));

    /// <summary>Chooses the level plane at a given height.</summary>
    public Easel Flat(double z = 0) => Plane(Project(0, 0, z), Project(1, 0, 0), Project(0, 1, 0));

    public Easel Path(string path, string fill, double line = 4, double opacity = 1) =>
        Add(Shapes.Shape(path, fill, line, opacity), Measure(path), line);

    public Easel Line(string path, string colour = Shapes.Ink, double width = 3, double opacity = 1) =>
        Add(Shapes.Stroke(path, colour, width, opacity), Measure(path), width);

    /// <summary>A thick line with an ink outline.</summary>
    public Easel Tube(string path, string colour, double width = 6) => Line(path, Shapes.Ink, width + 6).Line(path, colour, width);

    public Easel Shine(string path) => Line(path, Shapes.White, 4, 0.7);

    public Easel Oval(double x, double y, double rx, double ry, string fill, double line = 3.5, double opacity = 1) =>
        Add(Shapes.Ellipse(x, y, rx, ry, fill, line, opacity), Area(x - rx, y - ry, 2 * rx, 2 * ry), line);

    public Easel Dot(double x, double y, double radius, string fill, double line = 0) => Oval(x, y, radius, radius, fill, line);

    /// <summary>A rectangle on the chosen plane; one in the body colour takes the skin's pattern.</summary>
    public Easel Rect(double x, double y, double width, double height, string fill, double radius = 3, double line = 3,
        double opacity = 1)
    {
        Add(Shapes.Rect(x, y, width, height, radius, fill, line, opacity), Area(x, y, width, height), line);
        if (fill == skin.Main.Base && opacity == 1)
            this.Pattern(skin.Finish, x, x + width, y, y + height, skin.Main);
        return this;
    }

    /// <summary>A dish of the block's food series (level 1 to 5), standing on a point of the plane.</summary>
    public Easel Food(int level, double x, double y, double size)
    {
        var scale = size / FoodSize;
        var (left, top) = (x - size / 2, y - FoodFoot * scale);
        var body = sprites.Body($"items/{FoodIds.Food((int)menu, level)}");
        return Add(Shapes.Place(body, left, top, scale), Area(left, top, size, size), 0);
    }

    /// <summary>Draws at evenly spaced values, both ends included.</summary>
    public Easel Row(int count, double first, double last, Action<double> draw)
    {
        for (var i = 0; i < count; i++)
            draw(Math.Round(first + (last - first) * i / (count - 1), 1));
        return this;
    }

    /// <summary>Draws at evenly spaced points of an ellipse, the upper (farther) ones first.</summary>
    public Easel Ring(int count, double rx, double ry, Action<double, double> draw)
    {
        foreach (var angle in Enumerable.Range(0, count).Select(i => (i + 0.5) * Math.Tau / count).OrderBy(Math.Cos))
            draw(Math.Round(rx * Math.Sin(angle), 1), Math.Round(ry * Math.Cos(angle), 1));
        return this;
    }

    private static SKRect Area(double x, double y, double width, double height) =>
        SKRect.Create((float)x, (float)y, (float)width, (float)height);

    private static SKRect Measure(string path)
    {
        using var outline = SKPath.ParseSvgPathData(path) ?? throw new ContentException($"malformed path \"{path}\"");
        return outline.TightBounds;
    }

    private SKPoint Project(double x, double y, double z) => new((float)(turned ? y - x : x - y), (float)((x + y) / 2 - z));

    private Easel Plane(SKPoint origin, SKPoint across, SKPoint down)
    {
        _plane = new SKMatrix(across.X, down.X, origin.X, across.Y, down.Y, origin.Y, 0, 0, 1);
        return this;
    }

    private Easel Add(string shape, SKRect area, double line)
    {
        var m = _plane;
        _bounds = SKRect.Union(_bounds, m.MapRect(SKRect.Inflate(area, (float)line / 2, (float)line / 2)));
        var matrix = $"{m.ScaleX:0.###} {m.SkewY:0.###} {m.SkewX:0.###} {m.ScaleY:0.###} {m.TransX:0.#} {m.TransY:0.#}";
        _shapes.Add(m.IsIdentity ? shape : $"""<g transform="matrix({matrix})">{shape}</g>""");
        return this;
    }
}
