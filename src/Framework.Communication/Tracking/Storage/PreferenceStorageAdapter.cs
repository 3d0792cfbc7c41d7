using Engine.Storage;

namespace Framework.Communication.V1.Impl;

/// <summary>A tracking queue kept in the preference store under a queue key and a next-id key.</summary>
public abstract class PreferenceStorageAdapter : IStorageAdapter
{
    private readonly IPlayerPrefs _storage;
    private readonly string _eventsKey;
    private readonly string _nextIdKey;

    protected PreferenceStorageAdapter(IPlayerPrefs storage, string eventsKey, string nextIdKey)
    {
        ArgumentNullException.ThrowIfNull(storage);
        _storage = storage;
        _eventsKey = eventsKey;
        _nextIdKey = nextIdKey;
    }

    public int GetNextEventId() => _storage.GetInt(_nextIdKey);

    public void SetNextEventId(int id) => _storage.SetInt(_nextIdKey, id);

    public bool HasPendingEvents() => _storage.HasKey(_eventsKey);

    public string GetPendingEvents() => _storage.GetString(_eventsKey);

    public void SetPendingEvents(string events) => _storage.SetString(_eventsKey, events);

    public void ClearPendingEvents() => _storage.DeleteKey(_eventsKey);

    public void Save() => _storage.Save();
}
