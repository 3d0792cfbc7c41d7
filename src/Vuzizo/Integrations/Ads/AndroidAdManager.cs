using Engine.Injection;
using Engine.Logging;
using Engine.Resources;
using Vuzizo.App.Flags;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads.Sdk;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Integrations.Ads;

/// <summary>
/// The ads over the ad network's SDK: after every synchronisation it starts the SDK again with the Android units, the
/// test devices (outside test mode only) and the player's stored consent; once the SDK has started, the four standard
/// tasks are made, not loaded. The consent is the one the player chose in the app, read from the preference record.
/// </summary>
public sealed class AndroidAdManager : AdManager
{
    private readonly IMobileAds _sdk;

    public AndroidAdManager(
        IMobileAds sdk, IAnalyticsManager analytics, DiContainer container, IFeatureFlagManager featureFlags, ILocalStorageManager storage,
        IResources resources, BuildFlags build, IAdRevenueReporter revenue)
        : base(analytics, container, featureFlags, storage, resources, build, revenue)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        _sdk = sdk;
    }

    public override bool HasPersonalizedAdsConsent => Storage.Preference.HasPersonalizedAdsEnabled;

    public override void OpenAdInspector(Action<string>? onError) => _sdk.OpenAdInspector(error =>
    {
        if (error is not null)
        {
            onError?.Invoke(error);
        }
    });

    protected override void InitializeInternal(AllUserData aud)
    {
        PlatformAdConfig = AdConfig?.AndroidAdConfig ?? default;
        _sdk.SetRequestConfiguration(new AdRequestConfiguration(TagForChildDirectedTreatment.Unspecified, IsTestMode ? [] : TestDevices));
        _sdk.SetAdColonyAppOptions(new AdColonyAppOptions(IsTestMode, IsConsentRequired: false, AdColonyAppOptions.ConsentOf(HasPersonalizedAdsConsent)));
        _sdk.Initialize(OnAdmobInitialized);
    }

    // May come off the main thread: it only logs and sets the flag; the tasks are made on the main thread.
    private void OnAdmobInitialized(IReadOnlyList<AdapterStatus> adapters)
    {
        IsInitialized = true;
        EngineConsole.Log($"AdManager ## AdMob initialized! InterstitialAds: {HasInterstitialAdSupport}, RewardedAds: {HasFeatureRewardedAds}");
        EngineConsole.Log("AdManager ## AdMob adapter status: " + string.Join("; ", (adapters ?? []).Select(a =>
            FormattableString.Invariant($"{a.ClassName}: {a.Description} - {a.State} - {a.Latency}"))));
        _sdk.RunOnMainThread(() =>
        {
            var consent = HasPersonalizedAdsConsent;
            var units = PlatformAdConfig;
            GetInterstitialAdTask(units.InterstitialUnitId, consent);
            GetInterstitialAdTask(units.InterstitialTrainingUnitId, consent);
            GetRewardedAdTask(units.RewardedVideoUnitId, consent);
            GetRewardedAdTask(units.RewardedVideoShopUnitId, consent);
        });
    }
}
