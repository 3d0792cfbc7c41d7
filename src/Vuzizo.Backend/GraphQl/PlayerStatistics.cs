namespace Vuzizo.Backend.GraphQl;

/// <summary>One category of a player's statistics.</summary>
public class PlayerStatistics
{
    public string? category { get; set; }

    public List<PlayerStatisticsEntry>? statsList { get; set; }
}
