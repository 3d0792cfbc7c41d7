using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Leagues;

/// <summary>
/// The player's league as the backend reports it: division, rank, region, season end, pending season rewards, the
/// global ranking and the feature's XP lock; and the few commands the leagues screens and popups give.
/// </summary>
public interface ILeaguesManager : ILeagueDivision, IProfileLeagues
{
    /// <summary>The level that unlocks the leagues; 0 when no level is required.</summary>
    int UnlockLevel { get; }

    /// <summary>The highest global rank shown as a number.</summary>
    int MaxRank { get; }

    /// <summary>The regions to choose from, one more than the backend's count.</summary>
    int RegionCount { get; }

    bool IsLegendary(string? divisionId);

    bool IsPreLegendary(string? divisionId);

    bool IsLocalPlayerLegendary();

    /// <summary>The player has a division and a place in its group this season.</summary>
    bool IsLeaguesPlayer();

    /// <summary>The player's place in the division group; 0 for a player outside the leagues.</summary>
    int GetDivisionRank();

    LeagueResponse? GetCurrentLeague();

    /// <summary>The time left in the season, by the server's clock.</summary>
    TimeSpan GetRemainingTime();

    /// <summary>The first finished season whose result is not confirmed yet; none without one.</summary>
    LeagueUserReward? GetLeaguesSeasonReward();

    bool HasLeaguesSeasonReward();

    /// <summary>A season reward is pending while the player has no division: it is confirmed without a popup.</summary>
    bool HasLeaguesSeasonRewardWithoutPlaying();

    /// <summary>The previous season's hall of fame is still to be shown.</summary>
    bool NeedToSeePreviousGlobalRankings();

    List<LeagueRegionRanking>? GetRegionalRankings();

    IReadOnlyList<LeagueDivisionRewardsConfig> GetLeagueRewardsConfiguration();

    /// <summary>This season's global ranking as last loaded; none before a load.</summary>
    LeagueGlobalRanking? GetGlobalRankings();

    /// <summary>Reloads the league data and applies them; errors go to <paramref name="onError"/>.</summary>
    void RetrieveLeaguesData(Action? onSuccess, Action<string>? onError);

    /// <summary>Reloads the league data; an error is logged.</summary>
    void RetrieveLeaguesData();

    /// <summary>Loads this season's global ranking, unless the last load is less than a minute old.</summary>
    void RetrieveGlobalRankings(Action? onSuccess, Action<string>? onError);

    /// <summary>Confirms the pending season result; nothing happens without one.</summary>
    void ConfirmLeaguesResult(Action<List<TransactionShopGoodUpdate>>? successCallback, Action? errorCallback);

    /// <summary>Tells the backend the previous season's hall of fame was seen.</summary>
    void ConfirmPreviousGlobalRankings();

    /// <summary>Sets the region in the held league data, once the region selector stored it on the backend.</summary>
    void UpdateRegion(int regionId);

    /// <summary>Saves the player's region on the backend.</summary>
    void SaveRegion(int regionId, string? regionName, string? updateCause, Action<int> onSuccess, Action<string> onError);

    /// <summary>Loads the regions' ranking of the season that ended.</summary>
    void RetrievePreviousRegionalRankings(Action<List<LeagueRegionRanking>> onSuccess, Action<string> onError);

    /// <summary>Loads the first players of the hall of fame of the season that ended.</summary>
    void RetrievePreviousGlobalRanking(int limit, Action<LeagueGlobalRanking> onSuccess, Action<string> onError);

    void UpdateClientConfig(LeaguesClientConfigResponse? config);
}
