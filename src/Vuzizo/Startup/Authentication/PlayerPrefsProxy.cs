/*
 * Lets framework code use the engine's preference store through the framework's own interface.
 * Both interfaces are called IPlayerPrefs, hence the alias for the engine's. Keys pass through
 * without a prefix, so both sides share one key space.
 */
using EnginePrefs = Engine.Storage.IPlayerPrefs;

namespace Vuzizo.Startup.Authentication;

/// <summary>The framework's preference contract over the engine's preference store, every call forwarded unchanged.</summary>
public sealed class PlayerPrefsProxy : Framework.Communication.V1.IPlayerPrefs
{
    private readonly EnginePrefs _prefs;

    public PlayerPrefsProxy(EnginePrefs prefs)
    {
        // Refused here, so that the forwarding calls below can rely on a store being present.
        ArgumentNullException.ThrowIfNull(prefs);
        _prefs = prefs;
    }

    public void SetInt(string key, int value) => _prefs.SetInt(key, value);

    public int GetInt(string key, int defaultValue) => _prefs.GetInt(key, defaultValue);

    /// <summary>
    /// With no default given, the engine store decides what a missing key yields.
    /// </summary>
    public int GetInt(string key) => _prefs.GetInt(key);

    public void SetFloat(string key, float value) => _prefs.SetFloat(key, value);

    public float GetFloat(string key, float defaultValue) => _prefs.GetFloat(key, defaultValue);

    public float GetFloat(string key) => _prefs.GetFloat(key);

    public void SetString(string key, string value) => _prefs.SetString(key, value);

    public string GetString(string key, string defaultValue) => _prefs.GetString(key, defaultValue);

    public string GetString(string key) => _prefs.GetString(key);

    public bool HasKey(string key) => _prefs.HasKey(key);

    public void DeleteKey(string key) => _prefs.DeleteKey(key);

    public void DeleteAll() => _prefs.DeleteAll();

    /// <summary>
    /// The setters and deletes above do not call this; saving is left to the caller.
    /// </summary>
    public void Save() => _prefs.Save();
}
