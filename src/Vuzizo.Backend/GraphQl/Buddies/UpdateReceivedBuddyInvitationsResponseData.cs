namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of loading the received invitations.</summary>
public class UpdateReceivedBuddyInvitationsResponseData
{
    public UpdateReceivedBuddyInvitationsResponseMe? me;
}
