using Engine.Logging;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads.Sdk;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Integrations.Ads;

/// <summary>
/// One advertisement of one ad unit, loaded and shown at most once: new, loading, loaded, used (showing), closed; or
/// new, loading, closed when the load fails; or used, closed when the show fails. The SDK's callbacks may come on any
/// thread: each sets the flags at once and fires the signals on the main thread through the SDK's queue, so listeners
/// always run on the main thread and see the flags of their event. Times are server times.
/// </summary>
public abstract class AdTask
{
    private readonly IMobileAds _sdk;
    private readonly ServerTiming _timing;
    private readonly BuildFlags _build;
    private readonly string _log;
    private IMobileAd? _ad;
    private volatile bool _hasShowPending;
    private volatile bool _isClosed;
    private volatile bool _isLoaded;
    private volatile bool _isLoading;
    private volatile bool _isUsed;
    private DateTime? _openDateTime;

    protected AdTask(IMobileAds sdk, ServerTiming timing, BuildFlags build, string logName)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        ArgumentNullException.ThrowIfNull(timing);
        ArgumentNullException.ThrowIfNull(build);
        _sdk = sdk;
        _timing = timing;
        _build = build;
        _log = logName + " ## ";
    }

    /// <summary>
    /// <see cref="Show"/> was asked before the ad was loaded; the ad is shown as soon as it loads. Cleared by whoever
    /// no longer wants the ad (a screen that closes while it loads): the ad then loads without showing.
    /// </summary>
    public bool HasShowPending
    {
        get => _hasShowPending;
        set => _hasShowPending = value;
    }

    /// <summary>The ad was closed, or failed to load or to show: the task is finished.</summary>
    public bool IsClosed => _isClosed;

    public bool IsLoaded => _isLoaded;

    public bool IsLoading => _isLoading;

    public bool IsPersonalized { get; private set; }

    /// <summary>The ad was shown, or its show was started; a used task is never shown again.</summary>
    public bool IsUsed => _isUsed;

    public string UnitId { get; private set; } = string.Empty;

    /// <summary>How long the ad ran, from its opening to its closing; zero when it never opened.</summary>
    public TimeSpan RunTimeSpan { get; private set; }

    /// <summary>The mediation adapter that served the ad; empty when none.</summary>
    public string Mediator => _ad?.MediationAdapterClassName ?? string.Empty;

    /// <summary>The network's id of the served ad; empty when none.</summary>
    public string ResponseId => _ad?.ResponseId ?? string.Empty;

    /// <summary>The advert while the app draws it itself (the stand-in of development builds); none for a network's ad.</summary>
    public IDrawnAdvert? DrawnAdvert => _ad?.DrawnAdvert;

    public Signal OnCloseSignal { get; } = new();

    public Signal OnReadySignal { get; } = new();

    public Signal OnShowSignal { get; } = new();

    public Signal<AdValue> OnPaidSignal { get; } = new();

    /// <summary>The ad failed to load; the exception's message is the SDK's.</summary>
    public Signal<Exception> OnLoadErrorSignal { get; } = new();

    public Signal<Exception> OnShowErrorSignal { get; } = new();

    protected IMobileAds Sdk => _sdk;

    protected DateTime Now => _timing.CurrentServerTime;

    protected bool IsEditor => _build.IsEditor;

    protected string LogName => _log;

    /// <summary>Makes the SDK's ad of the unit and listens to it.</summary>
    public void Initialize(string unitId, bool isPersonalized)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        if (_ad is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} of unit '{UnitId}' is already initialised; asked again for unit '{unitId}'.");
        }

        UnitId = unitId;
        IsPersonalized = isPersonalized;
        var ad = CreateAd(unitId);
        ad.Loaded += HandleLoaded;
        ad.FailedToLoad += HandleFailedToLoad;
        ad.FailedToShow += HandleFailedToShow;
        ad.Opening += HandleOpening;
        ad.Closed += HandleClosed;
        ad.Paid += HandlePaid;
        Listen(ad);
        _ad = ad;
    }

    /// <summary>Loads the ad; nothing when it is loaded, loading, used or finished (a task never loads twice).</summary>
    public void Load()
    {
        var ad = Ad;
        if (_isLoaded || _isLoading || _isUsed || _isClosed)
        {
            return;
        }

        _isLoading = true;
        if (IsEditor)
        {
            EngineConsole.Log(_log + "Test Load");
            HandleLoaded();
            return;
        }

        var request = AdRequest.For(IsPersonalized);
        _sdk.RunOnMainThread(() =>
        {
            OnLoadRequested();
            ad.Load(request);
        });
    }

    /// <summary>Shows the ad; an ad not yet loaded is loaded first and shown once it has loaded. Nothing once used or finished.</summary>
    public void Show()
    {
        var ad = Ad;
        if (_isClosed || _isUsed)
        {
            return;
        }

        if (!_isLoaded)
        {
            if (!_hasShowPending)
            {
                _hasShowPending = true;
                OnShowWaits();
            }

            Load();
            return;
        }

        if (_hasShowPending)
        {
            OnPendingShowStarts();
        }

        _hasShowPending = false;
        _isUsed = true;
        if (IsEditor)
        {
            OnShowSignal.Invoke();
            EngineConsole.Log(_log + "Test Show");
            SimulateShow();
            return;
        }

        _sdk.RunOnMainThread(() =>
        {
            OnShowSignal.Invoke();
            ad.Show();
        });
    }

    protected abstract IMobileAd CreateAd(string unitId);

    /// <summary>Listens to the events only this kind of ad has.</summary>
    protected virtual void Listen(IMobileAd ad)
    {
    }

    /// <summary>The load request is about to go to the SDK, on the main thread.</summary>
    protected virtual void OnLoadRequested()
    {
    }

    /// <summary>A show waits for the load.</summary>
    protected virtual void OnShowWaits()
    {
    }

    /// <summary>A show that waited for the load starts now.</summary>
    protected virtual void OnPendingShowStarts()
    {
    }

    /// <summary>The editor's show: the ad's events as the SDK would raise them.</summary>
    protected virtual void SimulateShow()
    {
        HandleOpening();
        HandleClosed();
    }

    /// <summary>Fired on the main thread after the close signal.</summary>
    protected virtual void OnClosedOnMainThread()
    {
    }

    protected IMobileAd Ad => _ad ?? throw new InvalidOperationException($"{GetType().Name} is used before Initialize gave it its unit.");

    protected void HandleOpening() => _openDateTime = Now;

    protected void HandleClosed()
    {
        _isClosed = true;
        RunTimeSpan = _openDateTime is { } opened ? Now - opened : TimeSpan.Zero;
        _sdk.RunOnMainThread(() =>
        {
            OnCloseSignal.Invoke();
            OnClosedOnMainThread();
        });
    }

    private void HandleLoaded()
    {
        EngineConsole.Log($"{_log}Loaded! Adapter: {Mediator}, UnitId: {UnitId}");
        _isLoaded = true;
        _isLoading = false;
        _sdk.RunOnMainThread(() =>
        {
            OnReadySignal.Invoke();
            if (_hasShowPending)
            {
                Show();
            }
        });
    }

    private void HandleFailedToLoad(string? message)
    {
        var text = Message(message);
        EngineConsole.LogError($"{_log}Failed to load! Message: {text}, UnitId: {UnitId}");
        _hasShowPending = false;
        _isClosed = true;
        _isLoading = false;
        _sdk.RunOnMainThread(() => OnLoadErrorSignal.Invoke(new AdException(text)));
    }

    private void HandleFailedToShow(string? message)
    {
        var text = Message(message);
        EngineConsole.LogError($"{_log}Failed to show! Message: {text}, UnitId: {UnitId}");
        _isClosed = true;
        _sdk.RunOnMainThread(() => OnShowErrorSignal.Invoke(new AdException(text)));
    }

    private void HandlePaid(AdValue value)
    {
        EngineConsole.Log(string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            _log + "Paid! Precision: {0}, CurrencyCode: {1}, Value: {2}, UnitId: {3}",
            value?.Precision ?? string.Empty, value?.CurrencyCode ?? string.Empty, value is null ? string.Empty : value.ValueMicros, UnitId));
        if (value is not null)
        {
            _sdk.RunOnMainThread(() => OnPaidSignal.Invoke(value));
        }
    }

    private static string Message(string? message) => string.IsNullOrEmpty(message) ? "Unknown Error!" : message;
}
