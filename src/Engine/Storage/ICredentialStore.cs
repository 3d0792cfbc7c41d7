namespace Engine.Storage;

/// <summary>
/// Secrets by key (backend and provider tokens), kept apart from the preferences in a file only the user may read.
/// Values are never logged. Every change is written at once.
/// </summary>
public interface ICredentialStore
{
    /// <summary>The secret stored under <paramref name="key"/>, or null.</summary>
    string? Get(string key);

    void Set(string key, string value);

    /// <summary>Removes the secret; nothing happens when there is none.</summary>
    void Delete(string key);
}
