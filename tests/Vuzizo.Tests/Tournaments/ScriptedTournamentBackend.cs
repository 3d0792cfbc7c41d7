/*
 * Each load or redeem call only appends its arguments and callbacks to a list and returns, so
 * nothing is answered until a test invokes one of the stored delegates. That lets a test look at
 * the state while a request is pending, then choose success or failure. The lists keep call order,
 * so the latest request is the last element.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;
using Vuzizo.Tournaments;

namespace Vuzizo.Tests.Tournaments;

/// <summary>Tournament operations that keep every request, for the test to answer.</summary>
internal sealed class ScriptedTournamentBackend : ITournamentBackend
{
    public List<(Action<TournamentRoot> Success, Action<string> Error)> Loads { get; } = [];

    public List<(string Variant, bool OnlyMe, int Limit, Action<TournamentRankings> Success, Action<string> Error)> Rankings { get; } = [];

    public List<(Action<SyncTournamentsResponse?> Success, Action<string> Error)> Rewards { get; } = [];

    /// <summary>
    /// The error callback here carries no message, unlike those of the three loads.
    /// </summary>
    public List<(GameVariantId Variant, Action<TournamentRedeemReward> Success, Action Error)> Redeems { get; } = [];

    public void LoadTournamentData(Action<TournamentRoot> onSuccess, Action<string> onError) => Loads.Add((onSuccess, onError));

    public void LoadRankings(string variant, Action<TournamentRankings> onSuccess, Action<string> onError, bool onlyMe, int limit) =>
        Rankings.Add((variant, onlyMe, limit, onSuccess, onError));

    public void LoadReward(Action<SyncTournamentsResponse?> onSuccess, Action<string> onError) => Rewards.Add((onSuccess, onError));

    public void RedeemReward(GameVariantId variant, Action<TournamentRedeemReward> onSuccess, Action onError) => Redeems.Add((variant, onSuccess, onError));
}
