/*
 * Forwards each tournament request to the injected backend process that carries it out. Callbacks
 * and arguments pass through unchanged, so results and errors reach the caller directly from the
 * process, and nothing is cached or returned here.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments;

/// <summary>The tournament manager's backend port over the four tournament operations.</summary>
public sealed class TournamentOperations : ITournamentBackend
{
    private readonly LoadTournamentDataProcess _data;
    private readonly LoadTournamentRankingsProcess _rankings;
    private readonly LoadTournamentRewardProcess _reward;
    private readonly RedeemTournamentRewardProcess _redeem;

    public TournamentOperations(
        LoadTournamentDataProcess data,
        LoadTournamentRankingsProcess rankings,
        LoadTournamentRewardProcess reward,
        RedeemTournamentRewardProcess redeem)
    {
        // All four checks run before any field is set, so a missing process fails at construction
        // instead of at the first request that needs it.
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(rankings);
        ArgumentNullException.ThrowIfNull(reward);
        ArgumentNullException.ThrowIfNull(redeem);
        _data = data;
        _rankings = rankings;
        _reward = reward;
        _redeem = redeem;
    }

    public void LoadTournamentData(Action<TournamentRoot> onSuccess, Action<string> onError) => _data.Execute(onSuccess, onError);

    public void LoadRankings(string variant, Action<TournamentRankings> onSuccess, Action<string> onError, bool onlyMe, int limit) =>
        _rankings.Execute(variant, onSuccess, onError, onlyMe, limit);

    /// <summary>
    /// The response handed to onSuccess may be null, so callers must handle a success without data.
    /// </summary>
    public void LoadReward(Action<SyncTournamentsResponse?> onSuccess, Action<string> onError) => _reward.Execute(onSuccess, onError);

    /// <summary>
    /// Unlike the other three requests, onError carries no message here.
    /// </summary>
    public void RedeemReward(GameVariantId variant, Action<TournamentRedeemReward> onSuccess, Action onError) => _redeem.Execute(variant, onSuccess, onError);
}
