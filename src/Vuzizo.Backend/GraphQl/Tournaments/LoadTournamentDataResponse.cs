namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the tournament load; the reward states are read into it too.</summary>
public class LoadTournamentDataResponse
{
    public LoadTournamentDataResponseData? data;
}
