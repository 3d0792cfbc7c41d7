using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.GamePlay;

namespace Vuzizo.PiggyBank;

/// <summary>
/// The piggy bank over its backend operations, reachable by its class and interfaces and ticked every frame; every
/// synchronisation and every game result bring its new state.
/// </summary>
public sealed class PiggyBankManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<PiggyBankOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<PiggyBankManager>().AsSingle();
        Container.DeclareSignal<PiggyBankUpdatedSignal>().OptionalSubscriber();
        Container.DeclareSignal<PiggyBankResetSignal>().OptionalSubscriber();
        Container.BindSignal<SynchronizationDone>().ToMethod<PiggyBankManager>((m, s) => m.OnSynchronisationDone(s.Response));
        Container.BindSignal<GameResultAvailableSignal>().ToMethod<PiggyBankManager>((m, s) => m.OnPiggyBankOutcome(s.gameResult?.gameOutcomes?.piggyBankOutcome));
    }
}
