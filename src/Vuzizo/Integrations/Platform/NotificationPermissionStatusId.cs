/*
 * Names the notification permission states; the platform managers report only Authorized or
 * Denied.
 */
namespace Vuzizo.Integrations.Platform;

public enum NotificationPermissionStatusId
{
    Authorized = 0,
    Denied = 1,
    NotDetermined = 2,
}
