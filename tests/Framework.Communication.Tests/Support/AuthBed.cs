using Fixtures;
using Fixtures.Auth;
using Fixtures.Clients;
using Fixtures.Http;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;
using Framework.Core.V1.Injection;

namespace Framework.Communication.Tests.Support;

/// <summary>The authentication service in a container, asking the fixture's token endpoint for tokens.</summary>
internal sealed class AuthBed : IDisposable
{
    /// <param name="configured">False leaves the authentication settings for the test to bind, as the app's start-up does late.</param>
    /// <param name="requests">The request engine's settings; the program's by default.</param>
    public AuthBed(BackendFixture backend, string? userCheckUrl = null, bool configured = true, WebRequestImpl.Config? requests = null)
    {
        Services = new ServiceBed(requests);
        Backend = backend;
        Tokens = backend.Module<TokenModule>();
        Tokens.ExpiresIn = 3600;
        backend.Script(TokenModule.Path).Clear();
        Baseline = backend.Requests.To(TokenModule.Path).Count;
        var container = Services.Container;
        container.Bind<IAuthenticationStorage>().FromInstance(Storage);
        container.Bind<INetworkStatusService>().FromInstance(Network);
        container.Bind<IServerTimeService>().FromInstance(new FakeServerTime(Services.Http.Host.Clock));
        container.Bind<ITrackingService>().To<TrackingServiceBuffer>().AsSingle();
        if (configured)
        {
            container.Bind<AuthenticationConfig>().FromInstance(Config(userCheckUrl));
        }

        container.Bind<BackendConfig>().FromInstance(new BackendConfig(backend.BaseUrl.AbsoluteUri, "social/rest/bel/graphql", "social/rest/bel/graphql/public"));
        container.BindFsmInterfacesAndSelfTo<AuthenticationService<TokenResponse>>().AsSingle();
    }

    public BackendFixture Backend { get; }

    /// <summary>The settings the bed binds, the device being "install-1".</summary>
    public static AuthenticationConfig Config(string? userCheckUrl = null) =>
        new("social/rest/bel/auth/v1", userCheckUrl, "install-1", "ifa", "ifv", null, false);

    public TokenModule Tokens { get; }

    public int Baseline { get; }

    public ServiceBed Services { get; }

    public FakeStorage Storage { get; } = new();

    public FakeNetworkStatus Network { get; } = new();

    public AuthenticationService<TokenResponse> Service => Services.Container.Resolve<AuthenticationService<TokenResponse>>();

    public int ClientVersion => Services.Container.Resolve<ClientVersionService>().GetClientVersion();

    /// <summary>The token requests the fixture received since the bed was made.</summary>
    public IReadOnlyList<RecordedRequest> Requests => Backend.Requests.To(TokenModule.Path).Skip(Baseline).ToList();

    public double Now => Services.Http.Host.Clock.UnscaledTime;

    public void Start() => Services.Start();

    public void Pump(Func<bool> done) => Services.Pump(done);

    public void Wait(double seconds) => Services.Wait(seconds);

    /// <summary>Subscribes to a new handle request and records every delivery.</summary>
    public Holder Request()
    {
        var holder = new Holder();
        Service.Authenticate().Subscribe(holder.Handles.Add, holder.Errors.Add, () => holder.Completed = true);
        return holder;
    }

    public void Dispose() => Services.Dispose();

    /// <summary>What one subscriber of a handle heard.</summary>
    internal sealed class Holder
    {
        public List<IAuthentication> Handles { get; } = [];

        public List<Exception> Errors { get; } = [];

        public List<IRejectedAuthentication> Rejections { get; } = [];

        public bool Completed { get; set; }

        public IAuthentication Handle => Handles[^1];

        public string? TokenData => Handles.Count == 0 ? null : Handle.Token?.Data;

        /// <summary>Listens for the rejection of the current assignment.</summary>
        public void WatchRejection() => Handle.WhenRejected.Subscribe(Rejections.Add);
    }
}
