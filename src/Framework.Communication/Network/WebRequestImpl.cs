/*
 * Sends one described request and leaves the outcome in Response. Send hands out the Run routine
 * once; each pass of Run builds a proxy through CreateProxy, yields while it transfers, then
 * either publishes the response or releases the proxy, waits and goes round again. Run and Dispose
 * share the current proxy, the in-flight flag and the disposed flag: during a transfer Dispose
 * only aborts and Run releases the proxy, otherwise Dispose releases it itself. Response is null
 * until Run ends, and stays null when Run finds the request disposed.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Engine.Net.Http;
using Engine.Routines;
using Engine.Timing;
using Framework.Core.V1;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// A single-use HTTP request that runs as a routine: one attempt after another within the time budget and the retry
/// limit, a growing delay between attempts, retries only for failures that can pass (network errors, 408, 429,
/// 502, 503, 504, a body whose MD5 does not match), and a final <see cref="Response"/> of the last attempt. A server
/// that takes the connection and says nothing is given <see cref="Config.UnansweredAttempts"/> attempts of
/// <see cref="Config.AnswerTimeoutSeconds"/> each, so that its silence ends as a failure in well under a minute.
/// <see cref="Dispose"/> may come from any thread; the fields it shares with the routine are kept under a lock.
/// </summary>
public sealed partial class WebRequestImpl : WebRequest.IRoutineBased
{
    /// <summary>
    /// Any other HTTP error, such as 404 or 500, ends the request without a retry.
    /// </summary>
    private static readonly HashSet<long> RetryableStatuses = [408, 429, 502, 503, 504];

    private readonly Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy> _factory;
    private readonly Config _config;
    private readonly RequestDelay _requestDelay;
    private readonly WebRequest.Specification _specification;
    private readonly IClock _clock;
    private readonly HostAddressCache _hostAddresses;
    /// <summary>
    /// Guards _request, _sendingRequest and _isDisposed. It is not held across a yield return, so
    /// Dispose need not wait for a transfer or a retry delay to finish.
    /// </summary>
    private readonly object _disposeLock = new();
    private bool _activated;
    private IEngineWebRequestProxy? _request;
    /// <summary>
    /// Tells Dispose who releases the proxy: true from just before the transfer until Run resumes,
    /// when Run does it.
    /// </summary>
    private bool _sendingRequest;
    private bool _isDisposed;

    public WebRequestImpl(
        WebRequest.Specification description,
        Config config,
        Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy> factory,
        IClock clock,
        HostAddressCache hostAddresses)
    {
        ArgumentNullException.ThrowIfNull(description);
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(factory);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(hostAddresses);
        _specification = description;
        _config = config;
        _factory = factory;
        _clock = clock;
        _hostAddresses = hostAddresses;
        _requestDelay = new RequestDelay(config.RetryDelayIncrement, config.RetryDelayMin, config.RetryDelayMax);
    }

    ~WebRequestImpl() => Dispose();

    public WebRequest.IResponse? Response { get; private set; }

    /// <summary>A new routine each call; only the first one sends.</summary>
    public IEnumerator Send()
    {
        // A second call gets an empty routine instead of an exception, so a caller that runs it
        // finishes at once and Response is left as it was.
        if (_activated)
        {
            Log.Error("Multiple calls are not allowed");
            return Enumerable.Empty<object>().GetEnumerator();
        }

        // Set here and not in Run, because an iterator's body does not start until its first step;
        // two calls made before that would otherwise both get a sending routine.
        _activated = true;
        return Run();
    }

    public void Dispose()
    {
        lock (_disposeLock)
        {
            if (_isDisposed)
            {
                return;
            }

            if (_sendingRequest)
            {
                try
                {
                    _request?.Abort();
                }
                catch (Exception e)
                {
                    // The transfer is going away either way; the routine releases the proxy when it resumes.
                    Log.Trace("Abort of a request in flight failed: " + e.Message);
                }
            }
            else
            {
                // Reached with a proxy only after the last attempt, whose proxy Run keeps; before
                // the first attempt and during a retry delay _request is null.
                _request?.Dispose();
                _request = null;
            }

            _isDisposed = true;
        }

        GC.SuppressFinalize(this);
    }

    private IEnumerator Run()
    {
        var remainingTime = _specification.Timeout != TimeSpan.Zero ? _specification.Timeout : _config.RequestTimeout;
        // Signed, so that the countdown can fall to -1 below; an unsigned zero would wrap round to
        // a huge number of retries.
        var remainingRetries = (long)(_specification.MaxRetries ?? _config.DefaultRetries);
        var stopwatch = _clock.StartStopwatch();
        var unanswered = 0;
        while (true)
        {
            IEngineWebRequestProxy proxy;
            lock (_disposeLock)
            {
                if (_isDisposed)
                {
                    yield break;
                }

                // A null proxy means the description could not be turned into a request. A further
                // attempt would use the same description, so this ends the routine without a
                // retry.
                var created = CreateProxy(out var failure);
                if (created is null)
                {
                    Response = new FaultyResponseImpl(failure!);
                    yield break;
                }

                proxy = created;
                _request = proxy;
                // Below one second the platform would be told 0; a request always keeps a time-out of its own.
                proxy.Timeout = Math.Max(1, (int)Math.Min(int.MaxValue, Math.Floor(remainingTime.TotalSeconds)));
                proxy.AnswerTimeout = _config.AnswerTimeoutSeconds;
                // Times this attempt alone; the delay before the next one is charged to the budget
                // separately.
                stopwatch.Restart();
                _sendingRequest = true;
            }

            yield return proxy.SendWebRequest();

            ResponseImpl response;
            lock (_disposeLock)
            {
                _sendingRequest = false;
                if (_isDisposed)
                {
                    // Dispose came during the transfer and only aborted it, so the proxy is
                    // released here and no Response is set.
                    proxy.Dispose();
                    _request = null;
                    yield break;
                }

                remainingTime -= stopwatch.Elapsed;
                // Built under the lock, so Dispose cannot release the proxy while the response is
                // being made from it.
                response = new ResponseImpl(proxy);
            }

            var transferred = !proxy.IsNetworkError && !proxy.IsHttpError;
            var checksumFailed = false;
            if (transferred)
            {
                response.Success = true;
                if (_specification.Md5Checksum is null)
                {
                    response.ChecksumPassed = true;
                    Response = response;
                    yield break;
                }

                response.ChecksumPassed = Md5Checksum.IsValid(_specification.Md5Checksum, proxy.DownloadData);
                if (response.ChecksumPassed)
                {
                    Response = response;
                    yield break;
                }

                checksumFailed = true;
                // A body that never matched its checksum is a failed download, not a success.
                response.Success = false;
            }

            response.ErrorMessage = ErrorMessageOf(proxy, checksumFailed);
            Log.Trace(response.ErrorMessage);

            var delay = _requestDelay.Delay();
            // Charged before the wait, so the test below sees what would be left after it: 10 s
            // left and a delay of 8 s leave 2 s, just enough for a retry, while 9 s would leave 1
            // s and end the request.
            remainingTime -= TimeSpan.FromSeconds(delay);
            unanswered += proxy.IsUnanswered ? 1 : 0;
            // With a limit of 2, the first silent attempt counts 1 and may be retried, the second
            // counts 2 and ends the request. Answered attempts in between do not reset the count.
            var canPass = (checksumFailed || IsRetryable(proxy)) && unanswered < _config.UnansweredAttempts;
            // A retry is used up only when the failure can pass. With one retry allowed, the first
            // failure takes the count to 0 and goes on, the second takes it to -1 and stops.
            if (canPass && --remainingRetries >= 0 && remainingTime >= _config.MinRequestTimeout)
            {
                lock (_disposeLock)
                {
                    proxy.Dispose();
                    _request = null;
                }

                yield return new WaitSecondsRealtime(delay);
                continue;
            }

            // The failed response is published with its proxy still in _request; Dispose releases
            // that later.
            Response = response;
            yield break;
        }
    }

    private static bool IsRetryable(IEngineWebRequestProxy proxy) =>
        proxy.IsNetworkError || RetryableStatuses.Contains(proxy.ResponseCode);

    /// <summary>
    /// Runs under the dispose lock, once per attempt. Exceptions become a null result with the
    /// masked text in failure, so the routine ends with a response instead of throwing.
    /// </summary>
    private IEngineWebRequestProxy? CreateProxy(out string? failure)
    {
        failure = null;
        try
        {
            var method = _specification.Method ?? WebRequest.Specification.MethodType.Post;
            var methodText = method switch
            {
                WebRequest.Specification.MethodType.Get => "GET",
                WebRequest.Specification.MethodType.Post => "POST",
                WebRequest.Specification.MethodType.Delete => "DELETE",
                WebRequest.Specification.MethodType.Put => "PUT",
                _ => throw new NotSupportedException(string.Format(CultureInfo.InvariantCulture, "Unsupported WebRequest method: '{0}'", method)),
            };

            // The buffer is new for each attempt, so bytes of a failed answer do not carry over
            // into the next one.
            var builder = EngineWebRequestProxySpecification.Builder.WithMethod(methodText).WithDownloadBuffer(new HttpDownloadBuffer(_config.MaxAnswerBytes(_specification)));
            // Copied, because the branches below add headers and the description is read again on
            // the next attempt.
            var headers = new Dictionary<string, string>(_specification.Headers ?? new Dictionary<string, string>());
            // Parameters go into the query for GET and for a request with a body; without a body
            // they become the form. A Body given with GET is not sent, though it still selects the
            // smaller answer limit above.
            if (methodText == "GET")
            {
                builder.WithUrl(UrlUtil.MakeUrl(_specification.Url, _specification.Parameters));
            }
            else if (!string.IsNullOrWhiteSpace(_specification.Body))
            {
                builder.WithUrl(UrlUtil.MakeUrl(_specification.Url, _specification.Parameters));
                // TryAdd lets the description's own headers win over these JSON defaults.
                headers.TryAdd("Content-Type", "application/json");
                headers.TryAdd("Accept", "application/json");
                builder.WithUploadBuffer(Encoding.UTF8.GetBytes(_specification.Body));
            }
            else
            {
                builder.WithUrl(_specification.Url ?? string.Empty);
                var form = WebRequestUtil.CreateForm(_specification.Parameters);
                var data = form.Data;
                builder.WithUploadBuffer(data.Length == 0 ? null : data);
                foreach (var (name, value) in form.Headers)
                {
                    // Here the form's content type replaces one from the description, since the
                    // bytes are form-encoded whatever the caller named.
                    headers[name] = value;
                }
            }

            builder.WithHeaders(headers);
            return _factory.Create(builder.WithOrigin(_specification.Origin));
        }
        catch (Exception e)
        {
            failure = SecretMask.Apply(e.Message)!;
            Log.Error(failure + "; StackTrace: " + e.StackTrace);
            return null;
        }
    }

    private string ErrorMessageOf(IEngineWebRequestProxy proxy, bool checksumFailed)
    {
        var url = SecretMask.Apply(proxy.Url);
        var host = _hostAddresses.Describe(proxy.Url);
        // Tested first, because after a checksum failure the transfer itself succeeded and neither
        // error kind would apply.
        if (checksumFailed)
        {
            return "Error invalid file " + url + " (host IP: " + host + ")";
        }

        // A network error takes precedence over an HTTP error; a 503 answer, for example, gives
        // "(503/HttpError)" after the masked error text.
        var kind = proxy.IsNetworkError ? "NetworkError" : proxy.IsHttpError ? "HttpError" : string.Empty;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{SecretMask.Apply(proxy.Error)} ({proxy.ResponseCode}/{kind}) {url} (host IP: {host})");
    }
}
