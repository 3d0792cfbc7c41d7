using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Integrations.Ads;

/// <summary>The ad network: which ads the platform offers, the player's consent, and new ad tasks.</summary>
public interface IAdManager
{
    bool HasRewardedAdSupport { get; }

    bool HasPersonalizedAdsConsent { get; }

    /// <summary>The ad units of the platform.</summary>
    PlatformAdConfig PlatformAdConfig { get; }

    /// <summary>A new interstitial of the unit, or none where the platform has no such ads.</summary>
    InterstitialAdTask? GetInterstitialAdTask(string? unitId, bool personalized);
}
