using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads;

namespace Vuzizo.Composition.Ports;

/// <summary>
/// The ad network while this build has none: no rewarded ads, no consent asked, no ad units, and no interstitial is
/// ever made, so a training game starts without one.
/// </summary>
public sealed class NoAds : IAdManager
{
    public bool HasRewardedAdSupport => false;

    public bool HasPersonalizedAdsConsent => false;

    public PlatformAdConfig PlatformAdConfig => default;

    public InterstitialAdTask? GetInterstitialAdTask(string? unitId, bool personalized) => null;
}
