using BenchmarkDotNet.Attributes;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Benchmarks.Tracking;

/// <summary>
/// A full main-category queue (199 events) through the storage: queuing and saving it whole, and dropping a
/// delivered batch of 20 before the save that follows.
/// </summary>
[MemoryDiagnoser]
public class TrackingStorageBenchmarks
{
    private const int Queued = 199;
    private const int Batch = 20;

    /// <summary>Each event queued is followed by one save of the whole queue, as while suspended.</summary>
    [Benchmark]
    public int QueueAndSaveEachEvent()
    {
        var storage = new TrackingStorage(new StorageAdapterMemory());
        for (var i = 0; i < Queued; i++)
        {
            storage.AddEvent(Event(i));
            storage.Save();
        }

        return storage.GetEvents().Count;
    }

    /// <summary>A delivered batch of the oldest 20 removed from the full queue, then the save.</summary>
    [Benchmark]
    public int RemoveDeliveredBatchAndSave()
    {
        var storage = new TrackingStorage(new StorageAdapterMemory());
        for (var i = 0; i < Queued; i++)
        {
            storage.AddEvent(Event(i));
        }

        storage.RemoveEvents(storage.GetEvents().Take(Batch).ToList());
        storage.Save();
        return storage.GetEvents().Count;
    }

    private static JObject Event(int i) => new()
    {
        ["event_name"] = "Shop_Open",
        ["event_creation_timestamp"] = 1_767_268_800_000L + i,
        ["tab"] = "chips",
        ["message_version"] = 1,
        ["tracking_version"] = "1.0.0",
    };
}
