using System.Globalization;
using ICU4N.Text;

namespace Crumbtown.Engine.Text;

/// <summary>How well a line can begin at a place.</summary>
internal enum LineBreak
{
    /// <summary>Not even when a word has to be split.</summary>
    Never,
    InsideWord,
    Word,

    /// <summary>After a space or a stop, in a script that does not space its words: where a clause or a sentence ends.</summary>
    Clause,
}

/// <summary>
/// Where lines may break. Texts in scripts that space their words break at the spaces. Thai, Chinese and Japanese do not, so the
/// Unicode line breaking rules and the dictionaries of ICU find their words; Japanese keeps each phrase, a word with the particles
/// and endings that follow it, on one line. Korean breaks at its spaces, as its readers expect.
/// </summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const char NoBreakSpace = '\u00A0';
    private const string NeverFirst = ",.!?:;%)]}…’”、。，．！？：；％）］｝」』】〉》・ー～〜々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ" + ThaiFollowingVowels;
    private const string PhraseEnds = "、。，！？：；";
    private const string NeverLast = "([{¿¡‘“（［｛「『【〈《" + ThaiLeadingVowels;

    // Thai writes some vowels before their consonant, and some vowels and marks after it: none leaves it, whatever a dictionary that
    // lacks the word says.
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiFollowingVowels = "ะาำๅๆฯ";

    // Kanji that deny or qualify the word after them, as "not yet" in "not yet open".
    private const string JapanesePrefixes = "未不非無再各全超";

    // Beyond this length the places are kept on the heap rather than the stack.
    private const int StackLength = 512;

    [ThreadStatic]
    private static BreakIterator? t_lines;

    [ThreadStatic]
    private static BreakIterator? t_words;

    /// <param name="letters">The letters, whose texts joined make <paramref name="text"/>.</param>
    public static void Mark(Letter[] letters, string text, CultureInfo language)
    {
        if (!Scripts.HasUnspacedWords(text))
        {
            for (var i = 1; i < letters.Length; i++)
                letters[i].Break = BySpaces(letters[i - 1], letters[i]);
            return;
        }

        Span<bool> lineStarts = text.Length < StackLength ? stackalloc bool[text.Length + 1] : new bool[text.Length + 1];
        Span<bool> wordStarts = text.Length < StackLength ? stackalloc bool[text.Length + 1] : new bool[text.Length + 1];
        Find(t_lines ??= BreakIterator.GetLineInstance(CultureInfo.InvariantCulture), text, lineStarts);
        Find(t_words ??= BreakIterator.GetWordInstance(CultureInfo.InvariantCulture), text, wordStarts);
        var inPhrases = language.TwoLetterISOLanguageName == "ja" || text.Any(Scripts.IsKana);

        var at = letters[0].Text.Length;
        for (var i = 1; i < letters.Length; at += letters[i++].Text.Length)
        {
            var (last, next) = (letters[i - 1], letters[i]);
            letters[i].Break = IsNever(last, next) ? LineBreak.Never
                : last.IsBlank || PhraseEnds.Contains(last.Base) ? LineBreak.Clause
                : lineStarts[at] && wordStarts[at] && StartsWord(text, wordStarts, at, inPhrases) ? LineBreak.Word
                : LineBreak.InsideWord;
        }
    }

    private static LineBreak BySpaces(Letter last, Letter next)
    {
        if (IsNever(last, next))
            return LineBreak.Never;
        return last.IsBlank || PhraseEnds.Contains(last.Base) || (last.Base == '-' && char.IsLetter(next.Base))
            ? LineBreak.Word
            : LineBreak.InsideWord;
    }

    private static bool IsNever(Letter last, Letter next) =>
        next.IsBlank || NeverFirst.Contains(next.Base) || NeverLast.Contains(last.Base) || last.Base == NoBreakSpace;

    private static void Find(BreakIterator iterator, string text, Span<bool> starts)
    {
        iterator.SetText(text);
        for (var at = iterator.First(); at != BreakIterator.Done; at = iterator.Next())
            starts[at] = true;
    }

    private static bool StartsWord(string text, ReadOnlySpan<bool> wordStarts, int at, bool inPhrases)
    {
        var before = text.AsSpan(wordStarts[..at].LastIndexOf(true)..at);
        var word = text.AsSpan(at, wordStarts[(at + 1)..].IndexOf(true) + 1);

        // A Thai word that the dictionary lacks falls apart into syllables, whose last consonant may be left over.
        if (word is [>= 'ก' and <= 'ฮ'])
            return false;
        return !inPhrases || StartsPhrase(before, word);
    }

    /// <summary>
    /// A Japanese phrase begins with a word in kanji, katakana or another script, or with a word in hiragana after a particle.
    /// What follows a number, a prefix or another word in hiragana belongs to the phrase before.
    /// </summary>
    private static bool StartsPhrase(ReadOnlySpan<char> before, ReadOnlySpan<char> word)
    {
        if (!char.IsLetterOrDigit(before[^1]))
            return true;
        if (Scripts.IsHiragana(word[0]))
            return IsParticle(before) && !IsParticle(word);
        return !((char.IsDigit(before[^1]) || (before is [var prefix] && JapanesePrefixes.Contains(prefix))) && Scripts.IsHan(word[0]))
            && before is not ("お" or "ご");
    }

    private static bool IsParticle(ReadOnlySpan<char> word) => word switch
    {
        "は" or "が" or "を" or "に" or "へ" or "で" or "と" or "も" or "の" or "や" or "か" or "ね" or "よ" => true,
        "から" or "まで" or "より" or "など" or "には" or "では" or "とは" or "にも" or "でも" or "への" or "との" or "って" => true,
        _ => false,
    };
}
