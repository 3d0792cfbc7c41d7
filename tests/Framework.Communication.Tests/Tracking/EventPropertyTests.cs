/*
 * Checks how one key and value are added to a tracking event's JSON object, both from a
 * KeyValuePair holding an object and from directly typed arguments. Each test starts from an empty
 * JObject and judges the unindented JSON text, so the form of a number counts as well as its
 * value.
 */
using Framework.Communication.V1.Impl;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Tracking;

public sealed class EventPropertyTests
{
    /// <summary>
    /// Whole floating-point values must come out without a decimal point or exponent: 2.0 gives 2
    /// and 1e16 gives all its digits. The long rows sit around 2^53 and at 2^63, which is one above
    /// long.MaxValue. 1e16f gives 10000000272564224 because that is the nearest float.
    /// </summary>
    public static TheoryData<object?, string> Conversions => new()
    {
        { null, "null" },
        { 7, "7" },
        { -9_000_000_000L, "-9000000000" },
        { 1.5f, "1.5" },
        { 2.0, "2" },
        { 9007199254740991.0, "9007199254740991" },
        { 9007199254740992.0, "9007199254740992" },
        { 1e16, "10000000000000000" },
        { -1e16, "-10000000000000000" },
        { 4.5e17, "450000000000000000" },
        { 9.2233720368547758E18, "9223372036854775808" },
        { 1e20, "100000000000000000000" },
        { 1e16f, "10000000272564224" },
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

    [Theory]
    [InlineData(1e300)]
    [InlineData(-double.MaxValue)]
    public void AWholeValueBeyondALong_IsWrittenAsItsDigits(double value)
    {
        var trackingEvent = new JObject();
        trackingEvent.AddEventProperty("p", value);

        var text = trackingEvent["p"]!.ToString(Formatting.None);
        // The pattern rules out a decimal point and an exponent, and parsing the digits back shows
        // that no precision was lost.
        Assert.Matches("^-?[0-9]+$", text);
        Assert.Equal(value, double.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void TheFirstWriterOfAKeyWins()
    {
        var trackingEvent = new JObject();
        // The later calls pass a pair, an int and a bool, so the existing key must hold against
        // each of those argument types.
        trackingEvent.AddEventProperty("event_name", "real");
        trackingEvent.AddEventProperty(new KeyValuePair<string, object?>("event_name", "fake"));
        trackingEvent.AddEventProperty("event_name", 3);
        trackingEvent.AddEventProperty("event_name", true);

        Assert.Equal("{\"event_name\":\"real\"}", trackingEvent.ToString(Formatting.None));
    }
}
