/*
 * Opens the result popups on a headless host against fakes, so that a test can steer what the
 * popups read and check what they asked for. Building a ResultBed binds the fakes, publishes a
 * configuration and starts the container; a test then adjusts the fakes and calls Open with a
 * model. Open has the view manager create the popup and runs a frame, after which the controller
 * lookups search the live views. Calls a popup is expected to make are noted in lists, while
 * several others throw NotSupportedException, so that an unexpected call stops at the spot.
 */
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.TeamMatch;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues;
using Vuzizo.PiggyBank;
using Vuzizo.Popups;
using Vuzizo.Popups.Result;
using Vuzizo.Rules.Settings;
using Vuzizo.TeamMatch;
using Vuzizo.Tests.GamePlay;

namespace Vuzizo.Tests.Popups.Support;

/// <summary>
/// The result popups on the popups' bed with the managers they read: chips, piggy bank, flags, leagues, the game
/// manager and the app manager, each a small recording fake; and the results of a game to open them with.
/// </summary>
internal sealed class ResultBed
{
    /// <summary>
    /// Result seats this id at slot 1 and Model passes it as PlayerLocalId; the two must agree for
    /// the popup to recognise the local player among the participants.
    /// </summary>
    public const string LocalId = "me";

    /// <summary>
    /// The order matters: bindings, signals and configuration come first, and Bed.Start comes last
    /// because it starts the container and runs a frame. The fakes already exist here, since
    /// property initialisers run before the constructor's body.
    /// </summary>
    public ResultBed()
    {
        Bed.Container.Bind<IInventoryManager>().FromInstance(Inventory);
        Bed.Container.Bind<Vuzizo.App.Ports.IPiggyBankProgress>().FromInstance(PiggyBank);
        Bed.Container.Bind<IFeatureFlagManager>().FromInstance(Flags);
        // One instance answers for both league interfaces, so a test that changes Leagues changes
        // what is read through either.
        Bed.Container.Bind<ILeaguesManager>().FromInstance(Leagues);
        Bed.Container.Bind<Vuzizo.App.Ports.ILeaguesLock>().FromInstance(Leagues);
        Bed.Container.Bind<IGameManager>().FromInstance(Games);
        Bed.Container.Bind<IAppManager>().FromInstance(App);
        Bed.Container.Bind<ILoadPlayerProfilesProcess>().FromInstance(Profiles);
        Bed.Container.Bind<RobotProfiles>().FromInstance(new RobotProfiles([]));
        // The signals are declared before the team match manager receives the bus, just as
        // PopupBed declares a signal before it subscribes to it.
        Bed.Bus.DeclareSignal<TeamManagerOnTeamMatchAcceptedSignal>();
        Bed.Bus.DeclareSignal<TeamManagerOnTeamMatchDeclinedSignal>();
        Bed.Bus.DeclareSignal<TeamManagerOnTeammateLeftSignal>();
        Bed.Bus.DeclareSignal<Vuzizo.Game.Signals.LobbyConnectedSignal>();
        // This is the real manager over a fake app, lobby and flags, so the popup's team match
        // calls run through production logic and end in the lists of App and TeamLobby.
        TeamMatch = new TeamMatchManager(Bed.Bus, App, TeamLobby, Flags, Bed.Host.Clock);
        Bed.Container.Bind<ITeamMatchManager>().FromInstance(TeamMatch);
        // The popups read the configuration when they are made, so it has to be in place before
        // the first one opens.
        Bed.Director.Update(new AllUserData { configuration = new SyncGameConfigResponse { client_config = new ClientConfigResponse { result = Config } } });
        Bed.Start();
    }

    public PopupBed Bed { get; } = new();

    /// <summary>
    /// The balance covers the entry fee of 100 that Model sets a hundred times over.
    /// </summary>
    public FakeInventory Inventory { get; } = new() { ChipBalance = 10_000 };

    public FakePiggyBank PiggyBank { get; } = new();

    public FakeFlags Flags { get; } = new();

    public FakeLeagues Leagues { get; } = new();

    public FakeGames Games { get; } = new();

    public StartingApp App { get; } = new();

    public PendingProfiles Profiles { get; } = new();

    /// <summary>The team match the player result popup talks to, over a lobby that notes what it was told.</summary>
    public TeamMatchManager TeamMatch { get; }

    public RecordingTeamLobby TeamLobby { get; } = new();

    /// <summary>The result section of the configuration the popups read when they are made.</summary>
    public ClientConfigResponseResult Config { get; } = new();

    /// <summary>A chip game's result: the local player at slot 1 with his partner at 3, the given scores and winnings.</summary>
    public static GameResult Result(bool win, long winnings = 0, int score = 1000, int opponentScore = 700) => new()
    {
        gameOutcomes = new GameOutcomes
        {
            gameOutcome = new GameOutcome
            {
                win = win,
                score = score,
                opponentScore = opponentScore,
                participants = [Participant("left", 0), Participant(LocalId, 1), Participant("right", 2), Participant("partner", 3)],
            },
            currencyOutcome = new CurrencyOutcome { winnings = (int)winnings },
        },
    };

    /// <summary>
    /// The name is derived from the id, "partner" giving "Name of partner", so a test can tell from
    /// a shown name which participant it belongs to.
    /// </summary>
    public static Participant Participant(string id, int slot) =>
        new() { slot = slot, user = new PLUser { userId = id, profile = new PLUserProfile { name = "Name of " + id } } };

    /// <summary>
    /// The entry fee is fixed at 100 and the local id at LocalId; a null result is passed on as it
    /// is, for popups opened without one.
    /// </summary>
    public static ResultPopupViewModel Model(GameResult? result, bool training = false, XpChanged? xp = null) => new()
    {
        IsTraining = training,
        GameResult = result,
        GameInformation = new GameInformation { EntryFee = 100 },
        PlayerLocalId = LocalId,
        XpChanged = xp,
    };

    /// <summary>
    /// The frame lets the new view come up before its controller is looked up. If no result view is
    /// open, the null passes through the ! operator and shows only when the test uses the
    /// controller.
    /// </summary>
    public ResultPopupUIViewController Open(ResultPopupViewModel model)
    {
        Bed.Manager.Create(model);
        Bed.Host.Frame();
        return ResultController!;
    }

    /// <summary>
    /// Looked up afresh on each read, so it turns null once the popup's node is destroyed.
    /// </summary>
    public ResultPopupUIViewController? ResultController => Controller<ResultPopupUIView, ResultPopupUIViewController>();

    public ResultPlayerPopupUIViewController? PlayerController => Controller<ResultPlayerPopupUIView, ResultPlayerPopupUIViewController>();

    /// <summary>
    /// Goes from the open view of the given type to the installer on the same node and takes the
    /// controller from there. It gives null when the view or the installer is missing, and throws
    /// when two such views are open. Both type arguments must be those of the installer, as the
    /// component is sought by that exact pair.
    /// </summary>
    public TController? Controller<TView, TController>()
        where TView : UIView
        where TController : UIViewController<TView> =>
        Bed.Views.OfType<TView>().SingleOrDefault()?.Node.GetComponent<UIViewInstaller<TView, TController>>()?.UIViewController;

    /// <summary>The names of the views open now, bottom first.</summary>
    public List<string> Open() => Bed.Views.Select(v => v.GetType().Name).ToList();
}

/// <summary>
/// The sequence neither emits nor completes, so the service director built on it in PopupBed gets
/// no menu announcement.
/// </summary>
internal sealed class NoMenus : IMainMenuAnnouncements
{
    public IObservable<bool> WhenToShowMainMenuOnline => System.Reactive.Linq.Observable.Never<bool>();
}

/// <summary>
/// HasPiggyBank is the one switch for presence: setting it to true also makes HasFeature and
/// IsActivated true and IsLocked false, so these cannot contradict each other.
/// </summary>
internal sealed class FakePiggyBank : IPiggyBankManager
{
    public bool HasPiggyBank { get; set; }

    public bool IsFull { get; set; }

    public long ProgressGoal { get; set; }

    public TimeSpan RemainingTime { get; set; }

    public bool HasFeature => HasPiggyBank;

    public bool IsLocked => !HasPiggyBank;

    public bool IsActivated => HasPiggyBank;

    public bool GetHasPiggyBank() => HasPiggyBank;

    public bool GetHasOnboardingFlag() => true;

    public TimeSpan GetRemainingTime() => RemainingTime;

    public int UnlockLevel => 0;

    public long CurrentProgress => 0;

    public long RequiredAmount => 0;

    /// <summary>
    /// Follows RemainingTime, whose default of zero means no timer; a test sets a positive time to
    /// get one.
    /// </summary>
    public bool HasTimer => RemainingTime > TimeSpan.Zero;

    public float GetProgressPercentage() => 0;

    public bool GetCanPurchase() => false;

    public string? GetTicketName() => null;

    public IReadOnlyList<Vuzizo.Backend.Synchronisation.PiggyBankProducts> GetPurchasables() => [];

    public bool GetNeedsConfirmation() => false;

    public void SetOnboardingFlag() => throw new NotSupportedException("The result popups never set the piggy bank's onboarding flag.");

    public void UpdatePiggyBank(Vuzizo.Backend.Synchronisation.PiggyBank? newPiggyBank) => throw new NotSupportedException("The result popups never apply a piggy bank state.");

    public void ConfirmPiggyBankActivation() => throw new NotSupportedException("The result popups never confirm the piggy bank.");

    public void OpenPiggyBank(Action<Vuzizo.Backend.GraphQl.OpenPiggyBankResult>? onSuccess, Action<string>? onError) =>
        throw new NotSupportedException("The result popups never open the piggy bank.");
}

/// <summary>The profile loads as the result popup asks for them: the ids of each ask, answered only when a test answers.</summary>
internal sealed class PendingProfiles : ILoadPlayerProfilesProcess
{
    /// <summary>
    /// Each entry closes over its own model type and callback, which lets asks for different model
    /// types wait in one list.
    /// </summary>
    private readonly List<Action<PLUser[]?>> _pending = [];

    public List<string[]> Asked { get; } = [];

    public void LoadProfiles<TModel>(string[]? userIds, Func<PLUser, TModel> toModel, Action<TModel[]?>? onDone)
    {
        Asked.Add(userIds ?? []);
        // The conversion waits until the answer comes. Null users reach the callback as null, not
        // as an empty array, so a failed load stays distinct from one that found nobody.
        _pending.Add(users => onDone?.Invoke(users?.Select(toModel).ToArray()));
    }

    /// <summary>Answers the oldest ask with <paramref name="users"/> (null: the load failed).</summary>
    public void Answer(PLUser[]? users)
    {
        // The ask is taken off the list before it runs, so an answer given from inside the
        // callback goes to the next ask and not to this one again. With nothing pending, the index
        // throws.
        var next = _pending[0];
        _pending.RemoveAt(0);
        next(users);
    }
}

internal sealed class FakeGames : IGameManager
{
    public List<string> Calls { get; } = [];

    public void UpdateWonGameStats(string? teammateUserId) => Calls.Add("won with " + teammateUserId);

    /// <summary>The games won with each partner, by user id.</summary>
    public Dictionary<string, int> TeamWins { get; } = [];

    /// <summary>
    /// A null id is looked up as an empty one because a dictionary rejects null keys; a partner
    /// missing from TeamWins counts 0 wins.
    /// </summary>
    public int GetNumberOfTeamWins(string? teammateUserId) => TeamWins.GetValueOrDefault(teammateUserId ?? string.Empty);

    public void StartMultiplayer(GameInformation gameInfo) => Calls.Add("multiplayer");

    public void StartTraining() => Calls.Add("training");

    public void LeaveGame() => Calls.Add("leave");
}

/// <summary>The app manager as the player result popup uses it: the games it was asked to start.</summary>
internal sealed class StartingApp : IAppManager
{
    public List<GameInformation> Started { get; } = [];

    public AppState State { get; set; } = AppState.Game;

    public GameVariantId GameVariant { get; set; }

    public AllUserData? AllUserData => null;

    public GameVariantId GameVariantStorage => GameVariant;

    public PauseIgnore IgnoreApplicationPause { get; set; }

    public string? GetMediaUrl() => null;

    public void OnSynchronizationDone(AllUserData allUserData) => throw Unused();

    public void SetGameVariant(GameVariantId newVariant, bool isTemporarily) => throw Unused();

    public void StartGame(GameInformation value) => Started.Add(value);

    public void StartTournamentTutorial() => throw Unused();

    public void StartTournamentView() => throw Unused();

    public void StartTrainingGame() => throw Unused();

    /// <summary>
    /// Returns the exception instead of throwing it, so that each unsupported member can be a
    /// single throw expression.
    /// </summary>
    private static NotSupportedException Unused() => new("The result popups only start the next game.");
}

/// <summary>The team match's lobby: what it was told, in order ("decline partner", "leave").</summary>
internal sealed class RecordingTeamLobby : ITeamMatchLobby
{
    public List<string> Calls { get; } = [];

    public void DeclineTeamMatch(string userId) => Calls.Add("decline " + userId);

    public void LeaveLobby() => Calls.Add("leave");
}
