using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>What the pages of the albums are made of.</summary>
public static class AlbumKit
{
    public const float ListWidth = 888;
    public const float ListHeight = 1088;

    /// <summary>What stands for the name of something that the player has not met.</summary>
    public const string Unknown = "???";

    private const float Inset = 16;
    private const float CardWidth = 284;
    private const float CardHeight = 350;

    /// <summary>A page of the album, hidden at first: its content in a well, and a word from the cat below.</summary>
    public static Node Page(string name, Words hint, params ReadOnlySpan<Node> content) => new Node(name,
        Well(ListWidth + 2 * Inset, ListHeight + 2 * Inset, content).Dock(Anchor.Top),
        Hint(hint).Dock(Anchor.Bottom, 0, -14)).Fill().Hidden();

    /// <summary>The cat's head beside a line or two of advice.</summary>
    public static Node Hint(Words words) => Area(Metrics.PageContentWidth, 110,
        Picture(SpriteKey.People.Guide.Head, 116).At(Anchor.Left, 60, 0),
        TextBox(words, 780, 104, Metrics.SmallText + 2).Aligned(Anchor.Left).Dock(Anchor.Right));

    /// <summary>A page's three rows of three cards, filled from the upper left.</summary>
    public static Node Shelf(IEnumerable<Node> cards) => Area(ListWidth, ListHeight,
        Grid(3, new Vector2(CardWidth, CardHeight), 18, [.. cards]).Dock(Anchor.TopLeft));

    /// <summary>A card of a <see cref="Shelf"/>.</summary>
    public static Node ShelfCard(params ReadOnlySpan<Node> children) => Card(CardWidth, CardHeight, children);

    /// <summary>The place of a card that the player has yet to earn.</summary>
    public static Node EmptyPlace(params ReadOnlySpan<Node> children) =>
        Patch(Palette.Cream.Dark, 30).Sized(CardWidth - 12, CardHeight - 12).Holding(children);

    /// <summary>The tick on the lower right corner of what is in use.</summary>
    public static Node UsedMark(string name, float side) => new Node(name, Picture(SpriteKey.Ui.Tick, side * 0.74f))
        .Sized(side).At(Anchor.BottomRight, -side * 0.5f, side * 0.54f)
        .With(new Plate { Color = Palette.White, Radius = side, EdgeColor = Palette.Ink, EdgeWidth = 4 }, new PopIn { From = 0.3f });

    /// <summary>The picture of a series' box or food, or its silhouette.</summary>
    public static Sprite FoodSprite(int propId, bool isShown) => Sprite.Get($"album/{propId}-{(isShown ? "on" : "off")}");

    public static Words SeriesName(int series) => TextId.FirstSeriesName + series;
}
