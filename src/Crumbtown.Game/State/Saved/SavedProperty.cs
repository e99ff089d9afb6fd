namespace Crumbtown.Game.State.Saved;

/// <summary>A bindable value that is read from its key once and written back at every change.</summary>
public abstract class SavedProperty<T>(string key, T stored, Action<string, T> write) : Bindable<T>(stored)
{
    public string Key => key;

    /// <summary>Writes the default if nothing is stored yet, for a default that must outlive the first run.</summary>
    public void SaveIfMissing()
    {
        if (!KeyValueStore.HasKey(key))
            write(key, Value);
    }

    protected sealed override void OnChanged(T value) => write(key, value);
}

/// <summary>An integer bound to a saved key.</summary>
public sealed class SavedIntProperty(string key, int defaultValue = 0)
    : SavedProperty<int>(key, KeyValueStore.GetInt(key, defaultValue), KeyValueStore.SetInt)
{
    private readonly int _default = defaultValue;

    /// <summary>Replaces a stored value that the game could never have written by the fallback or the default, and logs it.</summary>
    public SavedIntProperty Within(int min, int max = SavedRepair.MaxCount, int? fallback = null)
    {
        if (Value < min || Value > max)
        {
            SavedRecord.ReportDamage(Key);
            Value = fallback ?? Math.Clamp(_default, min, max);
        }
        return this;
    }
}

/// <summary>A float bound to a saved key.</summary>
public sealed class SavedFloatProperty(string key, float defaultValue = 0)
    : SavedProperty<float>(key, KeyValueStore.GetFloat(key, defaultValue), KeyValueStore.SetFloat);

/// <summary>A boolean bound to a saved key, stored as 1 or 0.</summary>
public sealed class SavedBoolProperty(string key, bool defaultValue = false)
    : SavedProperty<bool>(key, Read(key, defaultValue), Write)
{
    public static bool Read(string key, bool defaultValue = false) => KeyValueStore.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void Write(string key, bool value) => KeyValueStore.SetInt(key, value ? 1 : 0);
}

/// <summary>A local moment bound to a saved key, stored to the second whatever the device's culture.</summary>
public sealed class SavedDateTimeProperty(string key, DateTime defaultValue = default)
    : SavedProperty<DateTime>(key, Read(key, defaultValue), Write)
{
    private static DateTime Read(string key, DateTime defaultValue) =>
        DateText.ParseInvariant(KeyValueStore.GetString(key, DateText.Invariant(defaultValue)));

    private static void Write(string key, DateTime value) => KeyValueStore.SetString(key, DateText.Invariant(value));
}
