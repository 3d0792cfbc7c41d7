using Engine.Injection;
using Engine.Resources;
using Engine.Signals;
using Framework.Core.V1;
using Framework.Core.V1.Injection;
using Framework.PLBuild.V1;
using Vuzizo.App.Configuration;
using Vuzizo.App.Preloader;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.Services;
using Vuzizo.Composition.Setup;
using Vuzizo.Startup.Manager;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Composition.Game;

/// <summary>
/// The start-up and the backend's services in the interface scene: the build settings, the start-up (its manager,
/// provider and version check), the REST service and its protocol, the runtime configuration, the client version, the
/// user-data loads; a new runtime configuration rebuilds the backend's addresses, and the offline start hides the
/// preloader.
/// </summary>
public sealed class AppSetupInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<PLBuildConfig>().FromMethod(ctx => ctx.Container.Resolve<IResources>().Load<PLBuildConfig>(PLBuildConfig.RESOURCE_NAME)
            ?? throw new InvalidOperationException($"The build settings \"{PLBuildConfig.RESOURCE_NAME}\" are not among the program's resources.")).AsSingle();
        // The start-up installs the chosen backend's settings where the communication package sees them.
        Container.Bind<DiContainer>().FromMethod(ctx => ctx.Container.ResolveId<DiContainer>(ContainerIds.Project)).WhenInjectedInto<StartupManager>();
        Container.Install(new StartupInstaller());
        Container.BindFsmInterfacesTo<RestService>().AsSingle();
        Container.Bind<RestProtocol>().AsSingle();
        Container.BindInterfacesAndSelfTo<RunTimeConfigService>().AsSingle();
        Container.Bind<ClientVersionService>().AsSingle();
        Container.Bind<LoadAllUserDataProcess>().AsSingle();
        Container.Bind<LoadBannedUserDataProcess>().AsSingle();
        // The socket addresses follow the runtime configuration; the source is set before the first one is loaded.
        var container = Container;
        ServerCommunication.UseBackendBase(() => container.Resolve<IRuntimeConfigService>().CurrentConfig?.baseUrl ?? string.Empty);
        Container.DeclareSignal<NewRuntimeConfigSignal>();
        Container.BindSignal<NewRuntimeConfigSignal>().ToMethod(_ => ServerCommunication.RefreshEnvironment());
        Container.BindSignal<AppStartedOfflineSignal>().ToMethod<IPreloaderManager>(m => m.Hide());
    }
}
