namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the region change.</summary>
public class UpdateLeaguesRegionRequestVariables
{
    public int regionId;

    /// <summary>What made the player change the region.</summary>
    public string? updateCause;

    /// <summary>The region's short name.</summary>
    public string? regionName;
}
