namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the ranking load.</summary>
public class LoadTournamentRankingsResponseMe
{
    public LoadTournamentRankingsResponse? me;
}
