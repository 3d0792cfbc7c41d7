namespace Vuzizo.Integrations.Braze;

/// <summary>The push subscription state the Braze SDK targets push messages by.</summary>
public enum BrazePushSubscription
{
    OptedIn = 0,
    Subscribed = 1,
    Unsubscribed = 2,
}
