using Fixtures;
using Fixtures.Clients;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;

namespace Framework.Communication.Tests.Support;

/// <summary>The real request engine and backend service against the fixture, with a fake authentication service.</summary>
internal sealed class BackendBed : IDisposable
{
    public const string DeviceId = GraphQlClientBed.DeviceId;

    private readonly GraphQlClientBed _client;

    public BackendBed(BackendFixture backend)
    {
        _client = new GraphQlClientBed(backend, Authentication);
    }

    public HttpBed Http => _client.Http;

    public AppLifecycleHost Lifecycle => _client.Lifecycle;

    public FakeAuthenticationService Authentication { get; } = new();

    public BackendConfig Config => _client.Config;

    public BackendService Backend => _client.Backend;

    public GraphQlService GraphQl => _client.GraphQl;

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

    public void Dispose() => _client.Dispose();
}
