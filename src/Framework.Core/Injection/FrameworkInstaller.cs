using Engine.Hosting;
using Engine.Injection;
using Engine.Timing;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Framework.Fsm.V1.Impl.Utils;
using Pelorin.Common.V1;

namespace Framework.Core.V1.Injection;

/// <summary>
/// Puts the framework core into a container: the lifecycle host (made when the container starts), the state-machine
/// domain and factories, the service factory and disposal manager, loggers, fuses, the clock, the client version and
/// the activity log. The domain is disposed after everything else.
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
        Container.Bind<DateTimeProvider>().FromMethod(context => new DateTimeProvider(ClockOf(context.Container))).AsSingle();
        Container.Bind<ClientVersionService>().AsSingle();
        Container.BindInterfacesTo<DummyAntiCheatLog>().AsSingle();
    }

    private static AppLifecycleHost NewLifecycleHost(InjectContext context)
    {
        var engine = EngineContext.Current;
        return new AppLifecycleHost(engine.Lifecycle, engine.Routines, engine.Scheduler, context.Container.TryResolve<IAntiCheatLog>());
    }

    private static IFsm NewFsm(DiContainer container, FsmEditDelegate editDelegate)
    {
        var fsm = container.Resolve<IFsmDomain>().CreateFsm(editDelegate, container.Resolve<IFsmRoutineRunner>());
        fsm.Telemetry.AddLogger(container.Resolve<EngineConsoleLogger>());
        return fsm;
    }

    private static IClock ClockOf(DiContainer container) => container.TryResolve<IClock>() ?? EngineContext.Current.Clock;
}
