/*
 * Accepts the activity-log calls and discards what they bring, so reads give no events and no
 * properties; only the event capacity keeps its set value.
 */
namespace Framework.Core.V1;

/// <summary>The activity log the container binds: it records nothing.</summary>
public sealed class DummyAntiCheatLog : IAntiCheatLog
{
    public ActivityEvent[] Events => [];

    public int EventCapacity { get; set; }

    public IDictionary<string, string> Properties => new Dictionary<string, string>();

    public void LogEvent(string data)
    {
    }

    public void SetProperty(string key, string value)
    {
    }

    public void Reset()
    {
    }

    public void Store()
    {
    }
}
