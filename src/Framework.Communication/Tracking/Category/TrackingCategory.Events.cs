using System.Globalization;
using Framework.Core.V1;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.V1.Impl;

public abstract partial class TrackingCategory
{
    /// <summary>The name of the category's own warning and error events.</summary>
    public const string ErrorEventName = "Error_Tracing";

    /// <summary>A new tracking event: name, creation time, the caller's parameters in order, then the enrichment.</summary>
    internal JObject CreateEvent(string eventName, int messageVersion, IDictionary<string, object?>? parameters)
    {
        var trackingEvent = new JObject
        {
            ["event_name"] = eventName,
            ["event_creation_timestamp"] = GetNowTimestampInMilliseconds(),
        };
        if (parameters is not null)
        {
            foreach (var pair in parameters)
            {
                trackingEvent.AddEventProperty(pair);
            }
        }

        EnrichEvent(trackingEvent, eventName, messageVersion);
        return trackingEvent;
    }

    /// <summary>Whole milliseconds since 1970 UTC, never negative.</summary>
    internal long GetNowTimestampInMilliseconds() =>
        Math.Max(0L, (long)Math.Truncate(_dateTimeProvider.TimestampNow.TotalMilliseconds));

    /// <summary>True when the keys and value texts of the event's members add up to at most the size limit.</summary>
    internal bool IsEventSizeValid(JObject trackingEvent)
    {
        var limit = _config.eventSizeLimit;
        if (limit <= 0)
        {
            return true;
        }

        long sum = 0;
        foreach (var member in trackingEvent.Properties())
        {
            sum += member.Name.Length;
            if (member.Value.Type != JTokenType.Null)
            {
                sum += TextOf(member.Value).Length;
            }

            if (sum > limit)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Queues and saves one of the category's own "Error_Tracing" events directly: no size test, no limit, no chart.</summary>
    internal void TrackToStorage(string message, string type, Exception? exception)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["type"] = type,
            ["message"] = message,
            ["device_model"] = _device.DeviceModel,
            ["app_version"] = _device.AppVersion,
            ["platform"] = TrackingUtility.GetPlatform(),
        };
        if (exception is not null)
        {
            parameters["stack"] = exception.StackTrace ?? exception.ToString();
        }

        RequireStorage().AddEvent(CreateEvent(ErrorEventName, 1, parameters));
        SaveStorage();
    }

    private static string TextOf(JToken value) => value.Type switch
    {
        JTokenType.String => value.Value<string>() ?? "",
        JTokenType.Boolean => value.Value<bool>() ? "true" : "false",
        JTokenType.Integer => Convert.ToString(((JValue)value).Value, CultureInfo.InvariantCulture) ?? "",
        JTokenType.Float => value.Value<double>().ToString(CultureInfo.InvariantCulture),
        _ => value.ToString(Newtonsoft.Json.Formatting.None),
    };
}
