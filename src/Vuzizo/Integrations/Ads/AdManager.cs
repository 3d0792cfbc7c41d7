using Engine.Injection;
using Engine.Logging;
using Engine.Resources;
using Vuzizo.App.Configuration;
using Vuzizo.App.Flags;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads.Sdk;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Integrations.Ads;

/// <summary>
/// The ads of a platform without an ad SDK: the ad settings and switches are kept, but the SDK never starts, so no ad
/// is ever offered, there is no consent and no inspector. <see cref="AndroidAdManager"/> adds the SDK. The manager
/// knows the ad units, whether ads are on for this player and whether the SDK is ready, and hands out one task per
/// unit and consent, which the screens load and show. It never writes the player's consent: only the player's own
/// choice does.
/// </summary>
public class AdManager : IAdManager, IInitializable
{
    public const string AdConfigPath = "Configurations/AdMob/AdConfig";
    public const string AdDebugConfigPath = "Configurations/AdMob/AdDebugConfig";
    public const string InterstitialAdsFeature = "INTERSTITIAL_ADS_ANDROID";
    public const string RewardedAdsFeature = "REWARDED_ADS_ANDROID";
    public const string DailyBonusVideoAdsFeature = "DAILY_BONUS_VIDEO_ADS_ENABLED_ANDROID";
    public const string InterstitialPreloadedEvent = "Interstitial_Preloaded";
    public const string VideoAdPreloadedEvent = "Video_Ad_Preloaded";

    private readonly IAnalyticsManager _analytics;
    private readonly DiContainer _container;
    private readonly IFeatureFlagManager _featureFlags;
    private readonly IResources _resources;
    private readonly BuildFlags _build;
    private readonly IAdRevenueReporter _revenue;
    private readonly List<InterstitialAdTask> _interstitialAdTasks = [];
    private readonly List<RewardedAdTask> _rewardedAdTasks = [];
    private volatile bool _isInitialized;

    public AdManager(
        IAnalyticsManager analytics, DiContainer container, IFeatureFlagManager featureFlags, ILocalStorageManager storage, IResources resources,
        BuildFlags build, IAdRevenueReporter revenue)
    {
        ArgumentNullException.ThrowIfNull(analytics);
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(featureFlags);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(build);
        ArgumentNullException.ThrowIfNull(revenue);
        _analytics = analytics;
        _container = container;
        _featureFlags = featureFlags;
        Storage = storage;
        _resources = resources;
        _build = build;
        _revenue = revenue;
    }

    /// <summary>The SDK reported its start as complete; it stays so.</summary>
    public bool IsInitialized
    {
        get => _isInitialized;
        protected set => _isInitialized = value;
    }

    public PlatformAdConfig PlatformAdConfig { get; protected set; }

    public virtual bool HasPersonalizedAdsConsent => false;

    public bool HasInterstitialAdSupport =>
        IsInitialized && (HasUnit(PlatformAdConfig.InterstitialUnitId) || HasUnit(PlatformAdConfig.InterstitialTrainingUnitId))
        && (IsTestMode || HasFeatureInterstitialAds);

    public bool HasRewardedAdSupport =>
        IsInitialized && (HasUnit(PlatformAdConfig.RewardedVideoUnitId) || HasUnit(PlatformAdConfig.RewardedVideoShopUnitId))
        && (IsTestMode || HasFeatureRewardedAds);

    /// <summary>
    /// The ad network's test units and both kinds of ads whatever the flags: in the editor and in development builds,
    /// unless a development build's settings switch it off to try the real units and flags.
    /// </summary>
    public bool IsTestMode => !HasTestModeOverride && (_build.IsEditor || _build.IsDevelopmentBuild);

    /// <summary>The ad settings of all platforms: the built-in ones, replaced by the server's outside test mode.</summary>
    public SyncAdManagerResponseAdConfig? AdConfig { get; private set; }

    /// <summary>Devices that get test ads from real units.</summary>
    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public bool HasFeatureInterstitialAds { get; private set; }

    public bool HasFeatureRewardedAds { get; private set; }

    /// <summary>The tasks handed out and not yet found closed.</summary>
    public int TaskCount => _interstitialAdTasks.Count + _rewardedAdTasks.Count;

    protected ILocalStorageManager Storage { get; }

    private bool HasTestModeOverride => Storage.Preference.Development.HasAdTestModeOverride && _build.IsDevelopmentBuild;

    /// <summary>Reads the built-in ad settings: the test units in test mode, the real ones otherwise.</summary>
    public void Initialize()
    {
        string path;
        if (IsTestMode)
        {
            EngineConsole.Log("AdManager ## Using debug config.");
            path = AdDebugConfigPath;
        }
        else
        {
            path = AdConfigPath;
        }

        var asset = _resources.Load<AdConfig>(path);
        if (asset is null)
        {
            EngineConsole.LogError("AdManager ## Local AdConfig missing! Path: " + path);
            return;
        }

        AdConfig = SyncAdManagerResponseAdConfig.Parse(asset);
    }

    public void OnSynchronizationDone(AllUserData aud)
    {
        ArgumentNullException.ThrowIfNull(aud);
        var settings = aud.configuration?.AdManager;
        if (settings?.testDevices is { } devices)
        {
            TestDevices = [.. devices.Where(d => !string.IsNullOrEmpty(d))];

            // Device ids identify players' devices: the log tells only how many came.
            EngineConsole.Log(FormattableString.Invariant($"AdManager ## TestDeviceIds: {TestDevices.Count}\n"));
        }

        if (!IsTestMode && settings?.adConfig is { } serverUnits)
        {
            AdConfig = serverUnits;
        }

        var features = aud.me?.splittests?.features;
        HasFeatureInterstitialAds = IsTestMode || _featureFlags.HasFeatureFlag(features, InterstitialAdsFeature);
        HasFeatureRewardedAds = IsTestMode || _featureFlags.HasFeatureFlag(features, RewardedAdsFeature);
        var preference = Storage.Preference;
        if (!preference.WasVideoAdDailyBonusUnlocked)
        {
            preference.WasVideoAdDailyBonusUnlocked = _featureFlags.HasFeatureFlag(features, DailyBonusVideoAdsFeature);
        }

        Storage.Save();
        InitializeInternal(aud);
    }

    public InterstitialAdTask? GetInterstitialAdTask(string? unitId, bool isPersonalized)
    {
        _interstitialAdTasks.RemoveAll(task =>
        {
            if (task.IsClosed)
            {
                task.Destroy();
            }

            return task.IsClosed;
        });
        if (!HasInterstitialAdSupport || !HasUnit(unitId))
        {
            return null;
        }

        return Find(_interstitialAdTasks, unitId!, isPersonalized) ?? Add(_interstitialAdTasks, unitId!, isPersonalized, InterstitialPreloadedEvent, 1);
    }

    public RewardedAdTask? GetRewardedAdTask(string? unitId, bool isPersonalized)
    {
        _rewardedAdTasks.RemoveAll(task => task.IsClosed);
        if (!HasRewardedAdSupport || !HasUnit(unitId))
        {
            return null;
        }

        return Find(_rewardedAdTasks, unitId!, isPersonalized) ?? Add(_rewardedAdTasks, unitId!, isPersonalized, VideoAdPreloadedEvent, 2);
    }

    public virtual void OpenAdInspector(Action<string>? onError)
    {
    }

    /// <summary>Starts the ad SDK with the current settings after each synchronisation; a platform without one has nothing to start.</summary>
    protected virtual void InitializeInternal(AllUserData aud)
    {
    }

    private static bool HasUnit(string? unitId) => !string.IsNullOrEmpty(unitId);

    private static T? Find<T>(List<T> tasks, string unitId, bool isPersonalized)
        where T : AdTask =>
        tasks.FirstOrDefault(t => t.UnitId == unitId && t.IsPersonalized == isPersonalized && !t.IsUsed);

    private T Add<T>(List<T> tasks, string unitId, bool isPersonalized, string preloadEvent, int version)
        where T : AdTask
    {
        var task = _container.Resolve<T>();
        task.Initialize(unitId, isPersonalized);
        task.OnLoadErrorSignal.AddListener(_ => TrackPreloaded(task, preloadEvent, version, false));
        task.OnReadySignal.AddListener(() => TrackPreloaded(task, preloadEvent, version, true));
        task.OnPaidSignal.AddListener(value => _revenue.TrackAdRevenue(new AdRevenue(AdRevenue.AdMobSource, value.ValueMicros / 1_000_000d, value.CurrencyCode)));
        tasks.Add(task);
        return task;
    }

    private void TrackPreloaded(AdTask task, string name, int version, bool successful) =>
        _analytics.Track(name, version, new Dictionary<string, object>
        {
            ["ad_unit_id"] = task.UnitId,
            ["mediator"] = task.Mediator,
            ["preload_successful"] = successful,
            ["personalized_ad"] = task.IsPersonalized,
            ["response_id"] = task.ResponseId,
        }, null, AnalyticFlag.Pelorin);
}
