using System.Net;
using System.Net.Http;
using System.Security.Authentication;

namespace Engine.Net.Http;

/// <summary>The one <see cref="HttpClient"/> of the program, shared by every request for its connection pool.</summary>
internal static class SharedHttpClient
{
    private static readonly Lazy<HttpClient> Shared = new(Create, LazyThreadSafetyMode.ExecutionAndPublication);

    public static HttpClient Instance => Shared.Value;

    private static HttpClient Create()
    {
        var handler = new SocketsHttpHandler
        {
            // Redirects are followed by the request itself, which applies the redirect rules.
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.None,
            UseCookies = false,
            // Connections are renewed now and then so that a changed DNS answer is picked up.
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            SslOptions = { EnabledSslProtocols = SslProtocols.Tls12 | SslProtocols.Tls13 },
        };

        // HttpClient is banned elsewhere so that no second client (and connection pool) appears.
#pragma warning disable RS0030
        return new HttpClient(handler)
        {
            // Every request carries its own time-out.
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
#pragma warning restore RS0030
    }
}
