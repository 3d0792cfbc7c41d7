using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's tournaments with the ranking asked for.</summary>
public class LoadTournamentRankingsResponse
{
    public TournamentRoot? tournament;
}
