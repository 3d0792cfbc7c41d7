/*
 * Supplies the actions and conditions that the chart in NetworkStatusServiceFsm runs, and
 * publishes the results through Status. Initialize sets up the chart and triggers its start event;
 * from then on the chart decides when to probe, through INetworkTester, and when to call
 * SetOffline, or SetNetworkType followed by SetOnline. The type found stays in _networkType
 * between those two calls. The probe settings stay unread until IsValidUrl or CheckServer needs
 * them.
 */
using System.Collections;
using Engine.Device;
using Engine.Injection;
using Engine.Routines;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Publishes whether the client is online. Checking starts when the container has injected the service; the probe
/// settings are read when first needed, so the app may bind them after the service exists.
/// </summary>
[FsmService]
public sealed class NetworkStatusService : NetworkStatusServiceFsm, INetworkStatusService, IInitializable
{
    /// <summary>
    /// Indexed by NetworkType, so the order must follow the enum's numbers: 1 gives "mobile".
    /// </summary>
    private static readonly string[] TypeNames = ["unreachable", "mobile", "wifi"];

    private ObservableProperty<INetworkStatus> _status = null!;
    private NetworkType _networkType = NetworkType.NotReachable;

    [Inject]
    private INetworkTester _tester = null!;

    [Inject]
    private Lazy<NetworkStatusConfig> _config = null!;

    [Inject]
    private IAntiCheatLog _activityLog = null!;

    public IObservableProperty<INetworkStatus> Status => _status;

    public override bool IsResume { get; set; }

    [Inject]
    public void Construct(Engine.Threading.MainThreadScheduler scheduler) =>
        _status = new ObservableProperty<INetworkStatus>(NetworkStatusInternal.InstanceOffline, scheduler);

    /// <summary>Starts the chart and the checking.</summary>
    public override void Initialize()
    {
        base.Initialize();
        // Has to follow base.Initialize: while eventStart is null, Start does nothing.
        Start();
    }

    public void Start() => eventStart?.Trigger();

    public void Stop() => eventStop?.Trigger();

    public override void AttachLogger(IFsmDelegatedLogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        logger.Attach();
    }

    public override bool IsServerCheckSuccess() => _tester.CheckServerResult;

    public override bool IsNetworkReachable() => _tester.IsReachable();

    public override bool IsValidUrl() => !string.IsNullOrEmpty(_config.Value.ProbingRequest.Url);

    public override void SetOffline()
    {
        _status.OnNext(NetworkStatusInternal.InstanceOffline);
        _activityLog.LogEvent("network,offline");
    }

    public override void SetNetworkType()
    {
        var type = (NetworkType)(int)_tester.GetReachability();
        // Only a change is logged. The field keeps the last type through offline phases, so wifi,
        // offline, wifi logs "network,wifi" once.
        if (type != _networkType)
        {
            _networkType = type;
            _activityLog.LogEvent("network," + TypeNames[(int)type]);
        }
    }

    public override void SetOnline()
    {
        _status.OnNext(new NetworkStatusInternal(true, _networkType));
        _activityLog.LogEvent("network,online");
    }

    public override IEnumerator MonitorNetworkStatus(IFsmEvent onChange)
    {
        ArgumentNullException.ThrowIfNull(onChange);
        // The value at the start is the baseline, so it raises no event; each later difference
        // raises one.
        var last = _tester.GetReachability();
        while (true)
        {
            yield return null;
            var now = _tester.GetReachability();
            if (now != last)
            {
                last = now;
                onChange.Trigger();
            }
        }
    }

    public override IEnumerator CheckServer()
    {
        var config = _config.Value;
        return _tester.CheckServer(config.ProbingRequest, config.AcceptedStatusCodes);
    }

    public override IEnumerator Wait(int seconds)
    {
        yield return new WaitSeconds(seconds);
    }

    /// <summary>Before the supervisor starts the chart again: offline, and checking resumes at once.</summary>
    protected override void OnBeforeRestart()
    {
        _status.OnNext(NetworkStatusInternal.InstanceOffline);
        // Makes the chart's "Is resume?" choice enter the looping check without waiting for
        // evStart.
        IsResume = true;
    }
}
