using System.Globalization;
using Engine.Device;
using Engine.Injection;
using Engine.Logging;
using Engine.Storage;
using Engine.Timing;
using Framework.Communication.V1;
using Vuzizo.Accounts;
using Vuzizo.App.Inventory;
using Vuzizo.App.Settings;
using Vuzizo.Integrations.Adjust;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Firebase;
using Vuzizo.Integrations.Leanplum;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Integrations.Analytics;

/// <summary>
/// The one door of the app's analytics events. <see cref="Track"/> names an event, its version, its properties and
/// the receivers: the service's own tracking, Leanplum, Firebase, Adjust and Braze. The user's analytics switch
/// silences it for every receiver, and with it the typed event methods that check it; a fixed set of event methods
/// and every developer trace reach the own tracking service whatever the switch. It also keeps the streak of finished
/// games. Main thread only.
/// </summary>
public sealed partial class AnalyticsManager : IAnalyticsManager, IInitializable
{
    /// <summary>Properties whose values identify the device or the player; the log line of an event leaves their values out.</summary>
    public static readonly IReadOnlySet<string> IdentifierKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        AnalyticKeys.BIfa, AnalyticKeys.BIfv, AnalyticKeys.KeyInstallId, "android_id", "guest_id",
        AnalyticKeys.KeyOverwrittenPlUserId, AnalyticKeys.AdjustUserId,
    };

    private readonly DiContainer _container;
    private readonly Lazy<ITrackingService> _tracking;
    private readonly ILeanplumManager _leanplum;
    private readonly IFirebaseManager _firebase;
    private readonly IAdjustManager _adjust;
    private readonly IBrazeManager _braze;
    private readonly IFacebookManager _facebook;
    private readonly IPlatformManager _platform;
    private readonly SettingsManager _settings;
    private readonly IPlayerPrefs _prefs;
    private readonly IInventoryManager _inventory;
    private readonly Account _account;
    private readonly IDeviceInfo _device;
    private readonly IClock _clock;
    private bool _isInitialized;

    public AnalyticsManager(
        DiContainer container,
        Lazy<ITrackingService> tracking,
        ILeanplumManager leanplum,
        IFirebaseManager firebase,
        IAdjustManager adjust,
        IBrazeManager braze,
        IFacebookManager facebook,
        IPlatformManager platform,
        SettingsManager settings,
        IPlayerPrefs prefs,
        IInventoryManager inventory,
        Account account,
        IDeviceInfo device,
        IClock clock)
    {
        _container = container ?? throw new ArgumentNullException(nameof(container));
        _tracking = tracking ?? throw new ArgumentNullException(nameof(tracking));
        _leanplum = leanplum ?? throw new ArgumentNullException(nameof(leanplum));
        _firebase = firebase ?? throw new ArgumentNullException(nameof(firebase));
        _adjust = adjust ?? throw new ArgumentNullException(nameof(adjust));
        _braze = braze ?? throw new ArgumentNullException(nameof(braze));
        _facebook = facebook ?? throw new ArgumentNullException(nameof(facebook));
        _platform = platform ?? throw new ArgumentNullException(nameof(platform));
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _prefs = prefs ?? throw new ArgumentNullException(nameof(prefs));
        _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));
        _account = account ?? throw new ArgumentNullException(nameof(account));
        _device = device ?? throw new ArgumentNullException(nameof(device));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    /// <summary>Events go out: the manager is initialised and the user has analytics switched on.</summary>
    public bool PerformAnalyticsEnabled => _isInitialized && _settings.HasAnalyticsEnabled;

    /// <summary>The platform manager's platform type in lower case: phone, tablet or web.</summary>
    public string PlatformType => _platform.PlatformType.ToString().ToLowerInvariant();

    /// <summary>The streak of finished games; made at initialisation.</summary>
    public AnalyticsGameInfo? FinishedGamesInfo { get; private set; }

    private ITrackingService Tracking => _tracking.Value;

    public void Initialize()
    {
        FinishedGamesInfo = new AnalyticsGameInfo();
        _container.Inject(FinishedGamesInfo);
        _isInitialized = true;
    }

    public void Track(string name, int version, IDictionary<string, object>? eventProperties, IDictionary<string, object>? userProperties, AnalyticFlag flags)
    {
        if (!PerformAnalyticsEnabled)
        {
            return;
        }

        var properties = Merge(name, eventProperties, userProperties);
        if (flags.HasFlag(AnalyticFlag.Pelorin))
        {
            Tracking.Track(name, version, properties);
        }

        if (flags.HasFlag(AnalyticFlag.Leanplum))
        {
            _leanplum.Track(name, properties);
        }

        if (flags.HasFlag(AnalyticFlag.Firebase))
        {
            _firebase.Track(name, properties);
        }

        if (flags.HasFlag(AnalyticFlag.Adjust))
        {
            _adjust.Track(name);
        }

        if (flags.HasFlag(AnalyticFlag.Braze))
        {
            _braze.Track(name, properties);
        }
    }

    public void TrackDev(string name, IDictionary<string, object>? eventProperties, IDictionary<string, object>? userProperties) =>
        Tracking.TrackDev(name, Merge(name, eventProperties, userProperties));

    /// <summary>An event the switch does not silence, straight to the own tracking service.</summary>
    private void TrackDirect(string name, IDictionary<string, object>? properties) =>
        Tracking.Track(name, 1, Merge(name, properties, null));

    /// <summary>A silenced event straight to the own tracking service: nothing while analytics are off.</summary>
    private void TrackDirectWhenEnabled(string name, IDictionary<string, object>? properties)
    {
        if (PerformAnalyticsEnabled)
        {
            TrackDirect(name, properties);
        }
    }

    /// <summary>One map of the event's properties followed by the user's, logged as it goes out, the device's and the player's identifiers left out of the line.</summary>
    private static Dictionary<string, object?> Merge(string name, IDictionary<string, object>? eventProperties, IDictionary<string, object>? userProperties)
    {
        var merged = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var pair in eventProperties ?? Empty)
        {
            merged[pair.Key] = pair.Value;
        }

        foreach (var pair in userProperties ?? Empty)
        {
            if (merged.ContainsKey(pair.Key))
            {
                // One value per key: the user property stands for both.
                EngineConsole.LogWarning($"AnalyticsManager ## {name}: the user property {pair.Key} replaces the event property of the same key.");
            }

            merged[pair.Key] = pair.Value;
        }

        EngineConsole.Log("Event Tracked: Name - " + name + ", " + string.Join(", ", merged.Select(p => string.Format(
            CultureInfo.InvariantCulture, "{0} - {1}", p.Key, IdentifierKeys.Contains(p.Key) ? "(withheld)" : p.Value))));
        return merged;
    }

    private static readonly Dictionary<string, object> Empty = [];
}
