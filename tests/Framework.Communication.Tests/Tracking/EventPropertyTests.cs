using Framework.Communication.V1.Impl;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Tracking;

public sealed class EventPropertyTests
{
    public static TheoryData<object?, string> Conversions => new()
    {
        { null, "null" },
        { 7, "7" },
        { -9_000_000_000L, "-9000000000" },
        { 1.5f, "1.5" },
        { 2.0, "2" },
        { 0.25, "0.25" },
        { "text", "\"text\"" },
        { true, "true" },
        { TimeSpan.FromSeconds(3), "\"00:00:03\"" },
        { 'c', "\"c\"" },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void ParametersAreConvertedByTheirRunTimeType(object? value, string json)
    {
        var trackingEvent = new JObject();
        trackingEvent.AddEventProperty(new KeyValuePair<string, object?>("p", value));

        Assert.Equal("{\"p\":" + json + "}", trackingEvent.ToString(Formatting.None));
    }

    [Fact]
    public void TheFirstWriterOfAKeyWins()
    {
        var trackingEvent = new JObject();
        trackingEvent.AddEventProperty("event_name", "real");
        trackingEvent.AddEventProperty(new KeyValuePair<string, object?>("event_name", "fake"));
        trackingEvent.AddEventProperty("event_name", 3);
        trackingEvent.AddEventProperty("event_name", true);

        Assert.Equal("{\"event_name\":\"real\"}", trackingEvent.ToString(Formatting.None));
    }
}
