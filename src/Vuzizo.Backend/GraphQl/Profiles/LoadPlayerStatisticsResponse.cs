namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the statistics load.</summary>
public class LoadPlayerStatisticsResponse
{
    public LoadPlayerStatisticsResponseData? data;
}
