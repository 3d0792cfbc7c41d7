namespace Vuzizo.Backend.GraphQl;

/// <summary>Invites a player to become a buddy.</summary>
public class SendBuddyInvitationRequest
{
    public const string Document =
        "mutation($userId:String) {sendBuddyInvitation(userId:$userId) {resultCode userId }}";

    public string query = Document;

    public SendBuddyInvitationRequestVariables variables = new();
}
