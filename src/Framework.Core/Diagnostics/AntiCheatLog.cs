/*
 * Keeps activity events and named properties in memory. LogEvent stamps the text with the
 * provider's UTC time, compares the result with the last recorded event and puts it on the ring,
 * while SetProperty overwrites by key. One lock guards the property map and the last-event
 * comparison; Events and EventCapacity go to the ring without taking it.
 */
using Pelorin.Common.V1;

namespace Framework.Core.V1;

/// <summary>
/// The recording activity log: events on a thread-safe ring of <see cref="DefaultEventCapacity"/> by default;
/// an event equal to the one recorded last (same time, same text) is dropped.
/// </summary>
public sealed class AntiCheatLog : IAntiCheatLog
{
    public const int DefaultEventCapacity = 500;

    private readonly DateTimeProvider _dateTimeProvider;
    private readonly CircularQueue<ActivityEvent> _events = new(DefaultEventCapacity);
    private readonly Dictionary<string, string> _properties = [];
    private readonly Lock _lock = new();
    private ActivityEvent _lastEvent;

    public AntiCheatLog(DateTimeProvider dateTimeProvider)
    {
        ArgumentNullException.ThrowIfNull(dateTimeProvider);
        _dateTimeProvider = dateTimeProvider;
    }

    public ActivityEvent[] Events => _events.ToArray();

    public int EventCapacity
    {
        get => _events.Capacity;
        set => _events.Capacity = value;
    }

    public IDictionary<string, string> Properties
    {
        get
        {
            lock (_lock)
            {
                return new Dictionary<string, string>(_properties);
            }
        }
    }

    public void LogEvent(string data)
    {
        var activityEvent = new ActivityEvent(_dateTimeProvider.UtcNow, data);
        lock (_lock)
        {
            // Compared and enqueued under one lock, so two threads logging the same text at the
            // same tick add one entry. Only the last event counts: A, B, A at one tick gives three
            // entries.
            if (activityEvent.Equals(_lastEvent))
            {
                return;
            }

            _lastEvent = activityEvent;
            _events.Enqueue(activityEvent);
        }
    }

    public void SetProperty(string key, string value)
    {
        lock (_lock)
        {
            _properties[key] = value;
        }
    }

    public void Reset()
    {
        lock (_lock)
        {
            _events.Clear();
            _properties.Clear();
        }
    }

    /// <summary>Keeps nothing beyond the run.</summary>
    public void Store()
    {
    }
}
