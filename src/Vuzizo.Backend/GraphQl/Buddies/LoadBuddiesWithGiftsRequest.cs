namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the buddies (at most 1000) with the gift limits and the gifts sent.</summary>
public class LoadBuddiesWithGiftsRequest
{
    public const string Document =
        "{me {buddies(limit:1000,offset:0) {userId publicInventory {activeAvatarFrame {clientConfig name }}install { userIdFb }profile {avatarURL name }leagues {divisionId regionId }}gift {acceptedLimit {current max resetTs }sentTo {otherUser {userId publicInventory {activeAvatarFrame {clientConfig name }}profile {avatarURL name }}}sentLimit {current max resetTs }}}}";

    public string query = Document;
}
