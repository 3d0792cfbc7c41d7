/*
 * Gives the team match tests a real manager whose surroundings are all in the test's hands. A test
 * sets user data, flags or time, calls the manager, and then reads what came out: signals in
 * Fired, lobby calls in Lobby.Calls and started games in App.Started. The nested lobby and app
 * also serve tests that wire the manager through a container.
 */
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Manager;
using Vuzizo.App.TeamMatch;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;
using Vuzizo.TeamMatch;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.TeamMatch;

/// <summary>A team match over a recording lobby and app manager, a hand-moved clock and a real signal bus whose signals it records.</summary>
internal sealed class TeamMatchBed
{
    public TeamMatchBed()
    {
        // The signals are declared before anything subscribes to them, and the subscriptions stand
        // before the manager exists, so no signal it fires can be missed.
        Bus.DeclareSignal<TeamManagerOnTeamMatchAcceptedSignal>();
        Bus.DeclareSignal<TeamManagerOnTeamMatchDeclinedSignal>();
        Bus.DeclareSignal<TeamManagerOnTeammateLeftSignal>();
        Bus.Subscribe<TeamManagerOnTeamMatchAcceptedSignal>(_ => Fired.Add("accepted"));
        Bus.Subscribe<TeamManagerOnTeamMatchDeclinedSignal>(_ => Fired.Add("declined"));
        Bus.Subscribe<TeamManagerOnTeammateLeftSignal>(_ => Fired.Add("left"));
        // The other properties have initialisers, which run before this body, so they are ready to
        // be passed in.
        Manager = new TeamMatchManager(Bus, App, Lobby, Flags, Clock);
    }

    public SignalBus Bus { get; } = new();

    public ManualClock Clock { get; } = new();

    public TeamApp App { get; } = new();

    public RecordingLobby Lobby { get; } = new();

    /// <summary>
    /// Holds no flag names at first, so the team match feature reads as off until a test adds its
    /// flag.
    /// </summary>
    public PresentFlags Flags { get; } = new();

    public List<string> Fired { get; } = [];

    public TeamMatchManager Manager { get; }

    internal sealed class RecordingLobby : ITeamMatchLobby
    {
        /// <summary>
        /// Refusals and departures share one list, so their order shows too: "decline user-2", then
        /// "leave".
        /// </summary>
        public List<string> Calls { get; } = [];

        public void DeclineTeamMatch(string userId) => Calls.Add("decline " + userId);

        public void LeaveLobby() => Calls.Add("leave");
    }

    internal sealed class TeamApp : IAppManager
    {
        public List<GameInformation> Started { get; } = [];

        public AppState State { get; set; }

        /// <summary>
        /// Null unless a test sets it, which leaves the manager on its 14-second default window.
        /// </summary>
        public AllUserData? AllUserData { get; set; }

        public GameVariantId GameVariant => GameVariantId.Vuzizo;

        public GameVariantId GameVariantStorage => GameVariantId.Vuzizo;

        public PauseIgnore IgnoreApplicationPause { get; set; }

        public string? GetMediaUrl() => null;

        public void OnSynchronizationDone(AllUserData allUserData) => AllUserData = allUserData;

        /// <summary>
        /// This and the other throwing members have no part in a team match, so a call to one fails
        /// the test at once.
        /// </summary>
        public void SetGameVariant(GameVariantId newVariant, bool isTemporarily) => throw new NotSupportedException();

        /// <summary>
        /// Keeps the very object it was given, so a test can check identity and not just equal
        /// contents.
        /// </summary>
        public void StartGame(GameInformation value) => Started.Add(value);

        public void StartTournamentTutorial() => throw new NotSupportedException();

        public void StartTournamentView() => throw new NotSupportedException();

        public void StartTrainingGame() => throw new NotSupportedException();
    }
}
