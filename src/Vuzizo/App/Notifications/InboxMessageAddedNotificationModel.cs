namespace Vuzizo.App.Notifications;

/// <summary>A message arrived in the inbox.</summary>
public sealed class InboxMessageAddedNotificationModel : NotificationModel
{
#pragma warning disable IDE1006 // The pushed name.
    public InboxMessageAddedValue? value { get; set; }
#pragma warning restore IDE1006
}
