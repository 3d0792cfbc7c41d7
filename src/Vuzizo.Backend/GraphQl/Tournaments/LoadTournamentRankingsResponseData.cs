namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the ranking load (its names are one step shifted against the other answers).</summary>
public class LoadTournamentRankingsResponseData
{
    public LoadTournamentRankingsResponseMe? data;
}
