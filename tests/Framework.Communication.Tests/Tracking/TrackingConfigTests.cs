/*
 * Checks that synchronised tracking settings are read from JSON by member name and that incomplete
 * or missing settings count as invalid. The first test deserialises with JsonMapping.Reading, and
 * the second starts from an unset TrackingConfig.
 */
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json;

namespace Framework.Communication.Tests.Tracking;

public sealed class TrackingConfigTests
{
    [Fact]
    public void TheSynchronisedSettingsAreReadByTheirMemberNames()
    {
        // The JSON also holds a member the type does not have, which the reading must tolerate.
        const string json = "{\"main\":{\"bufferTime\":5000,\"minPingTime\":2500,\"batchSize\":10,\"storageLimit\":100,"
            + "\"suspendInGamePlay\":true,\"url\":\"social/rest/bel/tracking/messages\",\"eventSizeLimit\":4096},"
            + "\"dev\":{\"batchSize\":3},\"unknown\":1}";

        var config = JsonConvert.DeserializeObject<TrackingConfig>(json, JsonMapping.Reading);

        Assert.Equal(
            new TrackingCategoryConfig
            {
                bufferTime = 5000, minPingTime = 2500, batchSize = 10, storageLimit = 100, suspendInGamePlay = true, eventSizeLimit = 4096,
            },
            config.main);
        // Checked separately because the expected settings above leave the url out.
        Assert.Equal("social/rest/bel/tracking/messages", config.main.url);
        Assert.True(config.main.IsValid());
        Assert.Equal(3, config.dev.batchSize);
        // A batch size alone is not enough, as the members not given keep their defaults.
        Assert.False(config.dev.IsValid());
    }

    [Fact]
    public void SettingsNotSynchronisedAreInvalidForEveryCategory()
    {
        // Numbers are zero and references null here, which IsValid must answer with false instead
        // of throwing.
        var none = default(TrackingConfig);

        Assert.False(none.main.IsValid());
        Assert.False(none.dev.IsValid());
        Assert.False(none.anonymous.IsValid());
    }
}
