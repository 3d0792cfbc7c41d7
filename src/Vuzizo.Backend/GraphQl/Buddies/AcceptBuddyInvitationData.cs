namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the accept buddy invitation mutation.</summary>
public class AcceptBuddyInvitationData
{
    public AcceptBuddyInvitation? acceptBuddyInvitation;
}
