/*
 * Puts the static KeyValueStore behind an interface that the container can register, and adds
 * vectors, which are stored as separate floats. Scalars pass straight through under the given key.
 * A vector uses the key with _x, _y and, in three dimensions, _z appended, and writes nothing
 * under the bare key.
 */
namespace Crumbtown.Game.State.Container;

/// <summary>Typed, uncached access to the key-value store.</summary>
public interface ISaveUtility : IUtility
{
    void SetString(string key, string value);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    int GetInt(string key, int defaultValue = 0);
    void SetFloat(string key, float value);
    float GetFloat(string key, float defaultValue = 0);
    void SetVector2(string key, Vector2 value);
    Vector2 GetVector2(string key, Vector2 defaultValue = default);
    void SetVector3(string key, Vector3 value);
    Vector3 GetVector3(string key, Vector3 defaultValue = default);
}

/// <inheritdoc cref="ISaveUtility"/>
public sealed class SaveUtility : ISaveUtility
{
    public void SetString(string key, string value) => KeyValueStore.SetString(key, value);

    public string GetString(string key, string defaultValue = "") => KeyValueStore.GetString(key, defaultValue);

    public void SetInt(string key, int value) => KeyValueStore.SetInt(key, value);

    public int GetInt(string key, int defaultValue = 0) => KeyValueStore.GetInt(key, defaultValue);

    public void SetFloat(string key, float value) => KeyValueStore.SetFloat(key, value);

    public float GetFloat(string key, float defaultValue = 0) => KeyValueStore.GetFloat(key, defaultValue);

    public void SetVector2(string key, Vector2 value)
    {
        SetFloat(key + "_x", value.X);
        SetFloat(key + "_y", value.Y);
    }

    /// <summary>
    /// Each part falls back by itself: with only _x stored as 5 and a default of (1, 2), the answer
    /// is (5, 2).
    /// </summary>
    public Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        new(GetFloat(key + "_x", defaultValue.X), GetFloat(key + "_y", defaultValue.Y));

    /// <summary>
    /// Shares _x and _y with SetVector2, so saving a Vector2 under a key that held (1, 2, 3)
    /// changes the first two parts and leaves _z at 3.
    /// </summary>
    public void SetVector3(string key, Vector3 value)
    {
        SetVector2(key, value.AsVector2());
        SetFloat(key + "_z", value.Z);
    }

    public Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        new(GetVector2(key, defaultValue.AsVector2()), GetFloat(key + "_z", defaultValue.Z));
}
