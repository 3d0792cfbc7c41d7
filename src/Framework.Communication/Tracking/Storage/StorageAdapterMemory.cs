namespace Framework.Communication.V1.Impl;

/// <summary>A queue kept in memory only: empty again at every start of the process.</summary>
public sealed class StorageAdapterMemory : IStorageAdapter
{
    private int _nextEventId;
    private string? _pendingEvents;

    public int GetNextEventId() => _nextEventId;

    public void SetNextEventId(int id) => _nextEventId = id;

    public bool HasPendingEvents() => _pendingEvents is not null;

    public string GetPendingEvents() => _pendingEvents ?? "";

    public void SetPendingEvents(string events) => _pendingEvents = events;

    public void ClearPendingEvents() => _pendingEvents = null;

    public void Save()
    {
        // Memory is as durable as this queue gets.
    }
}
