/*
 * Holds a query without variables, whose me and buddyInvitations levels form the path
 * UpdateReceivedBuddyInvitationsProcess follows in the answer.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the buddy invitations the player received.</summary>
public class UpdateReceivedBuddyInvitationsRequest
{
    public const string Document =
        "{me {buddyInvitations {receivedInvitations {validUntil user {install { userIdFb }profile {avatarURL name }leagues {divisionId regionId }userId publicInventory {activeAvatarFrame {clientConfig name }}}}}}}";

    public string query = Document;
}
