/*
 * Carries app events to the Braze SDK and its native bridge. Initialize creates the bridge and
 * releases the deliveries BrazeStartupManager held back, OnFeatureFlagManagerChanged switches the
 * SDK on or off, and OnSynchronizationDone names the player. Events, purchases, card refreshes,
 * the user id and the push token go out only while IsDisabled is false; the push subscription is
 * sent regardless. Token and permission are read afresh from the platform each time, so a value
 * skipped earlier is picked up by a later refresh.
 */
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Android;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Integrations.Braze;

/// <summary>
/// The Braze manager over the SDK's engine binding and the app's native bridge "VuzizoBraze": the SDK switched on
/// and off by the flag "BRAZE_ENABLED", the player's id and push state, events and purchases, the content cards of
/// the inbox and the in-app messages whose links wait in the deep-link queue. Log lines leave out the player's id
/// and the vendor's JSON.
/// </summary>
public sealed partial class AndroidBrazeManager : BrazeManager
{
    private readonly IBrazeSdk _sdk;
    /// <summary>
    /// Called once per Initialize; it may return null, and calls through the bridge are then
    /// skipped.
    /// </summary>
    private readonly Func<IVuzizoBraze?> _createBridge;
    private readonly BrazeStartupManager _startup;
    private readonly DeepLinkManager _deepLinks;
    private readonly IFeatureFlagManager _featureFlags;
    private readonly ILocalStorageManager _storage;
    private readonly IPlatformManager _platform;
    private readonly SignalBus _signalBus;
    private readonly BuildFlags _build;
    private readonly List<ContentCardModel> _contentCards = [];
    private readonly List<InAppMessageModel> _inAppMessages = [];
    private IVuzizoBraze? _bridge;
    /// <summary>
    /// The id last handed to ChangeUser, empty until then; it stays unchanged when the SDK is
    /// disabled.
    /// </summary>
    private string _userId = string.Empty;
    /// <summary>
    /// Set by the first flag decision, on or off, so it does not mean that the SDK is running.
    /// </summary>
    private bool _isBooted;
    private bool _isDisabledInternal;

    public AndroidBrazeManager(
        IBrazeSdk sdk,
        Func<IVuzizoBraze?> createBridge,
        BrazeStartupManager startup,
        DeepLinkManager deepLinks,
        IFeatureFlagManager featureFlags,
        ILocalStorageManager storage,
        IPlatformManager platform,
        SignalBus signalBus,
        BuildFlags build)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        ArgumentNullException.ThrowIfNull(createBridge);
        ArgumentNullException.ThrowIfNull(startup);
        ArgumentNullException.ThrowIfNull(deepLinks);
        ArgumentNullException.ThrowIfNull(featureFlags);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(build);
        _sdk = sdk;
        _createBridge = createBridge;
        _startup = startup;
        _deepLinks = deepLinks;
        _featureFlags = featureFlags;
        _storage = storage;
        _platform = platform;
        _signalBus = signalBus;
        _build = build;
    }

    /// <summary>
    /// The SDK counts as off only when the app asked for it and the native side agrees; without the bridge the native
    /// side's own configuration rules.
    /// </summary>
    public bool IsDisabled => _isDisabledInternal && (_bridge?.IsDisabled ?? false);

    public bool IsBooted => _isBooted;

    public override void Initialize()
    {
        // The bridge must exist before RefreshPushToken, which sends through it, and before
        // FlushCache lets the held deliveries out.
        _bridge = _createBridge();
        RefreshPushToken();
        RefreshPushSubscription();
        _startup.FlushCache();
    }

    public override void OnFeatureFlagManagerChanged()
    {
        if (_featureFlags.HasFeatureFlag(FeatureFlag))
        {
            EnableSdk();
        }
        else
        {
            DisableSdk();
        }
    }

    public override void OnAppPause(AppPauseSignal value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!value.IsPaused)
        {
            RefreshPushSubscription();
        }
    }

    /// <summary>
    /// A token that arrives before the bridge exists or while the SDK is disabled is not kept here;
    /// Initialize and EnableSdk read it again.
    /// </summary>
    public override void OnPlatformManagerPushTokenReceived() => RefreshPushToken();

    public override void OnSynchronizationDone()
    {
        var id = _storage.Preference.PelorinId;
        if (string.IsNullOrEmpty(id) || id == _userId)
        {
            return;
        }

        // With "a" stored and "b" arriving, the lists are emptied before the switch. For the first
        // player of the run _userId is still empty, so cards already delivered stay.
        if (_userId.Length > 0)
        {
            // Another player: the previous one's cards leave the inbox now, and their queued in-app links are skipped.
            _contentCards.Clear();
            _inAppMessages.Clear();
            _signalBus.Fire(new BrazeManagerContentCardsChangedSignal());
        }

        SetUserId(id);
        // A new user needs cards from the server, since the SDK's cache may hold those of the
        // previous one.
        ForceContentUpdate(fromCache: false);
    }

    public override void ForceContentUpdate(bool fromCache)
    {
        if (!IsDisabled)
        {
            _sdk.RequestContentCardsRefresh(fromCache);
        }
    }

    public override void Track(string name, IDictionary<string, object?> properties)
    {
        if (!IsDisabled)
        {
            _sdk.LogCustomEvent(name, properties ?? new Dictionary<string, object?>());
        }
    }

    public override void LogPurchase(string productId, string currency, decimal amount, int quantity, IDictionary<string, object?> properties)
    {
        if (!IsDisabled)
        {
            _sdk.LogPurchase(productId, currency, amount, quantity, properties ?? new Dictionary<string, object?>());
        }
    }

    private void EnableSdk()
    {
        // Before the first decision _isBooted is false, so that decision reaches the SDK even
        // though IsDisabled already reads false.
        if (!IsDisabled && _isBooted)
        {
            return;
        }

        _isBooted = true;
        // Cleared before the refreshes below, because RefreshPushToken and ForceContentUpdate test
        // IsDisabled and would do nothing while it is true.
        _isDisabledInternal = false;
        _sdk.EnableSdk();
        _sdk.DisplayInAppMessagesNow();
        _bridge?.SubscribeEvents();
        RefreshPushToken();
        RefreshPushSubscription();
        ForceContentUpdate(fromCache: false);
        EngineConsole.Log("BrazeManager ## SDK enabled");
    }

    private void DisableSdk()
    {
        if (IsDisabled && _isBooted)
        {
            return;
        }

        _isBooted = true;
        // Set before the signal is fired, so a listener that reads IsDisabled during it sees the
        // app's new choice.
        _isDisabledInternal = true;
        _sdk.DisableSdk();
        _signalBus.Fire(new BrazeManagerContentCardsChangedSignal());
        EngineConsole.Log("BrazeManager ## SDK disabled");
    }

    private void SetUserId(string id)
    {
        if (IsDisabled)
        {
            return;
        }

        // Stored only past the disabled check, so an id met while the SDK is off still counts as
        // new at the next synchronisation.
        _userId = id;
        _sdk.ChangeUser(id);
        if (_build.IsDevelopmentBuild)
        {
            EngineConsole.Log("BrazeManager ## UserId: (withheld)");
        }
    }

    private void RefreshPushToken()
    {
        var token = _platform.PushToken;
        if (!IsDisabled && !string.IsNullOrWhiteSpace(token))
        {
            _bridge?.SetPushToken(token);
        }
    }

    private void RefreshPushSubscription() =>
        _sdk.SetPushNotificationSubscriptionType(_platform.NotificationPermissionStatusId switch
        {
            NotificationPermissionStatusId.Authorized => BrazePushSubscription.OptedIn,
            NotificationPermissionStatusId.Denied => BrazePushSubscription.Unsubscribed,
            _ => BrazePushSubscription.Subscribed,
        });
}
