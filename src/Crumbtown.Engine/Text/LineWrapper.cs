namespace Crumbtown.Engine.Text;

/// <summary>A range of letters, measured in ems without the blanks at the end.</summary>
internal readonly record struct Line(int Start, int End, float Width, float Scale, bool SplitsWord);

/// <summary>Deals letters out to lines. All lengths are in ems.</summary>
internal sealed class LineWrapper(Letter[] letters, float spacing)
{
    // A space or a full stop is preferred to a guessed syllable as long as it leaves the line this full.
    private const float FullEnough = 0.65f;
    private const int BalancingSteps = 6;

    public List<Line> Wrap(float width)
    {
        List<Line> lines = [];
        for (var start = 0; start < letters.Length; start = lines[^1].End)
            lines.Add(Measure(start, EndOfLine(start, width)));
        return lines;
    }

    /// <summary>The same number of lines, made as even as they can be, so that no word is left alone on the last.</summary>
    public List<Line> Balance(List<Line> lines, float width)
    {
        var tooNarrow = width / 2;
        for (var i = 0; i < BalancingSteps; i++)
        {
            var middle = (tooNarrow + width) / 2;
            var narrower = Wrap(middle);
            if (narrower.Count == lines.Count && !narrower.Exists(line => line.SplitsWord) && Guesses(narrower) <= Guesses(lines))
                (lines, width) = (narrower, middle);
            else
                tooNarrow = middle;
        }

        return lines;
    }

    private int Guesses(List<Line> lines) => lines.Count(line => letters[line.Start].Break == LineBreak.Syllable);

    private int EndOfLine(int start, float width)
    {
        int? word = null, syllable = null, anywhere = null;
        var x = 0f;
        for (var i = start; i < letters.Length; i++)
        {
            var letter = letters[i];
            if (letter.EndsLine)
                return i + 1;
            if (i > start && letter.Break != LineBreak.Never)
            {
                anywhere = i;
                if (letter.Break == LineBreak.Word)
                    (word, syllable) = (i, null);
                else if (letter.Break == LineBreak.Syllable)
                    syllable = i;
            }

            x += letter.Advance;
            if (x > width && !letter.IsBlank && anywhere is { } split)
                return word is { } end && Measure(start, end).Width >= width * FullEnough ? end : syllable ?? word ?? split;
            x += spacing;
        }

        return letters.Length;
    }

    private Line Measure(int start, int end)
    {
        float x = 0, width = 0, scale = 0;
        foreach (var letter in letters.AsSpan(start..end))
        {
            width = letter.IsBlank ? width : x + letter.Advance;
            scale = Math.Max(scale, letter.Style.Scale);
            x += letter.Advance + spacing;
        }

        return new Line(start, end, width, scale, end < letters.Length && letters[end].Break == LineBreak.InsideWord);
    }
}
