using Vuzizo.App.Manager;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Rules.Players;

namespace Vuzizo.Composition.Ports;

/// <summary>
/// The online game's ports over the backend and the synchronised data: the turn times of the last synchronisation,
/// the other players' profiles and the refusal of a team match.
/// </summary>
public sealed class GameBackendPorts(IAppManager app, LoadPlayerProfileProcess profiles, DeclineTeamMatchingProcess declineTeamMatching)
    : IGameConfigurationSource, ILoadPlayerProfileProcess, IDeclineTeamMatchingProcess
{
    private readonly IAppManager _app = app ?? throw new ArgumentNullException(nameof(app));
    private readonly LoadPlayerProfileProcess _profiles = profiles ?? throw new ArgumentNullException(nameof(profiles));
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

    public void LoadProfile(Player player, string userId, Action<Player, bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _profiles.LoadProfile(player, userId, (loaded, found) => callback(loaded ?? player, found));
    }

    public void Execute(string teammateUserId, Action<string> responseCallback, Action<string> errorCallback) =>
        _declineTeamMatching.Execute(teammateUserId, responseCallback, errorCallback);
}
