/*
 * Writes SVG elements as text for the other art classes to concatenate. Shape, Ellipse and Rect
 * share Paint for fill, outline and opacity, while Stroke draws a bare line. Place and Mirror wrap
 * finished text in a group, so they nest freely, and Document closes a sprite with its size and
 * pivot. Coordinates are rounded to one decimal and scales to three.
 */
namespace Crumbtown.Content.Art;

/// <summary>The SVG vocabulary of composed sprites. A line width above 0 outlines a shape in ink.</summary>
internal static class Shapes
{
    public const string Ink = "#5B3420";
    public const string White = "#FFFFFF";

    /// <summary>A sprite whose origin, which is also its pivot, lies at (pivotX, pivotY) from the upper left corner.</summary>
    public static string Document(double width, double height, double pivotX, double pivotY, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width:0.#} {height:0.#}" width="{width:0.#}" height="{height:0.#}" data-pivot="{pivotX:0.#} {pivotY:0.#}">{Place(body, pivotX, pivotY)}</svg>""";

    /// <summary>
    /// SVG applies the list from right to left: scale, turn, then shift. So x and y are never
    /// scaled: with (10, 0), scale 2 and 90 degrees, the point (3, 0) lands on (10, 6).
    /// </summary>
    public static string Place(string body, double x, double y, double scale = 1, double degrees = 0) =>
        $"""<g transform="translate({x:0.#} {y:0.#}) rotate({degrees:0.#}) scale({scale:0.###})">{body}</g>""";

    /// <summary>
    /// Flips about x = 0, so a half must be drawn off-centre to give a pair.
    /// </summary>
    public static string Mirror(string body) => $"""<g transform="scale(-1 1)">{body}</g>""";

    public static string Shape(string path, string fill, double line = 0, double opacity = 1) =>
        $"""<path d="{path}"{Paint(fill, line, opacity)}/>""";

    public static string Ellipse(double x, double y, double rx, double ry, string fill, double line = 0, double opacity = 1) =>
        $"""<ellipse cx="{x:0.#}" cy="{y:0.#}" rx="{rx:0.#}" ry="{ry:0.#}"{Paint(fill, line, opacity)}/>""";

    public static string Rect(double x, double y, double width, double height, double radius, string fill, double line = 0, double opacity = 1) =>
        $"""<rect x="{x:0.#}" y="{y:0.#}" width="{width:0.#}" height="{height:0.#}" rx="{radius:0.#}"{Paint(fill, line, opacity)}/>""";

    /// <summary>
    /// Without fill="none" SVG would fill the path in black.
    /// </summary>
    public static string Stroke(string path, string colour, double width, double opacity = 1) =>
        $"""<path d="{path}" fill="none"{Line(colour, width)}{Opacity(opacity)}/>""";

    public static string GroundShadow(double x, double y, double rx, double ry) => Ellipse(x, y, rx, ry, Ink, opacity: 0.18);

    private static string Paint(string fill, double line, double opacity) =>
        $" fill=\"{fill}\"{(line > 0 ? Line(Ink, line) : "")}{Opacity(opacity)}";

    /// <summary>
    /// Round caps reach half the width beyond the ends of a path.
    /// </summary>
    private static string Line(string colour, double width) =>
        $" stroke=\"{colour}\" stroke-width=\"{width:0.#}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"";

    private static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity:0.##}\"" : "";
}
