/*
 * Gives the start-up chart its boot steps: checks of what is ready, the choice of backend, the
 * start of the communication services, and timed waits. Results go back to the chart as events
 * that a method triggers, as a plain bool, or by a routine simply ending. The Use...Config methods
 * all end in UseConfig, which puts the settings of one environment into the project container.
 * ActivateCommunication adds the authentication and the two other tracking settings there, then
 * starts the services. A backend picked in the selector travels as event data to
 * SaveBackendConfig, which keeps it in the preferences for UseSavedBackendConfig.
 */
using System.Collections;
using Engine.Routines;
using Framework.Communication.V1;
using Framework.Communication.V1.Injection;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Vuzizo.App.Storage;

namespace Vuzizo.Startup.Manager;

public sealed partial class StartupManager
{
    /// <summary>
    /// The paths carry no leading slash and are joined to the base address as they stand.
    /// </summary>
    public const string PrivateGraphQlPath = "social/rest/bel/graphql";
    public const string PublicGraphQlPath = "social/rest/bel/graphql/public";
    public const string AuthenticationPath = "social/rest/bel/auth/v1";
    /// <summary>
    /// Ends with a slash because UseConfig appends the log id directly to it.
    /// </summary>
    public const string NotificationPath = "social/ws/bel/v2/notification/";
    public const string TrackingMessagesPath = "social/rest/bel/tracking/messages";
    public const string TrackingAnonymousPath = "social/rest/bel/tracking/anonymousMessages";

    /// <summary>The tracking settings until the synchronised configuration replaces them.</summary>
    public static readonly TrackingCategoryConfig MainTracking = new()
    {
        bufferTime = 10000, minPingTime = 3000, batchSize = 20, storageLimit = 200, suspendInGamePlay = false, url = TrackingMessagesPath, eventSizeLimit = 0,
    };

    public static readonly TrackingCategoryConfig DevelopmentTracking = new()
    {
        bufferTime = 10000, minPingTime = 1000, batchSize = 20, storageLimit = 50, suspendInGamePlay = true, url = TrackingMessagesPath, eventSizeLimit = 0,
    };

    /// <summary>
    /// Installed by UseConfig each time an environment is applied, while the other two sets are
    /// installed once by ActivateCommunication.
    /// </summary>
    public static readonly TrackingCategoryConfig AnonymousTracking = new()
    {
        bufferTime = 100, minPingTime = 0, batchSize = 20, storageLimit = 10, suspendInGamePlay = true, url = TrackingAnonymousPath, eventSizeLimit = 0,
    };

    private bool _trackingActivated;

    public override bool HasEngineServicesManagerInitialized() => _engineServicesManager.IsInitialized;

    public override bool HasAssetManagerOfflineInitialized() => _appAssetManager.IsOfflineInitialized;

    public override bool HasAssetManagerOnlineInitialized() => _appAssetManager.IsOnlineInitialized;

    public override bool HasMenuInitialized() => _viewManager.HasMainMenu;

    /// <summary>
    /// Undefined counts as nothing saved.
    /// </summary>
    public override bool HasSavedBackendConfig() => Preference.GetBackendType() != RuntimeConfigType.Undefined;

    public override bool HasFacebookInitialized() => _facebookManager.IsInitialized;

    /// <summary>
    /// A status that has not arrived yet counts as offline.
    /// </summary>
    public override bool IsOnline() => _networkStatusService.Status.Value?.IsOnline ?? false;

    /// <summary>The desktop presents itself to the backend and the analytics as the Android build.</summary>
    public override bool IsAndroid() => true;

    /// <summary>An engine that never answers would hold the boot for ever: after the limit it goes on as without the services.</summary>
    public override IEnumerator EngineServicesManagerInitialize(IFsmEvent evError)
    {
        // Gives up the first step, so evError cannot be triggered within the step that starts the
        // routine.
        yield return null;
        var answered = false;
        Exception? error = null;
        _engineServicesManager.Initialize(e =>
        {
            // Stored before the flag, because the flag is what the wait below polls.
            error = e;
            answered = true;
        });
        var inTime = false;
        yield return VendorAnswer.Await(() => answered, _clock, result => inTime = result);
        // A timeout triggers no event: the routine just ends, as it does on success, and only a
        // reported error reaches evError. An answer after the limit still sets the two locals, but
        // nothing reads them any more.
        if (!inTime)
        {
            Log.Warn($"StartupManager ## EngineServices did not answer within {VendorAnswer.Limit.TotalSeconds} s; the start-up goes on without them");
        }
        else if (error is not null)
        {
            Log.Error($"StartupManager ## Failed to initialize EngineServices! Error: {error}");
            evError.Trigger();
        }
    }

    public override void MenuInitialize(IFsmEvent evSuccess, IFsmEvent evError) =>
        _viewManager.CreateMainMenu(() => evSuccess.Trigger(), error => evError.Trigger(error));

    public override void ShowBackendConfigSelector(IFsmDoDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        // Subscribed before the selector opens, so an abort of the activity at any later moment
        // hides it.
        args.Activity.AbortEvent += (_, _) => Spi.HideBackendSelector();
        // Bound before the selector is shown, so a missing event throws while nothing is on screen
        // yet. The picked type is passed as the event's data, where SaveBackendConfig looks for
        // it.
        var selected = args.Activity.Bind(evBackendConfigSelected ?? throw new InvalidOperationException("The chart has not published evBackendConfigSelected."));
        Spi.ShowBackendSelector(type => selected.Trigger(type));
    }

    public override void SaveBackendConfig(IFsmDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        // Without an event the type falls back to Undefined. The value is stored by name, so a
        // pick of Staging is written as "Staging".
        var type = args.Event?.Data<RuntimeConfigType>() ?? RuntimeConfigType.Undefined;
        Preference.BackendType = type.ToString();
        _localStorage.Save();
    }

    public override void UseLiveConfig() => UseConfig(RuntimeConfigType.Live);

    public override void UseSavedBackendConfig() => UseConfig(Preference.GetBackendType());

    public override void UseWebGLConfig() => UseConfig(Integrations.Web.PelorinFacebookPlatform.GetWebGLBackendType());

    public override void ActivateAnonymousTracking() => _trackingService.ActivateAnonymous();

    /// <summary>Runs once per application run: later runs (a restart, an account change) end at once.</summary>
    public override IEnumerator ActivateCommunication()
    {
        if (_trackingActivated)
        {
            yield break;
        }

        // Set before the wait for the advertising id, so a second run begun during that wait ends
        // at once too.
        _trackingActivated = true;
        var advertisingId = string.Empty;
        // The id is passed to the constructor below, so the install has to wait until this nested
        // routine has delivered it.
        yield return GetAdvertisingId(id => advertisingId = id);
        AuthenticationConfigInstaller.Install(_projectContainer, new AuthenticationConfig(
            AuthenticationPath,
            Preference.DeviceId,
            advertisingId,
            _platformManager.VendorId,
            trackingPlatform: null,
            Preference.IsTestAccount));
        TrackingConfigInstaller.Install(_projectContainer, MainTracking);
        TrackingDevConfigInstaller.Install(_projectContainer, DevelopmentTracking);
        // Activation follows the installs, so the authentication and tracking settings are already
        // in the container when the services start.
        _trackingService.Activate();
        _activation.ActivateNotifications();
        _restService.Value.Activate();
        _activation.ActivateNetworkManager();
    }

    public override void InitializeFacebook(IFsmEvent evSuccess, IFsmEvent evError) =>
        _facebookManager.Initialize(() => evSuccess.Trigger(), () => evError.Trigger());

    public override void ProcessPostFacebookInitialize()
    {
        if (IsNewUser())
        {
            _analyticsManager.SendFacebookEvent("fb_mobile_first_app_launch", null, null);
        }
    }

    public override IEnumerator Wait(float milliseconds)
    {
        yield return null;
        // Milliseconds become seconds: 2500 waits 2.5 s, after the one step given up above.
        yield return new WaitSecondsRealtime(milliseconds / 1000f);
    }

    /// <summary>
    /// Pauses for a fixed five seconds without looking at the network status, so its end does not
    /// mean that the connection is back; IsOnline tells that.
    /// </summary>
    public override IEnumerator WaitOnline()
    {
        yield return null;
        yield return new WaitSecondsRealtime(5f);
    }

    /// <summary>
    /// Takes seconds, unlike Wait. As this is an iterator, the null check runs at the first step
    /// and not at the call.
    /// </summary>
    public override IEnumerator DelayEvent(float seconds, IFsmEvent fsmEvent)
    {
        ArgumentNullException.ThrowIfNull(fsmEvent);
        yield return null;
        yield return new WaitSecondsRealtime(seconds);
        fsmEvent.Trigger();
    }

    /// <summary>The runtime configuration of the environment, and the backend, notification and anonymous-tracking settings for it.</summary>
    private void UseConfig(RuntimeConfigType configType)
    {
        var config = Spi.LoadRuntimeConfig(configType);
        BackendConfigInstaller.Install(_projectContainer, new BackendConfig("https://" + config.baseUrl, PrivateGraphQlPath, PublicGraphQlPath));
        // The address ends in a placeholder, not in a token; "%20" is the encoded space after
        // "Bearer".
        NotificationConfigInstaller.Install(_projectContainer, new NotificationConfig(
            "wss://" + config.baseUrl + NotificationPath + Request.GetBackendLogId() + "?Authorization=Bearer%20" + NotificationConfig.TokenPlaceholder,
            TimeSpan.FromSeconds(10)));
        TrackingAnonymousConfigInstaller.Install(_projectContainer, AnonymousTracking);
        _serverTimeService.Update();
    }

    /// <summary>
    /// The advertising id, or the all-zero default when the platform gives none, fails, or does not answer within
    /// the vendor limit.
    /// </summary>
    private IEnumerator GetAdvertisingId(Action<string>? onResult)
    {
        // Doubles as the "no answer yet" mark that the wait polls. Both callbacks therefore store
        // the default when there is no id, which ends the wait early instead of at the limit.
        var id = string.Empty;
        _platformManager.RequestAdvertisingInfo(
            (adId, _) => id = string.IsNullOrEmpty(adId) ? _platformManager.AdvertisingIdDefault : adId,
            error =>
            {
                Log.Warn($"StartupManager ## Cannot retrieve AdId! Error: {error}");
                id = _platformManager.AdvertisingIdDefault;
            });
        yield return VendorAnswer.Await(() => !string.IsNullOrEmpty(id), _clock, inTime =>
        {
            if (!inTime)
            {
                Log.Warn($"StartupManager ## The AdId did not come within {VendorAnswer.Limit.TotalSeconds} s; the default is used");
                id = _platformManager.AdvertisingIdDefault;
            }
        });
        // Reached once per completed run, after the wait has settled the id; a platform answer
        // later than this changes only the local.
        onResult?.Invoke(id);
    }
}
