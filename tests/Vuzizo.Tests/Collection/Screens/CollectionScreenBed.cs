/*
 * Puts a running collection manager behind the popup host, so that tests can open the collection's
 * views and drive them by hand. The constructor registers templates and openings, declares
 * signals, switches the collections feature on, initialises the manager, fills the container and
 * starts the host last. A test then feeds album data through Sync or AnswerLoad, creates a view
 * model and lets host time run. Results are read from the update count, the recorded tracking
 * events and the scripted backend.
 */
using Engine.Signals;
using Vuzizo.App.Collection;
using Vuzizo.App.Flags;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Interface.Framework;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Collection.Screens;

/// <summary>
/// The collection's screens on the popups' headless host: a real collection manager over a scripted backend, its
/// server clock on the host's clock (which starts at <see cref="CollectionBed.Now"/>), and recorded tracking.
/// </summary>
internal sealed class CollectionScreenBed
{
    /// <summary>
    /// The callback runs after the bindings and before the host starts, which is the last chance to
    /// add to the container or the bus. Popups, Backend, Network and Tracking exist before the body
    /// runs, through their initialisers; Timing, Flags, Manager and Onboarding are set by the time
    /// the callback gets the bed.
    /// </summary>
    public CollectionScreenBed(Action<CollectionScreenBed>? before = null)
    {
        ScreenDeclaration.AddTemplates(Popups.Registry, CollectionScreens.All);
        ScreenDeclaration.AddTemplates(Popups.Registry, Vuzizo.Collection.PackScreens.All);
        foreach (var screen in Vuzizo.Collection.PackScreens.All)
        {
            screen.AddOpenings(Popups.Shortcuts);
        }

        foreach (var screen in CollectionScreens.All)
        {
            screen.AddOpenings(Popups.Shortcuts);
        }

        Timing = new ServerTiming(Popups.Host.Clock, new CollectionBed.UtcZones());
        Flags = new FeatureFlagManager(Popups.Bus);
        // Declared ahead of the subscription, the flag update and the manager below, so that these
        // signals are known to the bus before anything uses them.
        foreach (var declare in new Action[]
        {
            () => Popups.Bus.DeclareSignal<FeatureFlagManagerChangedSignal>(), () => Popups.Bus.DeclareSignal<CollectionUpdatedSignal>(),
            () => Popups.Bus.DeclareSignal<CollectionDuplicatesUpdatedSignal>(), () => Popups.Bus.DeclareSignal<CollectionPackOpenedSignal>(),
            () => Popups.Bus.DeclareSignal<CollectionAlbumStartedSignal>(), () => Popups.Bus.DeclareSignal<CollectionAlbumEndTsReachedSignal>(),
            () => Popups.Bus.DeclareSignal<CollectionAlbumExpiryTsReachedSignal>(),
        })
        {
            declare();
        }

        // Counting begins before the manager is initialised, so signals raised during set-up are
        // included. Compare Updates with an earlier reading rather than with zero.
        Popups.Bus.Subscribe<CollectionUpdatedSignal>(_ => Updates++);
        Flags.UpdateFeatures([new FeatureFlag { name = CollectionFeatureKeys.Collections }]);
        Manager = new CollectionManager(Popups.Bus, Backend, Timing, Flags, Network, new CollectionBed.CurrentGame(), new CollectionBed.ShownViews(),
            new CollectionBed.Tracked(), new Vuzizo.Interface.Platform.BuildFlags());
        Manager.Initialize();
        var c = Popups.Container;
        c.Bind<CollectionManager>().FromInstance(Manager);
        c.Bind<ServerTiming>().FromInstance(Timing);
        c.Bind<ICollectionScreenTracking>().FromInstance(Tracking);
        // The fixed seed makes random draws repeat from run to run.
        c.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(5));
        Popups.Bus.DeclareSignal<Vuzizo.App.Flags.OnboardingFlagsManagerUpdatedSignal>();
        Onboarding = new Vuzizo.App.Flags.OnboardingFlagsManager(Popups.Bus, new Vuzizo.Tests.Startup.Client.StandInAccountState());
        c.Bind<Vuzizo.App.Flags.OnboardingFlagsManager>().FromInstance(Onboarding);
        Popups.Bus.DeclareSignal<Vuzizo.App.Inventory.InventoryManagerItemModifiedSignal>();
        Popups.Bus.DeclareSignal<Vuzizo.App.Inventory.InventoryManagerUpdatedSignal>();
        c.Bind<Vuzizo.App.Inventory.IInventoryManager>().FromInstance(new Vuzizo.Inventory.InventoryManager(Popups.Bus, new Inventory.InventoryBed.ScriptedLoad(),
            new Inventory.InventoryBed.ScriptedActivation(), new Inventory.InventoryBed.ScriptedConsumption()));
        c.Bind<Vuzizo.App.Network.INetworkManager>().FromInstance(Network);
        before?.Invoke(this);
        Popups.Start();
    }

    public PopupBed Popups { get; } = new();

    public ServerTiming Timing { get; }

    public FeatureFlagManager Flags { get; }

    public CollectionBed.ScriptedBackend Backend { get; } = new();

    public CollectionBed.Online Network { get; } = new();

    public CollectionManager Manager { get; }

    public TrackedScreens Tracking { get; } = new();

    public int Updates { get; private set; }

    public Vuzizo.App.Flags.OnboardingFlagsManager Onboarding { get; private set; } = null!;

    /// <summary>Answers the manager's oldest waiting album load with <paramref name="album"/>.</summary>
    public void AnswerLoad(Album? album, long? nextStartIn = null)
    {
        // The load leaves the list before it is answered, so one that the callback starts cannot
        // be mistaken for it. With no load waiting, this index throws.
        var load = Backend.Loads[0];
        Backend.Loads.RemoveAt(0);
        load.Success(new Vuzizo.Backend.GraphQl.LoadCollectionDataResponseData
        {
            me = new Vuzizo.Backend.GraphQl.LoadCollectionDataResponseMe { collections = CollectionBed.Response(album, nextStartIn) },
        });
    }

    /// <summary>Gives the manager the album and earlier albums as a synchronisation would.</summary>
    public void Sync(Album? album, params CollectionsAlbumOverview[] previous)
    {
        var data = CollectionBed.Sync(album);
        // Earlier albums are set on the finished response. Without arguments the list becomes
        // empty, not null.
        data.me!.collections!.previousAlbumOverviewList = [.. previous];
        Manager.OnSynchronizationDone(data);
    }

    public static CollectionsAlbumOverview Overview(int id, long owned, long max, string name = "album.spring") => new()
    {
        albumId = id,
        itemsOwnedCount = owned,
        itemsMaxCount = max,
        clientProperties = [new CollectionClientProperty { name = "name", value = name }],
    };

    /// <summary>
    /// Reaches the controller through the installer component on the open view's node. Both type
    /// arguments must be those of the installer; if none is found, this fails with a null
    /// reference.
    /// </summary>
    public TController Controller<TView, TController>()
        where TView : UIView
        where TController : UIViewController<TView> =>
        Popups.View<TView>().Node.GetComponent<UIViewInstaller<TView, TController>>()!.UIViewController!;

    /// <summary>
    /// Writes each tracking call as one line of text, in call order, so that tests can compare
    /// whole sequences. Booleans read True or False: step 0 of a first run with rewards gives
    /// "tutorial step 0 False True".
    /// </summary>
    internal sealed class TrackedScreens : ICollectionScreenTracking
    {
        public List<string> Events { get; } = [];

        public void TrackCollectionViewOpened() => Events.Add("opened");

        public void TrackCollectionAlbumView(int albumId, int shortAlbumId) => Events.Add($"album {albumId} {shortAlbumId}");

        public void TrackCollectionStickerView(int collectionId, int albumId, int shortAlbumId) => Events.Add($"stickers {collectionId} {albumId} {shortAlbumId}");

        public void TrackCollectionAlbumSelectionView() => Events.Add("selection");

        public void TrackCollectionTutorialStart(bool isReplay) => Events.Add("tutorial start " + isReplay);

        public void TrackCollectionTutorialStep(int step, bool isReplay, bool hasRewards) => Events.Add($"tutorial step {step} {isReplay} {hasRewards}");

        public void TrackCollectionTutorialFinish(bool isReplay) => Events.Add("tutorial finish " + isReplay);
    }
}
