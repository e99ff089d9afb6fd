namespace Crumbtown.Engine.Text;

/// <summary>
/// Rich text in its node's rectangle, wrapped and shrunk to fit; a width or height of 0 sets no limit. The tags are color, size, b, u,
/// link and sprite.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextCache _cache = new();
    private readonly TextBitmap _bitmap = new();
    private byte[] _opacities = [];
    private int _opacityVersion;

    /// <summary>A new text is shown whole, whatever was hidden of the one before.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            RevealAll();
            Change(out field, value);
        }
    } = "";

    public float FontSize { get; set => Change(out field, value); } = 40;

    /// <summary>The text shrinks down to this size before it counts as overflowing.</summary>
    public float MinFontSize { get; set => Change(out field, value); } = 24;

    public bool Wraps { get; set => Change(out field, value); }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters, at <see cref="FontSize"/>.</summary>
    public float OutlineWidth { get; set => Change(out field, value); }

    /// <summary>Extra room between two characters, at <see cref="FontSize"/>.</summary>
    public float LetterSpacing { get; set => Change(out field, value); }

    public bool Underline { get; set; }

    /// <summary>Off for text that comes from outside, so that it is shown as it stands.</summary>
    public bool ReadsTags { get; set => Change(out field, value); } = true;

    /// <summary>Makes the node as high as the text instead of shrinking the text.</summary>
    public bool FitsHeight { get; set => Change(out field, value); }

    /// <summary>Makes the node as wide as the text, up to this width; 0 leaves the width alone.</summary>
    public float FitsWidthUpTo { get; set => Change(out field, value); }

    /// <summary>How many characters are drawn, from the first. The others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Characters as a reader counts them: a letter with its marks is one, as is a sprite, and tags are none.</summary>
    public int CharacterCount => Letters.Length;

    /// <summary>The text without its tags; a sprite stands as its name.</summary>
    public string PlainText => Shaper.Join(Letters);

    /// <summary>Whether the text sticks out of its rectangle even at <see cref="MinFontSize"/>.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The characters that no font of the system can draw.</summary>
    public string MissingGlyphs => Shaper.Join(Layout.Letters.Where(letter => letter.IsMissing));

    public override bool IsVisible => base.IsVisible && Text.Length > 0;

    internal TextLayout Layout => LayoutIn(Node?.Size ?? Vector2.Zero);

    /// <summary>Where the next character would begin, at the middle of its line, measured from the rectangle's centre.</summary>
    internal Vector2 EndOfText
    {
        get
        {
            var layout = Layout;
            var end = layout.Letters.Length == 0 ? Vector2.Zero : layout.Cell(layout.Letters.Length - 1).PointAt(Anchor.Right);
            return Corner(Node.Rect, layout) + end - Node.Rect.Center;
        }
    }

    private Letter[] Letters => _cache.Letters(Text, FontSize, ReadsTags);

    /// <summary>Sets one character's opacity, from 0 to 1.</summary>
    public void SetCharacterOpacity(int index, float opacity)
    {
        if (_opacities.Length != CharacterCount)
            _opacities = [.. Enumerable.Repeat(byte.MaxValue, CharacterCount)];
        _opacities[index] = (byte)(Math.Clamp(opacity, 0, 1) * byte.MaxValue);
        _opacityVersion++;
    }

    /// <summary>Makes every character visible and opaque.</summary>
    public void RevealAll() => (VisibleCharacters, _opacities) = (int.MaxValue, []);

    public TextLink? LinkAt(Vector2 screenPoint)
    {
        var layout = Layout;
        var point = Node.ScreenToLocal(screenPoint) - Corner(Node.Rect, layout);
        for (var i = 0; i < Math.Min(layout.Letters.Length, VisibleCharacters); i++)
        {
            if (layout.Letters[i].Style.Link is { } id && layout.Cell(i).Contains(point))
                return new TextLink(id, Shaper.Join(layout.Letters.Where(letter => letter.Style.Link == id)));
        }

        return null;
    }

    public override Rect Reach(Rect rect)
    {
        var layout = LayoutIn(rect.Size);
        return Rect.Around(Corner(rect, layout) + layout.Size / 2, layout.Reach.Size);
    }

    public override void Draw(Painter painter, Rect rect)
    {
        var layout = LayoutIn(rect.Size);
        var look = new TextLook(layout, Color.WithAlpha(1), OutlineColor, Underline, VisibleCharacters, _opacities, _opacityVersion);
        _bitmap.Draw(painter, look, Corner(rect, layout), Alpha);
    }

    protected internal override void Describe(ref Look look, Rect rect)
    {
        base.Describe(ref look, rect);
        look.Add(LayoutIn(rect.Size));
        look.Add(_opacities);
        look.Add(OutlineColor);
        look.Add(Underline);
        look.Add(Alignment);
        look.Add(VisibleCharacters);
        look.Add(_opacityVersion);
    }

    internal override Action CaptureLook()
    {
        var look = (Text, FontSize, MinFontSize, Wraps, Alignment, OutlineColor, OutlineWidth, LetterSpacing, Underline);
        return base.CaptureLook() + RevealAll
            + (() => (Text, FontSize, MinFontSize, Wraps, Alignment, OutlineColor, OutlineWidth, LetterSpacing, Underline) = look);
    }

    protected override void OnAttach() => FitNode();

    protected override void OnEnable() => FitNode();

    // The width that the text wraps to can change with any ancestor's.
    protected override void OnLateUpdate() => FitNode();

    protected override void OnDisable() => _bitmap.Release();

    private Vector2 Corner(Rect rect, TextLayout layout) => rect.Min + (rect.Size - layout.Size) * Alignment;

    private TextLayout LayoutIn(Vector2 size)
    {
        var room = new Vector2(FitsWidthUpTo > 0 ? FitsWidthUpTo : size.X, FitsHeight ? 0 : size.Y);
        return _cache.Layout(Text, ReadsTags, new TextFormat(room, FontSize, MinFontSize, Wraps, Alignment.X, OutlineWidth, LetterSpacing));
    }

    private void Change<T>(out T setting, T value)
    {
        setting = value;
        FitNode();
    }

    private void FitNode()
    {
        if (Node == null)
            return;
        if (FitsWidthUpTo > 0)
            Node.Width = Math.Min(Layout.Size.X, FitsWidthUpTo);
        if (FitsHeight)
            Node.Height = Layout.Size.Y;
    }
}
