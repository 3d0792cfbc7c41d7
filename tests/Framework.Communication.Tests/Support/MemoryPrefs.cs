/*
 * Holds all preferences in one dictionary as boxed values, which a test may read or fill directly
 * through Values. Writes are visible at once; Save only raises a counter.
 */
using Engine.Storage;

namespace Framework.Communication.Tests.Support;

/// <summary>The preference store in memory; counts saves.</summary>
internal sealed class MemoryPrefs : IPlayerPrefs
{
    public Dictionary<string, object> Values { get; } = [];

    public int Saves { get; private set; }

    public void SetInt(string key, int value) => Values[key] = value;

    /// <summary>
    /// Unboxing needs the exact type that was stored: after SetFloat("a", 1f), GetInt("a", 0)
    /// throws InvalidCastException and does not return the default, which is for missing keys only.
    /// </summary>
    public int GetInt(string key, int defaultValue) => Values.TryGetValue(key, out var v) ? (int)v : defaultValue;

    public int GetInt(string key) => GetInt(key, 0);

    public void SetFloat(string key, float value) => Values[key] = value;

    public float GetFloat(string key, float defaultValue) => Values.TryGetValue(key, out var v) ? (float)v : defaultValue;

    public float GetFloat(string key) => GetFloat(key, 0f);

    public void SetString(string key, string value) => Values[key] = value;

    public string GetString(string key, string defaultValue) => Values.TryGetValue(key, out var v) ? (string)v : defaultValue;

    public string GetString(string key) => GetString(key, "");

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public void Save() => Saves++;
}
