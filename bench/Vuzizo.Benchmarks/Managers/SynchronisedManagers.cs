/*
 * Composes the managers that take a synchronisation on a bus of their own, so that a benchmark can
 * apply an answer and read how many signals came out. The constructor declares and subscribes the
 * counted signals, prepares the storage and then makes the managers, which share that bus, the
 * storage and one silent backend. Synchronise passes the parts of an answer to them one after
 * another, and the subscribers raise Signals as the managers fire. The host comes from the caller
 * and may serve several instances, while the counts stay separate because each instance has its
 * own bus.
 */
using Engine.Hosting;
using Engine.Signals;
using Vuzizo.App.Constants;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Schedule;
using Vuzizo.App.Storage;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Integrations.EngineServices;
using Vuzizo.Inventory;
using Vuzizo.Promotions;
using Vuzizo.Tests.Support;

namespace Vuzizo.Benchmarks.Managers;

/// <summary>
/// Every manager of the main road that takes the synchronisation, over a given headless host, in-memory preferences and
/// backend operations that never answer; each signal they fire has one counting subscriber, as the installers' routes
/// would. <see cref="Synchronise"/> applies one answer to all of them in the order the start-up and the routes do.
/// </summary>
internal sealed class SynchronisedManagers
{
    public SynchronisedManagers(HeadlessHost host)
    {
        Host = host;
        Bus = new SignalBus(MissingSubscriberResponse.Ignore);
        // Counting is set up before any manager exists, so signals fired while they are made or
        // initialised are included. A further signal type needs its own line here to be counted.
        Count<InventoryManagerItemModifiedSignal>();
        Count<InventoryManagerUpdatedSignal>();
        Count<FeatureFlagManagerChangedSignal>();
        Count<OnboardingFlagsManagerUpdatedSignal>();
        Count<GameStateManagerChangedSignal>();
        Count<Vuzizo.Accounts.XpChanged>();
        Count<ScheduleManagerFinishedSignal>();
        Count<AppManagerGameModeChangedSignal>();
        Storage = new LocalStorageManager(new MemoryPrefs(), new MemoryCredentials(), Host.Console);
        // Storage is initialised before it is handed to the managers below, which keep working on
        // this one instance.
        Storage.Initialize();
        // One object fills all the backend roles; it holds no state, so the managers cannot affect
        // each other through it.
        var silent = new SilentBackend();
        Inventory = new InventoryManager(Bus, silent, silent, silent);
        App = new AppManager(Storage, silent, new FakeLifeCycle(), silent, Bus, silent, Host.Lifecycle);
        App.Initialize();
        Schedule = new ScheduleManager(Bus, Storage, Host.Routines);
        Flags = new FeatureFlagManager(Bus);
        Onboarding = new OnboardingFlagsManager(Bus, silent);
        States = new GameStateManager(Bus, silent);
        Xp = new XpManager(Bus);
        Promotions = new PromotionManager(Storage, Inventory, silent, silent);
        Crashes = new CrashReportManager(Storage, new CrashReportMetadata());
    }

    public HeadlessHost Host { get; }

    public SignalBus Bus { get; }

    /// <summary>
    /// A running total over the life of the instance: Synchronise does not reset it, so the signals
    /// of a single call are the difference between the values before and after it.
    /// </summary>
    public int Signals { get; private set; }

    public LocalStorageManager Storage { get; }

    public InventoryManager Inventory { get; }

    public AppManager App { get; }

    public ScheduleManager Schedule { get; }

    public FeatureFlagManager Flags { get; }

    public OnboardingFlagsManager Onboarding { get; }

    public GameStateManager States { get; }

    public XpManager Xp { get; }

    public PromotionManager Promotions { get; }

    public CrashReportManager Crashes { get; }

    /// <summary>
    /// An answer without user data is accepted here: the stored id becomes empty, and the flag,
    /// onboarding and state managers are passed null.
    /// </summary>
    public void Synchronise(AllUserData answer)
    {
        // The id is stored first, so the managers that share the storage already find this
        // answer's user in it.
        Storage.Preference.PelorinId = answer.me?.userId ?? string.Empty;
        Inventory.OnSynchronizationDone(answer);
        Flags.UpdateFeatures(answer.me?.splittests?.features);
        Onboarding.UpdateOnboardingFlags(answer.me?.onboardingFlags);
        States.UpdateGameStates(answer.me?.gameStates);
        App.OnSynchronizationDone(answer);
        Schedule.OnSynchronizationDone();
        Xp.OnSynchronizationDone(answer);
        // Promotions receives no answer; it was built on the inventory and the storage, both
        // brought up to date above.
        Promotions.OnSynchronizationDone();
        Crashes.OnSynchronizationDone();
    }

    /// <summary>
    /// Declares the signal type and subscribes to it in one step; each firing adds one to Signals,
    /// whatever the signal carries.
    /// </summary>
    private void Count<T>()
        where T : class
    {
        Bus.DeclareSignal<T>();
        Bus.Subscribe<T>(_ => Signals++);
    }

    /// <summary>Every backend operation and outside service of the managers, never answering.</summary>
    private sealed class SilentBackend : IInventoryLoad, IItemActivation, IItemConsumption, IOnboardingFlagUpload, IGameStateUpdate,
        ILandingCampaignLoad, ILandingRewardsGrant, IGameStarter, IPlatformServices, IThemedSprites
    {
        public bool HasNotificationsEnabled => false;

        public bool HasInAppUpdateAvailable => false;

        /// <summary>
        /// Neither callback is invoked, here or in the other empty operations, so a manager that
        /// starts a request stays as it was while waiting, and no later answer disturbs the
        /// measurement.
        /// </summary>
        public void Execute(Action<InventoryResponse, InventoryClientConfig> onSuccess, Action<Exception> onError)
        {
        }

        public void Execute(string name, Action<InventoryCategoryItem[]> onSuccess, Action<Exception> onError)
        {
        }

        /// <summary>
        /// The one operation that throws instead of staying silent. LargeUserData marks booster_0_d
        /// for automatic consumption but gives it an amount of 0, so arriving here means the data
        /// or the consumption rule has changed and the run would measure something else.
        /// </summary>
        public void Execute(IReadOnlyList<ItemConsumption> items, Action<ConsumeItemResponseConsumeItem[]> onSuccess, Action<Exception> onError) =>
            throw new InvalidOperationException("The large answer must not make the inventory consume anything.");

        public void AddSingleFlag(OnboardingFlag flag)
        {
        }

        public void AddMultipleFlags(List<OnboardingFlag> flags)
        {
        }

        public void Execute(string key, string value, Action? onSuccess, Action<Exception>? onError)
        {
        }

        public void Execute(string action, Action<LandingRewardInfo> onSuccess, Action<Exception> onError)
        {
        }

        public void Execute(string[] actions, Action<LandingReward[]> onSuccess, Action<Exception> onError)
        {
        }

        public void StartMultiplayer(GameInformation gameInfo)
        {
        }

        public void StartTraining()
        {
        }

        public void LeaveGame()
        {
        }

        public void OpenUrl(string value)
        {
        }

        /// <summary>
        /// The completion callback is dropped, as in the permission requests below, so steps that
        /// wait for it do not run.
        /// </summary>
        public void RequestInAppUpdate(Action? onDone)
        {
        }

        public void RequestInAppUpdateStatus(Action? onDone)
        {
        }

        public void RequestPermissionNotification(NotificationTypeId[] ids, Action? onDone)
        {
        }

        public void RequestPermissionTracking(Action? onDone)
        {
        }

        public void SetApplicationBadge(int count)
        {
        }

        public void SetSleepModeActive(bool value)
        {
        }

        public void ForceUpdate()
        {
        }
    }
}
