using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Theme;

public static partial class Kit
{
    /// <summary>A modal window: a backdrop and the child "Panel", with a ribbon title, a close button and the body in a column.</summary>
    public static Node Dialog(Words title, params ReadOnlySpan<Node> body) => Dialog(new DialogStyle(), title, body);

    public static Node Dialog(DialogStyle style, Words title, params ReadOnlySpan<Node> body)
    {
        var column = new StackLayout
        {
            Vertical = true,
            Spacing = Metrics.Gap,
            Padding = new Insets(0, 100, 0, 70),
            Alignment = Anchor.Top,
            FitsHeight = style.Height == null,
        };
        var panel = Panel(style.Width, style.Height ?? 0, body).With(column, new PopIn { Sound = UiSound.WindowPop })
            .At(0, style.Height == null ? 30 : -20)
            .Holding(Ribbon(title, style.Title, Math.Min(style.Width - 150, 800)).At(Anchor.Top, 0, -10).Loose());
        if (style.Cross != null)
            panel.AddChild(CloseButton(style.Cross).At(Anchor.TopRight, -36, -24).Loose());
        return Modal(style.Backdrop, panel);
    }

    /// <summary>A modal window of any shape: the children over a backdrop that dims the scene and takes every click.</summary>
    public static Node Modal(string backdrop, params ReadOnlySpan<Node> children) => new Node("Window").Fill()
        .Holding(Patch(Palette.Dim).Named(backdrop).Fill().With(new UIButtonSuper(), new FadeIn(), new WindowBackdrop()))
        .Holding(children);

    /// <summary>A cream panel in a wooden frame. It takes clicks, so that they do not reach the backdrop.</summary>
    public static Node Panel(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(SpriteKey.Kit.Panel, width, height, children).Named("Panel").With(new HitArea());

    public static Node Ribbon(Words title, string label = "Title", float width = 750) =>
        Picture(SpriteKey.Kit.Ribbon, width, 150).Named("Ribbon").Holding(Outlined(title, width - 180,
            Metrics.TitleText).Named(label).At(0, 18));

    /// <summary>A reward on show under turning rays. The names are those of its picture and of its amount.</summary>
    public static Node RewardWell(string icon, string amount, string? sprite = null, float width = Metrics.ContentWidth) =>
        Spotlight(width, 340,
            Sparkle(60, -160, 90),
            Sparkle(44, 165, 20),
            Area(220, 220, Picture(sprite, 220).Named(icon)).Playing(Clips.Bob).At(0, 30),
            Outlined(width: width - 60, size: Metrics.HugeText).Named(amount).At(0, -105));

    /// <summary>A dish or box on show, with its name below. The names are those of its picture and of that label.</summary>
    public static Node Showcase(string icon, string name, float side) => Spotlight(Metrics.ContentWidth, side + 180,
        Sparkle(70, -220, side * 0.4f),
        Sparkle(50, 230, side * 0.15f),
        Area(side, side, Picture(null, side).Named(icon)).Playing(Clips.Bob).At(0, 50),
        Caption(width: Metrics.ContentWidth - 60, size: Metrics.TitleText).Named(name).At(Anchor.Bottom, 0, 66));

    /// <summary>A well filled with turning rays, for what a window is about.</summary>
    public static Node Spotlight(float width, float height, params ReadOnlySpan<Node> children) =>
        Well(width, height, [Area(width, height - 8, Rays(width * 0.9f)).At(0, -4).With(new Mask()), .. children]);

    /// <summary>Slowly turning rays, to put behind something precious.</summary>
    public static Node Rays(float side) => Picture(SpriteKey.Ui.Rays, side).Named("Rays").Playing(Clips.Spin);

    /// <summary>A pulsing glint, to scatter around something precious.</summary>
    public static Node Sparkle(float side, float x, float y) => Picture(SpriteKey.Board.Sparkle, side).At(x, y).Playing(Clips.Pulse);

    /// <summary>A short message that floats over everything and takes no clicks; it is as high as its text.</summary>
    public static Node ToastPlate(string label) =>
        GoldCard(Metrics.DialogWidth + 70, 0, Paragraph(width: Metrics.DialogWidth - 20).Named(label))
            .With(new StackLayout { Vertical = true, Padding = new Insets(36, 36, 36, 44), FitsHeight = true });
}
