namespace Crumbtown.Engine.Text;

/// <summary>Which writing system a character belongs to.</summary>
internal static class Scripts
{
    public static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    // The middle dot in the katakana block is left out: Chinese uses it too.
    public static bool IsKana(char c) => c is >= '\u3041' and <= '\u30FA';

    public static bool IsKatakana(char c) => c is (>= '\u30A1' and <= '\u30FA') or 'ー';

    public static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3';

    /// <summary>Chinese characters, kana and their full-width punctuation: all that is written without spaces between words.</summary>
    public static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF01' and <= '\uFF9F');
}
