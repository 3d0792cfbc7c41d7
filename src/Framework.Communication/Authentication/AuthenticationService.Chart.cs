/*
 * Supplies the actions, conditions and routines that the authentication chart calls as it moves
 * between states. RefreshToken obtains a token, stores it and makes it current, and the chart then
 * calls OnRefreshSuccess or, after a failure with forced requests pending, OnRefreshError to
 * answer them. AssignToken passes the current token to the handles that asked for one. These
 * methods share the current token and the lists of handles and forced requests, so an entry must
 * leave its list when it is answered.
 */
using System.Collections;
using System.Globalization;
using Engine.Routines;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Pelorin.Common.Network.V1;
using Pelorin.Common.V1;

namespace Framework.Communication.V1.Impl;

public sealed partial class AuthenticationService<TTokenResponse>
{
    public override void AssignToken(IFsmEffectDelegateArgs args)
    {
        var handle = args.Event?.Data<Authentication>();
        if (handle is null)
        {
            return;
        }

        if (_currentToken is null)
        {
            // The token was withdrawn by an event processed just before; the gate closes next, so ask again.
            evAssignToken?.Trigger(handle);
            return;
        }

        // The handle changes lists before it is given the token, because its completion callback
        // removes it from the active list and must find it there.
        _waitingAuthentications.Remove(handle);
        _activeAuthentications.Add(handle);
        handle.Authenticate(_currentToken, () => _activeAuthentications.Remove(handle), OnAuthenticationUnauthorized);
    }

    /// <summary>
    /// Collects the request for the refresh about to start. It stays listed until that refresh
    /// succeeds or fails, and a request already listed is not added twice.
    /// </summary>
    public override void AddForcedRefreshRequest(IFsmEffectDelegateArgs args)
    {
        if (args.Event?.Data<ForcedRefreshRequest>() is { } request && !_forcedRefreshRequests.Contains(request))
        {
            _forcedRefreshRequests.Add(request);
        }
    }

    public override void RejectOfflineRefresh(IFsmEffectDelegateArgs args)
    {
        if (args.Event?.Data<ForcedRefreshRequest>() is not { } request)
        {
            return;
        }

        // The request never entered the forced list, so only the list of demanded refreshes has to
        // forget it; the exception carries no server answer.
        _demandedRefreshes.Remove(request);
        request.Fail(new RefreshTokenException<TTokenResponse>(null, RefreshErrorMessage(request) + ": the device is offline"));
    }

    public override void OnRefreshSuccess()
    {
        // Works on a copy and empties the list first, so a subscriber that demands another refresh
        // while being answered neither disturbs the loop nor loses its request.
        var answered = _forcedRefreshRequests.ToList();
        _forcedRefreshRequests.Clear();
        foreach (var request in answered)
        {
            _demandedRefreshes.Remove(request);
            request.Succeed();
        }
    }

    public override void OnRefreshError(IFsmEffectDelegateArgs args)
    {
        var answered = _forcedRefreshRequests.ToList();
        _forcedRefreshRequests.Clear();
        // Null when the event carries no parse result, as after a request that got no successful
        // response; otherwise the requests learn what the server answered.
        var answer = args.Event?.Data<ParseResult<TTokenResponse>>()?.response;
        foreach (var request in answered)
        {
            _demandedRefreshes.Remove(request);
            request.Fail(new RefreshTokenException<TTokenResponse>(answer, RefreshErrorMessage(request)));
        }
    }

    public override void Clear3rdPartyTokens() => _localStorage.ClearThirdPartyToken();

    public override void ResetRetryTimer() => _requestDelay.Reset();

    /// <summary>
    /// Only the token in memory is dropped; the stored token and the published account stay as they
    /// are.
    /// </summary>
    public override void ClearCurrentToken() => _currentToken = null;

    public override void LoadStoredToken()
    {
        // The account is published before the chart checks the expiry, so the user id is known
        // even if the stored token has run out.
        _currentToken = _localStorage.GetToken();
        SetUserId(_currentToken?.ServerUserId);
    }

    public override bool IsForcedRefresh() => _forcedRefreshRequests.Count > 0;

    public override bool Has3rdPartyTokens() => !string.IsNullOrEmpty(_localStorage.GetThirdPartyTokenString());

    /// <summary>
    /// Tokens are ranked by expiry. With a current token that ends at 2000, the rejection of one
    /// that ended at 1500 is ignored, while one ending at 2000 condemns the current token. If
    /// either token is missing the answer is true.
    /// </summary>
    public override bool IsCurrentTokenFaulty(IFsmConditionDelegateArgs args)
    {
        var rejected = args.Event?.Data<Authentication>()?.AssignedToken;
        return _currentToken is null || rejected is null || rejected.InvalidAfter >= _currentToken.InvalidAfter;
    }

    /// <summary>
    /// A token saved under another client version does not count, so after a version change the
    /// chart requests a new one.
    /// </summary>
    public override bool HasStoredToken() =>
        _localStorage.HasToken() && _localStorage.GetClientVersion() == _clientVersionService.GetClientVersion();

    public override bool IsOnline() => _networkStatusService.Status.Value.IsOnline;

    /// <summary>
    /// InvalidAfter is in seconds since the Unix epoch and is itself already too late, since the
    /// comparison is strict. A missing token, or one without data, is invalid.
    /// </summary>
    public override bool IsTokenValid() =>
        _currentToken?.Data is not null && ServerNowUtc() < DateTimeProvider.UnixEpoch.AddSeconds(_currentToken.InvalidAfter);

    public override IEnumerator RetryTimer()
    {
        yield return new WaitSecondsRealtime(_requestDelay.Delay());
    }

    /// <summary>
    /// Waits until a minute before the token runs out by the server clock. A token that lives less than that is
    /// still kept for half its lifetime, so short-lived tokens are not requested again and again without a pause.
    /// </summary>
    public override IEnumerator RefreshTimer()
    {
        var token = _currentToken;
        if (token is null)
        {
            // Ending at once sends the chart straight on to a refresh.
            yield break;
        }

        var refreshAt = DateTimeProvider.UnixEpoch.AddSeconds(token.InvalidAfter) - _refreshAdvance;
        var halfLife = DateTimeProvider.UnixEpoch.AddSeconds(token.CreationTs + (token.Lifetime / 2.0));
        // The later moment wins. With a lifetime of 3600 s the refresh comes at 3540 s, not 1800
        // s; with 90 s it comes at 45 s, not 30 s. Half the lifetime takes over below 120 s.
        if (halfLife > refreshAt)
        {
            refreshAt = halfLife;
        }

        // Truncation goes toward zero, so 12.9 s becomes 12 and -0.5 s still counts as zero; from
        // one second overdue the routine ends without waiting.
        var wait = Math.Truncate((refreshAt - ServerNowUtc()).TotalSeconds);
        if (wait >= 0)
        {
            yield return new WaitSecondsRealtime((float)wait);
        }
    }

    public override IEnumerator Delay(int milliseconds)
    {
        yield return new WaitSecondsRealtime(milliseconds / 1000f);
    }

    /// <summary>
    /// Performs one refresh round. Ending without triggering either event is the success signal, on
    /// which the chart takes its plain transition out of the refreshing state; so a failing path
    /// must trigger one of them before it ends.
    /// </summary>
    public override IEnumerator RefreshToken(IFsmEvent evError, IFsmEvent evRejected, IFsmRoutineDoActivity activity)
    {
        var onError = activity.Bind(evError);
        var onRejected = activity.Bind(evRejected);

        // The app binds the settings when its start-up activates communication, which needs the device's ids: a
        // refresh the network's return asks for before that waits for them, rather than failing for the whole run.
        AuthenticationConfig? config;
        while ((config = _container.TryResolve<AuthenticationConfig>()) is null)
        {
            yield return null;
        }

        var clientVersion = _clientVersionService.GetClientVersion();
        // When several forced requests are pending, the latest one alone decides whether account
        // linking is forced.
        var body = TokenRequest.Create(
            config,
            _localStorage,
            _forcedRefreshRequests.Count > 0 && _forcedRefreshRequests[^1].ForceAccountLinking,
            clientVersion,
            _device,
            _dateTimeProvider);
        Log.Info("Refresh request: " + body.ToLogJson());

        var remote = config.RemoteUrl ?? string.Empty;
        var url = remote.StartsWith("http", StringComparison.Ordinal) ? remote : _backendConfig.Value.BaseUrl + remote;
        // The request does not retry by itself, because the chart repeats failed refreshes through
        // its delay states.
        WebRequest.Specification description = WebRequest.Specification.Builder
            .WithUrl(url)
            .WithParameter("guest_id", _device.DeviceId)
            .WithHeader("Accept", "application/json")
            .WithBody(body.ToJson())
            .WithRetries(0)
            .WithOrigin("AuthenticationService.RefreshToken");
        var request = _webRequestHelperFactory.Create(description);
        activity.Bind(request);
        yield return request.Send();

        var response = request.Response;
        if (response is null || !response.Success)
        {
            var reason = response?.ErrorMessage ?? "no response";
            Log.Info("Refresh failed: " + reason);
            request.Dispose();
            // Token waits are failed before the chart hears of the error, so they do not last
            // through the retries.
            OnRefreshRoundFailed(reason);
            onError.Trigger();
            yield break;
        }

        var parsed = PelorinTokenParser.Parse<TTokenResponse>(response.Text, _timeService.Time.Value.GetTime());
        request.Dispose();
        Log.Info("Refresh response: " + (parsed.response?.ToString() ?? parsed.status.ToString()));
        if (parsed.success)
        {
            var token = parsed.token!;
            // The token and its client version are stored together, since HasStoredToken needs
            // both. The waiters are answered last, when the current token and the account are
            // already set for them to read.
            _localStorage.SetToken(token);
            _localStorage.SetClientVersion(clientVersion);
            _currentToken = token;
            SetUserId(token.ServerUserId);
            OnTokenObtained();
            yield break;
        }

        OnRefreshRoundFailed(parsed.status.ToString());

        // These two refusals make the chart clear any third-party tokens before it retries; other
        // failures are retried with them kept.
        if (parsed.status is ResponseStatus.RemoteForbidden or ResponseStatus.RemoteAccountsNotLinkable)
        {
            onRejected.Trigger(parsed);
        }
        else
        {
            onError.Trigger(parsed);
        }
    }

    private static string RefreshErrorMessage(ForcedRefreshRequest request) =>
        string.Format(CultureInfo.InvariantCulture, "Error refreshing token (force FB: {0}", request.ForceAccountLinking ? "True" : "False");

    /// <summary>
    /// Comparing DateTime values ignores their kind, so without the conversion a local time would
    /// shift the expiry by the zone's offset.
    /// </summary>
    private DateTime ServerNowUtc() => _timeService.Time.Value.GetTime().ToUniversalTime();
}
