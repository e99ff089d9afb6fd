using System.Globalization;
using System.Text.RegularExpressions;
using Crumbtown.Content.Tables;
using ICU4N.Text;

namespace Crumbtown.Content.Words;

/// <summary>
/// Ships the word lists of words/, which keep the game's own words whole on a line, and reports a Thai text whose word the dictionary
/// lacks and the list does not hold: the dictionary cuts such a word into pieces that no Thai word begins or ends with.
/// </summary>
internal static partial class WordBuild
{
    private const string Folder = "words";

    // Language codes of the lists, with the column of the texts in that language.
    private static readonly Dictionary<string, string> Columns = new()
    {
        ["th"] = "Thai",
        ["ja"] = "Japanese",
        ["vi"] = "Vietnamese",
    };

    private const string LeadingVowels = "เแโใไ";
    private const string FollowingVowels = "ะาำๅๆฯ";
    private const char Thanthakhat = '\u0E4C';

    [GeneratedRegex(@"<[^<>]*>|\{\d+[^{}]*\}|\\n")]
    private static partial Regex Markup { get; }

    [GeneratedRegex(@"[\u0E01-\u0E5B]+")]
    private static partial Regex ThaiRun { get; }

    public static void Run(string contentFolder, List<CsvRow> texts, OutputFolder output)
    {
        var folder = Path.Combine(contentFolder, Folder);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder).Order(StringComparer.Ordinal).ToList() : [];
        Dictionary<string, List<string>> lists = [];
        foreach (var file in files)
        {
            var name = Path.GetFileName(file);
            if (Path.GetExtension(file) != ".txt" || !Columns.ContainsKey(Path.GetFileNameWithoutExtension(file)))
                throw new ContentException($"{Folder}/{name}: a word list is named for its language: {string.Join(", ", Columns.Keys.Select(key => $"{key}.txt"))}");
            var text = File.ReadAllText(file);
            lists[Path.GetFileNameWithoutExtension(file)] = Parse(text);
            output.Write($"{Folder}/{name}", text);
        }

        CheckThai(texts, lists.GetValueOrDefault("th") ?? []);
    }

    /// <summary>The words of a list, as the game reads them: a word a line, # beginning a comment.</summary>
    public static List<string> Parse(string text) => [.. text.Split('\n')
        .Select(line => (line.IndexOf('#') is >= 0 and var comment ? line[..comment] : line).Trim())
        .Where(line => line.Length > 0)];

    private static void CheckThai(List<CsvRow> texts, List<string> words)
    {
        var iterator = BreakIterator.GetWordInstance(CultureInfo.InvariantCulture);
        var faults = (
            from cell in texts.Select(row => row[Columns["th"]])
            from run in ThaiRun.Matches(Markup.Replace(cell.Text, " "))
            let pieces = Unknown(iterator, run.Value, words)
            where pieces != null
            select cell.Fault($"\"{run.Value}\" has a word that the dictionary lacks, cut as \"{pieces}\"; add it to {Folder}/th.txt").Message)
            .ToList();
        if (faults.Count > 0)
            throw new ContentException(string.Join('\n', faults));
    }

    /// <summary>The pieces of a run of Thai, where one of them cannot be a word or the end of one, outside the words of the list.</summary>
    private static string? Unknown(BreakIterator iterator, string run, List<string> words)
    {
        var listed = new bool[run.Length];
        foreach (var word in words)
        {
            for (var at = run.IndexOf(word, StringComparison.Ordinal); at >= 0; at = run.IndexOf(word, at + 1, StringComparison.Ordinal))
                listed.AsSpan(at, word.Length).Fill(true);
        }

        iterator.SetText(run);
        List<string> pieces = [];
        var bad = false;
        for (int start = iterator.First(), end = iterator.Next(); end != BreakIterator.Done; start = end, end = iterator.Next())
        {
            var piece = run[start..end];
            pieces.Add(piece);
            if (!listed.AsSpan(start, end - start).Contains(true) && !CanBeWord(piece))
                bad = true;
        }

        return bad ? string.Join('|', pieces) : null;
    }

    /// <summary>
    /// No Thai word begins with a consonant under ์ or a vowel that follows its consonant, ends with a vowel that goes before one,
    /// is a bare consonant, or is a consonant and a silent one ("อร์" of "ออร์เด|อร์").
    /// </summary>
    private static bool CanBeWord(string piece)
    {
        var letters = new List<string>();
        for (var rest = piece; rest.Length > 0; rest = rest[letters[^1].Length..])
            letters.Add(StringInfo.GetNextTextElement(rest));
        return letters switch
        {
            [var first, ..] when first.Contains(Thanthakhat) || FollowingVowels.Contains(first[0]) => false,
            [.., var last] when LeadingVowels.Contains(last[0]) => false,
            [var only] => only.Any(IsVowelOrMark),
            [_, var silent] => !silent.Contains(Thanthakhat),
            _ => true,
        };
    }

    private static bool IsVowelOrMark(char c) => c is (>= '\u0E30' and <= '\u0E3A') or (>= '\u0E40' and <= '\u0E45') or '\u0E47';
}
