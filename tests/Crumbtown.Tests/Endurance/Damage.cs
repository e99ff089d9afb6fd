using System.Text.RegularExpressions;

namespace Crumbtown.Tests.Endurance;

/// <summary>A value that the game could never have written under a key.</summary>
public sealed partial record Damage(string Key, string What, object Value)
{
    private static readonly long[] AbsurdNumbers = [int.MaxValue, int.MinValue, 999_999_999, -1];

    /// <summary>A wrong type, absurd values of the right one, and for a record broken JSON and each field made absurd.</summary>
    public static IEnumerable<Damage> Of(string key, object sound) => sound switch
    {
        long => Whole(key, ["text", .. AbsurdNumbers]),
        double => Whole(key, ["text", 3e38, -3e38, 1e300]),
        string json when json.StartsWith('{') => Whole(key, [7L, json[..(json.Length / 2)], "null", "{}", "[]"]).Concat(Fields(key, json)),
        _ => Whole(key, [7L, "{\"broken", "99999999999,-1,7", "12/31/9999 23:59:59", "01/01/0001 00:00:01"]),
    };

    public override string ToString() => $"{Key} with {What}";

    private static IEnumerable<Damage> Whole(string key, object[] values) =>
        values.Select(value => new Damage(key, value is string { Length: > 30 } ? "its text cut short" : $"{value}", value));

    private static IEnumerable<Damage> Fields(string key, string json) =>
        from field in Field().Matches(json).DistinctBy(field => field.Groups["name"].Value)
        let value = field.Groups["value"]
        from absurd in AbsurdFor(value.Value)
        select new Damage(key, $"{field.Groups["name"]} = {absurd}", json.Remove(value.Index, value.Length).Insert(value.Index, absurd));

    private static string[] AbsurdFor(string value) => value switch
    {
        "[" => ["[null,"],
        ['[', ..] => ["null", "[]", "[2147483647]", "[-1,-1]"],
        ['"', ..] => ["null", "\"12/31/9999 23:59:59\"", "\"01/01/0001 00:00:01\""],
        _ => [.. AbsurdNumbers.Select(number => $"{number}"), "0"],
    };

    // A number, a text, a list of numbers, or the opening of a list of records.
    [GeneratedRegex("""
        "(?<name>\w+)":(?<value>-?[\d.]+|"[^"]*"|\[[-\d,]*\]|\[)
        """)]
    private static partial Regex Field();
}
