namespace Framework.Communication.V1;

/// <summary>
/// The framework's key-value preference store, implemented by the app over the platform's store. A missing key
/// reads as the default (0, 0.0, "" unless one is given); <see cref="Save"/> writes the store to disk.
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

    void DeleteAll();

    void Save();
}
