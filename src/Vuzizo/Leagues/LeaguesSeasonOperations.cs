/*
 * Forwards region saves and previous-season loads from LeaguesManager to one backend process each.
 * Nothing is cached here or in the manager's forwarding methods, so each call reaches a process
 * and the result lives only in the caller's callback.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues;

/// <summary>The leagues manager's region and previous-season requests over the league operations.</summary>
public sealed class LeaguesSeasonOperations : ILeaguesSeasonRequests
{
    private readonly UpdateLeaguesRegionProcess _region;
    private readonly LoadLeaguesPreviousRegionalRankingsProcess _previousRegions;
    private readonly LoadHallOfFamePreviousRankingsProcess _previousHallOfFame;

    public LeaguesSeasonOperations(
        UpdateLeaguesRegionProcess region,
        LoadLeaguesPreviousRegionalRankingsProcess previousRegions,
        LoadHallOfFamePreviousRankingsProcess previousHallOfFame)
    {
        _region = region ?? throw new ArgumentNullException(nameof(region));
        _previousRegions = previousRegions ?? throw new ArgumentNullException(nameof(previousRegions));
        _previousHallOfFame = previousHallOfFame ?? throw new ArgumentNullException(nameof(previousHallOfFame));
    }

    /// <summary>
    /// Saves on the backend only; LeaguesManager.UpdateRegion, despite the shared name, changes
    /// only the held data and is left to the caller after success.
    /// </summary>
    public void UpdateRegion(int regionId, string? regionName, Action<int> onSuccess, Action<string> onError, string? updateCause) =>
        _region.UpdateRegion(regionId, regionName, onSuccess, onError, updateCause);

    public void LoadPreviousRegionalRankings(Action<List<LeagueRegionRanking>> onSuccess, Action<string> onError) =>
        _previousRegions.Execute(onSuccess, onError);

    /// <summary>
    /// The limit moves behind the callbacks, as the process takes it last.
    /// </summary>
    public void LoadPreviousGlobalRanking(int limit, Action<LeagueGlobalRanking> onSuccess, Action<string> onError) =>
        _previousHallOfFame.Execute(onSuccess, onError, limit);
}
