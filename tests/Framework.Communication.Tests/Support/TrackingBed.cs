/*
 * Wires tracking categories to the real request path and lets a test steer what surrounds them.
 * The constructor binds what the categories share, the With methods each add a config and a
 * category, and Start then runs the container. After that, tests reach the categories through
 * Main, Dev and Anonymous and move time with Pump and Wait. Network, Authentication and Prefs are
 * the same instances the container hands out, so changing them changes what the services see.
 */
using Engine.Injection;
using Fixtures;
using Fixtures.Clients;
using Fixtures.Tracking;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Communication.V1.Injection;
using Framework.Core.V1;
using Framework.Core.V1.Injection;

namespace Framework.Communication.Tests.Support;

/// <summary>
/// Tracking categories in a container over the fixture: the real backend service with a fake authentication, a
/// network the test switches and a preference store of the test's choice. Bind the categories, then
/// <see cref="Start"/>.
/// </summary>
internal sealed class TrackingBed : IDisposable
{
    /// <summary>
    /// Ready-made settings that a test passes to the matching With method; they are static and so
    /// shared between beds. This one leaves suspendInGamePlay unset, whereas the other two turn it
    /// on.
    /// </summary>
    public static readonly TrackingCategoryConfig MainConfig = new()
    {
        bufferTime = 10000, minPingTime = 3000, batchSize = 20, storageLimit = 200, url = "social/rest/bel/tracking/messages",
    };

    public static readonly TrackingCategoryConfig DevConfig = new()
    {
        bufferTime = 10000, minPingTime = 1000, batchSize = 20, storageLimit = 50, suspendInGamePlay = true,
        url = "social/rest/bel/tracking/messages",
    };

    /// <summary>
    /// Leaves minPingTime at the type's default and posts to a different path from the other two.
    /// </summary>
    public static readonly TrackingCategoryConfig AnonymousConfig = new()
    {
        bufferTime = 100, batchSize = 20, storageLimit = 10, suspendInGamePlay = true,
        url = "social/rest/bel/tracking/anonymousMessages",
    };

    public TrackingBed(BackendFixture backend, Engine.Storage.IPlayerPrefs? prefs = null)
    {
        Backend = backend;
        // A caller that passes its own store can hand the same one to a second bed, and so see
        // what an earlier bed left in it.
        Prefs = prefs ?? new MemoryPrefs();
        // Set on the Request type and not through the container, using the same device id as
        // BackendBed.
        Request.UseBackendLogId(() => BackendBed.DeviceId);
        var container = Services.Container;
        var config = new BackendConfig(backend.BaseUrl.AbsoluteUri, "social/rest/bel/graphql", "social/rest/bel/graphql/public");
        container.Bind<BackendConfig>().FromInstance(config);
        container.Bind<IAuthenticationService>().FromInstance(Authentication);
        // Built by hand because the request factory needs this bed's HttpBed, which carries the
        // requests to the fixture.
        container.Bind<IBackendService>().FromMethod(c => new BackendService(
            new RequestFactory(c.Container, Services.Http), Services.Http.Host.Scheduler)).AsSingle();
        // One object stands behind both network interfaces, so a test sets the online state and
        // the ping times in one place.
        container.Bind<INetworkStatusService>().FromInstance(Network);
        container.Bind<Framework.Communication.V1.Impl.INetworkQualityMonitor>().FromInstance(Network);
        container.Bind<Engine.Storage.IPlayerPrefs>().FromInstance(Prefs);
        container.Bind<TrackingStorage>().AsTransient();
        // Three adapters are bound to the same interface, and the parent condition picks one by
        // the category being built: TrackingCategoryMain gets StorageAdapterMain, for instance. A
        // new category type needs its own line here, as none of these conditions would match it.
        container.Bind<IStorageAdapter>().To<StorageAdapterMain>().AsSingle().WhenInjectedInParent<TrackingCategoryMain>();
        container.Bind<IStorageAdapter>().To<StorageAdapterDev>().AsSingle().WhenInjectedInParent<TrackingCategoryDev>();
        container.Bind<IStorageAdapter>().To<StorageAdapterMemory>().AsSingle().WhenInjectedInParent<TrackingCategoryAnonymous>();
    }

    /// <summary>
    /// Property initializers run before the constructor body, which is why the constructor can
    /// already use Services, Authentication and Network.
    /// </summary>
    public ServiceBed Services { get; } = new();

    public BackendFixture Backend { get; }

    public Engine.Storage.IPlayerPrefs Prefs { get; }

    public FakeAuthenticationService Authentication { get; } = new();

    public FakeNetwork Network { get; } = new();

    public TrackingModule Tracking => Backend.Module<TrackingModule>();

    public DiContainer Container => Services.Container;

    public Engine.Hosting.HeadlessHost Host => Services.Http.Host;

    public ILifeCycleEventSource Lifecycle => Container.Resolve<ILifeCycleEventSource>();

    public RecordingProxyFactory Sends => Services.Http.Proxies;

    /// <summary>
    /// Call this before Start. The category is bound without an id, which is how Main finds it,
    /// while the other two carry ids. It returns the bed so that calls chain, as in
    /// WithMain(MainConfig).WithDev(DevConfig).Start().
    /// </summary>
    public TrackingBed WithMain(TrackingCategoryConfig config)
    {
        TrackingConfigInstaller.Install(Container, config);
        Container.BindFsm<ITrackingCategory>().To<TrackingCategoryMain>().AsCached();
        return this;
    }

    public TrackingBed WithDev(TrackingCategoryConfig config)
    {
        TrackingDevConfigInstaller.Install(Container, config);
        Container.BindFsm<ITrackingCategory>().WithId(TrackingCategoryId.Development).To<TrackingCategoryDev>().AsCached();
        return this;
    }

    public TrackingBed WithAnonymous(TrackingCategoryConfig config)
    {
        TrackingAnonymousConfigInstaller.Install(Container, config);
        Container.BindFsm<ITrackingCategory>().WithId(TrackingCategoryId.Anonymous).To<TrackingCategoryAnonymous>().AsCached();
        return this;
    }

    public TrackingBed Start()
    {
        Services.Start();
        return this;
    }

    /// <summary>
    /// Works only after WithMain has bound the category. The cast gives tests the members of
    /// TrackingCategory beyond the interface.
    /// </summary>
    public TrackingCategory Main => (TrackingCategory)Container.Resolve<ITrackingCategory>();

    public TrackingCategory Dev => (TrackingCategory)Container.ResolveId<ITrackingCategory>(TrackingCategoryId.Development);

    public TrackingCategory Anonymous => (TrackingCategory)Container.ResolveId<ITrackingCategory>(TrackingCategoryId.Anonymous);

    public void Pump(Func<bool> done) => Services.Pump(done);

    public void Wait(double seconds) => Services.Wait(seconds);

    /// <summary>Focus lost or regained, delivered at the next frame.</summary>
    public void Focus(bool focused)
    {
        Host.Lifecycle.ReportFocus(focused);
        // The frame has no length, so the focus change is delivered without moving the clock
        // towards any buffer time.
        Host.Frame(0);
    }

    public void Dispose() => Services.Dispose();

    /// <summary>
    /// Makes a new request per call. The authentication service and the config are wrapped in Lazy,
    /// so each is resolved from the container only when the request first asks for it, while the
    /// routine host is resolved at once.
    /// </summary>
    private sealed class RequestFactory(DiContainer container, HttpBed http) : IFactory<BackendRequest>
    {
        public BackendRequest Create() => new(
            container.Resolve<IRoutine>(),
            new Lazy<IAuthenticationService>(container.Resolve<IAuthenticationService>),
            new Lazy<BackendConfig>(container.Resolve<BackendConfig>),
            http.Factory,
            http.Host.Scheduler);
    }
}
