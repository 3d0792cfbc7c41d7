namespace Vuzizo.App.Constants;

/// <summary>The kinds of notification the permission request asks for.</summary>
public enum NotificationTypeId
{
    Alert = 0,
    Badge = 1,
    Sound = 2,
}
