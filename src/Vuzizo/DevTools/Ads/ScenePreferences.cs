/*
 * Keeps preferences and credentials in two separate dictionaries that last as long as the
 * instance, with keys compared ordinally and so by case. Preference setters overwrite whatever
 * type the key held, and the getters share one typed read. Credentials are reached only through
 * ICredentialStore, since its methods are implemented explicitly.
 */
using Engine.Storage;

namespace Vuzizo.DevTools.Ads;

/// <summary>
/// Preferences and credentials held in memory for a development scene, so that showing a screen never writes the
/// player's own files.
/// </summary>
internal sealed class ScenePreferences : IPlayerPrefs, ICredentialStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _credentials = new(StringComparer.Ordinal);

    public void SetInt(string key, int value) => _values[key] = value;

    public int GetInt(string key, int defaultValue) => Read(key, defaultValue);

    public int GetInt(string key) => Read(key, 0);

    public void SetFloat(string key, float value) => _values[key] = value;

    public float GetFloat(string key, float defaultValue) => Read(key, defaultValue);

    public float GetFloat(string key) => Read(key, 0f);

    public void SetString(string key, string value) => _values[key] = value;

    public string GetString(string key, string defaultValue) => Read(key, defaultValue);

    public string GetString(string key) => Read(key, string.Empty);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    /// <summary>
    /// Credentials stay, as they live in the other dictionary.
    /// </summary>
    public void DeleteAll() => _values.Clear();

    public void Save()
    {
    }

    string? ICredentialStore.Get(string key) => _credentials.GetValueOrDefault(key);

    void ICredentialStore.Set(string key, string value) => _credentials[key] = value;

    void ICredentialStore.Delete(string key) => _credentials.Remove(key);

    /// <summary>
    /// A value stored under another type counts as missing and is not converted: after SetInt("a",
    /// 3), GetFloat("a", 1.5f) gives 1.5.
    /// </summary>
    private T Read<T>(string key, T fallback) => _values.TryGetValue(key, out var value) && value is T typed ? typed : fallback;
}
