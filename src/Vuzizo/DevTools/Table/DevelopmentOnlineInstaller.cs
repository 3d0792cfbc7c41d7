using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Net.WebSockets;
using Engine.Signals;
using Engine.Threading;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Signals;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// What the development table's games on the game server need, until the composition's multiplayer installer binds it:
/// the game server the resources name, the lobby and table connections over the Atmosphere sockets (plain ws allowed to
/// loopback only) with an activity log that records nothing, the lobby, the game server with its services and the online servers by the app's variant; a joined
/// table goes to the game server.
/// </summary>
public sealed class DevelopmentOnlineInstaller(EngineHost engine) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IServerCommunication>().FromMethod(ctx => DevelopmentGameServer.Load(ctx.Container.Resolve<Engine.Resources.IResources>())).AsSingle();
        Container.Bind<IMainThreadDispatcher>().FromInstance(engine.Dispatcher);
        Container.Bind<MainThreadScheduler>().FromInstance(engine.Scheduler);
        // The sockets run their routines on the app's lifecycle host; the views keep the scene's own routine host.
        Container.Bind(typeof(AppLifecycleHost), typeof(IRoutine), typeof(ILifeCycleEventSource), typeof(IDisposable))
            .FromMethod(_ => new AppLifecycleHost(engine.Lifecycle, engine.Context.Routines, engine.Scheduler)).AsSingle();
        Container.Bind<WebSocketClientOptions>().FromInstance(new WebSocketClientOptions { AllowPlainWebSocketToLoopback = true });
        // The development table keeps no record of the player's activity for the backend.
        Container.Bind<IAntiCheatLog>().To<DummyAntiCheatLog>().AsSingle();
        Container.Bind<IAuthenticationService>().To<AnonymousTableAuthentication>().AsSingle();
        Container.Bind<IFactory<IWebSocket>>().FromMethod(ctx => new Made<IWebSocket, WebSocket>(ctx.Container)).AsSingle();
        Container.Bind<IFactory<IAtmosphereWebSocket>>().FromMethod(ctx => new Made<IAtmosphereWebSocket, AtmosphereWebSocket>(ctx.Container)).AsSingle();
        Container.Bind<LobbyConnection>().AsSingle();
        Container.Bind<GameServerConnection>().AsSingle();
        Container.Bind<OnlineGameServices>().AsSingle();
        Container.Bind<Game.Servers.Online.Lobby>().AsSingle();
        Container.Bind<GameServer>().AsSingle();
        Container.BindFactory<SocketGameServer?, SocketServerFactory>().FromFactory<CustomSocketServerFactory>();
        Container.Bind<IFactory<IServer?>>().FromMethod(ctx => ctx.Container.Resolve<SocketServerFactory>()).AsSingle();
        Container.BindSignal<JoinTable>().ToMethod<GameServer>((server, join) => server.JoinTable(join.Table));
    }

    private sealed class Made<TContract, TConcrete>(DiContainer container) : IFactory<TContract>
        where TConcrete : TContract
    {
        public TContract Create() => container.Instantiate<TConcrete>();
    }
}
