/*
 * Takes the whole communication package through an app's start-up and follows two tracked events
 * to the server, one anonymous and one sent with a token. The services from outside are bound
 * first, then the package is installed and started, and only afterwards do the settings arrive, in
 * steps, between the two activations. Running the headless host then moves the queued events to
 * their endpoints, where the recorded posts are checked.
 */
using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Net.Http;
using Engine.Threading;
using Engine.Timing;
using Fixtures;
using Fixtures.Auth;
using Fixtures.Tracking;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Framework.Communication.V1.Injection;
using Pelorin.Common.Network.V1;
using IPAddress = System.Net.IPAddress;

namespace Framework.Communication.Tests.Injection;

public sealed class CommunicationPackageTests
{
    [Fact]
    public async Task TrackingActivatedAsAtStartUpReachesBothEndpointsThroughThePackage()
    {
        // The server belongs to this test alone, so the number of posts can be compared exactly
        // without traffic from other tests.
        await using var backend = await BackendFixture.StartAsync();
        var host = new HeadlessHost();
        using var app = new DiContainer();
        app.Install(new HostServicesInstaller(host.Engine.Context));
        app.Bind<IDeviceInfo>().FromInstance(new FakeDevice());
        app.Bind<HttpRequestFactory>().FromInstance(new HttpRequestFactory(PlainHttpPolicy.LoopbackOnly));
        app.Bind<HostAddressCache>().FromInstance(new HostAddressCache((_, _) => Task.FromResult(new[] { IPAddress.Loopback }), host.Clock, TimeSpan.FromMinutes(1)));
        app.Bind<IAuthenticationStorage>().FromInstance(new FakeStorage());
        app.Bind<Engine.Storage.IPlayerPrefs>().FromInstance(new MemoryPrefs());
        // The network check points at the test server and expects a 204, so the package can find
        // itself online and send.
        app.Bind<NetworkStatusConfig>().FromInstance(new NetworkStatusConfig(WebRequest.Specification.Builder.WithUrl(backend.Url("/gen_204")).WithMethod(WebRequest.Specification.MethodType.Get).WithRetries(0), [204]));
        app.Install(new CommunicationInstaller<TokenResponse>());
        app.Start();
        // The device id is process-wide; every test uses the same one.
        Request.UseBackendLogId(() => BackendBed.DeviceId);

        // The start-up's order: backend and anonymous settings, anonymous activation, then the rest.
        var tracking = app.Resolve<ITrackingService>();
        // Both events are tracked before any backend or tracking settings exist, so they have to
        // be held until their category is activated.
        tracking.TrackAnonymously("Install_Tracing", null);
        tracking.Track("Shop_Open", 2, new Dictionary<string, object?> { ["tab"] = "chips" });
        BackendConfigInstaller.Install(app, new BackendConfig(backend.BaseUrl.AbsoluteUri, "social/rest/bel/graphql", "social/rest/bel/graphql/public"));
        TrackingAnonymousConfigInstaller.Install(app, TrackingBed.AnonymousConfig);
        // Anonymous tracking needs no token, so it is activated before the authentication settings
        // are bound.
        tracking.ActivateAnonymous();
        AuthenticationConfigInstaller.Install(app, new AuthenticationConfig(TokenModule.Path.TrimStart('/'), BackendBed.DeviceId, false));
        TrackingConfigInstaller.Install(app, TrackingBed.MainConfig with { bufferTime = 500 });
        TrackingDevConfigInstaller.Install(app, TrackingBed.DevConfig);
        // The full activation comes last because the main category sends with a token, and the
        // settings for fetching one were bound only just above.
        tracking.Activate();

        var module = backend.Module<TrackingModule>();
        // Two posts are expected, one for each tracked event. The dev category is configured as
        // well, but nothing was tracked for it.
        host.RunUntil(() => module.Posts.Count == 2, 2_000_000, 0.01f);

        var anonymous = Assert.Single(module.Events(TrackingModule.AnonymousPath));
        Assert.Equal(("Install_Tracing", "anonymous", BackendBed.DeviceId), (anonymous.Value<string>("event_name"), anonymous.Value<string>("category"), anonymous.Value<string>("guest_id")));
        var post = module.Posts.Single(p => p.Path == TrackingModule.MessagesPath);
        var main = Assert.Single(post.Events);
        // The event's own data lies beside the standard fields: the "tab" entry becomes a field of
        // the event, and the 2 given to Track becomes message_version.
        Assert.Equal(("Shop_Open", "chips", 2), (main.Value<string>("event_name"), main.Value<string>("tab"), main.Value<int>("message_version")));
        Assert.StartsWith("Bearer ", post.Authorization, StringComparison.Ordinal);
        Assert.Equal("", module.Posts.Single(p => p.Path == TrackingModule.AnonymousPath).Authorization);
    }
}
