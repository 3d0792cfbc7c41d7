using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Events;

/// <summary>
/// The special-event manager, for the start-up that hands it the events, the menu that lists them and chooses one,
/// and the themes that dress the table with the one played; its signals; and each synchronisation's events.
/// </summary>
public sealed class SpecialEventManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<SpecialEventManager>().AsSingle();
        Container.DeclareSignal<SpecialEventManagerCurrentChangedSignal>().OptionalSubscriber();
        Container.DeclareSignal<SpecialEventManagerChangedSignal>().OptionalSubscriber();
        Container.BindSignal<SynchronizationDone>().ToMethod<SpecialEventManager>((m, s) => m.OnSynchronizationDone(s));
    }
}
