using Newtonsoft.Json;

namespace Framework.Communication.V1;

/// <summary>The device facts a token request carries, all texts.</summary>
public sealed class ClientTrackingProperties
{
#pragma warning disable IDE1006 // The wire names.
    [JsonProperty(Order = 1)]
    public string? platform;

    [JsonProperty(Order = 2)]
    public string? platform_version;

    [JsonProperty(Order = 3)]
    public string? device_model;

    [JsonProperty(Order = 4)]
    public string? device_type;

    [JsonProperty(Order = 5)]
    public string? language;

    /// <summary>The local zone's offset from UTC in seconds, as a plain decimal number.</summary>
    [JsonProperty(Order = 6)]
    public string? time_zone;

    [JsonProperty(Order = 7)]
    public string? ifa;

    [JsonProperty(Order = 8)]
    public string? ifv;
#pragma warning restore IDE1006
}
