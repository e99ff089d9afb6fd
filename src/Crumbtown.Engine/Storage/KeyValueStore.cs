namespace Crumbtown.Engine.Storage;

/// <summary>The player's saved integers, floats and strings. A value of another type reads as the default.</summary>
public static class KeyValueStore
{
    private static SaveStore Store => App.Current.Store;

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.Read(key, defaultValue) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Store.Read(key, defaultValue) is double value && float.IsFinite((float)value) ? (float)value : defaultValue;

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
}
