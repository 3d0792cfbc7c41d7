namespace Vuzizo.Backend.GraphQl;

/// <summary>The rewards one division grants, per final position.</summary>
public class LeagueDivisionRewardsConfig
{
    public string? divisionId { get; set; }

    public List<LeagueDivisionPositionRewardsConfig>? configuredRewardsPerPosition { get; set; }
}
