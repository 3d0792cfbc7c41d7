/*
 * Opens the missions screen in a headless host so that tests can click it, answer its requests and
 * read its elements. The constructor creates the managers and binds them, with fakes for network,
 * clock and inventory, into the popup bed's container. A test then normally sets missions and
 * quest, calls Start, and calls Open, which creates the view through the view manager. After that,
 * control runs from controller to manager to a scripted operation, and the test's answer travels
 * back over the shared signal bus. Frames advance only through the popup bed, while the server
 * time stands still until a test sets it.
 */
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Network;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Missions;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Tests.Missions.Screen;

/// <summary>
/// The missions screen as the view manager opens it on the popups' headless host: the real mission and quest managers
/// over scripted operations that the test answers, a settable server clock, a network switch, an inventory of chips and
/// the onboarding flags (the tutorial already seen unless a test says otherwise). Views the screen opens are recorded.
/// </summary>
internal sealed class MissionScreenBed
{
    /// <summary>
    /// A fixed whole second in UTC. The end times built by SecondsFromNow are relative to it, so
    /// the time left on a countdown does not depend on the day the tests run.
    /// </summary>
    public static readonly DateTime Now = new(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc);

    public MissionScreenBed(bool tutorialSeen = true)
    {
        // The popup bed comes from a property initialiser, so its host and clock are already there
        // when this body starts.
        Timing = new SettableTiming(Popups.Host.Clock) { Now = Now };
        // The signal types are generic arguments and cannot be looped over as values, so each
        // declaration is wrapped in an action. They are declared before the managers below receive
        // the bus.
        foreach (var declare in new Action[]
                 {
                     () => Bus.DeclareSignal<MissionManagerUpdatedSignal>(), () => Bus.DeclareSignal<MissionManagerMissionClaimedSignal>(),
                     () => Bus.DeclareSignal<QuestManagerUpdatedSignal>(), () => Bus.DeclareSignal<QuestManagerQuestClaimedSignal>(),
                     () => Bus.DeclareSignal<AppFocusSignal>(), () => Bus.DeclareSignal<ScheduleManagerFinishedSignal>(),
                     () => Bus.DeclareSignal<OnboardingFlagsManagerUpdatedSignal>(),
                 })
        {
            declare();
        }

        Onboarding = new OnboardingFlagsManager(Bus, new StandInAccountState());
        if (tutorialSeen)
        {
            // The flag is applied before any screen can open, so the controller finds the tutorial
            // already seen. With false, the flags stay empty and the screen is opened as on a
            // first visit.
            Onboarding.UpdateOnboardingFlags([nameof(OnboardingFlag.MissionTutorial)]);
        }

        // The toasts sit on a schedule that drops its tasks, so mission updates in these tests
        // queue no toast that could get between the screen and its assertions.
        var toasts = new MissionToasts(new NoSchedule(), new MissionsBed.SettablePack(), new MissionsBed.RecordingToastViews(), Popups.Host.Clock);
        Missions = new MissionManager(Bus, Operations, toasts, new Vuzizo.App.EngineSide.FrameDelayRunner(Popups.Host.Routines), new MissionsBed.RecordingDebug());
        Quest = new QuestManager(Bus, QuestOperations, Inventory);

        ScreenDeclaration.AddTemplates(Popups.Registry, MissionScreens.All);
        var c = Popups.Container;
        // Managers are bound as instances, not as types, so the controller resolves the same
        // objects that the test updates and inspects.
        c.Bind<IMissionManager>().FromInstance(Missions);
        c.Bind<IQuestManager>().FromInstance(Quest);
        c.Bind<IInventoryManager>().FromInstance(Inventory);
        c.Bind<Vuzizo.App.Ports.IItemGrantScreen>().To<Vuzizo.Inventory.Grant.ItemGrantScreen>().AsSingle();
        c.Bind<INetworkManager>().FromInstance(Network);
        c.Bind<OnboardingFlagsManager>().FromInstance(Onboarding);
        c.Bind<ServerTiming>().FromInstance(Timing);
        c.Bind<Engine.Threading.IMainThreadDispatcher>().FromInstance(Popups.Host.Dispatcher);
        // The seed is fixed, so whatever the screen draws at random comes out the same in each
        // run.
        c.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(3));
    }

    public PopupBed Popups { get; } = new();

    public SignalBus Bus => Popups.Bus;

    public MissionsBed.ScriptedMissionOperations Operations { get; } = new();

    public MissionsBed.ScriptedQuestOperations QuestOperations { get; } = new();

    public MissionManager Missions { get; }

    public QuestManager Quest { get; }

    public MenuInventory Inventory { get; } = new() { ChipBalance = 1500 };

    public FakeNetwork Network { get; } = new() { IsOnline = true };

    public OnboardingFlagsManager Onboarding { get; }

    public SettableTiming Timing { get; }

    /// <summary>The view models of the views opened since the bed started, in order.</summary>
    public List<Vuzizo.Interface.ViewModels.IViewModel> Opened { get; } = [];

    /// <summary>
    /// With no screen open, the exception lists the host's warnings and errors, because a failure
    /// while creating the view is logged there and would otherwise show only as a missing view.
    /// More than one open missions screen also throws, through SingleOrDefault.
    /// </summary>
    public MissionUIView View => Popups.Views.OfType<MissionUIView>().SingleOrDefault()
                                 ?? throw new InvalidOperationException("No missions screen is open: " + string.Join(" | ", Popups.Host.Messages.Where(m => m.Type != Engine.Logging.LogType.Log).Select(m => m.Text)));

    /// <summary>
    /// The controller is reached through the installer component on the view's node, so the tests
    /// drive the one the view really uses.
    /// </summary>
    public MissionUIViewController Controller =>
        View.Node.GetComponent<UIViewInstaller<MissionUIView, MissionUIViewController>>()?.UIViewController
        ?? throw new InvalidOperationException("The missions screen has no controller.");

    public IReadOnlyList<MissionTileElement> Tiles => View.MissionGridElement.GetTiles();

    public MissionScreenBed Start()
    {
        Popups.Start();
        // The subscription comes after the popup bed has started, so views created during that
        // start are not in the list. It must precede Open for the missions screen itself to be
        // recorded.
        Popups.Bus.Subscribe<ViewManagerViewCreatedSignal>(s => Opened.Add(s.ViewModel));
        return this;
    }

    /// <summary>
    /// Works before and after the screen is open: beforehand it sets what the screen will show
    /// first, and afterwards it acts as a server update that the open screen has to follow.
    /// </summary>
    public MissionScreenBed WithMissions(long endTs, int swaps, params MissionsResponseMission[] missions)
    {
        Missions.UpdateData(new MissionsResponse { status = MissionManager.SuccessStatus, endTsInSec = endTs, skipRemaining = swaps, missions = [.. missions] });
        return this;
    }

    public MissionScreenBed WithQuest(QuestResponseTimeLimitedQuestInfo info)
    {
        Quest.UpdateData(new QuestResponse { status = QuestManager.AvailableStatus, info = info });
        return this;
    }

    /// <summary>Opens the screen and lets its slide finish.</summary>
    public MissionScreenBed Open(string? tab = null)
    {
        Popups.Manager.Create(new MissionViewModel { ActiveTab = tab });
        // Half a second of frames covers the opening slide. Tests that reopen or close the screen
        // have to run frames again for the next slide.
        Popups.Run(0.5f);
        return this;
    }

    /// <summary>
    /// The cast cuts off fractions of a second. A span of 29.98 minutes is 1798.8 seconds and
    /// becomes 1798, so an end time can be up to a second earlier than asked for, never later for
    /// spans ahead.
    /// </summary>
    public static long SecondsFromNow(TimeSpan span) => (long)(Now + span - DateTime.UnixEpoch).TotalSeconds;

    public static MissionsResponseMission Mission(string id, int progress = 0, int goal = 3, bool claimed = false, bool isNew = false, int points = 10) => new()
    {
        id = id,
        progress = progress,
        goal = goal,
        difficulty = 1,
        claimed = claimed,
        hasNewFlag = isNew,
        rewardQuestPoints = points,
    };

    /// <summary>A quest of steps of the given goals, at <paramref name="step"/> with <paramref name="stepPoints"/> into the next; the first <paramref name="collected"/> steps claimed.</summary>
    public static QuestResponseTimeLimitedQuestInfo QuestOf(int id, int step, int stepPoints, long endTs, int collected, params int[] goals)
    {
        // The running total makes each step's total cumulative: goals of 10, 20 and 30 give 10, 30
        // and 60. Rewards grow by 100 chips a step. The quest's own totalPoints is left unset, so
        // a test that checks the header has to fill it in.
        var total = 0;
        var steps = new List<QuestResponseQuestStepInfo>();
        for (var i = 0; i < goals.Length; i++)
        {
            total += goals[i];
            steps.Add(new QuestResponseQuestStepInfo
            {
                step = i + 1,
                goal = goals[i],
                totalPoints = total,
                rewardCollected = i < collected,
                rewards = [new QuestResponseReward { name = "chips", amount = 100 * (i + 1), clientConfig = new InventoryItemClientConfig { category = "currency" } }],
            });
        }

        return new QuestResponseTimeLimitedQuestInfo { id = id, step = step, stepPoints = stepPoints, endTs = endTs, stepInfoList = steps };
    }

    /// <summary>
    /// Reports empty queues and discards what is added, so a task handed to it is never run.
    /// </summary>
    private sealed class NoSchedule : IScheduleManager
    {
        public bool HasTask(ScheduleQueueId value, ScheduleId id) => false;

        public bool HasTask(ScheduleQueueId value, ScheduleId id, object identifier) => false;

        public int GetQueueLength(ScheduleQueueId value) => 0;

        public void Add(ScheduleQueueId id, ScheduledTask value, bool canOverride)
        {
        }

        public void OnSynchronizationDone()
        {
        }

        public void WorkOff(ScheduleQueueId value)
        {
        }
    }
}
