using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's league state.</summary>
public class LeaguesDataMe
{
    public LeagueResponse? leagues;
}
