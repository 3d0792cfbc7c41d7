namespace Vuzizo.App.Notifications;

/// <summary>A user invited the player to be buddies.</summary>
public sealed class BuddyInvitationReceivedSignal
{
    public string UserId { get; set; } = string.Empty;
}
