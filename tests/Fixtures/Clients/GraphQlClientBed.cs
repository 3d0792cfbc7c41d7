using Engine.Injection;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;

namespace Fixtures.Clients;

/// <summary>
/// The app's real backend and GraphQL services against a backend fixture, on a headless host with the real request
/// engine; the token comes from the given authentication service. Pump it until an outcome has come.
/// </summary>
public sealed class GraphQlClientBed : IDisposable
{
    public const string DeviceId = "device-1";

    public GraphQlClientBed(BackendFixture backend, IAuthenticationService authentication)
    {
        ArgumentNullException.ThrowIfNull(backend);
        ArgumentNullException.ThrowIfNull(authentication);
        Request.UseBackendLogId(() => DeviceId);
        Authentication = authentication;
        Http = new HttpBed();
        Lifecycle = new AppLifecycleHost(Http.Host.Lifecycle, Http.Host.Routines, Http.Host.Scheduler);
        Config = new BackendConfig(backend.BaseUrl.AbsoluteUri, "social/rest/bel/graphql", "social/rest/bel/graphql/public");
        Backend = new BackendService(new RequestFactory(this), Http.Host.Scheduler);
        GraphQl = new GraphQlService(Backend, new Lazy<BackendConfig>(() => Config), Lifecycle, Http.Factory, Http.Host.Scheduler);
    }

    public IAuthenticationService Authentication { get; }

    public HttpBed Http { get; }

    public AppLifecycleHost Lifecycle { get; }

    public BackendConfig Config { get; }

    public BackendService Backend { get; }

    public GraphQlService GraphQl { get; }

    /// <summary>Pumps frames until <paramref name="done"/> holds (see <see cref="HttpBed.Pump"/>).</summary>
    public void Pump(Func<bool> done) => Http.Pump(done);

    public void Dispose() => Lifecycle.Dispose();

    private sealed class RequestFactory(GraphQlClientBed bed) : IFactory<BackendRequest>
    {
        public BackendRequest Create() => new(
            bed.Lifecycle,
            new Lazy<IAuthenticationService>(() => bed.Authentication),
            new Lazy<BackendConfig>(() => bed.Config),
            bed.Http.Factory,
            bed.Http.Host.Scheduler);
    }
}
