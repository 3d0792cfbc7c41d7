namespace Vuzizo.Backend.Synchronisation;

/// <summary>The global rankings of this season and the previous one.</summary>
public class LeaguesGlobalRankingRoot
{
    /// <summary>False while the player has not confirmed the previous season's global ranking.</summary>
    public bool hasSeenPrevious;

    public LeagueGlobalRanking? current;

    public LeagueGlobalRanking? previous;
}
