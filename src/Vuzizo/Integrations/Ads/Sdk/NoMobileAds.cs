using Engine.Threading;

namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>
/// The ad network of a platform without one, as the desktop is: the SDK never reports its start, so the ad manager
/// offers no ad; an ad asked for all the same fails to load, and the inspector closes with the same message.
/// </summary>
public sealed class NoMobileAds : IMobileAds
{
    public const string NoNetwork = "No ad network on this platform.";

    private readonly IMainThreadDispatcher _dispatcher;

    public NoMobileAds(IMainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        _dispatcher = dispatcher;
    }

    public void SetRequestConfiguration(AdRequestConfiguration configuration) => ArgumentNullException.ThrowIfNull(configuration);

    public void SetAdColonyAppOptions(AdColonyAppOptions options) => ArgumentNullException.ThrowIfNull(options);

    /// <summary>There is no SDK to start: the callback never comes.</summary>
    public void Initialize(Action<IReadOnlyList<AdapterStatus>> onInitialized) => ArgumentNullException.ThrowIfNull(onInitialized);

    public void RunOnMainThread(Action action) => _dispatcher.Enqueue(action);

    public IMobileAd CreateInterstitialAd(string unitId) => new NoAd(_dispatcher);

    public IMobileAd CreateRewardedAd(string unitId) => new NoAd(_dispatcher);

    public void OpenAdInspector(Action<string?> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        _dispatcher.Enqueue(() => onClosed(NoNetwork));
    }

    private sealed class NoAd(IMainThreadDispatcher dispatcher) : IMobileAd
    {
        public event Action? Loaded { add { } remove { } }

        public event Action<string?>? FailedToLoad;

        public event Action<string?>? FailedToShow;

        public event Action? Opening { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public event Action<AdValue>? Paid { add { } remove { } }

        public event Action<AdReward>? UserEarnedReward { add { } remove { } }

        public string? MediationAdapterClassName => null;

        public string? ResponseId => null;

        public IDrawnAdvert? DrawnAdvert => null;

        public void Load(AdRequest request) => dispatcher.Enqueue(() => FailedToLoad?.Invoke(NoNetwork));

        public void Show() => dispatcher.Enqueue(() => FailedToShow?.Invoke(NoNetwork));

        public void Destroy()
        {
        }
    }
}
