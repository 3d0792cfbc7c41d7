namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the region change.</summary>
public class UpdateLeaguesRegionResponse
{
    public UpdateLeaguesRegionResponseData? data;
}
