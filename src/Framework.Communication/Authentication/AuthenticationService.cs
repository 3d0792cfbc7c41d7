using System.Globalization;
using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Runtime.CompilerServices;
using Engine.Device;
using Engine.Injection;
using Engine.Threading;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Pelorin.Common.Network.V1;
using Pelorin.Common.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Owns the client's access token: loads the stored one, obtains a new one when there is none or it ran out,
/// refreshes it a minute before it runs out, retries failed refreshes with a growing delay, and hands the current
/// token out through one handle per request. A rejected token withdraws every handle of that token or an older
/// one. When the chart has failed for good (its restart budget spent), waiting and new requests get the failure.
/// </summary>
[FsmService]
public sealed partial class AuthenticationService<TTokenResponse> : AuthenticationServiceFsm,
    IAuthenticationService, IAccountService, ITokenService, IInitializable
    where TTokenResponse : TokenResponse
{
    private readonly TimeSpan _refreshAdvance = TimeSpan.FromMinutes(1);
    private readonly List<Authentication> _activeAuthentications = [];
    private readonly List<ForcedRefreshRequest> _forcedRefreshRequests = [];
    private readonly RequestDelay _requestDelay = new(1, 2, 10);
    private readonly CompositeDisposable _subscriptions = new();

    // Handles whose assignment was asked for and not given yet, and forced refreshes not answered yet: a chart that
    // failed for good answers them with its failure (a restarted chart still holds their deferred events).
    private readonly List<Authentication> _waitingAuthentications = [];
    private readonly List<ForcedRefreshRequest> _demandedRefreshes = [];
    private IToken? _currentToken;
    private AccountProperty _accountProperty = null!;

    [Inject]
    private IAuthenticationStorage _localStorage = null!;

    [Inject]
    private INetworkStatusService _networkStatusService = null!;

    [Inject]
    private IServerTimeService _timeService = null!;

    [Inject]
    private ClientVersionService _clientVersionService = null!;

    [Inject]
    private Lazy<AuthenticationConfig> _config = null!;

    // Where the app's start-up binds the authentication settings once it knows the device's ids.
    [Inject]
    private DiContainer _container = null!;

    [Inject]
    private Lazy<BackendConfig> _backendConfig = null!;

    [Inject]
    private ITrackingService _trackingService = null!;

    [Inject]
    private WebRequest.Factory.IRoutineBased _webRequestHelperFactory = null!;

    [Inject]
    private DateTimeProvider _dateTimeProvider = null!;

    [Inject]
    private IDeviceInfo _device = null!;

    [Inject]
    private IRoutine _routines = null!;

    private MainThreadScheduler _scheduler = null!;

    /// <summary>The token handed out now; absent while none is valid.</summary>
    public IToken? CurrentToken => _currentToken;

    public IObservableProperty<IAccount> Account => _accountProperty;

    [Inject]
    public void Construct(MainThreadScheduler scheduler)
    {
        _scheduler = scheduler;
        _accountProperty = new AccountProperty(scheduler);
    }

    /// <summary>Starts the chart and follows the network status.</summary>
    public override void Initialize()
    {
        base.Initialize();
        _subscriptions.Add(_networkStatusService.Status.Observe().Subscribe(status =>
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
        _subscriptions.Add(WhenFailed.Subscribe(FailWaiting));
    }

    public override void Dispose()
    {
        _accountProperty.Dispose();
        _subscriptions.Dispose();
        base.Dispose();
    }

    public override void AttachLogger(IFsmDelegatedLogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        logger.Attach();
    }

    public IObservable<IAuthentication> Authenticate([CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0)
    {
        if (Failure is { } failure)
        {
            return Observable.Throw<IAuthentication>(failure).ObserveOnMainThread(_scheduler);
        }

        if (evAssignToken is null)
        {
            Warn("Can't authenticate, ''evAssignToken is null");
            return Observable.Throw<IAuthentication>(new InvalidOperationException("Can't authenticate, the authentication chart has not started"))
                .ObserveOnMainThread(_scheduler);
        }

        var sourceLine = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", sourceFilePath, sourceLineNumber);
        return new Authentication(RequestAssignment, sourceLine, _scheduler).Observable;
    }

    public IObservable<IRefreshedToken> RefreshToken(bool forceAccountLinking)
    {
        if (Failure is { } failure)
        {
            return Observable.Throw<IRefreshedToken>(failure).ObserveOnMainThread(_scheduler);
        }

        if (evForceRefresh is null)
        {
            Warn("Can't refresh, 'evForceRefresh is null");
            return Observable.Defer(() => Observable.Throw<IRefreshedToken>(new InvalidOperationException("Can't refresh, ITokenService internal error")))
                .ObserveOnMainThread(_scheduler);
        }

        return new ForcedRefreshRequest(forceAccountLinking, DemandRefresh, _scheduler).Observable;
    }

    private void RequestAssignment(Authentication handle)
    {
        if (Failure is { } failure)
        {
            handle.Fail(failure);
            return;
        }

        if (!_waitingAuthentications.Contains(handle))
        {
            _waitingAuthentications.Add(handle);
        }

        evAssignToken?.Trigger(handle);
    }

    private void DemandRefresh(ForcedRefreshRequest request)
    {
        if (Failure is { } failure)
        {
            request.Fail(failure);
            return;
        }

        _demandedRefreshes.Add(request);
        evForceRefresh?.Trigger(request);
    }

    private void FailWaiting(FsmServiceFailedException failure)
    {
        var waiting = _waitingAuthentications.ToList();
        _waitingAuthentications.Clear();
        foreach (var handle in waiting)
        {
            handle.Fail(failure);
        }

        FailTokenWaits(failure);
        var refreshes = _demandedRefreshes.ToList();
        _demandedRefreshes.Clear();
        _forcedRefreshRequests.Clear();
        foreach (var request in refreshes)
        {
            request.Fail(failure);
        }
    }

    private void OnAuthenticationUnauthorized(Authentication rejected)
    {
        Warn("A token was rejected: " + rejected);
        evTokenRejected?.Trigger(rejected);
        var rejectedAfter = rejected.AssignedToken?.InvalidAfter ?? long.MaxValue;
        var expired = _activeAuthentications.Where(h => (h.AssignedToken?.InvalidAfter ?? long.MinValue) <= rejectedAfter).ToList();
        foreach (var handle in expired)
        {
            _activeAuthentications.Remove(handle);
        }

        foreach (var handle in expired)
        {
            handle.Expire(() => RequestAssignment(handle));
        }
    }

    private void SetUserId(string? userId)
    {
        var current = _accountProperty.HasValue ? _accountProperty.Value.UserId : null;
        if (string.Equals(current, userId, StringComparison.Ordinal))
        {
            return;
        }

        _accountProperty.OnNext(new AccountInternal(userId));
    }

    /// <summary>An anonymous warning report; it never names a token.</summary>
    private void Warn(string message, [CallerLineNumber] int line = 0)
    {
        _trackingService.TrackAnonymously("Error_Tracking", new Dictionary<string, object?>
        {
            ["type"] = "Warning",
            ["message"] = SecretMask.Apply(message),
            ["device_model"] = _device?.DeviceModel,
            ["app_version"] = _device?.AppVersion,
            ["platform"] = TrackingUtility.GetPlatform(),
            ["src"] = string.Create(CultureInfo.InvariantCulture, $"Authentication/AuthenticationService.cs:{line}"),
        });
    }
}
