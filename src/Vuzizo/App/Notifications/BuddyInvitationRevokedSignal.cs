namespace Vuzizo.App.Notifications;

/// <summary>A user took back an invitation.</summary>
public sealed class BuddyInvitationRevokedSignal
{
    public string UserId { get; set; } = string.Empty;
}
