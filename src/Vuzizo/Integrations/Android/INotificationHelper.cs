namespace Vuzizo.Integrations.Android;

/// <summary>The plug-in's "NotificationHelper": whether the user allows the app's notifications.</summary>
public interface INotificationHelper
{
    /// <summary>"areNotificationsEnabledFromContext" with the application context.</summary>
    bool AreNotificationsEnabledFromContext();
}
