using System.Globalization;

namespace Crumbtown.Engine.Storage;

/// <summary>
/// The player's saved integers, floats and strings. A number stored as text or as the other kind of number reads as that number, and
/// a value that is no number of the kind, or lies beyond its range, as the default; either is logged and written back as it reads.
/// </summary>
public static class KeyValueStore
{
    private static SaveStore Store => App.Current.Store;

    public static int GetInt(string key, int defaultValue = 0) => Store.Read(key, defaultValue) switch
    {
        null => defaultValue,
        long value and >= int.MinValue and <= int.MaxValue => (int)value,
        var stored => Repair(key, stored, IntIn(stored) ?? defaultValue, SetInt),
    };

    public static float GetFloat(string key, float defaultValue = 0) => Store.Read(key, defaultValue) switch
    {
        null => defaultValue,
        double value when float.IsFinite((float)value) => (float)value,
        var stored => Repair(key, stored, FloatIn(stored) ?? defaultValue, SetFloat),
    };

    public static string GetString(string key, string defaultValue = "") => Store.Read(key, defaultValue) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Store[key] = (long)value;

    public static void SetFloat(string key, float value) => Store[key] = (double)value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static bool HasKey(string key) => Store.Contains(key);

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll()
    {
        foreach (var key in Store.Keys.ToList())
            DeleteKey(key);
    }

    private static T Repair<T>(string key, object stored, T repaired, Action<string, T> write)
    {
        Log.Warning(string.Create(CultureInfo.InvariantCulture, $"The saved value \"{key}\" held {Shown(stored)}; it now holds {repaired}."));
        write(key, repaired);
        return repaired;
    }

    private static string Shown(object stored) =>
        stored is string { Length: > 40 } text ? $"text of {text.Length} characters" : stored is string ? $"the text \"{stored}\"" : $"{stored}";

    private static int? IntIn(object stored) => stored switch
    {
        string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) => number,
        double number when double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
        _ => null,
    };

    private static float? FloatIn(object stored) => stored switch
    {
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            => number,
        long number => number,
        _ => null,
    };
}
