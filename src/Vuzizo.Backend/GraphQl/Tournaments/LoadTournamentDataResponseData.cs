namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the tournament load.</summary>
public class LoadTournamentDataResponseData
{
    public LoadTournamentDataResponseMe? me;
}
