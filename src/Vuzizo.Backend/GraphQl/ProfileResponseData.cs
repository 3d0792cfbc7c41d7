namespace Vuzizo.Backend.GraphQl;

/// <summary>The local player's profile as the synchronisation sends it.</summary>
public class ProfileResponseData
{
    public string? name { get; set; }

    public string? avatarURL { get; set; }

    /// <summary>The avatar to fall back on.</summary>
    public string? avatarUrlBackup { get; set; }

    public long updated { get; set; }

    public bool shouldUpdateProfile { get; set; }
}
