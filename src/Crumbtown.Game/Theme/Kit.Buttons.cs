using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Theme;

public static partial class Kit
{
    private const string ButtonLabel = "Text";

    /// <summary>Green: free, or the main action. <paramref name="label"/> names the caption for a window that writes it.</summary>
    public static Node FreeButton(string name, Words words = default, string label = ButtonLabel, float width = Metrics.ButtonWidth) =>
        ToneButton(name, Tone.Green, words, null, label, width);

    /// <summary>Orange: paid by watching an advertisement.</summary>
    public static Node AdButton(string name, Words words = default, string label = ButtonLabel, float width = Metrics.ButtonWidth) =>
        ToneButton(name, Tone.Orange, words, SpriteKey.Ui.Video, label, width);

    /// <summary>Blue: paid with diamonds; the words are the price.</summary>
    public static Node DiamondButton(string name, Words words = default, string label = ButtonLabel, float width = Metrics.ButtonWidth) =>
        ToneButton(name, Tone.Blue, words, SpriteKey.Ui.Diamond, label, width);

    /// <summary>Cream: declines or goes back.</summary>
    public static Node PlainButton(string name, Words words = default, string label = ButtonLabel, float width = Metrics.ButtonWidth) =>
        ToneButton(name, Tone.Cream, words, null, label, width);

    /// <summary>A button of any colour and size, with a caption and perhaps an icon before it.</summary>
    public static Node ToneButton(
        string name, Tone tone, Words words = default, string? icon = null, string label = ButtonLabel,
        float width = Metrics.ButtonWidth, float height = Metrics.ButtonHeight)
    {
        var size = Metrics.ButtonText * height / Metrics.ButtonHeight;
        var iconSize = icon == null ? 0 : size * 1.5f;
        const float IconGap = 8;

        // An icon takes its room from the caption, which may then come nearer to the round ends of the slab.
        var room = icon == null ? width - height / 2 : width - iconSize - IconGap - height / 3;
        var caption = (tone == Tone.Cream ? Caption(words, room, size) : Outlined(words, room, size)).Named(label);
        var content = icon == null ? caption : Row(IconGap, Picture(icon, iconSize).Named("Icon"), caption.Snug());
        return Pressable(name, Slab(tone, width, height, content.At(0, 9)));
    }

    /// <summary>A square cream button with an icon.</summary>
    public static Node IconButton(string name, string icon, float side = 110) =>
        Pressable(name, Slab(Tone.Cream, side, side + 6, Picture(icon, side * 0.72f).Named("Icon").At(0, 8)));

    /// <summary>
    /// A heads-up button: an icon with its caption below. Add a <see cref="RedDot"/> with <c>Holding</c>.
    /// Where its neighbours leave room, a wider <paramref name="plate"/> keeps a long caption at full size.
    /// </summary>
    public static Node Tile(string name, string icon, Words caption, float plate = Metrics.TileSize + 16)
    {
        var tile = IconButton(name, icon, Metrics.TileSize);
        tile["Face/Icon"].At(0, 16);
        tile["Face"].AddChild(Nameplate(caption, plate).At(Anchor.Bottom, 0, 8));
        return tile;
    }

    /// <summary>The round red cross that closes a window.</summary>
    public static Node CloseButton(string name = "Btn_Close") => Pressable(name,
        Picture(SpriteKey.Kit.Close)).With(new WindowCloseButton());

    /// <summary>Makes any widget a button of its own size. The widget becomes the child "Face".</summary>
    public static Node Pressable(string name, Node face) =>
        new Node(name, face.Named("Face")).Sized(face.Width, face.Height).With(new UIButtonSuper { Face = face });

    /// <summary>The coloured body of a button, without the button.</summary>
    public static Node Slab(Tone tone, float width, float height, params ReadOnlySpan<Node> children) =>
        Picture(ButtonOf(tone), width, height).Named("Slab").Holding(children);

    /// <summary>The look of a tab, with the children "Select" and "UnSelect"; the layout adds the toggle or button that works it.</summary>
    public static Node Tab(string name, Words words, float width, string? icon = null)
    {
        const float Height = 110, IconSize = 64;
        var room = width - 36 - (icon == null ? 0 : IconSize);
        return new Node(name,
            Slab(Tone.Cream, width, Height, Content(Caption(words, room, Metrics.SmallText + 2))).Named("UnSelect"),
            Slab(Tone.Red, width, Height, Content(Outlined(words, room, Metrics.SmallText + 2))).Named("Select").Hidden())
            .Sized(width, Height).With(new HitArea());

        Node Content(Node caption) => (icon == null ? caption : Row(4, Picture(icon, IconSize), caption.Snug())).At(0, 8);
    }

    /// <summary>Shows the child "Select" or the child "UnSelect" of a switch or tab that has no toggle to do it.</summary>
    public static void ShowSelected(Node look, bool isSelected) =>
        (look["Select"].Active, look["UnSelect"].Active) = (isSelected, !isSelected);

    /// <summary>The look of an on-off switch, with the children "Select" and "UnSelect".</summary>
    public static Node Switch(string name, bool selectedIsOn = true)
    {
        const float Width = 190, Height = 100;
        var (off, on) = selectedIsOn ? ("UnSelect", "Select") : ("Select", "UnSelect");
        return new Node(name, Side(off, Palette.Cream.Dark, Anchor.Left), Side(on, Palette.Green.Base, Anchor.Right).Hidden())
            .Sized(Width, Height);

        static Node Side(string name, Color color, Vector2 end) => Lozenge(color).Named(name).Fill(6)
            .Holding(Lozenge(Palette.White).Sized(68).Dock(end, 10));

        static Node Lozenge(Color color) =>
            new Node("Knob").With(new Plate { Color = color, Radius = Height, EdgeColor = Palette.Ink, EdgeWidth = 5 });
    }
}
