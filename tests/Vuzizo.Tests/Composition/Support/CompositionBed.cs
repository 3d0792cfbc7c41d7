using System.Numerics;
using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Net.Http;
using Engine.Signals;
using Engine.Storage;
using Engine.UI.Scene;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GraphQl;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Pelorin.Common.Network.V1;
using Vuzizo.Composition.Root;
using Vuzizo.Composition.Setup;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Platform;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Lobby.Menu;
using Vuzizo.Startup.Manager;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Tests.Composition.Support;

/// <summary>
/// The whole app composed as the program composes it, on a headless host and a data folder of its own: the scenes
/// load in the frames, the requests go through the real request engine (recorded, so that pumping holds the clock
/// while one is in flight) and, with a backend, to a fixture on loopback, whose address is bound before the
/// start-up's own. Without a backend the device has no network and the app starts offline.
/// </summary>
public sealed class CompositionBed : IDisposable
{
    public static readonly Vector2 ScreenSize = new(1280, 720);

    private readonly string _folder;
    private readonly IDisposable _world;

    /// <param name="window">The window's size and density, which pick the device class; the tests' 1280×720 at 96 dpi by default.</param>
    /// <param name="validateContainers">Whether the app checks its containers once the first menu is announced, as a development build does.</param>
    /// <param name="modules">The app's modules; the program's own (<see cref="AppModules.All"/>) by default.</param>
    public CompositionBed(BackendFixture? backend = null, BuildFlags? build = null, Action<ScreenCatalog>? screens = null, (int Width, int Height, float Dpi)? window = null,
        bool validateContainers = false, IReadOnlyList<Vuzizo.App.Features.FeatureModule>? modules = null)
    {
        Backend = backend;
        _folder = Directory.CreateTempSubdirectory("vuzizo-composition-").FullName;
        if (backend is not null)
        {
            backend.Module<Fixtures.Auth.TokenModule>().UserIdOf = _ => "fixture-user";
            Request.UseBackendLogId(() => GraphQlClientBed.DeviceId);
        }

        HasNetwork = backend is not null;
        if (window is { } size)
        {
            (Host.Window.Width, Host.Window.Height, Host.Window.Dpi) = size;
        }

        Services = Host.CreateServices(DataFolder.Open(Path.Combine(_folder, "data")), ResourceRoots(backend));
        World = new UiWorld(ScreenSize, ScreenSize);
        _world = World.Attach(Host.Engine);
        Screens = AppScreens.Register(new ScreenCatalog(), modules);
        screens?.Invoke(Screens);
        Root = CompositionRoot.Start(Services, World, new CompositionOptions
        {
            Build = build ?? BuildFlags.Release,
            ProbeUrl = backend?.Url("/gen_204") ?? "http://127.0.0.1:9/gen_204",
            MakesSounds = false,
            SetsBackendLogId = false,
            RandomSeed = 7,
            HostInstaller = new HostBindings(this),
            ValidateContainers = validateContainers,
        }, Screens);
    }

    public BackendFixture? Backend { get; }

    public HttpBed Http { get; } = new();

    public HeadlessHost Host => Http.Host;

    public EngineServices Services { get; }

    public UiWorld World { get; }

    public ScreenCatalog Screens { get; }

    public CompositionRoot Root { get; }

    /// <summary>The interface scene's container; fails before the scene has loaded.</summary>
    public DiContainer Interface => Root.Interface ?? throw new InvalidOperationException("The interface scene has not loaded yet.");

    public SignalBus Bus => Interface.Resolve<SignalBus>();

    public T Resolve<T>() => Interface.Resolve<T>();

    /// <summary>Whether the device has a network: without, the network status stays offline.</summary>
    public bool HasNetwork
    {
        set => Host.Network.Interfaces = value
            ? [new NetworkInterfaceInfo("lo", true, true, ["127.0.0.1"]), new NetworkInterfaceInfo("eth0", true, false, ["192.168.1.20"])]
            : [new NetworkInterfaceInfo("lo", true, true, ["127.0.0.1"])];
    }

    /// <summary>Every console line so far.</summary>
    public string ConsoleText => string.Join("\n", Host.Messages.Select(m => $"{m.Type}: {m.Text}\n{m.StackTrace}")) + "\n--- out:\n" + Host.Output + "\n--- err:\n" + Host.ErrorOutput;

    /// <summary>Frames of <paramref name="delta"/> seconds (a sixtieth by default), holding the clock still while a transfer is in flight, until <paramref name="done"/> holds.</summary>
    public void Pump(Func<bool> done, float delta = HeadlessHost.DefaultDelta) => Http.Pump(done, delta);

    /// <summary>Plays <paramref name="done"/> out in tenths of a second at four times the game's speed, as a whole game takes minutes of game time.</summary>
    public void PlayUntil(Func<bool> done)
    {
        Host.Clock.TimeScale = 4f;
        try
        {
            Pump(done, 0.1f);
        }
        finally
        {
            Host.Clock.TimeScale = 1f;
        }
    }

    /// <summary>The start-up's and the views' signals, in the order fired, once the interface scene has loaded.</summary>
    public List<object> Signals { get; } = [];

    /// <summary>Loads the interface scene, then pumps until a main menu, online or offline, was announced and its view made.</summary>
    public void BootToMenu()
    {
        LoadInterface();
        try
        {
            Pump(() => Signals.Any(s => s is MenuShowSignal or AppStartedOfflineSignal) && Resolve<ViewManager>().TryGet<MenuUIView>(out _));
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message} before the menu. The last console lines:\n{string.Join("\n", Host.Messages.TakeLast(40).Select(m => m.Text))}", timeout);
        }
    }

    /// <summary>
    /// From now on the local seat bids as a player who takes with the first trump offered at the lowest goal (the
    /// computer players alone may all pass, round after round), and the computer player chooses its cards, as the
    /// on-device server does for a player whose time ran out (a frame later, outside the server's own call).
    /// </summary>
    public void PlayLocalSeatByComputer()
    {
        Bus.Subscribe<MakeVuzizoBidSignal>(request => Host.Dispatcher.Enqueue(() => Bus.Fire(new SendOfferSignal(Take(request.BidChoice, Vuzizo.Rules.Settings.Variables.VuzizoGoal)))));
        Bus.Subscribe<MakeCoincheBidSignal>(request => Host.Dispatcher.Enqueue(() => Bus.Fire(new SendOfferSignal(Take(request.BidChoice, request.BidChoice.Goals.FirstOrDefault())))));
        Bus.Subscribe<MakePlaySignal>(play =>
        {
            if (Resolve<GameManager>().CurrentServer is Vuzizo.Game.Servers.Local.LocalGameServer server)
            {
                Host.Dispatcher.Enqueue(server.EndActivePlayerTurn);
            }
            else
            {
                // On the game server the local seat plays the first card the server allows.
                Host.Dispatcher.Enqueue(() => Bus.Fire(new PlayMadeSignal(play.PlayableCards[0])));
            }
        });

        static Vuzizo.Rules.Bidding.BidOffer Take(Vuzizo.Rules.Bidding.BidChoice choice, int goal) => choice.Trumps.Count > 0 && goal > 0
            ? new Vuzizo.Rules.Bidding.BidOffer(null, false, choice.Trumps[0], goal)
            : new Vuzizo.Rules.Bidding.BidOffer(null, true, Vuzizo.Rules.Cards.TrumpType.None, 0);
    }

    /// <summary>Pumps until the interface scene's container is up, which takes a few frames.</summary>
    public void LoadInterface()
    {
        const int maxFrames = 600;
        for (var frames = 0; Root.Interface is null; frames++)
        {
            if (frames == maxFrames)
            {
                throw new TimeoutException($"The interface scene has not loaded after {maxFrames} frames. Console:\n{ConsoleText}");
            }

            Host.Frame();
        }

        Record<MenuShowSignal>();
        Record<AppStartedOfflineSignal>();
        Record<SynchronizationDone>();
        Record<ViewManagerViewCreatedSignal>();
        Record<EndGameSignal>();
        Record<TrainingGameResultReadySignal>();
        Record<GameResultReadySignal>();
        Record<GameResultAvailableSignal>();
    }

    private void Record<TSignal>()
        where TSignal : class => Bus.Subscribe<TSignal>(Signals.Add);

    /// <summary>
    /// The program's resources, with a backend under an overlay of the live runtime configuration aimed at it (the
    /// version check, which the fixture answers only over https, left out).
    /// </summary>
    private string[] ResourceRoots(BackendFixture? backend)
    {
        if (backend is null)
        {
            return [Engine.Resources.ResourceLoader.DefaultRoot];
        }

        var overlay = Path.Combine(_folder, "resources");
        var runtime = Directory.CreateDirectory(Path.Combine(overlay, "Configurations", "Runtime"));
        File.WriteAllText(Path.Combine(runtime.FullName, "LiveRuntimeConfig.json"), new Newtonsoft.Json.Linq.JObject
        {
            ["environmentName"] = "Fixture",
            ["baseUrl"] = backend.BaseUrl.Authority + "/",
            ["checkVersion"] = false,
        }.ToString());
        return [overlay, Engine.Resources.ResourceLoader.DefaultRoot];
    }

    public void Dispose()
    {
        Root.Dispose();
        _world.Dispose();
        Services.Prefs.Save();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still open on a slow file system; the temporary folder is left for the system to clear.
        }
    }

    /// <summary>The host's own services: the recorded request engine on loopback and, with a backend, its address.</summary>
    private sealed class HostBindings(CompositionBed bed) : Installer
    {
        public override void InstallBindings()
        {
            Container.Bind<Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy>>().FromInstance(bed.Http.Proxies);
            Container.Rebind<HostAddressCache>().FromInstance(bed.Http.HostAddresses);
            if (bed.Backend is { } backend)
            {
                // The fixture speaks plain http and ws on loopback: its addresses are bound before the start-up's own.
                Container.Bind<BackendConfig>().FromInstance(new BackendConfig(backend.BaseUrl.AbsoluteUri, StartupManager.PrivateGraphQlPath, StartupManager.PublicGraphQlPath));
                Container.Bind<NotificationConfig>().FromInstance(new NotificationConfig(
                    backend.WebSocketBaseUrl.AbsoluteUri + StartupManager.NotificationPath + GraphQlClientBed.DeviceId + "?Authorization=Bearer%20" + NotificationConfig.TokenPlaceholder,
                    TimeSpan.FromSeconds(10)));
                Container.Bind<Vuzizo.Game.Servers.Sockets.IServerCommunication>().FromInstance(new Vuzizo.DevTools.Table.DevelopmentGameServer
                {
                    BaseLobbyUrl = backend.WebSocketBaseUrl.AbsoluteUri,
                    BaseSocketUrl = backend.WebSocketBaseUrl.AbsoluteUri,
                });
                Container.Bind<Engine.Net.WebSockets.WebSocketClientOptions>().FromInstance(new Engine.Net.WebSockets.WebSocketClientOptions { AllowPlainWebSocketToLoopback = true });
            }
        }
    }
}
