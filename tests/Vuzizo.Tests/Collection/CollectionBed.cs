/*
 * Builds a CollectionManager with test doubles around it, so that a test decides what time it is
 * and when and how the backend answers. The constructor wires one signal bus, one clock and one
 * flag manager into the manager, and attaches its recorders before the manager exists. A test then
 * feeds in data from the static builders, answers requests through the callbacks kept in Scripted,
 * moves time with Pass and calls Tick. It reads the outcome from the manager itself and from
 * Fired, Views, Tracking and Warnings. The builders take dates as offsets from Now, the instant at
 * which the clock starts.
 */
using Engine.Hosting;
using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Collection;
using Vuzizo.App.Flags;
using Vuzizo.App.Network;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Collection.PackGranted;
using Vuzizo.Game.Setup;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Platform;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tests.Collection;

/// <summary>A collection manager over a scripted backend and a hand-moved clock, recording its signals, views and analytics.</summary>
internal sealed class CollectionBed
{
    /// <summary>The server's time at the start of every test, 2026-01-01 12:00 UTC.</summary>
    public const long Now = 1767268800;

    /// <summary>
    /// Without an argument, Backend and Scripted are the same object. A backend passed in takes its
    /// place, and the manager's requests then no longer reach the lists in Scripted. The property
    /// initialisers run before this body, so the bus, the clock and the doubles already exist here.
    /// </summary>
    public CollectionBed(ICollectionBackend? backend = null)
    {
        Backend = backend ?? Scripted;
        ServerTiming = new ServerTiming(Clock, new UtcZones());
        Flags = new FeatureFlagManager(Bus);
        // The flag manager shares this bus, so its change signal is declared before UpdateFeatures
        // below changes the flags. It gets no recorder, which keeps flag changes out of Fired.
        Bus.DeclareSignal<FeatureFlagManagerChangedSignal>();
        // The recorders are attached before the manager is created, so signals sent during its
        // setup would be recorded too. Tests that check exact signals therefore clear Fired after
        // their own first synchronisation.
        Record<CollectionUpdatedSignal>("updated");
        Record<CollectionDuplicatesUpdatedSignal>("duplicates");
        Record<CollectionPackOpenedSignal>("opened");
        Record<CollectionAlbumStartedSignal>("started");
        Record<CollectionAlbumEndTsReachedSignal>("ended");
        Record<CollectionAlbumExpiryTsReachedSignal>("expired");
        // The feature is on before Initialize runs. A test switches it off again by passing a list
        // that lacks it.
        Flags.UpdateFeatures([new FeatureFlag { name = CollectionFeatureKeys.Collections }]);
        Manager = new CollectionManager(Bus, Backend, ServerTiming, Flags, Network, Games, Views, Tracking, new BuildFlags());
        Manager.Initialize();
    }

    public HeadlessHost Host { get; } = new();

    public SignalBus Bus { get; } = new(MissingSubscriberResponse.Ignore);

    /// <summary>
    /// Starts at Now, so a builder's offset is also the time to pass before that date: an album
    /// with endIn 10 ends after a Pass of 10 seconds.
    /// </summary>
    public ManualClock Clock { get; } = new(new ManualTimeSource(DateTimeOffset.FromUnixTimeSeconds(Now).UtcDateTime));

    public ServerTiming ServerTiming { get; }

    public FeatureFlagManager Flags { get; }

    public Online Network { get; } = new();

    public CurrentGame Games { get; } = new();

    public ShownViews Views { get; } = new();

    public Tracked Tracking { get; } = new();

    public ScriptedBackend Scripted { get; } = new();

    public ICollectionBackend Backend { get; }

    /// <summary>
    /// Holds one name per signal in the order of firing, repeats included, so tests can check both
    /// order and count.
    /// </summary>
    public List<string> Fired { get; } = [];

    public CollectionManager Manager { get; }

    /// <summary>A manager of a player whose level has not unlocked the collection, over the container's services.</summary>
    public static CollectionManager Locked(DiContainer container)
    {
        var manager = new CollectionManager(
            container.Resolve<SignalBus>(),
            new ScriptedBackend(),
            container.Resolve<ServerTiming>(),
            container.Resolve<IFeatureFlagManager>(),
            container.Resolve<INetworkManager>(),
            container.Resolve<IGameInformationSource>(),
            new ShownViews(),
            new Tracked(),
            new BuildFlags());
        // XP data without a listed feature or a level requirement leaves the collection locked.
        // Initialize is not called on this manager.
        manager.UpdateXpRequirementsAndUnlocks(new XpData());
        return manager;
    }

    /// <summary>Moves the device's and so the server's clock on.</summary>
    public void Pass(TimeSpan time) => Clock.AdvanceWall(time);

    /// <summary>
    /// Passing time and ticking are separate steps: a test moves the clock first, so that the tick
    /// sees the new time.
    /// </summary>
    public void Tick() => Manager.Tick();

    /// <summary>
    /// Builds a new list from the host's log at each call. Messages of other log types are left
    /// out.
    /// </summary>
    public List<string> Warnings() => [.. Host.Messages.Where(m => m.Type == Engine.Logging.LogType.Warning).Select(m => m.Text)];

    /// <summary>An album of the given dates (seconds from <see cref="Now"/>) with packs, duplicates and one collection of four stickers.</summary>
    public static Album Album(
        int id = 7, long endIn = 3600, long expireIn = 7200, long warnIn = 0, long packs = 3, int progress = 35, int goal = 100, long cooldownIn = -100)
        => new()
        {
            id = id,
            endTs = Now + endIn,
            expireTs = Now + expireIn,
            endWarningTs = warnIn == 0 ? 0 : Now + warnIn,
            clientProperties = [new CollectionClientProperty { name = "name", value = "album" }],
            packInfo = new CollectionsPackInfo
            {
                availablePackAmount = packs,
                packsByTypeList =
                [
                    new CollectionsPacksByType { type = "standard", packItemList = [new CollectionsPackItem { name = "pack_1", amount = packs }, new CollectionsPackItem { name = "pack_2", amount = 0 }] },
                    new CollectionsPacksByType { type = "gold", packItemList = [new CollectionsPackItem { name = "pack_1", amount = 0 }] },
                ],
            },
            duplicates = Duplicates(progress, goal, cooldownIn),
            rewardInfo = new AlbumRewardInfo { albumRewards = [new CollectionReward { name = "chips", amount = 1000 }] },
            collectionList =
            [
                new AlbumCollection
                {
                    // Sticker b is listed twice so that a grant of b has to reach both entries,
                    // taking the owned count from 1 to 3. The count of 1 set here matches the one
                    // owned sticker, a.
                    collectionId = 1,
                    itemsMaxCount = 4,
                    itemsOwnedCount = 1,
                    items =
                    [
                        Sticker("a", CollectionItem.Owned), Sticker("b", "NOT_OWNED"), Sticker("b", "NOT_OWNED"), Sticker("c", "NOT_OWNED"),
                    ],
                },
            ],
        };

    /// <summary>
    /// The default cooldown ended 100 seconds before Now, so progress at or above the goal can be
    /// claimed at once. A positive cooldownIn gives a cooldown that is still running.
    /// </summary>
    public static CollectionsDuplicates Duplicates(int progress, int goal, long cooldownIn = -100) =>
        new() { pointsRewardProgress = progress, pointsRewardGoal = goal, collectCooldownUntilTs = Now + cooldownIn };

    public static CollectionItem Sticker(string name, string status) => new() { name = name, status = status, shinyStatus = "NOT_OWNED" };

    /// <summary>
    /// A null album still gives a response object, which the manager treats differently from a null
    /// response. The next album appears when nextStartIn has a value, 0 included.
    /// </summary>
    public static CollectionResponse Response(Album? album, long? nextStartIn = null) => new()
    {
        currentAlbum = album,
        currentAlbumOverview = album is null ? null : new CollectionsAlbumOverview { albumId = album.id },
        nextAlbumOverview = nextStartIn is { } start ? new CollectionsAlbumOverview { albumId = 99, startTs = Now + start } : null,
    };

    /// <summary>
    /// The default level 12 is above the required 3, so the collection is unlocked; a level of 2
    /// locks it. The server time stays at Now even when the clock has been moved on.
    /// </summary>
    public static AllUserData Sync(Album? album, int level = 12, int unlockLevel = 3) => new()
    {
        serverUnixTime = Now,
        me = new PelorinUserData
        {
            collections = Response(album),
            xp = new XpData
            {
                unlockedFeatures = ["collections"],
                status = new XpStatus { level = level },
                requirements = new XpRequirements { features = [new Feature { item = "collections", level = unlockLevel }] },
            },
        },
    };

    /// <summary>
    /// Keeps the signal's name and drops its content, so tests can compare Fired with plain
    /// strings.
    /// </summary>
    private void Record<T>(string name)
        where T : class
    {
        Bus.DeclareSignal<T>();
        Bus.Subscribe<T>(_ => Fired.Add(name));
    }

    /// <summary>
    /// Answers UTC whatever offset is asked for, so results do not depend on the zone of the
    /// machine running the tests.
    /// </summary>
    internal sealed class UtcZones : ITimeZoneLookup
    {
        public TimeZoneInfo GetTimeZone(TimeSpan baseUtcOffset, bool supportsDaylightSavingTime) => TimeZoneInfo.Utc;
    }

    internal sealed class Online : INetworkManager
    {
        public bool IsOnline { get; set; } = true;

        /// <summary>
        /// Does not follow IsOnline, so a test that goes offline changes that property alone.
        /// </summary>
        public NetworkQualityId GetNetworkQuality() => NetworkQualityId.Error;
    }

    internal sealed class CurrentGame : IGameInformationSource
    {
        /// <summary>
        /// The variant, id and match id are what the manager copies into a grant that arrives
        /// during this game. Setting null stands for being outside a game.
        /// </summary>
        public GameInformation? Game { get; set; } = new() { Type = GameType.Standard, Variant = GameVariantId.Coinche, Id = 2, MatchId = "match-5" };

        public GameInformation? GetGameInformation() => Game;
    }

    internal sealed class ShownViews : ICollectionPackGrantedView
    {
        public List<CollectionPackGrantedAnimationViewModel> Shown { get; } = [];

        public void Show(CollectionPackGrantedAnimationViewModel viewModel) => Shown.Add(viewModel);
    }

    /// <summary>
    /// Turns each call into one line of text, such as "collected 20/100" followed by the cooldown's
    /// end, so a single comparison checks the event, its values and its order.
    /// </summary>
    internal sealed class Tracked : IDuplicateRewardTracking
    {
        public List<string> Events { get; } = [];

        public void TrackDuplicateRewardReady(long cooldownEndTs) => Events.Add($"ready {cooldownEndTs}");

        public void TrackDuplicateRewardCollected(int progress, int goal, long cooldownEndTs) => Events.Add($"collected {progress}/{goal} {cooldownEndTs}");
    }

    /// <summary>Keeps every request with its callbacks; the test answers them.</summary>
    internal sealed class ScriptedBackend : ICollectionBackend
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// A request stays open until the test invokes one of its callbacks, which lets a test look
        /// at the state between request and answer. The index is the order of the requests.
        /// </summary>
        public List<(Action<LoadCollectionDataResponseData> Success, Action<string> Error)> Loads { get; } = [];

        public List<(string Pack, Action<OpenCollectionsPackResult> Success, Action<string> Error)> Openings { get; } = [];

        public List<(Action<CollectionsPackInfo> Success, Action<string> Error)> PackLoads { get; } = [];

        public List<(Action<ClaimDuplicatesRewardResult> Success, Action<string> Error)> Claims { get; } = [];

        public List<(Action<GrantCollectionsInitialInventoryItems> Success, Action<string> Error)> Grants { get; } = [];

        public List<(Action<StartCollectionsShortAlbum> Success, Action<string> Error)> ShortAlbums { get; } = [];

        public void LoadCollectionData(Action<LoadCollectionDataResponseData> onSuccess, Action<string> onError) => Loads.Add((onSuccess, onError));

        public List<(Action<Album> Success, Action<string> Error)> PreviousAlbums { get; } = [];

        public void LoadPreviousAlbum(int albumId, Action<Album> onSuccess, Action<string> onError)
        {
            Calls.Add("previous " + albumId);
            PreviousAlbums.Add((onSuccess, onError));
        }

        public void OpenPack(string packName, Action<OpenCollectionsPackResult> onSuccess, Action<string> onError) => Openings.Add((packName, onSuccess, onError));

        public void UpdatePacks(Action<CollectionsPackInfo> onSuccess, Action<string> onError) => PackLoads.Add((onSuccess, onError));

        /// <summary>
        /// The callbacks are dropped, so this request can be seen in Calls but not answered.
        /// </summary>
        public void RemoveNewTags(Action<RemoveCollectionItemsNewTagResult> onSuccess, Action<string> onError) => Calls.Add("new tags");

        /// <summary>
        /// The album id is not kept, so a test can answer the start but cannot check which album
        /// was asked for.
        /// </summary>
        public void StartShortAlbum(int shortAlbumId, Action<StartCollectionsShortAlbum> onSuccess, Action<string> onError) => ShortAlbums.Add((onSuccess, onError));

        public void ClaimDuplicatesReward(Action<ClaimDuplicatesRewardResult> onSuccess, Action<string> onError) => Claims.Add((onSuccess, onError));

        public void GrantInitialItems(Action<GrantCollectionsInitialInventoryItems> onSuccess, Action<string> onError) => Grants.Add((onSuccess, onError));
    }
}
