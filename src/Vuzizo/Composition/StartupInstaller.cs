using Engine.Injection;
using Framework.Core.V1.Injection;
using Vuzizo.Managers.Storage;
using Vuzizo.Startup.Authentication;
using Vuzizo.Startup.Logging;
using Vuzizo.Startup.Manager;
using Vuzizo.Startup.Provider;
using Vuzizo.Startup.Version;

namespace Vuzizo.Composition;

/// <summary>
/// Binds the start-up's own objects: the startup manager (a supervised chart service for all its interfaces), the
/// start-up provider (started by the container), the authentication storage, the version check and the forwarding
/// of the engine's error lines. The services they reach are bound by the installers of their subsystems.
/// </summary>
public sealed class StartupInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFsmInterfacesAndSelfTo<StartupManager>().AsSingle();
        Container.BindInterfacesAndSelfTo<StartupSpi>().AsSingle();
        Container.BindInterfacesAndSelfTo<AuthenticationStorage>().AsSingle();
        Container.Bind<AccountUtils>().AsSingle();
        Container.Bind<CheckAppVersionProcess>().AsTransient();
        Container.BindInterfacesAndSelfTo<EngineLogToTracking>().AsSingle().NonLazy();
        Container.Install(new StartupSignalInstaller());
    }
}
