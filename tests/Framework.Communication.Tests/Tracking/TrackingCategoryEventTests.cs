/*
 * Exercises the tracking categories on a TrackingBed connected to a fixture backend: what a
 * created event contains, which events and settings are accepted, and when sending pauses or its
 * state chart gives up. A test configures and starts the bed, takes a category from it, then acts
 * through CreateEvent, Track or Configure. Time moves on only as the test runs frames, waits or
 * pumps, so a change of network or game state is followed by one of these where the category has
 * to react. Results are read from the category's storage, the preferences, the host's messages and
 * the requests that reached the backend.
 */
using Engine.Device;
using Engine.Logging;
using Fixtures;
using Fixtures.Tracking;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Tracking;

public sealed class TrackingCategoryEventTests
{
    [Fact]
    public async Task EachCategoryEnrichesWithoutReplacingTheCallersMembers()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new TrackingBed(backend).WithMain(TrackingBed.MainConfig).WithDev(TrackingBed.DevConfig).Start();
        bed.Services.Device.InternetReachability = NetworkReachability.ReachableViaCarrierDataNetwork;

        // Both entries clash with members the category writes itself. The name argument beats
        // "fake", while the caller's tracking_version "9" is kept, so the caller's entries rank
        // after the event name but before the category's own version.
        var main = bed.Main.CreateEvent("Shop", 4, new Dictionary<string, object?> { ["tracking_version"] = "9", ["event_name"] = "fake" });
        var scene = bed.Dev.CreateEvent("Scene_Tracing", 1, null);
        // Changed between two otherwise equal events: the earlier one carries no ping, the later
        // one carries 87, as 87.9 ms is cut and not rounded.
        bed.Network.LastPingTime = TimeSpan.FromMilliseconds(87.9);
        var pinged = bed.Dev.CreateEvent("Scene_Tracing", 1, null);
        var other = bed.Dev.CreateEvent("Boot_Tracing", 1, null);

        Assert.Equal(new[] { "event_name", "event_creation_timestamp", "tracking_version", "message_version" }, main.Properties().Select(p => p.Name));
        Assert.Equal(("Shop", "9", 4), (main.Value<string>("event_name"), main.Value<string>("tracking_version"), main.Value<int>("message_version")));
        Assert.Equal(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), main.Value<long>("event_creation_timestamp"));
        // Skipping the name and the timestamp leaves the members that differ by category. The
        // exact text also shows that this development event has no tracking_version.
        Assert.Equal("{\"message_version\":1,\"category\":\"dev\",\"net\":\"m\"}", Tail(scene, 2));
        Assert.Equal(87, pinged.Value<long>("ping"));
        // The same category and network state as for Scene_Tracing, so the net member depends on
        // the event's name.
        Assert.False(other.ContainsKey("net"));
    }

    [Fact]
    public async Task AnEventOverTheSizeLimitIsDroppedWithAConsoleWarningAndNoId()
    {
        await using var backend = await BackendFixture.StartAsync();
        var prefs = new MemoryPrefs();
        using var bed = new TrackingBed(backend, prefs).WithMain(TrackingBed.MainConfig with { eventSizeLimit = 10 }).Start();
        // Offline, nothing can leave the queue by being delivered, so an empty queue can only mean
        // that the event was never stored.
        bed.Network.SetOnline(false);
        var main = bed.Main;

        main.Track("x", 1, null);

        Assert.Empty(main.Storage!.GetEvents());
        // The size is checked before an id is taken, so a dropped event leaves no gap in the ids.
        Assert.Equal(0, main.Storage.GetCache().NextEventId);
        Assert.Contains(bed.Host.Messages, m => m.Type == LogType.Warning && m.Text == "Tracking event size exceeds the limit (category=Main, event=x)");
    }

    /// <summary>
    /// The size is the sum of key and value text lengths without quotes, colons or braces. "a" and
    /// "bc" give 3, a null value adds nothing, and n, 1.5, t and true give 1 + 3 + 1 + 4 = 9. The é
    /// row gives 1 + 5 = 6, so characters are counted and not UTF-8 bytes.
    /// </summary>
    public static TheoryData<string, int> Sizes => new()
    {
        // an event's members and the smallest limit that admits it
        { "{\"a\":\"bc\"}", 3 },
        { "{\"ab\":null}", 2 },
        { "{\"n\":1.5,\"t\":true}", 9 },
        { "{\"é\":12345}", 6 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public async Task TheSizeCountsKeysAndValueTextsAndALimitEqualToItPasses(string json, int size)
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new TrackingBed(backend).WithMain(TrackingBed.MainConfig with { eventSizeLimit = size }).Start();
        var main = bed.Main;
        Assert.True(main.IsEventSizeValid(JObject.Parse(json)));

        // Lowering the limit by one must turn the same event away. This also relies on Configure
        // applying the change to a running category.
        main.Configure(main.Config with { eventSizeLimit = size - 1 });
        Assert.False(main.IsEventSizeValid(JObject.Parse(json)));
    }

    /// <summary>
    /// Setting batchSize to 5 gives a row a change besides the member under test, so a refusal is
    /// due to that member and not to a lack of changes. The bound of minPingTime is exclusive: 200
    /// is refused and 201 accepted. A new url alone is not applied.
    /// </summary>
    public static TheoryData<TrackingCategoryConfig, bool> Configurations => new()
    {
        { TrackingBed.MainConfig with { batchSize = 5, minPingTime = 200 }, false },
        { TrackingBed.MainConfig with { batchSize = 5, minPingTime = 201 }, true },
        { TrackingBed.MainConfig with { url = "social/rest/other" }, false },
        { TrackingBed.MainConfig with { batchSize = 0 }, false },
        { TrackingBed.MainConfig with { storageLimit = 0, batchSize = 5 }, false },
        { TrackingBed.MainConfig with { batchSize = 5, url = "  " }, false },
        { TrackingBed.MainConfig with { bufferTime = 50 }, true },
    };

    [Theory]
    [MemberData(nameof(Configurations))]
    public async Task ConfigureAppliesOnlyValidChangedSettings(TrackingCategoryConfig config, bool applied)
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new TrackingBed(backend).WithMain(TrackingBed.MainConfig).Start();
        var main = bed.Main;

        main.Configure(config);

        Assert.Equal(applied ? config : TrackingBed.MainConfig, main.Config);
        // The url is compared on its own, so a wrong one is caught even if comparing the whole
        // settings does not take it into account.
        Assert.Equal(applied ? config.url : TrackingBed.MainConfig.url, main.Config.url);
    }

    [Fact]
    public async Task TheDevelopmentCategoryPausesWhileAGameIsPlayed()
    {
        await using var backend = await BackendFixture.StartAsync();
        var prefs = new MemoryPrefs();
        using var bed = new TrackingBed(backend, prefs).WithDev(TrackingBed.DevConfig with { bufferTime = 100 }).Start();
        var dev = bed.Dev;

        bed.Lifecycle.InGamePlay = true;
        // One frame lets the category notice the game before the event is tracked. The short
        // buffer time would otherwise release the event well within the wait below.
        bed.Host.Frame(0);
        dev.Track("During", 1, null);
        bed.Wait(20);

        Assert.Empty(backend.Requests.To(TrackingModule.MessagesPath));
        // Pausing holds back the sending only: the event is already in the preferences and so
        // would outlast the process.
        Assert.Contains("During", prefs.GetString(StorageAdapterDev.EventsKey), StringComparison.Ordinal);

        bed.Lifecycle.InGamePlay = false;
        bed.Pump(() => bed.Tracking.Posts.Count == 1);
        Assert.Equal("dev", Assert.Single(bed.Tracking.Posts[0].Events).Value<string>("category"));
    }

    [Fact]
    public async Task ABadAveragePingSuspendsSendingUntilItRecovers()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new TrackingBed(backend).WithMain(TrackingBed.MainConfig with { bufferTime = 100 }).Start();
        // Set before the category is first used, so it never sees a good average.
        bed.Network.AveragePingTime = TimeSpan.FromSeconds(4);
        var main = bed.Main;

        main.Track("Slow", 1, null);
        bed.Wait(60);
        Assert.Empty(backend.Requests.To(TrackingModule.MessagesPath));

        bed.Network.AveragePingTime = TimeSpan.FromMilliseconds(100);
        bed.Pump(() => bed.Tracking.Posts.Count == 1);
        // The event cannot leave before the 60 s wait is over. The upper bound leaves about half a
        // minute for the recovery to be noticed, as sending need not resume in the very frame in
        // which the ping improves.
        Assert.InRange(bed.Host.Clock.UnscaledTime, 60, 91);
    }

    [Fact]
    public async Task AChartThatKeepsFailingIsRestartedTenTimesAndThenReportsItself()
    {
        await using var backend = await BackendFixture.StartAsync();
        var prefs = new UnwritablePrefs();
        using var bed = new TrackingBed(backend, prefs).WithMain(TrackingBed.MainConfig).Start();
        var main = bed.Main;
        bed.Network.SetOnline(false);
        bed.Host.Frame(0);

        // Suspended, every stored request is saved at once, and every save fails.
        var failures = Enumerable.Range(0, 12).Select(i => Record.Exception(() => main.Track("E", 1, null))).ToList();

        // Eleven failures are the first one plus one after each of the ten restarts. After that
        // the chart stays stopped, so the twelfth call attempts no save and returns normally.
        Assert.All(failures.Take(11), e => Assert.IsType<IOException>(e));
        Assert.Null(failures[11]);
        var events = main.Storage!.GetEvents().Cast<JObject>().ToList();
        // Twelve calls leave twelve entries with the report as the last, so the event of one call
        // is not among them. The others stay in memory although their saves failed.
        Assert.Equal(12, events.Count);
        var report = events[^1];
        Assert.Equal(("Error_Tracing", "Error", "Tracking FSM restart stopped"), (report.Value<string>("event_name"), report.Value<string>("type"), report.Value<string>("message")));
        Assert.False(string.IsNullOrEmpty(report.Value<string>("stack")));
        // Lets writes succeed again, so a save made while the bed is disposed cannot throw out of
        // the test.
        prefs.Broken = false;
    }

    /// <summary>
    /// Every setter throws while Broken is true, which it is from construction. Reads return
    /// defaults and deletions do nothing, so a category starts as if nothing were stored and fails
    /// only once it writes.
    /// </summary>
    private sealed class UnwritablePrefs : Engine.Storage.IPlayerPrefs
    {
        public bool Broken { get; set; } = true;

        public void SetInt(string key, int value) => Fail();

        public int GetInt(string key, int defaultValue) => defaultValue;

        public int GetInt(string key) => 0;

        public void SetFloat(string key, float value) => Fail();

        public float GetFloat(string key, float defaultValue) => defaultValue;

        public float GetFloat(string key) => 0;

        public void SetString(string key, string value) => Fail();

        public string GetString(string key, string defaultValue) => defaultValue;

        public string GetString(string key) => "";

        public bool HasKey(string key) => false;

        public void DeleteKey(string key)
        {
        }

        public void DeleteAll()
        {
        }

        public void Save()
        {
        }

        private void Fail()
        {
            if (Broken)
            {
                throw new IOException("disk full");
            }
        }
    }

    /// <summary>
    /// Builds a new object instead of removing members, which leaves the event intact for other
    /// assertions. Json.NET clones a value that already has a parent when it is put into another
    /// property.
    /// </summary>
    private static string Tail(JObject trackingEvent, int skip) =>
        new JObject(trackingEvent.Properties().Skip(skip).Select(p => new JProperty(p.Name, p.Value))).ToString(Newtonsoft.Json.Formatting.None);
}
