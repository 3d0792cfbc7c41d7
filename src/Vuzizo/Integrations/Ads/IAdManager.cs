using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Integrations.Ads;

/// <summary>
/// The ads of the app: whether interstitials and rewarded videos can be offered now, the player's consent to
/// personalised ads, the platform's ad units and the ad tasks of a unit. When an ad may be offered is the server's
/// and the screens' choice; the manager has no cap of its own.
/// </summary>
public interface IAdManager
{
    /// <summary>The SDK has started, the platform has an interstitial unit, and test mode or the feature flag allows them.</summary>
    bool HasInterstitialAdSupport { get; }

    /// <summary>The player chose personalised ads; screens pass it to every task they ask for.</summary>
    bool HasPersonalizedAdsConsent { get; }

    /// <summary>The SDK has started, the platform has a rewarded unit, and test mode or the feature flag allows them.</summary>
    bool HasRewardedAdSupport { get; }

    /// <summary>The ad units of the platform (a copy); empty until the SDK has been started.</summary>
    PlatformAdConfig PlatformAdConfig { get; }

    /// <summary>An unused interstitial task of the unit and consent, a new one when there is none, or none when no ad can be offered now.</summary>
    InterstitialAdTask? GetInterstitialAdTask(string? unitId, bool isPersonalized);

    /// <summary>The same for rewarded videos.</summary>
    RewardedAdTask? GetRewardedAdTask(string? unitId, bool isPersonalized);

    /// <summary>Takes the ad settings and feature flags of a synchronisation and starts the SDK again with them.</summary>
    void OnSynchronizationDone(AllUserData aud);

    /// <summary>Opens the SDK's ad inspector (development menu); <paramref name="onError"/> gets the message of an error it closed with.</summary>
    void OpenAdInspector(Action<string>? onError);
}
