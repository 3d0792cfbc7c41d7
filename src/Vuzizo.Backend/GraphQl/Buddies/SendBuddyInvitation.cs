namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of sending a buddy invitation.</summary>
public class SendBuddyInvitation
{
    /// <summary>"SUCCESS", "ALREADY_INVITATION_SENT", "ALREADY_BUDDIES", "BLOCKED_INVITATION_SENT" or another failure.</summary>
    public string? resultCode;

    public string? userId;
}
