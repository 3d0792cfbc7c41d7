using Engine.Injection;
using Engine.Signals;
using Vuzizo.Composition.Operations;
using Vuzizo.Composition.Ports;
using Vuzizo.Game.Installers;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Servers.Sockets;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Tournaments;

namespace Vuzizo.Composition.Game;

/// <summary>
/// The online game's client: the lobby and the table connections at the backend's socket addresses (unless the host
/// bound its own), the lobby, the one table client that serves every online game in turn, and the online servers by
/// the app's variant; a joined table goes to the table client and the tournament manager, a failed set-up to the analytics. The table's views
/// add their own routes of these signals.
/// </summary>
public sealed class MultiplayerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindIfNotBound<IServerCommunication>().To<BackendSockets>().AsSingle();
        Container.Bind<LobbyConnection>().AsTransient();
        Container.Bind<Vuzizo.Game.Servers.Online.Lobby>().AsSingle();
        Container.Bind<GameServerConnection>().AsSingle();
        Container.Bind<OnlineGameServices>().AsSingle();
        Container.Bind<GameServer>().AsSingle();
        Container.BindInterfacesAndSelfTo<GameBackendPorts>().AsSingle();
        Container.BindInterfacesTo<PlayerProfileOperations>().AsSingle();
        Container.Install(new OnlineGameSignalInstaller());
        Container.BindSignal<JoinTable>().ToMethod<GameServer>((server, join) => server.JoinTable(join.Table));
        Container.BindSignal<JoinTable>().ToMethod<TournamentManager>((tournament, join) => tournament.TableJoined(join.Table));
        Container.BindSignal<GameSetupErrorSignal>().ToMethod<AnalyticsManager>((m, s) => m.GameSetupFailed(s.State, s.ErrorCode, s.ErrorMessage));
    }
}
