namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the region change.</summary>
public class UpdateLeaguesRegionResponseData
{
    /// <summary>True when the region was changed.</summary>
    public bool updateLeaguesRegion;
}
