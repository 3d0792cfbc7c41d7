namespace Vuzizo.App.Notifications;

/// <summary>Buddies' online status changed: user id to status text.</summary>
public sealed class BuddyOnlineStatusUpdateReceivedSignal
{
    public Dictionary<string, string> UpdatedUsers { get; set; } = new(StringComparer.Ordinal);
}
