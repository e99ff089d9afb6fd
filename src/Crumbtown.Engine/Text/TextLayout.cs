namespace Crumbtown.Engine.Text;

/// <summary>Letters set in a block: wrapped, and shrunk until they fit. Places are measured from the block's lower left corner.</summary>
internal sealed class TextLayout
{
    /// <summary>Half the height of a capital, in ems: the part of a line that the eye takes for its middle.</summary>
    public const float Middle = 0.35f;

    private const float LineHeight = 1.25f;

    // Thai stacks vowels and tones above and below its letters.
    private const float ThaiLineHeight = 1.45f;
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.01f;

    private readonly Rect[] _cells;
    private readonly float[] _baselines;
    private readonly float _lineHeight;

    public TextLayout(Letter[] letters, TextFormat format)
    {
        (Letters, Format, FontSize) = (letters, format, format.FontSize);
        _cells = new Rect[letters.Length];
        _baselines = new float[letters.Length];
        _lineHeight = Array.Exists(letters, letter => Scripts.IsThai(letter.Base)) ? ThaiLineHeight : LineHeight;

        var wrapper = new LineWrapper(letters, Spacing);
        var lines = wrapper.Wrap(WrapWidth);
        while ((!Fits(lines) || lines.Exists(line => line.SplitsWord)) && FontSize > Math.Max(format.MinFontSize, 1))
        {
            FontSize = Math.Max(FontSize * ShrinkStep, format.MinFontSize);
            lines = wrapper.Wrap(WrapWidth);
        }

        Overflows = !Fits(lines);
        if (lines.Count > 1 && float.IsFinite(WrapWidth))
        {
            if (format.Alignment == Anchor.Center.X)
                lines = wrapper.Balance(lines, WrapWidth);
            wrapper.Unorphan(lines, WrapWidth);
        }
        Size = SizeOf(lines);
        Place(lines);
    }

    public Letter[] Letters { get; }

    public TextFormat Format { get; }

    /// <summary>The size that the text has been shrunk to.</summary>
    public float FontSize { get; }

    public float OutlineWidth => Format.OutlineWidth * FontSize / Format.FontSize;

    public Vector2 Size { get; }

    public bool Overflows { get; }

    /// <summary>The block with room for marks and outlines that stick out of their lines.</summary>
    public Rect Reach => new Rect(Vector2.Zero, Size).Inflate(FontSize * 0.25f + OutlineWidth);

    private float Spacing => Format.LetterSpacing / Format.FontSize;

    private float WrapWidth =>
        Format is { Wraps: true, Room.X: > 0 } ? (Format.Room.X + Tolerance - 2 * OutlineWidth) / FontSize : float.PositiveInfinity;

    /// <summary>A letter's share of its line.</summary>
    public Rect Cell(int index) => _cells[index];

    /// <summary>Where a letter begins on its baseline.</summary>
    public Vector2 Origin(int index) => new(_cells[index].Min.X, _baselines[index]);

    public bool IsBlankAtLineEnd(int index) =>
        Letters[index].IsBlank && (index == Letters.Length - 1 || _baselines[index + 1] != _baselines[index]);

    private Vector2 SizeOf(List<Line> lines) => lines.Count == 0
        ? Vector2.Zero
        : new Vector2(lines.Max(line => line.Width) * FontSize + 2 * OutlineWidth, lines.Sum(line => line.Scale) * _lineHeight * FontSize);

    private bool Fits(List<Line> lines)
    {
        // The air above the first line and below the last needs no room.
        var needed = SizeOf(lines) - new Vector2(Tolerance, (_lineHeight - 1) * FontSize + Tolerance);
        return (Format.Room.X <= 0 || needed.X <= Format.Room.X + Tolerance) && (Format.Room.Y <= 0 || needed.Y <= Format.Room.Y);
    }

    private void Place(List<Line> lines)
    {
        var bottom = Size.Y;
        foreach (var line in lines)
        {
            var height = line.Scale * _lineHeight * FontSize;
            var x = OutlineWidth + (Size.X - 2 * OutlineWidth - line.Width * FontSize) * Format.Alignment;
            bottom -= height;
            for (var i = line.Start; i < line.End; i++)
            {
                _cells[i] = new Rect(x, bottom, (Letters[i].Advance + Spacing) * FontSize, height);
                _baselines[i] = bottom + height / 2 - Middle * line.Scale * FontSize;
                x = _cells[i].Max.X;
            }
        }
    }
}
