using System.Diagnostics;
using Engine.Hosting;
using Engine.Net.Http;
using Engine.Promises;
using Engine.Storage;
using Framework.Assets.Addressables;
using Framework.Communication.V1.Impl;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Impl;
using Pelorin.AssetManager.Impl.AdressablesPlugin;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using IPAddress = System.Net.IPAddress;
using TimeProvider = Pelorin.AssetManager.Impl.InjectionPlugin.TimeProvider;
using ResourceLoader = Pelorin.AssetManager.ResourceLoader;

namespace Framework.Assets.Tests.Support;

/// <summary>
/// An asset manager with the real services on a headless host: downloads over the engine's HTTP client (to the
/// fixture on loopback), device copies in a data folder of its own, built-in resources from a folder of its own.
/// Pumping keeps the clock still while a transfer is in flight and moves it a quarter second a frame otherwise.
/// </summary>
internal sealed class AssetBed : IDisposable
{
    public static readonly TimeSpan MaxRealTime = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder? _ownRoot;

    /// <param name="root">The folder of the data and resources; a new temporary one, deleted at the end, when null.</param>
    public AssetBed(string? root = null)
    {
        _ownRoot = root is null ? new TemporaryFolder() : null;
        Root = root ?? _ownRoot!.Path;
        Host = new HeadlessHost();
        Folder = DataFolder.Open(Path.Combine(Root, "data"));
        ResourcesRoot = Directory.CreateDirectory(Path.Combine(Root, "resources")).FullName;
        Resources = new Engine.Resources.ResourceLoader([ResourcesRoot], Host.Dispatcher);
        var hostAddresses = new HostAddressCache((_, _) => Task.FromResult(new[] { IPAddress.Loopback }), Host.Clock, TimeSpan.FromMinutes(1));
        Requests = new WatchedRequests(new WebRequestFactory(
            new FewRetries(),
            new EngineWebRequestProxyFactory(new HttpRequestFactory(PlainHttpPolicy.LoopbackOnly)),
            Host.Clock,
            hostAddresses));
        Addressables = new AddressableSystem(Content, Host.Dispatcher, Requests, Host.Routines);
        Time = new TimeProvider(Host.Clock);
        Host.Loop.AddTickable(Time);
        var resourceLoader = new ResourceLoader(Resources);
        Provider = new TestProvider
        {
            ResourceLoader = resourceLoader,
            AddressableDelegate = new AddressableDelegate(Addressables),
            StorageService = new StorageService(Folder),
            WebLoader = WebLoader,
            RoutineHost = Host.Routines,
            FileSystemLoader = new FileSystemLoader(),
            TimeProvider = Time,
            WebRequestFactory = Requests,
            Cache = Cache,
        };
        resourceLoader.Provider = Provider;
        WebLoader.Provider = Provider;
        Manager.SetProvider(Provider);
    }

    public string Root { get; }

    public HeadlessHost Host { get; }

    public DataFolder Folder { get; }

    public string ResourcesRoot { get; }

    public Engine.Resources.ResourceLoader Resources { get; }

    public WatchedRequests Requests { get; }

    public BuiltInContent Content { get; } = new();

    public AddressableSystem Addressables { get; }

    public TimeProvider Time { get; }

    public WebLoader WebLoader { get; } = new();

    public AssetCache Cache { get; } = new();

    public TestProvider Provider { get; }

    public AssetManager Manager { get; } = new();

    /// <summary>The full path of a file of the data folder.</summary>
    public string DataPath(string relative) => Path.Combine(Folder.Path, relative);

    /// <summary>Initialises the manager with the app's namespace and pumps until the promise settles.</summary>
    public Outcome Initialize(string configXml, string mediaUrl = "", params string[] scopes) =>
        Settle(Manager.Initialize(configXml, scopes, mediaUrl, "vuzizo"));

    public Outcome Settle(IPromise promise)
    {
        Exception? error = null;
        promise.Done(() => { }, e => error = e);
        Pump(() => promise.State != PromiseState.Pending);
        return new Outcome(promise.State, error);
    }

    public Outcome<T> Settle<T>(IPromise<T> promise)
    {
        Exception? error = null;
        T? value = default;
        promise.Done(v => value = v, e => error = e);
        Pump(() => promise.State != PromiseState.Pending);
        return new Outcome<T>(promise.State, value, error);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; frames move no time while a transfer is in flight.</summary>
    public void Pump(Func<bool> done, float idleDelta = 0.25f, int maxIdleFrames = 20_000)
    {
        var real = Stopwatch.StartNew();
        var idle = 0;
        while (!done())
        {
            if (real.Elapsed > MaxRealTime || idle > maxIdleFrames)
            {
                throw new TimeoutException($"Not done after {idle} idle frames and {real.Elapsed.TotalSeconds:0.0} s");
            }

            var inFlight = Requests.InFlight;
            if (!inFlight)
            {
                idle++;
            }

            Host.Frame(inFlight ? 0f : idleDelta);
        }
    }

    public void Dispose() => _ownRoot?.Dispose();

    /// <summary>Two retries instead of ten, so that a file that never matches fails in a few frames.</summary>
    private sealed class FewRetries : WebRequestImpl.Config
    {
        public override uint DefaultRetries => 2;
    }
}

internal readonly record struct Outcome(PromiseState State, Exception? Error);

internal readonly record struct Outcome<T>(PromiseState State, T? Value, Exception? Error);
