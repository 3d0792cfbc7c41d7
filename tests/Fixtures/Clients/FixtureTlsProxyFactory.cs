/*
 * Builds request proxies that all send through one HttpClient, whose TLS check accepts a single
 * certificate. Create copies a specification into a new proxy; SendWebRequest then starts the
 * transfer in the background and hands back an operation at once. The transfer fills in the body,
 * status code and error text before it completes that operation, so results are to be read only
 * after it is done. Failures of the connection and cancellations become state on the proxy rather
 * than exceptions to the caller.
 */
using System.Net.Http;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Engine.Async;
using Framework.Communication.V1.Impl;
using Pelorin.Common.Network.V1;

namespace Fixtures.Clients;

/// <summary>
/// Request proxies that speak https to the fixture, trusting its certificate made at start and nothing else, for
/// in-process tests of requests the program sends only over https (the engine's client trusts the system's roots
/// alone). Plain http and any other certificate fail as network errors.
/// </summary>
public sealed class FixtureTlsProxyFactory : Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy>, IDisposable
{
    private readonly HttpClient _client;

    public FixtureTlsProxyFactory(X509Certificate2 fixtureCertificate)
    {
        ArgumentNullException.ThrowIfNull(fixtureCertificate);
        // Taken as a string now, so the callback compares hashes without needing the certificate
        // object later.
        var thumbprint = fixtureCertificate.GetCertHashString();
        // Redirects come back as plain 3xx answers, and no cookie passes from one proxy to another
        // through the shared client.
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            SslOptions =
            {
                RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                    certificate is not null && string.Equals(certificate.GetCertHashString(), thumbprint, StringComparison.OrdinalIgnoreCase),
            },
        };

        // The tests' own client, pinned to the fixture's certificate; the program's client stays the engine's.
#pragma warning disable RS0030
        _client = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(30) };
#pragma warning restore RS0030
    }

    public IEngineWebRequestProxy Create(EngineWebRequestProxySpecification description) => new Proxy(description, _client);

    public void Dispose() => _client.Dispose();

    private sealed class Proxy : IEngineWebRequestProxy
    {
        private readonly HttpClient _client;
        private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
        private readonly CancellationTokenSource _abort = new();

        public Proxy(EngineWebRequestProxySpecification description, HttpClient client)
        {
            _client = client;
            Url = description.Url ?? throw new ArgumentException("The request has no URL", nameof(description));
            Method = description.Method ?? "GET";
            UploadBuffer = description.UploadBuffer;
            foreach (var (name, value) in description.Headers ?? new Dictionary<string, string>())
            {
                // The indexer lets a later value replace an earlier one whose name differs only in
                // case, where Add would throw.
                _headers[name] = value;
            }
        }

        public string? Error { get; private set; }

        public long ResponseCode { get; private set; }

        public bool IsNetworkError { get; private set; }

        /// <summary>
        /// The code stays 0 until a whole answer has been read, so a network error is not an HTTP
        /// error as well; 302 is not one either, 404 is.
        /// </summary>
        public bool IsHttpError => ResponseCode >= 400;

        public string? DownloadText => DownloadData is { } data ? Encoding.UTF8.GetString(data) : null;

        public byte[]? DownloadData { get; private set; }

        public byte[]? UploadBuffer { get; set; }

        public int Timeout { get; set; }

        public int AnswerTimeout { get; set; }

        public bool IsUnanswered => false;

        public string Url
        {
            get => Uri.AbsoluteUri;
            set => Uri = new Uri(value, UriKind.Absolute);
        }

        public Uri Uri { get; set; } = null!;

        public string Method { get; set; }

        /// <summary>
        /// Runs on the caller's thread up to the first real wait, so an address that is not https
        /// returns an operation already completed, with IsNetworkError set.
        /// </summary>
        public IAsyncOperation SendWebRequest()
        {
            var operation = new AsyncOperation();
            _ = SendAsync(operation);
            return operation;
        }

        public string? GetRequestHeader(string name) => _headers.GetValueOrDefault(name);

        public void SetRequestHeader(string name, string value) => _headers[name] = value;

        public void Abort() => _abort.Cancel();

        /// <summary>
        /// Releases only this proxy's abort source; the client belongs to the factory and serves
        /// the other proxies.
        /// </summary>
        public void Dispose() => _abort.Dispose();

        private async Task SendAsync(AsyncOperation operation)
        {
            try
            {
                if (Uri.Scheme != Uri.UriSchemeHttps)
                {
                    throw new HttpRequestException("Only https is spoken to the fixture, not " + Uri.Scheme);
                }

                using var request = new HttpRequestMessage(new HttpMethod(Method), Uri);
                if (UploadBuffer is { } upload)
                {
                    request.Content = new ByteArrayContent(upload);
                }

                foreach (var (name, value) in _headers)
                {
                    if (!request.Headers.TryAddWithoutValidation(name, value))
                    {
                        // Content headers such as Content-Type are refused by the request's own
                        // collection and must sit on a body, so a request without one gets an
                        // empty body to carry them.
                        request.Content ??= new ByteArrayContent([]);
                        request.Content.Headers.TryAddWithoutValidation(name, value);
                    }
                }

                using var response = await _client.SendAsync(request, _abort.Token).ConfigureAwait(false);
                DownloadData = await response.Content.ReadAsByteArrayAsync(_abort.Token).ConfigureAwait(false);
                // Set only after the body has arrived: a transfer broken off halfway leaves the
                // code at 0.
                ResponseCode = (long)response.StatusCode;
                Error = IsHttpError ? "HTTP/1.1 " + ResponseCode : null;
            }
            catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
            {
                // Abort and the client's 30 second limit both arrive here as cancellations,
                // alongside refused certificates and failed connections.
                IsNetworkError = true;
                Error = e.Message;
            }
            finally
            {
                // Comes last, so that whoever sees the operation done finds the results already in
                // place.
                operation.Complete();
            }
        }
    }
}
