namespace Vuzizo.Backend.Synchronisation;

/// <summary>A player's display name and avatar address.</summary>
public class PLUserProfile
{
    public string? name;

    public string? avatarURL;
}
