namespace Vuzizo.Integrations.Platform;

/// <summary>The platform's answer to the tracking permission; <see cref="NotAvailable"/> where there is none to ask.</summary>
public enum TrackingAuthorizationId
{
    NotAvailable = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
