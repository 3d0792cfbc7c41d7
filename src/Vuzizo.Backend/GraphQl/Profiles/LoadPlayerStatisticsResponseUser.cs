using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>What the profile screen shows of a player: the album's overview, the statistics and the install time.</summary>
public class LoadPlayerStatisticsResponseUser
{
    /// <summary>Only the current album overview is asked for.</summary>
    public CollectionResponse? collections;

    public List<PlayerStatistics>? statistics;

    /// <summary>Only the install time is asked for.</summary>
    public InstallData? install;
}
