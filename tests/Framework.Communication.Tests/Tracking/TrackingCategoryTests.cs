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

    private static Dictionary<string, object?> Params(int n) => new() { ["n"] = n };

    [Fact]
    public async Task OneEventIsPostedAsAnObjectAfterTheBufferTimeAndTwoStoredOnesAsAnArrayAtOnce()
    {
        await using var backend = await BackendFixture.StartAsync();
        var prefs = new MemoryPrefs();
        prefs.SetString(StorageAdapterMain.EventsKey, "[{\"event_name\":\"a\",\"client_event_id\":0},{\"event_name\":\"b\",\"client_event_id\":1}]");
        prefs.SetInt(StorageAdapterMain.NextIdKey, 2);
        using var bed = new TrackingBed(backend, prefs).WithMain(TrackingBed.MainConfig).Start();
        var main = bed.Main;

        bed.Pump(() => bed.Tracking.Posts.Count == 1);
        var stored = bed.Tracking.Posts[0];
        Assert.True(stored.IsArray);
        Assert.Equal(new[] { "a", "b" }, stored.Events.Select(e => e.Value<string>("event_name")));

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
        Assert.InRange(bed.Sends.SendTimes[^1] - queuedAt, 10.0, 10.5);
    }
}
