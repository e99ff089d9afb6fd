namespace Crumbtown.Engine.Text;

/// <summary>A range of letters, measured in ems without the blanks at the end.</summary>
internal readonly record struct Line(int Start, int End, float Width, float Scale, bool SplitsWord);

/// <summary>Deals letters out to lines. All lengths are in ems.</summary>
internal sealed class LineWrapper(Letter[] letters, float spacing)
{
    private const int BalancingSteps = 6;

    // A paragraph whose last line is narrower than this share of the width seems to have left a word behind.
    private const float Orphan = 0.3f;

    // A word is taken down to keep it company only while the line above stays this full.
    private const float FullEnough = 0.5f;

    // The end of a clause is preferred to another word as long as it leaves the line this full.
    private const float FullToAClause = 0.65f;

    /// <summary>As many letters on each line as fit. Lines end with clauses where that takes no more lines.</summary>
    public List<Line> Wrap(float width)
    {
        var lines = Wrap(width, FullToAClause);
        if (!Array.Exists(letters, letter => letter.Break == LineBreak.Clause))
            return lines;
        var anyWord = Wrap(width, float.PositiveInfinity);
        return anyWord.Count < lines.Count ? anyWord : lines;
    }

    /// <summary>The same number of lines, made as even as they can be, so that no word is left alone on the last.</summary>
    public List<Line> Balance(List<Line> lines, float width)
    {
        var tooNarrow = width / 2;
        for (var i = 0; i < BalancingSteps; i++)
        {
            var middle = (tooNarrow + width) / 2;
            var narrower = Wrap(middle);
            if (narrower.Count == lines.Count && !narrower.Exists(line => line.SplitsWord) && InsideClauses(narrower) <= InsideClauses(lines))
                (lines, width) = (narrower, middle);
            else
                tooNarrow = middle;
        }

        return lines;
    }

    /// <summary>Where a paragraph would end in a short word or two, the line above gives them its own last word.</summary>
    public void Unorphan(List<Line> lines, float width)
    {
        for (var i = 1; i < lines.Count; i++)
        {
            var (above, last) = (lines[i - 1], lines[i]);
            if (letters[above.End - 1].EndsLine || (last.End < letters.Length && !letters[last.End - 1].EndsLine)
                || last.Width >= width * Orphan)
                continue;

            var start = Array.FindLastIndex(letters, above.End - 1, above.End - above.Start - 1, letter => letter.Break >= LineBreak.Word);
            if (start > above.Start && Measure(above.Start, start) is { Width: var kept } shorter && kept >= width * FullEnough
                && Measure(start, last.End) is var longer && longer.Width <= width)
                (lines[i - 1], lines[i]) = (shorter, longer);
        }
    }

    private int InsideClauses(List<Line> lines) =>
        lines.Count(line => letters[line.Start].Break is LineBreak.Word or LineBreak.InsidePhrase);

    private List<Line> Wrap(float width, float fullToAClause)
    {
        List<Line> lines = [];
        for (var start = 0; start < letters.Length; start = lines[^1].End)
            lines.Add(Measure(start, EndOfLine(start, width, fullToAClause)));
        return lines;
    }

    private int EndOfLine(int start, float width, float fullToAClause)
    {
        int? clause = null, word = null, phrase = null, anywhere = null;
        var x = 0f;
        for (var i = start; i < letters.Length; i++)
        {
            var letter = letters[i];
            if (letter.EndsLine)
                return i + 1;
            if (i > start && letter.Break != LineBreak.Never)
            {
                anywhere = i;
                if (letter.Break >= LineBreak.InsidePhrase)
                    phrase = i;
                if (letter.Break >= LineBreak.Word)
                    word = i;
                if (letter.Break == LineBreak.Clause)
                    clause = i;
            }

            x += letter.Advance;
            if (x > width && !letter.IsBlank && anywhere is { } split)
                return clause is { } end && Measure(start, end).Width >= width * fullToAClause ? end : word ?? phrase ?? split;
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
