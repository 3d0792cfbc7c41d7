using Engine.Storage;

namespace Framework.Communication.V1.Impl;

/// <summary>The development category's queue in the preference store.</summary>
public sealed class StorageAdapterDev(IPlayerPrefs storage)
    : PreferenceStorageAdapter(storage, EventsKey, NextIdKey)
{
    public const string EventsKey = "PendingDevTrackingEvents";
    public const string NextIdKey = "NextDevTrackingEventId";
}
