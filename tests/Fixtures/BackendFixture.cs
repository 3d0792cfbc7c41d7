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
/// The local stand-in for the backend: a Kestrel server on 127.0.0.1 with a free port, started and
/// stopped by the tests. It records every request, answers scripted paths first and serves its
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
        () => new KestrelWebSocketModule(),
        () => new RawWebSocketModule(),
    ];

    /// <summary>"http://127.0.0.1:port/".</summary>
    public Uri BaseUrl { get; private set; } = null!;

    /// <summary>"ws://127.0.0.1:port/".</summary>
    public Uri WebSocketBaseUrl { get; private set; } = null!;

    public RequestLog Requests { get; } = new();

    public SocketLog Sockets { get; } = new();

    /// <summary>Starts a fixture with the standard modules and <paramref name="extraModules"/>.</summary>
    public static async Task<BackendFixture> StartAsync(params IFixtureModule[] extraModules)
    {
        var fixture = new BackendFixture([.. StandardModules.Select(make => make()), .. extraModules]);
        await fixture.StartServerAsync();
        return fixture;
    }

    /// <summary>The absolute http URL of <paramref name="pathAndQuery"/>.</summary>
    public string Url(string pathAndQuery) => new Uri(BaseUrl, pathAndQuery.TrimStart('/')).AbsoluteUri;

    /// <summary>The absolute ws URL of <paramref name="pathAndQuery"/>.</summary>
    public string WebSocketUrl(string pathAndQuery) => new Uri(WebSocketBaseUrl, pathAndQuery.TrimStart('/')).AbsoluteUri;

    /// <summary>The answer script of <paramref name="path"/> (without query), made on first use.</summary>
    public AnswerScript Script(string path) => _scripts.GetOrAdd(NormalizePath(path), _ => new AnswerScript());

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
    }

    internal static string NormalizePath(string path) => "/" + path.TrimStart('/');

    internal AnswerScript? ScriptFor(string path) => _scripts.TryGetValue(path, out var script) ? script : null;

    private async Task StartServerAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(options =>
        {
            options.Listen(IPAddress.Loopback, 0);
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
        var address = new Uri(app.Urls.First());
        BaseUrl = new Uri($"http://127.0.0.1:{address.Port}/");
        WebSocketBaseUrl = new Uri($"ws://127.0.0.1:{address.Port}/");
    }
}
