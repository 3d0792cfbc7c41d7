using Newtonsoft.Json;

namespace Framework.Communication.V1;

/// <summary>
/// The settings of one tracking category: buffering, the ping bound, the batch size, the queue limit, the game-play
/// pause, the endpoint path and the event size bound. JSON members carry the field names.
/// </summary>
public struct TrackingCategoryConfig : IEquatable<TrackingCategoryConfig>
{
    /// <summary>Milliseconds new events are collected before a send starts.</summary>
    [JsonProperty("bufferTime")]
    public int bufferTime;

    /// <summary>Milliseconds the average ping must stay below; 0 switches the test off.</summary>
    [JsonProperty("minPingTime")]
    public int minPingTime;

    /// <summary>Most events per POST; a queue of this many starts a send at once.</summary>
    [JsonProperty("batchSize")]
    public int batchSize;

    /// <summary>The queue takes a request only while it holds fewer than this minus one events.</summary>
    [JsonProperty("storageLimit")]
    public int storageLimit;

    [JsonProperty("suspendInGamePlay")]
    public bool suspendInGamePlay;

    /// <summary>The endpoint path, relative to the backend's base address.</summary>
    [JsonProperty("url")]
    public string? url;

    /// <summary>Largest event size in UTF-16 code units; 0 or less switches the test off.</summary>
    [JsonProperty("eventSizeLimit")]
    public int eventSizeLimit;

    public readonly bool IsValid() =>
        batchSize >= 1 && storageLimit >= 1 && minPingTime > 200 && !string.IsNullOrWhiteSpace(url);

    /// <summary>Equal in every setting but the endpoint, which is not compared.</summary>
    public readonly bool Equals(TrackingCategoryConfig other) =>
        bufferTime == other.bufferTime
        && minPingTime == other.minPingTime
        && batchSize == other.batchSize
        && storageLimit == other.storageLimit
        && suspendInGamePlay == other.suspendInGamePlay
        && eventSizeLimit == other.eventSizeLimit;

    public override readonly bool Equals(object? obj) => obj is TrackingCategoryConfig other && Equals(other);

    public override readonly int GetHashCode() =>
        HashCode.Combine(bufferTime, minPingTime, batchSize, storageLimit, suspendInGamePlay, eventSizeLimit);

    public static bool operator ==(TrackingCategoryConfig left, TrackingCategoryConfig right) => left.Equals(right);

    public static bool operator !=(TrackingCategoryConfig left, TrackingCategoryConfig right) => !left.Equals(right);
}
