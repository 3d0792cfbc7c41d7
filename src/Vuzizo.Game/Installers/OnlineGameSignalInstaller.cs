using Engine.Injection;
using Engine.Signals;
using Vuzizo.Game.Signals;

namespace Vuzizo.Game.Installers;

/// <summary>
/// Declares the signals of the lobby and the online game server that the other game signals do not cover; the lobby's
/// connection and a teammate's leaving may go unheard (only a team match's result popup and manager listen).
/// </summary>
public sealed class OnlineGameSignalInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<LobbyConnectedSignal>().OptionalSubscriber();
        Container.DeclareSignal<JoinTable>();
        Container.DeclareSignal<GameSetupErrorSignal>();
        Container.DeclareSignal<TeamMatchAbortedByTeammateSignal>().OptionalSubscriber();
        Container.DeclareSignal<DisconnectedSignal>();
        Container.DeclareSignal<ReconnectStartSignal>();
        Container.DeclareSignal<ReconnectSuccessSignal>();
        Container.DeclareSignal<ReconnectFailedSignal>();
        Container.DeclareSignal<EndTournamentGameSignal>();
        Container.DeclareSignal<TurnTimeout>();
    }
}
