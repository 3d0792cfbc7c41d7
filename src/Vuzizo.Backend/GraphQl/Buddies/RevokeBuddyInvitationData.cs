namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the revoke buddy invitation mutation.</summary>
public class RevokeBuddyInvitationData
{
    public RevokeBuddyInvitation? revokeBuddyInvitation;
}
