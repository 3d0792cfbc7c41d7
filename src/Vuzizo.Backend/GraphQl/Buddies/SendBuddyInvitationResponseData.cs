namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of sending a buddy invitation.</summary>
public class SendBuddyInvitationResponseData
{
    public SendBuddyInvitation? sendBuddyInvitation;
}
