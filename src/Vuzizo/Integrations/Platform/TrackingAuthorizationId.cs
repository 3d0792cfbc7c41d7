/*
 * Names the tracking consent states; PlatformManager always reports NotAvailable, the only
 * negative value.
 */
namespace Vuzizo.Integrations.Platform;

public enum TrackingAuthorizationId
{
    NotAvailable = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
