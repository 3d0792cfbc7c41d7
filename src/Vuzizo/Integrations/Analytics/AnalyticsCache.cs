using Engine.Storage;
using Framework.Communication.V1;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Integrations.Analytics;

/// <summary>
/// Hands the events an older version of the app cached in the preference store to the tracking service, once: the
/// constructor reads the cache, removes it, and sends each cached event, then a trace of how many there were; a cache
/// it cannot read or send goes out as an error trace carrying the cached text's length only.
/// </summary>
public sealed class AnalyticsCache
{
    public const string SaveKey = "CacheEvent";

    public AnalyticsCache(ITrackingService trackingService, IPlayerPrefs prefs)
    {
        ArgumentNullException.ThrowIfNull(trackingService);
        ArgumentNullException.ThrowIfNull(prefs);
        var text = prefs.GetString(SaveKey);
        prefs.DeleteKey(SaveKey);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        try
        {
            if (JToken.Parse(text) is not JArray events)
            {
                return;
            }

            foreach (var element in events)
            {
                if (element is JObject cached && cached.TryGetValue(AnalyticKeys.BEventName, out var name))
                {
                    var properties = new Dictionary<string, object?>();
                    foreach (var pair in cached.Properties().Where(p => p.Name != AnalyticKeys.BEventName))
                    {
                        properties[pair.Name] = pair.Value is JValue value ? value.Value : pair.Value.ToString(Formatting.None);
                    }

                    trackingService.Track(name.Type == JTokenType.String ? (string)name! : null!, 1, properties);
                }
            }

            trackingService.TrackDev("Tracking_Upgrade_Success", new Dictionary<string, object?> { [AnalyticKeys.Data] = events.Count });
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            // The cached events are the player's own and may have been cached with analytics off: the trace says how
            // much could not be read, never what.
            trackingService.TrackDev("Tracking_Upgrade_Error", new Dictionary<string, object?>
            {
                [AnalyticKeys.ErrorMessage] = error.Message,
                [AnalyticKeys.Data] = text.Length,
            });
        }
    }
}
