/*
 * Composes the widget kit's SVG sprites from layered shapes and adds them to the set under kit/
 * keys. AddTo is the entry: it loops over Colours for the buttons and bars, then adds the single
 * pieces, with private helpers supplying the larger bodies. Later strings paint over earlier ones,
 * so the bodies are joined from back to front. Sliced records the borders for stretching, while
 * Document makes the close button and the bubble tail, which are drawn about an origin of their
 * own.
 */
using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.Kit;

/// <summary>The stretchable surfaces of the widget kit: panels, buttons, bars and bubbles.</summary>
internal static class KitArt
{
    private const string Track = "#8A5428";

    /// <summary>
    /// Each entry yields two sprites, kit/button_ and kit/bar_ plus its key, so renaming a key
    /// renames both. Cream puts white first and moves Tones.Cream.Light to second place, which
    /// makes it paler than Tones.Cream.
    /// </summary>
    private static readonly Dictionary<string, Tones> Colours = new()
    {
        ["green"] = Tones.Green,
        ["orange"] = Tones.Orange,
        ["blue"] = Tones.Blue,
        ["red"] = Tones.Red,
        ["violet"] = Tones.Violet,
        ["cream"] = new(White, Tones.Cream.Light, Tones.Cream.Dark),
        ["grey"] = new("#E8E1D8", "#D8CFC4", "#B3A79A"),
    };

    public static void AddTo(SpriteSet set)
    {
        foreach (var (name, tones) in Colours)
        {
            // Of the four slice numbers, the first and third span the width, the second and fourth
            // the height. Here 44 + 44 of 120 leaves 32 to stretch, and 40 + 50 of 100 leaves 10.
            set.Add($"kit/button_{name}", Sliced(120, 100, "44 40 44 50", Button(tones)));
            set.Add($"kit/bar_{name}",
                Sliced(60, 32, "20 15 20 15", Rect(0, 0, 60, 32, 16, tones.Dark) + Rect(0, 0, 60, 25, 12.5, tones.Base)
                + Rect(11, 5, 38, 6, 3, White, opacity: 0.45)));
        }

        set.Add("kit/bar_track", Sliced(70, 44, "26 21 26 21", Rect(2, 2, 66, 40, 20, Track, 4)));
        set.Add("kit/panel", Sliced(200, 200, "70 70 70 84", Panel()));
        set.Add("kit/shelf", Sliced(1180, 140, "60 50 60 60", Shelf()));
        set.Add("kit/ribbon", Sliced(360, 150, "150 60 150 80", Ribbon()));
        set.Add("kit/close", Document(104, 104, 52, 52, Cross()));
        set.Add("kit/well", Sliced(
            100, 100, "40 40 40 40", Rect(0, 0, 100, 100, 32, Tones.Cream.Dark) + Rect(0, 7, 100, 93, 32, Tones.Cream.Base)));
        set.Add("kit/card", Sliced(100, 100, "36 36 36 44", Card(White, Tones.Cream.Dark)));
        set.Add("kit/card_gold", Sliced(100, 100, "36 36 36 44", Card("#FFF0B8", Tones.Orange.Light)));
        set.Add("kit/pill", Sliced(
            100, 68, "36 31 36 35", Rect(3, 7, 94, 60, 30, Ink, opacity: 0.18) + Rect(3, 3, 94, 58, 29, Tones.Cream.Light, 5)));
        set.Add("kit/bubble", Sliced(100, 80, "40 38 40 38", Rect(3, 3, 94, 74, 34, White, 5)));
        // The outline starts at y 7 and leaves the top edge open, so no line separates the tail
        // from a bubble above it.
        set.Add("kit/bubble_tail",
            Document(56, 36, 28, 0, Shape("M-24 0H24L22 6L0 31L-22 6Z", White) + Stroke("M-24 7H-21L0 31L21 7H24", Ink, 5)));
    }

    /// <summary>
    /// The dark body ends at y 91 and the lighter face at 75, which leaves a 16-unit lip along the
    /// bottom.
    /// </summary>
    private static string Button(Tones tones) =>
        Rect(3, 11, 114, 88, 34, Ink, opacity: 0.2) + Rect(3, 3, 114, 88, 34, tones.Dark, 6) + Rect(6, 6, 108, 69, 31, tones.Base)
        + Rect(26, 13, 68, 10, 5, White, opacity: 0.42);

    private static string Panel() =>
        Rect(3, 17, 194, 182, 56, Ink, opacity: 0.3) + Rect(3, 3, 194, 182, 56, Tones.Wood.Dark, 6)
            + Rect(6, 6, 188, 168, 53, Tones.Wood.Base)
        + Stroke("M16 52Q20 20 52 15", Tones.Wood.Light, 6) + Rect(25, 25, 150, 136, 36, Tones.Wood.Dark)
        + Rect(27, 29, 146, 131, 34, Tones.Cream.Light);

    // A wall of boards between two rails, as on the board's counter.
    private static string Shelf() =>
        Rect(3, 14, 1174, 126, 20, Ink, opacity: 0.2) + Rect(3, 3, 1174, 124, 20, Tones.Wood.Base, 6)
        + string.Concat(Enumerable.Range(0, 8).Select(board => Rect(115 + 135 * board, 30, 5, 80, 0, Tones.Wood.Dark, opacity: 0.7)))
        + Rect(6, 6, 1168, 20, 0, Tones.Wood.Light) + Rect(6, 26, 1168, 8, 0, Tones.Wood.Dark) + Rect(6, 110, 1168, 14, 0, Tones.Wood.Dark);

    private static string Ribbon()
    {
        // One tail is drawn left of x 0, mirrored, and moved by 180, half the sprite's width. Both
        // go down first so that the band, from x 62 to 298, covers their inner ends.
        var tail = Shape("M-100 44H-175L-147 92L-175 140H-76Z", Tones.Red.Dark, 6);
        return Place(tail + Mirror(tail), 180, 0) + Rect(62, 3, 236, 118, 36, Tones.Red.Dark, 6) + Rect(65, 6, 230, 98, 33, Tones.Red.Base)
            + Rect(88, 14, 184, 10, 5, White, opacity: 0.4);
    }

    private static string Cross() =>
        Ellipse(0, 5, 46, 46, Ink, opacity: 0.25) + Ellipse(0, 0, 45, 45, Tones.Red.Dark, 6) + Ellipse(0, -4, 40, 38, Tones.Red.Base)
        + Stroke("M-16 -17L16 15M16 -17L-16 15", White, 12);

    private static string Card(string face, string edge) => Rect(2, 2, 96, 96, 28, edge, 4) + Rect(4, 4, 92, 83, 26, face);

    private static string Sliced(int width, int height, string border, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}" data-slice="{border}">{body}</svg>""";
}
