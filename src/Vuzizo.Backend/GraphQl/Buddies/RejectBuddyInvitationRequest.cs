/*
 * Carries the mutation with the userId that RejectBuddyInvitationProcess sets; the answer's
 * rejectBuddyInvitation field is what that process reads.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Rejects the invitation of a player.</summary>
public class RejectBuddyInvitationRequest
{
    public const string Document =
        "mutation($userId:String) {rejectBuddyInvitation(userId:$userId) {resultCode userId }}";

    public string query = Document;

    public RejectBuddyInvitationRequestVariables variables = new();
}
