namespace Engine.Storage;

/// <summary>
/// The persistent key-value preference store. A key holds one int, float or string; reading a missing key, or
/// one that holds another type, gives the default (0, 0.0 or "" unless one is given). Changes are kept in
/// memory until <see cref="Save"/> (and quitting) writes them.
/// </summary>
public interface IPlayerPrefs
{
    void SetInt(string key, int value);

    int GetInt(string key, int defaultValue);

    int GetInt(string key);

    void SetFloat(string key, float value);

    float GetFloat(string key, float defaultValue);

    float GetFloat(string key);

    void SetString(string key, string value);

    string GetString(string key, string defaultValue);

    string GetString(string key);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Removes every preference (credentials and the device id are kept elsewhere and stay).</summary>
    void DeleteAll();

    /// <summary>Writes the store to disk.</summary>
    void Save();
}
