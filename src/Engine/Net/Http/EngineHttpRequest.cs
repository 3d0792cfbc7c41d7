using System.Net.Http;
using System.Security.Authentication;

namespace Engine.Net.Http;

/// <summary>
/// One HTTP request over the program's shared client: method, ordered headers, upload bytes, an
/// in-memory download and a time-out in whole seconds. <see cref="SendWebRequest"/> runs it on the
/// thread pool; the results are read once <see cref="HttpRequestOperation.IsDone"/> is true.
/// Made by <see cref="HttpRequestFactory"/>.
/// </summary>
public sealed class EngineHttpRequest : IDisposable
{
    private readonly PlainHttpPolicy _policy;
    private readonly List<KeyValuePair<string, string>> _headers = [];
    private readonly object _gate = new();
    private Uri _uri;
    private string _method;
    private byte[]? _upload;
    private HttpDownloadBuffer? _download;
    private int _timeout;
    private int _answerTimeout;
    private volatile bool _unanswered;
    private HttpRequestOperation? _operation;
    private CancellationTokenSource? _cancel;
    private volatile bool _aborted;
    private Uri? _current;
    private bool _disposed;
    private IReadOnlyList<KeyValuePair<string, string>> _responseHeaders = [];

    internal EngineHttpRequest(PlainHttpPolicy policy, string url, string method)
    {
        _policy = policy;
        _uri = Parse(url);
        _method = CheckMethod(method);
    }

    /// <summary>The error text of the finished request: the network failure, or "HTTP/1.1 code reason"; null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status of the last answer; 0 when none came.</summary>
    public long ResponseCode { get; private set; }

    public HttpRequestResult Result { get; private set; } = HttpRequestResult.InProgress;

    public bool IsNetworkError => Result == HttpRequestResult.ConnectionError;

    public bool IsHttpError => Result == HttpRequestResult.ProtocolError;

    /// <summary>The request failed because the server sent no answer within <see cref="AnswerTimeout"/>.</summary>
    public bool IsUnanswered => _unanswered;

    /// <summary>Bytes sent as the body; null sends none.</summary>
    public byte[]? UploadBuffer
    {
        get => _upload;
        set
        {
            EnsureNotSent();
            _upload = value;
        }
    }

    /// <summary>Where the response body goes; without one the body is not kept.</summary>
    public HttpDownloadBuffer? DownloadBuffer
    {
        get => _download;
        set
        {
            EnsureNotSent();
            _download = value;
        }
    }

    /// <summary>Time-out of the whole transfer in whole seconds; 0 or less means 1 s, never "no time-out".</summary>
    public int Timeout
    {
        get => _timeout;
        set
        {
            EnsureNotSent();
            _timeout = value;
        }
    }

    public string Url
    {
        get => _uri.OriginalString;
        set
        {
            EnsureNotSent();
            _uri = Parse(value);
        }
    }

    public Uri Uri
    {
        get => _uri;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            EnsureNotSent();
            _uri = Parse(value.OriginalString);
        }
    }

    public string Method
    {
        get => _method;
        set
        {
            EnsureNotSent();
            _method = CheckMethod(value);
        }
    }

    /// <summary>The request headers in the order they were first set.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> RequestHeaders => _headers;

    /// <summary>The headers of the final answer, in the order they came.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> ResponseHeaders => _responseHeaders;

    /// <summary>
    /// Sets a header, keeping the place of an earlier value of the same name. Values are not validated,
    /// so the probe's empty "Accept" and "Accept-Encoding" go out as they are; line breaks are refused.
    /// </summary>
    public void SetRequestHeader(string name, string value)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(value);
        if (name.AsSpan().IndexOfAny('\r', '\n', ':') >= 0 || value.AsSpan().IndexOfAny('\r', '\n') >= 0)
        {
            throw new ArgumentException($"The header '{name}' holds a line break or a colon in its name");
        }

        EnsureNotSent();
        var index = _headers.FindIndex(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase));
        if (index >= 0)
        {
            _headers[index] = new(_headers[index].Key, value);
        }
        else
        {
            _headers.Add(new(name, value));
        }
    }

    public string? GetRequestHeader(string name) =>
        _headers.FirstOrDefault(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase)).Value;

    /// <summary>The first value of a header of the final answer, or null.</summary>
    public string? GetResponseHeader(string name) =>
        _responseHeaders.FirstOrDefault(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase)).Value;

    /// <summary>
    /// The longest wait, in whole seconds, for the headers of each answer (a redirect's included) once the request is
    /// sent; 0 or less waits for them as long as <see cref="Timeout"/> allows. A server that takes the connection and
    /// says nothing fails the transfer as a network error "No answer within N s"; an answer that has begun keeps the
    /// rest of the time-out, however slowly its body comes. Measured, like the time-out, by the transfer itself.
    /// </summary>
    public int AnswerTimeout
    {
        get => _answerTimeout;
        set
        {
            EnsureNotSent();
            _answerTimeout = value;
        }
    }

    /// <summary>Starts the transfer on the thread pool. A request is sent once.</summary>
    public HttpRequestOperation SendWebRequest()
    {
        RequestPlan plan;
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (_operation is not null)
            {
                throw new InvalidOperationException($"The request to {_uri.GetLeftPart(UriPartial.Path)} was sent already");
            }

            _operation = new HttpRequestOperation();
            _cancel = new CancellationTokenSource(TimeSpan.FromSeconds(EffectiveTimeoutSeconds));
            plan = new RequestPlan(_uri, _method, [.. _headers], _upload);
        }

        var operation = _operation;
        var token = _cancel.Token;
        _ = Task.Run(() => RunAsync(plan, operation, token));
        return operation;
    }

    /// <summary>Cancels a transfer in flight; it ends as a network error "Request aborted".</summary>
    public void Abort()
    {
        lock (_gate)
        {
            if (_operation is null || _operation.IsDone || _disposed)
            {
                return;
            }

            _aborted = true;
            _cancel?.Cancel();
        }
    }

    /// <summary>Aborts a transfer in flight and releases the request.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }

            if (_operation is { IsDone: false })
            {
                _aborted = true;
                _cancel?.Cancel();
            }
            else
            {
                _cancel?.Dispose();
            }

            _disposed = true;
        }
    }

    internal int EffectiveTimeoutSeconds => Math.Max(1, _timeout);

    private async Task RunAsync(RequestPlan plan, HttpRequestOperation operation, CancellationToken token)
    {
        try
        {
            await TransferAsync(plan, operation, token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            Fail(_aborted ? "Request aborted" : $"Request timeout after {EffectiveTimeoutSeconds} s");
        }
        catch (HttpRequestException e)
        {
            Fail(Describe(e, _current ?? plan.Uri));
        }
        catch (IOException e)
        {
            Fail($"Failed to receive data from {(_current ?? plan.Uri).IdnHost}: {e.Message}");
        }
        catch (Exception e)
        {
            // Whatever else the transfer meets is still a failed transfer, never a success.
            Fail($"Request to {(_current ?? plan.Uri).IdnHost} failed: {e.GetType().Name}: {e.Message}");
        }
        finally
        {
            operation.Complete();
            lock (_gate)
            {
                if (_disposed)
                {
                    _cancel?.Dispose();
                }
            }
        }
    }

    private async Task TransferAsync(RequestPlan plan, HttpRequestOperation operation, CancellationToken token)
    {
        var uri = plan.Uri;
        var method = plan.Method;
        var headers = plan.Headers;
        var body = plan.Upload;
        for (var redirects = 0; ; redirects++)
        {
            _current = uri;
            using var request = Build(uri, method, headers, body);
            using var response = await SendForHeadersAsync(request, token).ConfigureAwait(false);
            if (response is null)
            {
                _unanswered = true;
                Fail($"No answer from {uri.IdnHost} within {_answerTimeout} s");
                return;
            }

            var status = (int)response.StatusCode;
            ResponseCode = status;
            if (RedirectRules.IsRedirect(status) && response.Headers.Location is { } location)
            {
                var target = location.IsAbsoluteUri ? location : new Uri(uri, location);
                var refusal = redirects == RedirectRules.MaxRedirects
                    ? $"Redirect limit of {RedirectRules.MaxRedirects} exceeded at {target.GetLeftPart(UriPartial.Path)}"
                    : RedirectRules.Refusal(uri, target, _policy);
                if (refusal is not null)
                {
                    Fail(refusal);
                    return;
                }

                if (!RedirectRules.SameOrigin(plan.Uri, target))
                {
                    headers = headers.Where(h => !h.Key.Equals("Authorization", StringComparison.OrdinalIgnoreCase)).ToList();
                }

                var (nextMethod, keepsBody) = RedirectRules.Follow(status, method);
                if (!keepsBody)
                {
                    body = null;
                    headers = headers.Where(h => !IsContentHeader(h.Key)).ToList();
                }

                method = nextMethod;
                uri = target;
                continue;
            }

            _responseHeaders = response.Headers.Concat(response.Content.Headers)
                .SelectMany(h => h.Value.Select(v => new KeyValuePair<string, string>(h.Key, v)))
                .ToList();
            if (_download is { } download)
            {
                if (await ReadBodyAsync(response, operation, download.MaxBytes, token).ConfigureAwait(false) is not { } data)
                {
                    Fail($"The answer from {uri.IdnHost} is longer than its limit of {download.MaxBytes} bytes");
                    return;
                }

                download.Fill(data);
            }

            if (status >= 400)
            {
                Error = $"HTTP/1.1 {status} {response.ReasonPhrase}".TrimEnd();
                Result = HttpRequestResult.ProtocolError;
            }
            else
            {
                Result = HttpRequestResult.Success;
            }

            return;
        }
    }

    // Null when the answer limit passed before the headers came; the request's own time-out and an abort still end
    // the wait as before, through the caller's token.
    private async Task<HttpResponseMessage?> SendForHeadersAsync(HttpRequestMessage request, CancellationToken token)
    {
        if (_answerTimeout <= 0)
        {
            return await SharedHttpClient.Instance.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        }

        using var silence = CancellationTokenSource.CreateLinkedTokenSource(token);
        silence.CancelAfter(TimeSpan.FromSeconds(_answerTimeout));
        try
        {
            return await SharedHttpClient.Instance.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested && silence.IsCancellationRequested)
        {
            return null;
        }
    }

    // The body is counted as it comes, whatever length the answer declares, and reading stops at the first byte past
    // the limit: none when the body is longer than the limit.
    private static async Task<byte[]?> ReadBodyAsync(HttpResponseMessage response, HttpRequestOperation operation, long maxBytes, CancellationToken token)
    {
        var expected = response.Content.Headers.ContentLength ?? 0;
        if (expected > maxBytes)
        {
            return null;
        }

        await using var source = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var target = expected > 0 ? new MemoryStream((int)expected) : new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await source.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (target.Length + read > maxBytes)
            {
                return null;
            }

            target.Write(chunk, 0, read);
            operation.Report(target.Length, expected);
        }

        return target.ToArray();
    }

    private static HttpRequestMessage Build(Uri uri, string method, List<KeyValuePair<string, string>> headers, byte[]? body)
    {
        var request = new HttpRequestMessage(new HttpMethod(method), uri);
        if (body is not null || headers.Any(h => IsContentHeader(h.Key)))
        {
            request.Content = new ByteArrayContent(body ?? []);
        }

        foreach (var (name, value) in headers)
        {
            if (IsContentHeader(name))
            {
                request.Content!.Headers.TryAddWithoutValidation(name, value);
            }
            else
            {
                request.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    private static bool IsContentHeader(string name) => name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);

    private void Fail(string error)
    {
        Error = error;
        Result = HttpRequestResult.ConnectionError;
    }

    private static string Describe(HttpRequestException failure, Uri uri) => failure.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => $"Cannot resolve destination host {uri.IdnHost}",
        HttpRequestError.ConnectionError => $"Cannot connect to destination host {uri.IdnHost}:{uri.Port}",
        HttpRequestError.SecureConnectionError => $"Unable to complete SSL connection with {uri.IdnHost}: {Innermost(failure).Message}",
        _ when failure.InnerException is AuthenticationException tls => $"Unable to complete SSL connection with {uri.IdnHost}: {tls.Message}",
        _ => $"Failed to receive data from {uri.IdnHost}: {failure.Message}",
    };

    private static Exception Innermost(Exception e)
    {
        while (e.InnerException is not null)
        {
            e = e.InnerException;
        }

        return e;
    }

    private Uri Parse(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            var query = url.IndexOf('?');
            throw new ArgumentException($"Not an absolute URL: '{(query < 0 ? url : url[..query])}'", nameof(url));
        }

        _policy.Check(uri);
        return uri;
    }

    private static string CheckMethod(string method)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(method);
        if (!method.All(c => char.IsAsciiLetterUpper(c) || c == '-'))
        {
            throw new ArgumentException($"Not an HTTP method: '{method}'", nameof(method));
        }

        return method;
    }

    private void EnsureNotSent()
    {
        if (_operation is not null)
        {
            throw new InvalidOperationException($"The request to {_uri.GetLeftPart(UriPartial.Path)} was sent; it can no longer change");
        }
    }

    private sealed record RequestPlan(Uri Uri, string Method, List<KeyValuePair<string, string>> Headers, byte[]? Upload);
}
