namespace Vuzizo.Backend.GraphQl;

/// <summary>A player's install data.</summary>
public class InstallData
{
    public long installTs { get; set; }

    /// <summary>The Facebook user id when linked.</summary>
    public string? userIdFb { get; set; }
}
