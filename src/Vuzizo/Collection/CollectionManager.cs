using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Pelorin.Common.V1;
using Vuzizo.App.Collection;
using Vuzizo.App.Flags;
using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.PackGranted;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Collection;

/// <summary>
/// The sticker album of the current season: the album with its collections and stickers, the overviews of the
/// current, earlier and next albums, the short-album choice, the album's end, warning and expiry times, the pack
/// stock and the duplicate points. It takes every synchronisation and its own reloads, tells the screens of each
/// change by signal and, frame by frame, when the album ends, expires or the next one starts, and when the
/// duplicates' cooldown is over. Each of those moments is signalled once per album and date: before any album is
/// known nothing fires, and an answer that still carries a past time does not make it fire again.
/// </summary>
public sealed partial class CollectionManager : ICollectionManager, IInitializable, ITickable
{
    public const string SuccessStatus = "SUCCESS";

    private readonly SignalBus _signalBus;
    private readonly ICollectionBackend _backend;
    private readonly ServerTiming _timing;
    private readonly IFeatureFlagManager _featureFlags;
    private readonly INetworkManager _network;
    private readonly IGameInformationSource _games;
    private readonly ICollectionPackGrantedView _packGrantedView;
    private readonly IDuplicateRewardTracking _tracking;
    private readonly BuildFlags _build;

    private Album? _currentAlbum;
    private CollectionsAlbumOverview? _currentAlbumOverview;
    private List<CollectionsAlbumOverview>? _previousAlbumOverviewList;
    private CollectionsAlbumOverview? _nextAlbumOverview;
    private ShortAlbumChoiceInfo? _shortAlbumChoiceInfo;
    private CollectionsStyleResponse? _collectionStyleConfig;
    private bool _isNewAlbumAvailableFlag;

    private DateTime? _albumStartDate;
    private DateTime _albumEndDate = DateTime.MinValue;
    private DateTime _albumExpiryDate = DateTime.MinValue;
    private DateTime _albumEndWarningDate = DateTime.MinValue;

    // The album and date each one-shot signal is armed for, and the one it last fired for: a new album or a new date
    // arms it again, the same one never does.
    private (int Album, DateTime Date)? _endArmed;
    private (int Album, DateTime Date)? _endFired;
    private (int Album, DateTime Date)? _expiryArmed;
    private (int Album, DateTime Date)? _expiryFired;
    private DateTime? _startFired;

    private bool _debugAutoPackOpeningActive;
    private float _debugAutoPackOpeningDelay = 3f;

    public CollectionManager(
        SignalBus signalBus,
        ICollectionBackend backend,
        ServerTiming timing,
        IFeatureFlagManager featureFlags,
        INetworkManager network,
        IGameInformationSource games,
        ICollectionPackGrantedView packGrantedView,
        IDuplicateRewardTracking tracking,
        BuildFlags build)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(backend);
        ArgumentNullException.ThrowIfNull(timing);
        ArgumentNullException.ThrowIfNull(featureFlags);
        ArgumentNullException.ThrowIfNull(network);
        ArgumentNullException.ThrowIfNull(games);
        ArgumentNullException.ThrowIfNull(packGrantedView);
        ArgumentNullException.ThrowIfNull(tracking);
        ArgumentNullException.ThrowIfNull(build);
        _signalBus = signalBus;
        _backend = backend;
        _timing = timing;
        _featureFlags = featureFlags;
        _network = network;
        _games = games;
        _packGrantedView = packGrantedView;
        _tracking = tracking;
        _build = build;
    }

    public bool IsLocked { get; private set; }

    public int UnlockLevel { get; private set; }

    /// <summary>The album's ending warning has not been shown in this run.</summary>
    public bool HasUnusedAlbumTimerWarning { get; private set; }

    public bool IsShortAlbumAvailable => _shortAlbumChoiceInfo is { available: true };

    /// <summary>Every reward of the album has been collected.</summary>
    public bool HasAllAlbumRewardsCollected =>
        _currentAlbum?.rewardInfo is { } rewards
        && rewards.allRewards?.FirstOrDefault() is { } all
        && rewards.collectedRewards?.FirstOrDefault() is { } collected
        && all.amount == collected.amount;

    /// <summary>The album's end, in UTC.</summary>
    public DateTime AlbumEndDate => _albumEndDate;

    /// <summary>The album's expiry, in UTC.</summary>
    public DateTime AlbumExpiryDate => _albumExpiryDate;

    /// <summary>From when the album's ending warning may show, in UTC.</summary>
    public DateTime AlbumEndWarningDate => _albumEndWarningDate;

    /// <summary>The next album's start, in UTC; none until a next album is announced.</summary>
    public DateTime? AlbumStartDate => _albumStartDate;

    public void Initialize() => HasUnusedAlbumTimerWarning = true;

    /// <summary>Takes the synchronised unlock level, style configuration and albums, then grants the album's starting goods when they wait.</summary>
    public void OnSynchronizationDone(AllUserData? response)
    {
        ForgetGrantedPack();
        UpdateXpRequirementsAndUnlocks(response?.me?.xp);
        _collectionStyleConfig = response?.configuration?.collections_client_pack_config;
        UpdateCollectionData(response?.me?.collections);
        if (_currentAlbum is not null && response?.me?.collections?.currentAlbum is { initialInventoryItemsAvailable: true })
        {
            GrantInitialInventoryItems();
        }
    }

    /// <summary>The unlock level of the feature: the level requirement decides over the list of unlocked features.</summary>
    public void UpdateXpRequirementsAndUnlocks(XpData? xp)
    {
        if (xp is null)
        {
            return;
        }

        UnlockLevel = 1;
        IsLocked = xp.unlockedFeatures?.Contains(CollectionFeatureKeys.XpFeature) != true;
        if (xp.requirements?.features?.FirstOrDefault(f => f?.item == CollectionFeatureKeys.XpFeature) is { } requirement)
        {
            IsLocked = (xp.status?.level ?? 0) < requirement.level;
            UnlockLevel = requirement.level;
        }
    }

    /// <summary>Replaces the albums with the answer's; an answer without collections changes nothing.</summary>
    public void UpdateCollectionData(CollectionResponse? response)
    {
        if (response is null)
        {
            EngineConsole.LogWarning("## UpdateCollectionData ## response is null");
            return;
        }

        _currentAlbumOverview = response.currentAlbumOverview;
        _previousAlbumOverviewList = response.previousAlbumOverviewList;
        _nextAlbumOverview = response.nextAlbumOverview;
        _isNewAlbumAvailableFlag = false;
        _currentAlbum = response.currentAlbum;
        _shortAlbumChoiceInfo = _currentAlbum?.shortAlbumChoiceInfo;
        if (_nextAlbumOverview is { } next)
        {
            _albumStartDate = ToUtc(next.startTs);
        }

        if (_currentAlbum is { } album)
        {
            _albumEndDate = ToUtc(album.endTs);
            _albumExpiryDate = ToUtc(album.expireTs);
            _albumEndWarningDate = album.endWarningTs == 0 ? _albumEndDate : ToUtc(album.endWarningTs);
            _endArmed = (album.id, _albumEndDate);
            _expiryArmed = (album.id, _albumExpiryDate);
            UpdateDuplicates(album.duplicates);
        }

        _signalBus.Fire(new CollectionUpdatedSignal());
    }

    public void UpdateCollectionsStyleConfig(CollectionsStyleResponse? config) => _collectionStyleConfig = config;

    /// <summary>Reloads the albums; <paramref name="success"/> once they are taken, <paramref name="error"/> with the operation's text.</summary>
    public void LoadCollectionData(Action? success, Action<string>? error) =>
        _backend.LoadCollectionData(
            data =>
            {
                UpdateCollectionData(data?.me?.collections);
                success?.Invoke();
            },
            message => error?.Invoke(message));

    public Album? GetCurrentAlbum() => _currentAlbum;

    public CollectionsAlbumOverview? GetCurrentAlbumOverview() => _currentAlbumOverview;

    public CollectionsAlbumOverview? GetNextAlbumOverview() => _nextAlbumOverview;

    public IReadOnlyList<CollectionsAlbumOverview>? GetPreviousAlbums() => _previousAlbumOverviewList;

    public ShortAlbumChoiceInfo? GetShortAlbumChoiceInfo() => _shortAlbumChoiceInfo;

    public AlbumRewardInfo? GetCurrentAlbumRewardInfo() => _currentAlbum?.rewardInfo;

    public bool IsAvailable() => _currentAlbum is not null;

    public bool IsAvailableByFeature() => _featureFlags.HasFeatureFlag(CollectionFeatureKeys.Collections);

    /// <summary>True without album; otherwise from the expiry on, by the server's clock.</summary>
    public bool IsCurrentAlbumExpired() => _currentAlbum is null || _timing.CurrentServerTime >= _albumExpiryDate;

    public bool HasCurrentAlbumRewards() => _currentAlbum?.rewardInfo?.albumRewards?.Any(r => r?.name == "chips") == true;

    /// <summary>The current album's collection of that id, or none.</summary>
    public AlbumCollection? GetCollectionById(int collectionId) =>
        _currentAlbum?.collectionList?.FirstOrDefault(c => c is not null && c.collectionId == collectionId);

    /// <summary>The current album's collection of that id; an album must be current.</summary>
    public AlbumCollection? GetCollection(int collectionId) =>
        (_currentAlbum ?? throw new InvalidOperationException($"No album is current to hold collection {collectionId}.")).collectionList?
        .FirstOrDefault(c => c is not null && c.collectionId == collectionId);

    /// <summary>The sprite atlas of the album given, or of the current one; none without album or "atlas" property.</summary>
    public string? GetAlbumSpriteAtlasName(Album? album = null) =>
        (album ?? _currentAlbum)?.clientProperties?.FirstOrDefault(p => p?.name == CollectionsProperties.Atlas)?.value;

    /// <summary>Between the warning date and the end, unless the server switched the warning off.</summary>
    public bool CanShowTimerWarning()
    {
        if (_featureFlags.HasFeatureFlag(CollectionFeatureKeys.DisableAlbumTimerWarning))
        {
            return false;
        }

        var now = _timing.CurrentServerTime;
        return now > _albumEndWarningDate && now < _albumEndDate;
    }

    public void ConsumeTimerWarning() => HasUnusedAlbumTimerWarning = false;

    public bool IsNewAlbumAvailable() => _isNewAlbumAvailableFlag;

    public void SetNewAlbumAvailableNotificationFlag()
    {
        _isNewAlbumAvailableFlag = true;
        _signalBus.Fire(new CollectionUpdatedSignal());
    }

    public void OnAlbumExpired() => _signalBus.Fire(new CollectionUpdatedSignal());

    /// <summary>
    /// The main menu's badge: nothing while locked; one for a new album; nothing once the album has expired; one
    /// while a short album can be chosen; otherwise the unopened packs and one more for a claimable duplicates reward.
    /// </summary>
    public long GetNumNotifications()
    {
        if (IsLocked)
        {
            return 0;
        }

        if (_isNewAlbumAvailableFlag)
        {
            return 1;
        }

        if (IsCurrentAlbumExpired())
        {
            return 0;
        }

        if (IsShortAlbumAvailable)
        {
            return 1;
        }

        return GetNumUnopenedPacks() + (CanClaimDuplicates() ? 1 : 0);
    }

    public void GetPreviousAlbum(int albumId, Action<Album>? success, Action<string>? error) =>
        _backend.LoadPreviousAlbum(albumId, album => success?.Invoke(album), message => error?.Invoke(message));

    /// <summary>Starts the chosen short album; <paramref name="success"/> at once, while the albums reload behind it.</summary>
    public void StartShortAlbum(int shortAlbumId, Action? success, Action<string>? error) =>
        _backend.StartShortAlbum(
            shortAlbumId,
            _ =>
            {
                // Nobody waits for this reload, so its failure is logged rather than lost.
                LoadCollectionData(null, message => EngineConsole.LogWarning(nameof(CollectionManager) + " ## Could not load data! Error: " + message));
                success?.Invoke();
            },
            message =>
            {
                EngineConsole.LogError("## StartShortAlbum ## ERROR => " + message);
                error?.Invoke(message);
            });

    /// <summary>Clears the new marks on the server; the stickers here keep theirs until the next load.</summary>
    public void RemoveAllAlbumNewTags() =>
        _backend.RemoveNewTags(_ => { }, message => EngineConsole.LogError("## RemoveAllAlbumNewTags ## ERROR: " + message));

    public void SetDebugAutoPackOpeningActive(bool value) => _debugAutoPackOpeningActive = value;

    public void SetDebugAutoPackOpeningDelay(float value) => _debugAutoPackOpeningDelay = value;

    public float GetDebugAutoPackOpeningDelay() => _debugAutoPackOpeningDelay;

    /// <summary>The switch as set, in the editor and development builds only.</summary>
    public bool IsDebugAutoPackOpeningActive() => (_build.IsEditor || _build.IsDevelopmentBuild) && _debugAutoPackOpeningActive;

    /// <summary>Signals, by the server's clock, the end of the cooldown, the album's end and expiry and the next album's start, each once.</summary>
    public void Tick()
    {
        var now = _timing.CurrentServerTime;
        if (_cooldownArmed is { } cooldown && now > cooldown && _cooldownFired != cooldown)
        {
            _cooldownFired = cooldown;
            _signalBus.Fire(new CollectionDuplicatesUpdatedSignal());
        }

        if (_endArmed is { } end && now > end.Date && _endFired != end)
        {
            _endFired = end;
            _signalBus.Fire(new CollectionAlbumEndTsReachedSignal());
        }

        if (_expiryArmed is { } expiry && now > expiry.Date && _expiryFired != expiry)
        {
            _expiryFired = expiry;
            _signalBus.Fire(new CollectionAlbumExpiryTsReachedSignal());
        }

        if (_albumStartDate is { } start && now > start && _startFired != start)
        {
            _startFired = start;
            _signalBus.Fire(new CollectionAlbumStartedSignal());
        }
    }

    /// <summary>
    /// A backend time in UTC: seconds, or milliseconds when too large for seconds, as every backend time is read; a
    /// time beyond the calendar's range is held at its end rather than failing the whole answer.
    /// </summary>
    internal static DateTime ToUtc(long timestamp)
    {
        var milliseconds = timestamp < TimeExtensions.TimestampMaxValueInSeconds ? timestamp * 1000.0 : timestamp;
        var epoch = DateTimeProvider.UnixEpoch;
        if (milliseconds >= (DateTime.MaxValue - epoch).TotalMilliseconds)
        {
            return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        }

        return milliseconds <= (DateTime.MinValue - epoch).TotalMilliseconds
            ? DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc)
            : epoch.AddMilliseconds(milliseconds);
    }
}
