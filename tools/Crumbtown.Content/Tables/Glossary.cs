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

    [GeneratedRegex("</?[a-zA-Z#][^<>]*>")]
    private static partial Regex Tag { get; }

    public static void Check(string contentFolder, IReadOnlyList<CsvRow> texts)
    {
        var languages = LanguageFiles.Languages[1..];
        var terms = CsvRow.ReadAll(contentFolder, File, [Term, English, Except, .. languages]);
        UniqueCells.Check(terms.Select(term => term[Term]));

        List<string> faults = [];
        foreach (var term in terms)
        {
            foreach (var cell in languages.Prepend(English).Select(column => term[column]))
                if (Forms(cell).Length == 0)
                    throw cell.Fault("the cell is empty");

            var uses = WholeWords(Forms(term[English]));
            var others = WholeWords(Forms(term[Except]));
            foreach (var text in texts.Where(text => uses.IsMatch(others.Replace(Tag.Replace(text[English].Text, " "), " "))))
            {
                faults.AddRange(languages.Select(language => (Words: Forms(term[language]), Cell: text[language]))
                    .Where(pair => !pair.Words.Any(word => pair.Cell.Text.Contains(word, StringComparison.OrdinalIgnoreCase)))
                    .Select(pair => $"{pair.Cell.Place}: the English says {term[Term].Text.ToLowerInvariant()}, " +
                        $"but the text lacks \"{string.Join("\" or \"", pair.Words)}\" ({term[Term].Place})"));
            }
        }

        if (faults.Count > 0)
            throw new ContentException(string.Join('\n', faults));
    }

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
