/*
 * Creates the chart in two phases. The constructor declares the top-level vertices, attaches the
 * boot activities and builds the regions, which nest their own vertices into these states; Wire
 * then adds the transitions, when every target exists. The boot runs through engine services,
 * offline assets, menu, backend choice, install id, communication and Facebook to "Is online B?",
 * which leads to the synchronisation or to waiting for a connection. Manager does the work, Events
 * carries its answers and State holds what guards and effects share.
 */
using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// Declares the mobile start-up chart: the top-level vertices with the boot sequence up to the synchronisation and
/// the install id, then the regions of the synchronisation, the main menu, the account changes and the offline modes.
/// Boot steps whose result already exists (engine services, offline assets, menu, Facebook SDK) are skipped through
/// their choices, so a restarted chart does not repeat them.
/// </summary>
internal sealed class StartupChart
{
    private readonly IFsmEditor _top;
    /// <summary>
    /// Hands the chart's events to the owner. It is called by the first transition, so the owner
    /// receives them when the chart starts and not when it is built.
    /// </summary>
    private readonly Action<StartupChartEvents> _publishEvents;
    private readonly StartupChartRegion[] _regions;

    /// <summary>
    /// Only builds vertices and activities; Wire must be called before the chart can move. Manager
    /// and Events are set first because the boot activities and the regions' constructors use them.
    /// </summary>
    public StartupChart(StartupManagerCommon manager, IFsmCreateDelegateArgs args, Action<StartupChartEvents> publishEvents)
    {
        Manager = manager;
        Events = new StartupChartEvents(args.Domain);
        _publishEvents = publishEvents;
        _top = args.Editor;

        Initial = _top.Initial("Initial");
        // Reached after the app was asked to quit, from the ban warning or from a cancelled
        // banned-deletion dialog.
        Final = _top.Final("Final");
        AccountDeletion = _top.State("Account Deletion");
        AccountDeletionDelayed = _top.State("Account Deletion Delayed");
        ActivateCommunication = _top.State("Activate Communication");
        AssetManagerOfflineInitialization = _top.State("AssetManager Offline Initialization");
        BannedDeletion = _top.State("Banned Deletion");
        FaultySync = _top.State("Faulty sync");
        FaultySyncPassive = _top.State("Faulty sync passive");
        InMainMenu = _top.State("In main menu");
        InOfflineMainMenu = _top.State("In offline main menu");
        IncompleteSync = _top.State("Incomplete sync");
        InitializingFacebook = _top.State("Initializing Facebook");
        InstallIdInitialization = _top.State("InstallId Initialization");
        MenuInitialization = _top.State("Menu Initialization");
        OfflineWhileSwitchingAccounts = _top.State("Offline while switching accounts");
        PlayingGame = _top.State("Playing game");
        SelectingBackendConfig = _top.State("Selecting backend config");
        ShowAppUpdate = _top.State("Show App Update");
        SwitchingAccount = _top.State("Switching account");
        Synchronizing = _top.State("Synchronizing");
        FacebookInitError = _top.State("Facebook init error");
        EngineServicesManagerInitialization = _top.State("EngineServicesManager Initialization");
        WaitingOnline = _top.State("Waiting online");
        WarningBanned = _top.State("Warning Banned");
        WarningError = _top.State("Warning Error");
        AssetManagerOfflineChoice = _top.Choice("AssetManager Offline?");
        HasFacebookInitializedChoice = _top.Choice("Has Facebook Initialized?");
        HasSavedBackendConfigChoice = _top.Choice("Has Saved Backend Config?");
        IsFirstRunChoice = _top.Choice("Is First Run?");
        IsOnlineA = _top.Choice("Is online A?");
        IsOnlineB = _top.Choice("Is online B?");
        IsProductionBuildChoice = _top.Choice("Is Production Build?");
        MenuInitializedChoice = _top.Choice("Menu Initialized?");
        EngineServicesManagerInitializedChoice = _top.Choice("EngineServicesManager Initialized?");
        AccountDeletionComplete = _top.Junction("Account Deletion Complete");
        AssetManagerOfflineReady = _top.Junction("AssetManager Offline Ready");
        BackendSelected = _top.Junction("Backend Selected");
        ConfigSelected = _top.Junction("Config Selected");
        FacebookSdkInitialized = _top.Junction("Facebook Sdk Initialized");
        EngineServicesManagerReady = _top.Junction("EngineServicesManager Ready");
        // A terminate vertex ends the chart instead of completing it. Each failure has its own, so
        // the vertex name tells the reason for the restart.
        AccountDeletionFailed = _top.Terminate("Restart Reason Account Deletion Failed");
        AssetManagerOfflineFailed = _top.Terminate("Restart Reason AssetManager Offline Initialization Failed");
        MenuInitializationFailed = _top.Terminate("Restart Reason Menu Initialization Failed");
        EngineServicesManagerFailed = _top.Terminate("Restart Reason EngineServicesManager Initialization Failed");

        // The top-level vertices must exist by now: the activities here and the regions below
        // attach themselves to them.
        AddBootActivities();
        InstallId = new InstallIdRegion(this);
        SynchronizingRegion = new SynchronizingRegion(this);
        // A region built here sees those created above it, while the later ones are still null.
        // Links between regions therefore belong in Wire.
        MainMenu = new MainMenuRegion(this);
        Switching = new SwitchingAccountRegion(this);
        Deletion = new AccountDeletionRegions(this);
        Faults = new SyncFaultRegions(this);
        // Wire runs through this list, so a new region must be added here or it stays without
        // transitions.
        _regions = [InstallId, SynchronizingRegion, MainMenu, Switching, Deletion, Faults];
    }

    public StartupManagerCommon Manager { get; }

    public StartupChartEvents Events { get; }

    /// <summary>
    /// Created with the chart, before the constructor body runs, so it is ready for each region.
    /// Its contents last as long as this chart object.
    /// </summary>
    public StartupChartState State { get; } = new();

    public InstallIdRegion InstallId { get; }

    public SynchronizingRegion SynchronizingRegion { get; }

    public MainMenuRegion MainMenu { get; }

    public SwitchingAccountRegion Switching { get; }

    public AccountDeletionRegions Deletion { get; }

    public SyncFaultRegions Faults { get; }

    public IFsmVertexEditor Initial { get; }

    /// <summary>
    /// The end of the chart after a quit, as opposed to the terminate vertices, which stand for a
    /// failed step.
    /// </summary>
    public IFsmVertexEditor Final { get; }

    public IFsmStateEditor AccountDeletion { get; }

    public IFsmStateEditor AccountDeletionDelayed { get; }

    public IFsmStateEditor ActivateCommunication { get; }

    public IFsmStateEditor AssetManagerOfflineInitialization { get; }

    public IFsmStateEditor BannedDeletion { get; }

    public IFsmStateEditor FaultySync { get; }

    public IFsmStateEditor FaultySyncPassive { get; }

    public IFsmStateEditor InMainMenu { get; }

    public IFsmStateEditor InOfflineMainMenu { get; }

    /// <summary>
    /// Where the boot goes when the wait for a connection ends without an E.Online.
    /// </summary>
    public IFsmStateEditor IncompleteSync { get; }

    public IFsmStateEditor InitializingFacebook { get; }

    public IFsmStateEditor InstallIdInitialization { get; }

    public IFsmStateEditor MenuInitialization { get; }

    public IFsmStateEditor OfflineWhileSwitchingAccounts { get; }

    public IFsmStateEditor PlayingGame { get; }

    public IFsmStateEditor SelectingBackendConfig { get; }

    public IFsmStateEditor ShowAppUpdate { get; }

    public IFsmStateEditor SwitchingAccount { get; }

    /// <summary>
    /// Entered from "Is online B?", from "Waiting online" once the connection is back, and after
    /// "Banned Deletion" has completed.
    /// </summary>
    public IFsmStateEditor Synchronizing { get; }

    /// <summary>Where a Facebook SDK that failed or did not answer in time leads; the boot goes on without it.</summary>
    public IFsmStateEditor FacebookInitError { get; }

    public IFsmStateEditor EngineServicesManagerInitialization { get; }

    public IFsmStateEditor WaitingOnline { get; }

    public IFsmStateEditor WarningBanned { get; }

    public IFsmStateEditor WarningError { get; }

    public IFsmVertexEditor AssetManagerOfflineChoice { get; }

    public IFsmVertexEditor HasFacebookInitializedChoice { get; }

    public IFsmVertexEditor HasSavedBackendConfigChoice { get; }

    public IFsmVertexEditor IsFirstRunChoice { get; }

    /// <summary>Reached after a synchronisation, a game or an account switch: the online or the offline main menu.</summary>
    public IFsmVertexEditor IsOnlineA { get; }

    /// <summary>
    /// Asked before a synchronisation, unlike "Is online A?": online leads to "Synchronizing",
    /// offline to "Waiting online".
    /// </summary>
    public IFsmVertexEditor IsOnlineB { get; }

    public IFsmVertexEditor IsProductionBuildChoice { get; }

    public IFsmVertexEditor MenuInitializedChoice { get; }

    public IFsmVertexEditor EngineServicesManagerInitializedChoice { get; }

    /// <summary>
    /// The common exit of both deletions, so the way back into the boot is written once.
    /// </summary>
    public IFsmVertexEditor AccountDeletionComplete { get; }

    public IFsmVertexEditor AssetManagerOfflineReady { get; }

    public IFsmVertexEditor BackendSelected { get; }

    /// <summary>
    /// Both a configuration saved earlier and one just selected pass through here and are applied
    /// by the same effect.
    /// </summary>
    public IFsmVertexEditor ConfigSelected { get; }

    public IFsmVertexEditor FacebookSdkInitialized { get; }

    public IFsmVertexEditor EngineServicesManagerReady { get; }

    public IFsmVertexEditor AccountDeletionFailed { get; }

    public IFsmVertexEditor AssetManagerOfflineFailed { get; }

    public IFsmVertexEditor MenuInitializationFailed { get; }

    public IFsmVertexEditor EngineServicesManagerFailed { get; }

    /// <summary>Adds every transition: the boot's first, then each region's.</summary>
    public void Wire()
    {
        WireBoot();
        foreach (var region in _regions)
        {
            region.Wire();
        }
    }

    private void AddBootActivities()
    {
        var m = Manager;
        var e = Events;
        // A routine activity reports success by ending, which takes the plain transition, and
        // reports failure by raising the bound event. The engine services, the offline assets and
        // the install id follow this pattern.
        EngineServicesManagerInitialization.Do((IFsmRoutineDoDelegateArgs a) => m.EngineServicesManagerInitialize(a.Activity.Bind(e.Error)));
        AssetManagerOfflineInitialization.Do((IFsmRoutineDoDelegateArgs a) => m.AssetManagerInitialize(false, a.Activity.Bind(e.Error)));
        // This activity only starts the work and answers later through callbacks, so success is an
        // event of its own here and not the end of the activity.
        MenuInitialization.Do((IFsmDoDelegateArgs a) => m.MenuInitialize(a.Activity.Bind(e.Success), a.Activity.Bind(e.Error)));
        // The arguments are passed whole, because the selection is raised as an event and read
        // again by SaveBackendConfig.
        SelectingBackendConfig.Do((IFsmDoDelegateArgs a) => m.ShowBackendConfigSelector(a));
        ActivateCommunication.Do(() => m.ActivateCommunication());

        // The SDK start races a time-out of 5 seconds; whichever answers first moves the boot on.
        InitializingFacebook.Do((IFsmDoDelegateArgs a) => m.InitializeFacebook(a.Activity.Bind(e.Success), a.Activity.Bind(e.Error)));
        InitializingFacebook.Do((IFsmRoutineDoDelegateArgs a) => m.DelayEvent(5, a.Activity.Bind(e.Timeout)));
        // The failure is reported on entry and the state has no other activity, so the boot passes
        // straight through to the online check.
        FacebookInitError.Entry(() => m.OnFaulty());
        WaitingOnline.Do(() => m.WaitOnline());
        ShowAppUpdate.Do((IFsmDoDelegateArgs a) => m.ShowAppUpdate(a.Activity.Bind(e.Accepted)));
        WarningBanned.Do((IFsmDoDelegateArgs a) => m.ShowBannedWarning(a));
    }

    private void WireBoot()
    {
        var m = Manager;
        var e = Events;
        // The events are published before any boot step runs, so the owner can raise them from the
        // first state on.
        Initial.Transition().Effect(() => _publishEvents(e)).Target(EngineServicesManagerInitializedChoice);
        ActivateCommunication.Transition().Effect(m.StartApp).Target(HasFacebookInitializedChoice);
        AssetManagerOfflineInitialization.Transition().Target(AssetManagerOfflineReady);
        AssetManagerOfflineInitialization.Event(e.Error).Target(AssetManagerOfflineFailed);
        // The follow-up work belongs to a fresh start of the SDK; when it is already initialized,
        // the choice goes to the junction directly and skips it.
        InitializingFacebook.Event(e.Success).Effect(m.ProcessPostFacebookInitialize).Target(FacebookSdkInitialized);
        InitializingFacebook.Event(e.Timeout).Target(FacebookInitError);
        InitializingFacebook.Event(e.Error).Target(FacebookInitError);
        // Needs the install id region to be complete. An account deletion joins the boot at this
        // region, so tracking and communication are activated again after it.
        InstallIdInitialization.Transition().Effect(m.ActivateAnonymousTracking).Target(ActivateCommunication);
        MenuInitialization.Event(e.Success).Target(IsFirstRunChoice);
        MenuInitialization.Event(e.Error).Target(MenuInitializationFailed);
        // The selection is saved before "Config Selected" is passed, whose effect then uses the
        // saved configuration.
        SelectingBackendConfig.Event(e.BackendConfigSelected).Effect((IFsmEffectDelegateArgs a) => m.SaveBackendConfig(a)).Target(ConfigSelected);
        // The way on leads to the online check and not back to the menu, so a player sent here
        // from the main menu synchronises again.
        ShowAppUpdate.Event(e.Accepted).Target(IsOnlineB);
        FacebookInitError.Transition().Target(IsOnlineB);
        EngineServicesManagerInitialization.Event(e.Error).Target(EngineServicesManagerFailed);
        EngineServicesManagerInitialization.Transition().Target(EngineServicesManagerReady);
        // The two exits differ: an E.Online during the wait goes to the synchronisation, while a
        // wait that runs to its end counts as an incomplete one.
        WaitingOnline.Transition().Target(IncompleteSync);
        WaitingOnline.Event(e.Online).Target(Synchronizing);
        WarningBanned.Transition().Effect(m.QuitApp).Target(Final);
        AssetManagerOfflineChoice.Transition().Target(AssetManagerOfflineInitialization);
        // Skips the initialization when the assets are ready. The condition takes precedence
        // although the unconditional fallback is declared first; the choices for the first run and
        // the engine services are written the same way.
        AssetManagerOfflineChoice.Transition().Condition(m.HasAssetManagerOfflineInitialized).Target(AssetManagerOfflineReady);
        HasFacebookInitializedChoice.Transition().Condition(m.HasFacebookInitialized).Target(FacebookSdkInitialized);
        HasFacebookInitializedChoice.Transition().Target(InitializingFacebook);
        HasSavedBackendConfigChoice.Transition().Condition(m.HasSavedBackendConfig).Target(ConfigSelected);
        HasSavedBackendConfigChoice.Transition().Target(SelectingBackendConfig);
        // The fallback, taken when CountFirstRun is false: the manager is reset before the boot
        // goes on. On the other branch nothing is reset, and both lead to the same choice.
        IsFirstRunChoice.Transition().Effect(m.Reset).Target(IsProductionBuildChoice);
        IsFirstRunChoice.Transition().Condition(State.CountFirstRun).Target(IsProductionBuildChoice);
        IsOnlineB.Transition().Condition(m.IsOnline).Target(Synchronizing);
        IsOnlineB.Transition().Target(WaitingOnline);
        // A live build takes its configuration here and goes past the saved one and the selector,
        // so neither can affect it.
        IsProductionBuildChoice.Transition().Condition(m.IsLiveBuild).Effect(m.UseLiveConfig).Target(BackendSelected);
        IsProductionBuildChoice.Transition().Target(HasSavedBackendConfigChoice);
        // Even with the menu in place the first-run choice is not skipped, since it decides
        // whether the manager must be reset.
        MenuInitializedChoice.Transition().Condition(m.HasMenuInitialized).Target(IsFirstRunChoice);
        MenuInitializedChoice.Transition().Target(MenuInitialization);
        EngineServicesManagerInitializedChoice.Transition().Target(EngineServicesManagerInitialization);
        EngineServicesManagerInitializedChoice.Transition().Condition(m.HasEngineServicesManagerInitialized).Target(EngineServicesManagerReady);
        AssetManagerOfflineReady.Transition().Target(MenuInitializedChoice);
        BackendSelected.Transition().Target(InstallIdInitialization);
        // Applied before the install id region starts, so the steps behind "Backend Selected" run
        // with the chosen backend.
        ConfigSelected.Transition().Effect(m.UseSavedBackendConfig).Target(BackendSelected);
        // Success, an SDK already running and a failed start all end in the same online check;
        // only the failure passes through "Facebook init error" first.
        FacebookSdkInitialized.Transition().Target(IsOnlineB);
        EngineServicesManagerReady.Transition().Target(AssetManagerOfflineChoice);
    }
}
