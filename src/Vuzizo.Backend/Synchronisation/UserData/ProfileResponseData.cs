namespace Vuzizo.Backend.Synchronisation;

/// <summary>The local player's profile as the synchronisation sends it.</summary>
public class ProfileResponseData
{
    public string? name;

    public string? avatarURL;

    /// <summary>The avatar to fall back on.</summary>
    public string? avatarUrlBackup;

    public long updated;

    public bool shouldUpdateProfile;
}
