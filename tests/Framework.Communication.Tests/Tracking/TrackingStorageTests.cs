/*
 * Checks how the tracking storage numbers events, repairs what it finds stored, removes sent
 * batches and writes its state through an adapter. The loading tests put raw JSON and a next id
 * behind the adapter, call Upgrade, and compare the ids, the next id and the warnings. Changes
 * reach the preferences at Save, which the assertions on stored text rely on. Host and preferences
 * belong to the test instance, which xUnit creates afresh for each test, so nothing carries over.
 */
using Engine.Hosting;
using Engine.Logging;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Tracking;

public sealed class TrackingStorageTests
{
    private const string Queue = StorageAdapterMain.EventsKey;
    private const string NextId = StorageAdapterMain.NextIdKey;

    // Log lines land in the host's console.
    private readonly HeadlessHost _host = new();
    private readonly MemoryPrefs _prefs = new();

    /// <summary>
    /// The category name comes back as the " (Main)" suffix of the expected log messages.
    /// </summary>
    private TrackingStorage NewStorage() => new(new StorageAdapterMain(_prefs)) { CategoryName = "Main" };

    private static JObject Event(string name) => new() { ["event_name"] = name };

    /// <summary>
    /// Converts each id to int, so it suits only queues whose events carry an id in the int range.
    /// </summary>
    private static int[] Ids(TrackingStorage storage) =>
        storage.GetEvents().Select(e => e.Value<int>(TrackingStorage.EventIdKey)).ToArray();

    /// <summary>
    /// The texts still carry the logger's location prefix. Message cuts it off at the first space,
    /// so exact comparisons go through Message first.
    /// </summary>
    private string[] Lines(LogType type) => _host.Messages.Where(m => m.Type == type).Select(m => m.Text).ToArray();

    [Fact]
    public void FirstRunStartsAtIdZeroAndSavingWritesQueueAndNextId()
    {
        var storage = NewStorage();
        storage.Upgrade();
        storage.AddEvent(Event("a"));
        // An id that the event brings along is overwritten: 7 becomes 1, the next free number.
        storage.AddEvent(new JObject { ["event_name"] = "b", [TrackingStorage.EventIdKey] = 7 });
        storage.Save();

        Assert.Equal(new[] { 0, 1 }, Ids(storage));
        Assert.Equal("[{\"event_name\":\"a\",\"client_event_id\":0},{\"event_name\":\"b\",\"client_event_id\":1}]", _prefs.GetString(Queue));
        Assert.Equal(2, _prefs.GetInt(NextId));
        // Queue and next id are both written before one single flush of the preferences.
        Assert.Equal(1, _prefs.Saves);
    }

    [Fact]
    public void SavingAnEmptyQueueDeletesTheKeyAndKeepsTheNextId()
    {
        _prefs.SetString(Queue, "[{\"event_name\":\"a\",\"client_event_id\":4}]");
        _prefs.SetInt(NextId, 5);
        var storage = NewStorage();
        // Uses up id 5 without adding an event, so the next id becomes 6. Ids must not be reused
        // even when the queue ends up empty.
        storage.WasteEventId();
        storage.ClearEvents();
        storage.Save();

        Assert.False(_prefs.HasKey(Queue));
        Assert.Equal(6, _prefs.GetInt(NextId));
    }

    /// <summary>
    /// The next id ends up above every usable id: a stored 41 beats a next id of 10 and gives 42.
    /// In the third row the highest id is 2, so the event without one gets 3 and the next id is 4.
    /// A fraction (2.5) or a text ("9") does not count as an id and is renumbered, while 6.0 counts
    /// as 6. The counts in the "Unexpected" warning are events without an id, then events with one.
    /// </summary>
    public static TheoryData<string, int, int[], int, string?> UpgradeCases => new()
    {
        // stored queue, stored next id, ids after the repair, next id after it, warning
        { "[{\"client_event_id\":3},{\"client_event_id\":41}]", 10, [3, 41], 42, null },
        { "[{\"event_name\":\"a\"},{\"event_name\":\"b\"}]", 5, [5, 6], 7, "Storage upgraded (2) (Main)" },
        { "[{\"client_event_id\":1},{\"event_name\":\"x\"},{\"client_event_id\":2}]", 0, [1, 3, 2], 4, "Unexpected storage state (1,2) (Main)" },
        { "[{\"client_event_id\":2.5},{\"client_event_id\":\"9\"}]", 3, [3, 4], 5, "Storage upgraded (2) (Main)" },
        { "[{\"client_event_id\":6.0}]", 0, [6], 7, null },
        { "[{\"client_event_id\":4294967296}]", 2, [], 2, null },
    };

    [Theory]
    [MemberData(nameof(UpgradeCases))]
    public void UpgradeNumbersEventsWithoutIdsAboveEveryId(string stored, int nextId, int[] ids, int expectedNext, string? warning)
    {
        _prefs.SetString(Queue, stored);
        _prefs.SetInt(NextId, nextId);
        var storage = NewStorage();

        storage.Upgrade();

        // An empty array means that the ids are not compared, not that the queue must be empty.
        // The row with 4294967296 needs this, because Ids would have to convert that number to
        // int.
        if (ids.Length > 0)
        {
            Assert.Equal(ids, Ids(storage));
        }

        Assert.Equal(expectedNext, storage.GetCache().NextEventId);
        // A null warning demands that no storage warning was logged. Both spellings are searched
        // because one message starts with "Storage" and the other has "storage" in the middle.
        Assert.Equal(warning is null ? [] : new[] { warning }, Lines(LogType.Warning).Where(l => l.Contains("Storage", StringComparison.Ordinal) || l.Contains("storage", StringComparison.Ordinal)).Select(Message));
    }

    /// <summary>
    /// Three ways to be unreadable: JSON that is cut off, an object where an array is expected, and
    /// an array whose items are not objects.
    /// </summary>
    [Theory]
    [InlineData("[{\"event_name\":\"a\"")]
    [InlineData("{\"event_name\":\"a\"}")]
    [InlineData("[1,2]")]
    public void AnUnreadableQueueIsWarnedEmptiedAndIdsContinue(string stored)
    {
        _prefs.SetString(Queue, stored);
        _prefs.SetInt(NextId, 12);
        var storage = NewStorage();

        storage.Upgrade();
        storage.AddEvent(Event("next"));

        var warning = Assert.Single(Lines(LogType.Warning));
        Assert.StartsWith("Storage read error: ", Message(warning));
        Assert.EndsWith(" (Main)", warning);
        Assert.Equal(new[] { 12 }, Ids(storage));
        // The bad text stays in the preferences after Upgrade and AddEvent; only Save below
        // replaces it.
        Assert.Equal(stored, _prefs.GetString(Queue));

        storage.Save();
        Assert.Equal("[{\"event_name\":\"next\",\"client_event_id\":12}]", _prefs.GetString(Queue));
    }

    [Fact]
    public void StoredTextsComeBackAsTheyWereWritten_DatesIncluded()
    {
        // By default Json.NET turns such date texts into date values, which could be written back
        // in another form. The big number lies beyond the range of long, so it must survive that
        // too.
        const string stored = "[{\"when\":\"2026-03-01T09:30:00+02:00\",\"utc\":\"2026-03-01T07:30:00Z\",\"big\":12345678901234567890,\"client_event_id\":0}]";
        _prefs.SetString(Queue, stored);
        _prefs.SetInt(NextId, 1);
        var storage = NewStorage();

        storage.Upgrade();
        storage.Save();

        Assert.Equal(stored, _prefs.GetString(Queue));
    }

    /// <summary>
    /// The types have nothing in common but Exception, so handling JSON errors alone would not
    /// pass.
    /// </summary>
    public static TheoryData<Exception> AdapterFailures => new()
    {
        new FormatException("bad format"),
        new UnauthorizedAccessException("denied"),
        new KeyNotFoundException("no key"),
        new NotSupportedException("not here"),
    };

    [Theory]
    [MemberData(nameof(AdapterFailures))]
    public void AnyFailureOfTheAdapterWhileReading_IsWarned_AndGivesAnEmptyQueueWithTheStoredNextId(Exception failure)
    {
        var storage = new TrackingStorage(new FailingAdapter(failure)) { CategoryName = "Main" };

        storage.Upgrade();

        Assert.Empty(storage.GetEvents());
        Assert.Equal(9, storage.GetCache().NextEventId);
        Assert.Equal("Storage read error: " + failure.Message + " (Main)", Message(Assert.Single(Lines(LogType.Warning))));
    }

    /// <summary>
    /// With 0 to 3 queued and the batch 0, 1, 9, two events go, 2 and 3 stay, and the trace reports
    /// 2 removed where 3 were needed. A batch event without an id is traced and skipped, while the
    /// rest of the batch is still removed.
    /// </summary>
    public static TheoryData<int[], int?[], int[], string?> RemoveCases => new()
    {
        // queued ids, batch ids (null: no id), ids left, trace
        { [0, 1, 2], [0, 1], [2], null },
        { [0, 1, 2], [5, 6], [0, 1, 2], "Error, nothing removed (Main)" },
        { [0, 1, 2, 3], [0, 1, 9], [2, 3], "Error, wrong total removed elements (actual: 2, needed: 3) (Main)" },
        { [0, 1, 2], [null, 1], [0, 2], "Missing event field 'client_event_id' (Main)" },
        { [0, 1], [null], [0, 1], "Error, can't remove ids, nothing to remove (Main)" },
        { [0, 1], [], [0, 1], "Nothing to remove (Main)" },
        { [], [0], [], "Error, can't remove ids, storage is empty (Main)" },
    };

    [Theory]
    [MemberData(nameof(RemoveCases))]
    public void RemoveEventsDropsTheBatchIdsAndTracesInconsistencies(int[] queued, int?[] batchIds, int[] left, string? trace)
    {
        var storage = NewStorage();
        // Only the number of entries matters here, because AddEvent hands out the ids from 0 up.
        // The queued array in a row must therefore read 0, 1, 2 and so on.
        foreach (var _ in queued)
        {
            storage.AddEvent(Event("e"));
        }

        var batch = batchIds.Select(id => id is null ? Event("no id") : new JObject { [TrackingStorage.EventIdKey] = id.Value }).ToList();
        storage.RemoveEvents(batch);

        Assert.Equal(left, Ids(storage));
        // A null trace means that the log is not checked, not that it must be empty.
        if (trace is not null)
        {
            Assert.Contains(trace, Lines(LogType.Log).Select(Message));
        }
    }

    [Fact]
    public void RemovingKeepsTheQueuedObjectsThemselves()
    {
        var storage = NewStorage();
        var kept = Event("kept");
        storage.AddEvent(Event("sent"));
        storage.AddEvent(kept);

        storage.RemoveEvents([storage.GetEvents()[0]]);
        // Changed after the removal, so the new field reaches the saved text only if the queue
        // still holds this same object and not a copy.
        kept["event_delivery_timestamp"] = 5;

        Assert.Same(kept, storage.GetEvents()[0]);
        storage.Save();
        Assert.Contains("\"event_delivery_timestamp\":5", _prefs.GetString(Queue), StringComparison.Ordinal);
    }

    [Fact]
    public void TheMemoryAdapterStartsEmptyInEveryProcess()
    {
        var first = new TrackingStorage(new StorageAdapterMemory());
        first.AddEvent(Event("a"));
        first.Save();

        // A second adapter stands for a new process: nothing the first one saved may reach it,
        // neither the event nor the next id.
        var adapter = new StorageAdapterMemory();
        var second = new TrackingStorage(adapter);
        second.Upgrade();

        Assert.Empty(second.GetEvents());
        Assert.False(adapter.HasPendingEvents());
        Assert.Equal(0, adapter.GetNextEventId());
    }

    [Fact]
    public void TheDevelopmentAdapterUsesItsOwnKeys()
    {
        // Shares the preferences with the main adapter's keys, so the last assertion can show that
        // the main queue stays untouched.
        var storage = new TrackingStorage(new StorageAdapterDev(_prefs));
        storage.AddEvent(Event("d"));
        storage.Save();

        Assert.True(_prefs.HasKey(StorageAdapterDev.EventsKey));
        Assert.Equal(1, _prefs.GetInt(StorageAdapterDev.NextIdKey));
        Assert.False(_prefs.HasKey(Queue));
    }

    // A store that holds a next id and fails whenever the queue is read.
    private sealed class FailingAdapter(Exception failure) : IStorageAdapter
    {
        public int GetNextEventId() => 9;

        public void SetNextEventId(int id) => throw new InvalidOperationException("not written in this test");

        /// <summary>
        /// Must be true, so that the storage goes on to read the queue and meets the failure.
        /// </summary>
        public bool HasPendingEvents() => true;

        public string GetPendingEvents() => throw failure;

        public void SetPendingEvents(string events) => throw new InvalidOperationException("not written in this test");

        public void ClearPendingEvents() => throw new InvalidOperationException("not written in this test");

        public void Save() => throw new InvalidOperationException("not written in this test");
    }

    // The logger writes "path:line message".
    private static string Message(string line) => line[(line.IndexOf(' ', StringComparison.Ordinal) + 1)..];
}
