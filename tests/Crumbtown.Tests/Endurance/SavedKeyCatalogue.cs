using System.Globalization;
using System.Text.RegularExpressions;

namespace Crumbtown.Tests.Endurance;

/// <summary>docs/saved-keys.tsv, whose head says how it reads.</summary>
public sealed partial record SavedKeyCatalogue(IReadOnlyList<SavedKeyCatalogue.Entry> Entries)
{
    private static readonly string PathOf = System.IO.Path.Combine(AppContext.BaseDirectory, "saved-keys.tsv");

    public static SavedKeyCatalogue Load() => new([
        .. File.ReadLines(PathOf)
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .Select(fields => new Entry(fields[0], fields[1], fields[2], fields.ElementAtOrDefault(3) ?? "")),
    ]);

    /// <summary>A key with each number, piece and skin written as its placeholder.</summary>
    public static string Family(string key) => Skin().Replace(Piece().Replace(Number().Replace(key, "{n}"), "{piece}"), "{skin}");

    /// <summary>A default as the catalogue writes it.</summary>
    public static string Literal(object value) => value switch
    {
        string text => $"\"{text}\"",
        float number => number.ToString(CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => $"{value}",
    };

    /// <summary>The entry of a key: its own line if it has one, else the first pattern that it fits.</summary>
    public Entry? Find(string key) =>
        Entries.FirstOrDefault(entry => entry.Key == key) ?? Entries.FirstOrDefault(entry => entry.Matches(key));

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    [GeneratedRegex(@"^[a-z]+(-[a-z]+)+(?=_)")]
    private static partial Regex Piece();

    [GeneratedRegex(@"(?<=^\{piece\}_)[a-z]+(?=_is)")]
    private static partial Regex Skin();

    public sealed record Entry(string Key, string Type, string Default, string Holds)
    {
        private readonly Regex _pattern = new("^" + Regex.Escape(Key)
            .Replace(@"\{n}", @"\d+", StringComparison.Ordinal)
            .Replace(@"\{piece}", "[a-z]+(-[a-z]+)+", StringComparison.Ordinal)
            .Replace(@"\{skin}", "[a-z]+", StringComparison.Ordinal) + "$");

        public bool Moved => Holds.StartsWith("moved to ", StringComparison.Ordinal);

        /// <summary>A record that the game reads back only at a moment of its own, which a late game may never reach.</summary>
        public bool ReadOnlyWhile => Holds.StartsWith("read only while ", StringComparison.Ordinal);

        public bool Matches(string key) => _pattern.IsMatch(key);

        public bool Takes(object given) => Default == "~" || Default == Literal(given);

        public override string ToString() => $"{Key}\t{Type}\t{Default}";
    }
}
