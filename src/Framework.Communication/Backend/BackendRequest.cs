using System.Collections;
using System.Reactive.Disposables;
using System.Reactive.Linq;
using Engine.Routines;
using Engine.Threading;
using Framework.Core.V1;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// One backend call: takes a token handle unless told not to, completes the URL, adds "guest_id" and the
/// "Authorization" or "X-Device-ID" header, sends through the web request engine, and answers a 401 by having the
/// token renewed and sending again, at most <see cref="AuthenticateRetries"/> times. The token goes only to the
/// configured backend's origin: a caller's absolute URL elsewhere is sent without it.
/// </summary>
public class BackendRequest
{
    /// <summary>How often a refused token is renewed before the request fails with "Not authenticated".</summary>
    public const int AuthenticateRetries = 3;

    private readonly IRoutine _routines;
    private readonly Lazy<IAuthenticationService> _authenticationService;
    private readonly Lazy<BackendConfig> _config;
    private readonly WebRequest.Factory.IRoutineBased _factory;
    private readonly MainThreadScheduler _scheduler;
    private Request _request = null!;
    private IAuthentication? _authentication;
    private WebRequest.IRoutineBased? _helper;
    private RoutineHandle? _sendRoutine;
    private int _authenticateRetryBudget = AuthenticateRetries;
    private IObserver<IResponse>? _responseObserver;
    private CompositeDisposable? _disposables;

    public BackendRequest(
        IRoutine routines,
        Lazy<IAuthenticationService> authenticationService,
        Lazy<BackendConfig> config,
        WebRequest.Factory.IRoutineBased factory,
        MainThreadScheduler scheduler)
    {
        ArgumentNullException.ThrowIfNull(routines);
        ArgumentNullException.ThrowIfNull(authenticationService);
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(factory);
        ArgumentNullException.ThrowIfNull(scheduler);
        _routines = routines;
        _authenticationService = authenticationService;
        _config = config;
        _factory = factory;
        _scheduler = scheduler;
    }

    /// <summary>
    /// Starts the request at once and returns its outcome, delivered on the main thread. The observable serves one
    /// subscriber; a later subscription sends the request again and takes over the answer.
    /// </summary>
    public IObservable<IResponse> Send(Request request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (_disposables is { IsDisposed: false })
        {
            return Observable.Throw<IResponse>(new InvalidOperationException("Unexpected error")).ObserveOnMainThread(_scheduler);
        }

        _request = request;
        var subscriptions = 0;
        var observable = Observable.Create<IResponse>(observer =>
        {
            switch (subscriptions++)
            {
                case 0:
                    _disposables = [];
                    Start();
                    return Disposable.Empty;
                case 1:
                    _responseObserver = observer;
                    _disposables = [_disposables!, Disposable.Create(AbortSend)];
                    return _disposables;
                default:
                    _responseObserver = observer;
                    _disposables = [Disposable.Create(AbortSend)];
                    Start();
                    return _disposables;
            }
        });
        observable.Subscribe(_ => { }, _ => { }, () => { });
        return observable.ObserveOnMainThread(_scheduler);
    }

    /// <summary>The routine of one try: build, send, judge the answer.</summary>
    protected virtual IEnumerator SendRequest()
    {
        if (_disposables is not { IsDisposed: false })
        {
            yield break;
        }

        var parameters = _request.parameters ?? new Dictionary<string, string>();
        if (!parameters.ContainsKey("guest_id"))
        {
            parameters["guest_id"] = Request.GetBackendLogId();
        }

        var url = CompleteUrl();
        var description = WebRequest.Specification.Builder
            .WithUrl(url)
            .WithMethod(_request.method)
            .WithBody(_request.body)
            .WithParameters(parameters)
            .WithRetries(_request.retries)
            .WithHeaders(GetHeaders())
            .WithOrigin(_request.Origin);
        var helper = _factory.Create(description);
        _helper = helper;
        yield return helper.Send();

        if (_helper is null || _disposables is not { IsDisposed: false })
        {
            helper.Dispose();
            yield break;
        }

        var response = helper.Response;
        if (_authentication is { } authentication)
        {
            if (response is { StatusCode: 401 })
            {
                _helper = null;
                _sendRoutine = null;
                helper.Dispose();
                authentication.SetRejected();
                yield break;
            }

            authentication.SetCompleted();
            _authentication = null;
        }

        if (response is { Success: true })
        {
            _responseObserver?.OnNext(new Response(response.Text ?? ""));
            _responseObserver?.OnCompleted();
        }
        else
        {
            _responseObserver?.OnError(new ResponseException(
                response?.ErrorMessage ?? "No response", response?.StatusCode ?? 0, response?.Text));
        }

        _helper = null;
        helper.Dispose();
    }

    private bool SendsToken => _request.authenticate && IsBackendOrigin(_request.url!);

    private void Start()
    {
        if (!SendsToken)
        {
            if (_request.authenticate)
            {
                Log.Warn($"BackendRequest ## The token is only sent to the backend; {SecretMask.Apply(_request.url)} goes without it");
            }

            StartSendRequest();
            return;
        }

        var subscription = _authenticationService.Value
            .Authenticate(_request.SourceFilePath, _request.SourceLineNumber)
            .Subscribe(authentication =>
            {
                _authentication = authentication;
                _disposables?.Add(authentication.WhenRejected.Subscribe(OnRejected));
                StartSendRequest();
            });
        _disposables!.Add(subscription);
    }

    private void StartSendRequest()
    {
        if (_disposables is not { IsDisposed: false })
        {
            return;
        }

        if (_sendRoutine is { IsDone: false })
        {
            Log.Warn("Duplicate StartSendRequest");
            return;
        }

        _sendRoutine = _routines.StartRoutine(SendRequest());
    }

    private void AbortSend()
    {
        _helper?.Dispose();
        _helper = null;
        if (_sendRoutine is { } routine)
        {
            _routines.StopRoutine(routine);
            _sendRoutine = null;
        }
    }

    private void OnRejected(IRejectedAuthentication rejected)
    {
        AbortSend();
        _authentication = null;
        if (--_authenticateRetryBudget >= 0)
        {
            rejected.Retry();
        }
        else
        {
            _responseObserver?.OnError(new ResponseException("Not authenticated"));
        }
    }

    private string CompleteUrl()
    {
        var url = _request.url!;
        if (_authentication?.Token.ServerUserId is { } serverUserId)
        {
            url = url.Replace("{serverUserId}", Uri.EscapeDataString(serverUserId), StringComparison.Ordinal);
        }

        return url.StartsWith("http", StringComparison.Ordinal) ? url : _config.Value.BaseUrl + url;
    }

    private Dictionary<string, string> GetHeaders()
    {
        var headers = new Dictionary<string, string>();
        if (_authentication is { } authentication)
        {
            headers["Authorization"] = $"{authentication.Token.Authorization} {authentication.Token.Data}";
        }
        else
        {
            headers["X-Device-ID"] = Request.GetBackendLogId();
        }

        foreach (var (key, value) in _request.headers ?? new Dictionary<string, string>())
        {
            headers[key] = value;
        }

        return headers;
    }

    /// <summary>A relative path, or an absolute URL with the base URL's scheme, host and port.</summary>
    private bool IsBackendOrigin(string url)
    {
        if (!url.StartsWith("http", StringComparison.Ordinal))
        {
            return true;
        }

        return Uri.TryCreate(url, UriKind.Absolute, out var target)
            && Uri.TryCreate(_config.Value.BaseUrl, UriKind.Absolute, out var backend)
            && Uri.Compare(target, backend, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;
    }
}
