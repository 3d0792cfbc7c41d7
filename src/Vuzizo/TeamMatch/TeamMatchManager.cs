using Engine.Logging;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Manager;
using Vuzizo.App.TeamMatch;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;

namespace Vuzizo.TeamMatch;

/// <summary>
/// The agreement of the player and his partner to play the next game together. The teammate's answers come as pushes
/// (a refusal is final: a later acceptance is passed over) and his departure from the lobby; the player's answers
/// start the partnered game or tell the lobby. The answer window is the synchronised table selection's, counted from
/// the teammate's acceptance on the device's clock.
/// </summary>
public sealed class TeamMatchManager : ITeamMatchManager
{
    /// <summary>The feature flag that switches team matching on.</summary>
    public const string FeatureFlag = "TEAM_MATCHING_ENABLED_V2";

    /// <summary>The answer window, in seconds, when the user data gives none.</summary>
    public const long DefaultCountdown = 14;

    private readonly SignalBus _signalBus;
    private readonly IAppManager _app;
    private readonly ITeamMatchLobby _lobby;
    private readonly IFeatureFlags _flags;
    private readonly IClock _clock;

    // Unix seconds of the device's clock when the teammate's acceptance arrived; 0 = none.
    private long _acceptTs;

    public TeamMatchManager(SignalBus signalBus, IAppManager app, ITeamMatchLobby lobby, IFeatureFlags flags, IClock clock)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(app);
        ArgumentNullException.ThrowIfNull(lobby);
        ArgumentNullException.ThrowIfNull(flags);
        ArgumentNullException.ThrowIfNull(clock);
        _signalBus = signalBus;
        _app = app;
        _lobby = lobby;
        _flags = flags;
        _clock = clock;
    }

    public bool HasTeamMatchEnabled => _flags.HasFeatureFlag(FeatureFlag);

    public string? TeamMateUserId { get; private set; }

    public bool IsTeamMatchAcceptedByTeamMate { get; private set; }

    public bool IsTeamMatchDeclinedByTeammate { get; private set; }

    public bool IsTeamMatchAcceptedByMe { get; private set; }

    public bool IsTeamMatchDeclinedByMe { get; private set; }

    /// <summary>The synchronised waiting time for a teammate, 0 included; <see cref="DefaultCountdown"/> without one.</summary>
    public long TeamMatchCountdown =>
        _app.AllUserData?.me?.tablesSelection?.timeoutValues is { } timeouts ? timeouts.teammateWaitingTimeoutInSec : DefaultCountdown;

    public long RemainingTeamMatchCountdown =>
        _acceptTs == 0 ? TeamMatchCountdown : Math.Max(0, TeamMatchCountdown + _acceptTs - Now);

    private long Now => new DateTimeOffset(DateTime.SpecifyKind(_clock.UtcNow, DateTimeKind.Utc)).ToUnixTimeSeconds();

    public void OnTeamMatchAccepted(string? userId)
    {
        if (IsTeamMatchDeclinedByTeammate)
        {
            EngineConsole.Log($"TeamMatchManager ## Acceptance of {userId} ignored: the teammate declined before.");
            return;
        }

        _acceptTs = Now;
        TeamMateUserId = userId;
        IsTeamMatchAcceptedByTeamMate = true;
        _signalBus.Fire(new TeamManagerOnTeamMatchAcceptedSignal());
    }

    public void OnTeamMatchDeclined(string? userId)
    {
        if (IsTeamMatchDeclinedByTeammate)
        {
            return;
        }

        TeamMateUserId = userId;
        IsTeamMatchAcceptedByTeamMate = false;
        IsTeamMatchDeclinedByTeammate = true;
        _signalBus.Fire(new TeamManagerOnTeamMatchDeclinedSignal());
    }

    public void OnTeammateLeft()
    {
        IsTeamMatchAcceptedByTeamMate = false;
        IsTeamMatchDeclinedByTeammate = true;
        _signalBus.Fire(new TeamManagerOnTeammateLeftSignal());
    }

    public void Reset()
    {
        _acceptTs = 0;
        TeamMateUserId = null;
        IsTeamMatchAcceptedByTeamMate = false;
        IsTeamMatchDeclinedByTeammate = false;
        IsTeamMatchAcceptedByMe = false;
        IsTeamMatchDeclinedByMe = false;
    }

    public void RequestOrAcceptTeamMatchByMe(GameInformation gameInformation)
    {
        ArgumentNullException.ThrowIfNull(gameInformation);
        IsTeamMatchAcceptedByMe = true;
        _app.StartGame(gameInformation);
    }

    public void DeclineTeamMatchByMe(string? userId)
    {
        if (string.IsNullOrEmpty(userId) || IsTeamMatchDeclinedByMe)
        {
            return;
        }

        IsTeamMatchDeclinedByMe = true;
        _lobby.DeclineTeamMatch(userId);
    }

    public void AbortTeamMatching()
    {
        if (IsTeamMatchAcceptedByMe)
        {
            _lobby.LeaveLobby();
        }

        IsTeamMatchAcceptedByMe = false;
        IsTeamMatchAcceptedByTeamMate = false;
    }
}
