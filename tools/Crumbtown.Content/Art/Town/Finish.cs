using static Crumbtown.Content.Art.Shapes;

namespace Crumbtown.Content.Art.Town;

/// <summary>
/// What a further skin does beside recolouring: a pattern on the faces in its main colour, and an edging that hangs from the raised
/// faces in its trim colour, so that a skin changes the outline of a piece as well as its colours.
/// </summary>
internal enum Finish { Plain, Dots, Honeycomb, Harlequin, Rope, Leaves }

internal static class Finishes
{
    private const double Inset = 7;
    private const double Pitch = 18;

    /// <summary>The smallest face that takes a pattern or a hem; narrower ones are posts and edges.</summary>
    private const double SmallestFace = 26;

    /// <summary>Covers a face on the chosen plane, from u0 to u1 across and from vTop to vBottom down, with the pattern.</summary>
    public static Easel Pattern(this Easel e, Finish finish, double u0, double u1, double vTop, double vBottom, Tones body)
    {
        if (finish == Finish.Plain || u1 - u0 < SmallestFace || vBottom - vTop < SmallestFace)
            return e;
        var (left, right, top, bottom) = (u0 + Inset, u1 - Inset, vTop + Inset, vBottom - Inset);
        var rows = Math.Max(1, (int)((bottom - top) / Pitch) + 1);
        for (var row = 0; row < rows; row++)
        {
            var v = Math.Round(rows == 1 ? (top + bottom) / 2 : top + (bottom - top) * row / (rows - 1), 1);
            if (finish == Finish.Rope)
            {
                e.Line(Wave(left, right, v), body.Light, 2.5);
                continue;
            }

            for (var u = left + (row % 2 == 0 ? 0 : Pitch / 2); u <= right; u += Pitch)
                Motif(e, finish, Math.Round(u, 1), v, body);
        }

        return e;
    }

    /// <summary>Hangs the edging from the lower edge, at v, of a face from u0 to u1 on the chosen plane.</summary>
    public static Easel Hem(this Easel e, Finish finish, double u0, double u1, double v, Tones trim)
    {
        if (finish == Finish.Plain || u1 - u0 < SmallestFace)
            return e;
        var count = Math.Max(2, (int)Math.Round((u1 - u0) / 14));
        var step = (u1 - u0) / count;
        var cells = Enumerable.Range(0, count).Select(i => Math.Round(u0 + i * step, 1)).ToList();
        switch (finish)
        {
            case Finish.Dots:
                e.Path($"M{u0:0.#} {v:0.#}{string.Concat(cells.Select(_ => $"a{step / 2:0.#} {step / 2:0.#} 0 0 0 {step:0.#} 0"))}Z", trim.Light, 2.5);
                break;
            case Finish.Honeycomb:
                e.Path($"M{u0:0.#} {v:0.#}" + string.Concat(cells.Select((_, i) =>
                    $"c0 {Drop(i):0.#} {step:0.#} {Drop(i):0.#} {step:0.#} 0")) + "Z", Paints.Lemon.Base, 2.5);
                break;
            case Finish.Harlequin:
                e.Path($"M{u0:0.#} {v:0.#}{string.Concat(cells.Select(_ => $"l{step / 2:0.#} 11l{step / 2:0.#} -11"))}Z", trim.Base, 2.5);
                foreach (var u in cells)
                    e.Dot(u + step / 2, v + 13, 2.6, Paints.Glow, 1.5);
                break;
            case Finish.Rope:
                e.Tube($"M{u0:0.#} {v + 3:0.#}H{u1:0.#}", trim.Base, 4);
                foreach (var u in cells)
                    e.Line($"M{u + 2:0.#} {v + 6:0.#}l5 -6", White, 2);
                break;
            case Finish.Leaves:
                foreach (var (u, i) in cells.Select((u, i) => (u + step / 2, i)))
                    e.Path($"M{u:0.#} {v:0.#}q-6 8 0 {12 + i % 2 * 4}q6 -6 0 {-12 - i % 2 * 4}Z", i % 2 == 0 ? Paints.Leaf.Base : Paints.Leaf.Light, 2);
                break;
        }

        return e;
    }

    /// <summary>Stands a cresting on the upper edge, at v, of a face from u0 to u1 on the chosen plane: draw it before the face.</summary>
    public static Easel Crest(this Easel e, Finish finish, double u0, double u1, double v, Tones trim)
    {
        if (finish == Finish.Plain || u1 - u0 < SmallestFace)
            return e;
        var count = Math.Max(2, (int)Math.Round((u1 - u0) / 18));
        var step = Math.Round((u1 - u0) / count, 1);
        var cells = Enumerable.Range(0, count).Select(i => Math.Round(u0 + i * step, 1)).ToList();
        string Edge(string cell) => $"M{u0:0.#} {v + 4:0.#}v-4{string.Concat(Enumerable.Repeat(cell, count))}v4Z";
        switch (finish)
        {
            case Finish.Dots:
                e.Path(Edge($"a{step / 2:0.#} {step / 2:0.#} 0 0 1 {step:0.#} 0"), trim.Light, 2.5);
                foreach (var u in cells)
                    e.Dot(u + step / 2, v - step / 2 - 3, 3.4, trim.Light, 2);
                break;
            case Finish.Honeycomb:
                e.Path(Edge($"l4 -12h{step - 8:0.#}l4 12"), trim.Base, 2.5);
                foreach (var u in cells)
                    e.Line($"M{u + 6:0.#} {v - 3:0.#}l2 -5h{step - 16:0.#}l2 5", Paints.Lemon.Base, 2);
                break;
            case Finish.Harlequin:
                e.Path(Edge($"l{step / 2:0.#} -16l{step / 2:0.#} 16"), trim.Base, 2.5);
                foreach (var u in cells)
                    e.Dot(u + step / 2, v - 17, 3, Paints.Glow, 1.5);
                break;
            case Finish.Rope:
                e.Path(Edge($"q{step * 0.2:0.#} -16 {step * 0.7:0.#} -12q-6 2 -4 6q4 4 {step * 0.3:0.#} 6"), trim.Base, 2.5);
                foreach (var u in cells)
                    e.Dot(u + step * 0.62, v - 9, 2.2, White);
                break;
            case Finish.Leaves:
                foreach (var (u, i) in cells.Select((u, i) => (u + step / 2, i)))
                    e.Path($"M{u:0.#} {v + 2:0.#}q-8 -10 0 {-16 - i % 2 * 5}q8 10 0 {16 + i % 2 * 5}Z",
                        i % 2 == 0 ? Paints.Leaf.Base : Paints.Leaf.Light, 2);
                break;
        }

        return e;
    }

    /// <summary>Hangs the edging from the front half of the rim of a drum round the pivot, of the given radius, whose top is at z.</summary>
    public static Easel Skirt(this Easel e, double z, double radius, int count) =>
        e.Finish == Finish.Plain ? e : e.Up(0, 0, z).Ring(count, radius, radius / 2, (x, y) =>
        {
            if (y > 0)
                e.Tassel(e.Finish, x, y, e.Trim);
        });

    /// <summary>Rows of the pattern round the front of an upright cylinder on the chosen plane, whose base centre is the origin.</summary>
    public static Easel Band(this Easel e, Finish finish, double radius, double top, double height, Tones body)
    {
        if (finish == Finish.Plain || height < 12 || Math.Min(radius, top) < 14)
            return e;
        var rows = Math.Max(1, (int)(height / Pitch));
        var reach = Math.Min(radius, top) * 0.78;
        var count = Math.Max(2, (int)(2 * reach / Pitch) + 1);
        for (var row = 0; row < rows; row++)
        {
            var share = (row + 0.5) / rows;
            for (var i = 0; i < count; i++)
            {
                var u = -reach + 2 * reach * i / (count - 1) + (row % 2 == 0 ? 0 : Pitch / 4);
                var upper = -height + top / 2 * Math.Sqrt(Math.Max(0, 1 - u * u / (top * top)));
                var lower = radius / 2 * Math.Sqrt(Math.Max(0, 1 - u * u / (radius * radius)));
                Motif(e, finish, Math.Round(u, 1), Math.Round(upper + (lower - upper) * share, 1), body);
            }
        }

        return e;
    }

    /// <summary>A few motifs of the pattern over a ball of radius r at (x, y) on the chosen plane.</summary>
    public static Easel Spots(this Easel e, Finish finish, double x, double y, double r, Tones body)
    {
        foreach (var (dx, dy) in new[] { (-0.45, -0.05), (0.1, -0.4), (0.5, 0.05), (-0.1, 0.38), (0.35, 0.5), (-0.55, 0.4) })
            Motif(e, finish, Math.Round(x + dx * r, 1), Math.Round(y + dy * r, 1), body);

        return e;
    }

    /// <summary>What hangs from one point of a hem: a pompom, a drip, a tassel, a shell or a leaf.</summary>
    public static Easel Tassel(this Easel e, Finish finish, double u, double v, Tones trim)
    {
        switch (finish)
        {
            case Finish.Dots:
                e.Line($"M{u:0.#} {v:0.#}v6", width: 2).Dot(u, v + 11, 6, trim.Light, 2.5);
                break;
            case Finish.Honeycomb:
                e.Path($"M{u - 5:0.#} {v:0.#}c0 18 10 18 10 0Z", Paints.Lemon.Base, 2.5);
                break;
            case Finish.Harlequin:
                e.Line($"M{u:0.#} {v:0.#}v5", width: 2).Path($"M{u - 4:0.#} {v + 5:0.#}h8l-4 12Z", trim.Base, 2).Dot(u, v + 5, 3, Paints.Glow, 1.5);
                break;
            case Finish.Rope:
                e.Path($"M{u - 6:0.#} {v + 2:0.#}q6 -6 12 0q-2 10 -6 12q-4 -2 -6 -12Z", Shapes.White, 2);
                break;
            case Finish.Leaves:
                e.Path($"M{u:0.#} {v:0.#}q-7 8 0 16q7 -8 0 -16Z", Paints.Leaf.Base, 2);
                break;
        }

        return e;
    }

    private static double Drop(int i) => 8 + i * 37 % 4 * 3;

    private static void Motif(Easel e, Finish finish, double u, double v, Tones body)
    {
        switch (finish)
        {
            case Finish.Dots:
                e.Oval(u, v, 3.4, 3.4, White, 0, 0.85);
                break;
            case Finish.Honeycomb:
                e.Line($"M{u - 5:0.#} {v:0.#}l2.5 -4.3h5l2.5 4.3l-2.5 4.3h-5Z", body.Light, 2);
                break;
            case Finish.Harlequin:
                e.Path($"M{u:0.#} {v - 6:0.#}l5 6l-5 6l-5 -6Z", body.Light, 0);
                break;
            case Finish.Leaves:
                e.Path($"M{u:0.#} {v + 4:0.#}q-6 -4 0 -9q6 5 0 9Z", Paints.Leaf.Light, 0).Dot(u + 4, v - 3, 2, White);
                break;
            case Finish.Rope:
                e.Line($"M{u - 6:0.#} {v:0.#}q3 -4 6 0t6 0", body.Light, 2.5);
                break;
        }
    }

    private static string Wave(double left, double right, double v)
    {
        var half = Pitch / 2;
        var waves = (int)((right - left) / Pitch);
        return $"M{left:0.#} {v:0.#}q{half / 2:0.#} -4 {half:0.#} 0" + string.Concat(Enumerable.Repeat($"t{half:0.#} 0", Math.Max(0, 2 * waves - 1)));
    }
}
