namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the buddies (at most 1000, from the first) with their online status.</summary>
public class LoadBuddiesRequest
{
    public const string Document =
        "{me {filteredBuddies(online:true,busy:true,offline:true) {onlineStatus userId }buddies(limit:1000,offset:0) {userId publicInventory {activeAvatarFrame {clientConfig name }}install { userIdFb }onlineStatus buddyStatus profile {avatarURL name }leagues {divisionId regionId }}}}";

    public string query = Document;
}
