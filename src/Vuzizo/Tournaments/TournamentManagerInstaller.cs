using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;

namespace Vuzizo.Tournaments;

/// <summary>
/// The tournament manager over the backend's tournament operations, taking each synchronisation's tournament and
/// every finished tournament game. The end-of-game signal is declared, plain, by the online game's signals.
/// </summary>
public sealed class TournamentManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<TournamentOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<TournamentManager>().AsSingle();
        Container.BindSignal<SynchronizationDone>().ToMethod<TournamentManager>((m, s) => m.SynchronisationUpdated(s.Response?.me?.tournament));
        Container.BindSignal<EndTournamentGameSignal>().ToMethod<TournamentManager>((m, s) => m.TournamentGameEnded(s.GameInformation, s.Scores, s.WasJoinTimeout));
    }
}
