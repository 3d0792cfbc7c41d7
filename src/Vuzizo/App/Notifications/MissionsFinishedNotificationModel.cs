/*
 * Read from pushes with key "finished" and type "missions"; value is null when parsing fails.
 */
namespace Vuzizo.App.Notifications;

/// <summary>A mission was finished.</summary>
public sealed class MissionsFinishedNotificationModel : NotificationModel
{
#pragma warning disable IDE1006 // The pushed name.
    public MissionsFinishedValue? value { get; set; }
#pragma warning restore IDE1006
}
