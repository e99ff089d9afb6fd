using Crumbtown.Game.Config;

namespace Crumbtown.Game.Theme;

/// <summary>The widgets that every layout is made of. Each is a plain node, to be named, sized and placed by the layout.</summary>
public static partial class Kit
{
    /// <summary>Children side by side; the row is as large as they are.</summary>
    public static Node Row(params ReadOnlySpan<Node> children) => Row(Metrics.Gap, children);

    public static Node Row(float gap, params ReadOnlySpan<Node> children) =>
        new Node("Row", children).With(new StackLayout { Spacing = gap, FitsWidth = true, FitsHeight = true });

    /// <summary>Children one below the other; the column is as large as they are.</summary>
    public static Node Column(params ReadOnlySpan<Node> children) => Column(Metrics.Gap, children);

    public static Node Column(float gap, params ReadOnlySpan<Node> children) =>
        new Node("Column", children).With(new StackLayout { Vertical = true, Spacing = gap, FitsWidth = true, FitsHeight = true });

    public static Node Grid(int columns, Vector2 cell, float gap, params ReadOnlySpan<Node> children) => new Node("Grid", children)
        .With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(gap), FitsWidth = true, FitsHeight = true });

    /// <summary>An empty rectangle: a gap in a row or column, or room in which children are placed by hand.</summary>
    public static Node Area(float width, float height, params ReadOnlySpan<Node> children) =>
        new Node("Area", children).Sized(width, height);

    /// <summary>A view in which a column or grid scrolls up and down.</summary>
    public static Node ScrollList(string name, float width, float height, Node content) => new Node(name, content.Dock(Anchor.Top))
        .Sized(width, height).With(new Mask(), new ScrollView { Content = content, Vertical = true, Horizontal = false });

    /// <summary>A sprite at the size it was drawn for.</summary>
    public static Node Picture(string key)
    {
        var sprite = Sprite.Get(key);
        return new Node(sprite.Name).Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });
    }

    /// <summary>A sprite fitted into a square; without a key, the window sets it.</summary>
    public static Node Picture(string? key, float side) => Picture(key, side, side);

    public static Node Picture(string? key, float width, float height) =>
        new Node("Picture").Sized(width, height).With(new Image { Sprite = key == null ? null : Sprite.Get(key) });

    /// <summary>A rectangle of plain colour.</summary>
    public static Node Patch(Color color, float radius = 0) => new Node("Patch").With(new Plate { Color = color, Radius = radius });

    /// <summary>A sunken area of a dialog, for what is on show.</summary>
    public static Node Well(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(SpriteKey.Kit.Well, width, height, children);

    /// <summary>A raised white card, for one entry of a list or grid.</summary>
    public static Node Card(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(SpriteKey.Kit.Card, width, height, children);

    /// <summary>A card that stands out: today's, the chosen or the best.</summary>
    public static Node GoldCard(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(SpriteKey.Kit.CardGold, width, height, children);

    /// <summary>A cream lozenge for a number or a countdown.</summary>
    public static Node Pill(float width, params ReadOnlySpan<Node> children) => Surface(SpriteKey.Kit.Pill, width, 68, children);

    /// <summary>A white bubble with a tail below; its pivot is the tip of the tail.</summary>
    public static Node Bubble(float width, float height, params ReadOnlySpan<Node> children)
    {
        const float Tail = 22;
        var tail = Picture(SpriteKey.Kit.BubbleTail).Dock(Anchor.Bottom, 0, -Tail - 4);
        return Surface(SpriteKey.Kit.Bubble, width, height, [tail, .. children]).Pivoted(new Vector2(0.5f, -Tail / height));
    }

    /// <summary>Keeps a child of a row, column or dialog where the layout puts it by hand.</summary>
    public static Node Loose(this Node node) => node.With(new Unplaced());

    /// <summary>A sprite of the kit stretched to a size, named as the sprite without its folder.</summary>
    private static Node Surface(string key, float width, float height, ReadOnlySpan<Node> children) =>
        Picture(key, width, height).Named(key[(key.LastIndexOf('/') + 1)..]).Holding(children);

    private static string KeyOf(string kind, Tone tone) => $"kit/{kind}_{tone.ToString().ToLowerInvariant()}";
}
