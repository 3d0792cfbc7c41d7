using System.Collections.Concurrent;
using System.Net;
using Fixtures.Auth;
using Fixtures.Http;
using Fixtures.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Fixtures;

/// <summary>
/// The local stand-in for the backend: a Kestrel server on 127.0.0.1 with a free http port and a free
/// https port (a certificate made at start), started and stopped by the tests. It records every request, answers scripted paths first and serves its
/// modules' endpoints otherwise. New endpoints come as <see cref="IFixtureModule"/>s, either passed to
/// <see cref="StartAsync"/> or added to <see cref="StandardModules"/>.
/// </summary>
/// <example>
/// <code>
/// await using var backend = await BackendFixture.StartAsync();
/// backend.Script("/api/data").Then(ScriptedAnswer.WithStatus(503)).Always(ScriptedAnswer.Text("{}"));
/// var url = backend.Url("/api/data");
/// </code>
/// </example>
public sealed class BackendFixture : IAsyncDisposable
{
    private readonly ConcurrentDictionary<string, AnswerScript> _scripts = new();
    private readonly List<IFixtureModule> _modules;
    private WebApplication? _app;

    private BackendFixture(List<IFixtureModule> modules)
    {
        _modules = modules;
    }

    /// <summary>The modules every fixture starts with, in mapping order.</summary>
    public static IReadOnlyList<Func<IFixtureModule>> StandardModules { get; } =
    [
        () => new ProbeModule(),
        () => new TokenModule(),
        () => new GraphQl.GraphQlModule(),
        () => new Rest.RestModule(),
        () => new KestrelWebSocketModule(),
        () => new RawWebSocketModule(),
        () => new Tracking.TrackingModule(),
        () => new Notifications.NotificationModule(),
        () => new Version.VersionCheckModule(),
        () => new Media.MediaModule(),
    ];

    /// <summary>"http://127.0.0.1:port/".</summary>
    public Uri BaseUrl { get; private set; } = null!;

    /// <summary>"ws://127.0.0.1:port/".</summary>
    public Uri WebSocketBaseUrl { get; private set; } = null!;

    /// <summary>"https://127.0.0.1:port/", on its own port, with <see cref="Certificate"/>.</summary>
    public Uri SecureBaseUrl { get; private set; } = null!;

    /// <summary>"wss://127.0.0.1:port/" on the https port.</summary>
    public Uri SecureWebSocketBaseUrl { get; private set; } = null!;

    /// <summary>The certificate of the https port, made at start; trusted by nobody unless told.</summary>
    public System.Security.Cryptography.X509Certificates.X509Certificate2 Certificate { get; } = FixtureCertificate.Create();

    /// <summary>The certificate in PEM form, for a child process's SSL_CERT_FILE.</summary>
    public string CertificatePem => Certificate.ExportCertificatePem();

    public RequestLog Requests { get; } = new();

    public SocketLog Sockets { get; } = new();

    /// <summary>Starts a fixture with the standard modules and <paramref name="extraModules"/>, on ports the system picks.</summary>
    public static Task<BackendFixture> StartAsync(params IFixtureModule[] extraModules) => StartOnAsync(0, 0, extraModules);

    /// <summary>Starts a fixture on the given http and https ports (0: the system picks), for the standalone program.</summary>
    public static async Task<BackendFixture> StartOnAsync(int httpPort, int httpsPort, params IFixtureModule[] extraModules)
    {
        var fixture = new BackendFixture([.. StandardModules.Select(make => make()), .. extraModules]);
        await fixture.StartServerAsync(httpPort, httpsPort);
        return fixture;
    }

    /// <summary>The absolute http URL of <paramref name="pathAndQuery"/>.</summary>
    public string Url(string pathAndQuery) => new Uri(BaseUrl, pathAndQuery.TrimStart('/')).AbsoluteUri;

    /// <summary>The absolute ws URL of <paramref name="pathAndQuery"/>.</summary>
    public string WebSocketUrl(string pathAndQuery) => new Uri(WebSocketBaseUrl, pathAndQuery.TrimStart('/')).AbsoluteUri;

    /// <summary>The absolute https URL of <paramref name="pathAndQuery"/>.</summary>
    public string SecureUrl(string pathAndQuery) => new Uri(SecureBaseUrl, pathAndQuery.TrimStart('/')).AbsoluteUri;

    /// <summary>The absolute wss URL of <paramref name="pathAndQuery"/>.</summary>
    public string SecureWebSocketUrl(string pathAndQuery) => new Uri(SecureWebSocketBaseUrl, pathAndQuery.TrimStart('/')).AbsoluteUri;

    /// <summary>The answer script of <paramref name="path"/> (without query), made on first use.</summary>
    public AnswerScript Script(string path) => _scripts.GetOrAdd(NormalizePath(path), _ => new AnswerScript());

    /// <summary>
    /// Brings the fixture back to the state it started in, for the next of the tests that share it: no path scripts,
    /// an empty request and socket log, and every module reset (<see cref="IFixtureModule.Reset"/>): the seeded player
    /// anew, no scripted answers, nothing received. Connections the former test left open are not waited for.
    /// </summary>
    public void Reset()
    {
        _scripts.Clear();
        Requests.Clear();
        Sockets.Clear();
        foreach (var module in _modules)
        {
            module.Reset();
        }
    }

    /// <summary>The started module of type <typeparamref name="T"/>.</summary>
    public T Module<T>() where T : IFixtureModule =>
        _modules.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The fixture has no {typeof(T).Name}");

    public async ValueTask DisposeAsync()
    {
        if (_app is not null)
        {
            using var stopping = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            await _app.StopAsync(stopping.Token);
            await _app.DisposeAsync();
            _app = null;
        }

        Certificate.Dispose();
    }

    internal static string NormalizePath(string path) => "/" + path.TrimStart('/');

    internal AnswerScript? ScriptFor(string path) => _scripts.TryGetValue(path, out var script) ? script : null;

    private async Task StartServerAsync(int httpPort, int httpsPort)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(options =>
        {
            options.Listen(IPAddress.Loopback, httpPort);
            options.Listen(IPAddress.Loopback, httpsPort, listen => listen.UseHttps(Certificate));
            // Raw sockets read and write their upgraded streams with blocking calls on their own threads.
            options.AllowSynchronousIO = true;
            options.Limits.MaxRequestBodySize = null;
        });
        var app = builder.Build();
        app.UseWebSockets();
        var scripting = new ScriptingMiddleware(this);
        app.Use((context, next) => scripting.InvokeAsync(context, ctx => next()));
        foreach (var module in _modules)
        {
            module.Map(app, this);
        }

        await app.StartAsync();
        _app = app;
        var plain = app.Urls.Select(u => new Uri(u)).First(u => u.Scheme == Uri.UriSchemeHttp);
        var secure = app.Urls.Select(u => new Uri(u)).First(u => u.Scheme == Uri.UriSchemeHttps);
        BaseUrl = new Uri($"http://127.0.0.1:{plain.Port}/");
        WebSocketBaseUrl = new Uri($"ws://127.0.0.1:{plain.Port}/");
        SecureBaseUrl = new Uri($"https://127.0.0.1:{secure.Port}/");
        SecureWebSocketBaseUrl = new Uri($"wss://127.0.0.1:{secure.Port}/");
    }
}
