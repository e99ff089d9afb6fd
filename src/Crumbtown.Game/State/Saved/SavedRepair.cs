namespace Crumbtown.Game.State.Saved;

/// <summary>Mends loaded values that the game could never have written, so that a damaged save loses no more than it must.</summary>
internal static class SavedRepair
{
    /// <summary>More than any play can count, and far enough from overflow to go on counting.</summary>
    public const int MaxCount = 1_000_000_000;

    /// <summary>Loads a record and runs its repair, logging when that changed anything. Null when there is no readable record.</summary>
    public static T? Load<T>(string key, Action<T> repair, string? unreadableError = null) where T : class
    {
        if (SavedRecord.Load<T>(key) is not { } record)
        {
            if (unreadableError is not null && !string.IsNullOrWhiteSpace(KeyValueStore.GetString(key, "")))
                Log.Error(unreadableError);
            return null;
        }

        var asLoaded = Json.Write(record);
        repair(record);
        if (Json.Write(record) != asLoaded)
            SavedRecord.ReportDamage(key);
        return record;
    }

    /// <summary>A saved number within its bounds; one outside them is logged and written back as the lower bound.</summary>
    public static int ReadWithin(string key, int defaultValue, int min, int max = MaxCount)
    {
        var value = KeyValueStore.GetInt(key, defaultValue);
        if (value >= min && value <= max)
            return value;

        SavedRecord.ReportDamage(key);
        KeyValueStore.SetInt(key, min);
        return min;
    }

    /// <summary>The entries of a loaded list, which may be missing or have holes.</summary>
    public static IEnumerable<T> Present<T>(this IEnumerable<T>? entries) => entries?.Where(entry => entry is not null) ?? [];

    /// <summary>The value when it lies within the bounds, otherwise the lower bound.</summary>
    public static int Within(this int value, int min, int max) => value >= min && value <= max ? value : min;

    public static bool IsCount(this int value) => value is >= 0 and <= MaxCount;

    /// <summary>The value when it can be a count that began at <paramref name="first"/>, otherwise that beginning.</summary>
    public static int AsCount(this int value, int first = 0) => value.Within(first, MaxCount);
}
