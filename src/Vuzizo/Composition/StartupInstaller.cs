using Engine.Injection;
using Framework.Core.V1.Injection;
using Vuzizo.Startup.Logging;
using Vuzizo.Startup.Manager;
using Vuzizo.Startup.Provider;
using Vuzizo.Startup.Version;

namespace Vuzizo.Composition;

/// <summary>
/// Binds the start-up's own objects: the startup manager (a supervised chart service for all its interfaces), the
/// start-up provider (started by the container), the version check and the forwarding of the engine's error lines.
/// The services they reach are bound by the installers of their subsystems; the authentication storage and the
/// device's account helpers by the project container, the start-up's signals by <see cref="StartupSignalInstaller"/>.
/// </summary>
public sealed class StartupInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFsmInterfacesAndSelfTo<StartupManager>().AsSingle();
        Container.BindInterfacesAndSelfTo<StartupSpi>().AsSingle();
        Container.Bind<CheckAppVersionProcess>().AsTransient();
        Container.BindInterfacesAndSelfTo<EngineLogToTracking>().AsSingle().NonLazy();
    }
}
