using System.Globalization;
using Engine.Injection;
using Framework.Core.V1;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// One tracking category's queue: the queued events in memory, their per-category sequence numbers, the removal of
/// a delivered batch, the repair of queues written without numbers, and writing through the category's adapter.
/// Nothing is written except by <see cref="Save"/>. The stored text is read as it was written: no date conversion,
/// and any failure of the adapter while reading gives an empty queue, as an unreadable text does.
/// </summary>
public sealed class TrackingStorage
{
    /// <summary>The member that carries an event's sequence number.</summary>
    public const string EventIdKey = "client_event_id";

    private readonly IStorageAdapter _storage;
    private Cache? _cache;
    private int _savedNextEventId;

    [Inject]
    public TrackingStorage(IStorageAdapter storage)
    {
        ArgumentNullException.ThrowIfNull(storage);
        _storage = storage;
    }

    /// <summary>The owning category's name, used in log lines only.</summary>
    public string CategoryName { get; set; } = "";

    /// <summary>The queue, loaded from the adapter on first use.</summary>
    public Cache GetCache() => _cache ??= Load();

    public JArray GetEvents() => GetCache().Events;

    /// <summary>Empties the queue in memory without writing.</summary>
    public void ClearEvents() => GetCache().Events = new JArray();

    /// <summary>Queues the event under the next id, replacing an id it may carry.</summary>
    public void AddEvent(JObject trackingEvent)
    {
        ArgumentNullException.ThrowIfNull(trackingEvent);
        var cache = GetCache();
        var id = cache.NextEventId++;
        trackingEvent[EventIdKey] = new JValue((long)id);
        cache.Events.Add(trackingEvent);
    }

    /// <summary>
    /// True when the queue holds ids, or has used up ids, that are not written yet: an event carrying one must not
    /// leave before a save, or the next run after a crash would give its id to another event.
    /// </summary>
    public bool HasUnsavedIds => GetCache().NextEventId != _savedNextEventId;

    /// <summary>Uses up one id without queuing anything.</summary>
    public void WasteEventId() => GetCache().NextEventId++;

    /// <summary>Gives every queued event without a whole-number id the next one, and moves the next id above all ids.</summary>
    public void Upgrade()
    {
        var cache = GetCache();
        try
        {
            foreach (var item in cache.Events)
            {
                if (Extensions.TryGetId(item[EventIdKey], out var id))
                {
                    cache.NextEventId = Math.Max(cache.NextEventId, id + 1);
                }
            }

            var withId = 0;
            var withoutId = 0;
            foreach (var item in cache.Events)
            {
                var trackingEvent = (JObject)item;
                if (Extensions.IsWholeNumber(trackingEvent[EventIdKey]))
                {
                    withId++;
                    continue;
                }

                withoutId++;
                trackingEvent.Remove(EventIdKey);
                trackingEvent.Add(EventIdKey, new JValue((long)cache.NextEventId++));
            }

            if (withoutId > 0)
            {
                Log.Warn(withId > 0
                    ? string.Format(CultureInfo.InvariantCulture, "Unexpected storage state ({0},{1}) ({2})", withoutId, withId, CategoryName)
                    : string.Format(CultureInfo.InvariantCulture, "Storage upgraded ({0}) ({1})", withoutId, CategoryName));
            }
        }
        catch (Exception e) when (e is InvalidCastException or OverflowException or ArgumentException or InvalidOperationException)
        {
            Log.Warn("Storage upgraded error: " + e.Message + " (" + CategoryName + ")");
        }
    }

    /// <summary>Drops the events whose ids the delivered batch carries; inconsistencies are traced, never thrown.</summary>
    public void RemoveEvents(IEnumerable<JToken>? events)
    {
        var batch = events?.ToList();
        if (batch is null || batch.Count == 0)
        {
            Log.Trace("Nothing to remove (" + CategoryName + ")");
            return;
        }

        var cache = GetCache();
        if (cache.Events.Count == 0)
        {
            Log.Trace("Error, can't remove ids, storage is empty (" + CategoryName + ")");
            return;
        }

        var ids = new HashSet<int>();
        var collected = 0;
        foreach (var item in batch)
        {
            if (Extensions.TryGetId(item[EventIdKey], out var id))
            {
                ids.Add(id);
                collected++;
            }
            else
            {
                Log.Trace("Missing event field '" + EventIdKey + "' (" + CategoryName + ")");
            }
        }

        if (collected == 0)
        {
            Log.Trace("Error, can't remove ids, nothing to remove (" + CategoryName + ")");
            return;
        }

        // The queued objects stay the same instances: a batch refers to them.
        var kept = cache.Events.Where(item => Extensions.TryGetId(item[EventIdKey], out var id) && !ids.Contains(id)).ToList();
        if (kept.Count == cache.Events.Count)
        {
            Log.Trace("Error, nothing removed (" + CategoryName + ")");
            return;
        }

        var dropped = cache.Events.Count - kept.Count;
        if (dropped != collected)
        {
            Log.Trace(string.Format(
                CultureInfo.InvariantCulture,
                "Error, wrong total removed elements (actual: {0}, needed: {1}) ({2})",
                dropped,
                collected,
                CategoryName));
        }

        cache.Events.Clear();
        foreach (var item in kept)
        {
            cache.Events.Add(item);
        }
    }

    /// <summary>Writes the queue (an empty one as an absent key) and the next id, and makes them durable.</summary>
    public void Save()
    {
        var cache = GetCache();
        if (cache.Events.Count > 0)
        {
            _storage.SetPendingEvents(cache.Events.ToString(Formatting.None));
        }
        else
        {
            _storage.ClearPendingEvents();
        }

        _storage.SetNextEventId(cache.NextEventId);
        _storage.Save();
        _savedNextEventId = cache.NextEventId;
    }

    private Cache Load()
    {
        var events = new JArray();
        try
        {
            if (_storage.HasPendingEvents())
            {
                events = ParseQueue(_storage.GetPendingEvents());
            }
        }
        catch (Exception e)
        {
            // Whatever the adapter's store fails with: the queue is lost, the ids go on.
            Log.Warn("Storage read error: " + e.Message + " (" + CategoryName + ")");
            events = new JArray();
        }

        _savedNextEventId = _storage.GetNextEventId();
        return new Cache(events, _savedNextEventId);
    }

    // The queue only ever writes arrays of objects; anything else is unreadable. Texts stay texts, as in the frames
    // of the sockets: a date-like property must not come back rewritten to another offset.
    private static JArray ParseQueue(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
        };
        var token = JToken.ReadFrom(reader);
        if (reader.Read())
        {
            throw new InvalidDataException("text follows the stored queue");
        }

        if (token is not JArray array)
        {
            throw new InvalidDataException("stored queue is a " + token.Type + ", not an array");
        }

        foreach (var item in array)
        {
            if (item is not JObject)
            {
                throw new InvalidDataException("stored queue holds a " + item.Type + ", not an event object");
            }
        }

        return array;
    }

    /// <summary>The loaded queue and the id the next queued event receives.</summary>
    public sealed class Cache(JArray events, int nextEventId)
    {
        public JArray Events { get; internal set; } = events;

        public int NextEventId { get; internal set; } = nextEventId;
    }
}
