namespace Vuzizo.Backend.Synchronisation;

/// <summary>One category of a player's statistics.</summary>
public class PlayerStatistics
{
    public string? category;

    public List<PlayerStatisticsEntry>? statsList;
}
