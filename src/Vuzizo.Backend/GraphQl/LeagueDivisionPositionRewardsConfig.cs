namespace Vuzizo.Backend.GraphQl;

/// <summary>The rewards of one final position in a division.</summary>
public class LeagueDivisionPositionRewardsConfig
{
    public long position { get; set; }

    public List<LeagueReward>? configuredRewards { get; set; }
}
