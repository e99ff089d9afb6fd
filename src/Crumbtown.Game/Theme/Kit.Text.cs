namespace Crumbtown.Game.Theme;

public static partial class Kit
{
    private const float LineHeight = 1.4f;

    /// <summary>One line of ink on cream, shrunk to fit its width.</summary>
    public static Node Caption(Words words = default, float width = Metrics.ContentWidth, float size = Metrics.BodyText) =>
        Lettering(words, width, new Label { FontSize = size, Color = Palette.Ink });

    /// <summary>One line of white with an ink outline, for use on colour, shrunk to fit its width.</summary>
    public static Node Outlined(Words words = default, float width = Metrics.ContentWidth, float size = Metrics.ButtonText) =>
        Lettering(words, width, new Label { FontSize = size, OutlineColor = Palette.Ink, OutlineWidth = Math.Max(4, size / 9) });

    /// <summary>One line of white on an ink lozenge, which can be read over any scene. <paramref name="label"/> names the text.</summary>
    public static Node Nameplate(Words words, float width, float size = 30, string label = "Text") =>
        Patch(Palette.Ink, size).Named("Nameplate").Sized(width, size * LineHeight)
            .Holding(Caption(words, width - size / 2, size).Named(label).Colored(Palette.Cream.Light));

    /// <summary>Wrapped ink text that is as high as it needs to be.</summary>
    public static Node Paragraph(Words words = default, float width = Metrics.ContentWidth, float size = Metrics.BodyText) =>
        Lettering(words, width, new Label { FontSize = size, Color = Palette.Ink, Wraps = true, FitsHeight = true });

    /// <summary>Wrapped ink text, shrunk to fit a box.</summary>
    public static Node TextBox(Words words, float width, float height, float size = Metrics.BodyText) =>
        Lettering(words, width, new Label { FontSize = size, Color = Palette.Ink, Wraps = true }).Sized(width, height);

    public static Node Colored(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static Node Aligned(this Node label, Vector2 alignment) => label.Set<Label>(text => text.Alignment = alignment);

    /// <summary>Makes a line only as wide as its text, up to its present width, so that a row closes around it.</summary>
    public static Node Snug(this Node label) => label.Set<Label>(text => text.FitsWidthUpTo = label.Width);

    private static Node Lettering(Words words, float width, Label label)
    {
        var node = new Node("Text").Sized(width, label.FontSize * LineHeight).With(label);
        label.Text = words.Fixed ?? "";
        return words.Id == 0 ? node : node.With(new LanguageText { Id = words.Id });
    }
}
