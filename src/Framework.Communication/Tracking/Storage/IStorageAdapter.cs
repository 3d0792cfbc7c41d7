namespace Framework.Communication.V1.Impl;

/// <summary>Where a tracking category's queue text and next event id are kept.</summary>
public interface IStorageAdapter
{
    int GetNextEventId();

    void SetNextEventId(int id);

    /// <summary>Whether a queue text is present.</summary>
    bool HasPendingEvents();

    string GetPendingEvents();

    void SetPendingEvents(string events);

    /// <summary>Removes the queue text.</summary>
    void ClearPendingEvents();

    /// <summary>Makes the written values durable.</summary>
    void Save();
}
