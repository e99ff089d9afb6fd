namespace Crumbtown.Engine.Text;

/// <summary>How well a line can begin at a place.</summary>
internal enum LineBreak
{
    /// <summary>Not even when a word has to be split.</summary>
    Never,
    InsideWord,

    /// <summary>Probably the start of a syllable, in a script that does not mark its words.</summary>
    Syllable,
    Word,
}

/// <summary>Where lines may break. Korean breaks at its spaces, as Latin does.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const char NoBreakSpace = '\u00A0';
    private const string NeverFirst = ",.!?:;%)]}…’”、。，．！？：；％）］｝」』】〉》・ー～〜々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯะาๅ";
    private const string PhraseEnds = "、。，！？：；";
    private const string NeverLast = "([{¿¡‘“（［｛「『【〈《" + ThaiLeadingVowels;

    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiFollowingVowels = "ะา";
    private const string ThaiSyllableEnds = "ะำๆฯ์";
    private const string ThaiBlendSeconds = "รลว";
    private const char ThaiSilencer = '์';

    public static void Mark(Letter[] letters)
    {
        for (var i = 1; i < letters.Length; i++)
            letters[i].Break = Before(letters, i);
    }

    private static LineBreak Before(Letter[] letters, int index)
    {
        var (last, next) = (letters[index - 1], letters[index]);
        if (next.IsBlank || NeverFirst.Contains(next.Base) || NeverLast.Contains(last.Base) || last.Base == NoBreakSpace)
            return LineBreak.Never;
        if (last.IsBlank || PhraseEnds.Contains(last.Base) || (last.Base == '-' && char.IsLetter(next.Base)))
            return LineBreak.Word;
        var startsSyllable = Scripts.IsThai(last.Base) && Scripts.IsThai(next.Base)
            ? StartsThaiSyllable(letters, index)
            : StartsIdeograph(last.Base, next.Base);
        return startsSyllable ? LineBreak.Syllable : LineBreak.InsideWord;
    }

    // A row of katakana is one foreign word.
    private static bool StartsIdeograph(char last, char next) =>
        (Scripts.IsIdeographic(last) || Scripts.IsIdeographic(next)) && !(Scripts.IsKatakana(last) && Scripts.IsKatakana(next));

    // Only a dictionary knows Thai words. These are the places where the spelling alone shows that a syllable begins.
    private static bool StartsThaiSyllable(Letter[] letters, int index)
    {
        var (last, next) = (letters[index - 1], letters[index]);
        if (next.Text.Contains(ThaiSilencer))
            return false;
        if (ThaiLeadingVowels.Contains(next.Base) || ThaiSyllableEnds.Contains(last.Text[^1]))
            return true;
        var carriesVowel = next.Text.Length > 1
            || (index + 1 < letters.Length && ThaiFollowingVowels.Contains(letters[index + 1].Base));
        if (!carriesVowel || !IsBareConsonant(last))
            return carriesVowel;

        // A bare consonant either closes the syllable before it or opens this one.
        return index > 1 && Scripts.IsThai(letters[index - 2].Base) && !ThaiLeadingVowels.Contains(letters[index - 2].Base)
            && !ThaiBlendSeconds.Contains(next.Base) && last.Base != 'ห';
    }

    private static bool IsBareConsonant(Letter letter) => letter.Text is [>= 'ก' and <= 'ฮ'];
}
