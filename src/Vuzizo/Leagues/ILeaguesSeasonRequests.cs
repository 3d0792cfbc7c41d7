using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues;

/// <summary>
/// The league requests that the region selector and the season-end popups need: saving the player's region, and the
/// previous season's regional ranking and hall of fame.
/// </summary>
public interface ILeaguesSeasonRequests
{
    void UpdateRegion(int regionId, string? regionName, Action<int> onSuccess, Action<string> onError, string? updateCause);

    void LoadPreviousRegionalRankings(Action<List<LeagueRegionRanking>> onSuccess, Action<string> onError);

    void LoadPreviousGlobalRanking(int limit, Action<LeagueGlobalRanking> onSuccess, Action<string> onError);
}
