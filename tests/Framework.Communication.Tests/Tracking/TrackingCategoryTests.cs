/*
 * Follows queued events from Track to the backend and covers batching, ids, retries, rejections
 * and what the preferences hold meanwhile. The queue and the next id are stored under the
 * StorageAdapterMain keys, so a test can seed them before the start and inspect them afterwards.
 * Scripted answers decide the fate of each send in turn, and the bed is pumped until the awaited
 * state is reached. Failed attempts count in backend.Requests but not in Tracking.Posts, so which
 * of the two a test waits for matters. A post being recorded does not mean that its events have
 * left the queue, as the client still has to handle the answer.
 */
using Fixtures;
using Fixtures.Http;
using Fixtures.Tracking;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Tracking;

public sealed class TrackingCategoryTests
{
    private const string Messages = TrackingModule.MessagesPath;

    /// <summary>
    /// The number n marks the payload, so a test can tell which call an event came from
    /// independently of the id it was given.
    /// </summary>
    private static Dictionary<string, object?> Params(int n) => new() { ["n"] = n };

    [Fact]
    public async Task OneEventIsPostedAsAnObjectAfterTheBufferTimeAndTwoStoredOnesAsAnArrayAtOnce()
    {
        await using var backend = await BackendFixture.StartAsync();
        var prefs = new MemoryPrefs();
        prefs.SetString(StorageAdapterMain.EventsKey, "[{\"event_name\":\"a\",\"client_event_id\":0},{\"event_name\":\"b\",\"client_event_id\":1}]");
        // One above the highest stored id. The event tracked later must continue from here and get
        // id 2.
        prefs.SetInt(StorageAdapterMain.NextIdKey, 2);
        using var bed = new TrackingBed(backend, prefs).WithMain(TrackingBed.MainConfig).Start();
        var main = bed.Main;

        bed.Pump(() => bed.Tracking.Posts.Count == 1);
        var stored = bed.Tracking.Posts[0];
        Assert.True(stored.IsArray);
        Assert.Equal(new[] { "a", "b" }, stored.Events.Select(e => e.Value<string>("event_name")));

        // The backend has the post before the client has dealt with the answer, so the queue needs
        // more frames to empty. Tracking earlier would mix the new event with the delivered batch.
        bed.Pump(() => main.Storage!.GetEvents().Count == 0);
        // Past the pause after a delivery, the send region waits for the buffer.
        bed.Wait(6);
        var queuedAt = bed.Host.Clock.UnscaledTime;
        main.Track("Later", 3, Params(1));
        bed.Pump(() => bed.Tracking.Posts.Count == 2);

        var single = bed.Tracking.Posts[1];
        Assert.False(single.IsArray);
        var sent = Assert.Single(single.Events);
        Assert.Equal("Later", sent.Value<string>("event_name"));
        Assert.Equal(3, sent.Value<int>("message_version"));
        Assert.Equal("1.0.0", sent.Value<string>("tracking_version"));
        Assert.Equal(2, sent.Value<int>(TrackingStorage.EventIdKey));
        Assert.True(sent.ContainsKey("event_delivery_timestamp"));
        // The lower bound is the full buffer time of 10 s, counted from the call to Track. The
        // half second above it leaves room for the frames in which the wait ends and the request
        // starts.
        Assert.InRange(bed.Sends.SendTimes[^1] - queuedAt, 10.0, 10.5);
    }

    /// <summary>
    /// Imitates what an earlier run left behind: events with ids 0 to count - 1 and count as the
    /// next id. The two must agree, as tests expect the next event to get exactly that id.
    /// </summary>
    private static MemoryPrefs Stored(int count)
    {
        var prefs = new MemoryPrefs();
        var events = new JArray(Enumerable.Range(0, count).Select(i => new JObject { ["event_name"] = "stored", ["client_event_id"] = i }));
        prefs.SetString(StorageAdapterMain.EventsKey, events.ToString(Newtonsoft.Json.Formatting.None));
        prefs.SetInt(StorageAdapterMain.NextIdKey, count);
        return prefs;
    }

    [Fact]
    public async Task AFullQueueRefusesRequestsUsesUpTheirIdsAndWarnsOnce()
    {
        await using var backend = await BackendFixture.StartAsync();
        var prefs = new MemoryPrefs();
        using var bed = new TrackingBed(backend, prefs).WithMain(TrackingBed.MainConfig with { storageLimit = 5 });
        bed.Network.SetOnline(false);
        bed.Start();
        var main = bed.Main;
        // Repeated after the start and followed by a frame, so that the category is suspended
        // before the first event is tracked.
        bed.Network.SetOnline(false);
        bed.Host.Frame(0);

        // With a limit of 5, requests 0 to 3 are stored and the last place is kept for the
        // warning. Request 4 is refused but uses id 4, and the warning takes id 5. Request 5 is
        // refused with id 6 and causes no second warning, so the next id is 7.
        for (var i = 0; i < 6; i++)
        {
            main.Track("E", 1, Params(i));
        }

        var queued = main.Storage!.GetEvents().Cast<JObject>().ToList();
        Assert.Equal(new[] { 0, 1, 2, 3, 5 }, queued.Select(e => e.Value<int>(TrackingStorage.EventIdKey)));
        Assert.Equal(new[] { 0, 1, 2, 3 }, queued.Take(4).Select(e => e.Value<int>("n")));
        var warning = queued[4];
        Assert.Equal(TrackingCategory.ErrorEventName, warning.Value<string>("event_name"));
        Assert.Equal("Warning", warning.Value<string>("type"));
        Assert.Equal("Main tracking storage is full (4)", warning.Value<string>("message"));
        Assert.Equal(7, main.Storage.GetCache().NextEventId);
        // Suspended: every stored request and the warning were saved at once.
        Assert.Contains("Main tracking storage is full (4)", prefs.GetString(StorageAdapterMain.EventsKey), StringComparison.Ordinal);
        Assert.Empty(backend.Requests.To(Messages));
    }

    [Fact]
    public async Task FailedSendsAreRetriedAfterGrowingDelaysThatADeliveryResets()
    {
        await using var backend = await BackendFixture.StartAsync();
        // Once the three scripted failures are used up, the backend's normal answer accepts the
        // fourth attempt.
        backend.Script(Messages).Then(ScriptedAnswer.WithStatus(503), ScriptedAnswer.WithStatus(500), ScriptedAnswer.WithStatus(502));
        using var bed = new TrackingBed(backend, Stored(2)).WithMain(TrackingBed.MainConfig).Start();
        var main = bed.Main;

        bed.Pump(() => bed.Tracking.Posts.Count == 1);
        // Gets past the pause after the delivery, so that it does not delay the next send.
        bed.Wait(6);
        // Scripted only after the first delivery. The wait of 2 s that follows this failure, where
        // a fourth in a row would wait longer, shows that the delivery reset the delay.
        backend.Script(Messages).Then(ScriptedAnswer.WithStatus(503));
        main.Track("Again", 1, null);
        bed.Pump(() => bed.Tracking.Posts.Count == 2);

        // Each wait ends within the quarter-second frame in which it expires.
        var gaps = bed.Sends.Gaps();
        // Six sends give five gaps: three retries of the first batch, the time between the
        // batches, and one retry of the second. The fourth gap, gaps[3], is not a retry delay and
        // is left out of the check below.
        Assert.Equal(5, gaps.Length);
        Assert.All(new[] { (gaps[0], 2.0), (gaps[1], 4.0), (gaps[2], 6.0), (gaps[4], 2.0) }, g => Assert.InRange(g.Item1, g.Item2, g.Item2 + 0.25));
        // The retried batch keeps its ids 0 and 1, and the later batch holds only the new event,
        // so nothing delivered is sent again.
        Assert.Equal(new[] { 0, 1 }, bed.Tracking.Posts[0].Events.Select(e => e.Value<int>(TrackingStorage.EventIdKey)));
        Assert.Equal(new[] { 2 }, bed.Tracking.Posts[1].Events.Select(e => e.Value<int>(TrackingStorage.EventIdKey)));
    }

    [Fact]
    public async Task GoingToTheBackgroundWhileSendingKeepsTheBatchForTheReturn()
    {
        await using var backend = await BackendFixture.StartAsync();
        // The late answer keeps the request open long enough for the focus to be lost while it is
        // in flight.
        backend.Script(Messages).Then(ScriptedAnswer.Text("{}").After(TimeSpan.FromMilliseconds(300)));
        using var bed = new TrackingBed(backend, Stored(1)).WithMain(TrackingBed.MainConfig).Start();
        var main = bed.Main;

        bed.Pump(() => backend.Requests.To(Messages).Count == 1);
        bed.Focus(false);
        // Waits for the request to end first. The 30 s after it then show that nothing is sent
        // from the background.
        bed.Pump(() => !bed.Sends.InFlight);
        bed.Wait(30);

        Assert.Single(backend.Requests.To(Messages));
        // The event stays queued although its request was made and has ended. After the return it
        // is sent again with the same id 0.
        Assert.Single(main.Storage!.GetEvents());

        bed.Focus(true);
        bed.Pump(() => bed.Tracking.Posts.Count == 1);
        bed.Pump(() => main.Storage.GetEvents().Count == 0);
        Assert.Equal(0, Assert.Single(bed.Tracking.Posts[0].Events).Value<int>(TrackingStorage.EventIdKey));
    }

    /// <summary>
    /// Client errors are final except 408 and 429, which are treated like a server error and
    /// retried.
    /// </summary>
    public static TheoryData<int, bool> Rejections => new()
    {
        // status, whether the same batch is sent again
        { 400, false },
        { 413, false },
        { 404, false },
        { 408, true },
        { 429, true },
        { 500, true },
    };

    [Theory]
    [MemberData(nameof(Rejections))]
    public async Task OnlyFailuresThatMaySucceedLaterAreRetried(int status, bool retried)
    {
        await using var backend = await BackendFixture.StartAsync();
        backend.Script(Messages).Then(ScriptedAnswer.WithStatus(status));
        var prefs = Stored(3);
        using var bed = new TrackingBed(backend, prefs).WithMain(TrackingBed.MainConfig).Start();
        _ = bed.Main;

        // The failed attempt is not among the posts, so the first post is either the repeated
        // batch or the report that replaces it.
        bed.Pump(() => bed.Tracking.Posts.Count == 1);
        var delivered = bed.Tracking.Posts[0].Events;
        if (retried)
        {
            Assert.Equal(new[] { 0, 1, 2 }, delivered.Select(e => e.Value<int>(TrackingStorage.EventIdKey)));
            return;
        }

        // The rejected batch is gone for good; one report of it follows.
        var report = Assert.Single(delivered);
        Assert.Equal(TrackingCategory.ErrorEventName, report.Value<string>("event_name"));
        Assert.Equal($"Main tracking batch rejected with status {status}: 3 events dropped", report.Value<string>("message"));
        // The dropped events had ids 0 to 2, and the report takes the next one like any other
        // event.
        Assert.Equal(3, report.Value<int>(TrackingStorage.EventIdKey));
        // The events key is removed when the queue runs empty, but the next id stays at 4, so a
        // later run does not hand out used ids.
        bed.Pump(() => !prefs.HasKey(StorageAdapterMain.EventsKey));
        Assert.Equal(4, prefs.GetInt(StorageAdapterMain.NextIdKey));
    }

    [Fact]
    public async Task ARejectedReportOfARejectionIsNotReportedAgain()
    {
        await using var backend = await BackendFixture.StartAsync();
        // Always rejects the report as well as the batch, which would go on without end if each
        // rejection were reported.
        backend.Script(Messages).Always(ScriptedAnswer.WithStatus(400));
        var prefs = Stored(1);
        using var bed = new TrackingBed(backend, prefs).WithMain(TrackingBed.MainConfig).Start();
        _ = bed.Main;

        bed.Pump(() => backend.Requests.To(Messages).Count == 2);
        bed.Pump(() => !prefs.HasKey(StorageAdapterMain.EventsKey));
        // The two requests are the batch and its report. The wait gives a third one ample time to
        // appear before the count is taken.
        bed.Wait(60);

        Assert.Equal(2, backend.Requests.To(Messages).Count);
    }

    [Fact]
    public async Task TheAnonymousCategoryDropsABatchRefusedAsUnauthorised()
    {
        await using var backend = await BackendFixture.StartAsync();
        backend.Script(TrackingModule.AnonymousPath).Then(ScriptedAnswer.WithStatus(401));
        using var bed = new TrackingBed(backend).WithAnonymous(TrackingBed.AnonymousConfig).Start();
        var anonymous = bed.Anonymous;

        anonymous.Track("First", 1, null);
        bed.Pump(() => backend.Requests.To(TrackingModule.AnonymousPath).Count == 1);
        // The queue empties although no post was accepted, so the batch was dropped. Waiting for
        // this keeps the second event out of the refused batch.
        bed.Pump(() => anonymous.Storage!.GetEvents().Count == 0);
        anonymous.Track("Second", 1, null);
        bed.Pump(() => bed.Tracking.Posts.Count == 1);

        // A single event here means that neither the refused event nor a report about it was sent
        // along.
        var sent = Assert.Single(bed.Tracking.Posts[0].Events);
        Assert.Equal("Second", sent.Value<string>("event_name"));
        Assert.Equal("", bed.Tracking.Posts[0].Authorization);
        Assert.Equal(new[] { "anonymous", BackendBed.DeviceId, "Fixture Machine", "Android" }, new[] { "category", "guest_id", "device_model", "platform" }.Select(k => sent.Value<string>(k)));
        Assert.Equal(2, backend.Requests.To(TrackingModule.AnonymousPath).Count);
    }

    [Fact]
    public async Task QueuedEventsSurviveARestartOfTheProcess()
    {
        await using var backend = await BackendFixture.StartAsync();
        var folder = Directory.CreateTempSubdirectory("tracking-restart-");
        try
        {
            // The first bed is disposed at the end of this block, before the second one opens the
            // same folder, so the second knows only what reached the disk.
            using (var first = new TrackingBed(backend, OpenPrefs(folder.FullName)).WithMain(TrackingBed.MainConfig))
            {
                // Offline from before the start, so the three events can only be stored and are
                // all left for the second run.
                first.Network.SetOnline(false);
                first.Start();
                for (var i = 0; i < 3; i++)
                {
                    first.Main.Track("Before", 1, Params(i));
                }
            }

            Assert.Empty(backend.Requests.To(Messages));

            using var second = new TrackingBed(backend, OpenPrefs(folder.FullName)).WithMain(TrackingBed.MainConfig).Start();
            _ = second.Main;
            second.Pump(() => second.Tracking.Posts.Count == 1);
            second.Wait(6);
            second.Main.Track("After", 1, Params(3));
            second.Pump(() => second.Tracking.Posts.Count == 2);

            var events = second.Tracking.Events(Messages);
            // Ids 0 to 2 come from the first run and 3 from the second, so the next id survived
            // along with the queue.
            Assert.Equal(new[] { 0, 1, 2, 3 }, events.Select(e => e.Value<int>(TrackingStorage.EventIdKey)));
            Assert.Equal(new[] { 0, 1, 2, 3 }, events.Select(e => e.Value<int>("n")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task AQueuedEventIsOnDiskWhenTrackReturns_AndLeavesOnlyOnceItsIdIsThere()
    {
        await using var backend = await BackendFixture.StartAsync();
        // The second batch is answered late, so that what a crash would leave is looked at while it is in flight.
        backend.Script(Messages).Then(ScriptedAnswer.Text("{}"), ScriptedAnswer.Text("{}").After(TimeSpan.FromSeconds(1)));
        var folder = Directory.CreateTempSubdirectory("tracking-crash-");
        try
        {
            using var bed = new TrackingBed(backend, OpenPrefs(folder.FullName)).WithMain(TrackingBed.MainConfig).Start();
            var main = bed.Main;

            main.Track("A", 1, Params(0));
            // Read through newly opened preferences, so this sees what was saved to disk and not
            // merely what the running category holds in memory. No frame has run since Track was
            // called.
            Assert.Equal(["A"], QueuedOnDisk(folder.FullName).Select(e => e.Value<string>("event_name")));

            bed.Pump(() => backend.Requests.To(Messages).Count == 1);
            bed.Pump(() => main.Storage!.GetEvents().Count == 0);
            bed.Wait(1);

            // B is gathered for a new batch of 10 s, but the pause of 5 s after the last delivery ends first and sends it.
            main.Track("B", 1, Params(1));
            bed.Pump(() => backend.Requests.To(Messages).Count == 2);
            var inFlight = JObject.Parse(backend.Requests.To(Messages)[1].BodyText);

            Assert.Equal(("B", 1), (inFlight.Value<string>("event_name"), inFlight.Value<int>(TrackingStorage.EventIdKey)));
            // While the answer is outstanding, the disk must hold both B and a next id beyond B's
            // id 1. A process killed here would then find B again and could not give its id to
            // another event.
            Assert.Equal(["B"], QueuedOnDisk(folder.FullName).Select(e => e.Value<string>("event_name")));
            Assert.Equal(2, OnDisk(folder.FullName).GetInt(StorageAdapterMain.NextIdKey));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A stored event without an id gets one at the start. With 5 as the stored next id, the event
    /// becomes 5 and the next id 6.
    /// </summary>
    [Fact]
    public async Task IdsRepairedAtTheStart_AreOnDiskBeforeTheirEventsLeave()
    {
        await using var backend = await BackendFixture.StartAsync();
        backend.Script(Messages).Then(ScriptedAnswer.Text("{}").After(TimeSpan.FromSeconds(1)));
        var folder = Directory.CreateTempSubdirectory("tracking-crash-");
        try
        {
            var before = OnDisk(folder.FullName);
            before.SetString(StorageAdapterMain.EventsKey, "[{\"event_name\":\"written by an old version\"}]");
            before.SetInt(StorageAdapterMain.NextIdKey, 5);
            // The bed opens its own preferences on this folder, so the seeded values have to be
            // saved to disk first.
            before.Save();
            using var bed = new TrackingBed(backend, OpenPrefs(folder.FullName)).WithMain(TrackingBed.MainConfig).Start();
            _ = bed.Main;

            // The delayed answer keeps the request in flight while the disk is read. If the repair
            // were saved only later, a crash now could lose the link between the event and the id
            // it was sent with.
            bed.Pump(() => backend.Requests.To(Messages).Count == 1);

            Assert.Equal(5, JObject.Parse(backend.Requests.To(Messages)[0].BodyText).Value<int>(TrackingStorage.EventIdKey));
            Assert.Equal([5], QueuedOnDisk(folder.FullName).Select(e => e.Value<int?>(TrackingStorage.EventIdKey)));
            Assert.Equal(6, OnDisk(folder.FullName).GetInt(StorageAdapterMain.NextIdKey));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // What a process killed now would leave: the preference file as the disk holds it.
    private static Engine.Storage.PlayerPrefs OnDisk(string path) => OpenPrefs(path);

    /// <summary>
    /// Falls back to an empty array because the events key is absent when nothing is queued.
    /// </summary>
    private static List<JObject> QueuedOnDisk(string path) =>
        JArray.Parse(OnDisk(path).GetString(StorageAdapterMain.EventsKey, "[]")).Cast<JObject>().ToList();

    /// <summary>
    /// Returns a new instance for each call, so a reader shares no memory with the bed and sees
    /// only the folder's contents.
    /// </summary>
    private static Engine.Storage.PlayerPrefs OpenPrefs(string path) =>
        new(Engine.Storage.DataFolder.Open(path), new SilentConsole());
}
