namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to loading the received invitations.</summary>
public class UpdateReceivedBuddyInvitationsResponse
{
    public UpdateReceivedBuddyInvitationsResponseData? data;
}
