using Engine.Injection;
using Engine.Signals;
using Vuzizo.Game.Signals;

namespace Vuzizo.Game.Installers;

/// <summary>Declares the signals of the lobby and the online game server that the other game signals do not cover.</summary>
public sealed class OnlineGameSignalInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<LobbyConnectedSignal>();
        Container.DeclareSignal<JoinTable>();
        Container.DeclareSignal<GameSetupErrorSignal>();
        Container.DeclareSignal<TeamMatchAbortedByTeammateSignal>();
        Container.DeclareSignal<DisconnectedSignal>();
        Container.DeclareSignal<ReconnectStartSignal>();
        Container.DeclareSignal<ReconnectSuccessSignal>();
        Container.DeclareSignal<ReconnectFailedSignal>();
        Container.DeclareSignal<EndTournamentGameSignal>();
        Container.DeclareSignal<TurnTimeout>();
    }
}
