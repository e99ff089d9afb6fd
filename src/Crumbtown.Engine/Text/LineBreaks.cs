using System.Globalization;
using ICU4N.Text;

namespace Crumbtown.Engine.Text;

/// <summary>How well a line can begin at a place.</summary>
internal enum LineBreak
{
    /// <summary>Not even when a word has to be split.</summary>
    Never,
    InsideWord,

    /// <summary>Between the words of one Japanese phrase, after a particle: taken only where the whole phrase does not fit.</summary>
    InsidePhrase,
    Word,

    /// <summary>After a space or a stop, in a script that does not space its words: where a clause or a sentence ends.</summary>
    Clause,
}

/// <summary>
/// Where lines may break. Texts in scripts that space their words break at the spaces. Thai, Chinese and Japanese do not, so the
/// Unicode line breaking rules and the dictionaries of ICU find their words; Japanese keeps each phrase, a word with the particles
/// and endings that follow it, on one line. Korean breaks at its spaces, as its readers expect. The game's own words of a
/// language (<see cref="WordList"/>) are kept whole over what the dictionaries say.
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

    // The mark that silences a consonant: that consonant ends the syllable before it.
    private const char Thanthakhat = '\u0E4C';

    // Kanji that deny or qualify the word after them, as "not yet" in "not yet open".
    private const string JapanesePrefixes = "未不非無再各全超";

    // Beyond this length the places are kept on the heap rather than the stack.
    private const int StackLength = 512;

    // The endings of verbs and the auxiliaries, which stay with their word whatever the dictionary made of them.
    private static readonly string[] Endings = ["ます", "ました", "ません", "ましょう", "す", "した", "た", "だ", "よ", "ね", "う", "る", "ろ", "て"];

    [ThreadStatic]
    private static BreakIterator? t_lines;

    [ThreadStatic]
    private static BreakIterator? t_words;

    /// <param name="letters">The letters, whose texts joined make <paramref name="text"/>.</param>
    public static void Mark(Letter[] letters, string text, CultureInfo language) =>
        Mark(letters, text, language, WordList.For(language));

    public static void Mark(Letter[] letters, string text, CultureInfo language, WordList words)
    {
        if (Scripts.HasUnspacedWords(text))
            ByDictionary(letters, text, language);
        else
        {
            for (var i = 1; i < letters.Length; i++)
                letters[i].Break = BySpaces(letters[i - 1], letters[i]);
        }

        KeepWhole(letters, text, words);
    }

    private static void ByDictionary(Letter[] letters, string text, CultureInfo language)
    {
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
                : !lineStarts[at] || !wordStarts[at] ? InsideWord(last, next, inPhrases)
                : StartsWord(text, wordStarts, at, inPhrases) ? LineBreak.Word
                : inPhrases && MayStartPhrase(text, wordStarts, at) ? LineBreak.InsidePhrase
                : InsideWord(last, next, inPhrases);
        }
    }

    // Inside a Japanese phrase, between two hiragana, come the endings of verbs and the auxiliaries, which no line may begin with.
    private static LineBreak InsideWord(Letter last, Letter next, bool inPhrases) =>
        inPhrases && Scripts.IsHiragana(last.Base) && Scripts.IsHiragana(next.Base) ? LineBreak.Never : LineBreak.InsideWord;

    /// <summary>
    /// Nothing splits a word of the list; at its ends a Thai word may begin or end a line, whatever the dictionary made of it.
    /// </summary>
    private static void KeepWhole(Letter[] letters, string text, WordList words)
    {
        var found = words.Find(text);
        if (found.Count == 0)
            return;
        var letterAt = new int[text.Length + 1];
        Array.Fill(letterAt, -1);
        for (int i = 0, at = 0; i < letters.Length; at += letters[i++].Text.Length)
            letterAt[at] = i;
        letterAt[text.Length] = letters.Length;

        foreach (var range in found)
        {
            var (start, end) = (letterAt[range.Start.Value], letterAt[range.End.Value]);
            if (start < 0 || end < 0)
                continue;
            foreach (var letter in letters.AsSpan((start + 1)..end))
            {
                if (letter.Break > LineBreak.InsideWord)
                    letter.Break = LineBreak.InsideWord;
            }
        }

        // An edge that lies inside another word of the list stays inside it.
        foreach (var range in found)
        {
            if (!Scripts.IsThai(text[range.Start.Value]))
                continue;
            foreach (var edge in (ReadOnlySpan<int>)[range.Start.Value, range.End.Value])
            {
                if (letterAt[edge] is > 0 and var letter && letter < letters.Length && letters[letter].Break == LineBreak.InsideWord
                    && !found.Exists(other => other.Start.Value < edge && edge < other.End.Value))
                    letters[letter].Break = LineBreak.Word;
            }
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
        next.IsBlank || NeverFirst.Contains(next.Base) || NeverLast.Contains(last.Base) || last.Base == NoBreakSpace
        || next.Text.Contains(Thanthakhat);

    private static void Find(BreakIterator iterator, string text, Span<bool> starts)
    {
        iterator.SetText(text);
        for (var at = iterator.First(); at != BreakIterator.Done; at = iterator.Next())
            starts[at] = true;
    }

    private static bool StartsWord(string text, ReadOnlySpan<bool> wordStarts, int at, bool inPhrases)
    {
        var from = wordStarts[..at].LastIndexOf(true);
        var before = text.AsSpan(from..at);
        var word = text.AsSpan(at, wordStarts[(at + 1)..].IndexOf(true) + 1);

        // A Thai word that the dictionary lacks falls apart into syllables, whose last consonant may be left over.
        if (word is [>= 'ก' and <= 'ฮ'])
            return false;
        return !inPhrases || StartsPhrase(from > 0 ? text[from - 1] : ' ', before, word);
    }

    /// <summary>
    /// A Japanese phrase begins with a word in kanji, katakana or another script, or with a word in hiragana after a particle.
    /// What follows a number, a prefix, a closing quote or another word in hiragana belongs to the phrase before. A particle counts
    /// only after a word in another script: after hiragana it may be a piece of a verb that the dictionary split, as in "をもらおう".
    /// </summary>
    private static bool StartsPhrase(char preceding, ReadOnlySpan<char> before, ReadOnlySpan<char> word)
    {
        if (!char.IsLetterOrDigit(before[^1]))
            return !(Scripts.IsHiragana(word[0]) && NeverFirst.Contains(before[^1]));
        if (Scripts.IsHiragana(word[0]))
            return IsParticle(before) && !Scripts.IsHiragana(preceding) && !IsParticle(word);
        return !((char.IsDigit(before[^1]) || (before is [var prefix] && JapanesePrefixes.Contains(prefix))) && Scripts.IsHan(word[0]))
            && before is not ("お" or "ご");
    }

    /// <summary>
    /// After a particle, a phrase in hiragana may begin, as in "ごほうびが|もらえます", or the particle may be a piece of a verb that
    /// the dictionary split: the line begins there only when the phrase is too long for it. A particle after another
    /// particle is such a piece, unless the two make one ("には"), and nothing begins with a particle (the dictionary also takes the
    /// も of もらう for one) or a verb's ending.
    /// </summary>
    private static bool MayStartPhrase(string text, ReadOnlySpan<bool> wordStarts, int at)
    {
        var from = wordStarts[..at].LastIndexOf(true);
        var before = text.AsSpan(from..at);
        if (from <= 0 || !IsParticle(before) || !Scripts.IsHiragana(text[at]))
            return false;
        var priorFrom = wordStarts[..from].LastIndexOf(true);
        var prior = text.AsSpan(priorFrom..from);
        if (IsParticle(prior) && !IsParticle(string.Concat(prior, before)))
            return false;
        var next = text.AsSpan(at);
        var word = next[..(wordStarts[(at + 1)..].IndexOf(true) + 1)];
        if ((IsParticle(word) && !next.StartsWith("もら", StringComparison.Ordinal)) || IsParticle(string.Concat(before, word)))
            return false;
        foreach (var ending in Endings)
        {
            if (next.StartsWith(ending, StringComparison.Ordinal))
                return false;
        }

        return true;
    }

    private static bool IsParticle(ReadOnlySpan<char> word) => word switch
    {
        "は" or "が" or "を" or "に" or "へ" or "で" or "と" or "も" or "の" or "や" or "か" or "ね" or "よ" => true,
        "から" or "まで" or "より" or "など" or "には" or "では" or "とは" or "にも" or "でも" or "への" or "との" => true,
        _ => false,
    };
}
