namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the profile update.</summary>
public class UpdateUserProfileRequestVariables
{
    public string? name;

    public string? avatarURL;

    /// <summary>The built-in avatar shown when the avatar cannot be loaded.</summary>
    public string? avatarUrlBackup;

    /// <summary>What made the player change the profile ("dev_set" from the development menu).</summary>
    public string? trigger;
}
