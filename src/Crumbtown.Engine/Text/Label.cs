namespace Crumbtown.Engine.Text;

/// <summary>Rich text in its node's rectangle, wrapped and shrunk to fit.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 40;

    /// <summary>The text shrinks down to this size before it counts as overflowing.</summary>
    public float MinFontSize { get; set; } = 24;

    public bool Wraps { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters, at <see cref="FontSize"/>.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Makes the node as high as the text instead of shrinking the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Makes the node as wide as the text, up to this width; 0 leaves the width alone.</summary>
    public float FitsWidthUpTo { get; set; }

    public override void Draw(Painter painter, Rect rect)
    {
    }
}
