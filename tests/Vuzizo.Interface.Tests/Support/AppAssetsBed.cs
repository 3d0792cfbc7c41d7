/*
 * Wires the app's asset services into a container on a headless host, with scripted web requests
 * in place of the network. The constructor binds everything the managers depend on, starts the
 * container, and hands its tickables to the host loop, so work advances when a test runs frames.
 * Tests steer it through Network and Requests and observe it through Signals and the resolved
 * managers. Dispose must be called, since each bed owns a folder on disk.
 */
using Engine.Hosting;
using Engine.Injection;
using Engine.Routines;
using Engine.Storage;
using Engine.Timing;
using Engine.UI.Sprites;
using Fixtures.Http;
using Framework.Assets.Addressables;
using Pelorin.Common.Network.V1;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Platform;
using EngineResources = Engine.Resources.ResourceLoader;

namespace Vuzizo.Interface.Tests.Support;

/// <summary>
/// The app's asset set-up on a headless host with the real asset package: each instance's services bound under its
/// id, the two providers, the app's asset manager, the set-up step and the atlas manager, over the program's own
/// resources and the atlases drawn at start.
/// </summary>
internal sealed class AppAssetsBed : IDisposable
{
    private readonly DiContainer _container = new();
    /// <summary>
    /// The GUID gives each bed its own folder, so beds that run side by side do not see each
    /// other's stored files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vuzizo-app-assets", Guid.NewGuid().ToString("N"));

    public AppAssetsBed()
    {
        // Host is set by its property initializer before this body runs, and the lambda reads the
        // frame count anew each time a signal fires.
        Signals = new SignalLog(() => Host.Clock.FrameCount, typeof(AssetManagerInitializeSuccessSignal), typeof(AssetManagerInitializeErrorSignal));
        var content = new BuiltInContent();
        BuiltInAtlases.Register(content, BuiltInSprites.Create());
        _container.Bind<IClock>().FromInstance(Host.Clock);
        _container.Bind<IRoutineHost>().FromInstance(Host.Routines);
        _container.Bind<DataFolder>().FromInstance(DataFolder.Open(_folder));
        _container.Bind<Engine.Resources.IResources>().FromInstance(new EngineResources([EngineResources.DefaultRoot], Host.Dispatcher));
        _container.Bind<WebRequest.Factory.IRoutineBased>().FromInstance(Requests);
        _container.Bind<IAddressableSystem>().FromInstance(new AddressableSystem(content, Host.Dispatcher, Requests, Host.Routines));
        _container.Bind<Engine.Signals.SignalBus>().FromInstance(Signals.Bus);
        _container.Bind<IOnlineStatus>().FromInstance(Network);
        _container.Bind<BuildFlags>().FromInstance(BuildFlags.Release);
        AssetManagerInstance.Bind(_container, AssetManagerId.Offline);
        AssetManagerInstance.Bind(_container, AssetManagerId.Online);
        _container.BindInterfacesAndSelfTo<AppAssetManager>().AsSingle();
        // NonLazy has the set-up step created when the container starts, without anyone resolving
        // it.
        _container.BindInterfacesAndSelfTo<AssetManagerInitializeProcess>().AsSingle().NonLazy();
        _container.BindInterfacesAndSelfTo<SpriteAtlasManager>().AsSingle();
        _container.Start();
        Host.Loop.AddTickable(_container.Tickables);
        // Atlases is resolved when the signal fires, not when this line runs.
        Signals.Bus.Subscribe<AssetManagerInitializeSuccessSignal>(_ => Atlases.OnAssetManagerInitializeSuccess());
    }

    public HeadlessHost Host { get; } = new();

    public ScriptedWebRequests Requests { get; } = new();

    public SignalLog Signals { get; }

    /// <summary>
    /// IsOnline starts as false, so a test that needs the network has to switch it on.
    /// </summary>
    public OnlineSwitch Network { get; } = new();

    public AppAssetManager Assets => _container.Resolve<AppAssetManager>();

    public AssetManagerInitializeProcess Process => _container.Resolve<AssetManagerInitializeProcess>();

    public SpriteAtlasManager Atlases => _container.Resolve<SpriteAtlasManager>();

    public T Resolve<T>(object id) => _container.ResolveId<T>(id);

    public IReadOnlyList<T> ResolveAll<T>() => _container.ResolveAll<T>();

    public void Dispose()
    {
        // The container goes first so that its services are finished before their folder is
        // removed. Directory.Delete throws for a missing folder, hence the check.
        _container.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    internal sealed class OnlineSwitch : IOnlineStatus
    {
        public bool IsOnline { get; set; }
    }
}
