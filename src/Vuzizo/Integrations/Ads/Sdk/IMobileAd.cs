namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>
/// One ad of the SDK, interstitial or rewarded: loaded by a request, shown once, released. Its events may be raised on
/// any thread; a failure carries the SDK's message, none when it gives none.
/// </summary>
public interface IMobileAd
{
    event Action? Loaded;

    event Action<string?>? FailedToLoad;

    event Action<string?>? FailedToShow;

    event Action? Opening;

    event Action? Closed;

    event Action<AdValue>? Paid;

    /// <summary>Raised by rewarded ads only, when the player has watched enough to earn the reward.</summary>
    event Action<AdReward>? UserEarnedReward;

    /// <summary>The mediation adapter that served the ad; none before a load or when the SDK gives none.</summary>
    string? MediationAdapterClassName { get; }

    /// <summary>The network's id of the served ad; none before a load or when the SDK gives none.</summary>
    string? ResponseId { get; }

    /// <summary>
    /// The advert while the app has to draw it itself (a development build's stand-in); none for a network's ad,
    /// which draws itself over the app.
    /// </summary>
    IDrawnAdvert? DrawnAdvert { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
