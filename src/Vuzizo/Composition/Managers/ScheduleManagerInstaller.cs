/*
 * Binds one schedule manager, declares its finished signal and passes each SynchronizationDone to
 * it.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Composition.Managers;

/// <summary>The scheduled-task queues, cleared when the user changes, and their signal.</summary>
public sealed class ScheduleManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<ScheduleManager>().AsSingle();
        Container.DeclareSignal<ScheduleManagerFinishedSignal>().OptionalSubscriber();
        // Resolving by interface reaches the same single instance as the class does, because both
        // come from one binding above.
        Container.BindSignal<SynchronizationDone>().ToMethod<IScheduleManager>(m => m.OnSynchronizationDone());
    }
}
