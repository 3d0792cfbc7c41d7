namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>
/// The ad network's SDK as the ad manager and its tasks call it: its start with the request settings and the
/// mediation options, its queue onto the main thread, the ads of a unit and the ad inspector. Its callbacks may come
/// on any thread.
/// </summary>
public interface IMobileAds
{
    /// <summary>The settings every later ad request is made with.</summary>
    void SetRequestConfiguration(AdRequestConfiguration configuration);

    /// <summary>The options of the mediated AdColony network.</summary>
    void SetAdColonyAppOptions(AdColonyAppOptions options);

    /// <summary>Starts the SDK; <paramref name="onInitialized"/> gets the state of each mediation adapter once it has started.</summary>
    void Initialize(Action<IReadOnlyList<AdapterStatus>> onInitialized);

    /// <summary>Runs <paramref name="action"/> on the main thread, at the engine's next update.</summary>
    void RunOnMainThread(Action action);

    /// <summary>A new, unloaded interstitial ad of the unit.</summary>
    IMobileAd CreateInterstitialAd(string unitId);

    /// <summary>A new, unloaded rewarded video ad of the unit.</summary>
    IMobileAd CreateRewardedAd(string unitId);

    /// <summary>Opens the SDK's ad inspector; <paramref name="onClosed"/> gets the error's message when it closed with one, else none.</summary>
    void OpenAdInspector(Action<string?> onClosed);
}
