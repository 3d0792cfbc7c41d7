using System.Collections;
using System.Globalization;
using System.Reactive.Disposables;
using Engine.Device;
using Engine.Injection;
using Engine.Logging;
using Engine.Routines;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Newtonsoft.Json.Linq;
using Pelorin.Common.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// A long-lived tracking category: turns calls into tracking events, queues them in its storage and sends them in
/// batches to its endpoint while its chart finds the conditions good. It restarts its own chart after a failure,
/// at most <see cref="RestartBudget"/> times in its life.
/// </summary>
[FsmService(Guid = "5b0f3c2e-8d1a-4e6f-9c47-2a7e1d9b6f30")]
public abstract partial class TrackingCategory : TrackingCategoryFsm, ITrackingCategory, IDisposableService
{
    /// <summary>Chart restarts allowed over the category's life; the budget never refills.</summary>
    public const int RestartBudget = 10;

    private readonly RequestDelay _retryDelayTool;
    private readonly CompositeDisposable _subscriptions = new();

    [Inject]
    private Lazy<IBackendService> _backendService = null!;

    [Inject]
    private Lazy<INetworkQualityMonitor> _networkQualityMonitor = null!;

    [Inject]
    private DateTimeProvider _dateTimeProvider = null!;

    [Inject]
    private IDeviceInfo _device = null!;

    private TrackingCategoryConfig _config;
    private TrackingStorage? _storage;
    private ILifeCycleEventSource? _lifeCycleEventSource;
    private INetworkStatusService? _networkStatusService;
    private TimeSpan _minPingTime;
    private List<JObject>? _batch;
    private bool _warnedStorageFull;
    private int _restartBudget;
    private bool _disposed;

    protected TrackingCategory(string name, bool authenticate, RequestDelay retryDelayTool)
    {
        ArgumentNullException.ThrowIfNull(retryDelayTool);
        Name = name;
        Authenticate = authenticate;
        _retryDelayTool = retryDelayTool;
    }

    /// <summary>"Main", "Dev" or "Anonymous".</summary>
    public string Name { get; }

    /// <summary>Whether the category's requests carry the user's token.</summary>
    public bool Authenticate { get; }

    public override IFsm Fsm { get; set; } = null!;

    /// <summary>The settings in use.</summary>
    public TrackingCategoryConfig Config => _config;

    public override TimeSpan bufferTime { get; set; }

    public override TimeSpan retryDelay => TimeSpan.FromSeconds(_retryDelayTool.Delay());

    public override TimeSpan sendDelay { get; } = TimeSpan.FromSeconds(5);

    /// <summary>How often the network quality is sampled.</summary>
    public TimeSpan NetworkMonitorTime { get; set; } = TimeSpan.FromSeconds(30);

    internal TrackingStorage? Storage => _storage;

    protected IDeviceInfo Device => _device;

    protected INetworkQualityMonitor NetworkQualityMonitor => _networkQualityMonitor.Value;

    [Inject]
    public void Init(TrackingCategoryConfig initialConfig) => SetConfig(initialConfig);

    [Inject]
    public void Init(IDisposableServiceManager disposableServiceManager)
    {
        ArgumentNullException.ThrowIfNull(disposableServiceManager);
        disposableServiceManager.Register(this);
    }

    [Inject]
    public void Init(TrackingStorage storage)
    {
        ArgumentNullException.ThrowIfNull(storage);
        _storage = storage;
        storage.CategoryName = Name;
        InitializeFsm();
    }

    [Inject]
    public void Init(ILifeCycleEventSource eventSource)
    {
        ArgumentNullException.ThrowIfNull(eventSource);
        _lifeCycleEventSource = eventSource;
        Listen(eventSource.OnEnterBackgroundEvent, () => evAppBackground?.Trigger());
        Listen(eventSource.OnEnterForegroundEvent, () => evAppForeground?.Trigger());
        Listen(eventSource.OnGamePlayStart, () =>
        {
            if (_config.suspendInGamePlay)
            {
                evGameBusy?.Trigger();
            }
        });
        Listen(eventSource.OnGamePlayFinish, () =>
        {
            if (_config.suspendInGamePlay)
            {
                evGameIdle?.Trigger();
            }
        });
    }

    [Inject]
    public void Init(INetworkStatusService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        _networkStatusService = service;
        _subscriptions.Add(service.Status.Observe().Subscribe(status =>
        {
            if (status.IsOnline)
            {
                evOnline?.Trigger();
            }
            else
            {
                evOffline?.Trigger();
            }
        }));
    }

    public void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters)
    {
        ArgumentNullException.ThrowIfNull(eventName);
        var trackingEvent = CreateEvent(eventName, messageVersion, parameters);
        if (!IsEventSizeValid(trackingEvent))
        {
            EngineConsole.LogWarning("Tracking event size exceeds the limit (category=" + Name + ", event=" + eventName + ")");
            return;
        }

        if (evRequest is null)
        {
            if (CanStoreMore())
            {
                RequireStorage().AddEvent(trackingEvent);
                SaveStorage();
            }
            else
            {
                WarnStorageFull();
            }

            return;
        }

        evRequest.Trigger(trackingEvent);
    }

    public void Configure(TrackingCategoryConfig config)
    {
        if (!config.IsValid() || config.Equals(_config))
        {
            return;
        }

        SetConfig(config);
        evConfigUpdated?.Trigger();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _storage?.Save();
        _subscriptions.Dispose();
        Fsm?.Dispose();
    }

    public override void Setup() => RequireStorage().Upgrade();

    public override bool IsBatchFull() => QueuedCount >= _config.batchSize;

    public override bool CanStoreMore() => QueuedCount + 1 < _config.storageLimit;

    public override void DiscardRequest(IFsmDelegateArgs args) => RequireStorage().WasteEventId();

    public override void WarnStorageFull()
    {
        if (_warnedStorageFull)
        {
            return;
        }

        _warnedStorageFull = true;
        TrackToStorage(string.Format(CultureInfo.InvariantCulture, "{0} tracking storage is full ({1})", Name, QueuedCount), "Warning", null);
    }

    public override void StoreRequest(IFsmDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var trackingEvent = args.Event?.Data<JObject>()
            ?? throw new InvalidOperationException($"The {Name} category's request carries no tracking event.");
        RequireStorage().AddEvent(trackingEvent);
    }

    public override void DeleteSentFromStorage()
    {
        RequireStorage().RemoveEvents(_batch);
        _batch = null;
    }

    public override void SaveStorage() => RequireStorage().Save();

    public override void ResetRetryTimer() => _retryDelayTool.Reset();

    public override bool HasStored() => QueuedCount > 0;

    public override bool IsNetworkGood() =>
        _minPingTime == TimeSpan.Zero || NetworkQualityMonitor.AveragePingTime < _minPingTime;

    public override bool IsAppInForeground() => _lifeCycleEventSource?.InFocus ?? true;

    public override bool IsOnline() => _networkStatusService?.Status?.Value?.IsOnline ?? true;

    public override bool IsGameIdle() => !(_config.suspendInGamePlay && (_lifeCycleEventSource?.InGamePlay ?? false));

    public override void FormBatchFromStored()
    {
        var storage = RequireStorage();
        if (storage.HasUnsavedIds)
        {
            // Ids repaired at the start, say: they are written before any event carrying one leaves.
            storage.Save();
        }

        _batch = storage.GetEvents().Take(Math.Max(0, _config.batchSize)).Cast<JObject>().ToList();
    }

    public override IEnumerator StartTimer(TimeSpan time)
    {
        yield return new WaitSeconds((float)time.TotalSeconds);
    }

    public override IEnumerator MonitorNetwork(IFsmEvent evChanged)
    {
        ArgumentNullException.ThrowIfNull(evChanged);
        while (true)
        {
            var last = IsNetworkGood();
            yield return new WaitSeconds((float)NetworkMonitorTime.TotalSeconds);
            if (IsNetworkGood() != last)
            {
                evChanged.Trigger();
            }
        }
    }

    /// <summary>Adds the category's own members; every member is added only when its key is absent.</summary>
    protected virtual void EnrichEvent(JObject trackingEvent, string eventName, int messageVersion)
    {
    }

    private int QueuedCount => RequireStorage().GetEvents().Count;

    private TrackingStorage RequireStorage() =>
        _storage ?? throw new InvalidOperationException($"The {Name} tracking category has no storage yet.");

    private void SetConfig(TrackingCategoryConfig config)
    {
        _config = config;
        bufferTime = TimeSpan.FromMilliseconds(config.bufferTime);
        _minPingTime = TimeSpan.FromMilliseconds(config.minPingTime);
    }

    private void Listen(Engine.Signals.Signal signal, Action listener)
    {
        signal.AddListener(listener);
        _subscriptions.Add(Disposable.Create(() => signal.RemoveListener(listener)));
    }

    private void InitializeFsm()
    {
        _restartBudget = RestartBudget;
        Fsm.TerminateEvent += OnTerminated;
        Fsm.Start();
    }

    private void OnTerminated(object? sender, IFsmTerminateEventArgs args)
    {
        if (_disposed)
        {
            return;
        }

        if (--_restartBudget >= 0)
        {
            Fsm.Start();
            return;
        }

        TrackToStorage("Tracking FSM restart stopped", "Error", args.Exception);
    }
}
