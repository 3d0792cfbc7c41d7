using Engine.Threading;
using Engine.Timing;
using Vuzizo.Integrations.Ads.Sdk;

namespace Vuzizo.DevTools.Ads;

/// <summary>
/// The ad network of development builds and tests: it starts at the next frame with one adapter, and each of its ads
/// loads after <see cref="LoadSeconds"/> (or fails to, without a fill), shows as an advert the app draws itself, runs
/// for its length on the frame clock, gives its reward only when watched to the end, closes a moment after, or at
/// once when the player closes it early. Every event comes on the main thread, at a frame's drain. A test may hold
/// the loads (<see cref="HoldsLoads"/>) and answer each one itself.
/// </summary>
public sealed class FakeAdProvider : IMobileAds
{
    public const string AdapterName = "FakeAdProvider";
    public const string NoFill = "No fill.";
    public const string ShowFailure = "The stand-in advert could not be shown.";

    private readonly IClock _clock;
    private readonly IMainThreadDispatcher _dispatcher;
    private readonly List<FakeAd> _ads = [];
    private bool _pumping;

    public FakeAdProvider(IClock clock, IMainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(dispatcher);
        _clock = clock;
        _dispatcher = dispatcher;
    }

    /// <summary>Seconds from a load request to its answer.</summary>
    public double LoadSeconds { get; set; } = 1;

    /// <summary>Loads wait until the test answers them (<see cref="FakeAd.AnswerLoad"/>).</summary>
    public bool HoldsLoads { get; set; }

    /// <summary>Whether a load finds an ad; without a fill it fails with <see cref="NoFill"/>.</summary>
    public bool Fills { get; set; } = true;

    public bool FailsToShow { get; set; }

    /// <summary>How long a rewarded advert runs before it counts as watched.</summary>
    public double RewardedSeconds { get; set; } = 5;

    /// <summary>How long an interstitial runs; nothing draws one, so it is short.</summary>
    public double InterstitialSeconds { get; set; }

    /// <summary>Seconds a watched advert stays before it closes by itself.</summary>
    public double CloseSecondsAfterEnd { get; set; } = 1;

    /// <summary>What each shown ad earns.</summary>
    public AdValue Revenue { get; set; } = new(12_500, "EUR", "ESTIMATED");

    public AdReward Reward { get; set; } = new("coins", 10);

    public bool IsStarted { get; private set; }

    public int StartCount { get; private set; }

    public AdRequestConfiguration? RequestConfiguration { get; private set; }

    public AdColonyAppOptions? AdColonyOptions { get; private set; }

    /// <summary>Every ad made, in order.</summary>
    public IReadOnlyList<FakeAd> Ads => _ads;

    /// <summary>Whether the inspector was opened.</summary>
    public int InspectorOpenings { get; private set; }

    internal double Now => _clock.UnscaledTime;

    public void SetRequestConfiguration(AdRequestConfiguration configuration) =>
        RequestConfiguration = configuration ?? throw new ArgumentNullException(nameof(configuration));

    public void SetAdColonyAppOptions(AdColonyAppOptions options) => AdColonyOptions = options ?? throw new ArgumentNullException(nameof(options));

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> onInitialized)
    {
        ArgumentNullException.ThrowIfNull(onInitialized);
        StartCount++;
        _dispatcher.Enqueue(() =>
        {
            IsStarted = true;
            onInitialized([new AdapterStatus(AdapterName, "The stand-in ads of development builds", "Ready", 0)]);
        });
    }

    public void RunOnMainThread(Action action) => _dispatcher.Enqueue(action);

    public IMobileAd CreateInterstitialAd(string unitId) => Add(new FakeAd(this, unitId, givesReward: false));

    public IMobileAd CreateRewardedAd(string unitId) => Add(new FakeAd(this, unitId, givesReward: true));

    public void OpenAdInspector(Action<string?> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        InspectorOpenings++;
        _dispatcher.Enqueue(() => onClosed(null));
    }

    /// <summary>Steps the ads that wait for time at each frame until none does.</summary>
    internal void Schedule()
    {
        if (_pumping)
        {
            return;
        }

        _pumping = true;
        _dispatcher.Enqueue(Pump);
    }

    private void Pump()
    {
        _pumping = false;
        foreach (var ad in _ads.ToArray())
        {
            ad.Step(Now);
        }

        if (_ads.Any(a => a.IsWaiting))
        {
            Schedule();
        }
    }

    private FakeAd Add(FakeAd ad)
    {
        _ads.Add(ad);
        return ad;
    }
}
