using Crumbtown.Game.Config;

namespace Crumbtown.Game.Theme;

public static partial class Kit
{
    /// <summary>A currency's icon and amount. The names are those of the icon and of the label.</summary>
    public static Node Counter(string sprite, string icon, string amount, float width = 240) => Area(width, 100,
        Pill(width - 30).Dock(Anchor.Right),
        Caption("0", width - 110, 40).Named(amount).At(35, 2),
        Picture(sprite, 92).Named(icon).At(Anchor.Left, 42, 2));

    /// <summary>An icon and a short text side by side: a price, a reward, a countdown.</summary>
    public static Node Amount(string sprite, Words words = default, string label = "Text", float size = Metrics.BodyText, float maxWidth = 300) =>
        Row(8, Picture(sprite, size * 1.4f).Named("Icon"), Caption(words, maxWidth, size).Named(label).Snug());

    /// <summary>
    /// A progress bar. <paramref name="fill"/> names the image whose fill amount is the progress, <paramref name="label"/> a text over
    /// it.
    /// </summary>
    public static Node Bar(string fill, float width, Tone tone = Tone.Green, float height = 44, string? label = null)
    {
        var unit = height / 44;
        var bar = Picture(SpriteKey.Kit.BarTrack, width, height).Named("Bar").Set<Image>(image => image.Unit = unit)
            .Holding(Picture(BarOf(tone)).Named(fill).Fill(6 * unit).Set<Image>(image => image.Unit = unit));
        return label == null ? bar : bar.Holding(Outlined(width: width - 20, size: Math.Max(30, height * 0.7f)).Named(label));
    }

    /// <summary>
    /// Fills a bar that runs with the clock to the nearest whole pixel of the window, so that it changes the screen only when its edge
    /// reaches the next pixel, not in every frame.
    /// </summary>
    public static void FillByPixels(this Image bar, float fill)
    {
        var size = bar.Node.ScreenRect.Size;
        var length = bar.FillDirection == FillDirection.Up ? size.Y : size.X;
        bar.FillAmount = bar.FillDirection == FillDirection.Clockwise || length <= 0
            ? fill
            : (float)(Canvas.WholePixels((fill * length, 0)).X / length);
    }

    /// <summary>The dot on the upper right corner of its parent that says something is waiting.</summary>
    public static Node RedDot(string name) =>
        Picture(SpriteKey.Ui.RedDot, 48).Named(name).At(Anchor.TopRight, -12, -12).Loose().Playing(Clips.Pulse);

    /// <summary>The guide's tapping finger; the node's position is what it points at.</summary>
    public static Node Finger(string name = "finger") =>
        new(name, Picture(SpriteKey.Ui.Finger).Pivoted(Sprite.Get(SpriteKey.Ui.Finger).Pivot).Playing(Clips.Tap));

    /// <summary>Gives a node clips to play; the first starts by itself.</summary>
    public static Node Playing(this Node node, params Clip[] clips) => node.With(new Animator { Clips = clips });
}
