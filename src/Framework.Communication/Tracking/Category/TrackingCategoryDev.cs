/*
 * Labels diagnostic events as "dev" and adds the connection state to scene traces. The base class
 * calls EnrichEvent with the event under construction.
 */
using Engine.Device;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.V1.Impl;

/// <summary>Diagnostic events (error reports, chart log lines), sent with the user's token, queued in the preference store.</summary>
public sealed class TrackingCategoryDev : TrackingCategory
{
    public TrackingCategoryDev()
        : base("Dev", true, new RequestDelay(30f, 30f, 120f))
    {
    }

    protected override void EnrichEvent(JObject trackingEvent, string eventName, int messageVersion)
    {
        trackingEvent.AddEventProperty("message_version", messageVersion);
        trackingEvent.AddEventProperty("category", "dev");
        if (string.Equals(eventName, "Scene_Tracing", StringComparison.Ordinal))
        {
            // Truncated before the zero test, so 12.9 ms is sent as 12, while 0.9 ms becomes 0 and
            // leaves the property out.
            var ping = (long)Math.Truncate(NetworkQualityMonitor.LastPingTime.TotalMilliseconds);
            if (ping != 0)
            {
                trackingEvent.AddEventProperty("ping", ping);
            }

            // Unlike ping, this is set on every scene trace, with "-" for any other reachability.
            trackingEvent.AddEventProperty("net", Device.InternetReachability switch
            {
                NetworkReachability.ReachableViaCarrierDataNetwork => "m",
                NetworkReachability.ReachableViaLocalAreaNetwork => "w",
                _ => "-",
            });
        }
    }
}
