/*
 * Keeps values of each type in one dictionary, so a key holds a single value and setting it as
 * another type replaces it. A getter returns its default when the key is absent or holds another
 * type. Values can be read back without Save, which only counts its calls.
 */
using Engine.Storage;

namespace Vuzizo.Tests.Support;

/// <summary>The engine's preference store in memory; counts the writes to disk.</summary>
internal sealed class MemoryPrefs : IPlayerPrefs
{
    public Dictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

    public int Saves { get; private set; }

    public void SetInt(string key, int value) => Values[key] = value;

    /// <summary>
    /// The type must match exactly: a value stored with SetFloat gives the default here, not a
    /// rounded number.
    /// </summary>
    public int GetInt(string key, int defaultValue) => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public int GetInt(string key) => GetInt(key, 0);

    public void SetFloat(string key, float value) => Values[key] = value;

    public float GetFloat(string key, float defaultValue) => Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public float GetFloat(string key) => GetFloat(key, 0f);

    public void SetString(string key, string value) => Values[key] = value;

    public string GetString(string key, string defaultValue) => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public string GetString(string key) => GetString(key, string.Empty);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public void Save() => Saves++;
}
