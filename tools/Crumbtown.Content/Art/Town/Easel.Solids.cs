namespace Crumbtown.Content.Art.Town;

// A solid is placed by the centre of its base. Each leaves a plane of its own chosen: the round ones, the one through their base.
internal sealed partial class Easel
{
    private const double ShadowOpacity = 0.16;

    /// <summary>How high a trim must be for an edging to hang from it.</summary>
    private const double RaisedHem = 20;

    public Easel Shadow(double width, double depth) =>
        Flat().Rect(-width / 2 - 3, -depth / 2 - 3, width + 12, depth + 12, Shapes.Ink, 8, 0, ShadowOpacity);

    public Easel Shadow(double radius) => Up().Oval(2, 2, radius, radius / 2, Shapes.Ink, 0, ShadowOpacity);

    /// <summary>A face through points in space, given as x, y, z, x, y, z and so on.</summary>
    public Easel Face(string fill, params double[] corners) => Up().Path(Through(corners) + "Z", fill, 3.5);

    public Easel Box(double x, double y, double z, double width, double depth, double height, Tones tones)
    {
        var (x0, x1, y0, y1, top) = (x - width / 2, x + width / 2, y - depth / 2, y + depth / 2, z + height);
        Face(turned ? tones.Dark : tones.Base, x0, y1, z, x1, y1, z, x1, y1, top, x0, y1, top);
        if (tones == skin.Main)
            Front(y1).Pattern(skin.Finish, x0, x1, -top, -z, tones);
        Face(turned ? tones.Base : tones.Dark, x1, y0, z, x1, y1, z, x1, y1, top, x1, y0, top);
        if (tones == skin.Main)
            Side(x1).Pattern(skin.Finish, y0, y1, -top, -z, tones);
        Face(tones.Light, x0, y0, top, x1, y0, top, x1, y1, top, x0, y1, top);
        if (tones == skin.Trim && z >= RaisedHem)
        {
            Front(y1).Hem(skin.Finish, x0, x1, -z, tones);
            Side(x1).Hem(skin.Finish, y0, y1, -z, tones);
        }

        return Up();
    }

    /// <summary>A cylinder, or a tub if its top has a radius of its own.</summary>
    public Easel Drum(double x, double y, double z, double radius, double height, Tones tones, double? topRadius = null)
    {
        var (r, top) = (radius, topRadius ?? radius);
        var side = $"M{-top} {-height}L{-r} 0A{r} {r / 2} 0 0 0 {r} 0L{top} {-height}Z";
        var shade = $"M{top / 2} {-height}L{r / 2} {r * 0.433:0.#}A{r} {r / 2} 0 0 0 {r} 0L{top} {-height}Z";
        Up(x, y, z).Path(side, tones.Base, 0).Path(shade, tones.Dark, 0).Line(side, width: 3.5);
        if (tones == skin.Main)
            this.Band(skin.Finish, r, top, height, tones);
        return Oval(0, -height, top, top / 2, tones.Light);
    }

    public Easel Ball(double x, double y, double z, double r, Tones tones) => Up(x, y, z).Orb(0, -r, r, tones);

    /// <summary>A shaded ball on the chosen plane.</summary>
    public Easel Orb(double x, double y, double r, Tones tones)
    {
        Dot(x, y, r, tones.Dark).Dot(x - r * 0.12, y - r * 0.12, r * 0.83, tones.Base);
        if (tones == skin.Main && r >= 16)
            this.Spots(skin.Finish, x, y, r, tones);
        return Dot(x, y, r, "none", r < 12 ? 2.5 : 3.5).Oval(x - r * 0.38, y - r * 0.42, r * 0.2, r * 0.15, Shapes.White, 0, 0.75);
    }

    public Easel Rod(string colour, double width, params double[] points) => Up().Tube(Through(points), colour, width);

    public Easel Post(double x, double y, double z, double height, string colour, double width = 6) =>
        Rod(colour, width, x, y, z, x, y, z + height);

    /// <summary>Four posts at the corners of a rectangle round the pivot.</summary>
    public Easel Legs(double width, double depth, double height, string colour, double z = 0) =>
        Row(2, -depth / 2, depth / 2, y => Row(2, -width / 2, width / 2, x => Post(x, y, z, height, colour)));

    /// <summary>A striped cone with a scalloped hem: a parasol or a tent roof.</summary>
    public Easel Canopy(double x, double y, double z, double radius, double height, string first, string second)
    {
        const int Stripes = 7;
        string Hem(double stripe, double drop = 0)
        {
            var angle = Math.PI * stripe / Stripes;
            return $"{-radius * Math.Cos(angle):0.#} {radius * 0.4 * Math.Sin(angle) + drop:0.#}";
        }

        Up(x, y, z);
        foreach (var i in new[] { 0, 6, 1, 5, 2, 4, 3 })
            Path($"M0 {-height}L{Hem(i)}C{Hem(i, 15)} {Hem(i + 1, 15)} {Hem(i + 1)}Z", i % 2 == 0 ? first : second, 3);
        if (skin.Finish != Finish.Plain)
        {
            foreach (var i in Enumerable.Range(0, Stripes + 1))
            {
                var angle = Math.PI * i / Stripes;
                this.Tassel(skin.Finish, Math.Round(-radius * Math.Cos(angle), 1), Math.Round(radius * 0.4 * Math.Sin(angle) + 2, 1), skin.Trim);
            }
        }

        return Dot(0, -height - 2, 6, Tones.Orange.Light, 3);
    }

    /// <summary>A striped awning whose hem hangs at y and z and which rises towards the back.</summary>
    public Easel Awning(double y, double z, double width, double depth, string first, string second)
    {
        const int Stripes = 7;
        var step = Math.Round(width / Stripes, 1);
        for (var i = 0; i < Stripes; i++)
        {
            var (x, colour, top) = (i * step - width / 2, i % 2 == 0 ? first : second, z + depth * 0.4);
            Face(colour, x, y, z, x + step, y, z, x + step, y - depth, top, x, y - depth, top);
            Front(y).Path($"M{x:0.#} {-z}v6c0 12 {step} 12 {step} 0v-6Z", colour, 3);
        }

        return this;
    }

    /// <summary>A pitched roof over a box round the pivot, its gable to the front.</summary>
    public Easel Roof(double z, double width, double depth, double height, Tones tones, string gable)
    {
        var (x, y, top) = (width / 2 + 8, depth / 2 + 6, z + height);
        Face(tones.Light, -x, y, z - 4, 0, y, top, 0, -y, top, -x, -y, z - 4);
        Face(gable, -width / 2, depth / 2, z, width / 2, depth / 2, z, 0, depth / 2, top);
        Face(tones.Base, x, y, z - 4, 0, y, top, 0, -y, top, x, -y, z - 4);
        Row(3, 0.3, 0.7, f => Line(Through([x * f, y, top - (height + 4) * f, x * f, 5 - y, top - (height + 4) * f]), tones.Dark));
        return Rod(tones.Dark, 5, -x, y, z - 4, 0, y, top, x, y, z - 4);
    }

    /// <summary>A dish of the block's food series, standing on a point in space.</summary>
    public Easel Dish(int level, double x, double y, double z, double size = 46) => Up(x, y, z).Food(level, 0, 0, size);

    private string Through(double[] points) =>
        "M" + string.Join('L', points.Chunk(3).Select(p => Project(p[0], p[1], p[2])).Select(p => $"{p.X:0.#} {p.Y:0.#}"));
}
