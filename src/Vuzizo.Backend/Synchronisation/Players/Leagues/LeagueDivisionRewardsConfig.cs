namespace Vuzizo.Backend.Synchronisation;

/// <summary>The rewards one division grants, per final position.</summary>
public class LeagueDivisionRewardsConfig
{
    public string? divisionId;

    public List<LeagueDivisionPositionRewardsConfig>? configuredRewardsPerPosition;
}
