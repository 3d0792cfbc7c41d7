namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the reject buddy invitation mutation.</summary>
public class RejectBuddyInvitationData
{
    public RejectBuddyInvitation? rejectBuddyInvitation;
}
