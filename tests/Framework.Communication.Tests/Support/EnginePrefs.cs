/*
 * Passes each call straight to the method of the same name on the wrapped PlayerPrefs and keeps no
 * state of its own, so framework code written against its own preference interface can run over
 * the engine's store.
 */
using Engine.Storage;

namespace Framework.Communication.Tests.Support;

/// <summary>The framework's preference interface over the engine's preference file in a data folder.</summary>
internal sealed class EnginePrefs(PlayerPrefs prefs) : Framework.Communication.V1.IPlayerPrefs
{
    public void SetInt(string key, int value) => prefs.SetInt(key, value);

    /// <summary>
    /// The caller's default is handed on and the overload without one calls its own counterpart, so
    /// what a missing key yields is decided by the wrapped store alone.
    /// </summary>
    public int GetInt(string key, int defaultValue) => prefs.GetInt(key, defaultValue);

    public int GetInt(string key) => prefs.GetInt(key);

    public void SetFloat(string key, float value) => prefs.SetFloat(key, value);

    public float GetFloat(string key, float defaultValue) => prefs.GetFloat(key, defaultValue);

    public float GetFloat(string key) => prefs.GetFloat(key);

    public void SetString(string key, string value) => prefs.SetString(key, value);

    public string GetString(string key, string defaultValue) => prefs.GetString(key, defaultValue);

    public string GetString(string key) => prefs.GetString(key);

    public bool HasKey(string key) => prefs.HasKey(key);

    public void DeleteKey(string key) => prefs.DeleteKey(key);

    public void DeleteAll() => prefs.DeleteAll();

    public void Save() => prefs.Save();
}
