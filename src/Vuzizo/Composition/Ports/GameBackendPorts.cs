using Vuzizo.App.Manager;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Composition.Ports;

/// <summary>
/// The online game's ports over the backend and the synchronised data: the turn times of the last synchronisation
/// and the refusal of a team match.
/// </summary>
public sealed class GameBackendPorts(IAppManager app, DeclineTeamMatchingProcess declineTeamMatching)
    : IGameConfigurationSource, IDeclineTeamMatchingProcess
{
    private readonly IAppManager _app = app ?? throw new ArgumentNullException(nameof(app));
    private readonly DeclineTeamMatchingProcess _declineTeamMatching = declineTeamMatching ?? throw new ArgumentNullException(nameof(declineTeamMatching));

    /// <summary>The turn times of the last synchronisation; none before the first (the servers then use their defaults).</summary>
    public SyncCoreGameResponse? CoreGame => _app.AllUserData?.configuration?.CoreGameSettings is { } times
        ? new SyncCoreGameResponse
        {
            biddingPhase_Bel = times.biddingPhase_Bel,
            biddingPhase_Coi = times.biddingPhase_Coi,
            playPhase_Bel = times.playPhase_Bel,
            playPhase_Coi = times.playPhase_Coi,
        }
        : null;

    public void Execute(string teammateUserId, Action<string> responseCallback, Action<string> errorCallback) =>
        _declineTeamMatching.Execute(teammateUserId, responseCallback, errorCallback);
}
