/*
 * Installs the communication package into a container as an app would and checks what can be
 * resolved from it: which contracts share an object, which types stay hidden and which settings
 * win. The constructor binds the services the package expects from outside, and xUnit builds a new
 * instance, hence a new container, for each test. A test binds any further settings, starts the
 * container and only then resolves.
 */
using IPAddress = System.Net.IPAddress;
using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Net.Http;
using Engine.Threading;
using Engine.Timing;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Communication.V1.Injection;
using Framework.Core.V1;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.Tests.Injection;

public sealed class CommunicationInstallerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly DiContainer _app = new();

    /// <summary>
    /// Start is left to the tests because one of them has to bind its settings first.
    /// Authentication and tracking settings are absent here for the same reason.
    /// </summary>
    public CommunicationInstallerTests()
    {
        // What the app and the engine give the package.
        _app.Install(new HostServicesInstaller(_host.Engine.Context));
        _app.Bind<IDeviceInfo>().FromInstance(new FakeDevice());
        _app.Bind<HttpRequestFactory>().FromInstance(new HttpRequestFactory(PlainHttpPolicy.LoopbackOnly));
        // The lookup always answers with the loopback address, so no test depends on a real name
        // server.
        _app.Bind<HostAddressCache>().FromInstance(new HostAddressCache((_, _) => Task.FromResult(new[] { IPAddress.Loopback }), _host.Clock, TimeSpan.FromMinutes(1)));
        _app.Bind<IAuthenticationStorage>().FromInstance(new FakeStorage());
        _app.Bind<Engine.Storage.IPlayerPrefs>().FromInstance(new MemoryPrefs());
        _app.Bind<NetworkStatusConfig>().FromInstance(new NetworkStatusConfig(WebRequest.Specification.Builder.WithUrl("http://127.0.0.1:9/gen_204"), [204]));
        _app.Install(new CommunicationInstaller<TokenResponse>());
    }

    [Fact]
    public void TheAuthenticationContractsAreOneService()
    {
        _app.Start();
        var authentication = _app.Resolve<IAuthenticationService>();

        // Two instances would each hold a token and account state of their own, so a login through
        // one contract would not be seen through another.
        Assert.Same(authentication, _app.Resolve<IAccountService>());
        Assert.Same(authentication, _app.Resolve<ITokenService>());
    }

    [Fact]
    public void EveryFacadeIsOneObjectAndOnlyFacadesAreVisible()
    {
        _app.Start();

        // Adding or removing a facade changes this number, so it has to be updated together with
        // the installer. Distinct keeps a type that is listed twice from hiding one that is
        // missing.
        Assert.Equal(28, new CommunicationInstaller<TokenResponse>().FacadeTypes.Distinct().Count());
        Assert.Same(_app.Resolve<IServerTimeService>(), _app.Resolve<IServerTimeService>());
        Assert.Same(_app.Resolve<IWebSocket>(), _app.Resolve<IWebSocket>());
        // The directly resolved socket is shared, while the factory makes a new one for each call;
        // code that needs a connection of its own has to use the factory.
        var sockets = _app.Resolve<IFactory<IWebSocket>>();
        Assert.NotSame(sockets.Create(), sockets.Create());
        Assert.IsType<NotificationService>(_app.Resolve<Framework.Communication.V1.Impl.INetworkQualityMonitor>());
        Assert.IsType<Framework.Communication.V1.Impl.FsmDelegatedLogger>(_app.Resolve<IFsmDelegatedLogger>());
        Assert.IsType<TrackingServiceBuffer>(_app.Resolve<ITrackingService>());

        // The tracking parts exist inside the package, but an app that asks for them gets an
        // exception and not a second way to the queues.
        Assert.False(_app.HasBinding<TrackingStorage>());
        Assert.Throws<InjectionException>(() => _app.Resolve<TrackingStorage>());
        Assert.Throws<InjectionException>(() => _app.Resolve<ITrackingCategory>());
    }

    [Fact]
    public void TheFirstSettingsBoundStayAndEachTrackingInstallerReachesItsOwnCategory()
    {
        var first = new AuthenticationConfig("social/rest/bel/auth/v1", "device-1", false);
        AuthenticationConfigInstaller.Install(_app, first);
        AuthenticationConfigInstaller.Install(_app, new AuthenticationConfig("other", "device-2", false));
        // Only the dev category gets the limit of 2. The same limit is offered to the main
        // category below, but in a second configuration that must be ignored.
        TrackingDevConfigInstaller.Install(_app, TrackingBed.DevConfig with { storageLimit = 2 });
        TrackingConfigInstaller.Install(_app, TrackingBed.MainConfig);
        TrackingConfigInstaller.Install(_app, TrackingBed.MainConfig with { storageLimit = 2 });
        _app.Start();
        Assert.Same(first, _app.Resolve<AuthenticationConfig>());

        // Offline at first, the categories store every request at once.
        var tracking = _app.Resolve<ITrackingService>();
        tracking.Activate();
        // Three events are one more than the limit of 2, so a limit that reached the wrong
        // category would show as a shorter queue.
        for (var i = 0; i < 3; i++)
        {
            tracking.TrackDev("Boot_Tracing", null);
            tracking.Track("Shop", 1, null);
        }

        // The preferences are fetched while the container can still resolve; the object is read
        // after the disposal.
        var prefs = (MemoryPrefs)_app.Resolve<Engine.Storage.IPlayerPrefs>();

        // Disposing the container saves every category's queue.
        _app.Dispose();
        // The dev queue went over its limit and stored a notice about it, so its own setting was
        // in force.
        Assert.Contains("Dev tracking storage is full (1)", prefs.GetString(StorageAdapterDev.EventsKey), StringComparison.Ordinal);
        var main = Newtonsoft.Json.Linq.JArray.Parse(prefs.GetString(StorageAdapterMain.EventsKey));
        // All three main events survived: neither the dev limit nor the ignored second main
        // configuration cut the queue.
        Assert.Equal(3, main.Count);
        Assert.All(main, e => Assert.Equal("Shop", e.Value<string>("event_name")));
    }

    public void Dispose()
    {
        // One test disposes the container itself to make the queues save, so it must not be
        // disposed a second time here.
        if (!_app.IsDisposed)
        {
            _app.Dispose();
        }
    }
}
