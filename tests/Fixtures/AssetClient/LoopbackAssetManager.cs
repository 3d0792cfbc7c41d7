using Engine.Hosting;
using Engine.Injection;
using Engine.Net.Http;
using Engine.Resources;
using Engine.Routines;
using Engine.Storage;
using Engine.Timing;
using Framework.Assets.Addressables;
using Framework.Communication.V1.Impl;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using Pelorin.Common.Network.V1;
using IPAddress = System.Net.IPAddress;

namespace Fixtures.AssetClient;

/// <summary>
/// One asset manager bound by the package's own installer on a headless host, downloading over the engine's HTTP
/// client from the fixture on loopback and keeping its device copies in the given data folder; for the child
/// programs and the benchmarks that run a whole initialisation.
/// </summary>
public sealed class LoopbackAssetManager : IDisposable
{
    private readonly DiContainer _container = new();
    private readonly IDisposable _ticking;

    /// <param name="webRequests">The requests to download with; the engine's HTTP client to loopback when null.</param>
    public LoopbackAssetManager(HeadlessHost host, DataFolder folder, BuiltInContent? content = null, WebRequest.Factory.IRoutineBased? webRequests = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(folder);
        webRequests ??= new WebRequestFactory(
            new WebRequestImpl.Config(),
            new EngineWebRequestProxyFactory(new HttpRequestFactory(PlainHttpPolicy.LoopbackOnly)),
            host.Clock,
            new HostAddressCache((_, _) => Task.FromResult(new[] { IPAddress.Loopback }), host.Clock, TimeSpan.FromMinutes(1)));
        _container.Bind<IClock>().FromInstance(host.Clock);
        _container.Bind<IRoutineHost>().FromInstance(host.Routines);
        _container.Bind<DataFolder>().FromInstance(folder);
        _container.Bind<IResources>().FromInstance(new ResourceLoader([], host.Dispatcher));
        _container.Bind<WebRequest.Factory.IRoutineBased>().FromInstance(webRequests);
        _container.Bind<IAddressableSystem>().FromInstance(new AddressableSystem(content ?? new BuiltInContent(), host.Dispatcher, webRequests, host.Routines));
        _container.Install(new InjectionAssetManagerInstaller());
        _container.Start();
        _ticking = host.Loop.AddTickable(_container.Tickables);
        Manager = _container.Resolve<IAssetManager>();
    }

    public IAssetManager Manager { get; }

    /// <summary>A service of the container, such as the provider or the web loader.</summary>
    public T Resolve<T>() => _container.Resolve<T>();

    public void Dispose()
    {
        _ticking.Dispose();
        _container.Dispose();
    }
}
