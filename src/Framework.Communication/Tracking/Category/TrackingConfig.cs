using Newtonsoft.Json;

namespace Framework.Communication.V1;

/// <summary>The settings of the three tracking categories, as the synchronised game configuration carries them.</summary>
public struct TrackingConfig
{
    [JsonProperty("main")]
    public TrackingCategoryConfig main;

    [JsonProperty("dev")]
    public TrackingCategoryConfig dev;

    [JsonProperty("anonymous")]
    public TrackingCategoryConfig anonymous;
}
