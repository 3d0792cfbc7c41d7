namespace Vuzizo.Backend.Synchronisation;

/// <summary>The rewards of one final position in a division.</summary>
public class LeagueDivisionPositionRewardsConfig
{
    public long position;

    public List<LeagueReward>? configuredRewards;
}
