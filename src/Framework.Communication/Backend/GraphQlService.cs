/*
 * Builds a JSON request from an operation object and delivers the answer through an observable by
 * one of three paths. Plain private calls return the backend service's observable directly. Public
 * calls start a routine that drives a web request from the factory and reports through a subject.
 * Retrying calls start a routine that sends the same request through the backend service, lets
 * Judge rate each answer, and asks the retry strategy whether to go on. Both routines start at the
 * call, not at subscription, and their results are observed through the main thread scheduler.
 */
using System.Collections;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Engine.Logging;
using Engine.Routines;
using Engine.Threading;
using Framework.Core.V1;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Carries GraphQL operations: private ones through <see cref="IBackendService"/> (token, device id, 401 renewal),
/// public ones straight through the web request engine. Bodies always come from the JSON writer, with every member of
/// the request and its variables, null or not.
/// </summary>
public sealed class GraphQlService : IGraphQlService
{
    private readonly IBackendService _backendService;
    /// <summary>
    /// Read when a request is made, not in the constructor, so the configuration need not exist
    /// when the service is built.
    /// </summary>
    private readonly Lazy<BackendConfig> _backendConfig;
    private readonly IRoutine _routines;
    private readonly WebRequest.Factory.IRoutineBased _factory;
    private readonly MainThreadScheduler _scheduler;

    public GraphQlService(
        IBackendService backendService,
        Lazy<BackendConfig> backendConfig,
        IRoutine routines,
        WebRequest.Factory.IRoutineBased factory,
        MainThreadScheduler scheduler)
    {
        ArgumentNullException.ThrowIfNull(backendService);
        ArgumentNullException.ThrowIfNull(backendConfig);
        ArgumentNullException.ThrowIfNull(routines);
        ArgumentNullException.ThrowIfNull(factory);
        ArgumentNullException.ThrowIfNull(scheduler);
        _backendService = backendService;
        _backendConfig = backendConfig;
        _routines = routines;
        _factory = factory;
        _scheduler = scheduler;
    }

    public IObservable<IResponse> MakePublicRequest(object data)
    {
        var config = _backendConfig.Value;
        // The base URL is prepended here because this path bypasses the backend service; private
        // requests pass their configured URL on unchanged.
        var request = MakeRequest(config.BaseUrl + config.GraphQlPublicUrl, JsonMapping.WriteEveryMember(data));
        // A Subject does not replay values, so callers must subscribe before the routine delivers
        // the answer.
        var subject = new Subject<IResponse>();
        _routines.StartRoutine(SendPublic(request, subject));
        return subject.ObserveOnMainThread(_scheduler);
    }

    public IObservable<IResponse> MakePrivateRequest(object data) =>
        _backendService.MakeRequest(MakeRequest(_backendConfig.Value.GraphQlPrivateUrl!, JsonMapping.WriteEveryMember(data)));

    /// <summary>
    /// Null members are left out by this writer, so a null query gives the body {}.
    /// </summary>
    public IObservable<IResponse> MakePrivateRequest(string query) =>
        _backendService.MakeRequest(MakeRequest(_backendConfig.Value.GraphQlPrivateUrl!, JsonMapping.Write(new QueryOnly(query))));

    public IObservable<IResponse> MakeRequest(object data, string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        var target = url.StartsWith("http", StringComparison.Ordinal) ? url : _backendConfig.Value.GraphQlPrivateUrl + url;
        return _backendService.MakeRequest(MakeRequest(target, JsonMapping.WriteEveryMember(data)));
    }

    public IObservable<IResponse> MakePrivateRequest(object data, IRetryStrategy retryStrategy, Func<IResponse, bool> onResponse)
    {
        // Null arguments throw at the call itself rather than through the observable.
        ArgumentNullException.ThrowIfNull(retryStrategy);
        ArgumentNullException.ThrowIfNull(onResponse);
        // The data is serialized once, so changes made to it between tries are not sent.
        var request = MakeRequest(_backendConfig.Value.GraphQlPrivateUrl!, JsonMapping.WriteEveryMember(data));
        // An AsyncSubject keeps its final value, so even a caller who subscribes after the
        // accepted answer still receives it.
        var outcome = new AsyncSubject<IResponse>();
        _routines.StartRoutine(SendRetrying(request, retryStrategy, onResponse, outcome));
        return outcome.ObserveOnMainThread(_scheduler);
    }

    /// <summary>
    /// Method, retries and authentication keep the defaults of Request: POST, 2 and true. The
    /// compiler records this helper as the request's origin, not the public method that called it.
    /// </summary>
    private static Request MakeRequest(string url, string body) => new()
    {
        url = url,
        body = body,
        headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" },
    };

    private IEnumerator SendPublic(Request request, Subject<IResponse> subject)
    {
        var description = WebRequest.Specification.Builder
            .WithUrl(request.url)
            .WithMethod(request.method)
            .WithBody(request.body)
            .WithRetries(request.retries)
            .WithHeaders(request.headers);
        using var web = _factory.Create(description);
        yield return web.Send();
        var response = web.Response;
        if (response is { Success: true })
        {
            // Response refuses null, so a successful answer without text becomes an empty string.
            subject.OnNext(new Response(response.Text ?? ""));
            subject.OnCompleted();
        }
        else
        {
            Log.Debug($"error making public graphQL: {response?.ErrorMessage}: {response?.Text}");
            subject.OnError(new ResponseException(response?.ErrorMessage ?? "No response", response?.StatusCode ?? 0, response?.Text));
        }
    }

    private IEnumerator SendRetrying(Request request, IRetryStrategy strategy, Func<IResponse, bool> onResponse, AsyncSubject<IResponse> outcome)
    {
        ResponseException lastFailure;
        while (true)
        {
            IResponse? result = null;
            Exception? error = null;
            var done = false;
            // Only an error or completion sets done; a value alone keeps the loop waiting.
            // Completion without a value leaves result null, which Judge reports as missing data.
            using (_backendService.MakeRequest(request).Subscribe(r => result = r, e => (error, done) = (e, true), () => done = true))
            {
                while (!done)
                {
                    yield return null;
                }
            }

            lastFailure = Judge(result, error, onResponse, out var accepted);
            if (accepted)
            {
                outcome.OnNext(result!);
                outcome.OnCompleted();
                yield break;
            }

            // Next counts the failure before TryAgain reads the count, and the delay comes before
            // that question, so it also follows the last failure. With a fresh
            // LimitedRetryStrategy at its defaults, three sends and three one-second waits precede
            // the error.
            strategy.Next();
            yield return new WaitSeconds(strategy.GetDelayInSeconds());
            if (!strategy.TryAgain())
            {
                break;
            }

            Log.Debug("Retrying");
        }

        Log.Debug("Too many retries");
        outcome.OnError(new ResponseException("Too many retries: " + lastFailure.Message, lastFailure.StatusCode, lastFailure.Response));
    }

    /// <summary>Whether the answer is accepted; otherwise the failure to report if no try succeeds.</summary>
    private static ResponseException Judge(IResponse? result, Exception? error, Func<IResponse, bool> onResponse, out bool accepted)
    {
        accepted = false;
        if (error is not null)
        {
            EngineConsole.LogError("Error: " + error.Message);
            // A ResponseException passes through whole to keep its status and body; other errors
            // keep only their message.
            return error as ResponseException ?? new ResponseException(error.Message);
        }

        if (result?.Data is null)
        {
            EngineConsole.LogError("Error: missing data");
            return new ResponseException("missing data");
        }

        // An exception from the callback counts as a failed try. Uncaught, it would leave the
        // routine before the outcome is signalled.
        try
        {
            accepted = onResponse(result);
        }
        catch (Exception e)
        {
            EngineConsole.LogError("Error: " + e.Message);
            return new ResponseException(e.Message, 0, result.Data);
        }

        if (!accepted)
        {
            Log.Debug("Error: data rejected");
        }

        // Also returned when the answer is accepted; the caller then ignores it.
        return new ResponseException("data rejected", 0, result.Data);
    }

#pragma warning disable IDE1006 // The wire name.
    /// <summary>The body of an operation given as text alone.</summary>
    private sealed record QueryOnly(string query);
#pragma warning restore IDE1006
}
