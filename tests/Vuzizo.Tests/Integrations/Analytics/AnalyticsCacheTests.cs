/*
 * Checks how AnalyticsCache empties a stored list of events when it is constructed. Each test puts
 * a text under the save key, or none, creates the cache and reads what reached the local recorder.
 * Constructing the object is the whole action, which is why the instance is discarded.
 */
using Framework.Communication.V1;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Analytics;

public class AnalyticsCacheTests
{
    private readonly MemoryPrefs _prefs = new();
    private readonly Recorder _tracking = new();

    [Fact]
    public void TheCachedEvents_AreSentWithoutTheirNameProperty_ThenTheCountOfTheList()
    {
        // Three entries, of which the middle one has no event_name. It is not sent, yet it counts:
        // two events go out and the final trace says data=3.
        _prefs.SetString(AnalyticsCache.SaveKey, """[{"event_name":"Open_Shop","open_from":"menu","n":3},{"no_name":1},{"event_name":"Open_Inbox"}]""");

        _ = new AnalyticsCache(_tracking, _prefs);

        Assert.Equal(["own Open_Shop@1 open_from=menu, n=3", "own Open_Inbox@1", "dev Tracking_Upgrade_Success data=3"], _tracking.Sent);
        // The key is removed after sending, so a later start can't send the same events again.
        Assert.False(_prefs.HasKey(AnalyticsCache.SaveKey));
    }

    /// <summary>
    /// One text is JSON that breaks off, the other is no JSON at all; both must end in the same
    /// error trace.
    /// </summary>
    [Theory]
    [InlineData("[{\"event_name\":\"Open_Shop\",\"nickname\":\"Zoé\"")]
    [InlineData("not json at all")]
    public void AnUnreadableCache_SendsOnlyItsLength_NeverItsText_AndTheKeyIsGone(string text)
    {
        _prefs.SetString(AnalyticsCache.SaveKey, text);

        _ = new AnalyticsCache(_tracking, _prefs);

        var trace = Assert.Single(_tracking.Traces);
        Assert.Equal("Tracking_Upgrade_Error", trace.Name);
        Assert.Equal(text.Length, trace.Properties["data"]);
        // Checking the complete set of keys ensures that the stored text isn't added under some
        // further property.
        Assert.Equal(["data", "error_message"], trace.Properties.Keys.Order());
        Assert.False(string.IsNullOrEmpty((string?)trace.Properties["error_message"]));
        Assert.False(_prefs.HasKey(AnalyticsCache.SaveKey));
    }

    [Fact]
    public void ALongUnreadableCache_SendsItsWholeLength()
    {
        // One bracket and 5999 letters make 6000 characters, the number expected below.
        var text = "[" + new string('x', 5999);
        _prefs.SetString(AnalyticsCache.SaveKey, text);

        _ = new AnalyticsCache(_tracking, _prefs);

        Assert.Equal(6000, Assert.Single(_tracking.Traces).Properties["data"]);
    }

    [Fact]
    public void NoCache_SendsNothing()
    {
        _ = new AnalyticsCache(_tracking, _prefs);

        Assert.Empty(_tracking.Sent);
    }

    private sealed class Recorder : ITrackingService
    {
        public List<string> Sent { get; } = [];

        public List<(string Name, IDictionary<string, object?> Properties)> Traces { get; } = [];

        public void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters) =>
            Sent.Add(AnalyticsBed.Line("own", eventName + "@" + messageVersion, parameters));

        /// <summary>
        /// Kept twice: as a line for comparing the order, and with its raw properties, because the
        /// length is compared as a number. A null map becomes an empty one.
        /// </summary>
        public void TrackDev(string eventName, IDictionary<string, object?>? parameters)
        {
            Traces.Add((eventName, parameters ?? new Dictionary<string, object?>()));
            Sent.Add(AnalyticsBed.Line("dev", eventName, parameters));
        }

        public void TrackAnonymously(string eventName, IDictionary<string, object?>? parameters) => Sent.Add("anonymous " + eventName);

        public void Configure(TrackingConfig config)
        {
        }

        public void Activate()
        {
        }

        public void ActivateAnonymous()
        {
        }
    }
}
