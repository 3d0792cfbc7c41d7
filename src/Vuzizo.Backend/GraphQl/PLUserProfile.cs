namespace Vuzizo.Backend.GraphQl;

/// <summary>A player's display name and avatar address.</summary>
public class PLUserProfile
{
    public string? name { get; set; }

    public string? avatarURL { get; set; }
}
