using Newtonsoft.Json.Linq;

namespace Framework.Communication.V1.Impl;

/// <summary>The product's analytics events, sent with the user's token, queued in the preference store.</summary>
public sealed class TrackingCategoryMain : TrackingCategory
{
    public TrackingCategoryMain()
        : base("Main", true, new RequestDelay(2f, 2f, 10f))
    {
    }

    protected override void EnrichEvent(JObject trackingEvent, string eventName, int messageVersion)
    {
        trackingEvent.AddEventProperty("message_version", messageVersion);
        trackingEvent.AddEventProperty("tracking_version", "1.0.0");
    }
}
