using Engine.Injection;
using Engine.Lifecycle;
using Engine.Routines;
using Engine.Threading;
using Engine.Timing;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Framework.Fsm.V1.Impl.Utils;
using Pelorin.Common.V1;

namespace Framework.Core.V1.Injection;

/// <summary>
/// Puts the framework core into a container: the lifecycle host (made when the container starts), the state-machine
/// domain and factories, the service factory and disposal manager, loggers, fuses, the clock, the client version and
/// the activity log. The domain is disposed after everything else. It takes the host's clock, lifecycle, routine host
/// and main-thread scheduler from the container (the app's platform installer, or a host's HostServicesInstaller).
/// </summary>
public sealed class FrameworkInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<EngineConsoleLogger>().AsSingle();
        Container.BindInterfacesTo<AppLifecycleHost>().FromMethod(NewLifecycleHost).AsSingle().NonLazy();
        Container.BindFactory<FsmEditDelegate, IFsm, PlaceholderFactory<FsmEditDelegate, IFsm>>().FromMethod<FsmEditDelegate>(NewFsm);
        Container.BindInterfacesTo<DisposableServiceManager>().AsSingle();
        Container.BindInterfacesTo<FsmDomain>().AsSingle().WithDisposalOrder(-1);
        Container.BindInterfacesTo<FsmServiceFactory>().AsSingle();
        Container.Bind<IFsmFactory>().To<FsmFactoryImpl>().AsSingle();
        Container.BindInterfacesTo<FsmDelegatedLogger>().AsTransient();
        Container.BindInterfacesTo<FrequencyFuse>().AsTransient();
        Container.Bind<DateTimeProvider>().FromMethod(context => new DateTimeProvider(context.Container.Resolve<IClock>())).AsSingle();
        Container.Bind<ClientVersionService>().AsSingle();
        Container.BindInterfacesTo<DummyAntiCheatLog>().AsSingle();
    }

    private static AppLifecycleHost NewLifecycleHost(InjectContext context)
    {
        var container = context.Container;
        return new AppLifecycleHost(
            container.Resolve<IApplicationLifecycle>(),
            // The host's own routine host by its class: the lifecycle host is a routine host by its interfaces itself.
            container.Resolve<RoutineHost>(),
            container.Resolve<MainThreadScheduler>(),
            container.Resolve<IAntiCheatLog>());
    }

    private static IFsm NewFsm(DiContainer container, FsmEditDelegate editDelegate)
    {
        var fsm = container.Resolve<IFsmDomain>().CreateFsm(editDelegate, container.Resolve<IFsmRoutineRunner>());
        fsm.Telemetry.AddLogger(container.Resolve<EngineConsoleLogger>());
        return fsm;
    }
}
