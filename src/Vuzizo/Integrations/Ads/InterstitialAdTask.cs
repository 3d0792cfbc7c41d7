using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads.Sdk;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Integrations.Ads;

/// <summary>One full-screen interstitial of an ad unit, loaded and shown at most once; its SDK ad is released once it has closed.</summary>
public sealed class InterstitialAdTask(IMobileAds sdk, ServerTiming timing, BuildFlags build) : AdTask(sdk, timing, build, nameof(InterstitialAdTask))
{
    /// <summary>Releases the SDK ad; the ad manager calls it when it drops the closed task.</summary>
    public void Destroy() => Ad.Destroy();

    protected override IMobileAd CreateAd(string unitId) => Sdk.CreateInterstitialAd(unitId);

    protected override void OnClosedOnMainThread() => Ad.Destroy();
}
