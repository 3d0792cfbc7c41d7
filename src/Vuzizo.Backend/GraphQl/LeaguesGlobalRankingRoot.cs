namespace Vuzizo.Backend.GraphQl;

/// <summary>The global rankings of this season and the previous one.</summary>
public class LeaguesGlobalRankingRoot
{
    /// <summary>False while the player has not confirmed the previous season's global ranking.</summary>
    public bool hasSeenPrevious { get; set; }

    public LeagueGlobalRanking? current { get; set; }

    public LeagueGlobalRanking? previous { get; set; }
}
