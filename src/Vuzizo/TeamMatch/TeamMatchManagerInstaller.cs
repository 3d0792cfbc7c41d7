using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Notifications;
using Vuzizo.App.TeamMatch;
using Vuzizo.Game.Signals;

namespace Vuzizo.TeamMatch;

/// <summary>
/// The team match over the scene's lobby, made when the container starts, with its three signals; what it hears: the
/// teammate's acceptance and refusal from the server's pushes and his departure from the lobby, and a fresh start each
/// time the menu shows and each time the game-connecting view ends, so that every result popup starts from a clean
/// agreement.
/// </summary>
public sealed class TeamMatchManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<TeamMatchLobby>().AsSingle();
        Container.BindInterfacesAndSelfTo<TeamMatchManager>().AsSingle().NonLazy();
        Container.DeclareSignal<TeamManagerOnTeamMatchAcceptedSignal>().OptionalSubscriber();
        Container.DeclareSignal<TeamManagerOnTeamMatchDeclinedSignal>().OptionalSubscriber();
        Container.DeclareSignal<TeamManagerOnTeammateLeftSignal>().OptionalSubscriber();
        Container.BindSignal<TeamMatchAcceptedSignal>().ToMethod<ITeamMatchManager>((m, s) => m.OnTeamMatchAccepted(s.TeammateUserId));
        Container.BindSignal<TeamMatchDeclinedSignal>().ToMethod<ITeamMatchManager>((m, s) => m.OnTeamMatchDeclined(s.TeammateUserId));
        Container.BindSignal<TeamMatchAbortedByTeammateSignal>().ToMethod<ITeamMatchManager>(m => m.OnTeammateLeft());
        Container.BindSignal<MenuShowSignal>().ToMethod<ITeamMatchManager>(m => m.Reset());
        Container.BindSignal<FinishedGameConnectingSignal>().ToMethod<ITeamMatchManager>(m => m.Reset());
    }
}
