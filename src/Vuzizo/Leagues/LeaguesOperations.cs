/*
 * Hands the leagues manager's loads and confirmations to the backend processes and keeps no league
 * data itself. Its ports all name their method Execute, so the parameter list alone decides which
 * process runs. Answers go straight to the caller's callbacks, where LeaguesManager stores or
 * drops data.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues;

/// <summary>The leagues manager's backend ports over the league operations.</summary>
public sealed class LeaguesOperations : ILeaguesDataLoad, ILeaguesGlobalRankingsLoad, ILeaguesResultConfirmation, IPreviousGlobalRankingsConfirmation
{
    private readonly LoadLeaguesDataProcess _load;
    private readonly LoadLeaguesGlobalRankingsProcess _globalRankings;
    private readonly ConfirmLeaguesResultProcess _confirmResult;
    private readonly ConfirmPreviousGlobalRankingsProcess _confirmPrevious;

    public LeaguesOperations(
        LoadLeaguesDataProcess load,
        LoadLeaguesGlobalRankingsProcess globalRankings,
        ConfirmLeaguesResultProcess confirmResult,
        ConfirmPreviousGlobalRankingsProcess confirmPrevious)
    {
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(globalRankings);
        ArgumentNullException.ThrowIfNull(confirmResult);
        ArgumentNullException.ThrowIfNull(confirmPrevious);
        _load = load;
        _globalRankings = globalRankings;
        _confirmResult = confirmResult;
        _confirmPrevious = confirmPrevious;
    }

    public void Execute(Action<LeagueResponse> onSuccess, Action<string> onError) => _load.Execute(onSuccess, onError);

    /// <summary>
    /// The limit comes first here but last in the process. A null ranking still counts as success:
    /// LeaguesManager stores it and starts its cooldown.
    /// </summary>
    public void Execute(int playerLimit, Action<LeaguesGlobalRankingRoot?> onSuccess, Action<string> onError) =>
        _globalRankings.Execute(onSuccess, onError, playerLimit);

    /// <summary>
    /// Success may bring null goods, which LeaguesManager turns into an empty list.
    /// </summary>
    public void Execute(string seasonId, Action<List<TransactionShopGoodUpdate>?> onSuccess, Action onError) =>
        _confirmResult.Execute(seasonId, onSuccess, onError);

    /// <summary>
    /// Without callbacks the outcome stays unknown to LeaguesManager, which marks the ranking seen
    /// beforehand.
    /// </summary>
    public void Execute() => _confirmPrevious.Execute();
}
