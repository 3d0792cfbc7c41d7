namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the statistics load.</summary>
public class LoadPlayerStatisticsResponseData
{
    public LoadPlayerStatisticsResponseUser? user;
}
