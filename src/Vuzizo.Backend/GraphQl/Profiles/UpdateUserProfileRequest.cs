namespace Vuzizo.Backend.GraphQl;

/// <summary>Stores the local player's name and avatar on the server.</summary>
public class UpdateUserProfileRequest
{
    public const string Document =
        "mutation($avatarURL:String,$avatarUrlBackup:String,$name:String,$trigger:String) {updateUserProfile(avatarURL:$avatarURL,avatarUrlBackup:$avatarUrlBackup,name:$name,trigger:$trigger) {avatarURL avatarUrlBackup name }}";

    public string query = Document;

    public UpdateUserProfileRequestVariables variables = new();
}
