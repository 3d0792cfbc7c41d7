namespace Vuzizo.Social.Buddies;

/// <summary>The relation texts of <c>PLUser.buddyStatus</c>; the manager writes the first three, the last only comes from the backend.</summary>
public static class BuddyStatus
{
    public const string Friend = "FRIEND";
    public const string NoRelation = "NO_RELATION";
    public const string InvitationSent = "INVITATION_SENT";
    public const string InvitationReceived = "INVITATION_RECEIVED";
}
