/*
 * Pairs the mutation text with its variables; AcceptBuddyInvitationProcess sets userId, whose name
 * must match $userId in the document.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Accepts the invitation of a player.</summary>
public class AcceptBuddyInvitationRequest
{
    public const string Document =
        "mutation($userId:String) {acceptBuddyInvitation(userId:$userId) {resultCode userId }}";

    public string query = Document;

    public AcceptBuddyInvitationRequestVariables variables = new();
}
