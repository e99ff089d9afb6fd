namespace Crumbtown.Engine.Text;

/// <summary>One character as a reader counts them: a base with its marks, or a sprite. Lengths are in the label's ems.</summary>
internal sealed class Letter(string text, TextStyle style, Sprite? sprite = null)
{
    public string Text => text;

    public TextStyle Style => style;

    public Sprite? Sprite => sprite;

    public char Base => text[0];

    public bool EndsLine => text[^1] == '\n';

    public bool IsBlank => sprite == null && (char.IsWhiteSpace(Base) || char.IsControl(Base) || Base == LineBreaks.ZeroWidthSpace);

    public Font? Font { get; set; }

    public Glyph[] Glyphs { get; set; } = [];

    public float Advance { get; set; }

    /// <summary>How well a line can begin with it.</summary>
    public LineBreak Break { get; set; }

    public bool IsMissing => sprite == null && !IsBlank && (Font == null || Glyphs.Any(glyph => glyph.Id == 0));
}
