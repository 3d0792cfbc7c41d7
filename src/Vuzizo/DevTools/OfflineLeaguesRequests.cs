/*
 * Fails league requests by calling onError synchronously, so a caller must be ready for the
 * callback before its own call returns. Failures are plain message strings naming the scene,
 * except for the two confirmations, which give no reason. No request keeps state or calls
 * onSuccess.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Leagues;

namespace Vuzizo.DevTools;

/// <summary>The leagues' requests in a development scene without a backend: every one fails as offline.</summary>
public sealed class OfflineLeaguesRequests(string scene) : ILeaguesDataLoad, ILeaguesGlobalRankingsLoad, ILeaguesResultConfirmation, IPreviousGlobalRankingsConfirmation, ILeaguesSeasonRequests
{
    private readonly string _scene = scene ?? throw new ArgumentNullException(nameof(scene));

    public void Execute(Action<LeagueResponse> onSuccess, Action<string> onError) =>
        onError($"The {_scene} has no backend to load the league data from.");

    public void Execute(int playerLimit, Action<LeaguesGlobalRankingRoot?> onSuccess, Action<string> onError) =>
        onError($"The {_scene} has no backend to load the global ranking from.");

    /// <summary>
    /// This onError takes no argument, so the caller learns only that the confirmation failed.
    /// </summary>
    public void Execute(string seasonId, Action<List<TransactionShopGoodUpdate>?> onSuccess, Action onError) => onError();

    /// <summary>
    /// With no callback to report through, the call returns normally and does nothing.
    /// </summary>
    public void Execute()
    {
    }

    /// <summary>
    /// The region arguments are ignored, so nothing is stored.
    /// </summary>
    public void UpdateRegion(int regionId, string? regionName, Action<int> onSuccess, Action<string> onError, string? updateCause) =>
        onError($"The {_scene} has no backend to save the region on.");

    public void LoadPreviousRegionalRankings(Action<List<LeagueRegionRanking>> onSuccess, Action<string> onError) =>
        onError($"The {_scene} has no backend to load the previous regional ranking from.");

    public void LoadPreviousGlobalRanking(int limit, Action<LeagueGlobalRanking> onSuccess, Action<string> onError) =>
        onError($"The {_scene} has no backend to load the previous hall of fame from.");
}
