namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the statistics load.</summary>
public class LoadPlayerStatisticsRequestVariables
{
    public string? userId;
}
