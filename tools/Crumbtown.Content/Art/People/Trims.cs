using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.People;

/// <summary>The colours and small ornaments that people and their things share.</summary>
internal static class Trims
{
    public const string Milk = "#FFF8EA";
    public const string Blush = "#FFB3B8";
    public const string Gold = "#FFD23F";
    public const string Amber = "#FF9F35";
    public const string Cherry = "#F2564B";
    public const string Pink = "#FF9DBB";
    public const string Sky = "#55C8F5";
    public const string Glass = "#BDF0FF";
    public const string Denim = "#4A90D9";
    public const string Navy = "#3F5C9A";
    public const string Leaf = "#6CC04A";
    public const string Teal = "#5CC9B8";
    public const string Plum = "#9566DB";
    public const string Tan = "#E3A75C";
    public const string Leather = "#9A5F36";
    public const string Steel = "#C9D3DD";
    public const string Soot = "#585062";

    /// <summary>Something and its mirror image.</summary>
    public static string Pair(string half) => half + Mirror(half);

    /// <summary>A thick line with an ink outline: a limb, a handle, a tail.</summary>
    public static string Tube(string path, string colour, double width) => Stroke(path, Ink, width + 6) + Stroke(path, colour, width);

    public static string Dot(double x, double y, double radius, string fill, double line = 0) => Ellipse(x, y, radius, radius, fill, line);

    public static string Shine(string path) => Stroke(path, White, 3, 0.6);

    /// <summary>Copies of a shape turned evenly about the origin.</summary>
    public static string Around(int count, string shape) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Place(shape, 0, 0, 1, 360.0 * i / count)));

    /// <summary>Round puffs merged under one outline: wool, a mane, a cloud, the crown of a tree.</summary>
    public static string Puffs(string fill, params (double X, double Y, double Radius)[] puffs) =>
        string.Concat(puffs.Select(p => Dot(p.X, p.Y, p.Radius + 3.5, Ink)))
        + string.Concat(puffs.Select(p => Dot(p.X, p.Y, p.Radius, fill)));

    public static string Flower(double x, double y, string petals, double scale = 1) =>
        Place(Around(5, Dot(0, -6, 6.8, Ink)) + Around(5, Dot(0, -6, 4.6, petals)) + Dot(0, 0, 3.6, Gold), x, y, scale);

    public static string Star(double x, double y, double scale, string fill = Gold, double line = 2.5) =>
        Place(Shape("M0 -10L3 -4L10 -3L5 2L6 9L0 5.5L-6 9L-5 2L-10 -3L-3 -4Z", fill, line), x, y, scale);

    public static string Bow(double x, double y, string colour, double scale = 1) =>
        Place(Pair(Shape("M0 0L11 -6Q14 0 11 6Z", colour, 2.5)) + Dot(0, 0, 3, colour, 2.5), x, y, scale);

    public static string Heart(double x, double y, string colour, double scale = 1) =>
        Place(Shape("M0 6C-12 -2 -5 -10 0 -4C5 -10 12 -2 0 6Z", colour), x, y, scale);
}
