namespace Vuzizo.Backend.GraphQl;

/// <summary>Takes back an invitation sent to a player.</summary>
public class RevokeBuddyInvitationRequest
{
    public const string Document =
        "mutation($userId:String) {revokeBuddyInvitation(userId:$userId) {resultCode userId }}";

    public string query = Document;

    public RevokeBuddyInvitationRequestVariables variables = new();
}
