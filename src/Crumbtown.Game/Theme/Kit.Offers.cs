using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Game.Theme;

public static partial class Kit
{
    /// <summary>The width of each of two buttons that fill a dialog side by side.</summary>
    public const float HalfWidth = (Metrics.ContentWidth - Metrics.Gap) / 2;

    /// <summary>A picture on show under turning rays, without an amount. The name is that of the picture.</summary>
    public static Node Showcase(string name, string? sprite = null) =>
        Spotlight(Metrics.ContentWidth, 340, Area(270, 270, Picture(sprite, 270).Named(name)).Playing(Clips.Bob));

    /// <summary>Something just won, large under turning rays. The name is that of the picture.</summary>
    public static Node PrizeWell(string name, float width, float height) => Spotlight(Metrics.ContentWidth, height + 150,
        Sparkle(80, -250, 145),
        Sparkle(56, 255, -105),
        Area(width, height, Picture(null, width, height).Named(name)).Playing(Clips.Bob));

    /// <summary>A clock and a countdown. <paramref name="label"/> names the node of the <see cref="CountdownLabel"/>.</summary>
    public static Node Countdown(string label, bool hours = false, float size = Metrics.BodyText) =>
        Row(8, Picture(SpriteKey.Ui.Clock, size * 1.3f), Caption(width: size * (hours ? 4.6f : 3),
            size: size).Named(label).Counting(hours));

    /// <summary>Makes any line of text a countdown.</summary>
    public static Node Counting(this Node label, bool hours = false) => label.With(new CountdownLabel { ShowsHours = hours });

    /// <summary>The player's tickets, for the corner of an advertisement button; a click on it says what they are for.</summary>
    public static Node TicketBadge() =>
        Badge(SpriteKey.Ui.Ticket, TextId.TicketSkipsAd, (count, hint) => new AdSkipTotalComp { Text = count, Box = hint });

    /// <summary>The same for the tickets that reset the daily chests.</summary>
    public static Node ResetTicketBadge() =>
        Badge(SpriteKey.Ui.ResetTicket, TextId.ShopResetHint, (count, hint) => new BoxRefreshTotalComp { Text = count, Box = hint });

    private static Node Badge(string icon, Words purpose, Func<Label, Node, TicketCounter> counter) => Pill(130,
            Picture(icon, 64).At(Anchor.Left, 20, 2),
            Caption(width: 66, size: Metrics.SmallText).Named("TxtM_AdSkip").At(20, 2).As(out var count),
            Bubble(380, 130, TextBox(purpose, 340, 100, Metrics.SmallText)).Named("Trans_Pop").At(0, 36).As(out var hint))
        .Named("Tickets").At(Anchor.TopRight, -56, 11).Loose()
        .With(new UIButtonSuper(), counter(count.Get<Label>(), hint));
}
