/*
 * Asks the backend whether an account exists for this device and reports the answer as a single
 * boolean. A subscription to HasAccount starts the CheckAccount routine, which sends one request
 * and ends the observer with a value or an error. The chart and the current token play no part in
 * it.
 */
using System.Collections;
using System.Reactive.Linq;
using Engine.Threading;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

public sealed partial class AuthenticationService<TTokenResponse>
{
    /// <summary>The account check by device id, run anew for every subscription.</summary>
    public IObservable<bool> HasAccount => Observable.Create<bool>(observer =>
    {
        var config = _config.Value;
        if (string.IsNullOrEmpty(config.UserCheckUrl))
        {
            // Without an endpoint no routine is started, so the returned disposal has nothing to
            // stop.
            observer.OnError(new InvalidOperationException("UserCheckUrl is not specified"));
            return () => { };
        }

        var handle = _routines.StartRoutine(CheckAccount(config, observer));
        // Unsubscribing stops the routine, which abandons a check still waiting for its response.
        return () => _routines.StopRoutine(handle);
    }).ObserveOnMainThread(_scheduler);

    private IEnumerator CheckAccount(AuthenticationConfig config, IObserver<bool> observer)
    {
        var body = JsonMapping.Write(new TokenRegisteredRequest
        {
            env = "ANDROID",
            deviceId = config.DeviceId,
            deviceAndroidId = _localStorage.GetAndroidId(),
        });
        var url = config.UserCheckUrl!.StartsWith("http", StringComparison.Ordinal) ? config.UserCheckUrl : _backendConfig.Value.BaseUrl + config.UserCheckUrl;
        WebRequest.Specification description = WebRequest.Specification.Builder
            .WithUrl(url)
            .WithParameter("guest_id", _device.DeviceId)
            .WithHeader("Accept", "application/json")
            .WithBody(body);
        // The using declaration disposes the request on the early exit for a failed response too.
        using var request = _webRequestHelperFactory.Create(description);
        yield return request.Send();

        var response = request.Response;
        if (response is null || !response.Success)
        {
            observer.OnError(new InvalidOperationException("Could not check for existence of user"));
            yield break;
        }

        // The comparison ignores case, and a missing text becomes empty and so ends in the default
        // error.
        switch ((response.Text ?? string.Empty).ToUpperInvariant())
        {
            case "USER_FOUND":
            // Several matching users still mean that an account exists, so this also answers true.
            case "MULTIPLE_USERS_FOUND":
                observer.OnNext(true);
                observer.OnCompleted();
                break;
            case "NOTHING_FOUND":
                observer.OnNext(false);
                observer.OnCompleted();
                break;
            default:
                observer.OnError(new InvalidOperationException("CheckUserExistsForDeviceId Unexpected response : " + response.Text));
                break;
        }
    }
}
