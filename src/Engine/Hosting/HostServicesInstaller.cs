using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Routines;
using Engine.Threading;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// Binds the services of a running host that code takes by injection: its clock, main-thread dispatcher and
/// scheduler, its own routine host (by its class, as the framework's lifecycle host is a routine host by its
/// interfaces), its console and its application lifecycle. For compositions made on a host without the app's platform
/// installer, as tests make them.
/// </summary>
public sealed class HostServicesInstaller(EngineContext host) : Installer
{
    public override void InstallBindings()
    {
        ArgumentNullException.ThrowIfNull(host);
        Container.Bind<IClock>().FromInstance(host.Clock);
        Container.Bind<IMainThreadDispatcher>().FromInstance(host.Dispatcher);
        Container.Bind<MainThreadScheduler>().FromInstance(host.Scheduler);
        Container.Bind<RoutineHost>().FromInstance(host.Routines);
        Container.Bind<IConsoleLog>().FromInstance(host.Console);
        Container.Bind<IApplicationLifecycle>().FromInstance(host.Lifecycle);
    }
}
