/*
 * Passes typed reads and writes on to KeyValueStore under the caller's key, with a bool carried as
 * an int.
 */
namespace Crumbtown.Game.Framework.Entry;

/// <summary>Typed settings over the key-value store.</summary>
public sealed class SettingComponent : FrameworkComponent
{
    /// <summary>
    /// Any number but 0 reads as true. The default is converted the same way as in SetBool, so
    /// GetBool(key, true) asks GetInt with a default of 1.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;
    public int GetInt(string key, int defaultValue = 0) => KeyValueStore.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0) => KeyValueStore.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => KeyValueStore.GetString(key, defaultValue);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
    public void SetInt(string key, int value) => KeyValueStore.SetInt(key, value);
    public void SetFloat(string key, float value) => KeyValueStore.SetFloat(key, value);
    public void SetString(string key, string value) => KeyValueStore.SetString(key, value);
}
