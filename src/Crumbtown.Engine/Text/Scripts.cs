namespace Crumbtown.Engine.Text;

/// <summary>Which writing system a character belongs to.</summary>
internal static class Scripts
{
    public static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    // The middle dot in the katakana block is left out: Chinese uses it too.
    public static bool IsKana(char c) => c is >= '\u3041' and <= '\u30FA';

    public static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    public static bool IsHan(char c) => c is (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');

    public static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3';

    /// <summary>Whether a text has Thai, Chinese characters, kana or their full-width punctuation, which space no words.</summary>
    public static bool HasUnspacedWords(ReadOnlySpan<char> text) =>
        text.IndexOfAnyInRange('\u0E01', '\u0E5B') >= 0 || text.IndexOfAnyInRange('\u2E80', '\u9FFF') >= 0
        || text.IndexOfAnyInRange('\uF900', '\uFAFF') >= 0 || text.IndexOfAnyInRange('\uFF01', '\uFF9F') >= 0;
}
