namespace Vuzizo.App.Players;

/// <summary>A player's league data as the profile screen takes it.</summary>
public sealed class PlayerProfileLeaguesDTO
{
    public int regionId { get; set; }

    public string? divisionId { get; set; }
}
