namespace Crumbtown.Game.State.Saved;

/// <summary>Records kept as JSON under one key.</summary>
public static class SavedRecord
{
    /// <summary>The stored record; null when there is none yet or its text is damaged, so that the owner builds a fresh one.</summary>
    public static T? Load<T>(string key) where T : class
    {
        var text = KeyValueStore.GetString(key, "");
        if (string.IsNullOrWhiteSpace(text))
            return null;
        if (Json.TryRead<T>(text, out var record))
            return record;
        ReportDamage(key);
        return null;
    }

    public static void Save<T>(string key, T record) => KeyValueStore.SetString(key, Json.Write(record));

    /// <summary>The sound entries of a loaded list, which damaged text may have left missing or full of holes.</summary>
    public static List<T> KeepSound<T>(string key, List<T>? entries, Func<T, bool> isSound) where T : class
    {
        var sound = entries?.FindAll(entry => entry is not null && isSound(entry)) ?? [];
        if (sound.Count != entries?.Count)
            ReportDamage(key);
        return sound;
    }

    public static void ReportDamage(string key) => Log.Warning($"The saved value \"{key}\" is damaged; defaults replace what is unsound.");
}
