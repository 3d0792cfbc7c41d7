namespace Vuzizo.App.Storage;

/// <summary>Holds the one live <see cref="Preference"/> and writes it whole after every change.</summary>
public interface ILocalStorageManager
{
    /// <summary>The live record; made with the defaults when none is held.</summary>
    Preference Preference { get; }

    /// <summary>Drops the record and saves a new one with every default.</summary>
    void Clear();

    /// <summary>Reads the stored record; an unreadable one is replaced by the defaults.</summary>
    void Load();

    void Save();

    /// <summary>Back to the defaults: every field, or only the user's choices.</summary>
    void Reset(bool completely);
}
