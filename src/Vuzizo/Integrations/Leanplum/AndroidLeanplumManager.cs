/*
 * Stands between the app and the messaging SDK, with HasStartedSdk as the gate: before the start,
 * events and purchases are dropped, while attributes wait in a cache. Initialize subscribes to the
 * SDK's events and has to run before the start, since OnStarted is reached only through them. A
 * feature-flag change leads to StartInternal; OnStarted then sends what the cache still holds,
 * sets the user id and announces the inbox. Each synchronisation sets the user id again, and a
 * changed id hides the inbox until InboxChanged arrives.
 */
using System.Globalization;
using Engine.Logging;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Constants;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Integrations.Leanplum;

/// <summary>
/// The Leanplum manager over the Android SDK: started once the flag "LEANPLUM_ENABLED" is present, it receives
/// events, attributes (kept until the start) and purchases, keeps the inbox, forces a content update on focus after
/// its interval, and queues the vendor's actions as deep links of an outside origin. Log lines leave out user ids.
/// </summary>
public sealed class AndroidLeanplumManager : LeanplumManager
{
    public const string AttributeFacebookConnectBonusAvailable = "fb_connect_bonus_available";

    private readonly ILeanplumSdk? _sdk;
    private readonly LeanplumConfig? _config;
    private readonly ILocalStorageManager _storage;
    private readonly DeepLinkManager _deepLinks;
    private readonly IFeatureFlagManager _featureFlags;
    private readonly SignalBus _signalBus;
    private readonly IClock _clock;
    private readonly BuildFlags _build;
    /// <summary>
    /// Attributes set before the start, one value per key: setting a key again replaces the earlier
    /// value. Emptied when its content is handed to the SDK.
    /// </summary>
    private readonly Dictionary<string, object?> _userAttributesCache = new(StringComparer.Ordinal);
    /// <summary>
    /// True from a change of player until the next OnInboxChanged; meanwhile GetInboxMessages
    /// returns an empty list, so the previous player's messages are not shown.
    /// </summary>
    private bool _isSwitchingUserInboxData;

    public AndroidLeanplumManager(
        ILeanplumSdk? sdk,
        LeanplumConfig? config,
        ILocalStorageManager storage,
        DeepLinkManager deepLinks,
        IFeatureFlagManager featureFlags,
        SignalBus signalBus,
        IClock clock,
        BuildFlags build)
    {
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(deepLinks);
        ArgumentNullException.ThrowIfNull(featureFlags);
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(build);
        _sdk = sdk;
        _config = config;
        _storage = storage;
        _deepLinks = deepLinks;
        _featureFlags = featureFlags;
        _signalBus = signalBus;
        _clock = clock;
        _build = build;
    }

    /// <summary>
    /// In seconds, like LastDataUpdateTimestamp, with which it is compared.
    /// </summary>
    public long ForcedContentUpdateInterval { get; private set; } = DefaultForcedContentUpdateInterval;

    /// <summary>Unix seconds of the start or of the last forced update on focus.</summary>
    public long LastDataUpdateTimestamp { get; private set; }

    public bool HasStartedSdk => _sdk is { HasStarted: true };

    public IReadOnlyDictionary<string, object?> UserAttributesCache => _userAttributesCache;

    public override void Initialize()
    {
        LastDataUpdateTimestamp = Now;
        if (_sdk is null)
        {
            return;
        }

        // Removing the handler first keeps a repeated Initialize from subscribing twice, which
        // would run OnStarted and fire the inbox signal twice per event.
        _sdk.Started -= OnStarted;
        _sdk.Started += OnStarted;
        _sdk.InboxChanged -= OnInboxChanged;
        _sdk.InboxChanged += OnInboxChanged;
    }

    /// <summary>
    /// Returns a snapshot, so a caller can go through it while the SDK changes its own inbox.
    /// </summary>
    public override IReadOnlyList<LeanplumInboxMessage> GetInboxMessages() =>
        !HasStartedSdk || _isSwitchingUserInboxData ? [] : _sdk!.InboxMessages.ToArray();

    public override void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId)
    {
        if (!HasStartedSdk)
        {
            return;
        }

        switch (actionId)
        {
            case InboxMessageActionId.Read:
                _sdk!.MarkInboxMessageRead(messageId);
                break;
            case InboxMessageActionId.Delete:
                _sdk!.RemoveInboxMessage(messageId);
                break;
            default:
                EngineConsole.LogWarning("LeanplumManager ## Unhandled inbox message action received! " + $"ActionId: {actionId}, MessageId: {messageId}");
                break;
        }
    }

    public override void ForceContentUpdate()
    {
        if (HasStartedSdk)
        {
            _sdk!.ForceContentUpdate();
            _sdk.DownloadInboxMessages();
        }
    }

    public override void OnAction(string value)
    {
        if (_build.IsDevelopmentBuild)
        {
            EngineConsole.Log("LeanplumManager ## OnAction: " + value);
        }

        // A vendor's link opens only what links from outside the app may open.
        _deepLinks.Enqueue(value, null, DeepLinkOrigin.Vendor);
    }

    public override void OnAppFocus(AppFocusSignal value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!value.IsFocused || !_featureFlags.HasFeatureFlag(ForceUpdateFeatureFlag))
        {
            return;
        }

        var now = Now;
        // The interval must be exceeded, not just reached: with a last update at 1000 and an
        // interval of 600, focus at 1600 does nothing and focus at 1601 updates. The time is also
        // moved on when the SDK has not started and ForceContentUpdate does nothing.
        if (now - LastDataUpdateTimestamp > ForcedContentUpdateInterval)
        {
            LastDataUpdateTimestamp = now;
            ForceContentUpdate();
        }
    }

    public override void OnFeatureFlagManagerChanged()
    {
        if (!HasStartedSdk && _featureFlags.HasFeatureFlag(FeatureFlag))
        {
            StartInternal();
        }
    }

    public override void OnSynchronizationDone(AllUserData value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value.configuration?.client_config is { } clientConfig)
        {
            SetForcedContentUpdateInterval(clientConfig.forceLeanplumUpdateAfter);
        }

        // Read before SetUserId below, which would otherwise make the old and new ids equal and
        // hide the change of player. From "u1" to "u2" counts as a switch; from no id to "u2" does
        // not.
        var previousUserId = _sdk?.UserId ?? string.Empty;
        var pelorinId = _storage.Preference.PelorinId;
        SetUserId(pelorinId);
        // Comes after SetUserId so that a started SDK receives the attribute for the new player;
        // before the start it goes to the cache. A missing part of the answer counts as false.
        SetUserAttributes(new Dictionary<string, object?> { [AttributeFacebookConnectBonusAvailable] = value.me?.connectBonusFb?.available == true });
        if (HasStartedSdk && previousUserId.Length > 0 && previousUserId != pelorinId)
        {
            // The inbox shows no Leanplum messages until the new player's inbox has arrived.
            _isSwitchingUserInboxData = true;
            // Requested after the flag is set: if InboxChanged is raised during this call, it
            // clears the flag, whereas the reverse order would leave the inbox hidden until a
            // later change.
            ForceContentUpdate();
        }
    }

    public override void SetForcedContentUpdateInterval(long seconds) => ForcedContentUpdateInterval = seconds;

    public override void Track(string name, IDictionary<string, object?> properties)
    {
        if (HasStartedSdk)
        {
            _sdk!.Track(name, properties ?? new Dictionary<string, object?>());
        }
    }

    public override void SetUserAttribute(string key, object value) => SetUserAttributes(new Dictionary<string, object?> { [key] = value });

    /// <summary>
    /// Before the start the values are merged into the cache key by key, so keys absent from this
    /// call keep their cached value. Null is ignored.
    /// </summary>
    public override void SetUserAttributes(IDictionary<string, object?>? value)
    {
        if (value is null)
        {
            return;
        }

        if (!HasStartedSdk)
        {
            foreach (var (key, item) in value)
            {
                _userAttributesCache[key] = item;
            }

            return;
        }

        _sdk!.SetUserAttributes(value);
    }

    public override void TrackPurchase(double price, string currency, string productId, string receiptJson, string receiptSignature)
    {
        if (!HasStartedSdk)
        {
            return;
        }

        var parameters = new Dictionary<string, object?>
        {
            ["item"] = productId,
            ["price"] = price.ToString(CultureInfo.CurrentCulture),
        };
        // The SDK takes the price as a whole number of millionths of the currency unit: 2.5
        // becomes 2500000.
        _sdk!.TrackGooglePlayPurchase(productId, (long)(price * 1_000_000), currency, receiptJson, receiptSignature, parameters);
    }

    /// <summary>
    /// The kind is set to UTC because DateTimeOffset reads an unspecified time as local, which
    /// would shift the result by the device's offset.
    /// </summary>
    private long Now => new DateTimeOffset(DateTime.SpecifyKind(_clock.UtcNow, DateTimeKind.Utc)).ToUnixTimeSeconds();

    private void StartInternal()
    {
        if (_sdk is null)
        {
            return;
        }

        _sdk.InstallSocketUtilities();
        if (_config is null)
        {
            EngineConsole.LogError("Missing LeanplumConfig! Path: " + AppConstant.PathLeanplumConfig);
            return;
        }

        _sdk.SetAppIdForProductionMode(_config.AppId, _config.ProductionKey);
        var pelorinId = _storage.Preference.PelorinId;
        if (string.IsNullOrEmpty(pelorinId))
        {
            // Without a player id the SDK starts with no user, and the cache stays filled:
            // OnStarted sends it later.
            _sdk.Start(null, null);
            return;
        }

        // Copied before the cache is cleared, since clearing a shared dictionary would empty what
        // Start receives. The clearing keeps OnStarted from sending the same attributes again.
        var attributes = new Dictionary<string, object?>(_userAttributesCache, StringComparer.Ordinal);
        _userAttributesCache.Clear();
        _sdk.Start(pelorinId, attributes);
    }

    private void OnStarted()
    {
        if (!HasStartedSdk)
        {
            return;
        }

        // Holds what was not passed to Start: attributes of a start without a player id, or those
        // set between Start and this event. HasStartedSdk is true here, so SetUserAttributes sends
        // them rather than caching them again.
        if (_userAttributesCache.Count > 0)
        {
            var attributes = new Dictionary<string, object?>(_userAttributesCache, StringComparer.Ordinal);
            _userAttributesCache.Clear();
            SetUserAttributes(attributes);
        }

        // Reads the stored id afresh, because a synchronisation that ended before the start had
        // its SetUserId call ignored.
        SetUserId(_storage.Preference.PelorinId);
        OnInboxChanged();
    }

    private void OnInboxChanged()
    {
        // Cleared before the signal, so that subscribers who call GetInboxMessages in response get
        // the new messages and not the empty list.
        _isSwitchingUserInboxData = false;
        _signalBus.Fire(new LeanplumManagerInboxChangedSignal());
    }

    private void SetUserId(string userId)
    {
        if (!HasStartedSdk)
        {
            return;
        }

        _sdk!.SetUserId(userId);
        if (_build.IsDevelopmentBuild)
        {
            EngineConsole.Log("LeanplumManager ## UserId: (withheld)");
        }
    }
}
