/*
 * Read from pushes with key "progressUpdate" and type "missions"; value is null when parsing
 * fails.
 */
namespace Vuzizo.App.Notifications;

/// <summary>A mission advanced.</summary>
public sealed class MissionsProgressUpdateNotificationModel : NotificationModel
{
#pragma warning disable IDE1006 // The pushed name.
    public MissionProgressUpdateValue? value { get; set; }
#pragma warning restore IDE1006
}
