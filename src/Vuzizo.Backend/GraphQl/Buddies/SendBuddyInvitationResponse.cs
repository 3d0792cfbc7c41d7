namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to sending a buddy invitation.</summary>
public class SendBuddyInvitationResponse
{
    public SendBuddyInvitationResponseData? data;
}
