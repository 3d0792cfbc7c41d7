/*
 * Runs one ad through its life on the provider's clock. Load and Show note a time and ask the
 * provider to schedule, and the provider then calls Step at each frame while IsWaiting holds. Step
 * answers a load that is due or, once the countdown is over, gives the reward and later closes the
 * advert. A failed load may be requested again, but an ad shows to its close only once, because
 * IsClosed is never reset.
 */
using Vuzizo.Integrations.Ads.Sdk;

namespace Vuzizo.DevTools.Ads;

/// <summary>
/// One ad of the <see cref="FakeAdProvider"/>: loading, loaded, showing as a drawn advert with its countdown, closed.
/// Its events come on the main thread.
/// </summary>
public sealed class FakeAd : IMobileAd, IDrawnAdvert
{
    private readonly FakeAdProvider _provider;
    private double? _loadDueAt;
    private double? _shownAt;
    private double? _closeDueAt;
    private bool _rewarded;

    internal FakeAd(FakeAdProvider provider, string unitId, bool givesReward)
    {
        _provider = provider;
        UnitId = unitId;
        GivesReward = givesReward;
    }

    public event Action? Loaded;

    public event Action<string?>? FailedToLoad;

    public event Action<string?>? FailedToShow;

    public event Action? Opening;

    public event Action? Closed;

    public event Action<AdValue>? Paid;

    public event Action<AdReward>? UserEarnedReward;

    public string UnitId { get; }

    public bool GivesReward { get; }

    /// <summary>The requests it was loaded with, in order.</summary>
    public List<AdRequest> Requests { get; } = [];

    public bool IsLoading { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool IsShowing { get; private set; }

    public bool IsClosed { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string? MediationAdapterClassName => IsLoaded ? FakeAdProvider.AdapterName : null;

    public string? ResponseId => IsLoaded ? "fake-" + UnitId : null;

    public IDrawnAdvert? DrawnAdvert => IsShowing ? this : null;

    public TimeSpan Remaining => _shownAt is { } shown ? TimeSpan.FromSeconds(Math.Max(0, Length - (_provider.Now - shown))) : TimeSpan.FromSeconds(Length);

    /// <summary>
    /// Keeps the provider stepping frame after frame. A held load has no due time, so it does not
    /// count as waiting and needs AnswerLoad to finish.
    /// </summary>
    internal bool IsWaiting => _loadDueAt is not null || IsShowing;

    private double Length => GivesReward ? _provider.RewardedSeconds : _provider.InterstitialSeconds;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        Requests.Add(request);
        // The request is recorded before this check, so Requests also lists calls that start no
        // load.
        if (IsLoading || IsLoaded)
        {
            return;
        }

        IsLoading = true;
        if (!_provider.HoldsLoads)
        {
            _loadDueAt = _provider.Now + _provider.LoadSeconds;
            _provider.Schedule();
        }
    }

    /// <summary>Answers the running load: loaded, or failed with <paramref name="error"/> (none for the SDK's missing message).</summary>
    public void AnswerLoad(bool fills, string? error = FakeAdProvider.NoFill)
    {
        if (!IsLoading)
        {
            throw new InvalidOperationException($"The stand-in ad of unit '{UnitId}' has no load to answer.");
        }

        // The load state is cleared before the events fire, so a FailedToLoad handler can call
        // Load again at once, and Step cannot answer the same load twice.
        _loadDueAt = null;
        IsLoading = false;
        if (fills)
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }
        else
        {
            FailedToLoad?.Invoke(error);
        }
    }

    public void Show()
    {
        if (!IsLoaded || IsShowing || IsClosed || _provider.FailsToShow)
        {
            FailedToShow?.Invoke(FakeAdProvider.ShowFailure);
            return;
        }

        IsShowing = true;
        _shownAt = _provider.Now;
        Opening?.Invoke();
        Paid?.Invoke(_provider.Revenue);
        _provider.Schedule();
    }

    /// <summary>The player closes the advert: before its end, without the reward.</summary>
    public void Close()
    {
        if (!IsShowing)
        {
            return;
        }

        IsShowing = false;
        IsClosed = true;
        _closeDueAt = null;
        Closed?.Invoke();
    }

    public void Destroy() => IsDestroyed = true;

    internal void Step(double now)
    {
        if (_loadDueAt is { } due && now >= due)
        {
            AnswerLoad(_provider.Fills);
            return;
        }

        if (!IsShowing || Remaining > TimeSpan.Zero)
        {
            return;
        }

        // Step comes back here at each frame until the advert closes, so the flag keeps the reward
        // to a single event.
        if (GivesReward && !_rewarded)
        {
            _rewarded = true;
            UserEarnedReward?.Invoke(_provider.Reward);
        }

        // The closing time is set once, from the first frame after the end. With 5 seconds of
        // length and 1 of delay, an advert shown at 10 and first found ended at 15.02 closes at
        // the first frame from 16.02 on; a delay of zero closes it in this same step.
        _closeDueAt ??= now + _provider.CloseSecondsAfterEnd;
        if (now >= _closeDueAt)
        {
            Close();
        }
    }
}
