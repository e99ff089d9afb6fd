using System.Text.RegularExpressions;

namespace Crumbtown.Content.Tables;

/// <summary>
/// The game's terms, each with its word in every language: a text whose English uses a term must use that language's word for it.
/// </summary>
internal static partial class Glossary
{
    public const string File = "glossary.csv";
    private const string Term = "Term";
    private const string English = "English";

    // Other things of the same English name, such as the "cinnamon roll" that is not a roll of the box.
    private const string Except = "Except";

    // Other names that a language once gave the term, as "Japanese: フィーバー": no text may use them.
    private const string Avoid = "Avoid";

    [GeneratedRegex("</?[a-zA-Z#][^<>]*>")]
    private static partial Regex Tag { get; }

    public static void Check(string contentFolder, IReadOnlyList<CsvRow> texts)
    {
        var languages = LanguageFiles.Languages[1..];
        var terms = CsvRow.ReadAll(contentFolder, File, [Term, English, Except, Avoid, .. languages]);
        UniqueCells.Check(terms.Select(term => term[Term]));

        List<string> faults = [];
        foreach (var term in terms)
        {
            foreach (var cell in languages.Prepend(English).Select(column => term[column]))
                if (Forms(cell).Length == 0)
                    throw cell.Fault("the cell is empty");

            faults.AddRange(Missing(term, texts, languages));
            faults.AddRange(Avoided(term, texts, languages));
        }

        if (faults.Count > 0)
            throw new ContentException(string.Join('\n', faults));
    }

    /// <summary>The translations that leave out the term's word where their English uses the term.</summary>
    private static IEnumerable<string> Missing(CsvRow term, IReadOnlyList<CsvRow> texts, string[] languages)
    {
        var uses = WholeWords(Forms(term[English]));
        var others = WholeWords(Forms(term[Except]));
        return
            from text in texts
            where uses.IsMatch(others.Replace(Tag.Replace(text[English].Text, " "), " "))
            from language in languages
            let words = Forms(term[language])
            where !words.Any(word => text[language].Text.Contains(word, StringComparison.OrdinalIgnoreCase))
            select $"{text[language].Place}: the English says {Name(term)}, but the text lacks \"{string.Join("\" or \"", words)}\" " +
                $"({term[Term].Place})";
    }

    /// <summary>The texts that call the term by a name that its language has given up.</summary>
    private static IEnumerable<string> Avoided(CsvRow term, IReadOnlyList<CsvRow> texts, string[] languages)
    {
        var avoided = Forms(term[Avoid]).Select(entry => entry.Split(':', 2, StringSplitOptions.TrimEntries)).ToList();
        if (avoided.FirstOrDefault(entry => entry is not [var language, not ""] || !languages.Contains(language)) is { } wrong)
            throw term[Avoid].Fault($"\"{string.Join(':', wrong)}\" is not a language and a word, as \"Japanese: フィーバー\"");

        return
            from entry in avoided
            from text in texts
            where text[entry[0]].Text.Contains(entry[1], StringComparison.OrdinalIgnoreCase)
            select $"{text[entry[0]].Place}: \"{entry[1]}\" is another name for {Name(term)}; the glossary's word is " +
                $"\"{Forms(term[entry[0]])[0]}\" ({term[Term].Place})";
    }

    private static string Name(CsvRow term) => term[Term].Text.ToLowerInvariant();

    /// <summary>The forms of a word that a cell allows, such as a plural, a verb's endings or the word with its accent.</summary>
    private static string[] Forms(Cell cell) =>
        cell.Text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    // The longest first, so that "reset tickets" is taken whole before "reset ticket".
    private static Regex WholeWords(string[] forms) => forms.Length == 0
        ? new Regex("(?!)")
        : new Regex(
            $@"(?<![\w-])({string.Join('|', forms.OrderByDescending(form => form.Length).Select(Regex.Escape))})(?![\w-])",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}
