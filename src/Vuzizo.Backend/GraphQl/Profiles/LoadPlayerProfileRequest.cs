namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the public profiles of players by their user ids.</summary>
public class LoadPlayerProfileRequest
{
    public const string Document =
        "query ($userIds: [String]) {users(userIds: $userIds) {userId publicInventory {activeAvatarFrame {clientConfig name }}install {userIdFb }profile {name avatarURL }leagues {divisionId regionId }xp {status {level }}}}";

    public string query = Document;

    public ProfileRequestVariables variables = new();
}
