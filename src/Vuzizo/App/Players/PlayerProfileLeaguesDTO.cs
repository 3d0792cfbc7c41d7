namespace Vuzizo.App.Players;

/// <summary>A player's league data as the profile screen takes it.</summary>
public sealed class PlayerProfileLeaguesDTO
{
#pragma warning disable IDE1006 // The documented names.
    public int regionId { get; set; }

    public string? divisionId { get; set; }
#pragma warning restore IDE1006
}
