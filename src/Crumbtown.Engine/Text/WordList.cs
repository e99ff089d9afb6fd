using System.Collections.Concurrent;
using System.Globalization;

namespace Crumbtown.Engine.Text;

/// <summary>
/// The game's own words of a language, which a line never splits where it can help it: loanwords and compounds that the dictionaries
/// lack, and in Vietnamese the words of two syllables. Each file of the folder holds one language, a word a line; # begins a comment.
/// </summary>
internal sealed class WordList
{
    public const string Folder = "words";

    private static readonly ConcurrentDictionary<(string Root, string Language), WordList> Lists = new();

    // Longest first, so that a compound wins over the word inside it.
    private readonly string[] _words;

    private WordList(IEnumerable<string> words) =>
        _words = [.. words.Distinct(StringComparer.Ordinal).OrderByDescending(word => word.Length).ThenBy(word => word, StringComparer.Ordinal)];

    public static WordList Empty { get; } = new([]);

    public static WordList For(CultureInfo language) => Lists.GetOrAdd(
        (App.Current.Content.Root, language.TwoLetterISOLanguageName),
        static key => Load(Path.Combine(key.Root, Folder, $"{key.Language}.txt")));

    public static WordList Parse(string text) => new(text.Split('\n')
        .Select(line => (line.IndexOf('#') is >= 0 and var comment ? line[..comment] : line).Trim())
        .Where(line => line.Length > 0));

    /// <summary>
    /// Where the words stand in a text, as ranges of characters; a word of letters stands alone. Words may overlap, as two
    /// compounds that share a word ("ユニコーン" and "コーンケーキ" in "ユニコーンケーキ"), but a word inside a longer one is not
    /// found again.
    /// </summary>
    public List<Range> Find(string text)
    {
        List<Range> found = [];
        if (_words.Length == 0)
            return found;
        foreach (var word in _words)
        {
            for (var at = text.IndexOf(word, StringComparison.OrdinalIgnoreCase); at >= 0;
                 at = text.IndexOf(word, at + 1, StringComparison.OrdinalIgnoreCase))
            {
                var end = at + word.Length;
                if (StandsAlone(text, at, end) && !found.Exists(range => range.Start.Value <= at && end <= range.End.Value))
                    found.Add(at..end);
            }
        }

        return found;
    }

    private static WordList Load(string path)
    {
        if (!File.Exists(path))
            return Empty;
        return Parse(File.ReadAllText(path));
    }

    // A word of a spaced script must not be the end of a longer one, as "kim cương" in "xkim cương"; Thai and Japanese have no spaces to go by.
    private static bool StandsAlone(string text, int start, int end) =>
        Scripts.HasUnspacedWords(text.AsSpan(start, end - start))
        || ((start == 0 || !char.IsLetter(text[start - 1])) && (end == text.Length || !char.IsLetter(text[end])));
}
