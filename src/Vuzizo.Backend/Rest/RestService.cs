/*
 * Turns a request into an observable answer, while the chart of the base class decides when it is
 * sent. MakeRequest completes the URL and headers, wraps the request in a RequestProcess and
 * triggers evRequest with it; the chart later calls SetPendingRequest and then SendPendingRequest,
 * which waits for the backend service and ends the process with text or an error. Network and
 * focus changes reach the chart as events. Initialize must run before MakeRequest, and requests
 * are held until Activate has been triggered.
 */
using System.Collections;
using System.Reactive.Linq;
using Engine.Device;
using Engine.Injection;
using Engine.Logging;
using Engine.Resources;
using Engine.Threading;
using Framework.Communication.V1;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Vuzizo.Backend.Services;

namespace Vuzizo.Backend.Rest;

/// <summary>
/// The game's client of its REST endpoints under "social/rest/bel/": every request carries the app-version header and
/// goes through the chart of <see cref="RestServiceFsm"/>, which sends one at a time through the backend service.
/// </summary>
[FsmService]
public sealed partial class RestService : RestServiceFsm, IRestService, IInitializable
{
    public const string UrlPrefix = "social/rest/bel/";

    /// <summary>The placeholder a URL may hold for the current Facebook user's id.</summary>
    public const string FacebookIdToken = "{facebookUserId}";

    public const string VersionHeader = "X-App-Version";

    private readonly Dictionary<string, string> _defaultHeaders = new(StringComparer.Ordinal);
    private readonly List<IDisposable> _subscriptions = [];
    /// <summary>
    /// The one request being sent: set on the way into "Sending", cleared when sending ends or
    /// "Active" is left. A bad session keeps it, so that it is sent again.
    /// </summary>
    private RequestProcessBase? _pendingRequest;

    [Inject]
    private Lazy<INetworkStatusService> _networkStatusService = null!;

    [Inject]
    private Lazy<ILifeCycleEventSource> _lifeCycleEventSource = null!;

    [Inject]
    private Lazy<IBackendService> _backendService = null!;

    [Inject]
    private IFacebookUserId _facebookManager = null!;

    [Inject]
    private IResources _resources = null!;

    [Inject]
    private IDeviceInfo _deviceInfo = null!;

    [Inject]
    private MainThreadScheduler _scheduler = null!;

    /// <summary>The headers every request gets; only the app version.</summary>
    public IReadOnlyDictionary<string, string> DefaultHeaders => _defaultHeaders;

    public override void Initialize()
    {
        var clientVersion = _resources.Load<ClientVersion>(ClientVersion.ResourceName);
        // Without the version resource the header is built from the device info: an app version of
        // 1.2 gives "bel/1.2(DEV)".
        _defaultHeaders[VersionHeader] = clientVersion is not null
            ? clientVersion.Header
            : "bel/" + _deviceInfo.AppVersion + "(DEV)";
        base.Initialize();
        // A change that arrives while the events are still null is dropped; the chart's choices
        // read the current status themselves when they are entered.
        _subscriptions.Add(_networkStatusService.Value.Status.Observe()
            .Select(status => status.IsOnline)
            .DistinctUntilChanged()
            .Subscribe(online => (online ? evOnline : evOffline)?.Trigger()));
        _subscriptions.Add(_lifeCycleEventSource.Value.AppInFocus.Observe()
            .DistinctUntilChanged()
            .Subscribe(focus => (focus ? evAppFocus : evAppBackground)?.Trigger()));
    }

    public void Activate() => evActivate?.Trigger();

    public IObservable<T> MakeRequest<T>(Request request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var url = request.url ?? string.Empty;
        if (url.Contains(FacebookIdToken, StringComparison.Ordinal))
        {
            if (_facebookManager.CurrentFacebookId is not { Length: > 0 } facebookId)
            {
                return Observable.Throw<T>(new InvalidOperationException("Facebook manager not ready"));
            }

            // Escaped so that the id stays within one URL segment: "a/b" goes in as "a%2Fb".
            url = url.Replace(FacebookIdToken, Uri.EscapeDataString(facebookId), StringComparison.Ordinal);
        }

        // The caller's request object is changed in place, so each call needs a fresh one; a
        // second pass would put the prefix on twice.
        request.url = UrlPrefix + url;
        if (request.headers is { } headers)
        {
            foreach (var (name, value) in _defaultHeaders)
            {
                headers[name] = value;
            }
        }
        else
        {
            request.headers = new Dictionary<string, string>(_defaultHeaders, StringComparer.Ordinal);
        }

        var process = new RequestProcess<T>(request);
        if (evRequest is null)
        {
            // The chart has not started: the request has no event to travel on.
            return Observable.Throw<T>(new InvalidOperationException($"RestService, request to '{request.url}' made before the service was initialized"));
        }

        // Sent under the base type because SetPendingRequest and ReportEarlyRequest ask for the
        // data by that type, whatever T is. The request is queued here, whether or not the caller
        // subscribes; the process replays its values to a late subscriber.
        evRequest.Trigger<RequestProcessBase>(process);
        return process.Answer.ObserveOnMainThread(_scheduler);
    }

    public override void AttachLogger(IFsmDelegatedLogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        logger.Attach();
    }

    public override void SetPendingRequest(IFsmDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        _pendingRequest = args.Event?.Data<RequestProcessBase>();
    }

    public override void ClearPendingRequest() => _pendingRequest = null;

    public override bool HasPendingRequest() => _pendingRequest is not null;

    public override bool IsOnline() => _networkStatusService.Value.Status.Value.IsOnline;

    public override bool IsAppInFocus() => _lifeCycleEventSource.Value.AppInFocus.Value;

    public override void ReportEarlyRequest(IFsmDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        EngineConsole.LogError("RestService, early request to URL: '" + args.Event?.Data<RequestProcessBase>()?.request.url + "'");
    }

    /// <summary>
    /// Runs as the activity of "Sending": it checks once per frame whether the backend service has
    /// answered, and its end lets the chart move on to "Sent".
    /// </summary>
    public override IEnumerator SendPendingRequest()
    {
        if (_pendingRequest is not { } process)
        {
            yield break;
        }

        IResponse? answer = null;
        Exception? error = null;
        var done = false;
        // The using block drops the subscription when the wait ends or the coroutine is disposed
        // early. If the source answers while subscribing, done is already true and no frame is
        // spent.
        using (_backendService.Value.MakeRequest(process.request).Subscribe(
            response => (answer, done) = (response, true),
            e => (error, done) = (e, true),
            () => done = true))
        {
            while (!done)
            {
                yield return null;
            }
        }

        if (error is not null)
        {
            // A 409 moves the chart through its conflict state, and the caller still gets the
            // error. The local variable is used from here on because leaving "Active" clears the
            // field.
            if (error is ResponseException { StatusCode: 409 })
            {
                evConflict?.Trigger();
            }

            process.OnError(error);
        }
        else
        {
            // A source that completes without a response passes on empty text, which a request for
            // a string receives as its value.
            process.OnComplete(answer?.Data ?? string.Empty);
        }
    }

    public override IEnumerator SkipFrame()
    {
        yield return null;
    }

    // The chart has nothing to do in these states yet.
    public override void HandleConflict(IFsmDelegateArgs args)
    {
    }

    public override void OnBanned()
    {
    }

    public override void Dispose()
    {
        // The subscriptions end before the base is disposed, so that a late network or focus
        // change does not trigger an event on a disposed chart.
        foreach (var subscription in _subscriptions)
        {
            subscription.Dispose();
        }

        _subscriptions.Clear();
        base.Dispose();
    }
}
