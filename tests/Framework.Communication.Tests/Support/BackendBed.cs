using Engine.Injection;
using Fixtures;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;

namespace Framework.Communication.Tests.Support;

/// <summary>The real request engine and backend service against the fixture, with a fake authentication service.</summary>
internal sealed class BackendBed : IDisposable
{
    public const string DeviceId = "device-1";

    public BackendBed(BackendFixture backend)
    {
        Request.UseBackendLogId(() => DeviceId);
        Http = new HttpBed();
        Lifecycle = new AppLifecycleHost(Http.Host.Lifecycle, Http.Host.Routines, Http.Host.Scheduler);
        Config = new BackendConfig(backend.BaseUrl.AbsoluteUri, "social/rest/bel/graphql", "social/rest/bel/graphql/public");
        Backend = new BackendService(new RequestFactory(this), Http.Host.Scheduler);
        GraphQl = new GraphQlService(Backend, new Lazy<BackendConfig>(() => Config), Lifecycle, Http.Factory, Http.Host.Scheduler);
    }

    public HttpBed Http { get; }

    public AppLifecycleHost Lifecycle { get; }

    public FakeAuthenticationService Authentication { get; } = new();

    public BackendConfig Config { get; }

    public BackendService Backend { get; }

    public GraphQlService GraphQl { get; }

    /// <summary>Subscribes and pumps until the outcome came; the answer, or the error.</summary>
    public (IResponse? Response, Exception? Error) Await(IObservable<IResponse> outcome)
    {
        IResponse? response = null;
        Exception? error = null;
        var done = false;
        using var subscription = outcome.Subscribe(r => response = r, e => (error, done) = (e, true), () => done = true);
        Http.Pump(() => done);
        return (response, error);
    }

    public void Dispose() => Lifecycle.Dispose();

    private sealed class RequestFactory(BackendBed bed) : IFactory<BackendRequest>
    {
        public BackendRequest Create() => new(
            bed.Lifecycle,
            new Lazy<IAuthenticationService>(() => bed.Authentication),
            new Lazy<BackendConfig>(() => bed.Config),
            bed.Http.Factory,
            bed.Http.Host.Scheduler);
    }
}
