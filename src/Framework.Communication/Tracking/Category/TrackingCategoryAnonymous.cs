/*
 * Stamps each anonymous event with the guest, device and build it came from. With no user token on
 * the request, these properties are what ties an event to its sender.
 */
using Newtonsoft.Json.Linq;

namespace Framework.Communication.V1.Impl;

/// <summary>Events sent without a token, before or outside a login; the queue lives in memory only.</summary>
public sealed class TrackingCategoryAnonymous : TrackingCategory
{
    public TrackingCategoryAnonymous()
        : base("Anonymous", false, new RequestDelay(5f, 1f, 10f))
    {
    }

    protected override void EnrichEvent(JObject trackingEvent, string eventName, int messageVersion)
    {
        trackingEvent.AddEventProperty("message_version", messageVersion);
        trackingEvent.AddEventProperty("category", "anonymous");
        // Read anew for each event, so a changed id shows up from the next event on.
        trackingEvent.AddEventProperty("guest_id", Request.GetBackendLogId());
        trackingEvent.AddEventProperty("device_model", Device.DeviceModel);
        trackingEvent.AddEventProperty("platform", TrackingUtility.GetPlatform());
        trackingEvent.AddEventProperty("app_version", Device.AppVersion);
    }
}
