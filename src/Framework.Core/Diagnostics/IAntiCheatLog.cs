namespace Framework.Core.V1;

/// <summary>
/// The activity log: a bounded ring of timestamped one-line events (app lifecycle, network status, socket traffic)
/// and named properties, kept for diagnostics. <see cref="LogEvent"/> may be called from any thread.
/// </summary>
public interface IAntiCheatLog
{
    /// <summary>A copy of the events, oldest first.</summary>
    ActivityEvent[] Events { get; }

    int EventCapacity { get; set; }

    /// <summary>A copy of the properties.</summary>
    IDictionary<string, string> Properties { get; }

    void LogEvent(string data);

    void SetProperty(string key, string value);

    void Reset();

    void Store();
}
