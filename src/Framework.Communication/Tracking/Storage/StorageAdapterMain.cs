using Engine.Storage;

namespace Framework.Communication.V1.Impl;

/// <summary>The main category's queue in the preference store.</summary>
public sealed class StorageAdapterMain(IPlayerPrefs storage)
    : PreferenceStorageAdapter(storage, EventsKey, NextIdKey)
{
    public const string EventsKey = "PendingTrackingEvents";
    public const string NextIdKey = "NextTrackingEventId";
}
