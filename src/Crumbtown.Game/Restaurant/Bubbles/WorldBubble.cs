using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Bubbles;

/// <summary>Bubbles that float in the town. Their sizes are in design units, and their node's position is the tip of the tail.</summary>
public static class WorldBubble
{
    /// <summary>The room for the tail, and a little more for the bobbing.</summary>
    private const float BelowBody = 30;

    /// <summary>A bobbing bubble with an <see cref="EmptyClickEvent"/>.</summary>
    public static Node Tappable(string name, float width, float height, params ReadOnlySpan<Node> content)
    {
        var size = new Vector2(width, height + BelowBody) / Screen.UnitsPerWorldUnit;
        var bubble = new Node(name).Sized(size.X, size.Y).Pivoted(Anchor.Bottom);
        return bubble
            .Holding(Floating(TownOrder.Bubbles, Bubble(width, height, content)).At(Anchor.Bottom, 0, 0).Playing(Clips.Bob))
            .With(Collider.Box(bubble.Rect), new EmptyClickEvent { ResponseIndex = EmptyClickEvent.BubbleIndex });
    }

    /// <summary>A bubble that takes no taps.</summary>
    public static Node Spoken(string name, float width, float height, params ReadOnlySpan<Node> content) =>
        new(name, Floating(TownOrder.Speech, Bubble(width, height, content)));

    /// <summary>A bubble that takes no taps, as large as its text.</summary>
    public static Node Spoken(string name, Node text)
    {
        var body = Bubble(text.Width, text.Height, text).Pivoted(Anchor.Bottom).At(0, BelowBody)
            .With(new StackLayout { Vertical = true, Padding = new Insets(26), FitsWidth = true, FitsHeight = true });
        body.Children[0].Loose();
        return new Node(name, Floating(TownOrder.Speech, body));
    }

    private static Node Floating(int order, Node bubble) => Canvas.InWorld("Canvas", order).Holding(bubble.With(new PopIn { From = 0.2f }));
}
